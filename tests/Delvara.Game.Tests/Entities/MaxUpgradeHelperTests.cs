/*
 * Covers how many levels a given amount of cash buys and what those levels cost. Most tests go
 * through a shaft model, whose own methods and price stat must agree with its MaxUpgradeHelper,
 * and the last one uses the helper directly. Throughout, an upgrade from a level pays for the rows
 * after it, never for the row of the level already reached. Manager and skill reductions must
 * enter the count and the price alike.
 */
using Delvara.Game.Data;
using Delvara.Game.Entities.Manager.Effect.Corridor;
using Delvara.Game.Entities.Upgrade;
using Delvara.Game.Tests.Entities.Fixtures;

namespace Delvara.Game.Tests.Entities;

public sealed class MaxUpgradeHelperTests
{
    private readonly Stations _stations = new();

    [Fact]
    public void NoCashStillOffersOneLevelAtItsFullPrice()
    {
        var corridor = _stations.Corridor(new FixtureCorridorTable { CostOf = level => 10 * level });

        // The affordable count may be 0, but the Max choice offers at least 1, so that a price can
        // still be shown.
        Assert.Equal(0, corridor.GetMaxAffordableNumbersOfLevelsToUpgrade(0));
        Assert.Equal(1, corridor.GetNumberOfLevelsToUpgrade(UpgradeFactor.Max, 0));
        Assert.Equal(1, corridor.GetNumberOfLevelsToUpgrade(UpgradeFactor.X1, 0));
        // The model starts at level 1, so the next level is row 2 at 10 × 2.
        Assert.Equal(20, corridor.CorridorUpgradeCostStat.NextValue);
    }

    [Theory]
    [InlineData(0.0, 7)]
    [InlineData(-0.01, 6)]
    [InlineData(7.99, 7)]
    public void CashThatPaysExactlySevenLevelsBuysSeven(double extra, int expected)
    {
        var corridor = _stations.Corridor(new FixtureCorridorTable { CostOf = level => level });
        corridor.Level = 5;
        // Rows 6 to 12 add up to 63. The eighth level would cost 13 more, so 7.99 extra still buys
        // seven, and one hundredth too little buys six.
        var sevenLevels = Enumerable.Range(6, 7).Sum();

        Assert.Equal(expected, corridor.GetNumberOfLevelsToUpgrade(UpgradeFactor.Max, sevenLevels + extra));
    }

    [Fact]
    public void TenLevelsFromSevenNinetyFiveAreTheLastFiveRows()
    {
        var corridor = _stations.Corridor(new FixtureCorridorTable { CostOf = level => level });
        corridor.Level = 795;
        var levels = corridor.GetNumberOfLevelsToUpgrade(UpgradeFactor.X10, 0);

        // Only five levels remain up to 800, so a step of ten is cut to five rather than refused,
        // whatever the cash.
        Assert.Equal(5, levels);
        Assert.Equal(796 + 797 + 798 + 799 + 800, corridor.GetUpgradeCost(levels));
        Assert.Equal(corridor.GetUpgradeCost(levels), corridor.CorridorUpgradeCostStat.ValueAtNextLevel(levels));
    }

    [Fact]
    public void AtTheMaximumLevelStepsOfTenOfferNothingAndMaxStillOne()
    {
        var corridor = _stations.Corridor(new FixtureCorridorTable());
        corridor.Level = MISC_PARAMS.CORRIDOR_MAX_LEVEL;

        Assert.Equal(0, corridor.GetNumberOfLevelsToUpgrade(UpgradeFactor.X10, 1e300));
        Assert.Equal(0, corridor.GetNumberOfLevelsToUpgrade(UpgradeFactor.X1, 1e300));
        Assert.Equal(0, corridor.GetMaxAffordableNumbersOfLevelsToUpgrade(1e300));
        // Max keeps its minimum of one even at the last level, where the affordable count is 0;
        // callers cannot take its result as proof that a level is left.
        Assert.Equal(1, corridor.GetNumberOfLevelsToUpgrade(UpgradeFactor.Max, 1e300));
    }

