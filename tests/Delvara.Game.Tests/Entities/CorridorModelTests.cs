/*
 * Checks the computed stats of a mine shaft against a small table whose results can be worked out
 * by hand. Stations builds the shaft, its managers and the global factors, and a
 * FixtureCorridorTable supplies the rows. By default one miner carries 10, loads 2 per second and
 * walks at speed 1, and a shaft has three miners. The tests then change the level, a manager bonus
 * or a global factor and read the stats again, so the values must follow the current state of the
 * model.
 */
using Delvara.Game.Data;
using Delvara.Game.Entities.Corridor;
using Delvara.Game.Tests.Entities.Fixtures;

namespace Delvara.Game.Tests.Entities;

public sealed class CorridorModelTests
{
    private const int MaxLevel = MISC_PARAMS.CORRIDOR_MAX_LEVEL;

    private readonly Stations _stations = new();

    [Fact]
    public void OneMinerRoundAndTheShaftsExtractionFollowTheTable()
    {
        var corridor = _stations.Corridor(new FixtureCorridorTable());
        var worker = corridor.Worker;

        // The walk is 2 long at level 1 and the speed is 1, so one way takes 2 s. Filling takes 10
        // / 2 = 5 s, and a round takes 2 + 5 + 2 = 9 s. Three miners bringing 10 every 9 s give
        // about 3.33 per second.
        Assert.Equal(2.0, worker.SecondsOneWayStat.Value, 12);
        Assert.Equal(5.0, worker.SecondsTillCapacityReachedStat.Value, 12);
        Assert.Equal(9.0, worker.SecondsOneTurnStat.Value, 12);
        Assert.Equal(10.0 / 9.0 * 3.0, corridor.CompleteDollarPerSecondStat.Value, 12);
        Assert.Equal(3.33, corridor.CompleteDollarPerSecondStat.Value, 2);
    }

    [Fact]
    public void IdleCalculatorCountsOnlyManagedShaftsWithoutTheirBonus()
    {
        var shafts = new Dictionary<int, CorridorModel>
        {
            [1] = _stations.Corridor(new FixtureCorridorTable(), tier: 1),
            [2] = _stations.Corridor(new FixtureCorridorTable(), tier: 2),
        };
        var table = new FixtureCorridorTable();
        var calculator = new CorridorTotalExtractionCalculator(shafts, table);

        // Neither shaft has an active manager yet, so nothing counts as idle income.
        Assert.Equal(0, calculator.GetTotalExtration());

        shafts[2].isManagerActive = true;
        var walkManager = _stations.Managers.Add(2);
        shafts[2].SetBonusContainer((int)ManagerEffect.CorridorWorkerWalkingSpeedMultiplier, walkManager);

        // Only tier 2 is counted, and at its plain rate of 30 / 9. Its own stat includes the
        // walking bonus and is therefore higher, at 30 / 7.
        Assert.Equal(10.0 / 9.0 * 3.0, calculator.GetTotalExtration(), 12);
        Assert.True(shafts[2].CompleteDollarPerSecondStat.Value > calculator.GetTotalExtration());
    }

    [Fact]
    public void TheWalkOneWayGrowsFromTwoToNineNinetyNine()
    {
        var corridor = _stations.Corridor(new FixtureCorridorTable());

        Assert.Equal(2.0, corridor.GetFullLengthMined(), 12);
        corridor.Level = MaxLevel;
        Assert.Equal(9.99, corridor.GetFullLengthMined(), 12);
        Assert.Equal(9.99, corridor.Worker.SecondsOneWayStat.Value, 12);
    }

    [Fact]
    public void LookingAheadUsesTheLaterLevelsLengthAndRows()
    {
        // Capacity and miners both differ by level, so a look-ahead that mixes rows of two levels
        // would give a different result.
        var table = new FixtureCorridorTable { CapacityOf = level => 10 * level, WorkersOf = level => level < 3 ? 1 : 4 };
        var corridor = _stations.Corridor(table);
        var ahead = _stations.Corridor(table);
        ahead.Level = 3;

        // From level 1 an offset of 2 reads level 3: capacity 30, four miners and the longer walk
        // of that level. The second shaft really stands at level 3 and supplies the expected
        // values.
        Assert.Equal(ahead.CompleteDollarPerSecondStat.Value, corridor.CompleteDollarPerSecondStat.ValueAtNextLevel(2), 12);
        Assert.Equal(ahead.Worker.SecondsOneTurnStat.Value, corridor.Worker.SecondsOneTurnStat.ValueAtNextLevel(2), 12);
        Assert.Equal(4, corridor.NumberOfWorkersStat.ValueAtNextLevel(2));
    }

    [Fact]
    public void EveryLookAheadPastLevelEightHundredIsMinusOneAndMaxValueIsTheValueThere()
    {
        var corridor = _stations.Corridor(new FixtureCorridorTable());
        corridor.Level = MaxLevel;
        var worker = corridor.Worker;

        // -1 marks a missing value, both for the next level and for larger offsets, and for bonus
        // values too. Callers must test for it before calculating with a look-ahead.
        Assert.All(
            new[]
            {
                corridor.CompleteDollarPerSecondStat.NextValue, corridor.GainPerSecondStat.NextValue, corridor.CapacityStat.NextValue,
                corridor.WalkingSpeedStat.NextValue, corridor.CorridorUpgradeCostStat.NextValue, worker.SecondsOneTurnStat.ValueAtNextLevel(1),
                worker.SecondsOneWayStat.ValueAtNextLevel(5), worker.GainPerSecondStat.NextBonusValue, worker.GainPerSecondStat.BonusValueAtNextLevel(1),
                corridor.NumberOfWorkersStat.NextValue,
            },
            value => Assert.Equal(-1.0, value));
        Assert.Equal(corridor.CompleteDollarPerSecondStat.Value, corridor.CompleteDollarPerSecondStat.MaxValue);
        Assert.True(corridor.CompleteDollarPerSecondStat.IsMaxValue);
        Assert.True(corridor.IsMaxLevel);
    }

