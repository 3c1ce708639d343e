using System.Text.Json.Serialization;

namespace Delvara.Game.Data;

/// <summary>The CollectibleChest table: one row per chest kind.</summary>
public sealed class CollectiblePartsChestsEntity
{
    /// <summary>The rows, in table order; a table without the list is malformed.</summary>
    [JsonRequired]
    public List<Param> Params = [];

    public sealed class Param
    {
        public int ChestID;
        public int PartsInChest;
        public int DifferentPartsAmount;
        public double SuperCashCost;
    }
}
