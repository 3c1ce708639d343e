using Delvara.Desktop.DrawTest;
using Delvara.Desktop.Platform;
using Delvara.Engine.Hosting;
using Delvara.Engine.Platform;
using Delvara.Engine.Scripting;
using Delvara.Game;
using Delvara.Game.Dialogs;
using Delvara.Game.Core.Storage;
using Delvara.Game.Data;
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

        var store = new FileKeyValueStore(options.DataDir, loggers.CreateLogger("Delvara.Store"));
        if (store.IsReadOnly)
        {
            loggers.CreateLogger("Delvara.Store").LogWarning("{Reason}", store.ReadOnlyReason);
        }

        CONST.Operator = OperatorConfigLoader.Load(assets, ReadOperatorOverride(options.DataDir, loggers), loggers.CreateLogger("Delvara.Config"));
        return new PlatformServices
        {
            Store = store,
            Assets = assets,
            Audio = audio,
            Notifications = notifications,
        };
    }

    /// <summary>The file in the data folder where a player may override the operator's settings.</summary>
    public const string OperatorOverrideFile = "operator.json";

    /// <summary>Lets go of what the services hold (the data folder's lock) when the app ends.</summary>
    public static void Release(PlatformServices services) => (services.Store as IDisposable)?.Dispose();

    private static string? ReadOperatorOverride(string dataDir, ILoggerFactory loggers)
    {
        string path = Path.Combine(dataDir, OperatorOverrideFile);
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (IOException e)
        {
            loggers.CreateLogger("Delvara.Config").LogWarning(e, "Could not read {Path}; the shipped settings are used", path);
            return null;
        }
    }

    /// <summary>Starts the game (or the drawing test picture) on a fresh host.</summary>
    public static void Boot(GameHost host, DesktopOptions options)
    {
        if (options.DrawTest)
        {
            DrawTestScene.Open(host);
            return;
        }

        if (options.Prepare is { } prepared)
        {
            Delvara.Game.Mine.PreparedMines.PrepareStore(host.Services, new ManualClock(host.WallClock.GetUtcNow()), prepared);
        }

        GameApp.Boot(host, options.Scene ?? GameApp.FirstScene);
    }

    /// <summary>What a session script's "dump" and "expect" steps see beyond scenes and labels.</summary>
    /// <remarks>The game creates its services on its first frame, after scripts are set up, so each
    /// reporter is looked up when a dump is made.</remarks>
    public static IReadOnlyList<IStateReporter> StateReporters(GameHost host) =>
    [
        new DeferredReporter(() => DialogController.Find(host) is { } dialogs ? new DialogStateReporter(dialogs, ToastController.Find(host)) : null),
        new Delvara.Game.Mine.MineStateReporter(host),
    ];

    private sealed class DeferredReporter(Func<IStateReporter?> find) : IStateReporter
    {
        public void Report(System.Text.Json.Nodes.JsonObject state) => find()?.Report(state);
    }
}
