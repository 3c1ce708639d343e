/*
 * Checks how SavegameRepair.Repair changes a loaded save in place, given the card ids of the
 * current table. Each test builds a SavegameData, repairs it and reads the same object back. The
 * cases cover missing mines, negative cash, and the merge of saved cards with the table.
 * SavedCards and Progress turn card collections into tuples of id, level and parts, so a whole
 * collection is compared in one assertion, order included.
 */
using Delvara.Game.Core.Save;

namespace Delvara.Game.Tests.Core.Save;

public class SavegameRepairTests
{
    [Fact]
    public void NewSaveGetsOneGrassMineAndTheStartingCards()
    {
        // The null collection stands for a save without card data; Repair must create it rather
        // than read from it.
        var data = new SavegameData { CollectibleSavegames = null! };

        SavegameRepair.Repair(data, [0, 1, 2, 10, 11, 20, 35]);

        var mine = Assert.Single(data.Mines);
        Assert.Equal((0, 0, -1, -1), (mine.ContinentIndex, mine.MineIndex, mine.ElevatorCurrentManager, mine.GroundCurrentManager));
        Assert.Equal(new[] { 0, 1, 2, 10, 11, 20, 35 }, data.CollectibleSavegames.Keys);
        // Values follow the ids above: 0, 10 and 20 start at level 1 and the rest at level 0. Id
        // 35 shows that starting a new group of ten is not enough; the level goes to the id 0, 10
        // or 20 itself.
        Assert.Equal(new[] { 1, 0, 0, 1, 0, 1, 0 }, data.CollectibleSavegames.Values.Select(card => card.Level));
        Assert.All(data.CollectibleSavegames, entry => Assert.Equal((entry.Key, 0), (entry.Value.CollectibleId, entry.Value.Parts)));
        Assert.Equal(3.2, data.SavegameVersion);
    }

    [Fact]
    public void EmptyMineListGetsOneMine()
    {
        var data = new SavegameData { Mines = [] };

        SavegameRepair.Repair(data, [0]);

        Assert.Single(data.Mines);
    }

    [Fact]
    public void SavedMinesStay()
    {
        var mines = new List<MineSavegame> { new() { PrestigeCount = 3 }, new() { MineIndex = 1 } };
        var data = new SavegameData { Mines = mines };

        SavegameRepair.Repair(data, [0]);

        // Same compares references, so a repair that copies the list fails even when the contents
        // match.
        Assert.Same(mines, data.Mines);
        Assert.Equal(3, data.Mines[0].PrestigeCount);
    }

    [Theory]
    [InlineData(-5d, 0d)]
    [InlineData(-1e300, 0d)]
    [InlineData(0d, 0d)]
    [InlineData(12.5d, 12.5d)]
    public void NegativeContinentCashIsRaisedToZero(double saved, double expected)
    {
        // SuperCash is negative in each case, including those where the other amounts are valid,
        // because Repair must leave it at -7.
        var data = new SavegameData { Cash = saved, SandCash = saved, SakuraCash = saved, SuperCash = -7 };

        SavegameRepair.Repair(data, [0]);

        Assert.Equal((expected, expected, expected), (data.Cash, data.SandCash, data.SakuraCash));
        Assert.Equal(-7, data.SuperCash);
    }

    [Fact]
    public void MatchingTableKeepsAllCardProgress()
    {
        var data = SavedCards((0, 4, 7), (1, 2, 3), (10, 1, 0));

        SavegameRepair.Repair(data, [0, 1, 10]);

        Assert.Equal(new[] { (0, 4, 7), (1, 2, 3), (10, 1, 0) }, Progress(data));
    }

    [Fact]
    public void CardNewToTheTableStartsFreshAndTheOthersKeepTheirProgress()
    {
        var data = SavedCards((0, 4, 7), (1, 2, 3));

        SavegameRepair.Repair(data, [0, 1, 2, 30]);

        // Ids 2 and 30 are absent from the save. They get 0 parts, with level 0 for 2 and level 1
        // for 30, the same starting rule as in a new save.
        Assert.Equal(new[] { (0, 4, 7), (1, 2, 3), (2, 0, 0), (30, 1, 0) }, Progress(data));
    }

    [Fact]
    public void CardGoneFromTheTableIsDroppedAndTableOrderIsKept()
    {
        // Cards are saved in the order 10, 5, 0 and the table lists 0, 10. The result must drop 5
        // and come out in table order.
        var data = SavedCards((10, 3, 1), (5, 2, 2), (0, 6, 0));

        SavegameRepair.Repair(data, [0, 10]);

        Assert.Equal(new[] { (0, 6, 0), (10, 3, 1) }, Progress(data));
    }

    [Fact]
    public void NullCardEntryStartsFresh()
    {
        var data = SavedCards((0, 4, 7));
        // The key exists but its value is null, so a check for the key alone would keep the null.
        // Card 20 must come back as a new card at level 1.
        data.CollectibleSavegames[20] = null!;

        SavegameRepair.Repair(data, [0, 20]);

        Assert.Equal(new[] { (0, 4, 7), (20, 1, 0) }, Progress(data));
    }

    [Fact]
    public void TableNotLoadedLeavesTheCollectionAsSaved()
    {
        var data = SavedCards((3, 4, 7));

        // An empty id list means there is no table to compare with. Treating it as a table without
        // cards would delete all saved progress.
        SavegameRepair.Repair(data, []);

        Assert.Equal(new[] { (3, 4, 7) }, Progress(data));
    }

    private static SavegameData SavedCards(params (int Id, int Level, int Parts)[] cards)
    {
        var data = new SavegameData();
        foreach (var (id, level, parts) in cards)
        {
            data.CollectibleSavegames[id] = new CollectibleSavegame { CollectibleId = id, Level = level, Parts = parts };
        }

        return data;
    }

    /// <summary>
    /// Reads Level and Parts from each value, so a null entry throws here; call it after Repair.
    /// The id shown is the dictionary key, not the card's own CollectibleId.
    /// </summary>
    private static (int, int, int)[] Progress(SavegameData data) =>
        [.. data.CollectibleSavegames.Select(entry => (entry.Key, entry.Value.Level, entry.Value.Parts))];
}
