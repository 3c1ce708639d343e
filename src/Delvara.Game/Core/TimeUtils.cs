namespace Delvara.Game.Core;

/// <summary>Stored moments are ticks of the device's local clock.</summary>
public static class TimeUtils
{
    /// <summary>Now, in ticks (100 ns since 1 January of year 1) of the local clock.</summary>
    public static long NowTicks(TimeProvider clock) => clock.GetLocalNow().Ticks;

    /// <summary>A span of ticks in seconds, with the fraction.</summary>
    public static double Seconds(long ticks) => ticks / (double)TimeSpan.TicksPerSecond;

    /// <summary>The seconds from one stored moment to another (negative when <paramref name="to"/> is earlier).</summary>
    public static double SecondsBetween(long from, long to) => Seconds(to - from);
}
