using Delvara.Game.Entities;

namespace Delvara.Game.Data;

/// <summary>The warehouse table as a warehouse worker reads it.</summary>
public interface IGroundWorkerData
{
    /// <summary>Ore one worker carries per trip, with the mine's warehouse factor.</summary>
    double Capacity(int groundLevel, IStatsIncreaseModel statsIncreaseModel);

    /// <summary>Length units a worker walks per second.</summary>
    int WalkingSpeedPerSecond(int groundLevel);

    /// <summary>Ore a worker loads or unloads per second, with the mine's warehouse factor.</summary>
    double LoadingPerSecond(int groundLevel, IStatsIncreaseModel statsIncreaseModel);
}
