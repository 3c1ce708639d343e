using Delvara.Game.Core;
using Delvara.Game.Data;

namespace Delvara.Game.Managers;

/// <summary>The numbers of hiring and of the timed effects, free of any screen.</summary>
public static class ManagerRules
{
    public const double JUNIOR_CHANCE = 0.45;
    public const double SENIOR_CHANCE = 0.8;

    /// <summary>Entries of the price table before the growth factor takes over.</summary>
    private const int FixedPrices = 5;
    private const int IdsPerEffect = 3;
    private const double Percent = 100.0;

    /// <summary>The hire price of buy order <paramref name="buyOrder"/>, less the research reduction in percent.</summary>
    public static double CalculateManagerCost(ManagerArea area, int buyOrder, double managerCostBoost)
    {
        var init = ManagerAreaInfo.ManagerCostInit(area);
        var price = buyOrder < FixedPrices
            ? init[Math.Max(buyOrder, 0)]
            : init[FixedPrices - 1] * Math.Pow(ManagerAreaInfo.ManagerCostFactor(area), buyOrder - (FixedPrices - 1));
        return price * (1 - (managerCostBoost / Percent));
    }

    /// <summary>Junior up to 0.45, Senior up to 0.8, else Executive.</summary>
    public static ManagerRarity RarityOfRoll(double r) =>
        r <= JUNIOR_CHANCE ? ManagerRarity.Junior : r <= SENIOR_CHANCE ? ManagerRarity.Senior : ManagerRarity.Executive;

    /// <summary>The table holds each effect's three rarities at 3e − 3, 3e − 2 and 3e − 1.</summary>
    public static int ManagerIdOf(ManagerEffect effect, ManagerRarity rarity) => (IdsPerEffect * (int)effect) - IdsPerEffect + ((int)rarity - 1);

    /// <summary>A random manager of the area: a rarity roll, then one of its effects with equal chance.</summary>
    public static int RandomManager(ManagerArea area, Random rng)
    {
        ArgumentNullException.ThrowIfNull(rng);
        var rarity = RarityOfRoll(rng.NextDouble());
        var effects = ManagerAreaInfo.ManagerEffect(area);
        return ManagerIdOf(effects[rng.Next(0, effects.Length)], rarity);
    }

    public static double ActiveTime(ManagerEntity.Param? row, double durationBoost) =>
        row is null ? 0 : row.ActiveTime * (1 + (durationBoost / Percent));

    public static double CooldownTime(ManagerEntity.Param? row, double cooldownBoost) =>
        row is null ? 0 : row.Cooldown * (1 - (cooldownBoost / Percent));

    public static double SecondsSince(long ticks, long nowTicks) => TimeUtils.SecondsBetween(ticks, nowTicks);

    /// <summary>The effect state a record's start time gives now: running, cooling down, or ready.</summary>
    public static EffectState StateAt(long timeActiveSkill, long nowTicks, double activeTime, double cooldownTime)
    {
        if (timeActiveSkill == 0)
        {
            return EffectState.Ready;
        }

        var t = SecondsSince(timeActiveSkill, nowTicks);
        if (t <= activeTime)
        {
            return EffectState.Active;
        }

        return t <= activeTime + cooldownTime ? EffectState.Cooldown : EffectState.Ready;
    }

    /// <summary>The start time that ends a running effect now and starts its cooldown.</summary>
    public static long EndedNow(long nowTicks, double activeTime) => nowTicks - ((long)activeTime * TimeSpan.TicksPerSecond);

    /// <summary>The shown strength of an effect: a cost reduction in percent, else a factor, with the research bonus.</summary>
    public static double EffectValue(ManagerEntity.Param row, double effectBoost)
    {
        ArgumentNullException.ThrowIfNull(row);
        return row.ValueX < 1
            ? (1 - (row.ValueX * (1 - (effectBoost / Percent)))) * Percent
            : row.ValueX * (1 + (effectBoost / Percent));
    }

    /// <summary>The strength shown on the sale dialog: no research bonus, whole percent for a reduction.</summary>
    public static double SaleEffectValue(ManagerEntity.Param row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return row.ValueX < 1 ? Math.Truncate((1 - row.ValueX) * Percent) : row.ValueX;
    }

    /// <summary>The description group of an effect (its icon and text): 0 capacity, 1 cost, 2 loading, 3 mining, 4 walking.</summary>
    public static int DescriptionGroup(int effectId) => (ManagerEffect)effectId switch
    {
        ManagerEffect.GroundWalkingSpeedBoost => 4,
        ManagerEffect.GroundUpgradeCostReduction => 1,
        ManagerEffect.GroundLoadingSpeedPerSecondMultiplier => 2,
        ManagerEffect.CorridorWorkerGainMultiplier => 3,
        ManagerEffect.CorridorWorkerWalkingSpeedMultiplier => 4,
        ManagerEffect.CorridorUpgradeCostReduction => 1,
        ManagerEffect.ElevatorTiersPerSecondsMultiplier => 4,
        ManagerEffect.ElevatorLoadingSpeedPerSecondMultiplier => 2,
        ManagerEffect.ElevatorUpgradeCostReduction => 1,
        _ => 0,
    };
}
