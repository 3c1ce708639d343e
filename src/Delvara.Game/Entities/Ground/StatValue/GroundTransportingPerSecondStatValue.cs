using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Ground.StatValue;

/// <summary>Ore the whole warehouse crew moves per second.</summary>
public sealed class GroundTransportingPerSecondStatValue : DerivedStatValue
{
    private readonly GroundModel _ground;

    public GroundTransportingPerSecondStatValue(GroundModel ground)
        : base(ground)
    {
        _ground = ground;
    }

    public override bool HasBonusValue => _ground.Worker.TransportingPerSecondStat.HasBonusValue;

    protected override double Compute(StatRead read, int levelOffset) =>
        Read(_ground.NumberOfWorkersStat, read, levelOffset) * Read(_ground.Worker.TransportingPerSecondStat, read, levelOffset);
}
