using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Ground.StatValue;

/// <summary>The warehouse's view of its first worker's walking speed.</summary>
public sealed class GroundWalkingSpeedStatValue : ForwardingStatValue<double>
{
    private readonly GroundModel _ground;

    public GroundWalkingSpeedStatValue(GroundModel ground)
        : base(ground)
    {
        _ground = ground;
    }

    protected override AbstractStatValue<double> Source => _ground.Worker.WalkingSpeedPerSecondStat;
}