    [Fact]
    public void AShaftNotBoughtYetCostsItsTiersLevelOneRow()
    {
        // Only level 1 costs 5,000. If the price were taken from the next level, as for a shaft
        // already bought, the stat would read 1.
        var table = new FixtureCorridorTable { CostOf = level => level == 1 ? 5_000 : 1 };
        var corridor = _stations.Corridor(table, tier: 4, workers: 0);

        Assert.Empty(corridor.Workers);
        Assert.Equal(1, corridor.Level);
        Assert.Equal(5_000, corridor.CorridorUpgradeCostStat.Value);
        // The extraction is worked out from a worker, so a shaft without any throws here instead
        // of returning 0.
        Assert.Throws<ArgumentOutOfRangeException>(() => corridor.CompleteDollarPerSecondStat.Value);
    }

    [Fact]
    public void AWalkingManagerShortensTheWalkAndFlagsTheExtraction()
    {
        var corridor = _stations.Corridor(new FixtureCorridorTable());
        corridor.SetBonusContainer((int)ManagerEffect.CorridorWorkerWalkingSpeedMultiplier, _stations.Managers.Add(2));

        Assert.Equal(1.0, corridor.Worker.SecondsOneWayStat.Value, 12);
        Assert.Equal(2.0, corridor.Worker.SecondsOneWayStat.ValueWithoutBonus, 12);
        Assert.True(corridor.CompleteDollarPerSecondStat.HasBonusValue);
        // At double speed each way takes 1 s, so a round lasts 1 + 5 + 1 = 7 s. The bonus is the
        // difference from the plain rate, 30 / 7 - 30 / 9, or about 0.95.
        Assert.Equal(10.0 / 7.0 * 3.0, corridor.CompleteDollarPerSecondStat.Value, 12);
        Assert.Equal((10.0 / 7.0 * 3.0) - (10.0 / 9.0 * 3.0), corridor.CompleteDollarPerSecondStat.BonusValue, 12);

        corridor.ResetBonusContainer();

        Assert.False(corridor.CompleteDollarPerSecondStat.HasBonusValue);
        Assert.Equal(10.0 / 9.0 * 3.0, corridor.CompleteDollarPerSecondStat.Value, 12);
    }

    [Fact]
    public void GlobalShaftFactorRaisesAmountsButNotWalkingSpeedOrWorkers()
    {
        var corridor = _stations.Corridor(new FixtureCorridorTable());
        _stations.StatsIncreaseModel.PrestigeIncreaseFactor = 2;

        Assert.Equal(20, corridor.CapacityStat.Value, 12);
        Assert.Equal(4, corridor.GainPerSecondStat.Value, 12);
        Assert.Equal(1, corridor.WalkingSpeedStat.Value, 12);
        Assert.Equal(3, corridor.NumberOfWorkersStat.Value);
        // Capacity and loading rate both double, so filling still takes 20 / 4 = 5 s and the round
        // stays at 9 s. The output therefore exactly doubles, to about 6.67.
        Assert.Equal(20.0 / 9.0 * 3.0, corridor.CompleteDollarPerSecondStat.Value, 12);
    }

    [Theory]
    [InlineData(10, 0, 0.0)]
    [InlineData(-1, 3, 0.0)]
    [InlineData(10, -2, 0.0)]
    [InlineData(10, 3, 11 + 12 + 13)]
    public void SuperCashGainInRangeSumsTheLevelsAboveTheStart(int level, int offset, double expected)
    {
        // Each level pays its own number, so the sum shows which levels were counted: from 10 with
        // offset 3 these are 11, 12 and 13, without 10 itself. A negative start and a zero or
        // negative offset give 0.
        var corridor = _stations.Corridor(new FixtureCorridorTable { SuperCashOf = l => l });

        Assert.Equal(expected, corridor.SuperCashGainInRange(level, offset));
    }

    [Fact]
    public void BoostLevelsAheadAndBehind()
    {
        var table = new FixtureCorridorTable { BigUpgradeLevels = new HashSet<int> { 10, 25 }, SuperCashOf = level => level * 2 };
        var corridor = _stations.Corridor(table);
        corridor.Level = 12;

        // Level 12 lies between the boosts at 10 and 25, and the next gain is that of level 25, 2
        // * 25 = 50. Beyond the last boost the level becomes -1, but the gain becomes 0.
        Assert.Equal(25, corridor.NextBigUpgradeLevel);
        Assert.Equal(10, corridor.LastBigUpgradeAtLevel);
        Assert.Equal(50, corridor.NextSuperCashGain);

        corridor.Level = 30;
        Assert.Equal(-1, corridor.NextBigUpgradeLevel);
        Assert.Equal(0, corridor.NextSuperCashGain);
    }
}
