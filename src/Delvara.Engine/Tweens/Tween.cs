using Delvara.Engine.Nodes;
using Delvara.Engine.Time;

namespace Delvara.Engine.Tweens;

/// <summary>
/// A change over time, computed from its start time, duration and easing rather than stepped, so a
/// long frame lands exactly on the end value and the completion action runs once.
/// </summary>
public abstract class Tween
{
    private bool _begun;
    private Action? _onComplete;

    protected Tween(Node? target, float duration)
    {
        Target = target;
        Duration = Math.Max(0f, duration);
    }

    public Node? Target { get; }

    public float Duration { get; }

    public Ease Ease { get; private set; } = Ease.Linear;

    public TimeDomain Domain { get; private set; } = TimeDomain.Game;

    internal double StartTime { get; set; }

    internal double EndTime => StartTime + Duration;

    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    public bool IsAlive => !IsComplete && !IsKilled;

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Follows real time instead of game time (set before the tween is started).</summary>
    public Tween SetRealTime()
    {
        Domain = TimeDomain.Real;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops the tween where it is; with <paramref name="complete"/> it jumps to the end first.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsAlive)
        {
            return;
        }

        if (complete)
        {
            Finish();
        }

        IsKilled = true;
    }

    /// <summary>Brings the tween to clock time <paramref name="now"/>; true once it has finished.</summary>
    internal bool Step(double now)
    {
        if (!IsAlive)
        {
            return true;
        }

        if (now < StartTime)
        {
            return false;
        }

        if (!_begun)
        {
            _begun = true;
            Begin();
        }

        if (Duration <= 0f || now >= EndTime)
        {
            Finish();
            return true;
        }

        float t = (float)((now - StartTime) / Duration);
        Apply(Easing.Evaluate(Ease, t), now);
        return false;
    }

    private void Finish()
    {
        if (!_begun)
        {
            _begun = true;
            Begin();
        }

        Apply(1f, EndTime);
        IsComplete = true;
        _onComplete?.Invoke();
    }

    /// <summary>Captures the start values when the tween begins.</summary>
    protected virtual void Begin()
    {
    }

    /// <summary>Applies the eased progress (0 to 1); <paramref name="now"/> is the clock time it stands for.</summary>
    protected abstract void Apply(float progress, double now);
}
