/*
 * Combines a worker's capacity, one-way walking time and loading rate into a transport rate
 * through the ground trip formula. The three reads share one mode and level offset, so the result
 * describes a single level.
 */
using Delvara.Game.Entities.Stats;

namespace Delvara.Game.Entities.Ground.StatValue;

/// <summary>Ore one worker moves into the warehouse per second.</summary>
public sealed class GroundWorkerTransportingPerSecondStatValue : DerivedStatValue<GroundModel>
{
    private readonly GroundWorkerModel _worker;

    public GroundWorkerTransportingPerSecondStatValue(GroundWorkerModel worker)
        : base(worker.Ground)
    {
        _worker = worker;
    }

    /// <summary>
    /// Walking speed is checked in place of the one-way time, because a speed bonus is what changes
    /// that time.
    /// </summary>
    public override bool HasBonusValue =>
        _worker.CapacityStat.HasBonusValue || _worker.WalkingSpeedPerSecondStat.HasBonusValue || _worker.LoadingPerSecondStat.HasBonusValue;

    protected override double Compute(StatRead read, int levelOffset) =>
        GroundTrip.TransportPerSecond(
            Read(_worker.CapacityStat, read, levelOffset),
            Read(_worker.SecondsOneWayStat, read, levelOffset),
            Read(_worker.LoadingPerSecondStat, read, levelOffset));
}
