using System.Text.Json.Serialization;

namespace Delvara.Game.Data;

/// <summary>The CollectibleProduct table: one row per card and level.</summary>
public sealed class CollectibleProductionFactorsEntity
{
    /// <summary>The rows, in table order; a table without the list is malformed.</summary>
    [JsonRequired]
    public List<Param> Params = [];

    public sealed class Param
    {
        public int CollectibleID;
        public int CollectibleLevel;
        public double ProductionFactor;
        public int PartsRequired;
        public double SecondaryEffectFactor;
    }
}
