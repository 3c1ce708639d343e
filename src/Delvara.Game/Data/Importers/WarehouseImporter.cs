/*
 * Serves one warehouse table through two interfaces: station data such as price and boost levels,
 * and the figures of a single worker. Row fetches the entry for a level, and the boost searches
 * scan neighbouring entries instead. Only capacity and loading speed are scaled by the mine's
 * warehouse factor, which the caller supplies through the stats model.
 */
using Delvara.Game.Core;
using Delvara.Game.Entities;

namespace Delvara.Game.Data;

/// <summary>The warehouse table seen by the warehouse and worker models; every level 1 … 2400 has its own row.</summary>
public sealed class WarehouseImporter : IGroundData, IGroundWorkerData
{
    private const int NoNextBigUpgrade = 0;
    private const int NoLastBigUpgrade = 1;

    private readonly DataManager _data;

    public WarehouseImporter(DataManager data)
    {
        _data = data;
    }

    public int MaxLevel => MISC_PARAMS.WAREHOUSE_MAX_LEVEL;

    public int MaxGroundLevel() => MISC_PARAMS.WAREHOUSE_MAX_LEVEL;

    public int GroundLength() => MISC_PARAMS.GROUND_LENGTH;

    /// <summary>
    /// Fulfils IUpgradable; the tier has no influence, so Cost(5, 1) and Cost(5, 9) give the same
    /// price.
    /// </summary>
    public double Cost(int level, int tier) => Cost(level);

    public double Cost(int groundLevel) => Row(groundLevel).Cost;

    public int NumberOfWorkers(int groundLevel) => Row(groundLevel).NumberOfWorkers;

    public bool IsBigUpgrade(int groundLevel) => Row(groundLevel).BigUpdate;

    public int NextBigUpgrade(int groundLevel)
    {
        var rows = _data.WarehouseParams;
        // The search excludes the given level: with boosts at 10 and 25, level 10 yields 25.
        // Anything below 0 starts at row 1, so rows is not read at index 0 or lower.
        for (var level = Math.Max(groundLevel + 1, 1); level <= MISC_PARAMS.WAREHOUSE_MAX_LEVEL; level++)
        {
            if (rows[level].BigUpdate)
            {
                return level;
            }
        }

        return NoNextBigUpgrade;
    }

    public int LastBigUpgrade(int groundLevel)
    {
        var rows = _data.WarehouseParams;
        // The search includes the given level: with boosts at 10 and 25, level 25 yields 25 and
        // level 24 yields 10. Min keeps the first index within the table's maximum level.
        for (var level = Math.Min(groundLevel, MISC_PARAMS.WAREHOUSE_MAX_LEVEL); level >= 1; level--)
        {
            if (rows[level].BigUpdate)
            {
                return level;
            }
        }

        // The same value as a boost at level 1 would give, so callers cannot tell the two cases
        // apart.
        return NoLastBigUpgrade;
    }

    public double SuperCashGain(int groundLevel) => Row(groundLevel).SuperCashReward;

    public double Capacity(int groundLevel, IStatsIncreaseModel statsIncreaseModel) =>
        Row(groundLevel).CapacityPerWorker * statsIncreaseModel.GroundTotalFactor;

    public int WalkingSpeedPerSecond(int groundLevel) => Row(groundLevel).WorkerWalkingSpeedPerSecond;

    /// <summary>
    /// Scaled by the same factor as Capacity, so a bonus moves more ore per trip without changing
    /// how long a full load takes.
    /// </summary>
    public double LoadingPerSecond(int groundLevel, IStatsIncreaseModel statsIncreaseModel) =>
        Row(groundLevel).LoadingPerSecond * statsIncreaseModel.GroundTotalFactor;

    /// <summary>
    /// Indexes directly by level without a range check; the boost searches clamp their input, but
    /// callers of the single-level members must pass an existing level.
    /// </summary>
    private WarehouseEntity.Param Row(int groundLevel) => _data.WarehouseParams[groundLevel];
}
