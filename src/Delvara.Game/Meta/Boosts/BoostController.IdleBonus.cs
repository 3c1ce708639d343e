using Delvara.Game.Core;
using Delvara.Game.Data;
using Microsoft.Extensions.Logging;

namespace Delvara.Game.Meta.Boosts;

public sealed partial class BoostController
{
    /// <summary>
    /// Adds to the current mine's <c>IdleBonusCashGain</c> the extra cash boosts earned while the
    /// mine delivered nothing. The highest item factor counts until its boosts end, then the next
    /// one takes over; the ad boost doubles the item factor while they overlap and pays alone
    /// after them. With <paramref name="checkExpireItemOnly"/> only boosts that have ended are
    /// paid (the same frame's factor rebuild then deletes them, so each is paid once).
    /// </summary>
    public void CalculateIdleCashBonus(bool checkExpireItemOnly)
    {
        var mine = CurrentMine;
        if (mine is null)
        {
            return;
        }

        long now = Now;
        long lastVisit = mine.MineLastTimeVisit;
        if (now - lastVisit < CONST.IDLE_MIN_SECONDS * TimeSpan.TicksPerSecond)
        {
            return;
        }

        var save = Save!;
        double rate = mine.IdleCash * CurrentIAPItemBoostFactor;
        long adEnd = Math.Min(now, mine.MineBoostx2EndTime);
        long prevEnd = 0;
        foreach (double factor in save.BoostMultipleEndTime.Keys.OrderByDescending(static k => k).ToArray())
        {
            long itemEnd = save.BoostMultipleEndTime[factor];
            long start = save.BoostMultipleStartTime.GetValueOrDefault(factor);
            long from = Math.Max(Math.Max(start, lastVisit), prevEnd);
            long to = Math.Min(itemEnd, now);
            double total = TimeUtils.SecondsBetween(from, to);
            double adPart = from < adEnd ? (adEnd < to ? TimeUtils.SecondsBetween(from, adEnd) : total) : 0;
            bool stillRunning = itemEnd > now;
            if (total > 0 && !(checkExpireItemOnly && stillRunning))
            {
                mine.IdleBonusCashGain += ((2 * factor) - 1) * adPart * rate;
                mine.IdleBonusCashGain += (factor - 1) * (total - adPart) * rate;
            }

            prevEnd = to;
        }

        PayRemainingAdBoost(mine, checkExpireItemOnly, now, adEnd, prevEnd);
    }

    private void PayRemainingAdBoost(Core.Save.MineSavegame mine, bool checkExpireItemOnly, long now, long adEnd, long prevEnd)
    {
        if (adEnd <= prevEnd)
        {
            return;
        }

        if (checkExpireItemOnly && TimeUtils.SecondsBetween(adEnd, now) < BoostConst.AD_STILL_RUNNING_SECONDS)
        {
            return;
        }

        double seconds = TimeUtils.SecondsBetween(Math.Max(mine.MineLastTimeVisit, prevEnd), adEnd);

        // An ad boost that ended before the last delivery earned nothing while away; never pay a negative time.
        if (seconds <= 0)
        {
            return;
        }

        _log.LogInformation("{Prefix}{Seconds}", BoostConst.REMAIN_X2_LOG, seconds);
        mine.IdleBonusCashGain += seconds * mine.IdleCash;
    }
}
