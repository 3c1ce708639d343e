using System.Text.Json.Serialization;

namespace Delvara.Game.Data;

/// <summary>The Warehouse table: one row per warehouse level.</summary>
public sealed class WarehouseEntity
{
    /// <summary>The rows, in table order; a table without the list is malformed.</summary>
    [JsonRequired]
    public List<Param> Params = [];

    public sealed class Param
    {
        public int Level;
        public double Cost;
        public int NumberOfWorkers;
        public double CapacityPerWorker;
        public int WorkerWalkingSpeedPerSecond;
        public double LoadingPerSecond;
        public bool BigUpdate;
        public double SuperCashReward;
    }
}
