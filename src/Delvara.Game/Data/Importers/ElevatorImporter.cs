/*
 * Answers the elevator model's questions about price, capacity, speed and boost levels from the
 * rows held by the DataManager. Single-level queries go through Row, while the two boost searches
 * walk the rows up or down from the given level. The class keeps only the DataManager reference,
 * and mine-wide bonuses come in with the call as an IStatsIncreaseModel.
 */
using Delvara.Game.Core;
using Delvara.Game.Entities;

namespace Delvara.Game.Data;

/// <summary>The elevator table seen by the elevator model; every level 1 … 2400 has its own row.</summary>
public sealed class ElevatorImporter : IElevatorData
{
    private const int NoNextBigUpgrade = 0;
    private const int NoLastBigUpgrade = 1;

    private readonly DataManager _data;

    public ElevatorImporter(DataManager data)
    {
        _data = data;
    }

    public int MaxLevel => MISC_PARAMS.ELEVATOR_MAX_LEVEL;

    public int MaxElevatorLevel() => MISC_PARAMS.ELEVATOR_MAX_LEVEL;

    public double Cost(int level, int tier) => Cost(level);

    public double Cost(int elevatorLevel) => Row(elevatorLevel).Cost;

    public double Capacity(int elevatorLevel, IStatsIncreaseModel statsIncreaseModel) =>
        Row(elevatorLevel).Capacity * statsIncreaseModel.ElevatorTotalFactor;

    public double SpeedInTiersPerSecond(int elevatorLevel) => Row(elevatorLevel).Speed;

    /// <summary>
    /// Capacity takes the same factor, so the time to fill the car does not depend on it: 100 ore
    /// at 10 per second and 200 at 20 both take 10 seconds.
    /// </summary>
    public double LoadingPerSecond(int elevatorLevel, IStatsIncreaseModel statsIncreaseModel) =>
        Row(elevatorLevel).LoadingPerSecond * statsIncreaseModel.ElevatorTotalFactor;

    public bool IsBigUpgrade(int elevatorLevel) => Row(elevatorLevel).BigUpdate;

    public int NextBigUpgrade(int elevatorLevel)
    {
        var rows = _data.ElevatorParams;
        // Starts one above the given level, so a boost at that level is not returned. Max lifts
        // negative input to row 1; from the maximum level the loop does not run and the result is
        // 0.
        for (var level = Math.Max(elevatorLevel + 1, 1); level <= MISC_PARAMS.ELEVATOR_MAX_LEVEL; level++)
        {
            if (rows[level].BigUpdate)
            {
                return level;
            }
        }

        return NoNextBigUpgrade;
    }

    public int LastBigUpgrade(int elevatorLevel)
    {
        var rows = _data.ElevatorParams;
        // Starts at the level itself, so a boost there counts. Input above the maximum is lowered
        // to it, and input below 1 skips the loop and gives 1.
        for (var level = Math.Min(elevatorLevel, MISC_PARAMS.ELEVATOR_MAX_LEVEL); level >= 1; level--)
        {
            if (rows[level].BigUpdate)
            {
                return level;
            }
        }

        return NoLastBigUpgrade;
    }

    public double SuperCashGain(int elevatorLevel) => Row(elevatorLevel).SuperCashReward;

    /// <summary>
    /// The level is the index itself, not level − 1, and it is not clamped, so callers must pass a
    /// level that has a row.
    /// </summary>
    private ElevatorEntity.Param Row(int elevatorLevel) => _data.ElevatorParams[elevatorLevel];
}
