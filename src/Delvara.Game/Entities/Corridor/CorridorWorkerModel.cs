/*
 * Groups the stats of one miner. Each stat object is given the miner and reaches the shaft's
 * level, tier and bonus through Corridor, so a change in the shaft needs no update here. The
 * settable state is the miner's own.
 */
using Delvara.Game.Entities.Corridor.StatValue;

namespace Delvara.Game.Entities.Corridor;

/// <summary>One miner: every number reads its shaft's level, tier and bonus.</summary>
public sealed class CorridorWorkerModel
{
    /// <summary>
    /// Does not enter the miner into the shaft's Workers list; CorridorModel.AddWorkerModel creates
    /// the miner and does that.
    /// </summary>
    public CorridorWorkerModel(CorridorModel corridor)
    {
        Corridor = corridor;
        CapacityStat = new CorridorWorkerCapacityStatValue(this);
        GainPerSecondStat = new CorridorWorkerGainPerSecondStatValue(this);
        WalkingSpeedPerSecondStat = new CorridorWorkerWalkingSpeedStatValue(this);
        SecondsOneWayStat = new CorridorWorkerSecondsOneWayStatValue(this);
        SecondsTillCapacityReachedStat = new CorridorWorkerSecondsTillCapacityReachedStatValue(this);
        SecondsOneTurnStat = new CorridorWorkerSecondsOneTurnStatValue(this);
    }

    public CorridorWorkerState CorridorWorkerState { get; set; }

    public CorridorModel Corridor { get; }

    public CorridorWorkerCapacityStatValue CapacityStat { get; }

    public CorridorWorkerGainPerSecondStatValue GainPerSecondStat { get; }

    public CorridorWorkerSecondsOneTurnStatValue SecondsOneTurnStat { get; }

    public CorridorWorkerSecondsOneWayStatValue SecondsOneWayStat { get; }

    public CorridorWorkerSecondsTillCapacityReachedStatValue SecondsTillCapacityReachedStat { get; }

    public CorridorWorkerWalkingSpeedStatValue WalkingSpeedPerSecondStat { get; }
}
