using Delvara.Engine.Hosting;
using Delvara.Engine.Platform;
using Delvara.Game;
using Delvara.Game.Core;
using Delvara.Game.Core.Storage;

namespace Delvara.Game.Tests.TestSupport;

/// <summary>A whole game on the headless host: shipped tables, an in-memory store, a manual clock.</summary>
public sealed class TestGame
{
    public static readonly DateTimeOffset Start = new(2026, 3, 14, 10, 0, 0, TimeSpan.Zero);

    private TestGame(IKeyValueStore store, ManualClock clock)
    {
        Store = store;
        Audio = new SilentAudio();
        Notifications = new RecordingNotifications();
        var services = new PlatformServices
        {
            Store = store,
            Assets = new FileAssetProvider(RepositoryPaths.Assets),
            Audio = Audio,
            Notifications = Notifications,
        };
        Headless = new HeadlessHost(services, clock);
    }

    public HeadlessHost Headless { get; }

    public IKeyValueStore Store { get; }

    public SilentAudio Audio { get; }

    public RecordingNotifications Notifications { get; }

    public Delvara.Engine.Hosting.GameHost Host => Headless.Host;

    public ManualClock Clock => Headless.Clock;

    public GameController Controller => GameController.Of(Host) ?? throw new InvalidOperationException("The game has not started.");

    public DataManager Data => Host.Get<DataManager>() ?? throw new InvalidOperationException("No data yet.");

    /// <summary>Boots the game and runs its first frame (the controller's set-up).</summary>
    public static TestGame Boot(IKeyValueStore? store = null, ManualClock? clock = null)
    {
        var game = new TestGame(store ?? new InMemoryKeyValueStore(), clock ?? new ManualClock(Start));
        GameApp.Boot(game.Host);
        game.Headless.Frame();
        return game;
    }

    /// <summary>
    /// The player leaves (the app goes to the background, which saves), comes back after
    /// <paramref name="away"/> and the game starts again on the same store, up to its mine scene.
    /// </summary>
    public TestGame ReopenAfter(TimeSpan away)
    {
        Host.SetPaused(true);
        Clock.Advance(away);
        return BootToMine(Store, new ManualClock(Clock.GetUtcNow()));
    }

    /// <summary>Boots and runs until the mine scene is open.</summary>
    public static TestGame BootToMine(IKeyValueStore? store = null, ManualClock? clock = null)
    {
        TestGame game = Boot(store, clock);
        game.Headless.Run(2.1);
        return game;
    }
}
