using Delvara.Game.Data;

namespace Delvara.Balance.Simulation;

/// <summary>One simulated mine: levels, managers and barrier, with its stage rates.</summary>
public sealed class MineState
{
    private readonly Tables _tables;
    private double _shaftSum;
    private double _managedShaftSum;

    public MineState(Tables tables, double factor)
    {
        _tables = tables;
        Factor = factor;
    }

    public double Factor { get; }

    public int[] ShaftLevel { get; } = new int[MISC_PARAMS.CORRIDOR_MAX_TIER + 1];

    public bool[] ShaftManaged { get; } = new bool[MISC_PARAMS.CORRIDOR_MAX_TIER + 1];

    public int Shafts { get; private set; }

    public int ElevatorLevel { get; set; } = 1;

    public int WarehouseLevel { get; set; } = 1;

    public int ShaftManagerOrder { get; set; }

    public bool ElevatorManaged { get; set; }

    public bool WarehouseManaged { get; set; }

    /// <summary>When the barrier below the deepest shaft was paid; null while unpaid.</summary>
    public double? BarrierPaidAt { get; set; }

    public double BarrierEndsAt { get; set; }

    public double ShaftRate => _shaftSum;

    public double ElevatorRate => ElevatorRateAt(ElevatorLevel);

    public double WarehouseRate => WarehouseRateAt(WarehouseLevel);

    /// <summary>What the mine delivers while someone plays it: its slowest stage.</summary>
    public double ActiveRate => Math.Min(_shaftSum, Math.Min(ElevatorRate, WarehouseRate));

    /// <summary>The idle rate: a tenth of the slowest managed stage, unmanaged stages counting 0.</summary>
    public double IdleRate => MISC_PARAMS.IDLE_CASH_GAIN_FACTOR
        * Math.Min(_managedShaftSum, Math.Min(ElevatorManaged ? ElevatorRate : 0, WarehouseManaged ? WarehouseRate : 0));

    public Station Bottleneck => _shaftSum <= ElevatorRate && _shaftSum <= WarehouseRate ? Station.Shafts
        : ElevatorRate <= WarehouseRate ? Station.Elevator : Station.Warehouse;

    public double ShaftRateAt(int tier, int level) => level == 0 ? 0 : _tables.ShaftRate[tier][level] * Factor;

    public double ElevatorRateAt(int level) => Formulas.Elevator(_tables.Elevator[level], Shafts, Factor);

    public double WarehouseRateAt(int level) => Formulas.Warehouse(_tables.Warehouse[level], Factor);

    /// <summary>The tier the next new shaft would be, or 0 when the column is full or a barrier blocks it.</summary>
    public int NextTier(double now)
    {
        if (Shafts == 0)
        {
            return 1;
        }

        // The second slot opens once the top shaft has reached level 10.
        if (Shafts >= MISC_PARAMS.CORRIDOR_MAX_TIER || (Shafts == 1 && ShaftLevel[1] < 10))
        {
            return 0;
        }

        return BarrierAhead && !(BarrierPaidAt is not null && now >= BarrierEndsAt) ? 0 : Shafts + 1;
    }

    public bool BarrierAhead => Shafts < MISC_PARAMS.CORRIDOR_MAX_TIER && MISC_PARAMS.MILESTONE_BREAK_COST[Shafts] > 0;

    public void SetShaftLevel(int tier, int level)
    {
        var delta = ShaftRateAt(tier, level) - ShaftRateAt(tier, ShaftLevel[tier]);
        _shaftSum += delta;
        if (ShaftManaged[tier])
        {
            _managedShaftSum += delta;
        }

        if (ShaftLevel[tier] == 0)
        {
            Shafts = tier;
            BarrierPaidAt = null;
        }

        ShaftLevel[tier] = level;
    }

    public void ManageShaft(int tier)
    {
        ShaftManaged[tier] = true;
        _managedShaftSum += ShaftRateAt(tier, ShaftLevel[tier]);
        ShaftManagerOrder++;
    }
}
