namespace Delvara.Game.Core;

/// <summary>Numbers of the wallet's conversions and effects.</summary>
public static class WalletConst
{
    public const int MINES_PER_CONTINENT = 5;

    /// <summary>A continent earning less idle cash per second than this is paid instant cash as if it earned this.</summary>
    public const double MIN_INSTANT_CASH_IDLE_RATE = 100;

    /// <summary>Instant cash for this many seconds or more shows the cash icon three times.</summary>
    public const long LONG_INSTANT_TIME_SECONDS = 48 * 3600;

    public const int LONG_INSTANT_TIME_ICONS = 3;

    public const int MAX_FLYING_SKILL_POINTS = 20;

    public const int MAX_FLYING_CHESTS = 10;

    /// <summary>The prestige count that asks for a mine's current factor.</summary>
    public const int CURRENT_PRESTIGE = -1;

    public const string NOT_ENOUGH = "Not Enough";
    public const string NOT_ENOUGH_SKILL_POINTS = "Not Enough Skill Points";
    public const string YOU_RECEIVE = "You Receive";
    public const string YOU_ACTIVATE = "You Activate";
    public const string CASH_NAME = "CASH";
    public const string SAND_CASH_NAME = "SAND CASH";
    public const string SAKURA_CASH_NAME = "SAKURA CASH";
}
