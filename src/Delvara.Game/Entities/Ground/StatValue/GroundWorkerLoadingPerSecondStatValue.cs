/*
 * Supplies a worker's loading rate as a table base plus a container and a research factor. The
 * factors are fetched through the station on each call, so they follow whichever bonus container
 * it currently holds.
 */
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Ground.StatValue;

/// <summary>Ore a worker loads or unloads per second; raised by a loading manager.</summary>
public sealed class GroundWorkerLoadingPerSecondStatValue : MultiplierStatValue<GroundModel>
{
    private readonly IStatsIncreaseModel _statsIncreaseModel;

    public GroundWorkerLoadingPerSecondStatValue(GroundWorkerModel worker, IStatsIncreaseModel statsIncreaseModel)
        : base(worker.Ground)
    {
        _statsIncreaseModel = statsIncreaseModel;
    }

    protected override double ContainerFactor => Station.BonusContainer.LoadingPerSecondFactor;

    protected override double SkillFactor => Station.SkillEffects.LoadingPerSecondSkillFactor;

    /// <summary>
    /// The increase model is passed along with the level, so the mine's multipliers reach the base
    /// value inside the lookup.
    /// </summary>
    protected override double BaseValue(int level) => Station.WorkerData.LoadingPerSecond(level, _statsIncreaseModel);
}
