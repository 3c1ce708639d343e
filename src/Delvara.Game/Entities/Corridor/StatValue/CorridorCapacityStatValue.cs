using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Corridor.StatValue;

/// <summary>The shaft's view of its first miner's capacity.</summary>
public sealed class CorridorCapacityStatValue : ForwardingStatValue<double>
{
    private readonly CorridorModel _corridor;

    public CorridorCapacityStatValue(CorridorModel corridor)
        : base(corridor)
    {
        _corridor = corridor;
    }

    protected override AbstractStatValue<double> Source => _corridor.Worker.CapacityStat;
}
