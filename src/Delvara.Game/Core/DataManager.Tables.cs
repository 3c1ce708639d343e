using Delvara.Game.Data;

namespace Delvara.Game.Core;

public sealed partial class DataManager
{
    private BalanceData _balance = BalanceData.Empty;

    /// <summary>
    /// Loads the fifteen balance tables and builds their indexes. Everything is built aside and
    /// swapped in at the end, so a failed import leaves the previous tables in place.
    /// </summary>
    /// <exception cref="DataImportException">A table is missing or malformed, or a key repeats where it must not.</exception>
    public void ImportData()
    {
        var tables = BalanceTableLoader.Load(Assets);
        _balance = BalanceIndexBuilder.Build(tables);
    }

    /// <summary>The card ids of the card table, in table order.</summary>
    internal IReadOnlyList<int> CollectibleIdsInTableOrder()
    {
        var cards = CollectiblesEntity.Params;
        var ids = new int[cards.Count];
        for (var i = 0; i < ids.Length; i++)
        {
            ids[i] = cards[i].CollectibleID;
        }

        return ids;
    }

    /// <summary>The skill-point cap of a continent; 0 for a value that names none.</summary>
    public int MaxSkillPointByContinent(ContinentType continent) => continent switch
    {
        ContinentType.Grass => MaxSkillPointGrass,
        ContinentType.Sand => MaxSkillPointSand,
        ContinentType.Sakura => MaxSkillPointSakura,
        _ => 0,
    };
}
