using System.Text.Json.Serialization;

namespace Delvara.Game.Data;

/// <summary>The Expedition table: one row per expedition rarity.</summary>
public sealed class ExpeditionEntity
{
    /// <summary>The rows, in table order; a table without the list is malformed.</summary>
    [JsonRequired]
    public List<Param> Params = [];

    public sealed class Param
    {
        public int Rarity;
        public long DurationMin;
        public long DurationMax;
        public double SuperCashMin;
        public double SuperCashMax;
        public int NumberItem;
        public List<int> Items = [];
    }
}
