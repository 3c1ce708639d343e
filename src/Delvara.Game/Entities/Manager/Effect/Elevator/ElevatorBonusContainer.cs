/*
 * Turns the elevator manager's active effect into factors and added amounts for loading, capacity,
 * tier speed and upgrade cost. The effect table is queried by effect and manager id on each read,
 * and the research factors are read live from the shared skill object. The empty instance holds
 * neither, so its factors fall back to 1 and its added amounts are 0.
 */
using Delvara.Game.Data;

namespace Delvara.Game.Entities.Manager.Effect.Elevator;

/// <summary>The active effect of the elevator's manager; the elevator swaps containers.</summary>
public sealed class ElevatorBonusContainer : ManagerBonusContainer<IElevatorManagerEffectData, ElevatorManagerSkillEffects>,
    IEmptyBonusContainer<ElevatorBonusContainer>
{
    /// <summary>No active effect: every factor and every total factor is 1.</summary>
    public static ElevatorBonusContainer Empty { get; } = new();

    public ElevatorBonusContainer(IElevatorManagerEffectData effectData, ElevatorManagerSkillEffects skills, int effectId, int managerId)
        : base(effectData, skills, effectId, managerId)
    {
    }

    private ElevatorBonusContainer()
    {
    }

    public double LoadingPerSecondFactor => EffectData?.LoadingPerSecondFactor(EffectID, ManagerId) ?? BonusContainerConst.NO_CHANGE;

    public override double CapacityFactor => EffectData?.CapacityFactor(EffectID, ManagerId) ?? BonusContainerConst.NO_CHANGE;

    public override double UpgradeCostFactor =>
        EffectData?.UpgradeCostReductionFactor(EffectID, ManagerId) ?? BonusContainerConst.NO_CHANGE;

    public double TiersPerSecondFactor => EffectData?.TiersPerSecondFactor(EffectID, ManagerId) ?? BonusContainerConst.NO_CHANGE;

    /// <summary>
    /// An effect factor of 2 with research 1.25 gives 2.5.
    /// </summary>
    public double TotalLoadingPerSecondFactor => LoadingPerSecondFactor * LoadingPerSecondSkillFactor;

    public double TotalTiersPerSecondFactor => TiersPerSecondFactor * TiersPerSecondsSkillFactor;

    private double LoadingPerSecondSkillFactor => Skills?.LoadingPerSecondSkillFactor ?? BonusContainerConst.NO_CHANGE;

    private double TiersPerSecondsSkillFactor => Skills?.TiersPerSecondsSkillFactor ?? BonusContainerConst.NO_CHANGE;

    public double GetBonusLoadingPerSecond(double current) => Bonus(LoadingPerSecondFactor, current);

    /// <summary>
    /// Research multiplies the gain, not the whole value: factor 2 on a current 8 adds 8, and
    /// research 1.25 raises that to 10.
    /// </summary>
    public double GetTotalBonusLoadingPerSecond(double current) => GetBonusLoadingPerSecond(current) * LoadingPerSecondSkillFactor;

    public double GetTiersPerSecondBonus(double current) => Bonus(TiersPerSecondFactor, current);

    /// <summary>
    /// Same rule as for loading: with a tier factor of 1 the gain is 0, so research alone adds
    /// nothing.
    /// </summary>
    public double GetTotalTiersPerSecondBonus(double current) => GetTiersPerSecondBonus(current) * TiersPerSecondsSkillFactor;
}
