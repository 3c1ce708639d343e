using Delvara.Game.Data;

namespace Delvara.Balance.Model;

/// <summary>Chests and their loot tables: rarer chests hold more parts of rarer cards.</summary>
public static class ChestRows
{
    // Parts, different cards (enough for every rare, epic and legendary a chest can spread over),
    // and the price in super cash.
    private static readonly (ChestType Chest, int Parts, int Different, double Price)[] Chests =
    [
        (ChestType.Normal, 10, 4, 50), (ChestType.Rare, 25, 6, 150), (ChestType.Epic, 60, 9, 400), (ChestType.Legendary, 150, 13, 1000),
    ];

    // Roll bounds Common | Rare | Epic | Legendary over 0 … 9999, and the guaranteed parts per rarity.
    private static readonly (ChestType Chest, int[] Bounds, int[] Minimum)[] Loot =
    [
        (ChestType.Normal, [0, 8000, 9700, 9950, 10000], [0, 0, 0, 0]),
        (ChestType.Rare, [0, 6000, 9400, 9900, 10000], [0, 5, 0, 0]),
        (ChestType.Epic, [0, 4500, 8000, 9000, 10000], [0, 10, 2, 0]),
        (ChestType.Legendary, [0, 3000, 6500, 9000, 10000], [0, 20, 10, 3]),
    ];

    public static CollectiblePartsChestsEntity ChestTable() => new()
    {
        Params = Chests.Select(c => new CollectiblePartsChestsEntity.Param
        {
            ChestID = (int)c.Chest, PartsInChest = c.Parts, DifferentPartsAmount = c.Different, SuperCashCost = c.Price,
        }).ToList(),
    };

    public static CollectiblePartsLootTablesEntity LootTable()
    {
        var table = new CollectiblePartsLootTablesEntity();
        foreach (var (chest, bounds, minimum) in Loot)
        {
            for (var rarity = 0; rarity < minimum.Length; rarity++)
            {
                table.Params.Add(new CollectiblePartsLootTablesEntity.Param
                {
                    ChestID = (int)chest, RarityID = rarity, MinAmount = minimum[rarity], MinRoll = bounds[rarity], MaxRoll = bounds[rarity + 1],
                });
            }
        }

        return table;
    }
}
