/*
 * Derives each warehouse row from a station curve: the curve gives cost, rate and boost levels,
 * and the carriers' number, speed and capacity are fitted so that together they move that rate.
 */
using Delvara.Game.Data;

namespace Delvara.Balance.Model;

/// <summary>The warehouse table: 2400 levels.</summary>
public static class WarehouseRows
{
    // One more carrier every fourth boost level, up to eight on the surface.
    private const int MaxWorkers = 8;
    private const int BoostsPerWorker = 4;

    // Carriers walk the 10 units in about two and a half seconds, a little faster every 400 levels.
    private const int BaseWalkingSpeed = 4;
    private const int LevelsPerSpeedStep = 400;

    public static StationCurve Curve() => StationCurve.Build(
        MISC_PARAMS.WAREHOUSE_MAX_LEVEL, Knobs.StationFirstCost, Knobs.StationFirstCost, Knobs.WarehouseGrowth, Knobs.WarehouseYield, Knobs.WarehouseElasticity);

    /// <summary>
    /// The first carrier is there from the start, and the cap of eight is reached at the 28th boost
    /// level (1 + 28 / 4).
    /// </summary>
    public static int Workers(StationCurve curve, int level) =>
        Math.Min(MaxWorkers, 1 + (BoostLevels.CountAtOrBelow(curve.Big, level) / BoostsPerWorker));

    /// <summary>
    /// Integer division makes the steps: levels 1 to 400 walk at 4, level 401 at 5, level 2400 at
    /// 9.
    /// </summary>
    public static int WalkingSpeed(int level) => BaseWalkingSpeed + ((level - 1) / LevelsPerSpeedStep);

    public static WarehouseEntity Build(StationCurve curve)
    {
        var table = new WarehouseEntity();
        // Counts boost levels only: it moves on just in rows where big is true, so the first boost
        // level is paid with index 0.
        var boostIndex = 0;
        for (var level = 1; level <= curve.MaxLevel; level++)
        {
            var big = curve.Big.Contains(level);
            var workers = Workers(curve, level);
            var speed = WalkingSpeed(level);
            // Seconds for a round trip plus one loading at each end; 2.0 keeps the division from
            // being cut to a whole number.
            var trip = (2.0 * MISC_PARAMS.GROUND_LENGTH / speed) + (2 * Knobs.LoadSeconds);
            // Solves workers × capacity / trip = rate for the capacity: a rate of 10 with 2
            // carriers and an 8-second trip needs 40 each. More carriers or a faster walk thus
            // lower the capacity, not the station's rate.
            var capacity = Curves.Nice(curve.Rate[level] / workers * trip, 6);
            table.Params.Add(new WarehouseEntity.Param
            {
                Level = level,
                Cost = curve.Cost[level],
                NumberOfWorkers = workers,
                CapacityPerWorker = capacity,
                WorkerWalkingSpeedPerSecond = speed,
                LoadingPerSecond = Curves.Nice(capacity / Knobs.LoadSeconds, 6),
                BigUpdate = big,
                SuperCashReward = big ? SuperCash.ForStation(boostIndex++) : 0,
            });
        }

        return table;
    }
}
