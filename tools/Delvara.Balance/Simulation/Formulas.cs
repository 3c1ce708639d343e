using Delvara.Game.Data;

namespace Delvara.Balance.Simulation;

/// <summary>
/// The stations' rates for the idle income, as the economy models compute them: a shaft's
/// extraction, the elevator's and the warehouse's transport per second, with a mine factor and
/// without manager effects.
/// </summary>
public static class Formulas
{
    /// <summary>capacity / (2 × length / walking speed + capacity / gain) × workers.</summary>
    public static double Shaft(CorridorEntity.Param row, double factor)
    {
        var capacity = row.CapacityPerWorker * factor;
        var gain = row.GainPerSecondPerWorker * factor;
        var length = MISC_PARAMS.CORRIDOR_START_LENGTH + (MISC_PARAMS.CORRIDOR_MAX_LENGTH * (row.Level - 1.0) / MISC_PARAMS.CORRIDOR_MAX_LEVEL);
        var turn = (length / row.WorkerWalkingSpeedPerSecond * 2) + (capacity / gain);
        return capacity / turn * row.NumberOfWorkers;
    }

    /// <summary>capacity / ((shafts + 1) / speed × 2 + capacity / loading × 2).</summary>
    public static double Elevator(ElevatorEntity.Param row, int boughtShafts, double factor)
    {
        var capacity = row.Capacity * factor;
        var loading = row.LoadingPerSecond * factor;
        return capacity / (((boughtShafts + 1) / row.Speed * 2) + (capacity / loading * 2));
    }

    /// <summary>workers × capacity / (10 / walking speed × 2 + 2 × capacity / loading).</summary>
    public static double Warehouse(WarehouseEntity.Param row, double factor)
    {
        var capacity = row.CapacityPerWorker * factor;
        var loading = row.LoadingPerSecond * factor;
        var walk = (double)MISC_PARAMS.GROUND_LENGTH / row.WorkerWalkingSpeedPerSecond * 2;
        return row.NumberOfWorkers * capacity / (walk + (2 * capacity / loading));
    }

    /// <summary>The hire price of the manager with this buy order in an area.</summary>
    public static double ManagerCost(IReadOnlyList<double> init, double factor, int buyOrder) =>
        buyOrder < init.Count ? init[buyOrder] : init[^1] * Math.Pow(factor, buyOrder - (init.Count - 1));
}
