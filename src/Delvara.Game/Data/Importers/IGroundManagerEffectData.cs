namespace Delvara.Game.Data;

/// <summary>The factors a warehouse manager's active effect applies: its <c>ValueX</c> for the matching effect, else 1.</summary>
public interface IGroundManagerEffectData
{
    double WalkingSpeedFactor(int effectId, int managerId);

    double UpgradeCostReductionFactor(int effectId, int managerId);

    double LoadingPerSecondFactor(int effectId, int managerId);

    double CapacityFactor(int effectId, int managerId);
}
