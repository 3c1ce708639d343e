using Delvara.Engine.Hosting;
using Delvara.Engine.Input;
using Delvara.Engine.Time;
using Delvara.Engine.Tweens;

namespace Delvara.Engine.Nodes;

/// <summary>
/// The base of every controller: attached to a node, it gets <see cref="Start"/> before its first
/// update, <see cref="Update"/> every frame while enabled and active, and <see cref="OnDestroy"/>.
/// </summary>
public abstract class Behaviour
{
    private Node? _node;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    public bool Enabled { get; set; } = true;

    internal bool Started { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The host running the node's scene.</summary>
    public GameHost Host => Node.Scene?.Host ?? throw new InvalidOperationException($"{GetType().Name} on '{Node.Path}' is not in a running scene.");

    public GameClock Time => Host.Clock;

    public Scheduler Scheduler => Host.Scheduler;

    public TweenManager Tweens => Host.Tweens;

    public InputState Input => Host.Input;

    /// <summary>Whether this behaviour takes part in the frame: enabled, not destroyed, its node active.</summary>
    public bool IsRunning => Enabled && !IsDestroyed && _node is not null && _node.ActiveInHierarchy;

    public virtual void Start()
    {
    }

    public virtual void Update(float deltaTime)
    {
    }

    public virtual void OnDestroy()
    {
    }

    internal void Attach(Node node)
    {
        if (_node is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} is already attached to '{_node.Path}'.");
        }

        _node = node;
    }

    internal void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        OnDestroy();
    }
}
