using Delvara.Game.Data;

namespace Delvara.Game.Entities.Manager.Effect.Corridor;

/// <summary>
/// The active effect of a shaft's manager: each factor is the manager's <c>ValueX</c> for the
/// stat its effect targets and 1 for every other. Immutable; the shaft swaps containers.
/// </summary>
public sealed class CorridorBonusContainer : ISkilledBonusContainer
{
    /// <summary>No active effect: every factor and every total factor is 1.</summary>
    public static readonly CorridorBonusContainer Empty = new();

    private readonly ICorridorManagerEffectData? _effectData;
    private readonly CorridorManagerSkillEffects? _skills;
    private readonly int _managerId;

    public CorridorBonusContainer(ICorridorManagerEffectData effectData, CorridorManagerSkillEffects skills, int effectId, int managerId)
    {
        _effectData = effectData;
        _skills = skills;
        EffectID = effectId;
        _managerId = managerId;
    }

    private CorridorBonusContainer()
    {
        EffectID = BonusContainerConst.NO_ID;
        _managerId = BonusContainerConst.NO_ID;
    }

    public int EffectID { get; }

    public double GainPerSecondFactor => _effectData?.GainPerSecondFactor(EffectID, _managerId) ?? BonusContainerConst.NO_CHANGE;

    public double WalkingSpeedFactor => _effectData?.WalkingSpeedFactor(EffectID, _managerId) ?? BonusContainerConst.NO_CHANGE;

    public double UpgradeCostFactor => _effectData?.UpgradeCostReductionFactor(EffectID, _managerId) ?? BonusContainerConst.NO_CHANGE;

    public double CapacityFactor => _effectData?.CapacityFactor(EffectID, _managerId) ?? BonusContainerConst.NO_CHANGE;

    public double TotalGainPerSecondFactor => GainPerSecondFactor * GainPerSecondSkillFactor;

    public double TotalWalkingSpeedFactor => WalkingSpeedFactor * WalkingSpeedSkillFactor;

    public double TotalUpgradeCostFactor => UpgradeCostFactor * UpgradeCostSkillFactor;

    public double TotalCapacityFactor => CapacityFactor * (_skills?.CorridorWorkerCapacitySkillFactor ?? BonusContainerConst.NO_CHANGE);

    private double GainPerSecondSkillFactor => _skills?.GainPerSecondSkillFactor ?? BonusContainerConst.NO_CHANGE;

    private double WalkingSpeedSkillFactor => _skills?.WalkingSpeedSkillFactor ?? BonusContainerConst.NO_CHANGE;

    private double UpgradeCostSkillFactor => _skills?.UpgradeCostSkillFactor ?? BonusContainerConst.NO_CHANGE;

    private double CapacitySkillFactor => _skills?.CapacitySkillFactor ?? BonusContainerConst.NO_CHANGE;

    public double GetBonusGainPerSecond(double current) => (GainPerSecondFactor * current) - current;

    public double GetTotalBonusGainPerSecond(double current) => GetBonusGainPerSecond(current) * GainPerSecondSkillFactor;

    public double GetBonusWalkingSpeed(double current) => (WalkingSpeedFactor * current) - current;

    public double GetTotalBonusWalkingSpeed(double current) => GetBonusWalkingSpeed(current) * WalkingSpeedSkillFactor;

    public double GetBonusUpgradeCost(double current) => (UpgradeCostFactor * current) - current;

    public double GetTotalBonusUpgradeCost(double current) => GetBonusUpgradeCost(current) * UpgradeCostSkillFactor;

    public double GetBonusCapacity(double current) => (CapacityFactor * current) - current;

    public double GetTotalBonusCapacity(double current) => GetBonusCapacity(current) * CapacitySkillFactor;
}
