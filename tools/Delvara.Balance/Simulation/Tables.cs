/*
 * Turns the model's row lists into arrays indexed directly by tier and level, so a lookup needs no
 * search. The constructor fills them all in one pass over each list, while mine values are still
 * searched for in the model on demand.
 */
using Delvara.Balance.Model;
using Delvara.Game.Data;

namespace Delvara.Balance.Simulation;

/// <summary>The station rows the simulation reads, with the shafts' rates worked out once.</summary>
public sealed class Tables
{
    public Tables(BalanceModel model)
    {
        Model = model;
        // The extra slot lets tiers and levels, counted from 1, serve as indexes unshifted;
        // Corridor[0] stays null.
        Corridor = new CorridorEntity.Param[MISC_PARAMS.CORRIDOR_MAX_TIER + 1][];
        ShaftRate = new double[MISC_PARAMS.CORRIDOR_MAX_TIER + 1][];
        for (var tier = 1; tier <= MISC_PARAMS.CORRIDOR_MAX_TIER; tier++)
        {
            Corridor[tier] = new CorridorEntity.Param[MISC_PARAMS.CORRIDOR_MAX_LEVEL + 1];
            ShaftRate[tier] = new double[MISC_PARAMS.CORRIDOR_MAX_LEVEL + 1];
        }

        foreach (var row in model.Corridor.Params)
        {
            // A repeated tier and level overwrites the earlier row, and one beyond the maximums
            // throws.
            Corridor[row.Tier][row.Level] = row;
            ShaftRate[row.Tier][row.Level] = Formulas.Shaft(row, 1);
        }

        Elevator = new ElevatorEntity.Param[MISC_PARAMS.ELEVATOR_MAX_LEVEL + 1];
        foreach (var row in model.Elevator.Params)
        {
            Elevator[row.Level] = row;
        }

        Warehouse = new WarehouseEntity.Param[MISC_PARAMS.WAREHOUSE_MAX_LEVEL + 1];
        foreach (var row in model.Warehouse.Params)
        {
            Warehouse[row.Level] = row;
        }
    }

    public BalanceModel Model { get; }

    public CorridorEntity.Param[][] Corridor { get; }

    /// <summary>
    /// Indexed as [tier][level]; a pair with no row reads 0.
    /// </summary>
    public double[][] ShaftRate { get; }

    public ElevatorEntity.Param[] Elevator { get; }

    public WarehouseEntity.Param[] Warehouse { get; }

    /// <summary>
    /// Scans on each call and throws if the mine has no row with prestige count 0.
    /// </summary>
    public double MineFactor(int mine) => Model.Mine.Params.First(r => r.MineNumber == mine && r.PrestigeCount == 0).Factor;

    public double MinePrice(int mine) => Model.Mine.Params.First(r => r.MineNumber == mine && r.PrestigeCount == 0).Cost;
}
