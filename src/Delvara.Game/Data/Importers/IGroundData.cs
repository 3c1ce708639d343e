namespace Delvara.Game.Data;

/// <summary>The warehouse table as the warehouse model reads it.</summary>
public interface IGroundData : IUpgradable
{
    double Cost(int groundLevel);

    int NumberOfWorkers(int groundLevel);

    int MaxGroundLevel();

    int GroundLength();

    bool IsBigUpgrade(int groundLevel);

    /// <summary>The next boost level above the level; 0 when there is none.</summary>
    int NextBigUpgrade(int groundLevel);

    /// <summary>The highest boost level at or below the level; 1 when there is none.</summary>
    int LastBigUpgrade(int groundLevel);

    double SuperCashGain(int groundLevel);
}
