/*
 * Derives the item lookups that need more than a plain key. BalanceIndexBuilder calls the public
 * methods separately and hands DailyRewards the finished item index, so that rewards resolve to
 * item rows. Build lets a later row overwrite an earlier one, while the other two throw a
 * DataImportException on a repeated key. The values are the tables' own row objects, and Packages
 * also writes to its rows.
 */
namespace Delvara.Game.Data;

/// <summary>The indexes over items: boosts by factor and duration, the shop, the daily cycle and the packages.</summary>
internal static class ItemIndexes
{
    public static (Dictionary<ItemBoostMultiple, IReadOnlyDictionary<ItemBoostDuration, ItemsEntity.Param>> Boosts,
        Dictionary<int, ItemsEntity.Param> Shop) Build(List<ItemsEntity.Param> rows)
    {
        var boosts = new Dictionary<ItemBoostMultiple, Dictionary<ItemBoostDuration, ItemsEntity.Param>>();
        var shop = new Dictionary<int, ItemsEntity.Param>();
        foreach (var row in rows)
        {
            if (row.ItemType == (int)ItemType.IncomeFactor)
            {
                // The cast also accepts numbers the enum does not name: a factor of 20 becomes
                // x20, while 3 is stored under an unnamed key.
                var multiple = (ItemBoostMultiple)(int)row.CompleteIncomeIncreaseFactor;
                if (!boosts.TryGetValue(multiple, out var byDuration))
                {
                    byDuration = [];
                    boosts.Add(multiple, byDuration);
                }

                // A row of 3600 seconds lands under Hour; if two boosts share factor and duration,
                // the later row wins.
                byDuration[(ItemBoostDuration)(int)row.ActiveTimeSeconds] = row;
            }

            // Tested apart from the item type, so a boost that is on sale goes into both indexes.
            if (row.CanBeBoughtInItemShop)
            {
                shop[row.ItemID] = row;
            }
        }

        // A Dictionary is not covariant in its value type, so the outer one is rebuilt with
        // read-only inner types; the inner dictionaries are reused.
        var index = new Dictionary<ItemBoostMultiple, IReadOnlyDictionary<ItemBoostDuration, ItemsEntity.Param>>(boosts.Count);
        foreach (var (multiple, byDuration) in boosts)
        {
            index.Add(multiple, byDuration);
        }

        return (index, shop);
    }

    public static Dictionary<int, ItemsEntity.Param> DailyRewards(List<DailyRewardEntity.Param> rows, Dictionary<int, ItemsEntity.Param> items)
    {
        const string table = DATA_RESOURCES.DATA.ITEM_DAILY_REWARD;
        // Checked in a pass of its own so that an unknown ItemID is reported with its row;
        // otherwise the lookup below would throw a bare KeyNotFoundException.
        for (var i = 0; i < rows.Count; i++)
        {
            if (!items.ContainsKey(rows[i].ItemID))
            {
                throw new DataImportException($"{table}: ItemID {rows[i].ItemID} at Params[{i}] is not in {DATA_RESOURCES.DATA.ITEM}");
            }
        }

        return IndexBuilding.Unique(table, rows, r => r.CycleCount, r => items[r.ItemID], "CycleCount");
    }

    public static Dictionary<string, IAPPackageEntity.Param> Packages(List<IAPPackageEntity.Param> rows)
    {
        const string table = DATA_RESOURCES.DATA.ITEM_IAP_PACKAGE;
        for (var i = 0; i < rows.Count; i++)
        {
            // Set on the row itself, so packages reached through the raw table carry the list too.
            rows[i].ItemList = PackageItems(rows[i], i, table);
        }

        var index = IndexBuilding.Unique(table, rows, r => r.ProductID, "ProductID");
        // Product ids compare ordinally, so two that differ only in case are separate packages.
        return new Dictionary<string, IAPPackageEntity.Param>(index, StringComparer.Ordinal);
    }

    /// <summary>
    /// Pairs both lists by position: ids 4 and 7 with counts 1 and 3 give 4 → 1 and 7 → 3. Unequal
    /// lengths or a repeated id stop the import; two empty lists give an empty dictionary.
    /// </summary>
    private static Dictionary<int, int> PackageItems(IAPPackageEntity.Param row, int position, string table)
    {
        if (row.ItemIDList.Count != row.ItemCountList.Count)
        {
            throw new DataImportException(
                $"{table}: package \"{row.ProductID}\" at Params[{position}] has {row.ItemIDList.Count} item ids but {row.ItemCountList.Count} counts");
        }

        var list = new Dictionary<int, int>(row.ItemIDList.Count);
        for (var i = 0; i < row.ItemIDList.Count; i++)
        {
            if (!list.TryAdd(row.ItemIDList[i], row.ItemCountList[i]))
            {
                throw new DataImportException($"{table}: repeated item id {row.ItemIDList[i]} in package \"{row.ProductID}\" at Params[{position}]");
            }
        }

        return list;
    }
}
