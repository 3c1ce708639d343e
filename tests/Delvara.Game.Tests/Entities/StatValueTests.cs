/*
 * Checks how a station's stats combine the table row of the current level with a manager's effect
 * and the research factor, and how StatsIncreaseModel multiplies its income factors. The station
 * tests take a corridor from Stations, shape its table with simple formulas, then change level,
 * research or bonus container and read the stats. Research only strengthens a matching manager
 * effect, so it shows no result until SetBonusContainer has been called. The later tests build
 * StatsIncreaseModel directly and need no station.
 */
using Delvara.Game.Data;
using Delvara.Game.Entities.Manager.Effect.Corridor;
using Delvara.Game.Entities.Stats;
using Delvara.Game.Tests.Entities.Fixtures;

namespace Delvara.Game.Tests.Entities;

public sealed class StatValueTests
{
    private readonly Stations _stations = new();

    [Fact]
    public void ResearchBoostDoesNothingWithoutTheManagersEffect()
    {
        var corridor = _stations.Corridor(new FixtureCorridorTable());
        _stations.SkillEffects.Corridor.GainPerSecondSkillFactor = 1.3;
        var gain = corridor.Worker.GainPerSecondStat;

        // 2.0 is the plain table value; research applied without a manager would have made it 2.6.
        Assert.Equal(2.0, gain.Value);
        Assert.False(gain.HasBonusValue);
        Assert.Equal(0.0, gain.BonusValue);
        Assert.Equal(0.0, gain.ManagerSkillEffectBonusValue);
    }

    [Fact]
    public void ManagerFactorTwoWithAThirtyPercentBoostGivesTwoPointSixTimes()
    {
        // The table returns the level itself, so an expected value reads as factor times level.
        var corridor = _stations.Corridor(new FixtureCorridorTable { GainPerSecondOf = level => level });
        corridor.Level = 4;
        _stations.SkillEffects.Corridor.GainPerSecondSkillFactor = 1.3;
        corridor.SetBonusContainer((int)ManagerEffect.CorridorWorkerGainMultiplier, _stations.Managers.Add(2));
        var gain = corridor.Worker.GainPerSecondStat;

        Assert.True(gain.HasBonusValue);
        // Manager and research multiply: 2 * 1.3 = 2.6, which at level 4 gives 10.4.
        Assert.Equal(2.6 * 4, gain.Value, 12);
        Assert.Equal(4, gain.ValueWithoutBonus, 12);
        // The bonus is the manager's extra part times research: (2 * 4 - 4) * 1.3 = 5.2. It is
        // therefore not the difference between Value and ValueWithoutBonus, which is 6.4.
        Assert.Equal(1.3 * 4, gain.BonusValue, 12);
        // Research's own share of the bonus: 5.2 with it less 4 without it leaves 1.2.
        Assert.Equal(0.3 * 4, gain.ManagerSkillEffectBonusValue, 12);
        Assert.Equal(2.6 * 5, gain.NextValue, 12);
        Assert.Equal(1.3 * 5, gain.NextBonusValue, 12);
        // The argument is a number of levels to add, not a target level: 4 + 6 = 10, so the value
        // is 26.
        Assert.Equal(2.6 * 10, gain.ValueAtNextLevel(6), 12);
        Assert.Equal(0.3 * 10, gain.ManagerSkillEffectNextBonusValue(6), 12);
        Assert.Equal(2.6 * 4, corridor.GainPerSecondStat.Value, 12);
        Assert.Equal(2.6, corridor.BonusContainer.TotalGainPerSecondFactor, 12);
    }

    [Fact]
    public void AContainerAnswersOnlyForItsOwnEffect()
    {
        var corridor = _stations.Corridor(new FixtureCorridorTable());
        corridor.SetBonusContainer((int)ManagerEffect.CorridorWorkerGainMultiplier, _stations.Managers.Add(3));

        Assert.Equal(3, corridor.BonusContainer.GainPerSecondFactor);
        // Effects the container does not hold answer with the neutral factor 1, so a product of
        // factors stays unchanged.
        Assert.Equal(1, corridor.BonusContainer.WalkingSpeedFactor);
        Assert.Equal(1, corridor.BonusContainer.UpgradeCostFactor);
        Assert.Equal(1, corridor.BonusContainer.CapacityFactor);
        // Only the extra is returned, not the boosted total: 10 * 3 - 10 = 20.
        Assert.Equal(20.0, corridor.BonusContainer.GetBonusGainPerSecond(10.0));
        Assert.False(corridor.Worker.WalkingSpeedPerSecondStat.HasBonusValue);
    }

    [Fact]
    public void EmptyContainersChangeNothingEvenWithResearch()
    {
        _stations.SkillEffects.Corridor.GainPerSecondSkillFactor = 1.5;

        Assert.Equal(-1, CorridorBonusContainer.Empty.EffectID);
        Assert.Equal(1, CorridorBonusContainer.Empty.GainPerSecondFactor);
        // The total factor would include research, but with no effect to strengthen it stays at 1
        // and the extra amount at 0.
        Assert.Equal(1, CorridorBonusContainer.Empty.TotalGainPerSecondFactor);
        Assert.Equal(1, CorridorBonusContainer.Empty.TotalUpgradeCostFactor);
        Assert.Equal(0, CorridorBonusContainer.Empty.GetTotalBonusGainPerSecond(10));
    }

