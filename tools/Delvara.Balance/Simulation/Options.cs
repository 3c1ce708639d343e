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
            var t = tier;
            var before = mine.ShaftRateOf(tier);
            foreach (var step in mine.ShaftSteps(tier))
            {
                var gain = step.Rate - before;
                Consider(step.Cost, s + gain, e, w, gain, shaftsAtMin, () => paySuperCash(mine.RaiseShaft(t, step.Levels)));
            }
        }

        var next = mine.NextTier(now);
        if (next > 0)
        {
            var shaft = mine.Shaft(next);
            var rate = shaft.CompleteDollarPerSecondStat.Value;
            Consider(shaft.CorridorUpgradeCostStat.Value, s + rate, mine.ElevatorRateWithOneMoreShaft(), w, rate, shaftsAtMin, () => mine.BuyShaft(next));
        }

        // The elevator's and warehouse's level buttons appear with the end of the first shaft's tutorial.
        if (mine.TransportUpgradable)
        {
            var elevatorAtMin = e <= current * (1 + 1e-12);
            foreach (var step in mine.ElevatorSteps)
            {
                Consider(step.Cost, s, step.Rate, w, step.Rate - e, elevatorAtMin, () => paySuperCash(mine.RaiseElevator(step.Levels)));
            }

            var warehouseAtMin = w <= current * (1 + 1e-12);
            foreach (var step in mine.WarehouseSteps)
            {
                Consider(step.Cost, s, e, step.Rate, step.Rate - w, warehouseAtMin, () => paySuperCash(mine.RaiseWarehouse(step.Levels)));
            }
        }

        return bestScore > 0 ? best : fallback;
    }
}
