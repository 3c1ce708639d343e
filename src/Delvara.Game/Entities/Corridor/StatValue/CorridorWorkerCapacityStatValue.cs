using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Corridor.StatValue;

/// <summary>Ore one miner carries per trip; no manager effect targets it.</summary>
public sealed class CorridorWorkerCapacityStatValue : MultiplierStatValue
{
    private readonly CorridorWorkerModel _worker;

    public CorridorWorkerCapacityStatValue(CorridorWorkerModel worker)
        : base(worker.Corridor)
    {
        _worker = worker;
    }

    protected override double ContainerFactor => _worker.Corridor.BonusContainer.CapacityFactor;

    protected override double SkillFactor => _worker.Corridor.SkillEffects.CapacitySkillFactor;

    protected override double BaseValue(int level)
    {
        var corridor = _worker.Corridor;
        return corridor.WorkerData.Capacity(level, corridor.Tier, corridor.StatsIncreaseModel);
    }
}
