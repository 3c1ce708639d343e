namespace Delvara.Engine.Time;

/// <summary>Which clock a wait or tween follows.</summary>
public enum TimeDomain
{
    /// <summary>Game time: scaled by the time scale, stopped at 0.</summary>
    Game,

    /// <summary>Real time: frame time regardless of the time scale.</summary>
    Real,
}

/// <summary>Game time and real time of the running host, in seconds since it started.</summary>
public sealed class GameClock
{
    private float _timeScale = 1f;

    public double GameTime { get; private set; }

    public double RealTime { get; private set; }

    /// <summary>Game seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame.</summary>
    public float UnscaledDeltaTime { get; private set; }

    public long FrameCount { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = Math.Max(0f, value);
    }

    public double Now(TimeDomain domain) => domain == TimeDomain.Game ? GameTime : RealTime;

    internal void Advance(float realDelta)
    {
        UnscaledDeltaTime = realDelta;
        DeltaTime = realDelta * _timeScale;
        RealTime += realDelta;
        GameTime += DeltaTime;
        FrameCount++;
    }
}
