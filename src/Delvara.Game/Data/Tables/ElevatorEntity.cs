using System.Text.Json.Serialization;

namespace Delvara.Game.Data;

/// <summary>The Elevator table: one row per elevator level.</summary>
public sealed class ElevatorEntity
{
    /// <summary>The rows, in table order; a table without the list is malformed.</summary>
    [JsonRequired]
    public List<Param> Params = [];

    public sealed class Param
    {
        public int Level;
        public double Cost;
        public double Speed;
        public double Capacity;
        public double LoadingPerSecond;
        public bool BigUpdate;
        public double SuperCashReward;
    }
}
