/*
 * Serves elevator figures from delegates that a test can replace at construction, with flat or
 * linear defaults. Lookups that depend on a level's row pass through Row first, which throws for a
 * level out of range, whereas the searches for the next and last big upgrade only scan the set and
 * accept any number.
 */
using Delvara.Game.Data;
using Delvara.Game.Entities;

namespace Delvara.Game.Tests.Entities.Fixtures;

/// <summary>An elevator table built in code; a level outside 1 … 2400 has no row, as in the shipped table.</summary>
internal sealed class FixtureElevatorTable : IElevatorData
{
    public Func<int, double> CostOf { get; init; } = level => level;

    public Func<int, double> CapacityOf { get; init; } = _ => 100;

    public Func<int, double> SpeedOf { get; init; } = _ => 2;

    public Func<int, double> LoadingOf { get; init; } = _ => 50;

    public ISet<int> BigUpgradeLevels { get; init; } = new HashSet<int>();

    public int MaxLevel => MISC_PARAMS.ELEVATOR_MAX_LEVEL;

    public double Cost(int level, int tier) => Cost(level);

    public double Cost(int elevatorLevel) => CostOf(Row(elevatorLevel));

    public double Capacity(int elevatorLevel, IStatsIncreaseModel statsIncreaseModel) =>
        CapacityOf(Row(elevatorLevel)) * statsIncreaseModel.ElevatorTotalFactor;

    public double SpeedInTiersPerSecond(int elevatorLevel) => SpeedOf(Row(elevatorLevel));

    public double LoadingPerSecond(int elevatorLevel, IStatsIncreaseModel statsIncreaseModel) =>
        LoadingOf(Row(elevatorLevel)) * statsIncreaseModel.ElevatorTotalFactor;

    public bool IsBigUpgrade(int elevatorLevel) => BigUpgradeLevels.Contains(Row(elevatorLevel));

    /// <summary>
    /// Yields 0 when no later big level exists: with the set {5}, level 4 gives 5 and level 5 gives
    /// 0.
    /// </summary>
    public int NextBigUpgrade(int elevatorLevel) => BigUpgradeLevels.Where(level => level > elevatorLevel).DefaultIfEmpty(0).Min();

    /// <summary>
    /// Counts the level itself as reached and falls back to 1, so with {5} level 5 gives 5 and
    /// level 4 gives 1.
    /// </summary>
    public int LastBigUpgrade(int elevatorLevel) => BigUpgradeLevels.Where(level => level <= elevatorLevel).DefaultIfEmpty(1).Max();

    public double SuperCashGain(int elevatorLevel) => Row(elevatorLevel);

    public int MaxElevatorLevel() => MISC_PARAMS.ELEVATOR_MAX_LEVEL;

    private static int Row(int level) =>
        level is >= 1 and <= MISC_PARAMS.ELEVATOR_MAX_LEVEL ? level : throw new KeyNotFoundException($"no elevator row {level}");
}
