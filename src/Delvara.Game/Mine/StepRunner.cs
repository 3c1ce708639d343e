namespace Delvara.Game.Mine;

/// <summary>
/// One timed step of a figure: it lasts a number of seconds from <see cref="StepClock.Now"/>, reports
/// its progress from the clock, and then runs what follows at the exact moment it ended.
/// </summary>
public sealed class StepRunner
{
    private readonly StepClock _clock;
    private double _start;
    private double _end;
    private Action? _next;

    public StepRunner(StepClock clock)
    {
        _clock = clock;
    }

    public bool IsRunning { get; private set; }

    public double Duration => _end - _start;

    /// <summary>How far the step is, 0 at its start to 1 at its end.</summary>
    public float Progress
    {
        get
        {
            if (!IsRunning)
            {
                return 1f;
            }

            double length = _end - _start;
            return length <= 0 ? 1f : (float)Math.Clamp((_clock.FrameTime - _start) / length, 0, 1);
        }
    }

    public void Begin(double seconds, Action next)
    {
        _start = _clock.Now;
        _end = _start + (double.IsFinite(seconds) ? Math.Max(0, seconds) : 0);
        _next = next;
        IsRunning = true;
    }

    public void Cancel()
    {
        IsRunning = false;
        _next = null;
    }

    /// <summary>Runs every step that has ended by this frame, each follow-up at its step's end.</summary>
    public void Update()
    {
        while (IsRunning && _clock.FrameTime >= _end)
        {
            IsRunning = false;
            Action? next = _next;
            _next = null;
            if (next is not null)
            {
                _clock.RunAt(_end, next);
            }
        }
    }
}
