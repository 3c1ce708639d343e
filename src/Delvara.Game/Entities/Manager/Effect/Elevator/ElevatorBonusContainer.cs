using Delvara.Game.Data;

namespace Delvara.Game.Entities.Manager.Effect.Elevator;

/// <summary>
/// The active effect of the elevator's manager: each factor is the manager's <c>ValueX</c> for
/// the stat its effect targets and 1 for every other. Immutable; the elevator swaps containers.
/// </summary>
public sealed class ElevatorBonusContainer : ISkilledBonusContainer
{
    /// <summary>No active effect: every factor and every total factor is 1.</summary>
    public static readonly ElevatorBonusContainer Empty = new();

    private readonly IElevatorManagerEffectData? _effectData;
    private readonly ElevatorManagerSkillEffects? _skills;
    private readonly int _managerId;

    public ElevatorBonusContainer(IElevatorManagerEffectData effectData, ElevatorManagerSkillEffects skills, int effectId, int managerId)
    {
        _effectData = effectData;
        _skills = skills;
        EffectID = effectId;
        _managerId = managerId;
    }

    private ElevatorBonusContainer()
    {
        EffectID = BonusContainerConst.NO_ID;
        _managerId = BonusContainerConst.NO_ID;
    }

    public int EffectID { get; }

    public double LoadingPerSecondFactor => _effectData?.LoadingPerSecondFactor(EffectID, _managerId) ?? BonusContainerConst.NO_CHANGE;

    public double CapacityFactor => _effectData?.CapacityFactor(EffectID, _managerId) ?? BonusContainerConst.NO_CHANGE;

    public double UpgradeCostFactor => _effectData?.UpgradeCostReductionFactor(EffectID, _managerId) ?? BonusContainerConst.NO_CHANGE;

    public double TiersPerSecondFactor => _effectData?.TiersPerSecondFactor(EffectID, _managerId) ?? BonusContainerConst.NO_CHANGE;

    public double TotalLoadingPerSecondFactor => LoadingPerSecondFactor * LoadingPerSecondSkillFactor;

    public double TotalCapacityFactor => CapacityFactor * CapacitySkillFactor;

    public double TotalUpgradeCostFactor => UpgradeCostFactor * UpgradeCostSkillFactor;

    public double TotalTiersPerSecondFactor => TiersPerSecondFactor * TiersPerSecondsSkillFactor;

    private double LoadingPerSecondSkillFactor => _skills?.LoadingPerSecondSkillFactor ?? BonusContainerConst.NO_CHANGE;

    private double CapacitySkillFactor => _skills?.CapacitySkillFactor ?? BonusContainerConst.NO_CHANGE;

    private double UpgradeCostSkillFactor => _skills?.UpgradeCostSkillFactor ?? BonusContainerConst.NO_CHANGE;

    private double TiersPerSecondsSkillFactor => _skills?.TiersPerSecondsSkillFactor ?? BonusContainerConst.NO_CHANGE;

    public double GetBonusLoadingPerSecond(double current) => (LoadingPerSecondFactor * current) - current;

    public double GetTotalBonusLoadingPerSecond(double current) => GetBonusLoadingPerSecond(current) * LoadingPerSecondSkillFactor;

    public double GetBonusCapacity(double current) => (CapacityFactor * current) - current;

    public double GetTotalBonusCapacity(double current) => GetBonusCapacity(current) * CapacitySkillFactor;

    public double GetBonusUpgradeCost(double current) => (UpgradeCostFactor * current) - current;

    public double GetTotalBonusUpgradeCost(double current) => GetBonusUpgradeCost(current) * UpgradeCostSkillFactor;

    public double GetTiersPerSecondBonus(double current) => (TiersPerSecondFactor * current) - current;

    public double GetTotalTiersPerSecondBonus(double current) => GetTiersPerSecondBonus(current) * TiersPerSecondsSkillFactor;
}
