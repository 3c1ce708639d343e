using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Ground.StatValue;

/// <summary>The warehouse's view of its first worker's walking speed.</summary>
public sealed class GroundWalkingSpeedStatValue : ForwardingStatValue<double, GroundModel>
{
    public GroundWalkingSpeedStatValue(GroundModel ground)
        : base(ground)
    {
    }

    protected override AbstractStatValue<double> Source => Station.Worker.WalkingSpeedPerSecondStat;
}
