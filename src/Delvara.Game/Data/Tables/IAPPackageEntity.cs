using System.Text.Json.Serialization;

namespace Delvara.Game.Data;

/// <summary>The ItemIAPPackage table: the contents of each purchasable package.</summary>
public sealed class IAPPackageEntity
{
    /// <summary>The rows, in table order; a table without the list is malformed.</summary>
    [JsonRequired]
    public List<Param> Params = [];

    public sealed class Param
    {
        public string ProductID = "";
        public List<int> ItemIDList = [];
        public List<int> ItemCountList = [];

        /// <summary>Item id → count, paired from the two lists at import, in list order.</summary>
        [JsonIgnore]
        public Dictionary<int, int> ItemList = [];

        public double SuperCashGain;
        public int IAPCost;
    }
}
