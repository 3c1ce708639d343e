using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Ground.StatValue;

/// <summary>Length units a worker walks per second; raised by a walking manager.</summary>
public sealed class GroundWorkerWalkingSpeedStatValue : MultiplierStatValue
{
    private readonly GroundWorkerModel _worker;

    public GroundWorkerWalkingSpeedStatValue(GroundWorkerModel worker)
        : base(worker.Ground)
    {
        _worker = worker;
    }

    protected override double ContainerFactor => _worker.Ground.BonusContainer.WalkingSpeedFactor;

    protected override double SkillFactor => _worker.Ground.SkillEffects.WalkingSpeedSkillFactor;

    protected override double BaseValue(int level) => _worker.Data.WalkingSpeedPerSecond(level);
}
