using Delvara.Game.Data;

namespace Delvara.Game.Entities.Manager.Effect.Ground;

/// <summary>
/// The active effect of the warehouse's manager: each factor is the manager's <c>ValueX</c> for
/// the stat its effect targets and 1 for every other. Immutable; the warehouse swaps containers.
/// </summary>
public sealed class GroundBonusContainer : ISkilledBonusContainer
{
    /// <summary>No active effect: every factor and every total factor is 1.</summary>
    public static readonly GroundBonusContainer Empty = new();

    private readonly IGroundManagerEffectData? _effectData;
    private readonly GroundManagerSkillEffects? _skills;
    private readonly int _managerId;

    public GroundBonusContainer(IGroundManagerEffectData effectData, GroundManagerSkillEffects skills, int effectId, int managerId)
    {
        _effectData = effectData;
        _skills = skills;
        EffectID = effectId;
        _managerId = managerId;
    }

    private GroundBonusContainer()
    {
        EffectID = BonusContainerConst.NO_ID;
        _managerId = BonusContainerConst.NO_ID;
    }

    public int EffectID { get; }

    public double LoadingPerSecondFactor => _effectData?.LoadingPerSecondFactor(EffectID, _managerId) ?? BonusContainerConst.NO_CHANGE;

    public double WalkingSpeedFactor => _effectData?.WalkingSpeedFactor(EffectID, _managerId) ?? BonusContainerConst.NO_CHANGE;

    public double UpgradeCostFactor => _effectData?.UpgradeCostReductionFactor(EffectID, _managerId) ?? BonusContainerConst.NO_CHANGE;

    public double CapacityFactor => _effectData?.CapacityFactor(EffectID, _managerId) ?? BonusContainerConst.NO_CHANGE;

    public double TotalLoadingPerSecondFactor => LoadingPerSecondFactor * LoadingPerSecondSkillFactor;

    public double TotalWalkingSpeedFactor => WalkingSpeedFactor * WalkingSpeedSkillFactor;

    public double TotalUpgradeCostFactor => UpgradeCostFactor * UpgradeCostSkillFactor;

    public double TotalCapacityFactor => CapacityFactor * CapacitySkillFactor;

    private double LoadingPerSecondSkillFactor => _skills?.LoadingPerSecondSkillFactor ?? BonusContainerConst.NO_CHANGE;

    private double WalkingSpeedSkillFactor => _skills?.WalkingSpeedSkillFactor ?? BonusContainerConst.NO_CHANGE;

    private double UpgradeCostSkillFactor => _skills?.UpgradeCostSkillFactor ?? BonusContainerConst.NO_CHANGE;

    private double CapacitySkillFactor => _skills?.CapacitySkillFactor ?? BonusContainerConst.NO_CHANGE;

    public double GetBonusLoadingPerSecond(double current) => (LoadingPerSecondFactor * current) - current;

    public double GetTotalBonusLoadingPerSecond(double current) => GetBonusLoadingPerSecond(current) * LoadingPerSecondSkillFactor;

    public double GetBonusWalkingSpeed(double current) => (WalkingSpeedFactor * current) - current;

    public double GetTotalBonusWalkingSpeed(double current) => GetBonusWalkingSpeed(current) * WalkingSpeedSkillFactor;

    public double GetBonusUpgradeCost(double current) => (UpgradeCostFactor * current) - current;

    public double GetTotalBonusUpgradeCost(double current) => GetBonusUpgradeCost(current) * UpgradeCostSkillFactor;

    public double GetBonusCapacity(double current) => (CapacityFactor * current) - current;

    public double GetTotalBonusCapacity(double current) => GetBonusCapacity(current) * CapacitySkillFactor;
}
