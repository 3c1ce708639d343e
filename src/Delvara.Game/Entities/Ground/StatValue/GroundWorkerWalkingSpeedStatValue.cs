/*
 * Supplies a worker's walking speed from the station's table, container factor and research
 * factor.
 */
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Ground.StatValue;

/// <summary>Length units a worker walks per second; raised by a walking manager.</summary>
public sealed class GroundWorkerWalkingSpeedStatValue : MultiplierStatValue<GroundModel>
{
    public GroundWorkerWalkingSpeedStatValue(GroundWorkerModel worker)
        : base(worker.Ground)
    {
    }

    protected override double ContainerFactor => Station.BonusContainer.WalkingSpeedFactor;

    protected override double SkillFactor => Station.SkillEffects.WalkingSpeedSkillFactor;

    /// <summary>
    /// Takes the level only: unlike capacity and loading, no increase model is passed into this
    /// lookup.
    /// </summary>
    protected override double BaseValue(int level) => Station.WorkerData.WalkingSpeedPerSecond(level);
}
