using System.Text.Json.Serialization;

namespace Delvara.Game.Data;

/// <summary>The Collectible table: one row per worker card.</summary>
public sealed class CollectiblesEntity
{
    /// <summary>The rows, in table order; a table without the list is malformed.</summary>
    [JsonRequired]
    public List<Param> Params = [];

    public sealed class Param
    {
        public int CollectibleID;
        public int CollectibleType;
        public int RarityID;
        public int Variant;
        public int MaxLevel;
        public bool IsActivated;
        public int SecondaryEffectId;
        public int SecondaryEffectTargetId;
    }
}
