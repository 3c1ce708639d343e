/*
 * Hands out the item ids and builds the item table from small lists: shop boosts, instant cash,
 * the remaining boosts, super cash, skill points and chests. Other tables name items by id,
 * through the constants or through BoostItem and SkillPointItem, which must arrive at the same
 * numbers that Build writes. Most ids are fixed constants, but those of the remaining boosts and
 * the skill points are computed from enum values and list lengths, so a change to either can
 * renumber items.
 */
using Delvara.Game.Data;

namespace Delvara.Balance.Model;

/// <summary>The Item table, by id; the ids are referred to by the reward, package and expedition tables.</summary>
public static class ItemRows
{
    /// <summary>The expedition's super-cash entry: never granted as an item.</summary>
    public const int ExpeditionSuperCash = 1;

    public const int BoostX2Hour = 2;
    public const int BoostX2HalfDay = 3;
    public const int BoostX2Day = 4;
    public const int BoostX4Hour = 5;
    public const int BoostX4Day = 6;
    public const int BoostX10Hour = 7;
    public const int BoostX10Day = 8;
    public const int InstantHour = 9;
    public const int InstantFourHours = 10;
    public const int InstantHalfDay = 11;
    public const int InstantDay = 12;
    public const int InstantTwoDays = 13;
    public const int InstantWeek = 14;
    public const int CashAmountDisplay = 15;
    /// <summary>
    /// Start of the boosts that the shop list lacks, numbered in GridBoosts order. Ids 20 to 59
    /// leave room for 40 of them before SuperCash10.
    /// </summary>
    public const int FirstGridBoost = 20;
    public const int SuperCash10 = 60;
    public const int SuperCash25 = 61;
    public const int SuperCash50 = 62;
    public const int SuperCash100 = 63;
    public const int SuperCash250 = 64;
    public const int SuperCash500 = 65;
    /// <summary>
    /// Start of the skill-point block, with one run of ids per continent. Three continents with
    /// three amounts fill 70 to 78, just short of ChestNormal at 80.
    /// </summary>
    public const int FirstSkillPoint = 70;
    public const int ChestNormal = 80;
    public const int ChestNormal3 = 81;
    public const int ChestRare = 82;
    public const int ChestEpic = 83;
    public const int ChestLegendary = 84;

    /// <summary>
    /// The length of this list is also the distance between two continents' ids. With a fourth
    /// amount, three continents would reach id 81 and run into the chests.
    /// </summary>
    private static readonly int[] SkillPointAmounts = [1, 3, 5];

    // The shop's boosts, in shop order; the x2 hour comes first because the shop tutorial points at it.
    private static readonly (int Id, ItemBoostMultiple Multiple, ItemBoostDuration Duration, double Price)[] ShopBoosts =
    [
        (BoostX2Hour, ItemBoostMultiple.x2, ItemBoostDuration.Hour, 20),
        (BoostX2HalfDay, ItemBoostMultiple.x2, ItemBoostDuration.Hourx12, 150),
        (BoostX2Day, ItemBoostMultiple.x2, ItemBoostDuration.Day, 250),
        (BoostX4Hour, ItemBoostMultiple.x4, ItemBoostDuration.Hour, 60),
        (BoostX4Day, ItemBoostMultiple.x4, ItemBoostDuration.Day, 600),
        (BoostX10Hour, ItemBoostMultiple.x10, ItemBoostDuration.Hour, 200),
        (BoostX10Day, ItemBoostMultiple.x10, ItemBoostDuration.Day, 1500),
    ];

    // Instant cash: whole hours or days of income, priced a little below the matching boost.
    private static readonly (int Id, long Seconds, double Price)[] Instant =
    [
        (InstantHour, 3600, 40), (InstantFourHours, 14400, 120), (InstantHalfDay, 43200, 300),
        (InstantDay, 86400, 500), (InstantTwoDays, 172800, 900), (InstantWeek, 604800, 2500),
    ];

    private static readonly (int Id, double Amount)[] SuperCashGrants =
    [
        (SuperCash10, 10), (SuperCash25, 25), (SuperCash50, 50), (SuperCash100, 100), (SuperCash250, 250), (SuperCash500, 500),
    ];

    /// <summary>
    /// Two entries may share a chest type and differ only in count, so the item id, not the chest
    /// type, identifies the grant.
    /// </summary>
    private static readonly (int Id, ChestType Chest, int Count)[] Chests =
    [
        (ChestNormal, ChestType.Normal, 1), (ChestNormal3, ChestType.Normal, 3), (ChestRare, ChestType.Rare, 1),
        (ChestEpic, ChestType.Epic, 1), (ChestLegendary, ChestType.Legendary, 1),
    ];

    /// <summary>
    /// For a continent with value 1 and index 2 this gives 70 + 3 + 2 = 75. The index must lie
    /// within SkillPointAmounts, as 3 would already give the next continent's first id.
    /// </summary>
    public static int SkillPointItem(ContinentType continent, int amountIndex) => FirstSkillPoint + ((int)continent * SkillPointAmounts.Length) + amountIndex;

