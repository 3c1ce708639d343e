using Delvara.Game.Entities.Stats;

namespace Delvara.Balance.Simulation;

/// <summary>One upgrade the player may buy for a station: how many levels, their price, and the station's rate after it.</summary>
public readonly record struct LevelStep(int Levels, double Cost, double Rate)
{
    /// <summary>
    /// The upgrades a station at <paramref name="level"/> offers: one level, or straight to the
    /// next boost level (<paramref name="nextBig"/>, none past the last), priced by
    /// <paramref name="cost"/> and rated by the station's <paramref name="rate"/> stat.
    /// </summary>
    public static LevelStep[] Of(int level, int nextBig, int maxLevel, Func<int, double> cost, AbstractStatValue<double> rate)
    {
        if (level >= maxLevel)
        {
            return [];
        }

        var one = new LevelStep(1, cost(1), rate.ValueAtNextLevel(1));
        if (nextBig <= level + 1)
        {
            return [one];
        }

        var levels = nextBig - level;
        return [one, new LevelStep(levels, cost(levels), rate.ValueAtNextLevel(levels))];
    }
}
