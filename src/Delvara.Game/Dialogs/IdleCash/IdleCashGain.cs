using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Data;
using Microsoft.Extensions.Logging;

namespace Delvara.Game.Dialogs.IdleCash;

/// <summary>
/// The idle cash check and offer of the open mine: after at least a minute without deliveries,
/// the idle rate times the time away (at most 30 days) plus the boosts' extra is offered once,
/// and the idle period starts again.
/// </summary>
public static class IdleCashGain
{
    /// <summary>The mine delivered before, earns idle cash, and has been idle for at least a minute.</summary>
    public static bool CheckIdleTime(MineSavegame mine, long nowTicks) =>
        mine.MineLastTimeVisit != 0 && mine.IdleCash != 0
        && (nowTicks - mine.MineLastTimeVisit) / TimeSpan.TicksPerSecond >= CONST.IDLE_MIN_SECONDS;

    public static bool CheckIdleTime(GameController game) =>
        CheckIdleTime(game.DataManager.CurrentMineSavegame, TimeUtils.NowTicks(game.Host.WallClock));

    /// <summary>Offers the open mine's idle cash in the idle cash dialog, when <see cref="CheckIdleTime(GameController)"/> holds.</summary>
    public static void ShowIdleCashGain(GameController game)
    {
        var mine = game.DataManager.CurrentMineSavegame;
        long now = TimeUtils.NowTicks(game.Host.WallClock);
        if (!CheckIdleTime(mine, now))
        {
            return;
        }

        long seconds = Math.Min(now - mine.MineLastTimeVisit, CONST.IDLE_MAX_SECONDS * TimeSpan.TicksPerSecond) / TimeSpan.TicksPerSecond;
        game.Host.LoggerFactory.CreateLogger(typeof(IdleCashGain)).LogInformation("{Prefix}{Seconds}", IdleCashConst.OFFLINE_LOG, seconds);
        double rate = mine.IdleCash;
        game.BoostController.CalculateIdleCashBonus(false);
        game.DialogController.DialogIdleCash.OnShow(seconds, rate * seconds, mine.IdleBonusCashGain);
        mine.IdleBonusCashGain = 0;
        mine.MineLastTimeVisit = now;
    }
}
