using Delvara.Game.Core.Save;
using Delvara.Game.Data;
using Delvara.Game.Entities.Corridor;
using Delvara.Game.Entities.Elevator;
using Delvara.Game.Entities.Ground;
using Delvara.Game.Entities.Mine;
using Delvara.Game.Managers;

namespace Delvara.Balance.Simulation;

/// <summary>
/// One simulated mine: the game's <see cref="MineModel"/> over its save game, with the purchases
/// the player makes written to both the way the mine's controllers write them.
/// </summary>
public sealed class MineState
{
    // The tutorial of the first shaft ends at this level: the second slot and the elevator's and
    // warehouse's level buttons appear.
    private const int TutorialLevel = 10;

    // The barrier check starts once this many slots are shown.
    private const int FirstBarrierCheckedSlots = 2;

    private readonly MineModel _model;
    private readonly double[] _shaftRates = new double[MISC_PARAMS.CORRIDOR_MAX_TIER + 1];
    private readonly LevelStep[][] _shaftSteps = new LevelStep[MISC_PARAMS.CORRIDOR_MAX_TIER + 1][];
    private double _shaftRate;
    private double _elevatorRate;
    private double _warehouseRate;
    private double _idleRate;

    /// <summary>Opens the next mine of the run's save game and builds its model.</summary>
    public MineState(EconomyContext context, int mineIndex)
    {
        var save = context.Data.SavegameData;
        var order = save.Mines.Count;
        save.Mines.Add(new MineSavegame { ContinentIndex = (int)ContinentType.Grass, MineIndex = mineIndex });
        _model = new MineModel(order, context);
        _model.GroundModel.AddWorkerModel();
        Refresh();
    }

    public MineModel Model => _model;

    public ElevatorModel Elevator => _model.ElevatorModel;

    public GroundModel Warehouse => _model.GroundModel;

    private MineSavegame Save => _model.MineSavegame;

    /// <summary>The bought shafts; they are bought top down, so this is also the deepest tier.</summary>
    public int Shafts { get; private set; }

    public bool ElevatorManaged => Elevator.isManagerActive;

    public bool WarehouseManaged => Warehouse.isManagerActive;

    /// <summary>When the barrier below the deepest shaft was paid; null while unpaid.</summary>
    public double? BarrierPaidAt { get; set; }

    public double BarrierEndsAt { get; set; }

    public double ShaftRate => _shaftRate;

    public double ElevatorRate => _elevatorRate;

    public double WarehouseRate => _warehouseRate;

    /// <summary>What the mine delivers while someone plays it: its slowest stage.</summary>
    public double ActiveRate => Math.Min(_shaftRate, Math.Min(_elevatorRate, _warehouseRate));

    /// <summary>The mine model's idle rate: a tenth of the slowest managed stage.</summary>
    public double IdleRate => _idleRate;

    public Station Bottleneck => _shaftRate <= _elevatorRate && _shaftRate <= _warehouseRate ? Station.Shafts
        : _elevatorRate <= _warehouseRate ? Station.Elevator : Station.Warehouse;

    /// <summary>A bought shaft's extraction per second.</summary>
    public double ShaftRateOf(int tier) => _shaftRates[tier];

    /// <summary>The upgrades on offer for a bought shaft, as its model prices and rates them.</summary>
    public IReadOnlyList<LevelStep> ShaftSteps(int tier) => _shaftSteps[tier];

    public IReadOnlyList<LevelStep> ElevatorSteps { get; private set; } = [];

    public IReadOnlyList<LevelStep> WarehouseSteps { get; private set; } = [];

    /// <summary>The saved level of a shaft; 0 while it is not bought.</summary>
    public int ShaftLevel(int tier) => tier <= Save.CorridorLevel.Count ? Save.CorridorLevel[tier - 1] : 0;

    public bool ShaftManaged(int tier) => tier <= Shafts && Shaft(tier).isManagerActive;

    /// <summary>The model of a bought shaft, or of the next one to buy (at level 1, its purchase price as its cost).</summary>
    public CorridorModel Shaft(int tier)
    {
        var shaft = _model.GetCorridorModel(tier);
        if (shaft.Workers.Count == 0)
        {
            shaft.AddWorkerModel();
        }

        return shaft;
    }

    /// <summary>Elevator and warehouse levels are on offer once the first shaft's tutorial is over.</summary>
    public bool TransportUpgradable => ShaftLevel(1) >= TutorialLevel;

    /// <summary>The tier the next new shaft would be, or 0 when there is no slot for it yet or a barrier blocks it.</summary>
    public int NextTier(double now)
    {
        if (Shafts == 0)
        {
            return 1;
        }

        if (Shafts >= MISC_PARAMS.CORRIDOR_MAX_TIER || (Shafts == 1 && !TransportUpgradable))
        {
            return 0;
        }

        return BarrierAhead && !(BarrierPaidAt is not null && now >= BarrierEndsAt) ? 0 : Shafts + 1;
    }

