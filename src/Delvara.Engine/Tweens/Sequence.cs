using Delvara.Engine.Nodes;

namespace Delvara.Engine.Tweens;

/// <summary>
/// Tweens, waits and actions one after another. Each step starts exactly when the one before it
/// ends, so a long frame runs through as many steps as that time covers.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<SequenceStep> _steps;
    private int _index;
    private double _stepStart;

    private Sequence(Node? target, List<SequenceStep> steps)
        : base(target, steps.Sum(s => s.Duration))
    {
        _steps = steps;
    }

    protected override void Begin()
    {
        _index = 0;
        _stepStart = StartTime;
    }

    protected override void Apply(float progress, double now)
    {
        // The sequence's length is a float sum while the steps chain in doubles, so at the end the
        // last steps may be due a hair after it: finishing runs them all through.
        if (progress >= 1f)
        {
            now = double.PositiveInfinity;
        }

        while (_index < _steps.Count)
        {
            SequenceStep step = _steps[_index];
            if (step.Tween is { } tween)
            {
                tween.StartTime = _stepStart;
                if (!tween.Step(now))
                {
                    return;
                }
            }
            else if (step.Action is { } action)
            {
                action();
            }
            else if (_stepStart + step.Duration > now)
            {
                return;
            }

            _stepStart += step.Duration;
            _index++;
        }
    }

    public static Builder Create(Node? target = null) => new(target);

    private readonly record struct SequenceStep(Tween? Tween, Action? Action, float Duration);

    public sealed class Builder
    {
        private readonly Node? _target;
        private readonly List<SequenceStep> _steps = [];

        internal Builder(Node? target)
        {
            _target = target;
        }

        public Builder Append(Tween tween)
        {
            _steps.Add(new SequenceStep(tween, null, tween.Duration));
            return this;
        }

        public Builder AppendInterval(float seconds)
        {
            _steps.Add(new SequenceStep(null, null, Math.Max(0f, seconds)));
            return this;
        }

        public Builder AppendCallback(Action action)
        {
            _steps.Add(new SequenceStep(null, action, 0f));
            return this;
        }

        public Sequence Build() => new(_target, [.. _steps]);
    }
}
