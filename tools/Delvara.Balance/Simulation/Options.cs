using Delvara.Game.Data;

namespace Delvara.Balance.Simulation;

/// <summary>The level purchases of the open mine, rated by how much they raise its delivery per cash.</summary>
public static class Options
{
    /// <summary>
    /// The best upgrade costing at most <paramref name="budgetLimit"/>: the largest rise of the
    /// slowest stage per cash; when no single purchase lifts it (two stages tie), the best rise of
    /// a slowest stage's own rate per cash.
    /// </summary>
    public static Purchase? Best(MineState mine, Tables tables, double now, double budgetLimit, Action<double> paySuperCash)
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
            var level = mine.ShaftLevel[tier];
            var curve = tables.Model.ShaftCurves[tier];
            foreach (var target in Targets(level, curve.NextBig(level), MISC_PARAMS.CORRIDOR_MAX_LEVEL))
            {
                var t = tier;
                var gain = mine.ShaftRateAt(tier, target) - mine.ShaftRateAt(tier, level);
                Consider(curve.Cumulative[target] - curve.Cumulative[level], s + gain, e, w, gain, shaftsAtMin,
                    () => Raise(mine, tables, t, level, target, paySuperCash));
            }
        }

        var next = mine.NextTier(now);
        if (next > 0)
        {
            var rate = mine.ShaftRateAt(next, 1);
            var elevatorAfter = Formulas.Elevator(tables.Elevator[mine.ElevatorLevel], next, mine.Factor);
            Consider(tables.Corridor[next][1].Cost, s + rate, elevatorAfter, w, rate, shaftsAtMin, () => mine.SetShaftLevel(next, 1));
        }

        var elevatorCurve = tables.Model.ElevatorCurve;
        foreach (var target in Targets(mine.ElevatorLevel, elevatorCurve.NextBig(mine.ElevatorLevel), MISC_PARAMS.ELEVATOR_MAX_LEVEL))
        {
            var from = mine.ElevatorLevel;
            var newE = mine.ElevatorRateAt(target);
            Consider(elevatorCurve.Cumulative[target] - elevatorCurve.Cumulative[from], s, newE, w, newE - e, e <= current * (1 + 1e-12), () =>
            {
                paySuperCash(SuperCashBetween(tables.Model.Elevator.Params, from, target, r => r.SuperCashReward));
                mine.ElevatorLevel = target;
            });
        }

        var warehouseCurve = tables.Model.WarehouseCurve;
        foreach (var target in Targets(mine.WarehouseLevel, warehouseCurve.NextBig(mine.WarehouseLevel), MISC_PARAMS.WAREHOUSE_MAX_LEVEL))
        {
            var from = mine.WarehouseLevel;
            var newW = mine.WarehouseRateAt(target);
            Consider(warehouseCurve.Cumulative[target] - warehouseCurve.Cumulative[from], s, e, newW, newW - w, w <= current * (1 + 1e-12), () =>
            {
                paySuperCash(SuperCashBetween(tables.Model.Warehouse.Params, from, target, r => r.SuperCashReward));
                mine.WarehouseLevel = target;
            });
        }

        return bestScore > 0 ? best : fallback;
    }

    // One level, or straight to the next boost level.
    private static IEnumerable<int> Targets(int level, int nextBig, int maxLevel)
    {
        if (level >= maxLevel)
        {
            yield break;
        }

        yield return level + 1;
        if (nextBig > level + 1)
        {
            yield return nextBig;
        }
    }

    private static void Raise(MineState mine, Tables tables, int tier, int from, int to, Action<double> paySuperCash)
    {
        var reward = 0.0;
        for (var level = from + 1; level <= to; level++)
        {
            reward += tables.Corridor[tier][level].SuperCashReward;
        }

        paySuperCash(reward);
        mine.SetShaftLevel(tier, to);
    }

    private static double SuperCashBetween<TRow>(List<TRow> rows, int from, int to, Func<TRow, double> reward)
    {
        var sum = 0.0;
        for (var level = from + 1; level <= to; level++)
        {
            sum += reward(rows[level - 1]);
        }

        return sum;
    }
}
