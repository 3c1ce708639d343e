namespace Delvara.Game.Core;

/// <summary>Stored moments are ticks of the device's local clock.</summary>
public static class TimeUtils
{
    /// <summary>Now, in ticks (100 ns since 1 January of year 1) of the local clock.</summary>
    public static long NowTicks(TimeProvider clock) => clock.GetLocalNow().Ticks;
}
