using Delvara.Game.Data;

namespace Delvara.Balance.Model;

/// <summary>The elevator table: 2400 levels.</summary>
public static class ElevatorRows
{
    // The car gains a fiftieth of a shaft per second per level: 1 shaft/s at level 1, 49 at 2400.
    private const double SpeedPerLevel = 0.02;

    // The shafts a player at this elevator level usually has: one more every 25 levels. The
    // capacity is sized for them, so a mine with more shafts than that waits for its elevator.
    private const int LevelsPerTypicalShaft = 25;

    public static StationCurve Curve() => StationCurve.Build(
        MISC_PARAMS.ELEVATOR_MAX_LEVEL, Knobs.StationFirstCost, Knobs.StationFirstCost, Knobs.ElevatorGrowth, Knobs.ElevatorYield, Knobs.ElevatorElasticity);

    public static double Speed(int level) => 1 + (SpeedPerLevel * (level - 1));

    public static int TypicalShafts(int level) => Math.Min(MISC_PARAMS.CORRIDOR_MAX_TIER, 1 + (level / LevelsPerTypicalShaft));

    public static ElevatorEntity Build(StationCurve curve)
    {
        var table = new ElevatorEntity();
        var boostIndex = 0;
        for (var level = 1; level <= curve.MaxLevel; level++)
        {
            var big = curve.Big.Contains(level);
            var speed = Speed(level);
            var roundTrip = (2 * (TypicalShafts(level) + 1) / speed) + (2 * Knobs.LoadSeconds);
            var capacity = Curves.Nice(curve.Rate[level] * roundTrip, 6);
            table.Params.Add(new ElevatorEntity.Param
            {
                Level = level,
                Cost = curve.Cost[level],
                Speed = Curves.Nice(speed, 6),
                Capacity = capacity,
                LoadingPerSecond = Curves.Nice(capacity / Knobs.LoadSeconds, 6),
                BigUpdate = big,
                SuperCashReward = big ? SuperCash.ForStation(boostIndex++) : 0,
            });
        }

        return table;
    }
}
