using Delvara.Game.Entities;

namespace Delvara.Game.Data;

/// <summary>The shaft table as a miner reads it.</summary>
public interface ICorridorWorkerData
{
    /// <summary>Ore one miner digs per second, with the mine's shaft factor.</summary>
    double GainPerSecond(int corridorLevel, int tier, IStatsIncreaseModel statsIncreaseModel);

    /// <summary>Ore one miner carries per trip, with the mine's shaft factor.</summary>
    double Capacity(int corridorLevel, int tier, IStatsIncreaseModel statsIncreaseModel);

    /// <summary>Length units a miner walks per second.</summary>
    int WalkingSpeedPerSecond(int corridorLevel, int tier);
}
