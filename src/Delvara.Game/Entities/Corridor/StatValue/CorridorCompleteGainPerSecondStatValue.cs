/*
 * Derives the shaft's rate from its first miner: load divided by round time, times the number of
 * miners.
 */
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Corridor.StatValue;

/// <summary>The shaft's extraction per second: every miner's load over his round.</summary>
public sealed class CorridorCompleteGainPerSecondStatValue : DerivedStatValue<CorridorModel>
{
    public CorridorCompleteGainPerSecondStatValue(CorridorModel corridor)
        : base(corridor)
    {
    }

    public override bool HasBonusValue =>
        Station.CapacityStat.HasBonusValue || Station.GainPerSecondStat.HasBonusValue || Station.WalkingSpeedStat.HasBonusValue;

    protected override double Compute(StatRead read, int levelOffset)
    {
        // One formula serves each kind of read, since read and levelOffset go to all three stats
        // alike: load 60, round 12 seconds and 3 miners give 15 per second.
        var worker = Station.Worker;
        return Read(worker.CapacityStat, read, levelOffset)
            / Read(worker.SecondsOneTurnStat, read, levelOffset)
            * Read(Station.NumberOfWorkersStat, read, levelOffset);
    }
}
