namespace Delvara.Game.Meta.Boosts;

/// <summary>The factors derived from the research totals.</summary>
public static class BoostSkills
{
    private const double Percent = 100.0;
    private const double AdDoubling = 2.0;

    /// <summary>The ad boost's income factor: 2 × (1 + <see cref="IBoostSkills.AdBoostx2Factor"/> / 100).</summary>
    public static double AdCurrentx2BoostFactor(this IBoostSkills skills) => ((skills.AdBoostx2Factor / Percent) + 1) * AdDoubling;

    /// <summary>The factor of idle cash collected after an ad: 2 × (1 + <see cref="IBoostSkills.Adx2IdleCashFactor"/> / 100).</summary>
    public static double AdCurrentx2IdleCashFactor(this IBoostSkills skills) => ((skills.Adx2IdleCashFactor / Percent) + 1) * AdDoubling;

    /// <summary>A value stretched by a percentage total: value × (1 + total / 100).</summary>
    public static double Stretched(double value, double percentTotal) => value * (1 + (percentTotal / Percent));

    /// <summary>A value reduced by a percentage total: value × (1 − total / 100).</summary>
    public static double Reduced(double value, double percentTotal) => value * (1 - (percentTotal / Percent));
}
