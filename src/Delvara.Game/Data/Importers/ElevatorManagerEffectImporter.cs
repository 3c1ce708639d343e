/*
 * Translates an elevator manager's active effect into a factor for each elevator stat, with
 * ManagerEffectFactor.Of comparing the effect id and reading the manager row afresh at each call.
 */
using Delvara.Game.Core;

namespace Delvara.Game.Data;

/// <summary>The factors of the elevator managers' active effects.</summary>
public sealed class ElevatorManagerEffectImporter : IElevatorManagerEffectData
{
    private readonly DataManager _data;

    public ElevatorManagerEffectImporter(DataManager data)
    {
        _data = data;
    }

    /// <summary>
    /// With the matching effect and a row whose ValueX is 2 the result is 2; another effect id, or
    /// manager id −1, gives 1.
    /// </summary>
    public double TiersPerSecondFactor(int effectId, int managerId) =>
        ManagerEffectFactor.Of(_data, ManagerEffect.ElevatorTiersPerSecondsMultiplier, effectId, managerId);

    public double CapacityFactor(int effectId, int managerId) =>
        ManagerEffectFactor.Of(_data, ManagerEffect.ElevatorCapacityMultiplier, effectId, managerId);

    public double LoadingPerSecondFactor(int effectId, int managerId) =>
        ManagerEffectFactor.Of(_data, ManagerEffect.ElevatorLoadingSpeedPerSecondMultiplier, effectId, managerId);

    /// <summary>
    /// Passes on the row's ValueX unconverted; no percentage is turned into a factor here.
    /// </summary>
    public double UpgradeCostReductionFactor(int effectId, int managerId) =>
        ManagerEffectFactor.Of(_data, ManagerEffect.ElevatorUpgradeCostReduction, effectId, managerId);
}
