using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Corridor.StatValue;

/// <summary>The shaft's view of its first miner's capacity.</summary>
public sealed class CorridorCapacityStatValue : ForwardingStatValue<double, CorridorModel>
{
    public CorridorCapacityStatValue(CorridorModel corridor)
        : base(corridor)
    {
    }

    protected override AbstractStatValue<double> Source => Station.Worker.CapacityStat;
}
