namespace Delvara.Game.Data;

/// <summary>The Warehouse table: one row per warehouse level.</summary>
public sealed class WarehouseEntity
{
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
