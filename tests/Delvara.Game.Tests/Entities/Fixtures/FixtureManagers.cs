/*
 * Answers manager effect queries for shafts, elevator and warehouse from a single list of values.
 * A test calls Add, passes the returned id with an effect to a model, and the model's queries end
 * in Of. Of returns the stored value only if the queried effect is the one that method stands for,
 * and otherwise 1, which leaves a product unchanged.
 */
using Delvara.Game.Data;

namespace Delvara.Game.Tests.Entities.Fixtures;

/// <summary>Manager rows built in code: manager id → <c>ValueX</c>, answered only for the matching effect.</summary>
internal sealed class FixtureManagers : ICorridorManagerEffectData, IElevatorManagerEffectData, IGroundManagerEffectData
{
    private readonly Dictionary<int, double> _valueX = [];

    /// <summary>Adds a manager row and returns its id.</summary>
    public int Add(double valueX)
    {
        // Rows are only added, so the count is an unused id; the first row gets 0.
        var id = _valueX.Count;
        _valueX[id] = valueX;
        return id;
    }

    public double GainPerSecondFactor(int effectId, int managerId) => Of(ManagerEffect.CorridorWorkerGainMultiplier, effectId, managerId);

    /// <summary>
    /// Explicit implementation keeps apart members that share a signature across the interfaces but
    /// match different effects; they are reachable only through the interface type.
    /// </summary>
    double ICorridorManagerEffectData.WalkingSpeedFactor(int effectId, int managerId) =>
        Of(ManagerEffect.CorridorWorkerWalkingSpeedMultiplier, effectId, managerId);

    double ICorridorManagerEffectData.UpgradeCostReductionFactor(int effectId, int managerId) =>
        Of(ManagerEffect.CorridorUpgradeCostReduction, effectId, managerId);

    /// <summary>
    /// Shaft capacity stays at factor 1 whatever the effect or id.
    /// </summary>
    double ICorridorManagerEffectData.CapacityFactor(int effectId, int managerId) => 1;

    public double TiersPerSecondFactor(int effectId, int managerId) => Of(ManagerEffect.ElevatorTiersPerSecondsMultiplier, effectId, managerId);

    double IElevatorManagerEffectData.CapacityFactor(int effectId, int managerId) => Of(ManagerEffect.ElevatorCapacityMultiplier, effectId, managerId);

    double IElevatorManagerEffectData.LoadingPerSecondFactor(int effectId, int managerId) =>
        Of(ManagerEffect.ElevatorLoadingSpeedPerSecondMultiplier, effectId, managerId);

    double IElevatorManagerEffectData.UpgradeCostReductionFactor(int effectId, int managerId) =>
        Of(ManagerEffect.ElevatorUpgradeCostReduction, effectId, managerId);

    double IGroundManagerEffectData.WalkingSpeedFactor(int effectId, int managerId) => Of(ManagerEffect.GroundWalkingSpeedBoost, effectId, managerId);

    double IGroundManagerEffectData.UpgradeCostReductionFactor(int effectId, int managerId) =>
        Of(ManagerEffect.GroundUpgradeCostReduction, effectId, managerId);

    double IGroundManagerEffectData.LoadingPerSecondFactor(int effectId, int managerId) =>
        Of(ManagerEffect.GroundLoadingSpeedPerSecondMultiplier, effectId, managerId);

    double IGroundManagerEffectData.CapacityFactor(int effectId, int managerId) => Of(ManagerEffect.GroundWorkerCapacityMultiplier, effectId, managerId);

    /// <summary>
    /// With value 2 stored under id 0, the matching effect gives 2, while another effect or id 7
    /// gives 1.
    /// </summary>
    private double Of(ManagerEffect matching, int effectId, int managerId) =>
        effectId == (int)matching && _valueX.TryGetValue(managerId, out var valueX) ? valueX : 1;
}
