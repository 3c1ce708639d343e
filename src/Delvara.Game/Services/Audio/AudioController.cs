using Delvara.Engine.Nodes;
using Delvara.Engine.Time;
using Delvara.Game.Core;

namespace Delvara.Game.Services.Audio;

/// <summary>
/// Plays the music and the sound effects, obeying the sound and music switches. A click waits a
/// moment and is dropped when another sound starts, so a button whose action has its own sound
/// is not also heard clicking.
/// </summary>
public sealed class AudioController : Behaviour
{
    public const string CLICK = "Audios/Effect/click";
    public const float timeWaitClickButton = 0.07f;

    private ScheduledTask? _pendingClick;
    private ScheduledTask? _clearOtherSound;
    private bool _registered;

    /// <summary>The music track set by the mine scene; it survives until another is set.</summary>
    public string? MusicTrack { get; private set; }

    public bool isPlaying { get; private set; }

    public bool haveOtherSoundPlay { get; private set; }

    private DataManager Data => Host.Get<DataManager>()!;

    public override void Start()
    {
        if (!_registered)
        {
            _registered = true;
            Data.OnSettingChangeCallback.Add(OnSettingsChanged);
        }
    }

    public override void OnDestroy() => Host.Get<DataManager>()?.OnSettingChangeCallback.Remove(OnSettingsChanged);

    public void PlayLoop(string audioName)
    {
        MusicTrack = audioName;
        isPlaying = false;
        if (Data.SettingData!.Music)
        {
            isPlaying = true;
            Host.Services.Audio.PlayMusic(audioName);
        }
    }

    public void PlayOneShot(string audioName)
    {
        if (!Data.SettingData!.Sound)
        {
            return;
        }

        if (audioName == CLICK)
        {
            if (haveOtherSoundPlay)
            {
                return;
            }

            _pendingClick?.Cancel();
            _pendingClick = Scheduler.AddDelayed(timeWaitClickButton, PlayPendingClick, TimeDomain.Real, Node);
            return;
        }

        Host.Services.Audio.PlayOnce(audioName);
        haveOtherSoundPlay = true;
        _pendingClick?.Cancel();
        _clearOtherSound?.Cancel();
        _clearOtherSound = Scheduler.AddDelayed(timeWaitClickButton, () => haveOtherSoundPlay = false, TimeDomain.Real, Node);
    }

    private void PlayPendingClick()
    {
        if (!haveOtherSoundPlay && Data.SettingData!.Sound)
        {
            Host.Services.Audio.PlayOnce(CLICK);
        }
    }

    private void OnSettingsChanged()
    {
        if (MusicTrack is null)
        {
            return;
        }

        bool musicOn = Data.SettingData!.Music;
        if (isPlaying && !musicOn)
        {
            Host.Services.Audio.StopMusic();
        }
        else if (!isPlaying && musicOn)
        {
            Host.Services.Audio.PlayMusic(MusicTrack);
        }

        isPlaying = musicOn;
    }
}
