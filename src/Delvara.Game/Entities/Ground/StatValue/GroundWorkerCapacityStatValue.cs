/*
 * Supplies the base value and the two factors of a multiplier stat. Both factors are looked up
 * through the station on each call, so a swapped bonus container is seen without rebuilding this
 * object.
 */
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Ground.StatValue;

/// <summary>Ore a worker carries per trip; raised by a capacity manager.</summary>
public sealed class GroundWorkerCapacityStatValue : MultiplierStatValue<GroundModel>
{
    private readonly IStatsIncreaseModel _statsIncreaseModel;

    public GroundWorkerCapacityStatValue(GroundWorkerModel worker, IStatsIncreaseModel statsIncreaseModel)
        : base(worker.Ground)
    {
        _statsIncreaseModel = statsIncreaseModel;
    }

    protected override double ContainerFactor => Station.BonusContainer.CapacityFactor;

    protected override double SkillFactor => Station.SkillEffects.CapacitySkillFactor;

    /// <summary>
    /// The mine's multipliers enter through this table lookup, not as a separate factor.
    /// </summary>
    protected override double BaseValue(int level) => Station.WorkerData.Capacity(level, _statsIncreaseModel);
}
