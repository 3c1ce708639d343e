using Delvara.Game.Data;

namespace Delvara.Balance.Model;

/// <summary>The worker cards, their levels, the chests and the loot tables.</summary>
public static class CollectibleRows
{
    public const int CardsPerKind = 10;

    private static readonly ManagerArea[] Kinds = [ManagerArea.Corridor, ManagerArea.Ground, ManagerArea.Elevator];

    // Ones digit → rarity: four commons, three rares, two epics, one legendary per kind.
    private static readonly CollectibleRarity[] RarityByDigit =
    [
        CollectibleRarity.Common, CollectibleRarity.Common, CollectibleRarity.Common, CollectibleRarity.Common,
        CollectibleRarity.Rare, CollectibleRarity.Rare, CollectibleRarity.Rare, CollectibleRarity.Epic, CollectibleRarity.Epic, CollectibleRarity.Legendary,
    ];

    // By rarity: highest level, factor at level 1 (the starting commons give exactly 1), the
    // factor at the top as a multiple of level 1's, and the parts of level 1.
    private static readonly int[] MaxLevel = [10, 15, 20, 25];
    private static readonly double[] FirstFactor = [1.0, 1.3, 1.7, 2.2];
    private static readonly double[] TopMultiple = [1.5, 1.6, 1.8, 2.0];
    private static readonly int[] FirstParts = [5, 5, 3, 2];

    // Each level needs a third more parts than the one before.
    private const double PartsGrowth = 1.35;

    // The second epic raises the income of one continent, the legendary of every mine.
    private const int ContinentalDigit = 8;
    private const int GlobalDigit = 9;

    public static CollectibleRarity Rarity(int id) => RarityByDigit[id % CardsPerKind];

    public static CollectiblesEntity Cards()
    {
        var table = new CollectiblesEntity();
        for (var k = 0; k < Kinds.Length; k++)
        {
            for (var digit = 0; digit < CardsPerKind; digit++)
            {
                var rarity = RarityByDigit[digit];
                table.Params.Add(new CollectiblesEntity.Param
                {
                    CollectibleID = (k * CardsPerKind) + digit,
                    CollectibleType = (int)Kinds[k],
                    RarityID = (int)rarity,
                    Variant = digit - Array.IndexOf(RarityByDigit, rarity),
                    MaxLevel = MaxLevel[(int)rarity],
                    IsActivated = true,
                    SecondaryEffectId = (int)(digit switch
                    {
                        ContinentalDigit => CollectibleSecondaryEffect.ContinentalIncome,
                        GlobalDigit => CollectibleSecondaryEffect.GlobalIncome,
                        _ => CollectibleSecondaryEffect.NoEffect,
                    }),
                    SecondaryEffectTargetId = digit == ContinentalDigit ? k : 0,
                });
            }
        }

        return table;
    }

    public static CollectibleProductionFactorsEntity Levels(CollectiblesEntity cards)
    {
        var table = new CollectibleProductionFactorsEntity();
        foreach (var card in cards.Params)
        {
            var r = card.RarityID;
            var first = FirstFactor[r] + (0.05 * card.Variant);
            for (var level = 1; level <= card.MaxLevel; level++)
            {
                var progress = (level - 1.0) / (card.MaxLevel - 1);
                table.Params.Add(new CollectibleProductionFactorsEntity.Param
                {
                    CollectibleID = card.CollectibleID,
                    CollectibleLevel = level,
                    ProductionFactor = Math.Round(first * (1 + ((TopMultiple[r] - 1) * progress)), 3),
                    PartsRequired = (int)Math.Round(FirstParts[r] * Math.Pow(PartsGrowth, level - 1)),
                    SecondaryEffectFactor = SecondaryFactor(card, level),
                });
            }
        }

        return table;
    }

    private static double SecondaryFactor(CollectiblesEntity.Param card, int level) => (CollectibleSecondaryEffect)card.SecondaryEffectId switch
    {
        CollectibleSecondaryEffect.ContinentalIncome => Math.Round(1 + (0.05 * level), 3),
        CollectibleSecondaryEffect.GlobalIncome => Math.Round(1 + (0.03 * level), 3),
        _ => 1,
    };
}
