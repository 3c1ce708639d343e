namespace Delvara.Balance.Simulation;

/// <summary>One upgrade the player may buy for a station: how many levels, their price, and the rise of the station's rate.</summary>
public readonly record struct LevelStep(int Levels, double Cost, double Gain)
{
    /// <summary>One level, or straight to the next boost level (<paramref name="nextBig"/>, none past the last).</summary>
    public static IEnumerable<int> Sizes(int level, int nextBig, int maxLevel)
    {
        if (level >= maxLevel)
        {
            yield break;
        }

        yield return 1;
        if (nextBig > level + 1)
        {
            yield return nextBig - level;
        }
    }
}
