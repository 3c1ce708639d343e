using Delvara.Game.Data;
using Delvara.Game.Entities.Manager.Effect;

namespace Delvara.Game.Entities.Upgrade;

/// <summary>
/// The cumulative price table of one station and everything priced from it. The price of n levels
/// is always <see cref="GetUpgradeCost"/>, a difference of two entries of the table times the
/// active cost factor; the affordable count is searched with that same function, so the count
/// offered, the price shown and the price charged never disagree by a rounding error.
/// </summary>
public sealed class MaxUpgradeHelper
{
    private readonly int _maxLevel;
    private readonly int _tier;
    private readonly double[] _allCosts;

    public MaxUpgradeHelper(IUpgradable upgradeable, ISkilledBonusContainer bonusContainer, int tier)
    {
        _maxLevel = upgradeable.MaxLevel;
        _tier = tier;
        BonusContainer = bonusContainer;
        _allCosts = new double[_maxLevel];
        InitAllCosts(upgradeable);
    }

    /// <summary>The station's current bonus container; the station replaces it with its own.</summary>
    public ISkilledBonusContainer BonusContainer { get; set; }

    public int MaxLevel => _maxLevel;

    public bool CostReductionManagerActivated => Math.Abs(BonusContainer.UpgradeCostFactor - 1.0) > double.Epsilon;

    /// <summary>The factor every price is multiplied by: the manager's reduction with its research boost, else 1.</summary>
    public double CostFactor =>
        CostReductionManagerActivated ? BonusContainer.TotalUpgradeCostFactor : BonusContainer.UpgradeCostFactor;

    /// <summary>The summed row prices of levels 1 … <paramref name="level"/>; 0 for level 0 or below.</summary>
    public double GetCumulativeCost(int level) => level <= 0 ? 0 : _allCosts[Math.Min(level, _maxLevel) - 1];

    /// <summary>
    /// The price of raising the station from <paramref name="currentLevel"/> by
    /// <paramref name="levels"/> levels with the active reduction; −1 past the maximum level.
    /// </summary>
    public double GetUpgradeCost(int currentLevel, int levels)
    {
        if (currentLevel + levels > _maxLevel)
        {
            return -1;
        }

        if (levels <= 0)
        {
            return 0;
        }

        return (GetCumulativeCost(currentLevel + levels) - GetCumulativeCost(currentLevel)) * CostFactor;
    }

    /// <summary>The most levels above <paramref name="currentLevel"/> whose price is at most <paramref name="globalDollar"/>.</summary>
    public int GetMaxAffordableNumbersOfLevelsToUpgrade(int currentLevel, double globalDollar)
    {
        if (currentLevel < 1 || currentLevel > _maxLevel)
        {
            return 0;
        }

        // Prices only grow with the number of levels (the table is a running sum of non-negative
        // rows and rounding keeps that order), so the largest affordable count is a bisection.
        var low = 0;
        var high = _maxLevel - currentLevel;
        while (low < high)
        {
            var middle = low + ((high - low + 1) / 2);
            if (GetUpgradeCost(currentLevel, middle) <= globalDollar)
            {
                low = middle;
            }
            else
            {
                high = middle - 1;
            }
        }

        return low;
    }

    /// <summary>How many levels a step buys at <paramref name="currentLevel"/> with <paramref name="cash"/>.</summary>
    public int GetNumberOfLevelsToUpgrade(UpgradeFactor upgradeFactor, int currentLevel, double cash) => upgradeFactor switch
    {
        UpgradeFactor.X1 => Math.Min(UpgradeSteps.X1_LEVELS, _maxLevel - currentLevel),
        UpgradeFactor.X10 => Math.Min(UpgradeSteps.X10_LEVELS, _maxLevel - currentLevel),
        UpgradeFactor.X50 => Math.Min(UpgradeSteps.X50_LEVELS, _maxLevel - currentLevel),
        UpgradeFactor.Max => Math.Max(GetMaxAffordableNumbersOfLevelsToUpgrade(currentLevel, cash), UpgradeSteps.MIN_MAX_LEVELS),
        _ => UpgradeSteps.X1_LEVELS,
    };

    private void InitAllCosts(IUpgradable upgradeable)
    {
        var sum = 0.0;
        for (var level = 1; level <= _maxLevel; level++)
        {
            sum += upgradeable.Cost(level, _tier);
            _allCosts[level - 1] = sum;
        }
    }
}
