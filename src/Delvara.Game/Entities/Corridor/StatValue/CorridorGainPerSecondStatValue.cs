using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Corridor.StatValue;

/// <summary>The shaft's view of its first miner's gain per second.</summary>
public sealed class CorridorGainPerSecondStatValue : ForwardingStatValue<double>
{
    private readonly CorridorModel _corridor;

    public CorridorGainPerSecondStatValue(CorridorModel corridor)
        : base(corridor)
    {
        _corridor = corridor;
    }

    protected override AbstractStatValue<double> Source => _corridor.Worker.GainPerSecondStat;
}
