using Delvara.Game.Entities.Upgrade;

namespace Delvara.Game.Entities.Stats;

/// <summary>
/// The rate of one station (the elevator or the warehouse) for the mine's idle income, from the
/// table alone: what it moves per second at a level, counted only while a manager runs it.
/// </summary>
public abstract class StationTotalExtractionCalculator : ITotalExtractionCalculator
{
    private readonly StationModel _station;

    protected StationTotalExtractionCalculator(StationModel station, IStatsIncreaseModel statsIncreaseModel)
    {
        _station = station;
        StatsIncreaseModel = statsIncreaseModel;
    }

    /// <summary>The mine's global multipliers the table amounts take.</summary>
    protected IStatsIncreaseModel StatsIncreaseModel { get; }

    public double GetPossibleTotalExtration() => PossibleExtractionAt(_station.Level);

    public double GetTotalExtration() => TotalExtractionAtNextLevel(0);

    /// <summary>The station's rate at its level + <paramref name="levelOffset"/>.</summary>
    protected double PossibleExtractionAtNextLevel(int levelOffset) => PossibleExtractionAt(_station.Level + levelOffset);

    /// <summary>The counted rate at its level + <paramref name="levelOffset"/>: 0 while no manager runs the station.</summary>
    protected double TotalExtractionAtNextLevel(int levelOffset) =>
        _station.isManagerActive ? PossibleExtractionAtNextLevel(levelOffset) : 0;

    /// <summary>What the station moves per second at <paramref name="level"/>, without manager bonus.</summary>
    protected abstract double PossibleExtractionAt(int level);
}
