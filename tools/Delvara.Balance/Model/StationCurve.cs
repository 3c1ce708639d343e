namespace Delvara.Balance.Model;

/// <summary>Costs and rates of one station by level (index 0 unused), with its boost levels.</summary>
public sealed class StationCurve
{
    private StationCurve(double[] cost, double[] rate, SortedSet<int> big)
    {
        Cost = cost;
        Rate = rate;
        Big = big;
        Cumulative = new double[cost.Length];
        for (var level = 1; level < cost.Length; level++)
        {
            Cumulative[level] = Cumulative[level - 1] + cost[level];
        }
    }

    public double[] Cost { get; }

    /// <summary>Ore (cash) per second the station moves at each level, before any multiplier.</summary>
    public double[] Rate { get; }

    /// <summary>The sum of the costs of levels 1 … L.</summary>
    public double[] Cumulative { get; }

    public SortedSet<int> Big { get; }

    public int MaxLevel => Cost.Length - 1;

    /// <summary>
    /// Level 1 costs <paramref name="firstCost"/>, level 2 <paramref name="firstUpgrade"/>, and each
    /// later level <paramref name="growth"/> times the one before; the rate follows the money put
    /// in, raised to <paramref name="elasticity"/>, in steps at the boost levels.
    /// </summary>
    public static StationCurve Build(int maxLevel, double firstCost, double firstUpgrade, double growth, double yield, double elasticity)
    {
        var cost = new double[maxLevel + 1];
        var smooth = new double[maxLevel + 1];
        var spent = 0.0;
        for (var level = 1; level <= maxLevel; level++)
        {
            cost[level] = Curves.Nice(level == 1 ? firstCost : firstUpgrade * Math.Pow(growth, level - 2));
            spent += cost[level];
            smooth[level] = yield * Math.Pow(spent, elasticity);
        }

        var big = BoostLevels.Up(maxLevel);
        return new StationCurve(cost, Curves.Staircase(smooth, big), big);
    }

    /// <summary>The first boost level above the level, or the last level.</summary>
    public int NextBig(int level)
    {
        var view = Big.GetViewBetween(Math.Min(level + 1, MaxLevel), MaxLevel);
        return view.Count > 0 ? view.Min : MaxLevel;
    }
}
