/*
 * Divides the shaft's mined length by the worker's walking speed, so a speed bonus shortens the
 * walk.
 */
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Corridor.StatValue;

/// <summary>Seconds a miner walks from the storage box to the rock face.</summary>
public sealed class CorridorWorkerSecondsOneWayStatValue : DerivedStatValue<CorridorModel>
{
    private readonly CorridorWorkerModel _worker;

    public CorridorWorkerSecondsOneWayStatValue(CorridorWorkerModel worker)
        : base(worker.Corridor)
    {
        _worker = worker;
    }

    public override bool HasBonusValue => _worker.WalkingSpeedPerSecondStat.HasBonusValue;

    /// <summary>
    /// The length is no stat and takes only an offset, hence OffsetOf; 12 units at speed 4 take 3
    /// s.
    /// </summary>
    protected override double Compute(StatRead read, int levelOffset) =>
        Station.GetFullLengthMinedAtNextLevel(OffsetOf(read, levelOffset))
        / Read(_worker.WalkingSpeedPerSecondStat, read, levelOffset);
}
