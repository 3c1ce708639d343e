/*
 * Groups manager effects and upgrade rows by the three station kinds, corridor, elevator and
 * ground, as immutable arrays that can be shared without copying. The effect lists hold the same
 * members that DataUtils.GetManagerArea assigns to each area, so the two have to change together.
 */
using System.Collections.Immutable;

namespace Delvara.Game.Data;

/// <summary>Per-area lists: the hireable manager effects and the rows of the upgrade dialog.</summary>
public static class DATA_CONST
{
    /// <summary>
    /// An effect added here without a case in DataUtils.GetManagerArea would get area 0 there
    /// instead of Corridor.
    /// </summary>
    public static readonly ImmutableArray<ManagerEffect> CORRIDOR_EFFECTS =
    [
        ManagerEffect.CorridorWorkerGainMultiplier,
        ManagerEffect.CorridorWorkerWalkingSpeedMultiplier,
        ManagerEffect.CorridorUpgradeCostReduction,
    ];

    public static readonly ImmutableArray<ManagerEffect> ELEVATOR_EFFECTS =
    [
        ManagerEffect.ElevatorTiersPerSecondsMultiplier,
        ManagerEffect.ElevatorCapacityMultiplier,
        ManagerEffect.ElevatorLoadingSpeedPerSecondMultiplier,
        ManagerEffect.ElevatorUpgradeCostReduction,
    ];

    public static readonly ImmutableArray<ManagerEffect> GROUND_EFFECTS =
    [
        ManagerEffect.GroundWalkingSpeedBoost,
        ManagerEffect.GroundUpgradeCostReduction,
        ManagerEffect.GroundLoadingSpeedPerSecondMultiplier,
        ManagerEffect.GroundWorkerCapacityMultiplier,
    ];

    /// <summary>
    /// Each upgrade list opens with the station's total, extraction here and transportation for the
    /// other two, followed by the single stats; reordering entries changes what an index refers to.
    /// </summary>
    public static readonly ImmutableArray<UpgradeType> CORRIDOR_UPGRADE_TYPE =
    [
        UpgradeType.TotalExtraction,
        UpgradeType.Miners,
        UpgradeType.Walkingspeed,
        UpgradeType.MiningSpeed,
        UpgradeType.WorkerCapacity,
    ];

    public static readonly ImmutableArray<UpgradeType> ELEVATOR_UPGRADE_TYPE =
    [
        UpgradeType.TotalTransportation,
        UpgradeType.Load,
        UpgradeType.MovementSpeed,
        UpgradeType.LoadingSpeed,
    ];

    public static readonly ImmutableArray<UpgradeType> GROUND_UPGRADE_TYPE =
    [
        UpgradeType.TotalTransportation,
        UpgradeType.Transporters,
        UpgradeType.Loadpertrans,
        UpgradeType.LoadingSpeed,
        UpgradeType.Walkingspeed,
    ];
}
