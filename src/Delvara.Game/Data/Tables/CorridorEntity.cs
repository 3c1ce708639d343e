namespace Delvara.Game.Data;

/// <summary>The Corridor table: one row per shaft tier and level.</summary>
public sealed class CorridorEntity
{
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
