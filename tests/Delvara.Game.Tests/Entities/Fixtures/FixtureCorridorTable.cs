/*
 * Serves as both the shaft table and the worker table for model tests, with values from
 * replaceable functions instead of rows. Lookups pass the level through Safe and then call the
 * matching function. The tier is ignored, so shafts of different tiers get equal values from one
 * table.
 */
using Delvara.Game.Data;
using Delvara.Game.Entities;

namespace Delvara.Game.Tests.Entities.Fixtures;

/// <summary>A shaft table built in code: every level reads the functions below (levels above 800 read 800).</summary>
internal sealed class FixtureCorridorTable : ICorridorData, ICorridorWorkerData
{
    public Func<int, double> CostOf { get; init; } = level => level;

    public Func<int, double> GainPerSecondOf { get; init; } = _ => 2;

    public Func<int, double> CapacityOf { get; init; } = _ => 10;

    public Func<int, int> WalkingSpeedOf { get; init; } = _ => 1;

    public Func<int, int> WorkersOf { get; init; } = _ => 3;

    public Func<int, double> SuperCashOf { get; init; } = _ => 0;

    public ISet<int> BigUpgradeLevels { get; init; } = new HashSet<int>();

    public int MaxLevel => MISC_PARAMS.CORRIDOR_MAX_LEVEL;

    public double Cost(int level, int tier) => CostOf(Safe(level));

    public int NumberOfWorkers(int corridorLevel, int tier) => WorkersOf(Safe(corridorLevel));

    public int StartLength() => MISC_PARAMS.CORRIDOR_START_LENGTH;

    public int MaxLength() => MISC_PARAMS.CORRIDOR_MAX_LENGTH;

    public int MaxCorridorLevel() => MISC_PARAMS.CORRIDOR_MAX_LEVEL;

    public bool IsBigUpgrade(int corridorLevel, int tier) => BigUpgradeLevels.Contains(Safe(corridorLevel));

    public int NextBigUpgrade(int corridorLevel, int tier)
    {
        // Looks strictly above the given level and gives -1 when nothing is left: with boosts at
        // 10 and 25, level 12 gives 25 and level 25 gives -1.
        var next = BigUpgradeLevels.Where(level => level > corridorLevel).DefaultIfEmpty(-1).Min();
        return next;
    }

    /// <summary>
    /// Includes the level itself, so level 10 finds a boost at 10. Below the first boost it falls
    /// back to 1.
    /// </summary>
    public int LastBigUpgrade(int corridorLevel, int tier) =>
        BigUpgradeLevels.Where(level => level <= corridorLevel).DefaultIfEmpty(1).Max();

    public double SuperCashGain(int tier, int level) => SuperCashOf(Safe(level));

    /// <summary>
    /// The global factor scales gain and capacity only. Walking speed and worker count take no
    /// factor, and the model tests rely on that.
    /// </summary>
    public double GainPerSecond(int corridorLevel, int tier, IStatsIncreaseModel statsIncreaseModel) =>
        GainPerSecondOf(Safe(corridorLevel)) * statsIncreaseModel.CorridorTotalFactor;

    public double Capacity(int corridorLevel, int tier, IStatsIncreaseModel statsIncreaseModel) =>
        CapacityOf(Safe(corridorLevel)) * statsIncreaseModel.CorridorTotalFactor;

    public int WalkingSpeedPerSecond(int corridorLevel, int tier) => WalkingSpeedOf(Safe(corridorLevel));

    /// <summary>
    /// Limits only the upper end, so 801 reads 800, while 0 or a negative level reaches the
    /// functions unchanged.
    /// </summary>
    private static int Safe(int level) => Math.Min(level, MISC_PARAMS.CORRIDOR_MAX_LEVEL);
}
