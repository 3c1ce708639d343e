namespace Delvara.Balance.Model;

/// <summary>The boost levels (<c>BigUpdate</c>): early goals close together, then a steady rhythm.</summary>
public static class BoostLevels
{
    // Early goals a few minutes apart make the first session feel rewarding.
    private static readonly int[] Early = [10, 25, 50, 75, 100];

    // After level 100 a boost every 50 levels keeps the "Max" button meaningful.
    private const int Rhythm = 50;

    public static SortedSet<int> Up(int maxLevel)
    {
        var levels = new SortedSet<int>(Early.Where(l => l <= maxLevel));
        for (var level = Early[^1] + Rhythm; level <= maxLevel; level += Rhythm)
        {
            levels.Add(level);
        }

        levels.Add(maxLevel);
        return levels;
    }

    /// <summary>How many boost levels lie at or below the level.</summary>
    public static int CountAtOrBelow(SortedSet<int> levels, int level) => levels.GetViewBetween(1, Math.Max(1, level)).Count;
}
