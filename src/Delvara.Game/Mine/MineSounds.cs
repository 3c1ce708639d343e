namespace Delvara.Game.Mine;

/// <summary>The mine's sounds and music by their game names.</summary>
public static class MineSounds
{
    public const string CLICK = "Audios/Effect/click";
    public const string BUY_SHAFT = "Audios/Effect/mohammo";
    public const string MUSIC_1 = "Audios/Music/background";
    public const string MUSIC_2 = "Audios/Music/background2";
}
