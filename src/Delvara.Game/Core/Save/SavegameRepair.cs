namespace Delvara.Game.Core.Save;

/// <summary>The repairs a loaded save game gets before the game uses it.</summary>
public static class SavegameRepair
{
    /// <summary>
    /// Gives the save at least one mine, raises negative continent cash to 0, fits the card
    /// collection to the card table and stamps the current format version.
    /// </summary>
    public static void Repair(SavegameData data, IReadOnlyList<int> cardIdsInTableOrder)
    {
        if (data.Mines is null || data.Mines.Count == 0)
        {
            data.Mines = [new MineSavegame()];
        }

        data.Cash = Math.Max(data.Cash, 0);
        data.SandCash = Math.Max(data.SandCash, 0);
        data.SakuraCash = Math.Max(data.SakuraCash, 0);
        data.CollectibleSavegames = FitCardsToTable(data.CollectibleSavegames, cardIdsInTableOrder);
        data.SavegameVersion = SaveConstants.CURRENT_VERSION;
    }

    /// <summary>
    /// One entry per card of the table, in table order: saved progress is kept for every card
    /// still in the table, a card new to the table starts fresh, a card gone from it is dropped.
    /// An empty table means the table is not loaded, and the collection is left as saved.
    /// </summary>
    private static Dictionary<int, CollectibleSavegame> FitCardsToTable(
        Dictionary<int, CollectibleSavegame>? saved, IReadOnlyList<int> cardIdsInTableOrder)
    {
        if (cardIdsInTableOrder.Count == 0)
        {
            return saved ?? [];
        }

        var fitted = new Dictionary<int, CollectibleSavegame>(cardIdsInTableOrder.Count);
        foreach (var cardId in cardIdsInTableOrder)
        {
            fitted[cardId] = saved is not null && saved.TryGetValue(cardId, out var card) && card is not null
                ? card
                : NewCard(cardId);
        }

        return fitted;
    }

    /// <summary>The starting cards (ids divisible by 10) are owned at level 1 from the first start.</summary>
    private static CollectibleSavegame NewCard(int cardId) => new()
    {
        CollectibleId = cardId,
        Level = cardId % SaveConstants.STARTING_CARD_STEP == 0 ? 1 : 0,
        Parts = 0,
    };
}
