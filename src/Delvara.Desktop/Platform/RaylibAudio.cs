using Delvara.Engine.Platform;
using Delvara.Game.Services.Audio;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Delvara.Desktop.Platform;

/// <summary>
/// Sounds and music through raylib, from files named after the game's sounds
/// ("Audios/Effect/click" is assets/Audios/Effect/click.wav or .ogg). Without a file the game's own
/// synthesized sound plays (<see cref="SoundBank"/>, rendered once in the background and kept); a
/// name with neither is silent and logged once. Without an audio device everything is silent and
/// said once.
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

    // A synthesized track is read from memory while it plays: raylib keeps a pointer into this
    // buffer, so it lives on the pinned heap (it never moves) until the stream is unloaded.
    private byte[]? _musicData;

    // A synthesized track still being rendered; it starts in Update once ready, unless replaced.
    private string? _pendingTrack;
    private Task<SynthSound?>? _pendingRender;

    public RaylibAudio(FileAssetProvider assets, ILogger log)
    {
        _assets = assets;
        _log = log;
        Raylib.InitAudioDevice();

        // Music streams in blocks of this many frames (about 0.19 s), so a slow frame does not starve
        // it; the synthesized tunes last a whole number of blocks, so their loop has no padded gap.
        Raylib.SetAudioStreamBufferSizeDefault(SoundBank.MusicBlockFrames);
        IsReady = Raylib.IsAudioDeviceReady();
        if (!IsReady)
        {
            _log.LogWarning("No audio device: the game runs silently");
            return;
        }

        // Render the synthesized sounds ahead of their first use, off the game's thread.
        _ = Task.Run(() =>
        {
            foreach (string name in SoundBank.Names)
            {
                SoundBank.Get(name);
            }
        });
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

        if (_pendingTrack == trackName)
        {
            return;
        }

        StopMusic();
        string? path = FindFile(trackName);
        if (path is not null)
        {
            StartMusic(trackName, Raylib.LoadMusicStream(path), data: null, path);
            return;
        }

        if (SoundBank.Has(trackName))
        {
            _pendingTrack = trackName;
            _pendingRender = Task.Run(() => SoundBank.Get(trackName));
            StartPendingMusic();
            return;
        }

        if (_missingTracks.Add(trackName))
        {
            _log.LogInformation("No file or synthesized sound for music {Track}; it stays silent", trackName);
        }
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
        _musicData = null;
        _pendingTrack = null;
        _pendingRender = null;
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
        StartPendingMusic();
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

    /// <summary>Starts the synthesized track being rendered, once it is ready.</summary>
    private void StartPendingMusic()
    {
        if (_pendingTrack is not { } track || _pendingRender is not { IsCompleted: true } render)
        {
            return;
        }

        _pendingTrack = null;
        _pendingRender = null;
        if (render.IsCompletedSuccessfully && render.Result is { } synth)
        {
            byte[] wav = synth.ToWav();
            byte[] pinned = GC.AllocateUninitializedArray<byte>(wav.Length, pinned: true);
            wav.CopyTo(pinned, 0);
            StartMusic(track, Raylib.LoadMusicStreamFromMemory(".wav", pinned), pinned, "the synthesizer");
        }
        else
        {
            _log.LogWarning("Music {Track} could not be synthesized: {Error}", track, render.Exception?.GetBaseException().Message);
        }
    }

    private void StartMusic(string trackName, Music music, byte[]? data, string source)
    {
        if (!Raylib.IsMusicValid(music))
        {
            _log.LogWarning("Music {Track} could not be read from {Source}", trackName, source);
            return;
        }

        music.Looping = true;
        Raylib.SetMusicVolume(music, _musicVolume);
        Raylib.PlayMusicStream(music);
        _music = music;
        _musicName = trackName;
        _musicData = data;
    }

    private Sound? LoadSound(string soundName)
    {
        string? path = FindFile(soundName);
        if (path is not null)
        {
            Sound sound = Raylib.LoadSound(path);
            if (Raylib.IsSoundValid(sound))
            {
                return sound;
            }

            _log.LogWarning("Sound {Sound} could not be read from {Path}", soundName, path);
            return null;
        }

        if (SoundBank.Get(soundName) is { } synth)
        {
            Wave wave = Raylib.LoadWaveFromMemory(".wav", synth.ToWav());
            Sound sound = Raylib.IsWaveValid(wave) ? Raylib.LoadSoundFromWave(wave) : default;
            Raylib.UnloadWave(wave);
            if (Raylib.IsSoundValid(sound))
            {
                return sound;
            }

            _log.LogWarning("Synthesized sound {Sound} could not be loaded", soundName);
            return null;
        }

        _log.LogInformation("No file or synthesized sound for {Sound}; it stays silent", soundName);
        return null;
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