    /// <summary>A rock barrier lies below the deepest slot.</summary>
    public bool BarrierAhead => Shafts >= FirstBarrierCheckedSlots && Shafts < MISC_PARAMS.CORRIDOR_MAX_TIER
        && MISC_PARAMS.MILE_STONE_DELAY_TIME[Shafts] > 0;

    /// <summary>The elevator's rate once one more shaft hangs below it.</summary>
    public double ElevatorRateWithOneMoreShaft() => ElevatorTrip.TransportPerSecond(
        Elevator.CapacityStat.Value, Elevator.LoadingPerSecondStat.Value, Elevator.SpeedStat.Value, _model.NumberActiveCorridor + 1);

    public void BuyShaft(int tier)
    {
        while (Save.CorridorLevel.Count < tier)
        {
            Save.CorridorLevel.Add(0);
        }

        Shaft(tier).Level = 1;
        Save.CorridorLevel[tier - 1] = 1;
        Shafts = tier;
        BarrierPaidAt = null;
        Refresh(tier);
    }

    /// <summary>Raises a shaft by <paramref name="levels"/> and answers the super cash its boost levels pay.</summary>
    public double RaiseShaft(int tier, int levels)
    {
        var shaft = Shaft(tier);
        var superCash = shaft.SuperCashGainInRange(shaft.Level, levels);
        Save.CorridorLevel[tier - 1] = shaft.Level += levels;
        Refresh(tier);
        return superCash;
    }

    /// <summary>Raises the elevator by <paramref name="levels"/> and answers the super cash its boost levels pay.</summary>
    public double RaiseElevator(int levels)
    {
        var superCash = Elevator.SuperCashGainInRange(Elevator.Level, levels);
        Save.ElevatorLevel = Elevator.Level += levels;
        Refresh();
        return superCash;
    }

    /// <summary>Raises the warehouse by <paramref name="levels"/> and answers the super cash its boost levels pay.</summary>
    public double RaiseWarehouse(int levels)
    {
        var superCash = Warehouse.SuperCashGainInRange(Warehouse.Level, levels);
        Save.GroundLevel = Warehouse.Level += levels;
        Refresh();
        return superCash;
    }

    /// <summary>The price of the next hire in an area, as the manager dialog charges it (no research).</summary>
    public double ManagerPrice(ManagerArea area) => ManagerRules.CalculateManagerCost(area, ManagerAreaInfo.GetManagerBuyOrder(Save, area), 0);

    /// <summary>Hires the next manager of an area and puts him on the shaft of <paramref name="tier"/>, the elevator or the warehouse.</summary>
    public void Hire(ManagerArea area, int tier = 0)
    {
        var order = ManagerAreaInfo.GetManagerBuyOrder(Save, area);
        // The first hires are the area's fixed managers; the random ones after them are drawn from the same list here.
        var managers = ManagerAreaInfo.ManagerStaticList(area);
        var manager = new ManagerSavegame { BuyOrder = order, ManagerID = managers[order % managers.Length] };
        ManagerAreaInfo.ManagerSavegames(Save, area)[order] = manager;
        ManagerAreaInfo.SetManagerBuyOrder(Save, area, order + 1);
        ManagerAreaInfo.SetAssignManagerSavegame(Save, area, tier, manager);
        switch (area)
        {
            case ManagerArea.Elevator:
                Elevator.isManagerActive = true;
                break;
            case ManagerArea.Ground:
                Warehouse.isManagerActive = true;
                break;
            default:
                Shaft(tier).isManagerActive = true;
                break;
        }

        Refresh();
    }

    // The numbers change only with a purchase: read them from the models once after each, the
    // changed shaft's (when one changed) with its next upgrades.
    private void Refresh(int changedTier = 0)
    {
        if (changedTier > 0)
        {
            var shaft = Shaft(changedTier);
            _shaftRates[changedTier] = shaft.CompleteDollarPerSecondStat.Value;
            _shaftSteps[changedTier] = LevelStep.Of(
                shaft.Level, shaft.NextBigUpgradeLevel, shaft.MaxLevel, shaft.GetUpgradeCost, shaft.CompleteDollarPerSecondStat);
        }

        _shaftRate = 0;
        for (var tier = 1; tier <= Shafts; tier++)
        {
            _shaftRate += _shaftRates[tier];
        }

        _elevatorRate = Elevator.TransportingPerSecondStat.Value;
        _warehouseRate = Warehouse.TransportingPerSecondStat.Value;
        ElevatorSteps = LevelStep.Of(
            Elevator.Level, Elevator.NextBigUpgradeLevel, Elevator.MaxLevel, Elevator.GetUpgradeCost, Elevator.TransportingPerSecondStat);
        WarehouseSteps = LevelStep.Of(
            Warehouse.Level, Warehouse.NextBigUpgradeLevel, Warehouse.MaxLevel, Warehouse.GetUpgradeCost, Warehouse.TransportingPerSecondStat);
        _model.UpdateIdleCash();
        _idleRate = Save.IdleCash;
    }
}
