using Delvara.Game.Data;
using Delvara.Game.Entities.Corridor;
using Delvara.Game.Entities.Elevator;
using Delvara.Game.Entities.Ground;
using Delvara.Game.Entities.Stats;
using static Delvara.Game.Dialogs.Upgrade.UpgradeRowFormat;

namespace Delvara.Game.Dialogs.Upgrade;

/// <summary>
/// A station as the upgrade dialog sees it: its level and boost levels, its price stat, its rows
/// in the order of the station kind's list, and its level-up.
/// </summary>
public sealed class UpgradeStation
{
    private readonly Func<int> _level;
    private readonly Func<int> _nextBig;
    private readonly Func<int> _lastBig;
    private readonly Func<double> _nextSuperCash;
    private readonly Func<double, int> _maxAffordable;
    private readonly Action<int> _levelUp;

    private UpgradeStation(ManagerArea area, int tier, int maxLevel, Func<int> level, Func<int> nextBig, Func<int> lastBig, Func<double> nextSuperCash,
        Func<double, int> maxAffordable, AbstractStatValue<double> costStat, IReadOnlyList<UpgradeRowStat> rows, Action<int> levelUp, object model)
    {
        ManagerArea = area;
        Tier = tier;
        MaxLevel = maxLevel;
        _level = level;
        _nextBig = nextBig;
        _lastBig = lastBig;
        _nextSuperCash = nextSuperCash;
        _maxAffordable = maxAffordable;
        CostStat = costStat;
        Rows = rows;
        _levelUp = levelUp;
        Model = model;
    }

    public ManagerArea ManagerArea { get; }

    /// <summary>The shaft's tier; 0 for the elevator and the warehouse.</summary>
    public int Tier { get; }

    public int MaxLevel { get; }

    public int Level => _level();

    public bool IsMaxLevel => Level == MaxLevel;

    public int NextBigUpgradeLevel => _nextBig();

    public int LastBigUpgradeAtLevel => _lastBig();

    public double NextSuperCashGain => _nextSuperCash();

    public AbstractStatValue<double> CostStat { get; }

    public IReadOnlyList<UpgradeRowStat> Rows { get; }

    /// <summary>The station model behind this view.</summary>
    public object Model { get; }

    public int GetMaxAffordableNumbersOfLevelsToUpgrade(double cash) => _maxAffordable(cash);

    /// <summary>The station's own level-up: raises the level, pays the boost levels passed and refreshes the mine.</summary>
    public void LevelUp(int levelOffset) => _levelUp(levelOffset);

    public static UpgradeStation ForCorridor(CorridorModel model, Action<int> levelUp)
    {
        ArgumentNullException.ThrowIfNull(model);
        UpgradeRowStat[] rows =
        [
            UpgradeRowStat.Of(UpgradeType.TotalExtraction, Sign | PerSecond | Total, model.CompleteDollarPerSecondStat),
            UpgradeRowStat.Of(UpgradeType.Miners, None, model.NumberOfWorkersStat),
            UpgradeRowStat.Of(UpgradeType.Walkingspeed, None, model.WalkingSpeedStat),
            UpgradeRowStat.Of(UpgradeType.MiningSpeed, Sign | PerSecond, model.GainPerSecondStat),
            UpgradeRowStat.Of(UpgradeType.WorkerCapacity, Sign, model.CapacityStat),
        ];
        return new(ManagerArea.Corridor, model.Tier, model.MaxLevel, () => model.Level, () => model.NextBigUpgradeLevel, () => model.LastBigUpgradeAtLevel,
            () => model.NextSuperCashGain, model.GetMaxAffordableNumbersOfLevelsToUpgrade, model.CorridorUpgradeCostStat, rows, levelUp, model);
    }

    public static UpgradeStation ForElevator(ElevatorModel model, Action<int> levelUp)
    {
        ArgumentNullException.ThrowIfNull(model);
        UpgradeRowStat[] rows =
        [
            UpgradeRowStat.Of(UpgradeType.TotalTransportation, Sign | PerSecond | Total, model.TransportingPerSecondStat),
            UpgradeRowStat.Of(UpgradeType.Load, Sign, model.CapacityStat),
            UpgradeRowStat.Of(UpgradeType.MovementSpeed, None, model.SpeedStat),
            UpgradeRowStat.Of(UpgradeType.LoadingSpeed, Sign | PerSecond, model.LoadingPerSecondStat),
        ];
        return new(ManagerArea.Elevator, 0, model.MaxLevel, () => model.Level, () => model.NextBigUpgradeLevel, () => model.LastBigUpgradeAtLevel,
            () => model.NextSuperCashGain, model.GetMaxAffordableNumbersOfLevelsToUpgrade, model.UpgradeCostStat, rows, levelUp, model);
    }

    public static UpgradeStation ForGround(GroundModel model, Action<int> levelUp)
    {
        ArgumentNullException.ThrowIfNull(model);
        UpgradeRowStat[] rows =
        [
            UpgradeRowStat.Of(UpgradeType.TotalTransportation, Sign | PerSecond | Total | GainAsRate, model.TransportingPerSecondStat),
            UpgradeRowStat.Of(UpgradeType.Transporters, None, model.NumberOfWorkersStat),
            UpgradeRowStat.Of(UpgradeType.Loadpertrans, Sign, model.CapacityStat),
            UpgradeRowStat.Of(UpgradeType.LoadingSpeed, Sign | PerSecond, model.LoadingPerSecondStat),
            UpgradeRowStat.Of(UpgradeType.Walkingspeed, None, model.WalkingSpeedStat),
        ];
        return new(ManagerArea.Ground, 0, model.MaxLevel, () => model.Level, () => model.NextBigUpgradeLevel, () => model.LastBigUpgradeAtLevel,
            () => model.NextSuperCashGain, model.GetMaxAffordableNumbersOfLevelsToUpgrade, model.UpgradeCostStat, rows, levelUp, model);
    }
}
