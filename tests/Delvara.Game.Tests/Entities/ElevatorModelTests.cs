/*
 * Checks the elevator's transport rate, its bonuses and its limits at the maximum level, using
 * small numbers: capacity 100, loading 50 per second and speed 2 tiers per second. Stations builds
 * the elevator with a chosen number of bought shafts. Where idle income matters, an
 * ElevatorTotalExtractionCalculator is set up over the same elevator and table, so its result can
 * be compared with the live stat.
 */
using Delvara.Game.Data;
using Delvara.Game.Entities.Elevator;
using Delvara.Game.Entities.Stats;
using Delvara.Game.Tests.Entities.Fixtures;

namespace Delvara.Game.Tests.Entities;

public sealed class ElevatorModelTests
{
    private readonly Stations _stations = new();

    [Fact]
    public void ARoundTripOverThreeShaftsMovesTwelveAndAHalfPerSecond()
    {
        var table = new FixtureElevatorTable();
        var elevator = _stations.Elevator(table, boughtShafts: 3);
        var calculator = new ElevatorTotalExtractionCalculator(elevator.Corridors, elevator, table, _stations.StatsIncreaseModel);

        // Loading takes 100 / 50 = 2 s and is counted twice, 4 s in all. The drive covers four
        // tiers each way, one more than the shafts bought, which adds 4 / 2 * 2 = 4 s. That makes
        // 100 / 8 = 12.5.
        Assert.Equal(12.5, elevator.TransportingPerSecondStat.Value, 12);
        Assert.Equal(12.5, calculator.GetPossibleTotalExtration(), 12);
        // The possible rate ignores the manager, while the actual idle rate stays 0 until one is
        // active.
        Assert.Equal(0, calculator.GetTotalExtration());

        elevator.isManagerActive = true;
        Assert.Equal(12.5, calculator.GetTotalExtration(), 12);
    }

    [Fact]
    public void WithNoShaftBoughtTheCarStillDrivesOneTier()
    {
        var elevator = _stations.Elevator(new FixtureElevatorTable(), boughtShafts: 0);

        // One tier each way takes 1 s in total, plus 4 s of loading: 100 / 5 = 20. The extra tier
        // also keeps the drive time above zero.
        Assert.Equal(100.0 / ((1.0 / 2 * 2) + (100.0 / 50 * 2)), elevator.TransportingPerSecondStat.Value, 12);
    }

    [Fact]
    public void ASpeedManagerRaisesTheStatButNotTheIdleRate()
    {
        var table = new FixtureElevatorTable();
        var elevator = _stations.Elevator(table, boughtShafts: 3);
        var calculator = new ElevatorTotalExtractionCalculator(elevator.Corridors, elevator, table, _stations.StatsIncreaseModel);
        elevator.isManagerActive = true;
        elevator.SetBonusContainer((int)ManagerEffect.ElevatorTiersPerSecondsMultiplier, _stations.Managers.Add(2));

        Assert.Equal(4, elevator.SpeedStat.Value);
        // At speed 4 the drive falls from 4 s to 2 s while loading stays at 4 s, which gives 100 /
        // 6. The idle rate below leaves the bonus out and remains at 12.5.
        Assert.Equal(100.0 / 6.0, elevator.TransportingPerSecondStat.Value, 12);
        Assert.Equal(12.5, elevator.TransportingPerSecondStat.ValueWithoutBonus, 12);
        Assert.True(elevator.TransportingPerSecondStat.HasBonusValue);
        Assert.Equal(12.5, calculator.GetTotalExtration(), 12);
    }

    [Fact]
    public void DrivingToTheTopTakesTheCarsTierOverItsSpeed()
    {
        var elevator = _stations.Elevator(new FixtureElevatorTable(), boughtShafts: 3);

        Assert.Equal(1, elevator.CurrentTier);
        Assert.Equal(0.5, elevator.SecondsToDriveFromCurrentCorridorToTop);
        elevator.CurrentTier = 0;
        Assert.Equal(0, elevator.SecondsToDriveFromCurrentCorridorToTop);
    }

    [Fact]
    public void AtLevelTwentyFourHundredNothingLooksFurther()
    {
        var table = new FixtureElevatorTable();
        var elevator = _stations.Elevator(table, boughtShafts: 3);
        elevator.Level = MISC_PARAMS.ELEVATOR_MAX_LEVEL;
        var calculator = new ElevatorTotalExtractionCalculator(elevator.Corridors, elevator, table, _stations.StatsIncreaseModel);

        foreach (var offset in new[] { 1, 2, 100 })
        {
            Assert.Equal(-1, elevator.TransportingPerSecondStat.ValueAtNextLevel(offset));
            Assert.Equal(-1, elevator.CapacityStat.ValueAtNextLevel(offset));
            Assert.Equal(-1, elevator.UpgradeCostStat.ValueAtNextLevel(offset));
        }

        Assert.Equal(elevator.TransportingPerSecondStat.Value, elevator.TransportingPerSecondStat.MaxValue);
        // With no boost left, the elevator reports level 0 here, whereas the shaft tests expect
        // -1.
        Assert.Equal(0, elevator.NextBigUpgradeLevel);
        Assert.Equal(0, elevator.NextSuperCashGain);
        // Past the last level the calculator throws, unlike the stats above, which answer -1.
        // Callers have to check the level before asking it to look ahead.
        Assert.Throws<KeyNotFoundException>(() => calculator.GetPossibleTotalExtration(1));
    }

    [Fact]
    public void CapacityAndLoadingCarryTheElevatorFactorButSpeedDoesNot()
    {
        var elevator = _stations.Elevator(new FixtureElevatorTable(), boughtShafts: 3);
        _stations.StatsIncreaseModel.ElevatorWorkerIncreaseFactor = 2;
        // A different factor for shafts shows that it does not leak in: capacity must become 200,
        // not 500 or 1,000.
        _stations.StatsIncreaseModel.CorridorWorkerIncreaseFactor = 5;

        Assert.Equal(200, elevator.CapacityStat.Value);
        Assert.Equal(100, elevator.LoadingPerSecondStat.Value);
        Assert.Equal(2, elevator.SpeedStat.Value);
    }

    [Fact]
    public void ManagerAndResearchMultiplyTheLoadOnlyWhileTheEffectRuns()
    {
        var elevator = _stations.Elevator(new FixtureElevatorTable(), boughtShafts: 3);
        _stations.SkillEffects.Elevator.CapacitySkillFactor = 1.3;

        Assert.Equal(100, elevator.CapacityStat.Value);
        elevator.SetBonusContainer((int)ManagerEffect.ElevatorCapacityMultiplier, _stations.Managers.Add(2));
        // The manager's 2 and the research's 1.3 multiply to 2.6, so 100 becomes 260. Research
        // alone changes nothing, as the value of 100 before and after the effect shows.
        Assert.Equal(260, elevator.CapacityStat.Value, 9);
        Assert.Equal(2.6, elevator.BonusContainer.TotalCapacityFactor, 12);
        elevator.ResetBonusContainer();
        Assert.Equal(100, elevator.CapacityStat.Value);
        Assert.Equal(AbstractStatValue<double>.NoValue, elevator.CapacityStat.ValueAtNextLevel(MISC_PARAMS.ELEVATOR_MAX_LEVEL));
    }
}
