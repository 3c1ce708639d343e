namespace Delvara.Game.Data;

/// <summary>The factors a shaft manager's active effect applies: its <c>ValueX</c> for the matching effect, else 1.</summary>
public interface ICorridorManagerEffectData
{
    double GainPerSecondFactor(int effectId, int managerId);

    double WalkingSpeedFactor(int effectId, int managerId);

    double UpgradeCostReductionFactor(int effectId, int managerId);

    /// <summary>No effect targets a miner's capacity: always 1.</summary>
    double CapacityFactor(int effectId, int managerId);
}
