using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Ground.StatValue;

/// <summary>The warehouse's view of its first worker's capacity.</summary>
public sealed class GroundCapacityStatValue : ForwardingStatValue<double>
{
    private readonly GroundModel _ground;

    public GroundCapacityStatValue(GroundModel ground)
        : base(ground)
    {
        _ground = ground;
    }

    protected override AbstractStatValue<double> Source => _ground.Worker.CapacityStat;
}
