/*
 * Checks that importing the data tables fails loudly on bad input and that the error names the
 * table and, where there is one, the row or key. Each test starts from the set given by
 * EmptyTables, removes or replaces a table, and expects Imported to throw a DataImportException.
 * The last test imports twice with the same manager to show that a failure does not disturb what
 * was loaded before.
 */
using Delvara.Game.Data;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.Data;

public sealed class ImportFailureTests
{
    private static readonly DataJsonContext Json = DataJsonContext.Default;

    /// <summary>
    /// The cases come from the list of all table names, so a table added to that list is covered
    /// without a change here.
    /// </summary>
    public static TheoryData<string> TableNames() => new(DATA_RESOURCES.DATA.ALL);

    [Theory]
    [MemberData(nameof(TableNames))]
    public void A_missing_table_stops_the_import_naming_it(string name)
    {
        var error = Assert.Throws<DataImportException>(() => DataManagers.Imported(DataManagers.EmptyTables().Remove(name)));

        Assert.Contains(name, error.Message);
    }

    /// <summary>
    /// The four cases are a value of the wrong type, truncated JSON, a missing Params list and a
    /// null row. Truncated text has no row to point at, so there the table name is what the message
    /// must hold.
    /// </summary>
    [Theory]
    [InlineData("{\"Params\": [{\"Tier\": \"three\"}]}", "Params[0]")]
    [InlineData("{\"Params\": [", "Data/Corridor")]
    [InlineData("{}", "Params")]
    [InlineData("{\"Params\": [null]}", "Params[0]")]
    public void A_malformed_table_stops_the_import_naming_table_and_row(string json, string expected)
    {
        var error = Assert.Throws<DataImportException>(() => DataManagers.Imported(DataManagers.EmptyTables().Set(DATA_RESOURCES.DATA.CORRIDOR, json)));

        Assert.Contains(DATA_RESOURCES.DATA.CORRIDOR, error.Message);
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void A_repeated_key_stops_the_import_naming_table_key_and_row()
    {
        var rows = new[] { new ItemsEntity.Param { ItemID = 3 }, new ItemsEntity.Param { ItemID = 4 }, new ItemsEntity.Param { ItemID = 3 } };

        var error = Assert.Throws<DataImportException>(() =>
            DataManagers.Imported(DataManagers.EmptyTables().Set(DATA_RESOURCES.DATA.ITEM, Rows.Table(rows, Json.ItemRow))));

        // Row positions are zero-based and point at the repetition, not the first use: ItemID 3
        // stands at 0 and again at 2, so 2 is reported.
        Assert.Equal("Data/Item: repeated ItemID 3 at Params[2]", error.Message);
    }

    [Fact]
    public void A_repeated_tier_and_level_stops_the_import()
    {
        // The key is the pair, so both Tier and Level have to match for a row to count as
        // repeated.
        var rows = new[] { new CorridorEntity.Param { Tier = 2, Level = 5 }, new CorridorEntity.Param { Tier = 2, Level = 5 } };

        var error = Assert.Throws<DataImportException>(() =>
            DataManagers.Imported(DataManagers.EmptyTables().Set(DATA_RESOURCES.DATA.CORRIDOR, Rows.Table(rows, Json.CorridorRow))));

        Assert.Equal("Data/Corridor: repeated Tier 2, Level 5 at Params[1]", error.Message);
    }

    /// <summary>
    /// Ids and counts are paired by position, so the lists must have equal length, and an item may
    /// appear once per package.
    /// </summary>
    [Theory]
    [InlineData("[1, 1]", "[2, 3]", "repeated item id 1")]
    [InlineData("[1, 2]", "[2]", "2 item ids but 1 counts")]
    public void A_package_whose_lists_do_not_pair_up_stops_the_import(string ids, string counts, string expected)
    {
        var json = $"{{\"Params\": [{{\"ProductID\": \"gold1\", \"ItemIDList\": {ids}, \"ItemCountList\": {counts}}}]}}";

        var error = Assert.Throws<DataImportException>(() =>
            DataManagers.Imported(DataManagers.EmptyTables().Set(DATA_RESOURCES.DATA.ITEM_IAP_PACKAGE, json)));

        Assert.Contains("Data/ItemIAPPackage", error.Message);
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void A_daily_reward_without_its_item_stops_the_import()
    {
        // The item table holds no row 42, so the reward has nothing to join with.
        var json = "{\"Params\": [{\"CycleCount\": 0, \"ItemID\": 42}]}";

        var error = Assert.Throws<DataImportException>(() =>
            DataManagers.Imported(DataManagers.EmptyTables().Set(DATA_RESOURCES.DATA.ITEM_DAILY_REWARD, json)));

        Assert.Contains("ItemID 42", error.Message);
    }

    [Fact]
    public void A_manager_id_that_is_not_its_row_position_stops_the_import()
    {
        // A manager's id doubles as its index in the table. Id 2 at position 1 breaks that, and
        // lookups by id would then read another manager's row.
        var json = "{\"Params\": [{\"ManagerID\": 0}, {\"ManagerID\": 2}]}";

        var error = Assert.Throws<DataImportException>(() => DataManagers.Imported(DataManagers.EmptyTables().Set(DATA_RESOURCES.DATA.MANAGER, json)));

        Assert.Contains("Params[1]", error.Message);
    }

    [Fact]
    public void A_failed_import_leaves_the_tables_of_the_last_good_one()
    {
        var assets = DataManagers.EmptyTables().Set(DATA_RESOURCES.DATA.ITEM, "{\"Params\": [{\"ItemID\": 5}]}");
        var data = DataManagers.Imported(assets);
        // The manager reads from this same provider, so changing it alters what the next import
        // sees. The new item table is valid; the failure comes from the repeated Rarity in another
        // table. Item 5 surviving shows that no table is swapped in before the whole import has
        // succeeded.
        assets.Set(DATA_RESOURCES.DATA.ITEM, "{\"Params\": [{\"ItemID\": 6}]}").Set(DATA_RESOURCES.DATA.EXPEDITION, "{\"Params\": [{\"Rarity\": 0}, {\"Rarity\": 0}]}");

        Assert.Throws<DataImportException>(data.ImportData);

        Assert.True(data.ItemDictionary.ContainsKey(5));
        Assert.False(data.ItemDictionary.ContainsKey(6));
    }
}
