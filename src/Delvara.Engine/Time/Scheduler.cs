using Delvara.Engine.Nodes;

namespace Delvara.Engine.Time;

/// <summary>
/// Runs actions after a wait in game or real time, on the next frame, or repeatedly. A task is due
/// at a fixed clock time, so a long frame runs it once at the end of that frame, never early.
/// </summary>
public sealed class Scheduler
{
    private readonly GameClock _clock;
    private readonly List<ScheduledTask> _tasks = [];
    private readonly List<ScheduledTask> _due = [];

    internal Scheduler(GameClock clock)
    {
        _clock = clock;
    }

    public int PendingCount => _tasks.Count(t => t.IsPending);

    public ScheduledTask AddDelayed(double seconds, Action action, TimeDomain domain = TimeDomain.Game, Node? owner = null) =>
        Add(new ScheduledTask(action, _clock.Now(domain) + Math.Max(0, seconds), 0, domain, owner));

    /// <summary>Runs every <paramref name="interval"/> seconds, first after <paramref name="firstDelay"/>.</summary>
    public ScheduledTask AddRepeating(double firstDelay, double interval, Action action, TimeDomain domain = TimeDomain.Game, Node? owner = null)
    {
        if (interval <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(interval), "A repeating task needs a positive interval.");
        }

        return Add(new ScheduledTask(action, _clock.Now(domain) + Math.Max(0, firstDelay), interval, domain, owner));
    }

    /// <summary>Runs at the end of the next frame.</summary>
    public ScheduledTask RunNextFrame(Action action, Node? owner = null) =>
        Add(new ScheduledTask(action, double.NegativeInfinity, 0, TimeDomain.Real, owner));

    private ScheduledTask Add(ScheduledTask task)
    {
        _tasks.Add(task);
        return task;
    }

    /// <summary>Runs every task due by now; a repeating task runs once per interval passed.</summary>
    internal void Run()
    {
        _due.Clear();
        foreach (ScheduledTask t in _tasks)
        {
            if (t.IsPending && t.Due <= _clock.Now(t.Domain))
            {
                _due.Add(t);
            }
        }

        _due.Sort(static (a, b) => a.Due.CompareTo(b.Due));
        foreach (ScheduledTask task in _due)
        {
            if (!task.IsPending)
            {
                continue;
            }

            if (task.Owner is { IsDestroyed: true })
            {
                task.Cancel();
                continue;
            }

            if (task.Interval > 0)
            {
                double now = _clock.Now(task.Domain);
                while (task.IsPending && task.Due <= now)
                {
                    task.Due += task.Interval;
                    task.Action();
                }
            }
            else
            {
                task.IsCompleted = true;
                task.Action();
            }
        }

        _tasks.RemoveAll(static t => !t.IsPending || t.Owner is { IsDestroyed: true });
    }
}
