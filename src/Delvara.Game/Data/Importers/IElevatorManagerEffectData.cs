namespace Delvara.Game.Data;

/// <summary>The factors an elevator manager's active effect applies: its <c>ValueX</c> for the matching effect, else 1.</summary>
public interface IElevatorManagerEffectData
{
    double TiersPerSecondFactor(int effectId, int managerId);

    double CapacityFactor(int effectId, int managerId);

    double LoadingPerSecondFactor(int effectId, int managerId);

    double UpgradeCostReductionFactor(int effectId, int managerId);
}
