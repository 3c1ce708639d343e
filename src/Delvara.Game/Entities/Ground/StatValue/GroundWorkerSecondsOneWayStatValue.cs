/*
 * Divides the station's ground length by the worker's walking speed, read at the same mode and
 * level offset: a length of 10 at speed 2 gives 5 seconds.
 */
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Ground.StatValue;

/// <summary>Seconds a worker walks between the elevator house and the warehouse.</summary>
public sealed class GroundWorkerSecondsOneWayStatValue : DerivedStatValue<GroundModel>
{
    private readonly GroundWorkerModel _worker;

    public GroundWorkerSecondsOneWayStatValue(GroundWorkerModel worker)
        : base(worker.Ground)
    {
        _worker = worker;
    }

    /// <summary>
    /// Walking speed alone decides the flag; a speed bonus makes this value smaller.
    /// </summary>
    public override bool HasBonusValue => _worker.WalkingSpeedPerSecondStat.HasBonusValue;

    protected override double Compute(StatRead read, int levelOffset) =>
        Station.GroundLength / Read(_worker.WalkingSpeedPerSecondStat, read, levelOffset);
}