    [Fact]
    public void ACostReductionWithResearchMakesTenLevelsCostPointSevenTwoOfTheirRows()
    {
        var corridor = _stations.Corridor(new FixtureCorridorTable { CostOf = level => 100 * level });
        corridor.Level = 20;
        // Going from level 20 to 30 pays the rows of the levels reached, 21 to 30: 100 * 255 =
        // 25,500.
        var tenRows = Enumerable.Range(21, 10).Sum(level => 100.0 * level);

        Assert.Equal(tenRows, corridor.CorridorUpgradeCostStat.ValueAtNextLevel(10), 9);

        // Research alone must not lower the price; it counts only once the manager's reduction is
        // set below.
        _stations.SkillEffects.Corridor.UpgradeCostSkillFactor = 0.9;
        Assert.Equal(tenRows, corridor.CorridorUpgradeCostStat.ValueAtNextLevel(10), 9);

        corridor.SetBonusContainer((int)ManagerEffect.CorridorUpgradeCostReduction, _stations.Managers.Add(0.8));
        var cost = corridor.CorridorUpgradeCostStat;

        Assert.True(cost.HasBonusValue);
        // 0.8 * 0.9 = 0.72, so the ten levels cost 18,360 instead of 25,500.
        Assert.Equal(0.72 * tenRows, cost.ValueAtNextLevel(10), 9);
        Assert.Equal(0.72 * 2100, cost.NextValue, 9);
        // Value is the row of the level already reached and carries no reduction, unlike
        // NextValue, which is 0.72 * 2100 = 1512.
        Assert.Equal(2000, cost.Value);
        // A reduction gives a negative bonus: (1600 - 2000) * 0.9 = -360.
        Assert.Equal((0.8 * 2000 - 2000) * 0.9, cost.BonusValue, 9);
        Assert.Equal((0.8 * 2100 - 2100) * 0.9, cost.NextBonusValue, 9);
        Assert.Equal(0.72 * tenRows, corridor.GetUpgradeCost(10), 9);
    }

    [Fact]
    public void MaxValueOfACostIsThePriceOfAllRemainingLevels()
    {
        var corridor = _stations.Corridor(new FixtureCorridorTable { CostOf = _ => 1 });
        corridor.Level = 790;

        // Each row costs 1, so the sum of 10 also counts the levels left from 790 to the top.
        Assert.Equal(10, corridor.CorridorUpgradeCostStat.MaxValue);
        // Asking for more levels than remain returns -1 as a marker, so callers must not treat it
        // as a price.
        Assert.Equal(-1, corridor.CorridorUpgradeCostStat.ValueAtNextLevel(11));
        Assert.Equal(0, corridor.CorridorUpgradeCostStat.BonusValueAtNextLevel(10));
        Assert.Equal(-1, corridor.CorridorUpgradeCostStat.BonusValueAtNextLevel(11));
    }

    [Fact]
    public void StatsFollowLevelAndFactorChangesAtOnce()
    {
        var corridor = _stations.Corridor(new FixtureCorridorTable { CapacityOf = level => level });
        // The stat is fetched once and kept: it must compute on each read, as the level and factor
        // change after this line.
        var capacity = corridor.CapacityStat;

        Assert.Equal(1, capacity.Value);
        corridor.Level = 7;
        Assert.Equal(7, capacity.Value);
        _stations.StatsIncreaseModel.MineSkillIncreaseFactor = 3;
        Assert.Equal(21, capacity.Value);
    }

    [Fact]
    public void WithoutCardsFriendsResearchOrPrestigeEveryTotalFactorIsExactlyOne()
    {
        var model = new StatsIncreaseModel(new FriendCountSource());

        // Compared without a tolerance, because neutral factors must not introduce any rounding.
        Assert.Equal(1.0, model.MineTotalFactor);
        Assert.Equal(1.0, model.CorridorTotalFactor);
        Assert.Equal(1.0, model.ElevatorTotalFactor);
        Assert.Equal(1.0, model.GroundTotalFactor);
    }

    [Fact]
    public void ThreeFriendsAndPrestigeTwoGiveTwoPointThree()
    {
        var friends = new FriendCountSource { FacebookFriendCount = 3 };
        var model = new StatsIncreaseModel(friends) { PrestigeIncreaseFactor = 2 };

        // Three friends add 5 percent each, 1 + 3 * 0.05 = 1.15; compounding would give about
        // 1.158.
        Assert.Equal(1.15, model.FacebookFriendIncreaseFactor, 12);
        Assert.Equal(1.15, model.MineIncreaseFactor, 12);
        Assert.Equal(2.3, model.CorridorTotalFactor, 12);

        // The model reads the count from the source it was given, so the change shows without
        // rebuilding the model.
        friends.FacebookFriendCount = 0;
        Assert.Equal(2.0, model.CorridorTotalFactor);
    }

    [Fact]
    public void EachStationsFactorTakesOnlyItsOwnWorkerCard()
    {
        var model = new StatsIncreaseModel
        {
            PrestigeIncreaseFactor = 2,
            MineSkillIncreaseFactor = 1.5,
            MineCollectibleIncreaseFactor = 1.1,
            CorridorWorkerIncreaseFactor = 3,
            ElevatorWorkerIncreaseFactor = 5,
            GroundWorkerIncreaseFactor = 7,
        };

        // The shared part is 2 * 1.5 * 1.1 = 3.3; each station then multiplies in its own card,
        // such as 3.3 * 3 = 9.9 for the corridor.
        Assert.Equal(2 * 1.5 * 1.1, model.MineTotalFactor, 12);
        Assert.Equal(2 * 1.5 * 1.1 * 3, model.CorridorTotalFactor, 12);
        Assert.Equal(2 * 1.5 * 1.1 * 5, model.ElevatorTotalFactor, 12);
        Assert.Equal(2 * 1.5 * 1.1 * 7, model.GroundTotalFactor, 12);

        // The reset returns skill and card factors to 1 but keeps prestige, so 23.1 drops to 2.
        model.ResetSkillAndCardFactors();
        Assert.Equal(2.0, model.GroundTotalFactor);
    }
}
