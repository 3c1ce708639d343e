/*
 * Answers what a shaft manager's active effect does to each stat, as a plain factor, a total
 * factor with research, or an amount added to a current value. Plain factors are looked up in the
 * effect table by effect and manager id; research factors come from the shared skill object.
 * Nothing is cached, so a research change shows up in a container that already exists.
 */
using Delvara.Game.Data;

namespace Delvara.Game.Entities.Manager.Effect.Corridor;

/// <summary>The active effect of a shaft's manager; the shaft swaps containers.</summary>
public sealed class CorridorBonusContainer : ManagerBonusContainer<ICorridorManagerEffectData, CorridorManagerSkillEffects>,
    IEmptyBonusContainer<CorridorBonusContainer>
{
    /// <summary>No active effect: every factor and every total factor is 1.</summary>
    public static CorridorBonusContainer Empty { get; } = new();

    public CorridorBonusContainer(ICorridorManagerEffectData effectData, CorridorManagerSkillEffects skills, int effectId, int managerId)
        : base(effectData, skills, effectId, managerId)
    {
    }

    /// <summary>
    /// Leaves effect data and skills null, which is what sends each lookup below to its fallback of
    /// 1.
    /// </summary>
    private CorridorBonusContainer()
    {
    }

    public double GainPerSecondFactor => EffectData?.GainPerSecondFactor(EffectID, ManagerId) ?? BonusContainerConst.NO_CHANGE;

    public double WalkingSpeedFactor => EffectData?.WalkingSpeedFactor(EffectID, ManagerId) ?? BonusContainerConst.NO_CHANGE;

    public override double UpgradeCostFactor =>
        EffectData?.UpgradeCostReductionFactor(EffectID, ManagerId) ?? BonusContainerConst.NO_CHANGE;

    public override double CapacityFactor => EffectData?.CapacityFactor(EffectID, ManagerId) ?? BonusContainerConst.NO_CHANGE;

    /// <summary>
    /// With an effect factor of 3 and a research factor of 1.5 the total is 4.5; with neither it is
    /// 1.
    /// </summary>
    public double TotalGainPerSecondFactor => GainPerSecondFactor * GainPerSecondSkillFactor;

    public double TotalWalkingSpeedFactor => WalkingSpeedFactor * WalkingSpeedSkillFactor;

    /// <summary>A miner's capacity total takes the miner's own capacity factor.</summary>
    protected override double TotalCapacitySkillFactor => Skills?.CorridorWorkerCapacitySkillFactor ?? BonusContainerConst.NO_CHANGE;

    private double GainPerSecondSkillFactor => Skills?.GainPerSecondSkillFactor ?? BonusContainerConst.NO_CHANGE;

    private double WalkingSpeedSkillFactor => Skills?.WalkingSpeedSkillFactor ?? BonusContainerConst.NO_CHANGE;

    public double GetBonusGainPerSecond(double current) => Bonus(GainPerSecondFactor, current);

    /// <summary>
    /// Research scales only the added part: factor 3 on a current 10 adds 20, and research 1.5
    /// makes that 30. A factor of 1 adds 0 whatever the research.
    /// </summary>
    public double GetTotalBonusGainPerSecond(double current) => GetBonusGainPerSecond(current) * GainPerSecondSkillFactor;

    public double GetBonusWalkingSpeed(double current) => Bonus(WalkingSpeedFactor, current);

    public double GetTotalBonusWalkingSpeed(double current) => GetBonusWalkingSpeed(current) * WalkingSpeedSkillFactor;
}
