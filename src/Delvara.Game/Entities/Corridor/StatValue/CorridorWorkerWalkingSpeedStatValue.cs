using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Corridor.StatValue;

/// <summary>Length units a miner walks per second; raised by a walking-speed manager.</summary>
public sealed class CorridorWorkerWalkingSpeedStatValue : MultiplierStatValue
{
    private readonly CorridorWorkerModel _worker;

    public CorridorWorkerWalkingSpeedStatValue(CorridorWorkerModel worker)
    {
        _worker = worker;
    }

    public override int Level => _worker.Corridor.Level;

    public override int MaxLevel => _worker.Corridor.MaxLevel;

    protected override double ContainerFactor => _worker.Corridor.BonusContainer.WalkingSpeedFactor;

    protected override double SkillFactor => _worker.Corridor.SkillEffects.WalkingSpeedSkillFactor;

    protected override double BaseValue(int level) => _worker.Corridor.WorkerData.WalkingSpeedPerSecond(level, _worker.Corridor.Tier);
}
