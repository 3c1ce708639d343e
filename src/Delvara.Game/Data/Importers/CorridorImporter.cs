/*
 * Answers questions about a shaft by reading the row for its tier and level from DataManager.
 * Single-value getters go through Row, which caps the level, while the two big-upgrade searches
 * walk the tier's levels one by one. No row is kept between calls, so each call looks it up anew.
 */
using Delvara.Game.Core;
using Delvara.Game.Entities;

namespace Delvara.Game.Data;

/// <summary>The shaft table seen by the shaft and miner models; levels above 800 read the row of 800.</summary>
public sealed class CorridorImporter : ICorridorData, ICorridorWorkerData
{
    private const int NoNextBigUpgrade = -1;
    private const int NoLastBigUpgrade = 1;

    private readonly DataManager _data;

    public CorridorImporter(DataManager data)
    {
        _data = data;
    }

    public int MaxLevel => MISC_PARAMS.CORRIDOR_MAX_LEVEL;

    public int MaxCorridorLevel() => MISC_PARAMS.CORRIDOR_MAX_LEVEL;

    /// <summary>
    /// Caps from above only; zero or a negative level passes through unchanged.
    /// </summary>
    public int GetSafeLevel(int level) => Math.Min(level, MISC_PARAMS.CORRIDOR_MAX_LEVEL);

    public double Cost(int corridorLevel, int tier) => Row(corridorLevel, tier).Cost;

    public int NumberOfWorkers(int corridorLevel, int tier) => Row(corridorLevel, tier).NumberOfWorkers;

    public int StartLength() => MISC_PARAMS.CORRIDOR_START_LENGTH;

    public int MaxLength() => MISC_PARAMS.CORRIDOR_MAX_LENGTH;

    public bool IsBigUpgrade(int corridorLevel, int tier) => Row(corridorLevel, tier).BigUpdate;

    /// <summary>
    /// Searches strictly above the given level: with big upgrades at 10 and 25, level 10 gives 25.
    /// At the cap, or with none left, it gives -1. Each level scanned must have a row.
    /// </summary>
    public int NextBigUpgrade(int corridorLevel, int tier)
    {
        var levels = _data.CorridorEntityParams[tier];
        for (var level = Math.Max(GetSafeLevel(corridorLevel) + 1, 1); level <= MISC_PARAMS.CORRIDOR_MAX_LEVEL; level++)
        {
            if (levels[level].BigUpdate)
            {
                return level;
            }
        }

        return NoNextBigUpgrade;
    }

    /// <summary>
    /// Includes the given level: with big upgrades at 10 and 25, level 25 gives 25, and level 9
    /// finds none and gives 1.
    /// </summary>
    public int LastBigUpgrade(int corridorLevel, int tier)
    {
        var levels = _data.CorridorEntityParams[tier];
        for (var level = GetSafeLevel(corridorLevel); level >= 1; level--)
        {
            if (levels[level].BigUpdate)
            {
                return level;
            }
        }

        return NoLastBigUpgrade;
    }

    /// <summary>
    /// Takes tier before level, the reverse of the other methods; both are int, so swapped
    /// arguments still compile.
    /// </summary>
    public double SuperCashGain(int tier, int level) => Row(level, tier).SuperCashReward;

    /// <summary>
    /// Yields the gain of one worker, not of the whole shaft: 10 in the row with a factor of 1.5
    /// gives 15.
    /// </summary>
    public double GainPerSecond(int corridorLevel, int tier, IStatsIncreaseModel statsIncreaseModel) =>
        Row(corridorLevel, tier).GainPerSecondPerWorker * statsIncreaseModel.CorridorTotalFactor;

    public double Capacity(int corridorLevel, int tier, IStatsIncreaseModel statsIncreaseModel) =>
        Row(corridorLevel, tier).CapacityPerWorker * statsIncreaseModel.CorridorTotalFactor;

    public int WalkingSpeedPerSecond(int corridorLevel, int tier) => Row(corridorLevel, tier).WorkerWalkingSpeedPerSecond;

    /// <summary>
    /// Indexes tier first, then the capped level.
    /// </summary>
    private CorridorEntity.Param Row(int corridorLevel, int tier) => _data.CorridorEntityParams[tier][GetSafeLevel(corridorLevel)];
}
