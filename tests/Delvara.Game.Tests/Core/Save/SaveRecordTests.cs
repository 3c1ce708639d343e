/*
 * Checks the rules that the save records carry themselves: mine numbering, purchases, equipped
 * cards, idle cash, manager lookup and setting changes. The tests work on plain objects without a
 * store or clock, so the current time is passed in as ticks. Several properties do more than
 * return a field: one moves old data while being read, others translate between a manager and its
 * buy order.
 */
using Delvara.Game.Core.Save;
using Delvara.Game.Data;

namespace Delvara.Game.Tests.Core.Save;

public class SaveRecordTests
{
    /// <summary>
    /// Any fixed point in time will do; the tests only use distances from it.
    /// </summary>
    private const long Start = 638_500_000_000_000_000;

    /// <summary>
    /// Continent is the number divided by 5 and index the remainder: 14 gives 2 and 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(4, 0, 4)]
    [InlineData(5, 1, 0)]
    [InlineData(14, 2, 4)]
    public void CurrentMineSplitsIntoContinentAndIndex(int currentMine, int continent, int index)
    {
        var data = new SavegameData { CurrentMine = currentMine, CurrentMineUnlocked = currentMine };

        Assert.Equal((continent, index, index), (data.CurrentContinent, data.CurrentMineIndex, data.CurrentMineUnlockedIndex));
    }

    [Fact]
    public void OlderDoubleIncomeMarkerMovesIntoThePurchaseList()
    {
        var data = new SavegameData { IAPHavePurchaseIncomeX2 = true };

        // Reading the property has a side effect: it adds the product to the list. The second read
        // shows that it is not added twice.
        Assert.True(data.IAPCheckHavePurchaseIncomeX2);
        Assert.True(data.IAPCheckHavePurchaseIncomeX2);
        Assert.Equal(new[] { "x2cashincome" }, data.PurchasedIAPPackage);
    }

    [Theory]
    [InlineData(false, new string[0], false)]
    [InlineData(false, new[] { "starter1", "x2cashincome" }, true)]
    [InlineData(false, new[] { "test.product" }, false)]
    public void DoubleIncomeIsReadFromThePurchaseList(bool oldMarker, string[] purchases, bool expected)
    {
        var data = new SavegameData { IAPHavePurchaseIncomeX2 = oldMarker, PurchasedIAPPackage = [.. purchases] };

        Assert.Equal(expected, data.IAPCheckHavePurchaseIncomeX2);
        // Without the old marker, reading leaves the list as it was.
        Assert.Equal(purchases, data.PurchasedIAPPackage);
        Assert.Equal(purchases.Contains("test.product"), data.IAPCheckHavePurchaseTest);
    }

    /// <summary>
    /// Card 5 replaces one of the defaults 0, 10 and 20, depending on the area. Area 0 belongs to
    /// no station: setting it changes nothing and reading it gives 0.
    /// </summary>
    [Theory]
    [InlineData(ManagerArea.Corridor, 5, 10, 20)]
    [InlineData(ManagerArea.Ground, 0, 5, 20)]
    [InlineData(ManagerArea.Elevator, 0, 10, 5)]
    [InlineData((ManagerArea)0, 0, 10, 20)]
    public void WorkerCardIsEquippedPerArea(ManagerArea area, int corridor, int ground, int elevator)
    {
        var data = new SavegameData();

        data.SetActiveWorkerCard(5, area);

        Assert.Equal((corridor, ground, elevator), (data.CurrentActiveCorridorCard, data.CurrentActiveGroundCard, data.CurrentActiveElevatorCard));
        Assert.Equal(area == 0 ? 0 : 5, data.CurrentActiveWorkerCard(area));
    }

