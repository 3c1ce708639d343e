/*
 * Checks the shipped manager, item, daily reward, package and expedition tables, which all tests
 * read through the DataManager that DataManagers.Shipped returns. The assertions are rules that
 * tie data together: a row position that follows from an id, an id that has to exist in another
 * table, an enum number that doubles as a row's value. The tests only read, so they need no order
 * among themselves. ManagerById lets the hire test match manager rows by id.
 */
using Delvara.Game.Core;
using Delvara.Game.Data;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.Data;

public sealed class ShippedManagerAndItemTableTests
{
    /// <summary>
    /// Effects whose manager rows must carry a usable ValueX. Rows of the other effects must hold
    /// zero or less, so making an effect hireable means changing both this list and the table.
    /// </summary>
    private static readonly int[] HireableEffects = [1, 3, 4, 5, 8, 9, 10, 11, 12, 13, 16];

    private static DataManager Data => DataManagers.Shipped;

    /// <summary>
    /// Managers are found by position: 16 effects times 3 rarities give 48 rows, and ManagerID
    /// equals the row index. Effect 1 takes rows 0 to 2 and effect 16 rows 45 to 47, so an inserted
    /// row shifts those behind it and fails here.
    /// </summary>
    [Fact]
    public void Every_effect_has_a_junior_senior_and_executive_at_its_three_positions()
    {
        var rows = Data.ManagerEntity.Params;
        Assert.Equal(48, rows.Count);
        Assert.All(rows.Select((row, i) => (row, i)), x => Assert.Equal(x.i, x.row.ManagerID));
        foreach (var effect in Enum.GetValues<ManagerEffect>())
        {
            var e = (int)effect;
            var trio = new[] { rows[(3 * e) - 3], rows[(3 * e) - 2], rows[(3 * e) - 1] };
            Assert.Equal([1, 2, 3], trio.Select(r => r.RarityID));
            Assert.All(trio, r => Assert.Equal(e, r.EffectID));
            Assert.All(trio, r => Assert.Equal((int)DataUtils.GetManagerArea(e), r.Area));
            Assert.All(trio, r => Assert.True(r.ActiveTime > 0 && r.Cooldown > 0));
            if (!HireableEffects.Contains(e))
            {
                Assert.All(trio, r => Assert.True(r.ValueX <= 0, $"manager {r.ManagerID}"));
                continue;
            }

            var costReduction = DataUtils.GetManagerEffect(e) == DataUtils.ManageEffectSprite.Cost;
            Assert.All(trio, r => Assert.True(costReduction ? r.ValueX is > 0 and < 1 : r.ValueX > 1, $"manager {r.ManagerID}"));
            // A smaller cost factor is the stronger one, so it is turned round before comparing:
            // 0.8, 0.6 and 0.5 become 0.2, 0.4 and 0.5, which rise as the other effects' values
            // do.
            var strengths = trio.Select(r => costReduction ? 1 - r.ValueX : r.ValueX).ToArray();
            Assert.True(strengths[0] < strengths[1] && strengths[1] < strengths[2], $"effect {effect} grows stronger with rarity");
        }
    }

    [Fact]
    public void The_fixed_first_hires_are_managers_of_their_area()
    {
        foreach (var (order, area) in new[]
        {
            (MISC_PARAMS.CORRIDOR_MANAGER_ORDER, ManagerArea.Corridor),
            (MISC_PARAMS.ELEVATOR_MANAGER_ORDER, ManagerArea.Elevator),
            (MISC_PARAMS.GROUND_MANAGER_ORDER, ManagerArea.Ground),
        })
        {
            // The lookup by id already throws if a fixed hire has no row; after that, a row with
            // the same ManagerID must be in the list of the area.
            Assert.All(order, id => Assert.Contains(Data.ManagerParams[id], Data.ManagerByAreaParams[(int)area], ManagerById.Instance));
        }
    }

    [Fact]
    public void Every_manager_effect_has_its_row()
    {
        Assert.Equal(Enumerable.Range(1, 16), Data.ManagerEffectParams.Keys.Order());
    }

    [Fact]
    public void The_first_item_is_super_cash_and_the_shop_starts_with_the_hour_of_double_income()
    {
        Assert.Equal((int)ItemType.AddSuperCash, Data.ItemDictionary[1].ItemType);
        var x2Hour = Data.BoostItemDictionary[ItemBoostMultiple.x2][ItemBoostDuration.Hour];
        // Both dictionaries must hold the same object, not just equal values. First() follows the
        // enumeration order of the shop dictionary, so the order in which it is filled matters.
        Assert.Same(x2Hour, Data.ShopItemDictionary.Values.First());
        Assert.Equal(2, x2Hour.CompleteIncomeIncreaseFactor);
        Assert.Equal(3600, x2Hour.ActiveTimeSeconds);
    }

