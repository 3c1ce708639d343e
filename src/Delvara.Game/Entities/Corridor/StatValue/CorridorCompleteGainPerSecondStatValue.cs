using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Corridor.StatValue;

/// <summary>The shaft's extraction per second: every miner's load over his round.</summary>
public sealed class CorridorCompleteGainPerSecondStatValue : DerivedStatValue
{
    private readonly CorridorModel _corridor;

    public CorridorCompleteGainPerSecondStatValue(CorridorModel corridor)
        : base(corridor)
    {
        _corridor = corridor;
    }

    public override bool HasBonusValue =>
        _corridor.CapacityStat.HasBonusValue || _corridor.GainPerSecondStat.HasBonusValue || _corridor.WalkingSpeedStat.HasBonusValue;

    protected override double Compute(StatRead read, int levelOffset)
    {
        var worker = _corridor.Worker;
        return Read(worker.CapacityStat, read, levelOffset)
            / Read(worker.SecondsOneTurnStat, read, levelOffset)
            * Read(_corridor.NumberOfWorkersStat, read, levelOffset);
    }
}
