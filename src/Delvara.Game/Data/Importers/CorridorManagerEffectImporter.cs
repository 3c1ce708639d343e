/*
 * Turns an active shaft manager's effect into one factor per stat by handing the ids to
 * ManagerEffectFactor.Of with the effect that stat answers to; the manager table is read at each
 * call, so no result is kept here.
 */
using Delvara.Game.Core;

namespace Delvara.Game.Data;

/// <summary>The factors of the shaft managers' active effects.</summary>
public sealed class CorridorManagerEffectImporter : ICorridorManagerEffectData
{
    private const double NoChange = 1.0;

    private readonly DataManager _data;

    public CorridorManagerEffectImporter(DataManager data)
    {
        _data = data;
    }

    public double GainPerSecondFactor(int effectId, int managerId) =>
        ManagerEffectFactor.Of(_data, ManagerEffect.CorridorWorkerGainMultiplier, effectId, managerId);

    public double WalkingSpeedFactor(int effectId, int managerId) =>
        ManagerEffectFactor.Of(_data, ManagerEffect.CorridorWorkerWalkingSpeedMultiplier, effectId, managerId);

    public double UpgradeCostReductionFactor(int effectId, int managerId) =>
        ManagerEffectFactor.Of(_data, ManagerEffect.CorridorUpgradeCostReduction, effectId, managerId);

    /// <summary>
    /// Reads neither id nor the manager table, so the result stays 1 even for ids that change
    /// another stat.
    /// </summary>
    public double CapacityFactor(int effectId, int managerId) => NoChange;
}
