using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Ground.StatValue;

/// <summary>The warehouse's view of its first worker's capacity.</summary>
public sealed class GroundCapacityStatValue : ForwardingStatValue<double, GroundModel>
{
    public GroundCapacityStatValue(GroundModel ground)
        : base(ground)
    {
    }

    protected override AbstractStatValue<double> Source => Station.Worker.CapacityStat;
}
