using Delvara.Engine.Time;

namespace Delvara.Game.Mine;

/// <summary>
/// The game-time clock of the mine's timed steps. While a step's follow-up runs, "now" is the
/// moment that step ended rather than the frame's time, so a chain of steps (walk, dig, walk back,
/// next trip) keeps exact durations however the frames fall.
/// </summary>
public sealed class StepClock
{
    private readonly GameClock _clock;
    private double? _cursor;

    public StepClock(GameClock clock)
    {
        _clock = clock;
    }

    public double Now => _cursor ?? _clock.GameTime;

    public double FrameTime => _clock.GameTime;

    internal void RunAt(double moment, Action action)
    {
        double? previous = _cursor;
        _cursor = moment;
        try
        {
            action();
        }
        finally
        {
            _cursor = previous;
        }
    }
}
