/*
 * Works out one worker's rate from the level data, bypassing the stats and their manager factors,
 * and multiplies it by the number of workers at that level.
 */
using Delvara.Game.Data;
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Ground;

/// <summary>The warehouse's transport per second for the mine's idle income, without manager bonus.</summary>
public sealed class GroundTotalExtractionCalculator : StationTotalExtractionCalculator
{
    private readonly IGroundData _data;
    private readonly IGroundWorkerData _workerData;

    public GroundTotalExtractionCalculator(GroundModel ground, IGroundData data, IGroundWorkerData workerData, IStatsIncreaseModel statsIncreaseModel)
        : base(ground, statsIncreaseModel)
    {
        _data = data;
        _workerData = workerData;
    }

    protected override double PossibleExtractionAt(int level)
    {
        // The cast keeps the division from dropping fractions, whatever the number types.
        var secondsOneWay = _data.GroundLength() / (double)_workerData.WalkingSpeedPerSecond(level);
        var perWorker = GroundTrip.TransportPerSecond(
            _workerData.Capacity(level, StatsIncreaseModel),
            secondsOneWay,
            _workerData.LoadingPerSecond(level, StatsIncreaseModel));
        // With 5 s one way, capacity 100 and loading 50, a worker moves 100 / 14 ≈ 7.14 per
        // second, and three move about 21.4.
        return _data.NumberOfWorkers(level) * perWorker;
    }
}
