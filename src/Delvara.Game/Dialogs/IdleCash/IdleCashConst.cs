namespace Delvara.Game.Dialogs.IdleCash;

/// <summary>Texts, sounds and numbers of the idle cash offer.</summary>
public static class IdleCashConst
{
    public const string TITLE = "Idle Cash Gain";
    public const string MAX = "Max";
    public const string COLLECT = "Collect";
    public const string CHEST_COLLECTED = "Chest collected";
    public const string OFFLINE_LOG = "You offline for: ";
    public const string COIN_SOUND = "Audios/Effect/tienbay";

    /// <summary>Cash icons that fly from the button when the offer is collected.</summary>
    public const int FLYING_CASH_ICONS = 10;

    /// <summary>How far the bonus coin rises when it appears.</summary>
    public const float BONUS_FLY_UP = 30f;

    /// <summary>Seconds of the bonus coin's rise.</summary>
    public const float BONUS_FLY_SECONDS = 0.5f;
}
