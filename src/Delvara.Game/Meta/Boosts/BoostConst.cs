namespace Delvara.Game.Meta.Boosts;

/// <summary>Numbers and texts of the boosts.</summary>
public static class BoostConst
{
    /// <summary>The income factor of the permanent ×2 purchase.</summary>
    public const double IAP_INCOME_FACTOR = 2.0;

    /// <summary>Within this many seconds of now an ad boost counts as still running when only ended boosts are paid.</summary>
    public const double AD_STILL_RUNNING_SECONDS = 0.5;

    public const string REMAIN_X2_LOG = "Remain X2: ";

    public const string AD_BOOST_TITLE = "x2 Ad Boost";
    public const string AD_BOOST_TEXT = "x{1} income in the {0} for an addition {2}!";
    public const string MINE = "Mine";
    public const string OVERVIEW_TITLE = "Boost Overview";
    public const string INCOME_BOOST = "Income Boost";
    public const string INFINITY_BOOST = "Infinity Boost";
    public const string AD_WATCHED = "Ad Watched";
    public const string INCOME = "Income";
    public const string BOOST = "Boost";
    public const string IDLE = "IDLE";
    public const string WATCH = "Watch";
    public const string PLUS = "+";
    public const string TIMES = "x";
    public const string EQUALS = "=";
}
