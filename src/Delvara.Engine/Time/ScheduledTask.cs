using Delvara.Engine.Nodes;

namespace Delvara.Engine.Time;

/// <summary>A delayed or repeating action; cancel it through this handle.</summary>
public sealed class ScheduledTask
{
    internal ScheduledTask(Action action, double due, double interval, TimeDomain domain, Node? owner)
    {
        Action = action;
        Due = due;
        Interval = interval;
        Domain = domain;
        Owner = owner;
    }

    internal Action Action { get; }

    internal double Due { get; set; }

    /// <summary>Seconds between runs of a repeating task; 0 for a one-off.</summary>
    internal double Interval { get; }

    public TimeDomain Domain { get; }

    /// <summary>A task owned by a node is dropped once the node is destroyed.</summary>
    internal Node? Owner { get; }

    public bool IsCancelled { get; private set; }

    public bool IsCompleted { get; internal set; }

    public bool IsPending => !IsCancelled && !IsCompleted;

    public void Cancel() => IsCancelled = true;
}
