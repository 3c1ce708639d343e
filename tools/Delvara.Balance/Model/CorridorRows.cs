/*
 * Derives the shaft table in two steps: Curves makes one curve of cost and rate per tier, and
 * Build turns each level of each curve into a row. Row works backwards from the rate the curve
 * asks for: it fixes tunnel length, walking speed and miner count, works out the seconds of one
 * trip, and sizes the load to match. Tiers and levels both count from 1.
 */
using Delvara.Game.Data;

namespace Delvara.Balance.Model;

/// <summary>The shaft table: 30 tiers × 800 levels derived from one curve per tier.</summary>
public static class CorridorRows
{
    // A shaft gains a miner every third boost level, up to six: enough to see, few enough to draw.
    private const int MaxWorkers = 6;
    private const int BoostsPerWorker = 3;

    public static StationCurve[] Curves()
    {
        var curves = new StationCurve[MISC_PARAMS.CORRIDOR_MAX_TIER + 1];
        for (var tier = 1; tier <= MISC_PARAMS.CORRIDOR_MAX_TIER; tier++)
        {
            // The anchors hold powers of ten, so an interpolated value of 3 gives a price of 1000,
            // and a straight line between anchors is a steady multiplication of the price.
            var price = Math.Pow(10, Model.Curves.Interpolate(Knobs.ShaftPriceAnchors, tier));
            // Moves in equal steps from ShaftGrowthTop at tier 1 to ShaftGrowthBottom at the last
            // tier.
            var growth = Knobs.ShaftGrowthTop + ((Knobs.ShaftGrowthBottom - Knobs.ShaftGrowthTop) * (tier - 1) / (MISC_PARAMS.CORRIDOR_MAX_TIER - 1));
            curves[tier] = StationCurve.Build(
                MISC_PARAMS.CORRIDOR_MAX_LEVEL, price, price * Knobs.ShaftFirstUpgradeShare, growth, Knobs.ShaftYield, Knobs.ShaftElasticity);
        }

        return curves;
    }

    public static CorridorEntity Build(StationCurve[] curves)
    {
        var table = new CorridorEntity();
        for (var tier = 1; tier < curves.Length; tier++)
        {
            var curve = curves[tier];
            var boostIndex = 0;
            for (var level = 1; level <= curve.MaxLevel; level++)
            {
                var big = curve.Big.Contains(level);
                // A boost level gets its zero-based index within the tier and then moves the
                // counter on. Other levels pass the counter too, but Row ignores it for them.
                table.Params.Add(Row(tier, level, curve, big, big ? boostIndex++ : boostIndex));
            }
        }

        return table;
    }

    /// <summary>The miner walks about two seconds each way and digs three, whatever the tunnel's length.</summary>
    public static int WalkingSpeed(int level)
    {
        var length = MISC_PARAMS.CORRIDOR_START_LENGTH + (MISC_PARAMS.CORRIDOR_MAX_LENGTH * (level - 1.0) / MISC_PARAMS.CORRIDOR_MAX_LEVEL);
        // Never below 1, because Row divides by this speed.
        return Math.Max(1, (int)Math.Round(length / Knobs.ShaftWalkSecondsTarget));
    }

    /// <summary>
    /// The second miner comes with the second boost level and one more with every third after it: 2
    /// boosts give 1 + 3/3 = 2, 5 give 3, and 14 give the sixth.
    /// </summary>
    public static int Workers(StationCurve curve, int level) =>
        Math.Min(MaxWorkers, 1 + ((BoostLevels.CountAtOrBelow(curve.Big, level) + 1) / BoostsPerWorker));

    private static CorridorEntity.Param Row(int tier, int level, StationCurve curve, bool big, int boostIndex)
    {
        var length = MISC_PARAMS.CORRIDOR_START_LENGTH + (MISC_PARAMS.CORRIDOR_MAX_LENGTH * (level - 1.0) / MISC_PARAMS.CORRIDOR_MAX_LEVEL);
        var speed = WalkingSpeed(level);
        var workers = Workers(curve, level);
        var turn = (2 * length / speed) + Knobs.ShaftDigSeconds;
        // Shares the work of one trip among the miners. At a rate of 100, a trip of 7 seconds and
        // 2 miners, each carries 350, and 2 × 350 / 7 is 100 again.
        var capacity = Model.Curves.Nice(curve.Rate[level] * turn / workers, 6);
        return new CorridorEntity.Param
        {
            Tier = tier,
            Level = level,
            Cost = curve.Cost[level],
            NumberOfWorkers = workers,
            GainPerSecondPerWorker = Model.Curves.Nice(capacity / Knobs.ShaftDigSeconds, 6),
            CapacityPerWorker = capacity,
            WorkerWalkingSpeedPerSecond = speed,
            BigUpdate = big,
            SuperCashReward = big ? SuperCash.ForShaft(tier, boostIndex) : 0,
        };
    }
}
