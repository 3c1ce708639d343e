/*
 * Checks the lookup structures that an import builds from the raw tables: dictionaries, per-area
 * pools, joined rewards and packages, and summed caps. Each test serialises typed rows into JSON,
 * sets them over the empty tables and imports them, so the rows pass through the real parser
 * first. Rows are chosen so that a wrong key, a wrong order or an unwanted copy changes the
 * result.
 */
using Delvara.Game.Data;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.Data;

public sealed class ImportIndexTests
{
    private static readonly DataJsonContext Json = DataJsonContext.Default;

    /// <summary>
    /// Unlike a repeated ItemID, a repeated mine and prestige pair does not stop the import: the
    /// later row overwrites the earlier, so Factor is 4 and not 3.
    /// </summary>
    [Fact]
    public void A_repeated_mine_and_prestige_pair_keeps_the_later_row()
    {
        var rows = new[]
        {
            new MineFactorsEntity.Param { MineNumber = 1, PrestigeCount = 0, Factor = 3 },
            new MineFactorsEntity.Param { MineNumber = 1, PrestigeCount = 0, Factor = 4 },
        };

        var data = DataManagers.Imported(DataManagers.EmptyTables().Set(DATA_RESOURCES.DATA.MINE, Rows.Table(rows, Json.MineRow)));

        Assert.Equal(4, data.MineFactorsEntityParams[1][0].Factor);
    }

    [Fact]
    public void Managers_are_indexed_as_copies_and_the_hiring_pool_leaves_out_rows_without_value()
    {
        var rows = new[]
        {
            new ManagerEntity.Param { ManagerID = 0, Area = 2, ValueX = 2 },
            new ManagerEntity.Param { ManagerID = 1, Area = 0, ValueX = 0 },
            new ManagerEntity.Param { ManagerID = 2, Area = 2, ValueX = 0 },
        };

        var data = DataManagers.Imported(DataManagers.EmptyTables().Set(DATA_RESOURCES.DATA.MANAGER, Rows.Table(rows, Json.ManagerRow)));
        // Writing 99 through the indexed manager must leave the table row at 2, which proves that
        // ManagerParams holds copies.
        data.ManagerParams[0].ValueX = 99;

        Assert.Equal(2, data.ManagerEntity.Params[0].ValueX);
        Assert.Equal(3, data.ManagerParams.Count);
        // The hiring pool, in contrast, refers to the table row itself. Manager 2 is in the same
        // area but is left out because its ValueX is 0.
        Assert.Same(data.ManagerEntity.Params[0], Assert.Single(data.ManagerByAreaParams[2]));
        // An area with no eligible manager still has an entry, an empty one, so callers can index
        // it without a check.
        Assert.Empty(data.ManagerByAreaParams[0]);
    }

    [Fact]
    public void Items_are_indexed_as_boosts_by_factor_and_duration_and_as_the_shop_in_table_order()
    {
        var rows = new[]
        {
            new ItemsEntity.Param { ItemID = 9, ItemType = (int)ItemType.InstantCash, InstantCashTime = 3600, CanBeBoughtInItemShop = true },
            new ItemsEntity.Param { ItemID = 4, ItemType = (int)ItemType.IncomeFactor, CompleteIncomeIncreaseFactor = 2, ActiveTimeSeconds = 3600, CanBeBoughtInItemShop = true },
            new ItemsEntity.Param { ItemID = 5, ItemType = (int)ItemType.IncomeFactor, CompleteIncomeIncreaseFactor = 2, ActiveTimeSeconds = 3600 },
            new ItemsEntity.Param { ItemID = 6, ItemType = (int)ItemType.AddSuperCash, SuperCashAmount = 2, ActiveTimeSeconds = 3600 },
        };

        var data = DataManagers.Imported(DataManagers.EmptyTables().Set(DATA_RESOURCES.DATA.ITEM, Rows.Table(rows, Json.ItemRow)));

        // Items 4 and 5 share factor 2 and 3600 seconds, and the later row wins. Item 6 also
        // carries a 2 and 3600 seconds, but its type is not IncomeFactor; indexing by numbers
        // alone would return 6 here.
        Assert.Equal(5, data.BoostItemDictionary[ItemBoostMultiple.x2][ItemBoostDuration.Hour].ItemID);
        Assert.Single(data.BoostItemDictionary);
        // The order is 9 then 4 as in the table, not sorted by id, and items without the shop flag
        // are absent.
        Assert.Equal([9, 4], data.ShopItemDictionary.Keys);
    }

