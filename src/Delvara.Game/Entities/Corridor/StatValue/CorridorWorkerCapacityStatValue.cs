/*
 * Hands the multiplier base class a load read from the shaft's worker data for a level and tier,
 * plus the container and skill capacity factors, so every miner of one shaft gets the same inputs.
 */
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Corridor.StatValue;

/// <summary>Ore one miner carries per trip; no manager effect targets it.</summary>
public sealed class CorridorWorkerCapacityStatValue : MultiplierStatValue<CorridorModel>
{
    public CorridorWorkerCapacityStatValue(CorridorWorkerModel worker)
        : base(worker.Corridor)
    {
    }

    protected override double ContainerFactor => Station.BonusContainer.CapacityFactor;

    protected override double SkillFactor => Station.SkillEffects.CapacitySkillFactor;

    protected override double BaseValue(int level) =>
        Station.WorkerData.Capacity(level, Station.Tier, Station.StatsIncreaseModel);
}
