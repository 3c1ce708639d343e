using System.Collections.Concurrent;
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Input;
using Delvara.Engine.Nodes;
using Delvara.Engine.Scenes;
using Delvara.Engine.Time;
using Delvara.Engine.Tweens;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Delvara.Engine.Hosting;

/// <summary>
/// Runs the game's frames: input, behaviours, tweens and waits, the main-thread queue, drawing.
/// The window and the headless host both drive this same class.
/// </summary>
public sealed class GameHost
{
    private readonly ConcurrentQueue<Action> _mainThread = new();
    private readonly PointerDispatcher _pointer;
    private readonly Renderer _renderer = new();
    private readonly Dictionary<Type, object> _items = [];

    public GameHost(PlatformServices services, TimeProvider wallClock, ILoggerFactory? loggerFactory = null, Vector2? canvasSize = null)
    {
        Services = services;
        WallClock = wallClock;
        LoggerFactory = loggerFactory ?? NullLoggerFactory.Instance;
        CanvasSize = canvasSize ?? new Vector2(1080f, 1920f);
        Clock = new GameClock();
        Scheduler = new Scheduler(Clock);
        Tweens = new TweenManager(Clock);
        Scenes = new SceneManager(this);
        _pointer = new PointerDispatcher(this);
        Persistent = new Scene("DontDestroyOnLoad", this);
    }

    public PlatformServices Services { get; }

    /// <summary>The wall clock; the game reads moments only from here.</summary>
    public TimeProvider WallClock { get; }

    public ILoggerFactory LoggerFactory { get; }

    public Vector2 CanvasSize { get; }

    public GameClock Clock { get; }

    public Scheduler Scheduler { get; }

    public TweenManager Tweens { get; }

    public SceneManager Scenes { get; }

    public InputState Input { get; } = new();

    public BehaviourRegistry Behaviours { get; } = new();

    /// <summary>A scene that lives for the whole run and is drawn above all others.</summary>
    public Scene Persistent { get; }

    /// <summary>Measures text for layout; the window replaces it with its font's metrics.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = ApproximateTextMeasurer.Instance;

    /// <summary>Raised when the app goes to the background (true) or comes back (false).</summary>
    public event Action<bool>? ApplicationPause;

    /// <summary>Raised once when the app is about to quit.</summary>
    public event Action? ApplicationQuit;

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>
    /// Run-wide objects of this host by type (the game's data and controller). A new host starts
    /// with none, so two runs never share state.
    /// </summary>
    public T? Get<T>() where T : class => _items.TryGetValue(typeof(T), out object? item) ? (T)item : null;

    public void Set<T>(T? item) where T : class
    {
        if (item is null)
        {
            _items.Remove(typeof(T));
        }
        else
        {
            _items[typeof(T)] = item;
        }
    }

    /// <summary>Queues an action to run on the main loop (safe from any thread).</summary>
    public void Post(Action action) => _mainThread.Enqueue(action);

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> real seconds.</summary>
    public void Step(float deltaSeconds)
    {
        Clock.Advance(Math.Max(0f, deltaSeconds));
        Input.BeginFrame();
        _pointer.Process(Input);
        Behaviours.Update(Clock.DeltaTime);
        AdvanceVisuals(Clock.DeltaTime);
        Tweens.Update();
        Scheduler.Run();
        while (_mainThread.TryDequeue(out Action? action))
        {
            action();
        }
    }

    public void Draw(IDrawContext context) => _renderer.Draw(this, context);

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        ApplicationPause?.Invoke(paused);
    }

    /// <summary>Tells the game the app is quitting; raised once.</summary>
    public void Quit()
    {
        if (QuitRequested)
        {
            return;
        }

        QuitRequested = true;
        ApplicationQuit?.Invoke();
    }

    /// <summary>A node by path: "Scene/Child/..." in any loaded scene or the persistent one.</summary>
    public Node? FindNode(string path)
    {
        int slash = path.IndexOf('/');
        string sceneName = slash < 0 ? path : path[..slash];
        string rest = slash < 0 ? string.Empty : path[(slash + 1)..];
        Scene? scene = sceneName == Persistent.Name ? Persistent : Scenes.GetScene(sceneName);
        return scene?.Root.Find(rest);
    }

    private void AdvanceVisuals(float deltaTime)
    {
        foreach (Scene scene in Scenes.Scenes)
        {
            Advance(scene.Root, deltaTime);
        }

        Advance(Persistent.Root, deltaTime);
    }

    private static void Advance(Node node, float deltaTime)
    {
        if (!node.Active)
        {
            return;
        }

        node.Visual?.Advance(deltaTime);
        IReadOnlyList<Node> children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Advance(children[i], deltaTime);
        }
    }
}
