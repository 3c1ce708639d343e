using Delvara.Game.Data;

namespace Delvara.Game.Mine.MileStone;

/// <summary>When the idle income will pay for the next shaft or barrier, for the "New Mine Shaft Ready" reminder.</summary>
public static class ShaftReminder
{
    /// <summary>The barrier's cash price while it is shown (none once it is paid), else the next shaft's price.</summary>
    public static double? Target(MileStoneLockController? barrier, Func<double?> nextShaftPrice)
    {
        ArgumentNullException.ThrowIfNull(nextShaftPrice);
        if (barrier is { IsShown: true })
        {
            return barrier.State == UnlockState.Init ? barrier.CashPrice : null;
        }

        return nextShaftPrice();
    }

    /// <summary>
    /// Seconds of idle income until <paramref name="target"/> is affordable; null when there is no
    /// income or target, it is already affordable, or the wait is a minute or less or over 30 days.
    /// </summary>
    public static double? Seconds(double idleRate, double? target, double cash)
    {
        if (idleRate == 0 || target is not { } price || price < cash)
        {
            return null;
        }

        double seconds = (price - cash) / idleRate;
        return seconds > CONST.IDLE_MIN_SECONDS && seconds <= CONST.IDLE_MAX_SECONDS ? seconds : null;
    }
}
