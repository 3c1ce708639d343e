using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Ground.StatValue;

/// <summary>Ore one worker moves into the warehouse per second.</summary>
public sealed class GroundWorkerTransportingPerSecondStatValue : DerivedStatValue
{
    private readonly GroundWorkerModel _worker;

    public GroundWorkerTransportingPerSecondStatValue(GroundWorkerModel worker)
    {
        _worker = worker;
    }

    public override int Level => _worker.Ground.Level;

    public override int MaxLevel => _worker.Ground.MaxLevel;

    public override bool HasBonusValue =>
        _worker.CapacityStat.HasBonusValue || _worker.WalkingSpeedPerSecondStat.HasBonusValue || _worker.LoadingPerSecondStat.HasBonusValue;

    protected override double Compute(StatRead read, int levelOffset) =>
        GroundTrip.TransportPerSecond(
            Read(_worker.CapacityStat, read, levelOffset),
            Read(_worker.SecondsOneWayStat, read, levelOffset),
            Read(_worker.LoadingPerSecondStat, read, levelOffset));
}
