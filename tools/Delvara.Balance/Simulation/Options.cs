namespace Delvara.Balance.Simulation;

/// <summary>The level purchases of the open mine, rated by how much they raise its delivery per cash.</summary>
public static class Options
{
    /// <summary>
    /// The best upgrade costing at most <paramref name="budgetLimit"/>: the largest rise of the
    /// slowest stage per cash; when no single purchase lifts it (two stages tie), the best rise of
    /// a slowest stage's own rate per cash. Prices, rates and super cash are the mine models'.
    /// </summary>
    public static Purchase? Best(MineState mine, double now, double budgetLimit, Action<double> paySuperCash)
    {
        var s = mine.ShaftRate;
        var e = mine.ElevatorRate;
        var w = mine.WarehouseRate;
        var current = Math.Min(s, Math.Min(e, w));
        Purchase? best = null;
        var bestScore = double.NegativeInfinity;
        var bestFallback = double.NegativeInfinity;
        Purchase? fallback = null;

        void Consider(double cost, double newS, double newE, double newW, double ownGain, bool atMinimum, Action apply)
        {
            if (cost > budgetLimit)
            {
                return;
            }

            var score = (Math.Min(newS, Math.Min(newE, newW)) - current) / cost;
            if (score > bestScore)
            {
                bestScore = score;
                best = new Purchase(cost, apply);
            }

            if (atMinimum && ownGain / cost > bestFallback)
            {
                bestFallback = ownGain / cost;
                fallback = new Purchase(cost, apply);
            }
        }

        var shaftsAtMin = s <= current * (1 + 1e-12);
        for (var tier = 1; tier <= mine.Shafts; tier++)
        {
            foreach (var (levels, cost, gain) in mine.ShaftSteps(tier))
            {
                var t = tier;
                Consider(cost, s + gain, e, w, gain, shaftsAtMin, () =>
                {
                    var shaft = mine.Shaft(t);
                    paySuperCash(shaft.SuperCashGainInRange(shaft.Level, levels));
                    mine.RaiseShaft(t, levels);
                });
            }
        }

        var next = mine.NextTier(now);
        if (next > 0)
        {
            var shaft = mine.Shaft(next);
            var rate = shaft.CompleteDollarPerSecondStat.Value;
            Consider(shaft.CorridorUpgradeCostStat.Value, s + rate, mine.ElevatorRateWithOneMoreShaft(), w, rate, shaftsAtMin, () => mine.BuyShaft(next));
        }

        if (!mine.TransportUpgradable)
        {
            return bestScore > 0 ? best : fallback;
        }

        var elevator = mine.Elevator;
        foreach (var levels in LevelStep.Sizes(elevator.Level, elevator.NextBigUpgradeLevel, elevator.MaxLevel))
        {
            var newE = elevator.TransportingPerSecondStat.ValueAtNextLevel(levels);
            Consider(elevator.GetUpgradeCost(levels), s, newE, w, newE - e, e <= current * (1 + 1e-12), () =>
            {
                paySuperCash(elevator.SuperCashGainInRange(elevator.Level, levels));
                mine.RaiseElevator(levels);
            });
        }

        var warehouse = mine.Warehouse;
        foreach (var levels in LevelStep.Sizes(warehouse.Level, warehouse.NextBigUpgradeLevel, warehouse.MaxLevel))
        {
            var newW = warehouse.TransportingPerSecondStat.ValueAtNextLevel(levels);
            Consider(warehouse.GetUpgradeCost(levels), s, e, newW, newW - w, w <= current * (1 + 1e-12), () =>
            {
                paySuperCash(warehouse.SuperCashGainInRange(warehouse.Level, levels));
                mine.RaiseWarehouse(levels);
            });
        }

        return bestScore > 0 ? best : fallback;
    }
}
