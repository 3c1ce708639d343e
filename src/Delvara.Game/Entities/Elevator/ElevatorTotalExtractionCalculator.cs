using Delvara.Game.Data;
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Elevator;

/// <summary>The elevator's transport per second for the mine's idle income, without manager bonus.</summary>
public sealed class ElevatorTotalExtractionCalculator : ITotalExtractionCalculator
{
    private readonly ICorridorCounter _mine;
    private readonly ElevatorModel _elevator;
    private readonly IElevatorData _data;
    private readonly IStatsIncreaseModel _statsIncreaseModel;

    public ElevatorTotalExtractionCalculator(ICorridorCounter mine, ElevatorModel elevator, IElevatorData data, IStatsIncreaseModel statsIncreaseModel)
    {
        _mine = mine;
        _elevator = elevator;
        _data = data;
        _statsIncreaseModel = statsIncreaseModel;
    }

    public double GetPossibleTotalExtration() => GetPossibleTotalExtration(0);

    public double GetPossibleTotalExtration(int levelOffset)
    {
        var level = _elevator.Level + levelOffset;
        return ElevatorTrip.TransportPerSecond(
            _data.Capacity(level, _statsIncreaseModel),
            _data.LoadingPerSecond(level, _statsIncreaseModel),
            _data.SpeedInTiersPerSecond(level),
            _mine.NumberActiveCorridor);
    }

    public double GetTotalExtration() => GetTotalExtration(0);

    public double GetTotalExtration(int levelOffset) => _elevator.isManagerActive ? GetPossibleTotalExtration(levelOffset) : 0;
}
