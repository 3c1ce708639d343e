using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Ground.StatValue;

/// <summary>Ore a worker loads or unloads per second; raised by a loading manager.</summary>
public sealed class GroundWorkerLoadingPerSecondStatValue : MultiplierStatValue
{
    private readonly GroundWorkerModel _worker;
    private readonly IStatsIncreaseModel _statsIncreaseModel;

    public GroundWorkerLoadingPerSecondStatValue(GroundWorkerModel worker, IStatsIncreaseModel statsIncreaseModel)
        : base(worker.Ground)
    {
        _worker = worker;
        _statsIncreaseModel = statsIncreaseModel;
    }

    protected override double ContainerFactor => _worker.Ground.BonusContainer.LoadingPerSecondFactor;

    protected override double SkillFactor => _worker.Ground.SkillEffects.LoadingPerSecondSkillFactor;

    protected override double BaseValue(int level) => _worker.Data.LoadingPerSecond(level, _statsIncreaseModel);
}
