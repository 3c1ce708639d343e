namespace Delvara.Game.Data;

/// <summary>The shaft table as the shaft model reads it.</summary>
public interface ICorridorData : IUpgradable
{
    int NumberOfWorkers(int corridorLevel, int tier);

    int StartLength();

    int MaxLength();

    int MaxCorridorLevel();

    bool IsBigUpgrade(int corridorLevel, int tier);

    /// <summary>The next boost level above the level; −1 when there is none.</summary>
    int NextBigUpgrade(int corridorLevel, int tier);

    /// <summary>The highest boost level at or below the level; 1 when there is none.</summary>
    int LastBigUpgrade(int corridorLevel, int tier);

    double SuperCashGain(int tier, int level);
}
