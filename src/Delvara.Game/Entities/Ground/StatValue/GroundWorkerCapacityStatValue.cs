using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Ground.StatValue;

/// <summary>Ore a worker carries per trip; raised by a capacity manager.</summary>
public sealed class GroundWorkerCapacityStatValue : MultiplierStatValue
{
    private readonly GroundWorkerModel _worker;
    private readonly IStatsIncreaseModel _statsIncreaseModel;

    public GroundWorkerCapacityStatValue(GroundWorkerModel worker, IStatsIncreaseModel statsIncreaseModel)
        : base(worker.Ground)
    {
        _worker = worker;
        _statsIncreaseModel = statsIncreaseModel;
    }

    protected override double ContainerFactor => _worker.Ground.BonusContainer.CapacityFactor;

    protected override double SkillFactor => _worker.Ground.SkillEffects.CapacitySkillFactor;

    protected override double BaseValue(int level) => _worker.Data.Capacity(level, _statsIncreaseModel);
}
