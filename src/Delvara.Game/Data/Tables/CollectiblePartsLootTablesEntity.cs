using System.Text.Json.Serialization;

namespace Delvara.Game.Data;

/// <summary>The CollectibleLootTable table: one row per chest kind and card rarity.</summary>
public sealed class CollectiblePartsLootTablesEntity
{
    /// <summary>The rows, in table order; a table without the list is malformed.</summary>
    [JsonRequired]
    public List<Param> Params = [];

    public sealed class Param
    {
        public int ChestID;
        public int RarityID;
        public int MinAmount;
        public int MinRoll;
        public int MaxRoll;

        /// <summary>A roll in 0 … 9999 picks this rarity when <c>MinRoll</c> ≤ roll &lt; <c>MaxRoll</c>.</summary>
        public bool InRange(int randomNumber) => MinRoll <= randomNumber && randomNumber < MaxRoll;
    }
}
