using Delvara.Game.Entities;

namespace Delvara.Game.Data;

/// <summary>The elevator table as the elevator model reads it.</summary>
public interface IElevatorData : IUpgradable
{
    double Cost(int elevatorLevel);

    /// <summary>Ore carried per trip, with the mine's elevator factor.</summary>
    double Capacity(int elevatorLevel, IStatsIncreaseModel statsIncreaseModel);

    /// <summary>Shafts passed per second.</summary>
    double SpeedInTiersPerSecond(int elevatorLevel);

    /// <summary>Ore moved into or out of the car per second, with the mine's elevator factor.</summary>
    double LoadingPerSecond(int elevatorLevel, IStatsIncreaseModel statsIncreaseModel);

    bool IsBigUpgrade(int elevatorLevel);

    /// <summary>The next boost level above the level; 0 when there is none.</summary>
    int NextBigUpgrade(int elevatorLevel);

    /// <summary>The highest boost level at or below the level; 1 when there is none.</summary>
    int LastBigUpgrade(int elevatorLevel);

    double SuperCashGain(int elevatorLevel);

    int MaxElevatorLevel();
}
