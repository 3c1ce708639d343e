/*
 * Works out the transport rate straight from the elevator data instead of the model's stats, which
 * keeps manager factors out. It shares the ElevatorTrip formula with the transport stat, so a
 * change there moves both.
 */
using Delvara.Game.Data;
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Elevator;

/// <summary>The elevator's transport per second for the mine's idle income, without manager bonus.</summary>
public sealed class ElevatorTotalExtractionCalculator : StationTotalExtractionCalculator
{
    private readonly ICorridorCounter _mine;
    private readonly IElevatorData _data;

    public ElevatorTotalExtractionCalculator(ICorridorCounter mine, ElevatorModel elevator, IElevatorData data, IStatsIncreaseModel statsIncreaseModel)
        : base(elevator, statsIncreaseModel)
    {
        _mine = mine;
        _data = data;
    }

    public double GetPossibleTotalExtration(int levelOffset) => PossibleExtractionAtNextLevel(levelOffset);

    public double GetTotalExtration(int levelOffset) => TotalExtractionAtNextLevel(levelOffset);

    /// <summary>
    /// With capacity 100, loading 50, speed 1 and 4 shafts, driving takes 10 s and loading 4 s,
    /// giving 100 / 14 ≈ 7.14 per second.
    /// </summary>
    protected override double PossibleExtractionAt(int level) =>
        ElevatorTrip.TransportPerSecond(
            _data.Capacity(level, StatsIncreaseModel),
            _data.LoadingPerSecond(level, StatsIncreaseModel),
            _data.SpeedInTiersPerSecond(level),
            _mine.NumberActiveCorridor);
}
