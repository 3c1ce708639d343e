/*
 * Lists the expedition rows by hand, one per rarity, each with a duration range in seconds, a
 * super-cash range, an item count and a pool of item ids. The ids come from ItemRows, so
 * renumbering an item there carries over to the pools. Neighbouring rows share their bounds: the
 * longest common expedition and the shortest rare one both take 7200 seconds.
 */
using Delvara.Game.Data;

namespace Delvara.Balance.Model;

/// <summary>The Expedition table: longer expeditions of rarer kinds pay more and better items.</summary>
public static class ExpeditionRows
{
    /// <summary>
    /// The five-minute boost is not a shop item, so BoostItem finds its id by counting; for a pair
    /// it does not know it throws, and no table is built.
    /// </summary>
    public static ExpeditionEntity Build() => new()
    {
        Params =
        [
            Row(ExpeditionRarity.Common, 1800, 7200, 5, 15, 2,
                [ItemRows.BoostItem(ItemBoostMultiple.x2, ItemBoostDuration.Minutex5), ItemRows.BoostX2Hour, ItemRows.InstantHour, ItemRows.ChestNormal, ItemRows.SuperCash10, ItemRows.SkillPointItem(ContinentType.Grass, 0)]),
            Row(ExpeditionRarity.Rare, 7200, 14400, 15, 40, 3,
                [ItemRows.BoostX2HalfDay, ItemRows.BoostX4Hour, ItemRows.InstantFourHours, ItemRows.ChestNormal3, ItemRows.ChestRare, ItemRows.SuperCash25, ItemRows.SkillPointItem(ContinentType.Grass, 1)]),
            Row(ExpeditionRarity.Epic, 14400, 28800, 40, 100, 3,
                [ItemRows.BoostX2Day, ItemRows.BoostX4Day, ItemRows.BoostX10Hour, ItemRows.InstantDay, ItemRows.ChestEpic, ItemRows.SuperCash50, ItemRows.SkillPointItem(ContinentType.Sand, 1)]),
            Row(ExpeditionRarity.Legendary, 28800, 43200, 100, 250, 4,
                [ItemRows.BoostX10Day, ItemRows.InstantTwoDays, ItemRows.InstantWeek, ItemRows.ChestEpic, ItemRows.ChestLegendary, ItemRows.SuperCash100, ItemRows.SkillPointItem(ContinentType.Sakura, 2)]),
        ],
    };

    /// <summary>
    /// Minimum comes before maximum in both ranges, and a swapped pair would still compile.
    /// </summary>
    private static ExpeditionEntity.Param Row(ExpeditionRarity rarity, long minSeconds, long maxSeconds, double minSuperCash, double maxSuperCash, int items, List<int> pool) => new()
    {
        Rarity = (int)rarity,
        DurationMin = minSeconds,
        DurationMax = maxSeconds,
        SuperCashMin = minSuperCash,
        SuperCashMax = maxSuperCash,
        NumberItem = items,
        Items = pool,
    };
}
