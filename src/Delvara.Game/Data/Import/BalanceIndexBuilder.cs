/*
 * Turns the loaded tables into the finished BalanceData that lookups read. Build makes the indexes
 * one by one through IndexBuilding, ManagerIndexes and ItemIndexes and assembles the result only
 * at the end, so an exception from a bad table leaves no half-filled object behind. The order
 * decides which fault is reported first, and items must come before daily rewards. The input is
 * not left untouched: package rows get their ItemList set on the way.
 */
namespace Delvara.Game.Data;

/// <summary>Builds every lookup index from freshly loaded tables, in the import's order.</summary>
internal static class BalanceIndexBuilder
{
    public static BalanceData Build(BalanceTables t)
    {
        // The one nested index here that accepts repeats: if two rows have MineNumber 3 and
        // PrestigeCount 1, the later row replaces the earlier.
        var mine = IndexBuilding.Nested(
            DATA_RESOURCES.DATA.MINE, t.Mine.Params, r => r.MineNumber, r => r.PrestigeCount, "MineNumber", "PrestigeCount", rejectRepeats: false);
        // CorridorImporter looks rows up by exactly this pair, so a repeat would make a level's
        // cost depend on row order; it throws instead.
        var corridor = IndexBuilding.Nested(
            DATA_RESOURCES.DATA.CORRIDOR, t.Corridor.Params, r => r.Tier, r => r.Level, "Tier", "Level", rejectRepeats: true);
        var elevator = IndexBuilding.Unique(DATA_RESOURCES.DATA.ELEVATOR, t.Elevator.Params, r => r.Level, "Level");
        var warehouse = IndexBuilding.Unique(DATA_RESOURCES.DATA.WAREHOUSE, t.Warehouse.Params, r => r.Level, "Level");
        var managers = ManagerIndexes.Copies(t.Manager.Params);
        // Uses the table's own rows, unlike the copies above, so a change to a copy does not show
        // in the hiring pools.
        var managersByArea = ManagerIndexes.ByArea(t.Manager.Params);
        var effects = IndexBuilding.Unique(DATA_RESOURCES.DATA.MANAGER_EFFECT, t.ManagerEffect.Params, r => r.EffectID, "EffectID");
        var items = IndexBuilding.Unique(DATA_RESOURCES.DATA.ITEM, t.Item.Params, r => r.ItemID, "ItemID");
        // Needs the items index from the line above, because each reward's ItemID is resolved to
        // its item row.
        var dailyRewards = ItemIndexes.DailyRewards(t.DailyReward.Params, items);
        var packages = ItemIndexes.Packages(t.IAPPackage.Params);
        var skills = IndexBuilding.Unique(DATA_RESOURCES.DATA.SKILL, t.Skill.Params, r => r.SkillID, "SkillID");
        // Reads the raw rows again; repeated ItemIDs have already been rejected, so the shop index
        // cannot lose a row to overwriting.
        var (boostItems, shopItems) = ItemIndexes.Build(t.Item.Params);
        var cards = IndexBuilding.Unique(DATA_RESOURCES.DATA.COLLECTIBLE, t.Collectible.Params, r => r.CollectibleID, "CollectibleID");
        var cardLevels = IndexBuilding.Nested(
            DATA_RESOURCES.DATA.COLLECTIBLE_PRODUCT, t.CollectibleProduct.Params, r => r.CollectibleID, r => r.CollectibleLevel,
            "CollectibleID", "CollectibleLevel", rejectRepeats: true);
        var chests = IndexBuilding.Unique(DATA_RESOURCES.DATA.COLLECTIBLE_CHEST, t.CollectibleChest.Params, r => r.ChestID, "ChestID");
        var lootTables = IndexBuilding.Nested(
            DATA_RESOURCES.DATA.COLLECTIBLE_LOOT_TABLE, t.CollectibleLootTable.Params, r => r.ChestID, r => r.RarityID,
            "ChestID", "RarityID", rejectRepeats: true);
        // With Rarity as the key, the table can hold at most one expedition row per rarity.
        var expeditions = IndexBuilding.Unique(DATA_RESOURCES.DATA.EXPEDITION, t.Expedition.Params, r => r.Rarity, "Rarity");

        return new BalanceData
        {
            Tables = t,
            MineFactorsEntityParams = mine,
            CorridorEntityParams = corridor,
            ElevatorParams = elevator,
            WarehouseParams = warehouse,
            ManagerParams = managers,
            ManagerByAreaParams = managersByArea,
            ManagerEffectParams = effects,
            ItemDictionary = items,
            DailyRewardList = dailyRewards,
            IAPPackageDictionary = packages,
            SkillDictionary = skills,
            MaxSkillPointGrass = MaxSkillPoints(t.Skill.Params, ContinentType.Grass),
            MaxSkillPointSand = MaxSkillPoints(t.Skill.Params, ContinentType.Sand),
            MaxSkillPointSakura = MaxSkillPoints(t.Skill.Params, ContinentType.Sakura),
            BoostItemDictionary = boostItems,
            ShopItemDictionary = shopItems,
            CollectiblesDictionary = cards,
            CollectibleLevelsDictionary = cardLevels,
            ChestDictionary = chests,
            ChestLootTableDictionary = lootTables,
            ExpeditionDictionary = expeditions,
        };
    }

    /// <summary>
    /// Matches SkillPathID against the enum number: skills with 5, 10 and 1 points on path 1 give
    /// 16 for Sand. A continent without skills gives 0, and a row on a path outside the enum counts
    /// towards no total.
    /// </summary>
    private static int MaxSkillPoints(List<SkillEntity.Param> skills, ContinentType continent)
    {
        var sum = 0;
        foreach (var skill in skills)
        {
            if (skill.SkillPathID == (int)continent)
            {
                sum += skill.MaxSkillPoints;
            }
        }

        return sum;
    }
}
