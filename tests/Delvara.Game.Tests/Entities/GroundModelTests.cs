/*
 * Checks warehouse rates, bonuses, look-ahead values and upgrade prices against figures worked out
 * by hand from the fixture table. Stations builds each model, a manager row added to its Managers
 * becomes a bonus through SetBonusContainer, and the stats are then read back. Most expected rates
 * derive from the default round trip of 14 seconds in which two workers move 40.
 */
using Delvara.Game.Data;
using Delvara.Game.Entities.Ground;
using Delvara.Game.Tests.Entities.Fixtures;

namespace Delvara.Game.Tests.Entities;

public sealed class GroundModelTests
{
    private readonly Stations _stations = new();

    [Fact]
    public void TwoWorkersMoveFortyOverFourteenSecondsPerSecond()
    {
        var table = new FixtureGroundTable();
        var ground = _stations.Ground(table);
        var calculator = new GroundTotalExtractionCalculator(ground, table, table, _stations.StatsIncreaseModel);

        Assert.Equal(5.0, ground.Worker.SecondsOneWayStat.Value, 12);
        // Two walks of 5 seconds plus 2 for loading and 2 for unloading make 14; two workers with
        // 20 each carry 40.
        Assert.Equal(40.0 / 14.0, ground.TransportingPerSecondStat.Value, 12);
        Assert.Equal(2.86, ground.TransportingPerSecondStat.Value, 2);
        Assert.Equal(40.0 / 14.0, calculator.GetPossibleTotalExtration(), 12);
        // The possible rate ignores the manager, while the actual rate stays 0 until one is
        // active.
        Assert.Equal(0, calculator.GetTotalExtration());

        ground.isManagerActive = true;
        Assert.Equal(40.0 / 14.0, calculator.GetTotalExtration(), 12);
    }

    [Fact]
    public void ALoadingFactorOfTwoHalvesLoadingAndUnloading()
    {
        var ground = _stations.Ground(new FixtureGroundTable());
        ground.SetBonusContainer((int)ManagerEffect.GroundLoadingSpeedPerSecondMultiplier, _stations.Managers.Add(2));

        Assert.Equal(20, ground.LoadingPerSecondStat.Value);
        // At 20 per second loading and unloading take 1 second each, so the trip is 10 + 2 seconds
        // for a single worker's 20.
        Assert.Equal(20.0 / (10 + 2), ground.Worker.TransportingPerSecondStat.Value, 12);
        Assert.Equal(40.0 / 12.0, ground.TransportingPerSecondStat.Value, 12);
        Assert.Equal(40.0 / 14.0, ground.TransportingPerSecondStat.ValueWithoutBonus, 12);
        Assert.True(ground.TransportingPerSecondStat.HasBonusValue);
    }

    [Fact]
    public void AWalkingFactorOfTwoHalvesTheWalk()
    {
        var ground = _stations.Ground(new FixtureGroundTable());
        ground.SetBonusContainer((int)ManagerEffect.GroundWalkingSpeedBoost, _stations.Managers.Add(2));

        Assert.Equal(2.5, ground.Worker.SecondsOneWayStat.Value, 12);
        Assert.Equal(4, ground.WalkingSpeedStat.Value);
        // The walks shrink to 2.5 seconds each, and with 4 seconds of handling the trip takes 9.
        Assert.Equal(40.0 / 9.0, ground.TransportingPerSecondStat.Value, 12);
    }

    [Fact]
    public void LookingAheadTakesTheLaterRowsAndWorkerCount()
    {
        var table = new FixtureGroundTable { WorkersOf = level => level, CapacityOf = level => 20 * level };
        var ground = _stations.Ground(table);
        var ahead = _stations.Ground(table);
        // Level 6 is level 1 plus the 5 levels looked ahead, so the second model reads directly
        // what the first must predict.
        ahead.Level = 6;

        Assert.Equal(ahead.TransportingPerSecondStat.Value, ground.TransportingPerSecondStat.ValueAtNextLevel(5), 12);
        Assert.Equal(6, ground.NumberOfWorkersStat.ValueAtNextLevel(5));
        // Looking ahead by the full maximum from level 1 ends one past the last row, which the
        // stat reports as -1 instead of letting the lookup throw.
        Assert.Equal(-1, ground.NumberOfWorkersStat.ValueAtNextLevel(MISC_PARAMS.WAREHOUSE_MAX_LEVEL));
    }

    [Fact]
    public void NoLaterBoostLevelGivesLevelZeroAndNoSuperCash()
    {
        var ground = _stations.Ground(new FixtureGroundTable { BigUpgradeLevels = new HashSet<int> { 5 } });

        Assert.Equal(5, ground.NextBigUpgradeLevel);
        Assert.Equal(5, ground.NextSuperCashGain);
        ground.Level = 5;
        Assert.Equal(0, ground.NextBigUpgradeLevel);
        Assert.Equal(5, ground.LastBigUpgradeAtLevel);
        Assert.Equal(0, ground.NextSuperCashGain);
        // The range starts after the given level: two levels from 5 are 6 and 7, and the fixture's
        // gain equals the level.
        Assert.Equal(6 + 7, ground.SuperCashGainInRange(5, 2));
    }

    [Fact]
    public void AReductionOnTheWarehouseLowersItsPricesOnly()
    {
        var ground = _stations.Ground(new FixtureGroundTable { CostOf = _ => 50 });
        ground.SetBonusContainer((int)ManagerEffect.GroundUpgradeCostReduction, _stations.Managers.Add(0.5));

        // Ten levels at 50 cost 500, halved to 250; at 25 per level, cash of 100 buys four.
        Assert.Equal(250, ground.UpgradeCostStat.ValueAtNextLevel(10));
        Assert.Equal(4, ground.GetMaxAffordableNumbersOfLevelsToUpgrade(100));
        Assert.Equal(40.0 / 14.0, ground.TransportingPerSecondStat.Value, 12);
    }
}
