namespace Delvara.Game.Entities.Manager.Effect;

/// <summary>
/// The research factors every station's manager effects share; 1 until a skill writes them.
/// A station adds the factors of its own effects and resets them with <see cref="Reset"/>.
/// </summary>
public abstract class StationManagerSkillEffects
{
    public double UpgradeCostSkillFactor { get; set; } = BonusContainerConst.NO_CHANGE;

    public double CapacitySkillFactor { get; set; } = BonusContainerConst.NO_CHANGE;

    /// <summary>Every factor back to 1.</summary>
    public virtual void Reset()
    {
        UpgradeCostSkillFactor = BonusContainerConst.NO_CHANGE;
        CapacitySkillFactor = BonusContainerConst.NO_CHANGE;
    }
}
