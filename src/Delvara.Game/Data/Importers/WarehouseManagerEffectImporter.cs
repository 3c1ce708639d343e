/*
 * Supplies the warehouse stats with the factor of a manager's active effect, each method naming
 * the one effect it answers to and leaving the id checks and row lookup to ManagerEffectFactor.Of.
 */
using Delvara.Game.Core;

namespace Delvara.Game.Data;

/// <summary>The factors of the warehouse managers' active effects.</summary>
public sealed class WarehouseManagerEffectImporter : IGroundManagerEffectData
{
    private readonly DataManager _data;

    public WarehouseManagerEffectImporter(DataManager data)
    {
        _data = data;
    }

    public double WalkingSpeedFactor(int effectId, int managerId) =>
        ManagerEffectFactor.Of(_data, ManagerEffect.GroundWalkingSpeedBoost, effectId, managerId);

    /// <summary>
    /// A result of 1 leaves the price as it is; otherwise the caller gets ValueX exactly as the row
    /// holds it.
    /// </summary>
    public double UpgradeCostReductionFactor(int effectId, int managerId) =>
        ManagerEffectFactor.Of(_data, ManagerEffect.GroundUpgradeCostReduction, effectId, managerId);

    public double LoadingPerSecondFactor(int effectId, int managerId) =>
        ManagerEffectFactor.Of(_data, ManagerEffect.GroundLoadingSpeedPerSecondMultiplier, effectId, managerId);

    /// <summary>
    /// The manager id is a row position, so id 3 reads the fourth row.
    /// </summary>
    public double CapacityFactor(int effectId, int managerId) =>
        ManagerEffectFactor.Of(_data, ManagerEffect.GroundWorkerCapacityMultiplier, effectId, managerId);
}