    [Fact]
    public void Every_boost_factor_and_duration_has_its_item()
    {
        foreach (var multiple in Enum.GetValues<ItemBoostMultiple>())
        {
            foreach (var duration in Enum.GetValues<ItemBoostDuration>())
            {
                // The enum numbers are the expected values: x2 stands for factor 2 and Hour for
                // 3600 seconds. A new enum member therefore needs an item for each combination.
                var item = Data.BoostItemDictionary[multiple][duration];
                Assert.Equal(((double)(int)multiple, (long)duration), (item.CompleteIncomeIncreaseFactor, item.ActiveTimeSeconds));
            }
        }
    }

    [Fact]
    public void Instant_cash_items_have_different_durations_and_every_other_type_is_present()
    {
        var items = Data.ItemDictionary.Values.ToList();
        var instant = items.Where(i => i.ItemType == (int)ItemType.InstantCash).Select(i => i.InstantCashTime).ToList();
        Assert.True(instant.Count >= 3);
        Assert.Equal(instant.Count, instant.Distinct().Count());
        Assert.All(instant, seconds => Assert.True(seconds > 0));
        foreach (var type in new[] { ItemType.AddSuperCash, ItemType.AddSkillPoint, ItemType.AddChest, ItemType.AddCashAmount })
        {
            Assert.Contains(items, i => i.ItemType == (int)type);
        }

        // An item on sale needs a price above zero, or it could be had for nothing.
        Assert.All(items.Where(i => i.CanBeBoughtInItemShop), i => Assert.True(i.SuperCashCost > 0, $"item {i.ItemID}"));
    }

    [Fact]
    public void The_daily_cycle_is_four_weeks_with_a_bigger_reward_every_seventh_day()
    {
        var days = Data.DailyRewardList;
        Assert.Equal(Enumerable.Range(0, 28), days.Keys.Order());
        var types = days.Values.Select(i => (ItemType)i.ItemType).ToHashSet();
        Assert.Superset(new HashSet<ItemType> { ItemType.AddSuperCash, ItemType.IncomeFactor, ItemType.AddSkillPoint, ItemType.AddChest }, types);
        foreach (var (day, item) in days)
        {
            // Days count from 0, so the big ones are 6, 13, 20 and 27.
            var big = day % 7 == 6;
            Assert.Equal(big, Data.DailyRewardEntity.Params[day].IsBigReward);
            var worth = item.ItemType switch
            {
                (int)ItemType.AddSuperCash => item.SuperCashAmount >= 100,
                (int)ItemType.AddChest => item.ChestType >= (int)ChestType.Rare,
                _ => false,
            };
            // Comparing the two flags checks both directions: a big day must give at least 100
            // super cash or a Rare chest, and an ordinary day must give neither. The message
            // counts days from 1.
            Assert.True(big == worth, $"day {day + 1}");
        }
    }

    [Fact]
    public void Packages_pair_their_item_lists()
    {
        string[] products = ["starter1", "starter2", "gold1", "gold2", "ultimate1", "ultimate2"];
        Assert.Equal(products.Order(), Data.IAPPackageDictionary.Keys.Order());
        foreach (var package in Data.IAPPackageDictionary.Values)
        {
            // The two lists are parallel: the count at an index belongs to the item id at the same
            // index.
            Assert.Equal(package.ItemIDList.Count, package.ItemCountList.Count);
            Assert.Equal(package.ItemIDList.Count, package.ItemIDList.Distinct().Count());
            // Item 1 is the super cash entry, which packages may not list as an item.
            Assert.All(package.ItemIDList, id => Assert.True(Data.ItemDictionary.ContainsKey(id) && id != 1));
            Assert.All(package.ItemCountList, count => Assert.True(count > 0));
        }
    }

    [Fact]
    public void Expeditions_draw_from_enough_distinct_items_and_never_the_super_cash_entry()
    {
        Assert.Equal([0, 1, 2, 3], Data.ExpeditionDictionary.Keys.Order());
        foreach (var expedition in Data.ExpeditionDictionary.Values)
        {
            Assert.DoesNotContain(1, expedition.Items);
            Assert.Equal(expedition.Items.Count, expedition.Items.Distinct().Count());
            // Together with the distinct check above, this leaves enough different items to fill
            // NumberItem places without a repeat.
            Assert.True(expedition.Items.Count >= expedition.NumberItem);
            Assert.All(expedition.Items, id => Assert.True(Data.ItemDictionary.ContainsKey(id)));
            Assert.True(expedition.DurationMin < expedition.DurationMax);
            Assert.True(expedition.SuperCashMin <= expedition.SuperCashMax);
        }
    }

    /// <summary>
    /// Compares managers by ManagerID alone, so two separate row objects with the same id count as
    /// equal, as do two nulls.
    /// </summary>
    private sealed class ManagerById : IEqualityComparer<ManagerEntity.Param>
    {
        public static readonly ManagerById Instance = new();

        public bool Equals(ManagerEntity.Param? x, ManagerEntity.Param? y) => x?.ManagerID == y?.ManagerID;

        public int GetHashCode(ManagerEntity.Param obj) => obj.ManagerID;
    }
}
