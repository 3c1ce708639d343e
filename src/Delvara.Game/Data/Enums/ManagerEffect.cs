/*
 * Lists manager effects by number from 1, leaving zero unnamed. The numbers do not group cleanly
 * by area: MineInstantMoney is 14, so the range 11 to 16 is not purely elevator effects.
 */
namespace Delvara.Game.Data;

public enum ManagerEffect
{
    GroundWalkingSpeedBoost = 1,
    GroundIncomeMultiplier = 2,
    GroundUpgradeCostReduction = 3,
    GroundLoadingSpeedPerSecondMultiplier = 4,
    GroundWorkerCapacityMultiplier = 5,
    CorridorIncomeMultiplier = 6,
    CorridorInstantMoney = 7,
    CorridorWorkerGainMultiplier = 8,
    CorridorWorkerWalkingSpeedMultiplier = 9,
    CorridorUpgradeCostReduction = 10,
    ElevatorTiersPerSecondsMultiplier = 11,
    ElevatorCapacityMultiplier = 12,
    ElevatorLoadingSpeedPerSecondMultiplier = 13,
    MineInstantMoney = 14,
    ElevatorIncomeMultiplier = 15,
    ElevatorUpgradeCostReduction = 16,
}
