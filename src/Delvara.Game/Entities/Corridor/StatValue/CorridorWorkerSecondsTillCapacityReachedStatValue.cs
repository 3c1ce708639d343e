/*
 * Divides the worker's capacity by its dig rate, both read in the same mode and at the same level
 * offset.
 */
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Corridor.StatValue;

/// <summary>Seconds a miner digs until he carries a full load.</summary>
public sealed class CorridorWorkerSecondsTillCapacityReachedStatValue : DerivedStatValue<CorridorModel>
{
    private readonly CorridorWorkerModel _worker;

    public CorridorWorkerSecondsTillCapacityReachedStatValue(CorridorWorkerModel worker)
        : base(worker.Corridor)
    {
        _worker = worker;
    }

    public override bool HasBonusValue => _worker.CapacityStat.HasBonusValue || _worker.GainPerSecondStat.HasBonusValue;

    /// <summary>
    /// A load of 100 at 25 per second takes 4 s; more capacity lengthens the dig, a higher rate
    /// shortens it.
    /// </summary>
    protected override double Compute(StatRead read, int levelOffset) =>
        Read(_worker.CapacityStat, read, levelOffset) / Read(_worker.GainPerSecondStat, read, levelOffset);
}
