/*
 * Supplies warehouse and warehouse-worker figures from one object, so a test can hand the same
 * instance to a model for both roles. Each figure comes from a replaceable delegate, and the
 * load-dependent ones are multiplied by the ground factor of the stats model passed in. Row guards
 * the per-level lookups by throwing outside the table.
 */
using Delvara.Game.Data;
using Delvara.Game.Entities;

namespace Delvara.Game.Tests.Entities.Fixtures;

/// <summary>A warehouse table built in code; a level outside 1 … 2400 has no row, as in the shipped table.</summary>
internal sealed class FixtureGroundTable : IGroundData, IGroundWorkerData
{
    public Func<int, double> CostOf { get; init; } = level => level;

    /// <summary>
    /// With these defaults a worker carries 20 at 10 per second, so loading and unloading take 2
    /// seconds each.
    /// </summary>
    public Func<int, double> CapacityOf { get; init; } = _ => 20;

    public Func<int, int> WalkingSpeedOf { get; init; } = _ => 2;

    public Func<int, double> LoadingOf { get; init; } = _ => 10;

    public Func<int, int> WorkersOf { get; init; } = _ => 2;

    public ISet<int> BigUpgradeLevels { get; init; } = new HashSet<int>();

    public int MaxLevel => MISC_PARAMS.WAREHOUSE_MAX_LEVEL;

    public double Cost(int level, int tier) => Cost(level);

    public double Cost(int groundLevel) => CostOf(Row(groundLevel));

    public int NumberOfWorkers(int groundLevel) => WorkersOf(Row(groundLevel));

    public int MaxGroundLevel() => MISC_PARAMS.WAREHOUSE_MAX_LEVEL;

    public int GroundLength() => MISC_PARAMS.GROUND_LENGTH;

    public bool IsBigUpgrade(int groundLevel) => BigUpgradeLevels.Contains(Row(groundLevel));

    /// <summary>
    /// The strict comparison leaves out the current level; 0 means that no big level lies ahead.
    /// </summary>
    public int NextBigUpgrade(int groundLevel) => BigUpgradeLevels.Where(level => level > groundLevel).DefaultIfEmpty(0).Min();

    public int LastBigUpgrade(int groundLevel) => BigUpgradeLevels.Where(level => level <= groundLevel).DefaultIfEmpty(1).Max();

    public double SuperCashGain(int groundLevel) => Row(groundLevel);

    public double Capacity(int groundLevel, IStatsIncreaseModel statsIncreaseModel) =>
        CapacityOf(Row(groundLevel)) * statsIncreaseModel.GroundTotalFactor;

    public int WalkingSpeedPerSecond(int groundLevel) => WalkingSpeedOf(Row(groundLevel));

    public double LoadingPerSecond(int groundLevel, IStatsIncreaseModel statsIncreaseModel) =>
        LoadingOf(Row(groundLevel)) * statsIncreaseModel.GroundTotalFactor;

    /// <summary>
    /// Throws instead of clamping, so a model that reads past the table fails at the lookup.
    /// </summary>
    private static int Row(int level) =>
        level is >= 1 and <= MISC_PARAMS.WAREHOUSE_MAX_LEVEL ? level : throw new KeyNotFoundException($"no warehouse row {level}");
}
