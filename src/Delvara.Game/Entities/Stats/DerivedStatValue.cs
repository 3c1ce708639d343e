using Delvara.Game.Entities.Upgrade;

namespace Delvara.Game.Entities.Stats;

/// <summary>
/// A number computed by a formula from other stats of the same station: the formula is applied
/// to the inputs' values, to their values without bonus, or to their values some levels ahead.
/// </summary>
/// <typeparam name="TStation">The station's model.</typeparam>
public abstract class DerivedStatValue<TStation> : StationStatValue<double, TStation>
    where TStation : StationModel
{
    protected DerivedStatValue(TStation station)
        : base(station)
    {
    }

    public override double Value => Compute(StatRead.Value, 0);

    public override double ValueWithoutBonus => Compute(StatRead.WithoutBonus, 0);

    public override double BonusValue => Value - ValueWithoutBonus;

    /// <summary>Reads an input the way <paramref name="read"/> says.</summary>
    protected static double Read(AbstractStatValue<double> input, StatRead read, int levelOffset) => read switch
    {
        StatRead.Value => input.Value,
        StatRead.WithoutBonus => input.ValueWithoutBonus,
        _ => input.ValueAtNextLevel(levelOffset),
    };

    protected static int Read(AbstractStatValue<int> input, StatRead read, int levelOffset) => read switch
    {
        StatRead.Value => input.Value,
        StatRead.WithoutBonus => input.ValueWithoutBonus,
        _ => input.ValueAtNextLevel(levelOffset),
    };

    /// <summary>The level offset the formula's own level-dependent parts (a shaft's length) use.</summary>
    protected static int OffsetOf(StatRead read, int levelOffset) => read == StatRead.AtNextLevel ? levelOffset : 0;

    /// <summary>The formula over the inputs read as <paramref name="read"/>.</summary>
    protected abstract double Compute(StatRead read, int levelOffset);

    protected override double ComputeValueAtNextLevel(int levelOffset) => Compute(StatRead.AtNextLevel, levelOffset);

    protected override double ComputeBonusValueAtNextLevel(int levelOffset) => 0;

    protected override double ComputeNextBonusValue() => 0;
}
