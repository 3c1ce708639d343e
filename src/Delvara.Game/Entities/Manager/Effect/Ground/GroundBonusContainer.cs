/*
 * Turns the warehouse manager's active effect into factors and added amounts for loading, walking
 * speed, capacity and upgrade cost. The station's stat values read the plain factors and take
 * research separately from the station's skill effects, while the total factors here already
 * include research. Using a total factor together with a skill factor would therefore count
 * research twice.
 */
using Delvara.Game.Data;

namespace Delvara.Game.Entities.Manager.Effect.Ground;

/// <summary>The active effect of the warehouse's manager; the warehouse swaps containers.</summary>
public sealed class GroundBonusContainer : ManagerBonusContainer<IGroundManagerEffectData, GroundManagerSkillEffects>,
    IEmptyBonusContainer<GroundBonusContainer>
{
    /// <summary>No active effect: every factor and every total factor is 1.</summary>
    public static GroundBonusContainer Empty { get; } = new();

    public GroundBonusContainer(IGroundManagerEffectData effectData, GroundManagerSkillEffects skills, int effectId, int managerId)
        : base(effectData, skills, effectId, managerId)
    {
    }

    private GroundBonusContainer()
    {
    }

    public double LoadingPerSecondFactor => EffectData?.LoadingPerSecondFactor(EffectID, ManagerId) ?? BonusContainerConst.NO_CHANGE;

    public double WalkingSpeedFactor => EffectData?.WalkingSpeedFactor(EffectID, ManagerId) ?? BonusContainerConst.NO_CHANGE;

    public override double UpgradeCostFactor =>
        EffectData?.UpgradeCostReductionFactor(EffectID, ManagerId) ?? BonusContainerConst.NO_CHANGE;

    /// <summary>
    /// The null fallback covers the empty container only; otherwise the effect table decides the
    /// factor from both ids.
    /// </summary>
    public override double CapacityFactor => EffectData?.CapacityFactor(EffectID, ManagerId) ?? BonusContainerConst.NO_CHANGE;

    public double TotalLoadingPerSecondFactor => LoadingPerSecondFactor * LoadingPerSecondSkillFactor;

    public double TotalWalkingSpeedFactor => WalkingSpeedFactor * WalkingSpeedSkillFactor;

    private double LoadingPerSecondSkillFactor => Skills?.LoadingPerSecondSkillFactor ?? BonusContainerConst.NO_CHANGE;

    private double WalkingSpeedSkillFactor => Skills?.WalkingSpeedSkillFactor ?? BonusContainerConst.NO_CHANGE;

    public double GetBonusLoadingPerSecond(double current) => Bonus(LoadingPerSecondFactor, current);

    /// <summary>
    /// Scales just the gain by research: factor 4 on a current 5 adds 15, and research 2 makes it
    /// 30.
    /// </summary>
    public double GetTotalBonusLoadingPerSecond(double current) => GetBonusLoadingPerSecond(current) * LoadingPerSecondSkillFactor;

    public double GetBonusWalkingSpeed(double current) => Bonus(WalkingSpeedFactor, current);

    /// <summary>
    /// Yields 0 when the walking factor is 1, whatever the research factor is.
    /// </summary>
    public double GetTotalBonusWalkingSpeed(double current) => GetBonusWalkingSpeed(current) * WalkingSpeedSkillFactor;
}
