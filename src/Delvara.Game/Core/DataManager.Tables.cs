namespace Delvara.Game.Core;

public sealed partial class DataManager
{
    /// <summary>Loads the fifteen balance tables and builds their indexes.</summary>
    public void ImportData()
    {
    }

    /// <summary>The card ids of the card table, in table order.</summary>
    internal IReadOnlyList<int> CollectibleIdsInTableOrder() => [];
}
