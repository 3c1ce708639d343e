using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Corridor.StatValue;

/// <summary>The shaft's view of its first miner's walking speed.</summary>
public sealed class CorridorWalkingSpeedStatValue : ForwardingStatValue<double>
{
    private readonly CorridorModel _corridor;

    public CorridorWalkingSpeedStatValue(CorridorModel corridor)
        : base(corridor)
    {
        _corridor = corridor;
    }

    protected override AbstractStatValue<double> Source => _corridor.Worker.WalkingSpeedPerSecondStat;
}
