using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Corridor.StatValue;

/// <summary>Ore one miner digs per second; raised by a gain-multiplier manager.</summary>
public sealed class CorridorWorkerGainPerSecondStatValue : MultiplierStatValue
{
    private readonly CorridorWorkerModel _worker;

    public CorridorWorkerGainPerSecondStatValue(CorridorWorkerModel worker)
        : base(worker.Corridor)
    {
        _worker = worker;
    }

    protected override double ContainerFactor => _worker.Corridor.BonusContainer.GainPerSecondFactor;

    protected override double SkillFactor => _worker.Corridor.SkillEffects.GainPerSecondSkillFactor;

    protected override double BaseValue(int level)
    {
        var corridor = _worker.Corridor;
        return corridor.WorkerData.GainPerSecond(level, corridor.Tier, corridor.StatsIncreaseModel);
    }
}
