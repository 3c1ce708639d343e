namespace Delvara.Game.Data;

/// <summary>The Elevator table: one row per elevator level.</summary>
public sealed class ElevatorEntity
{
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
