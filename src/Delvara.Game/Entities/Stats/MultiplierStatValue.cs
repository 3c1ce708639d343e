using Delvara.Game.Entities.Upgrade;

namespace Delvara.Game.Entities.Stats;

/// <summary>
/// A table value that a manager's active effect multiplies by its factor, and the research boost
/// of that effect further by the skill factor. Without the effect the skill factor does nothing.
/// </summary>
/// <typeparam name="TStation">The station's model.</typeparam>
public abstract class MultiplierStatValue<TStation> : StationStatValue<double, TStation>
    where TStation : StationModel
{
    protected MultiplierStatValue(TStation station)
        : base(station)
    {
    }

    public override double Value => TotalAt(Level);

    public override double ValueWithoutBonus => BaseValue(Level);

    public override bool HasBonusValue => Math.Abs(ContainerFactor - 1.0) > double.Epsilon;

    public override double BonusValue => BonusAt(Level);

    /// <summary>What the research boost adds at the current level on top of the manager bonus.</summary>
    public double ManagerSkillEffectBonusValue => SkillPartAt(Level);

    /// <summary>The table value at a level, with the mine's global factor where the table applies one.</summary>
    protected abstract double BaseValue(int level);

    /// <summary>The factor of the station's bonus container for this stat (1 without the effect).</summary>
    protected abstract double ContainerFactor { get; }

    /// <summary>The research factor of the effect that targets this stat.</summary>
    protected abstract double SkillFactor { get; }

    public double ManagerSkillEffectNextBonusValue(int levelOffset) =>
        IsBeyondMaxLevel(levelOffset) ? NoValue : SkillPartAt(Level + levelOffset);

    protected override double ComputeValueAtNextLevel(int levelOffset) => TotalAt(Level + levelOffset);

    protected override double ComputeBonusValueAtNextLevel(int levelOffset) => BonusAt(Level + levelOffset);

    protected override double ComputeNextBonusValue() => BonusAt(Level + 1);

    private double BonusAt(int level)
    {
        var value = BaseValue(level);
        return ((ContainerFactor * value) - value) * SkillFactor;
    }

    private double SkillPartAt(int level) => BonusAt(level) <= 0 ? 0 : BaseValue(level) * (SkillFactor - 1.0);

    private double TotalAt(int level) => BaseValue(level) + BonusAt(level) + SkillPartAt(level);
}
