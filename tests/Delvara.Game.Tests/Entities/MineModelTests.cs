/*
 * Checks how a mine is assembled from its save entry and how its idle income rate follows from its
 * three stages. A test adjusts the balance rows, creates a data manager, fills the first mine's
 * save entry and only then builds the MineModel, which takes levels and managers from that entry.
 * UpdateIdleCash writes its result back to the same entry. The static helpers at the end write
 * shafts and managers into a save entry.
 */
using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Data;
using Delvara.Game.Entities.Mine;
using Delvara.Game.Entities.Stats;
using Delvara.Game.Tests.Entities.Fixtures;

namespace Delvara.Game.Tests.Entities;

public sealed class MineModelTests
{
    /// <summary>
    /// The test framework creates a new class instance per test case, so rows changed in one test
    /// do not reach another.
    /// </summary>
    private readonly FixtureBalance _balance = new();

    [Fact]
    public void IdleRateIsATenthOfTheSlowestManagedStage()
    {
        // Shafts 3 × 10 per second, elevator 12.5, warehouse 40.
        foreach (var row in _balance.Corridor.Params)
        {
            row.NumberOfWorkers = 9;
        }

        foreach (var row in _balance.Warehouse.Params)
        {
            // One worker moves 20 in 14 seconds, so 28 workers move exactly 40 per second.
            row.NumberOfWorkers = 28;
        }

        var data = _balance.NewDataManager();
        var ms = data.SavegameData.Mines[0];
        SaveShafts(ms, [1, 1, 1], managedTiers: [1, 2, 3]);
        AssignElevatorManager(ms);
        AssignGroundManager(ms);
        var mine = new MineModel(0, new EconomyContext(data));

        mine.UpdateIdleCash();

        Assert.Equal(30, mine.CorridorTotalExtractionCalculator.GetTotalExtration(), 9);
        Assert.Equal(12.5, mine.ElevatorTotalExtractionCalculator.GetTotalExtration(), 9);
        Assert.Equal(40, mine.GroundTotalExtractionCalculator.GetTotalExtration(), 9);
        // The smallest of 30, 12.5 and 40 is the elevator's 12.5, and a tenth of it is 1.25.
        Assert.Equal(1.25, ms.IdleCash, 9);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void AStageWithoutAManagerStopsIdleIncome(bool shaftManager, bool elevatorManager, bool groundManager)
    {
        var data = _balance.NewDataManager();
        var ms = data.SavegameData.Mines[0];
        // A value other than 0 beforehand proves that the update overwrites it and does not merely
        // leave it alone.
        ms.IdleCash = 99;
        // Each case leaves out exactly one stage's manager; a single managed shaft stands for the
        // shaft stage.
        SaveShafts(ms, [3, 3], managedTiers: shaftManager ? [1] : []);
        if (elevatorManager)
        {
            AssignElevatorManager(ms);
        }

        if (groundManager)
        {
            AssignGroundManager(ms);
        }

        var mine = new MineModel(0, new EconomyContext(data));
        mine.UpdateIdleCash();

        Assert.Equal(0, ms.IdleCash);
    }

    [Fact]
    public void WhenTheWarehouseIsSlowestItAloneSetsTheRate()
    {
        foreach (var row in _balance.Corridor.Params)
        {
            // Huge loads lift the shafts far above the others, leaving the elevator at 12.5 and
            // the warehouse at 40 / 14, about 2.86, as the smallest.
            row.CapacityPerWorker = 1e6;
        }

        var data = _balance.NewDataManager();
        var ms = data.SavegameData.Mines[0];
        SaveShafts(ms, [1, 1, 1], managedTiers: [1, 2, 3]);
        AssignElevatorManager(ms);
        AssignGroundManager(ms);
        var mine = new MineModel(0, new EconomyContext(data));

        mine.UpdateIdleCash();

        Assert.Equal(0.1 * 40.0 / 14.0, ms.IdleCash, 12);
    }

    [Fact]
    public void SavedLevelsBecomeModelLevelsAndZeroMeansLevelOne()
    {
        var data = _balance.NewDataManager();
        var ms = data.SavegameData.Mines[0];
        ms.ElevatorLevel = 0;
        ms.GroundLevel = 17;
        // The second shaft has a manager but level 0, meaning it is not bought. It still gets a
        // model, at level 1, yet its manager stays inactive and it does not count as an active
        // shaft.
        SaveShafts(ms, [12, 0], managedTiers: [1, 2]);
        var mine = new MineModel(0, new EconomyContext(data));

        Assert.Equal(1, mine.ElevatorModel.Level);
        Assert.Equal(17, mine.GroundModel.Level);
        Assert.False(mine.ElevatorModel.isManagerActive);
        Assert.Equal(2, mine.CorridorModels.Count);
        Assert.Equal(12, mine.CorridorModels[1].Level);
        Assert.True(mine.CorridorModels[1].isManagerActive);
        Assert.Equal(1, mine.CorridorModels[2].Level);
        Assert.False(mine.CorridorModels[2].isManagerActive);
        Assert.Equal(1, mine.NumberActiveCorridor);
    }

    [Fact]
    public void AShaftAskedForTheFirstTimeIsMadeOnceAtLevelOne()
    {
        var mine = new MineModel(0, new EconomyContext(_balance.NewDataManager()));

        // Tier 3 is requested although the save holds no shafts; the second request must return
        // the same object, so that state set on it is kept.
        var third = mine.GetCorridorModel(3);

        Assert.Same(third, mine.GetCorridorModel(3));
        Assert.Equal(1, third.Level);
        Assert.Equal(3, third.Tier);
        Assert.Same(mine.StatsIncreaseModel, third.StatsIncreaseModel);
        Assert.Equal(1, third.CorridorUpgradeCostStat.Value);
    }

    [Fact]
    public void TheElevatorStatCountsTheBoughtShaftsLikeTheIdleRate()
    {
        var data = _balance.NewDataManager();
        var ms = data.SavegameData.Mines[0];
        SaveShafts(ms, [1, 1, 1], managedTiers: []);
        var mine = new MineModel(0, new EconomyContext(data));

        Assert.Equal(12.5, mine.ElevatorModel.TransportingPerSecondStat.Value, 12);
        Assert.Equal(12.5, mine.ElevatorTotalExtractionCalculator.GetPossibleTotalExtration(), 12);

        // The save list grows after the model was built, and both elevator figures must follow.
        // The fourth shaft lengthens the trip, so a load of 100 takes 9 seconds instead of 8.
        ms.CorridorLevel.Add(1);
        Assert.Equal(100.0 / 9.0, mine.ElevatorModel.TransportingPerSecondStat.Value, 12);
        Assert.Equal(100.0 / 9.0, mine.ElevatorTotalExtractionCalculator.GetPossibleTotalExtration(), 12);
    }

    [Fact]
    public void APrestigedMineTakesTheFactorOfItsNewCountAndItsResetLevels()
    {
        var data = _balance.NewDataManager();
        var ms = data.SavegameData.Mines[0];
        SaveShafts(ms, [50, 40], managedTiers: [1]);
        var before = new MineModel(0, new EconomyContext(data));
        Assert.Equal(1, before.StatsIncreaseModel.PrestigeIncreaseFactor);

        // The whole entry is replaced, so the old levels and managers are gone; a second MineModel
        // is needed to read the new entry.
        data.SavegameData.Mines[0] = new MineSavegame { ContinentIndex = ms.ContinentIndex, MineIndex = ms.MineIndex, PrestigeCount = 1 };
        var after = new MineModel(0, new EconomyContext(data));

        Assert.Equal(2, after.StatsIncreaseModel.PrestigeIncreaseFactor);
        Assert.Empty(after.CorridorModels);
        after.GroundModel.AddWorkerModel();
        // The default load of 20 is doubled by the prestige factor of 2.
        Assert.Equal(40, after.GroundModel.CapacityStat.Value, 12);
    }

    [Fact]
    public void FriendsRaiseEveryMineAtOnce()
    {
        var data = _balance.NewDataManager();
        var friends = new FriendCountSource();
        var mine = new MineModel(0, new EconomyContext(data, friends: friends));
        var shaft = mine.GetCorridorModel(1);
        shaft.AddWorkerModel();

        // The count changes after the mine and shaft exist, so the capacity must be worked out
        // from the current count when it is read.
        friends.FacebookFriendCount = 3;

        Assert.Equal(11.5, shaft.CapacityStat.Value, 12);
    }

    /// <summary>
    /// Entry 0 of the levels is tier 1. The tier also serves as manager id and buy order, so
    /// managedTiers may name a tier whose level is 0. Call it before building the MineModel.
    /// </summary>
    internal static void SaveShafts(MineSavegame ms, int[] levels, int[] managedTiers)
    {
        ms.CorridorLevel = [.. levels];
        foreach (var tier in managedTiers)
        {
            ms.CorridorManagerDictionary[tier] = new ManagerSavegame { BuyOrder = tier };
            ms.SetCorridorSavegame(tier, tier);
        }
    }

    /// <summary>
    /// Owning a manager and assigning one are separate entries, so both are set; id 0 counts as a
    /// real manager.
    /// </summary>
    internal static void AssignElevatorManager(MineSavegame ms)
    {
        ms.ElevatorManagerDictionary[0] = new ManagerSavegame { BuyOrder = 0 };
        ms.ElevatorCurrentManager = 0;
    }

    internal static void AssignGroundManager(MineSavegame ms)
    {
        ms.GroundManagerDictionary[0] = new ManagerSavegame { BuyOrder = 0 };
        ms.GroundCurrentManager = 0;
    }
}
