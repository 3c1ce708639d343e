/*
 * Bundles the stats of one worker, which keeps no level or bonus itself but points to its
 * warehouse. Workers of the same warehouse therefore work from the same data, and the model can
 * let its first worker stand for all.
 */
using Delvara.Game.Data;
using Delvara.Game.Entities.Ground.StatValue;

namespace Delvara.Game.Entities.Ground;

/// <summary>One warehouse worker: every number reads the warehouse's level and bonus.</summary>
public sealed class GroundWorkerModel
{
    public GroundWorkerModel(GroundModel ground)
    {
        // Set before the stats are built, since each receives this worker and Data already goes
        // through Ground.
        Ground = ground;
        WalkingSpeedPerSecondStat = new GroundWorkerWalkingSpeedStatValue(this);
        LoadingPerSecondStat = new GroundWorkerLoadingPerSecondStatValue(this, ground.StatsIncreaseModel);
        CapacityStat = new GroundWorkerCapacityStatValue(this, ground.StatsIncreaseModel);
        SecondsOneWayStat = new GroundWorkerSecondsOneWayStatValue(this);
        TransportingPerSecondStat = new GroundWorkerTransportingPerSecondStatValue(this);
    }

    /// <summary>
    /// Passed through from the warehouse, so the worker holds no second reference to keep in step.
    /// </summary>
    public IGroundWorkerData Data => Ground.WorkerData;

    public GroundModel Ground { get; }

    public GroundWorkerWalkingSpeedStatValue WalkingSpeedPerSecondStat { get; }

    public GroundWorkerLoadingPerSecondStatValue LoadingPerSecondStat { get; }

    public GroundWorkerCapacityStatValue CapacityStat { get; }

    public GroundWorkerSecondsOneWayStatValue SecondsOneWayStat { get; }

    public GroundWorkerTransportingPerSecondStatValue TransportingPerSecondStat { get; }
}
