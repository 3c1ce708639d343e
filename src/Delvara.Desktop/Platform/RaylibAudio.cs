using Delvara.Engine.Platform;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Delvara.Desktop.Platform;

/// <summary>
/// Sounds and music through raylib, from files named after the game's sounds
/// ("Audios/Effect/click" is assets/Audios/Effect/click.wav or .ogg). A missing file is silent and
/// logged once; without an audio device everything is silent and said once.
/// </summary>
public sealed class RaylibAudio : IAudioService, IDisposable
{
    private static readonly string[] Extensions = [".wav", ".ogg"];
    private const string AudioFolder = "Audios/";

    private readonly FileAssetProvider _assets;
    private readonly ILogger _log;
    private readonly Dictionary<string, Sound?> _sounds = new(StringComparer.Ordinal);
    private readonly HashSet<string> _missingTracks = new(StringComparer.Ordinal);
    private Music? _music;
    private string? _musicName;
    private float _musicVolume = 1f;

    public RaylibAudio(FileAssetProvider assets, ILogger log)
    {
        _assets = assets;
        _log = log;
        Raylib.InitAudioDevice();
        IsReady = Raylib.IsAudioDeviceReady();
        if (!IsReady)
        {
            _log.LogWarning("No audio device: the game runs silently");
        }
    }

    public bool IsReady { get; }

    public void PlayOnce(string soundName, float volume = 1f)
    {
        if (!IsReady)
        {
            return;
        }

        if (!_sounds.TryGetValue(soundName, out Sound? sound))
        {
            sound = LoadSound(soundName);
            _sounds[soundName] = sound;
        }

        if (sound is { } s)
        {
            Raylib.SetSoundVolume(s, Math.Clamp(volume, 0f, 1f));
            Raylib.PlaySound(s);
        }
    }

    public void PlayMusic(string trackName, float volume = 1f)
    {
        _musicVolume = Math.Clamp(volume, 0f, 1f);
        if (!IsReady)
        {
            return;
        }

        if (_musicName == trackName && _music is { } playing)
        {
            Raylib.SetMusicVolume(playing, _musicVolume);
            return;
        }

        StopMusic();
        string? path = FindFile(trackName);
        if (path is null)
        {
            if (_missingTracks.Add(trackName))
            {
                _log.LogInformation("No file for music {Track}; it stays silent", trackName);
            }

            return;
        }

        Music music = Raylib.LoadMusicStream(path);
        if (!Raylib.IsMusicValid(music))
        {
            _log.LogWarning("Music {Track} could not be read from {Path}", trackName, path);
            return;
        }

        music.Looping = true;
        Raylib.SetMusicVolume(music, _musicVolume);
        Raylib.PlayMusicStream(music);
        _music = music;
        _musicName = trackName;
    }

    public void StopMusic()
    {
        if (_music is { } music)
        {
            Raylib.StopMusicStream(music);
            Raylib.UnloadMusicStream(music);
        }

        _music = null;
        _musicName = null;
    }

    public void SetMusicVolume(float volume)
    {
        _musicVolume = Math.Clamp(volume, 0f, 1f);
        if (_music is { } music)
        {
            Raylib.SetMusicVolume(music, _musicVolume);
        }
    }

    /// <summary>Feeds the music stream; call once a frame.</summary>
    public void Update()
    {
        if (_music is { } music)
        {
            Raylib.UpdateMusicStream(music);
        }
    }

    public void Dispose()
    {
        StopMusic();
        foreach (Sound? sound in _sounds.Values)
        {
            if (sound is { } s)
            {
                Raylib.UnloadSound(s);
            }
        }

        _sounds.Clear();
        if (IsReady)
        {
            Raylib.CloseAudioDevice();
        }
    }

    private Sound? LoadSound(string soundName)
    {
        string? path = FindFile(soundName);
        if (path is null)
        {
            _log.LogInformation("No file for sound {Sound}; it stays silent", soundName);
            return null;
        }

        Sound sound = Raylib.LoadSound(path);
        if (!Raylib.IsSoundValid(sound))
        {
            _log.LogWarning("Sound {Sound} could not be read from {Path}", soundName, path);
            return null;
        }

        return sound;
    }

    /// <summary>The file of a sound name, under Audios/ whether or not the name says so.</summary>
    private string? FindFile(string name)
    {
        string relative = name.StartsWith(AudioFolder, StringComparison.Ordinal) ? name : AudioFolder + name;
        foreach (string extension in Extensions)
        {
            string? path = _assets.Resolve(relative + extension);
            if (path is not null && File.Exists(path))
            {
                return path;
            }
        }

        return null;
    }
}
