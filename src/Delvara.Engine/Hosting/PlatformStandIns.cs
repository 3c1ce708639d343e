using Delvara.Engine.Platform;

namespace Delvara.Engine.Hosting;

/// <summary>Plays nothing; for hosts without an audio device.</summary>
public sealed class SilentAudio : IAudioService
{
    public List<string> Played { get; } = [];

    public string? Music { get; private set; }

    public void PlayOnce(string soundName, float volume = 1f) => Played.Add(soundName);

    public void PlayMusic(string trackName, float volume = 1f) => Music = trackName;

    public void StopMusic() => Music = null;

    public void SetMusicVolume(float volume)
    {
    }
}

/// <summary>Keeps what would be scheduled on a device, with its id, so it can be seen and tested.</summary>
public sealed class RecordingNotifications : ILocalNotificationService
{
    private int _nextId = 1;

    public Dictionary<int, (TimeSpan Delay, string Title, string Text)> Scheduled { get; } = [];

    public event Action<int, TimeSpan, string, string>? OnScheduled;

    public int Schedule(TimeSpan delay, string title, string text)
    {
        int id = _nextId++;
        Scheduled[id] = (delay, title, text);
        OnScheduled?.Invoke(id, delay, title, text);
        return id;
    }

    public void Cancel(int id) => Scheduled.Remove(id);
}

/// <summary>A web client with no network: every request fails quietly.</summary>
public sealed class OfflineWebClient : IWebClient
{
    public Task<string?> PostFormAsync(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, CancellationToken cancellation = default) =>
        Task.FromResult<string?>(null);

    public Task<byte[]?> DownloadAsync(Uri address, CancellationToken cancellation = default) => Task.FromResult<byte[]?>(null);
}

/// <summary>Drops analytics events.</summary>
public sealed class NullAnalytics : IAnalyticsService
{
    public void Activate()
    {
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
    }
}
