namespace Delvara.Engine.Platform;

/// <summary>Sounds by their game names ("Audios/Effect/click"); one music track loops at a time.</summary>
public interface IAudioService
{
    void PlayOnce(string soundName, float volume = 1f);

    void PlayMusic(string trackName, float volume = 1f);

    void StopMusic();

    void SetMusicVolume(float volume);
}
