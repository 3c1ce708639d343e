namespace Delvara.Game.Data;

/// <summary>Where a manager effect works and which icon it shows.</summary>
public static class DataUtils
{
    /// <summary>Icon kinds of the manager effects.</summary>
    public enum ManageEffectSprite
    {
        Capacity = 0,
        Cost = 1,
        Load = 2,
        Mine = 3,
        Speed = 4,
    }

    /// <summary>The station kind of an effect; 0 for the effects no manager carries and for ids outside 1–16.</summary>
    public static ManagerArea GetManagerArea(int effectID) => (ManagerEffect)effectID switch
    {
        ManagerEffect.GroundWalkingSpeedBoost
            or ManagerEffect.GroundUpgradeCostReduction
            or ManagerEffect.GroundLoadingSpeedPerSecondMultiplier
            or ManagerEffect.GroundWorkerCapacityMultiplier => ManagerArea.Ground,
        ManagerEffect.CorridorWorkerGainMultiplier
            or ManagerEffect.CorridorWorkerWalkingSpeedMultiplier
            or ManagerEffect.CorridorUpgradeCostReduction => ManagerArea.Corridor,
        ManagerEffect.ElevatorTiersPerSecondsMultiplier
            or ManagerEffect.ElevatorCapacityMultiplier
            or ManagerEffect.ElevatorLoadingSpeedPerSecondMultiplier
            or ManagerEffect.ElevatorUpgradeCostReduction => ManagerArea.Elevator,
        _ => 0,
    };

    /// <summary>The icon kind of an effect; <see cref="ManageEffectSprite.Capacity"/> (0) for ids outside 1–16.</summary>
    public static ManageEffectSprite GetManagerEffect(int effectID) => (ManagerEffect)effectID switch
    {
        ManagerEffect.GroundWalkingSpeedBoost
            or ManagerEffect.CorridorWorkerWalkingSpeedMultiplier
            or ManagerEffect.ElevatorTiersPerSecondsMultiplier => ManageEffectSprite.Speed,
        ManagerEffect.GroundUpgradeCostReduction
            or ManagerEffect.CorridorUpgradeCostReduction
            or ManagerEffect.ElevatorUpgradeCostReduction => ManageEffectSprite.Cost,
        ManagerEffect.GroundLoadingSpeedPerSecondMultiplier
            or ManagerEffect.ElevatorLoadingSpeedPerSecondMultiplier => ManageEffectSprite.Load,
        ManagerEffect.CorridorWorkerGainMultiplier => ManageEffectSprite.Mine,
        _ => ManageEffectSprite.Capacity,
    };
}
