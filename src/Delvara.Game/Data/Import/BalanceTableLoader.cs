/*
 * Reads the balance tables from JSON assets into one BalanceTables. The public Load names each
 * asset, its type information and the way to its row list; the private generic Load reads and
 * checks it. Initializers run from top to bottom, so the first bad table throws and later ones are
 * not read. On return each Params list exists and has no null rows, which the index builders rely
 * on; checking keys is left to them.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Delvara.Engine.Platform;

namespace Delvara.Game.Data;

/// <summary>Reads the fifteen tables by asset name, in import order; a missing or malformed one stops the import.</summary>
internal static class BalanceTableLoader
{
    public static BalanceTables Load(IAssetProvider assets)
    {
        var json = DataJsonContext.Default;
        return new BalanceTables
        {
            Mine = Load(assets, DATA_RESOURCES.DATA.MINE, json.MineFactorsEntity, t => t.Params),
            Corridor = Load(assets, DATA_RESOURCES.DATA.CORRIDOR, json.CorridorEntity, t => t.Params),
            Elevator = Load(assets, DATA_RESOURCES.DATA.ELEVATOR, json.ElevatorEntity, t => t.Params),
            Warehouse = Load(assets, DATA_RESOURCES.DATA.WAREHOUSE, json.WarehouseEntity, t => t.Params),
            Manager = Load(assets, DATA_RESOURCES.DATA.MANAGER, json.ManagerEntity, t => t.Params),
            ManagerEffect = Load(assets, DATA_RESOURCES.DATA.MANAGER_EFFECT, json.ManagerEffectEntity, t => t.Params),
            Item = Load(assets, DATA_RESOURCES.DATA.ITEM, json.ItemsEntity, t => t.Params),
            DailyReward = Load(assets, DATA_RESOURCES.DATA.ITEM_DAILY_REWARD, json.DailyRewardEntity, t => t.Params),
            IAPPackage = Load(assets, DATA_RESOURCES.DATA.ITEM_IAP_PACKAGE, json.IAPPackageEntity, t => t.Params),
            Skill = Load(assets, DATA_RESOURCES.DATA.SKILL, json.SkillEntity, t => t.Params),
            Collectible = Load(assets, DATA_RESOURCES.DATA.COLLECTIBLE, json.CollectiblesEntity, t => t.Params),
            CollectibleProduct = Load(assets, DATA_RESOURCES.DATA.COLLECTIBLE_PRODUCT, json.CollectibleProductionFactorsEntity, t => t.Params),
            CollectibleChest = Load(assets, DATA_RESOURCES.DATA.COLLECTIBLE_CHEST, json.CollectiblePartsChestsEntity, t => t.Params),
            CollectibleLootTable = Load(assets, DATA_RESOURCES.DATA.COLLECTIBLE_LOOT_TABLE, json.CollectiblePartsLootTablesEntity, t => t.Params),
            Expedition = Load(assets, DATA_RESOURCES.DATA.EXPEDITION, json.ExpeditionEntity, t => t.Params),
        };
    }

    /// <summary>
    /// A missing asset, bad JSON, an absent list and a null row all surface as a
    /// DataImportException that starts with the asset name. The rows delegate only serves the
    /// checks; the whole table is returned.
    /// </summary>
    private static TTable Load<TTable, TRow>(IAssetProvider assets, string name, JsonTypeInfo<TTable> typeInfo, Func<TTable, List<TRow>?> rows)
        where TTable : class
        where TRow : class
    {
        var text = assets.LoadText(name) ?? throw new DataImportException($"{name}: the table is missing");
        TTable? table;
        try
        {
            table = JsonSerializer.Deserialize(text, typeInfo);
        }
        catch (JsonException ex)
        {
            // LineNumber counts from zero, hence the 1 added: a fault on the 12th line arrives as
            // 11 and is printed as 12. Without a line number that part is left out, and a missing
            // path is shown as the JSON root.
            var line = ex.LineNumber is { } l ? $" (line {l + 1})" : "";
            throw new DataImportException($"{name}: malformed table at {ex.Path ?? "$"}{line}: {ex.Message}", ex);
        }

        // The JSON literal null deserializes to a null table without an exception, so it is caught
        // here together with a null list.
        var list = table is null ? null : rows(table);
        if (table is null || list is null)
        {
            throw new DataImportException($"{name}: malformed table: no \"Params\" list");
        }

        // A null element is valid JSON in a list of objects and would only fail later, when a row
        // is read. IndexOf gives the first such position, or -1 if there is none.
        var empty = list.IndexOf(null!);
        if (empty >= 0)
        {
            throw new DataImportException($"{name}: malformed table: Params[{empty}] is empty");
        }

        return table;
    }
}