    /// <summary>The boost item of a factor and duration.</summary>
    public static int BoostItem(ItemBoostMultiple multiple, ItemBoostDuration duration)
    {
        // Shop boosts come first because their ids are fixed constants and GridBoosts leaves them
        // out of its count.
        foreach (var shop in ShopBoosts)
        {
            if (shop.Multiple == multiple && shop.Duration == duration)
            {
                return shop.Id;
            }
        }

        // Repeats the numbering of Build: both start here and step once per pair from GridBoosts,
        // so the two loops must change together.
        var id = FirstGridBoost;
        foreach (var (m, d) in GridBoosts())
        {
            if (m == multiple && d == duration)
            {
                return id;
            }

            id++;
        }

        // Reached only for a value that its enum does not define, since the shop list and
        // GridBoosts together cover every defined pair.
        throw new ArgumentOutOfRangeException(nameof(multiple));
    }

    public static ItemsEntity Build()
    {
        // Has no amount, unlike the SuperCashGrants rows that share its type.
        var rows = new List<ItemsEntity.Param> { new() { ItemID = ExpeditionSuperCash, ItemType = (int)ItemType.AddSuperCash } };
        rows.AddRange(ShopBoosts.Select(b => Boost(b.Id, b.Multiple, b.Duration, b.Price, inShop: true)));
        rows.AddRange(Instant.Select(i => new ItemsEntity.Param
        {
            ItemID = i.Id, ItemType = (int)ItemType.InstantCash, InstantCashTime = i.Seconds, SuperCashCost = i.Price, CanBeBoughtInItemShop = true,
        }));
        rows.Add(new ItemsEntity.Param { ItemID = CashAmountDisplay, ItemType = (int)ItemType.AddCashAmount });
        var gridId = FirstGridBoost;
        foreach (var (multiple, duration) in GridBoosts())
        {
            // Takes the id before stepping on, so the first pair gets FirstGridBoost itself. The
            // price formula agrees with the shop at its base: factor 2 for 3600 seconds costs 20 ×
            // 1 × 1 = 20, like the x2 hour.
            rows.Add(Boost(gridId++, multiple, duration, GridPrice(multiple, duration), inShop: false));
        }

        rows.AddRange(SuperCashGrants.Select(g => new ItemsEntity.Param { ItemID = g.Id, ItemType = (int)ItemType.AddSuperCash, SuperCashAmount = g.Amount }));
        rows.AddRange(SkillPointRows());
        rows.AddRange(Chests.Select(c => new ItemsEntity.Param
        {
            ItemID = c.Id, ItemType = (int)ItemType.AddChest, ChestType = (int)c.Chest, ChestNumber = c.Count,
        }));
        return new ItemsEntity { Params = rows };
    }

    private static IEnumerable<ItemsEntity.Param> SkillPointRows()
    {
        // Each id is computed from the continent's numeric value and not from its place in this
        // loop, so the rows stay in step with SkillPointItem.
        foreach (var continent in Enum.GetValues<ContinentType>())
        {
            for (var i = 0; i < SkillPointAmounts.Length; i++)
            {
                yield return new ItemsEntity.Param
                {
                    ItemID = SkillPointItem(continent, i), ItemType = (int)ItemType.AddSkillPoint, SkillPointAmount = SkillPointAmounts[i], SkillPathID = (int)continent,
                };
            }
        }
    }

    /// <summary>Every other factor and duration, so every boost a reward or the shop can name has its item.</summary>
    private static IEnumerable<(ItemBoostMultiple, ItemBoostDuration)> GridBoosts()
    {
        // Enum.GetValues sorts by numeric value, not by declaration. The multiple is the outer
        // loop, so a new small multiple or duration shifts the ids of the pairs after it, as does
        // moving a pair into ShopBoosts.
        foreach (var multiple in Enum.GetValues<ItemBoostMultiple>())
        {
            foreach (var duration in Enum.GetValues<ItemBoostDuration>())
            {
                // Skipping the shop's pairs keeps one id per boost; otherwise the same factor and
                // duration would appear twice in the table.
                if (!ShopBoosts.Any(s => s.Multiple == multiple && s.Duration == duration))
                {
                    yield return (multiple, duration);
                }
            }
        }
    }

    // Price grows a little slower than the extra income the boost brings.
    private static double GridPrice(ItemBoostMultiple multiple, ItemBoostDuration duration) =>
        Curves.Nice(20 * Math.Pow((int)multiple - 1, 0.8) * Math.Pow((int)duration / 3600.0, 0.7), 2);

    /// <summary>
    /// Both enums carry their meaning in their numbers: the multiple is cast straight to the income
    /// factor and the duration to seconds, so changing an enum value changes the item.
    /// </summary>
    private static ItemsEntity.Param Boost(int id, ItemBoostMultiple multiple, ItemBoostDuration duration, double price, bool inShop) => new()
    {
        ItemID = id,
        ItemType = (int)ItemType.IncomeFactor,
        SuperCashCost = price,
        ActiveTimeSeconds = (long)duration,
        CompleteIncomeIncreaseFactor = (int)multiple,
        CanBeBoughtInItemShop = inShop,
    };
}
