/*
 * Gives the upgrade dialog one shape for three kinds of station. The factory methods ForCorridor,
 * ForElevator and ForGround pick the model's stats, wrap each in an UpgradeRowStat with its format
 * flags and pass them to the private constructor together with the level-up delegate. Level, boost
 * levels and row values are read from the model on each access, so the same instance follows a
 * change of level.
 */
using Delvara.Game.Data;
using Delvara.Game.Entities.Corridor;
using Delvara.Game.Entities.Elevator;
using Delvara.Game.Entities.Ground;
using Delvara.Game.Entities.Stats;
using Delvara.Game.Entities.Upgrade;
using static Delvara.Game.Dialogs.Upgrade.UpgradeRowFormat;

namespace Delvara.Game.Dialogs.Upgrade;

/// <summary>
/// A station as the upgrade dialog sees it: its level and boost levels, its price stat, its rows
/// in the order of the station kind's list, and its level-up.
/// </summary>
public sealed class UpgradeStation
{
    private readonly StationModel _model;
    /// <summary>
    /// StationUpgradeOpener passes the controller's LevelUp here; this class does not write to the
    /// model itself.
    /// </summary>
    private readonly Action<int> _levelUp;

    private UpgradeStation(ManagerArea area, int tier, StationModel model, AbstractStatValue<double> costStat, IReadOnlyList<UpgradeRowStat> rows, Action<int> levelUp)
    {
        ManagerArea = area;
        Tier = tier;
        // Read once, unlike Level; IsMaxLevel compares the live level with this copy.
        MaxLevel = model.MaxLevel;
        _model = model;
        CostStat = costStat;
        Rows = rows;
        _levelUp = levelUp;
    }

    public ManagerArea ManagerArea { get; }

    /// <summary>The shaft's tier; 0 for the elevator and the warehouse.</summary>
    public int Tier { get; }

    public int MaxLevel { get; }

    public int Level => _model.Level;

    public bool IsMaxLevel => Level == MaxLevel;

    public int NextBigUpgradeLevel => _model.NextBigUpgradeLevel;

    public int LastBigUpgradeAtLevel => _model.LastBigUpgradeAtLevel;

    public double NextSuperCashGain => _model.NextSuperCashGain;

    public AbstractStatValue<double> CostStat { get; }

    public IReadOnlyList<UpgradeRowStat> Rows { get; }

    /// <summary>The station model behind this view.</summary>
    public object Model => _model;

    public int GetMaxAffordableNumbersOfLevelsToUpgrade(double cash) => _model.GetMaxAffordableNumbersOfLevelsToUpgrade(cash);

    /// <summary>The station's own level-up: raises the level, pays the boost levels passed and refreshes the mine.</summary>
    public void LevelUp(int levelOffset) => _levelUp(levelOffset);

    public static UpgradeStation ForCorridor(CorridorModel model, Action<int> levelUp)
    {
        ArgumentNullException.ThrowIfNull(model);
        // The flags shape the text: Sign | PerSecond writes the value as currency per second, None
        // as a bare number. Miners passes None because the overload of Of for int stats adds Whole
        // by itself. Total marks the row that sums up the station, here the first.
        UpgradeRowStat[] rows =
        [
            UpgradeRowStat.Of(UpgradeType.TotalExtraction, Sign | PerSecond | Total, model.CompleteDollarPerSecondStat),
            UpgradeRowStat.Of(UpgradeType.Miners, None, model.NumberOfWorkersStat),
            UpgradeRowStat.Of(UpgradeType.Walkingspeed, None, model.WalkingSpeedStat),
            UpgradeRowStat.Of(UpgradeType.MiningSpeed, Sign | PerSecond, model.GainPerSecondStat),
            UpgradeRowStat.Of(UpgradeType.WorkerCapacity, Sign, model.CapacityStat),
        ];
        return new(ManagerArea.Corridor, model.Tier, model, model.CorridorUpgradeCostStat, rows, levelUp);
    }

    public static UpgradeStation ForElevator(ElevatorModel model, Action<int> levelUp)
    {
        ArgumentNullException.ThrowIfNull(model);
        // The array order is the order of Rows. MovementSpeed has neither Sign nor PerSecond, so
        // it is shown as a bare number, while Load is an amount of money and carries the sign.
        UpgradeRowStat[] rows =
        [
            UpgradeRowStat.Of(UpgradeType.TotalTransportation, Sign | PerSecond | Total, model.TransportingPerSecondStat),
            UpgradeRowStat.Of(UpgradeType.Load, Sign, model.CapacityStat),
            UpgradeRowStat.Of(UpgradeType.MovementSpeed, None, model.SpeedStat),
            UpgradeRowStat.Of(UpgradeType.LoadingSpeed, Sign | PerSecond, model.LoadingPerSecondStat),
        ];
        return new(ManagerArea.Elevator, 0, model, model.UpgradeCostStat, rows, levelUp);
    }

    public static UpgradeStation ForGround(GroundModel model, Action<int> levelUp)
    {
        ArgumentNullException.ThrowIfNull(model);
        // GainAsRate on the first row makes its gain end in the per-second suffix with no "+",
        // unlike the totals of the other two kinds, which keep the "+".
        UpgradeRowStat[] rows =
        [
            UpgradeRowStat.Of(UpgradeType.TotalTransportation, Sign | PerSecond | Total | GainAsRate, model.TransportingPerSecondStat),
            UpgradeRowStat.Of(UpgradeType.Transporters, None, model.NumberOfWorkersStat),
            UpgradeRowStat.Of(UpgradeType.Loadpertrans, Sign, model.CapacityStat),
            UpgradeRowStat.Of(UpgradeType.LoadingSpeed, Sign | PerSecond, model.LoadingPerSecondStat),
            UpgradeRowStat.Of(UpgradeType.Walkingspeed, None, model.WalkingSpeedStat),
        ];
        return new(ManagerArea.Ground, 0, model, model.UpgradeCostStat, rows, levelUp);
    }
}
