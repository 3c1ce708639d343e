using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Corridor.StatValue;

/// <summary>Length units a miner walks per second; raised by a walking-speed manager.</summary>
public sealed class CorridorWorkerWalkingSpeedStatValue : MultiplierStatValue
{
    private readonly CorridorWorkerModel _worker;

    public CorridorWorkerWalkingSpeedStatValue(CorridorWorkerModel worker)
        : base(worker.Corridor)
    {
        _worker = worker;
    }

    protected override double ContainerFactor => _worker.Corridor.BonusContainer.WalkingSpeedFactor;

    protected override double SkillFactor => _worker.Corridor.SkillEffects.WalkingSpeedSkillFactor;

    protected override double BaseValue(int level) => _worker.Corridor.WorkerData.WalkingSpeedPerSecond(level, _worker.Corridor.Tier);
}
