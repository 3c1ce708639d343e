using Delvara.Engine.Platform;

namespace Delvara.Engine.Hosting;

/// <summary>The platform layers a host gives the game; every one has a working stand-in.</summary>
public sealed class PlatformServices
{
    public required IKeyValueStore Store { get; init; }

    public required IAssetProvider Assets { get; init; }

    public IAudioService Audio { get; init; } = new SilentAudio();

    public ILocalNotificationService Notifications { get; init; } = new RecordingNotifications();

    public IWebClient Web { get; init; } = new OfflineWebClient();

    /// <summary>
    /// Ads, StoreFront and Social stay null unless the host sets them, so check before use.
    /// </summary>
    public IAdService? Ads { get; init; }

    public IStoreService? StoreFront { get; init; }

    public ISocialService? Social { get; init; }

    public IAnalyticsService Analytics { get; init; } = new NullAnalytics();
}
