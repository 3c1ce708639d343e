/*
 * Hands the multiplier base class the walking speed with its container and skill factors, for the
 * one-way time to divide by.
 */
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Corridor.StatValue;

/// <summary>Length units a miner walks per second; raised by a walking-speed manager.</summary>
public sealed class CorridorWorkerWalkingSpeedStatValue : MultiplierStatValue<CorridorModel>
{
    public CorridorWorkerWalkingSpeedStatValue(CorridorWorkerModel worker)
        : base(worker.Corridor)
    {
    }

    protected override double ContainerFactor => Station.BonusContainer.WalkingSpeedFactor;

    protected override double SkillFactor => Station.SkillEffects.WalkingSpeedSkillFactor;

    /// <summary>
    /// Speed depends on level and tier alone; unlike capacity and gain, it takes no stats-increase
    /// model.
    /// </summary>
    protected override double BaseValue(int level) => Station.WorkerData.WalkingSpeedPerSecond(level, Station.Tier);
}
