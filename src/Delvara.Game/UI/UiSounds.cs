namespace Delvara.Game.UI;

/// <summary>The sounds the shared widgets play, by their game names.</summary>
public static class UiSounds
{
    public const string CLICK = "Audios/Effect/click";
    public const string POPUP = "Audios/Effect/xuathienpopup";
    public const string ALERT = "Audios/Effect/alert";
}
