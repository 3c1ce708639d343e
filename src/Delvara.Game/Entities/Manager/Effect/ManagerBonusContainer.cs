namespace Delvara.Game.Entities.Manager.Effect;

/// <summary>
/// The active effect of a station's manager: each factor is the manager's <c>ValueX</c> for the
/// stat its effect targets and 1 for every other; a total factor adds the research boost of that
/// effect. Immutable; the station swaps containers. The empty container has no effect data and no
/// skills, so every factor and every total factor is 1.
/// </summary>
/// <typeparam name="TEffectData">The station's manager effect table.</typeparam>
/// <typeparam name="TSkills">The station's research factors.</typeparam>
public abstract class ManagerBonusContainer<TEffectData, TSkills> : ISkilledBonusContainer
    where TEffectData : class
    where TSkills : StationManagerSkillEffects
{
    private readonly TEffectData? _effectData;
    private readonly TSkills? _skills;
    private readonly int _managerId;

    protected ManagerBonusContainer(TEffectData effectData, TSkills skills, int effectId, int managerId)
    {
        _effectData = effectData;
        _skills = skills;
        EffectID = effectId;
        _managerId = managerId;
    }

    /// <summary>The empty container.</summary>
    protected ManagerBonusContainer()
    {
        EffectID = BonusContainerConst.NO_ID;
        _managerId = BonusContainerConst.NO_ID;
    }

    public int EffectID { get; }

    public abstract double UpgradeCostFactor { get; }

    public abstract double CapacityFactor { get; }

    public double TotalUpgradeCostFactor => UpgradeCostFactor * UpgradeCostSkillFactor;

    public double TotalCapacityFactor => CapacityFactor * TotalCapacitySkillFactor;

    /// <summary>Null in the empty container.</summary>
    protected TEffectData? EffectData => _effectData;

    /// <summary>Null in the empty container.</summary>
    protected TSkills? Skills => _skills;

    protected int ManagerId => _managerId;

    /// <summary>The research factor <see cref="TotalCapacityFactor"/> applies.</summary>
    protected virtual double TotalCapacitySkillFactor => CapacitySkillFactor;

    private double UpgradeCostSkillFactor => Skills?.UpgradeCostSkillFactor ?? BonusContainerConst.NO_CHANGE;

    private double CapacitySkillFactor => Skills?.CapacitySkillFactor ?? BonusContainerConst.NO_CHANGE;

    public double GetBonusUpgradeCost(double current) => Bonus(UpgradeCostFactor, current);

    public double GetTotalBonusUpgradeCost(double current) => GetBonusUpgradeCost(current) * UpgradeCostSkillFactor;

    public double GetBonusCapacity(double current) => Bonus(CapacityFactor, current);

    public double GetTotalBonusCapacity(double current) => GetBonusCapacity(current) * CapacitySkillFactor;

    /// <summary>What a factor adds to <paramref name="current"/>.</summary>
    protected static double Bonus(double factor, double current) => (factor * current) - current;
}