    [Fact]
    public void Daily_rewards_and_packages_are_joined_with_their_items()
    {
        var items = new[] { new ItemsEntity.Param { ItemID = 7 }, new ItemsEntity.Param { ItemID = 8 } };
        var days = new[] { new DailyRewardEntity.Param { CycleCount = 0, ItemID = 8 }, new DailyRewardEntity.Param { CycleCount = 1, ItemID = 7 } };
        var packages = new[] { new IAPPackageEntity.Param { ProductID = "gold1", ItemIDList = [8, 7], ItemCountList = [3, 1], SuperCashGain = 50 } };

        var data = DataManagers.Imported(DataManagers.EmptyTables()
            .Set(DATA_RESOURCES.DATA.ITEM, Rows.Table(items, Json.ItemRow))
            .Set(DATA_RESOURCES.DATA.ITEM_DAILY_REWARD, Rows.Table(days, Json.DailyRewardRow))
            .Set(DATA_RESOURCES.DATA.ITEM_IAP_PACKAGE, Rows.Table(packages, Json.IAPPackageRow)));

        // The joined entry is the same object as in ItemDictionary, so there is one instance per
        // item.
        Assert.Same(data.ItemDictionary[8], data.DailyRewardList[0]);
        Assert.Same(data.ItemDictionary[7], data.DailyRewardList[1]);
        // Ids and counts are zipped by position and keep the package's order: item 8 three times,
        // then item 7 once.
        Assert.Equal([KeyValuePair.Create(8, 3), KeyValuePair.Create(7, 1)], data.IAPPackageDictionary["gold1"].ItemList);
    }

    /// <summary>
    /// SkillPathID picks the continent: 0 is Grass, 1 Sand and 2 Sakura. Sand has two nodes, 15 + 6
    /// = 21; the other two have one node each.
    /// </summary>
    [Fact]
    public void Skill_point_caps_sum_the_nodes_of_each_continent()
    {
        var rows = new[]
        {
            new SkillEntity.Param { SkillID = 1, SkillPathID = 1, MaxSkillPoints = 15 },
            new SkillEntity.Param { SkillID = 2, SkillPathID = 0, MaxSkillPoints = 4 },
            new SkillEntity.Param { SkillID = 3, SkillPathID = 1, MaxSkillPoints = 6 },
            new SkillEntity.Param { SkillID = 4, SkillPathID = 2, MaxSkillPoints = 1 },
        };

        var data = DataManagers.Imported(DataManagers.EmptyTables().Set(DATA_RESOURCES.DATA.SKILL, Rows.Table(rows, Json.SkillRow)));

        Assert.Equal((4, 21, 1), (data.MaxSkillPointGrass, data.MaxSkillPointSand, data.MaxSkillPointSakura));
        Assert.Equal(21, data.MaxSkillPointByContinent(ContinentType.Sand));
    }

    [Fact]
    public void Card_ids_come_in_table_order()
    {
        // The ids are deliberately unsorted, so sorting them or reading them in another order
        // would fail the comparison.
        var rows = new[] { 20, 3, 11 }.Select(id => new CollectiblesEntity.Param { CollectibleID = id });

        var data = DataManagers.Imported(DataManagers.EmptyTables().Set(DATA_RESOURCES.DATA.COLLECTIBLE, Rows.Table(rows, Json.CollectibleRow)));

        Assert.Equal([20, 3, 11], data.CollectibleIdsInTableOrder());
    }
}
