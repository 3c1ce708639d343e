/*
 * Adds up the round from two other stats of the same worker, the one-way walk and the dig, so
 * bonuses reach it only through them.
 */
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Corridor.StatValue;

/// <summary>Seconds of a miner's whole round: there, digging, and back.</summary>
public sealed class CorridorWorkerSecondsOneTurnStatValue : DerivedStatValue<CorridorModel>
{
    private const double WaysPerTurn = 2.0;

    private readonly CorridorWorkerModel _worker;

    public CorridorWorkerSecondsOneTurnStatValue(CorridorWorkerModel worker)
        : base(worker.Corridor)
    {
        _worker = worker;
    }

    public override bool HasBonusValue =>
        _worker.SecondsOneWayStat.HasBonusValue || _worker.SecondsTillCapacityReachedStat.HasBonusValue;

    /// <summary>
    /// Both reads get the same mode and offset; a 3 s walk and a 4 s dig give 2 × 3 + 4 = 10 s.
    /// </summary>
    protected override double Compute(StatRead read, int levelOffset) =>
        (WaysPerTurn * Read(_worker.SecondsOneWayStat, read, levelOffset))
        + Read(_worker.SecondsTillCapacityReachedStat, read, levelOffset);
}