    [Fact]
    public void MaxCountsLevelsAtTheReducedPriceTheDialogShows()
    {
        var corridor = _stations.Corridor(new FixtureCorridorTable { CostOf = _ => 100 });
        _stations.SkillEffects.Corridor.UpgradeCostSkillFactor = 0.9;

        // The skill factor alone changes nothing: 721 at 100 per level buys 7, where a price of 90
        // would buy 8. It takes effect only together with a cost reduction manager.
        Assert.Equal(7, corridor.GetMaxAffordableNumbersOfLevelsToUpgrade(721));

        corridor.SetBonusContainer((int)ManagerEffect.CorridorUpgradeCostReduction, _stations.Managers.Add(0.8));

        Assert.True(corridor.MaxUpgradeHelper.CostReductionManagerActivated);
        // Manager and skill multiply, 0.8 × 0.9, so a level costs 72; 721 then buys 10 and 1000
        // buys 13.
        Assert.Equal(0.72, corridor.MaxUpgradeHelper.CostFactor, 12);
        Assert.Equal(10, corridor.GetMaxAffordableNumbersOfLevelsToUpgrade(721));
        Assert.Equal(13, corridor.GetMaxAffordableNumbersOfLevelsToUpgrade(1000));

        corridor.ResetBonusContainer();
        Assert.Same(CorridorBonusContainer.Empty, corridor.MaxUpgradeHelper.BonusContainer);
        Assert.Equal(7, corridor.GetMaxAffordableNumbersOfLevelsToUpgrade(721));
    }

    [Fact]
    public void TheCountOfferedIsAlwaysPayableAndOneMoreLevelNever()
    {
        // Steep, irregular prices over 300 orders of magnitude, where sums of many rows lose their
        // last bits: whatever the cash, the price of the count offered must fit it, because the
        // wallet refuses any price above the cash.
        var random = new Random(1234);
        // Row 0 is only there so that the index equals the level. The random part of the exponent
        // spans 3 against a slope of 0.37 per level, so a later row can be cheaper than an earlier
        // one, and the largest row stays within the range of a double.
        var rows = Enumerable.Range(0, MISC_PARAMS.CORRIDOR_MAX_LEVEL + 1)
            .Select(level => Math.Pow(10, (level * 0.37) + (random.NextDouble() * 3)) * (1 + random.NextDouble()))
            .ToArray();
        var corridor = _stations.Corridor(new FixtureCorridorTable { CostOf = level => rows[level] });
        corridor.SetBonusContainer((int)ManagerEffect.CorridorUpgradeCostReduction, _stations.Managers.Add(0.83));
        _stations.SkillEffects.Corridor.UpgradeCostSkillFactor = 0.93;

        for (var trial = 0; trial < 2_000; trial++)
        {
            // The upper bound is exclusive, so at least one level is left to buy; the + 1 in the
            // next draw lets the purchase reach the maximum itself.
            corridor.Level = random.Next(1, MISC_PARAMS.CORRIDOR_MAX_LEVEL);
            var levels = random.Next(1, MISC_PARAMS.CORRIDOR_MAX_LEVEL - corridor.Level + 1);
            var price = corridor.CorridorUpgradeCostStat.ValueAtNextLevel(levels);
            // Even trials pay exactly the price, the hardest case for rounding; odd ones add up to
            // a tenth of a percent.
            var cash = trial % 2 == 0 ? price : price * (1 + (random.NextDouble() * 1e-3));

            var offered = corridor.GetMaxAffordableNumbersOfLevelsToUpgrade(cash);

            // More than the drawn count is allowed, since the extra cash may cover a cheap
            // following row.
            Assert.True(offered >= levels, $"level {corridor.Level}: {levels} levels cost exactly the cash but {offered} offered");
            Assert.True(corridor.GetUpgradeCost(offered) <= cash);
            // Exact equality matters: a price computed another way could differ in its last bits
            // and exceed the cash.
            Assert.Equal(corridor.GetUpgradeCost(offered), corridor.CorridorUpgradeCostStat.ValueAtNextLevel(offered));
            // The offer may stop only at the end of the table or where one more level costs too
            // much.
            Assert.True(corridor.Level + offered == MISC_PARAMS.CORRIDOR_MAX_LEVEL || corridor.GetUpgradeCost(offered + 1) > cash);
        }
    }

    [Fact]
    public void TheCumulativeTableSumsTheTiersRowsInLevelOrder()
    {
        var table = new FixtureCorridorTable { CostOf = level => level * level };
        var helper = new MaxUpgradeHelper(table, CorridorBonusContainer.Empty, 3);

        Assert.Equal(MISC_PARAMS.CORRIDOR_MAX_LEVEL, helper.MaxLevel);
        Assert.Equal(0, helper.GetCumulativeCost(0));
        Assert.Equal(1 + 4 + 9, helper.GetCumulativeCost(3));
        // Two levels from 3 are rows 4 and 5, the difference between the cumulative sums 55 and
        // 14.
        Assert.Equal(16 + 25, helper.GetUpgradeCost(3, 2));
        // A level already beyond the table buys nothing, even with abundant cash.
        Assert.Equal(0, helper.GetMaxAffordableNumbersOfLevelsToUpgrade(MISC_PARAMS.CORRIDOR_MAX_LEVEL + 1, 1e300));
    }
}
