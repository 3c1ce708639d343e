using Delvara.Game.Meta.Boosts;

namespace Delvara.Game.Mine.MileStone;

/// <summary>The prices and the wait of a rock barrier.</summary>
public static class MileStonePrice
{
    /// <summary>The super cash that ends the wait at once: floor(remaining^0.79 × 0.09), kept within 10 … 10000.</summary>
    public static double SuperCashWaitCost(float remainingSeconds)
    {
        double price = Math.Floor(Math.Pow(remainingSeconds, MileStoneConst.SUPER_CASH_EXPONENT) * MileStoneConst.SUPER_CASH_FACTOR);
        return Math.Min(Math.Max(price, MileStoneConst.SUPER_CASH_MIN), MileStoneConst.SUPER_CASH_MAX);
    }

    /// <summary>The wait in seconds after the research's duration reduction.</summary>
    public static float Duration(float initDuration, IBoostSkills skills) =>
        (float)BoostSkills.Reduced(initDuration, skills.RockUnlockDurationReduction);

    /// <summary>The cash price after the research's cost reduction.</summary>
    public static double CashPrice(double initCost, IBoostSkills skills) => BoostSkills.Reduced(initCost, skills.RockUnlockCostReduction);
}
