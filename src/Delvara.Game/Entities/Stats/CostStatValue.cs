using Delvara.Game.Entities.Upgrade;

namespace Delvara.Game.Entities.Stats;

/// <summary>
/// The price of a station's levels. The row of level l is the price of reaching l from l − 1, so
/// <see cref="Value"/> is the level already paid (a shaft's purchase price before it is bought),
/// and a look-ahead of k levels is the price of the next k levels with the active reduction,
/// always taken from the station's <see cref="MaxUpgradeHelper"/> so that the price shown and the
/// price charged are one number.
/// </summary>
/// <typeparam name="TStation">The station's model.</typeparam>
public abstract class CostStatValue<TStation> : StationStatValue<double, TStation>
    where TStation : StationModel
{
    protected CostStatValue(TStation station)
        : base(station)
    {
    }

    public override double Value => Cost(Level);

    public override double ValueWithoutBonus => Cost(Level);

    public override bool HasBonusValue => Math.Abs(ContainerFactor - 1.0) > double.Epsilon;

    public override double BonusValue => BonusAt(Level);

    protected MaxUpgradeHelper UpgradeHelper => Station.MaxUpgradeHelper;

    protected abstract double Cost(int level);

    protected double ContainerFactor => UpgradeHelper.BonusContainer.UpgradeCostFactor;

    protected double UpgradeCostSkillFactor => Station.UpgradeCostSkillFactor;

    protected override double ComputeValueAtNextLevel(int levelOffset) => UpgradeHelper.GetUpgradeCost(Level, levelOffset);

    protected override double ComputeBonusValueAtNextLevel(int levelOffset) => 0;

    protected override double ComputeNextBonusValue() => BonusAt(Level + 1);

    private double BonusAt(int level)
    {
        var cost = Cost(level);
        return ((ContainerFactor * cost) - cost) * UpgradeCostSkillFactor;
    }
}
