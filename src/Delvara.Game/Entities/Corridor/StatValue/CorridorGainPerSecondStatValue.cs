using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Corridor.StatValue;

/// <summary>The shaft's view of its first miner's gain per second.</summary>
public sealed class CorridorGainPerSecondStatValue : ForwardingStatValue<double, CorridorModel>
{
    public CorridorGainPerSecondStatValue(CorridorModel corridor)
        : base(corridor)
    {
    }

    protected override AbstractStatValue<double> Source => Station.Worker.GainPerSecondStat;
}
