/*
 * Turns a BalanceModel into JSON texts and, on request, into files. The public Render does the
 * first part in memory, and Write saves what it returns. Economy.Of feeds the same Render output
 * to the simulation, so the simulated runs import the text that would be written. A change of
 * format here therefore reaches both the files and the pacing report.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Delvara.Balance.Model;
using Delvara.Game.Data;

namespace Delvara.Balance.Output;

/// <summary>
/// Writes the tables as assets/Data/&lt;Name&gt;.json: {"Params": [ … ]} with one compact row per
/// line, LF line ends and the invariant number forms of System.Text.Json, so the same model always
/// gives the same bytes.
/// </summary>
public static class TableWriter
{
    /// <summary>
    /// Encoding.UTF8 would make File.WriteAllText put a byte order mark at the start of each file.
    /// </summary>
    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The text of every table by asset name ("Data/Mine" …), in import order.</summary>
    public static IReadOnlyList<(string Asset, string Json)> Render(BalanceModel model)
    {
        // The compiler checks that a row list and its type info belong together, but not that the
        // asset name beside them fits; a swapped name would put a table under the wrong asset.
        var json = DataJsonContext.Default;
        return
        [
            (DATA_RESOURCES.DATA.MINE, Render(model.Mine.Params, json.MineRow)),
            (DATA_RESOURCES.DATA.CORRIDOR, Render(model.Corridor.Params, json.CorridorRow)),
            (DATA_RESOURCES.DATA.ELEVATOR, Render(model.Elevator.Params, json.ElevatorRow)),
            (DATA_RESOURCES.DATA.WAREHOUSE, Render(model.Warehouse.Params, json.WarehouseRow)),
            (DATA_RESOURCES.DATA.MANAGER, Render(model.Manager.Params, json.ManagerRow)),
            (DATA_RESOURCES.DATA.MANAGER_EFFECT, Render(model.ManagerEffect.Params, json.ManagerEffectRow)),
            (DATA_RESOURCES.DATA.ITEM, Render(model.Item.Params, json.ItemRow)),
            (DATA_RESOURCES.DATA.ITEM_DAILY_REWARD, Render(model.DailyReward.Params, json.DailyRewardRow)),
            (DATA_RESOURCES.DATA.ITEM_IAP_PACKAGE, Render(model.Package.Params, json.IAPPackageRow)),
            (DATA_RESOURCES.DATA.SKILL, Render(model.Skill.Params, json.SkillRow)),
            (DATA_RESOURCES.DATA.COLLECTIBLE, Render(model.Collectible.Params, json.CollectibleRow)),
            (DATA_RESOURCES.DATA.COLLECTIBLE_PRODUCT, Render(model.CollectibleProduct.Params, json.CollectibleProductRow)),
            (DATA_RESOURCES.DATA.COLLECTIBLE_CHEST, Render(model.Chest.Params, json.CollectibleChestRow)),
            (DATA_RESOURCES.DATA.COLLECTIBLE_LOOT_TABLE, Render(model.LootTable.Params, json.CollectibleLootTableRow)),
            (DATA_RESOURCES.DATA.EXPEDITION, Render(model.Expedition.Params, json.ExpeditionRow)),
        ];
    }

    /// <summary>Writes every table under <paramref name="assetsDir"/> and returns the paths written.</summary>
    public static IReadOnlyList<string> Write(BalanceModel model, string assetsDir)
    {
        var written = new List<string>();
        // Render finishes all the texts before the first file is touched, so a serialization error
        // leaves the old tables whole. An I/O error midway leaves the earlier files already
        // replaced.
        foreach (var (asset, text) in Render(model))
        {
            var path = Path.Combine(assetsDir, asset + ".json");
            // The asset name has a folder part of its own, such as "Data/Mine", so the folder is
            // taken from the full path; an existing one is no problem.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text, Utf8NoBom);
            written.Add(path);
        }

        return written;
    }

    /// <summary>
    /// Rows are serialized one at a time and joined by hand, which keeps one row per line, so a
    /// changed row shows as a single changed line in a diff.
    /// </summary>
    private static string Render<TRow>(List<TRow> rows, JsonTypeInfo<TRow> typeInfo)
    {
        var text = new StringBuilder("{\"Params\": [\n");
        for (var i = 0; i < rows.Count; i++)
        {
            text.Append(JsonSerializer.Serialize(rows[i], typeInfo));
            // JSON allows no comma after the last element. With no rows the loop is skipped and
            // the text is still valid, with an empty array.
            text.Append(i + 1 < rows.Count ? ",\n" : "\n");
        }

        return text.Append("]}\n").ToString();
    }
}