    /// <summary>
    /// The bonus of 3 is added last and is not doubled: 3600 × 10 × 2 + 3 = 72,003. 59.9 seconds
    /// count as 59, forty days as thirty, and a clock set back two minutes as no time, which leaves
    /// just the bonus.
    /// </summary>
    [Theory]
    [InlineData(59, false, 590d + 3d)]
    [InlineData(59.9, false, 590d + 3d)]
    [InlineData(3600, true, 72000d + 3d)]
    [InlineData(40 * 86400, false, 25_920_000d + 3d)]
    [InlineData(40 * 86400, true, 51_840_000d + 3d)]
    [InlineData(-120, false, 3d)]
    public void IdleCashCountsWholeSecondsUpToThirtyDays(double secondsAway, bool incomeX2, double expected)
    {
        var mine = new MineSavegame { IdleCash = 10, IdleBonusCashGain = 3, MineLastTimeVisit = Start };

        var now = Start + (long)(secondsAway * TimeSpan.TicksPerSecond);

        Assert.Equal(expected, mine.CurrentIdleCash(now, incomeX2));
    }

    /// <summary>
    /// Without a visit time there is no period to pay, and even the stored bonus is held back.
    /// </summary>
    [Fact]
    public void NeverVisitedMineHasNoIdleCash() =>
        Assert.Equal(0, new MineSavegame { IdleCash = 10, IdleBonusCashGain = 3 }.CurrentIdleCash(Start, true));

    [Fact]
    public void MineOrderCountsFivePerContinent() =>
        Assert.Equal(13, new MineSavegame { ContinentIndex = 2, MineIndex = 3 }.MineOrder);

    [Fact]
    public void StationManagersAreLookedUpByBuyOrder()
    {
        var mine = new MineSavegame();
        var hired = new ManagerSavegame { BuyOrder = 4 };
        mine.ElevatorManagerDictionary[4] = hired;
        mine.GroundManagerDictionary[4] = hired;

        // Being in the dictionary means hired, not assigned. The getter looks up the current buy
        // order, which does not point to 4 yet.
        Assert.Null(mine.ElevatorManagerSavegame);
        mine.ElevatorManagerSavegame = hired;
        mine.GroundManagerSavegame = hired;
        Assert.Same(hired, mine.ElevatorManagerSavegame);
        Assert.Equal((4, 4), (mine.ElevatorCurrentManager, mine.GroundCurrentManager));

        // Assigning null stores −1 and leaves the hired manager in the dictionary.
        mine.ElevatorManagerSavegame = null;
        Assert.Equal(-1, mine.ElevatorCurrentManager);

        // A buy order without a dictionary entry reads as null instead of throwing.
        mine.GroundCurrentManager = 9;
        Assert.Null(mine.GroundManagerSavegame);
    }

    [Fact]
    public void ShaftManagersAreAssignedPerTier()
    {
        var mine = new MineSavegame();
        var hired = new ManagerSavegame { BuyOrder = 2 };
        mine.CorridorManagerDictionary[2] = hired;

        mine.SetCorridorSavegame(3, 2);
        // Tier 4 points to buy order 7, which was never hired, and tier 1 was never assigned. Both
        // read as null, so a caller cannot tell the two cases apart.
        mine.SetCorridorSavegame(4, 7);

        Assert.Same(hired, mine.GetCorridorSavegame(3));
        Assert.Null(mine.GetCorridorSavegame(4));
        Assert.Null(mine.GetCorridorSavegame(1));
        mine.RemoveCorridorSavegame(3);
        Assert.Null(mine.GetCorridorSavegame(3));
    }

    [Fact]
    public void EverySettingSetterStoresThenCalls()
    {
        var settings = new SettingData();
        var seen = new List<(bool, bool, bool, bool)>();
        // The handler copies all four values at the moment of the call. A setter that called
        // before storing would record the old value.
        settings.OnValueChanged = () => seen.Add((settings.HasLikeFanpage, settings.Sound, settings.Music, settings.Notification));

        settings.HasLikeFanpage = true;
        settings.Sound = false;
        settings.Music = false;
        settings.Notification = false;
        // Sets the same value again: the handler is called even without a change, which makes five
        // entries.
        settings.Notification = false;

        Assert.Equal(
            new[] { (true, true, true, true), (true, false, true, true), (true, false, false, true), (true, false, false, false), (true, false, false, false) },
            seen);
    }
}
