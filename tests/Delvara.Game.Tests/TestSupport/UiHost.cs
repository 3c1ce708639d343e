/*
 * Sets up a headless host for interface tests, with no assets, an empty store and a clock starting
 * at a fixed time. Dialogs and toast are created on the persistent canvas, apart from the blank
 * scene where a test builds its nodes. Tests then drive it through taps, pointer calls and Run.
 */
using System.Numerics;
using Delvara.Engine.Hosting;
using Delvara.Engine.Nodes;
using Delvara.Engine.Platform;
using Delvara.Engine.Scenes;
using Delvara.Game.Dialogs;

namespace Delvara.Game.Tests.TestSupport;

/// <summary>A headless host with the run-wide dialog registry and toast, and a blank scene to build in.</summary>
public sealed class UiHost
{
    public const string SceneName = "Test";

    public UiHost(Func<string, string?>? tryTranslate = null)
    {
        // Audio already exists here, because property initializers run before the constructor
        // body. Host reads Headless, so this assignment must come before the lines below.
        Headless = new HeadlessHost(new PlatformServices { Store = new TestStore(), Assets = new NoAssets(), Audio = Audio },
            new ManualClock(new DateTimeOffset(2024, 3, 1, 12, 0, 0, TimeSpan.Zero)));
        Dialogs = DialogController.Create(Host.Persistent.Canvas, tryTranslate);
        Toast = ToastController.Create(Host.Persistent.Canvas);
        // The scene name must be registered before it can be loaded; its builder adds nothing.
        Host.Scenes.Register(SceneName, static _ => { });
        Scene = Host.Scenes.LoadScene(SceneName);
    }

    public HeadlessHost Headless { get; }

    public GameHost Host => Headless.Host;

    public SilentAudio Audio { get; } = new();

    public DialogController Dialogs { get; }

    public ToastController Toast { get; }

    public Scene Scene { get; }

    public void Run(double seconds) => Headless.Run(seconds);

    public void Tap(Node node) => Headless.Tap(node);

    public void Tap(string path) => Headless.Tap(path);

    public void PointerDown(Vector2 at)
    {
        // Input is only queued here, so a frame follows to process it before the test goes on.
        Host.Input.QueuePointerDown(at);
        Headless.Frame();
    }

    public void PointerMove(Vector2 at)
    {
        Host.Input.QueuePointerMove(at);
        Headless.Frame();
    }

    public void PointerUp(Vector2 at)
    {
        Host.Input.QueuePointerUp(at);
        Headless.Frame();
    }

    private sealed class NoAssets : IAssetProvider
    {
        public string? LoadText(string name) => null;

        public byte[]? LoadBytes(string name) => null;
    }
}
