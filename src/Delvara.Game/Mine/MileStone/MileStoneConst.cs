namespace Delvara.Game.Mine.MileStone;

/// <summary>Numbers, texts and sounds of the rock barriers.</summary>
public static class MileStoneConst
{
    /// <summary>Ticks (30 minutes) one watched ad takes off the wait.</summary>
    public const long AD_SKIP_TICKS = 18_000_000_000;

    public const float SUPER_CASH_EXPONENT = 0.79f;
    public const double SUPER_CASH_FACTOR = 0.09;
    public const double SUPER_CASH_MIN = 10;
    public const double SUPER_CASH_MAX = 10_000;

    public const string BREAK_SOUND = "Audios/Effect/phada";
    public const string COST = "Cost";
    public const string TIME = "Time";
    public const string WAITING = "Waiting for unlock";
    public const string UNLOCKED = "Unlock";
    public const string BREAK = "Break";
    public const string WATCH = "Watch";
}
