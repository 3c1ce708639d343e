/*
 * Blends between two values of any type through delegates: the base class decides when to call
 * Begin and Apply, and this class reads, mixes and writes the value.
 */
using Delvara.Engine.Nodes;

namespace Delvara.Engine.Tweens;

/// <summary>Interpolates a value from what it is when the tween begins to a target.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _getStart;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _lerp;
    private readonly T _end;
    private T _start = default!;

    public ValueTween(Node? target, Func<T> getStart, T end, float duration, Action<T> set, Func<T, T, float, T> lerp)
        : base(target, duration)
    {
        _getStart = getStart;
        _end = end;
        _set = set;
        _lerp = lerp;
    }

    /// <summary>
    /// Read at the first step, not at construction, so a second move in a sequence starts where the
    /// first one ended.
    /// </summary>
    protected override void Begin() => _start = _getStart();

    protected override void Apply(float progress, double now) => _set(_lerp(_start, _end, progress));
}
