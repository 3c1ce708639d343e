using Delvara.Game.Data;
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Ground;

/// <summary>The warehouse's transport per second for the mine's idle income, without manager bonus.</summary>
public sealed class GroundTotalExtractionCalculator : ITotalExtractionCalculator
{
    private readonly GroundModel _ground;
    private readonly IGroundData _data;
    private readonly IGroundWorkerData _workerData;
    private readonly IStatsIncreaseModel _statsIncreaseModel;

    public GroundTotalExtractionCalculator(GroundModel ground, IGroundData data, IGroundWorkerData workerData, IStatsIncreaseModel statsIncreaseModel)
    {
        _ground = ground;
        _data = data;
        _workerData = workerData;
        _statsIncreaseModel = statsIncreaseModel;
    }

    public double GetPossibleTotalExtration()
    {
        var level = _ground.Level;
        var secondsOneWay = _data.GroundLength() / (double)_workerData.WalkingSpeedPerSecond(level);
        var perWorker = GroundTrip.TransportPerSecond(
            _workerData.Capacity(level, _statsIncreaseModel),
            secondsOneWay,
            _workerData.LoadingPerSecond(level, _statsIncreaseModel));
        return _data.NumberOfWorkers(level) * perWorker;
    }

    public double GetTotalExtration() => _ground.isManagerActive ? GetPossibleTotalExtration() : 0;
}
