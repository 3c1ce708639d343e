using System.Numerics;
using Delvara.Engine.Input;
using Delvara.Engine.Nodes;
using Microsoft.Extensions.Logging;

namespace Delvara.Engine.Hosting;

/// <summary>
/// Runs a <see cref="GameHost"/> without a window: steps frames with a chosen delta and a manual
/// wall clock, and taps nodes through the real pointer path (hit testing included).
/// </summary>
public sealed class HeadlessHost
{
    public const float DefaultStep = 1f / 60f;

    public HeadlessHost(PlatformServices services, ManualClock clock, ILoggerFactory? loggerFactory = null)
    {
        Clock = clock;
        Host = new GameHost(services, clock, loggerFactory);
    }

    public GameHost Host { get; }

    public ManualClock Clock { get; }

    /// <summary>Runs frames of <paramref name="step"/> game-loop seconds until <paramref name="seconds"/> have passed.
    /// The wall clock moves with them.</summary>
    public void Run(double seconds, float step = DefaultStep)
    {
        int frames = (int)Math.Ceiling(seconds / step - 1e-9);
        for (int i = 0; i < frames; i++)
        {
            Frame(step);
        }
    }

    /// <summary>One frame; the wall clock moves by the same real time.</summary>
    public void Frame(float delta = DefaultStep)
    {
        Clock.Advance(TimeSpan.FromSeconds(delta));
        Host.Step(delta);
    }

    /// <summary>Presses and releases the pointer at the centre of the node at <paramref name="path"/>.</summary>
    public Node Tap(string path)
    {
        Node node = Host.FindNode(path) ?? throw new InvalidOperationException($"No node at '{path}'.");
        Tap(node);
        return node;
    }

    public void Tap(Node node)
    {
        if (!node.ActiveInHierarchy)
        {
            throw new InvalidOperationException($"'{node.Path}' is not active and cannot be tapped.");
        }

        TapAt(node.CanvasCenter());
    }

    public void TapAt(Vector2 canvasPoint)
    {
        Host.Input.QueuePointerDown(canvasPoint);
        Frame();
        Host.Input.QueuePointerUp(canvasPoint);
        Frame();
    }

    /// <summary>Presses at one point, drags to another over a number of frames, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10, bool release = true)
    {
        Host.Input.QueuePointerDown(from);
        Frame();
        for (int i = 1; i <= frames; i++)
        {
            Host.Input.QueuePointerMove(Vector2.Lerp(from, to, i / (float)frames));
            Frame();
        }

        if (release)
        {
            Host.Input.QueuePointerUp(to);
            Frame();
        }
    }

    public void PressKey(Key key)
    {
        Host.Input.QueueKey(key);
        Frame();
    }
}
