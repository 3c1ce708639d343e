using System.Text.Json.Serialization;

namespace Delvara.Game.Data;

/// <summary>The ManagerEffect table: one row per manager effect.</summary>
public sealed class ManagerEffectEntity
{
    /// <summary>The rows, in table order; a table without the list is malformed.</summary>
    [JsonRequired]
    public List<Param> Params = [];

    public sealed class Param
    {
        public int EffectID;
        public string EffectName = "";
        public string StringId = "";
        public int Area;
        public string EffectDescription = "";
    }
}
