namespace Delvara.Engine.Hosting;

/// <summary>
/// A wall clock that can be moved forward: time away with the game closed in scripted sessions,
/// and the fixed clock of headless runs. Starts at a given moment or at the system's time plus an offset.
/// </summary>
public sealed class ManualClock : TimeProvider
{
    private readonly TimeProvider? _underlying;
    private readonly TimeZoneInfo _zone;
    private DateTimeOffset _fixedNow;
    private TimeSpan _offset;

    /// <summary>A clock that stands still at <paramref name="start"/> until advanced.</summary>
    public ManualClock(DateTimeOffset start, TimeZoneInfo? zone = null)
    {
        _fixedNow = start;
        _zone = zone ?? TimeZoneInfo.Utc;
    }

    /// <summary>A clock that follows <paramref name="underlying"/>, shifted by whatever it was advanced.</summary>
    public ManualClock(TimeProvider underlying)
    {
        _underlying = underlying;
        _zone = underlying.LocalTimeZone;
    }

    public override TimeZoneInfo LocalTimeZone => _zone;

    public override DateTimeOffset GetUtcNow() => _underlying is null ? _fixedNow : _underlying.GetUtcNow() + _offset;

    public void Advance(TimeSpan by)
    {
        if (_underlying is null)
        {
            _fixedNow += by;
        }
        else
        {
            _offset += by;
        }
    }
}
