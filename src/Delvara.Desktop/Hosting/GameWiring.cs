using Delvara.Desktop.DrawTest;
using Delvara.Desktop.Platform;
using Delvara.Engine.Hosting;
using Delvara.Engine.Platform;
using Delvara.Engine.Scripting;
using Delvara.Game;
using Microsoft.Extensions.Logging;

namespace Delvara.Desktop.Hosting;

/// <summary>
/// The one place where the desktop app puts the game together: its platform services, what boots on
/// the host, and what session scripts can see. The window and headless runs both come through here.
/// </summary>
public static class GameWiring
{
    public static PlatformServices CreateServices(DesktopOptions options, IAssetProvider assets, IAudioService audio, ILoggerFactory loggers)
    {
        ILogger log = loggers.CreateLogger("Delvara.Notifications");
        var notifications = new RecordingNotifications();
        notifications.OnScheduled += (id, delay, title, _) =>
            log.LogInformation("Notification {Id} scheduled in {Delay}: {Title}", id, delay, title);

        // Temporary: an in-memory store until the game's file store in options.DataDir takes over.
        loggers.CreateLogger("Delvara.Store").LogDebug("Store is in memory; data folder {DataDir} is not used yet", options.DataDir);
        return new PlatformServices
        {
            Store = new MemoryKeyValueStore(),
            Assets = assets,
            Audio = audio,
            Notifications = notifications,
        };
    }

    /// <summary>Starts the game (or the drawing test picture) on a fresh host.</summary>
    public static void Boot(GameHost host, DesktopOptions options)
    {
        if (options.DrawTest)
        {
            DrawTestScene.Open(host);
            return;
        }

        GameApp.Boot(host);
    }

    /// <summary>What a session script's "dump" and "expect" steps see beyond scenes and labels.</summary>
    public static IReadOnlyList<IStateReporter> StateReporters(GameHost host) => [];
}
