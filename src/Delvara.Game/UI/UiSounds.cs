using Delvara.Engine.Hosting;
using Delvara.Game.Core;

namespace Delvara.Game.UI;

/// <summary>The sounds the shared widgets play, by their game names.</summary>
public static class UiSounds
{
    public const string CLICK = "Audios/Effect/click";
    public const string POPUP = "Audios/Effect/xuathienpopup";
    public const string ALERT = "Audios/Effect/alert";

    /// <summary>Plays a sound through the game's audio controller (which obeys the sound switch), or
    /// straight through the platform when no game runs (developer scenes).</summary>
    public static void Play(GameHost host, string sound)
    {
        if (GameController.Of(host)?.AudioController is { } audio)
        {
            audio.PlayOneShot(sound);
        }
        else
        {
            host.Services.Audio.PlayOnce(sound);
        }
    }
}
