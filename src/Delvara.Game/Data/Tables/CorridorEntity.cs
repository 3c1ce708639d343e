using System.Text.Json.Serialization;

namespace Delvara.Game.Data;

/// <summary>The Corridor table: one row per shaft tier and level.</summary>
public sealed class CorridorEntity
{
    /// <summary>The rows, in table order; a table without the list is malformed.</summary>
    [JsonRequired]
    public List<Param> Params = [];

    public sealed class Param
    {
        public int Tier;
        public int Level;
        public double Cost;
        public int NumberOfWorkers;
        public double GainPerSecondPerWorker;
        public double CapacityPerWorker;
        public int WorkerWalkingSpeedPerSecond;
        public bool BigUpdate;
        public double SuperCashReward;
    }
}
