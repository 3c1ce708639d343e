using System.Text.Json.Serialization;

namespace Delvara.Game.Data;

/// <summary>The Mine table: opening and prestige prices and income factors, per mine number and prestige level.</summary>
public sealed class MineFactorsEntity
{
    /// <summary>The rows, in table order; a table without the list is malformed.</summary>
    [JsonRequired]
    public List<Param> Params = [];

    public sealed class Param
    {
        public int PrestigeCount;
        public int MineNumber;
        public double Cost;
        public double Factor;
        public double SuperCashGained;
    }
}
