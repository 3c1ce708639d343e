using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Corridor.StatValue;

/// <summary>The shaft's view of its first miner's walking speed.</summary>
public sealed class CorridorWalkingSpeedStatValue : ForwardingStatValue<double, CorridorModel>
{
    public CorridorWalkingSpeedStatValue(CorridorModel corridor)
        : base(corridor)
    {
    }

    protected override AbstractStatValue<double> Source => Station.Worker.WalkingSpeedPerSecondStat;
}
