/*
 * Hands the multiplier base class the dig rate for a level and tier with its container and skill
 * factors; the stat for the seconds till capacity is reached divides a miner's load by this rate.
 */
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Corridor.StatValue;

/// <summary>Ore one miner digs per second; raised by a gain-multiplier manager.</summary>
public sealed class CorridorWorkerGainPerSecondStatValue : MultiplierStatValue<CorridorModel>
{
    public CorridorWorkerGainPerSecondStatValue(CorridorWorkerModel worker)
        : base(worker.Corridor)
    {
    }

    protected override double ContainerFactor => Station.BonusContainer.GainPerSecondFactor;

    protected override double SkillFactor => Station.SkillEffects.GainPerSecondSkillFactor;

    protected override double BaseValue(int level) =>
        Station.WorkerData.GainPerSecond(level, Station.Tier, Station.StatsIncreaseModel);
}
