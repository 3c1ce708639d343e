/*
 * Shows the open mine's idle rate and works out what it earned while the player was away.
 * UpdateIdleCash runs the model's update, reads the rate from the save, writes it to the HUD and
 * then notifies the listeners. On arrival ShowIdleCashGain relies on CheckIdleTime, multiplies the
 * rate by the seconds away, hands over the offer and moves the visit stamp to now.
 */
using Delvara.Game.Core;
using Delvara.Game.Data;
using Delvara.Game.Entities.Formatting;
using Delvara.Game.Services.Localization;
using Microsoft.Extensions.Logging;

namespace Delvara.Game.Mine;

public sealed partial class MineController
{
    /// <summary>What the last arrival offered: seconds away and the amount (for scripts and tests).</summary>
    public (long Seconds, double Amount, double Bonus)? LastIdleOffer { get; private set; }

    public void UpdateIdleCash()
    {
        MineModel.UpdateIdleCash();
        double idle = MineSavegame.IdleCash;
        if (SavegameData.CurrentMineUnlocked > 0 || idle > 0)
        {
            Hud.IdleGroup.Active = true;
            if (SavegameData.CurrentMineUnlocked == 0 && CorridorController.CorridorLevelControllers.Count > 0)
            {
                CorridorController.CorridorLevelControllers[0].CompleteTutorial();
            }
        }

        Hud.IdleText.Text = NumberFormatter.MinifyFormat(idle) + "/" + Localization.Translate(PER_SECOND_TEXT);
        OnUpdateIdleCash.Invoke();
    }

    /// <summary>Whether the player was away at least a minute from a mine that earns while away.</summary>
    public bool CheckIdleTime()
    {
        var mine = MineSavegame;
        if (mine.MineLastTimeVisit == 0 || mine.IdleCash == 0)
        {
            return false;
        }

        return SecondsAway(mine.MineLastTimeVisit) >= CONST.IDLE_MIN_SECONDS;
    }

    /// <summary>Offers the idle cash of the time away (at most 30 days) and restarts the idle clock.</summary>
    public void ShowIdleCashGain()
    {
        if (!CheckIdleTime())
        {
            return;
        }

        var mine = MineSavegame;
        long seconds = Math.Min(SecondsAway(mine.MineLastTimeVisit), CONST.IDLE_MAX_SECONDS);
        double rate = mine.IdleCash;
        // Must run before IdleBonusCashGain is read, because the callback adds its extra to that
        // field.
        CalculateIdleCashBonus?.Invoke();
        double amount = rate * seconds;
        double bonus = mine.IdleBonusCashGain;
        LastIdleOffer = (seconds, amount, bonus);
        if (IdleCashOffer is { } offer)
        {
            offer(seconds, amount, bonus);
        }
        else
        {
            Host.LoggerFactory.CreateLogger<MineController>().LogInformation(
                "Idle cash offered: {Seconds} s away, {Amount} plus {Bonus} (no idle cash dialog yet, nothing paid)", seconds, amount, bonus);
        }

        // Clearing the bonus and moving the stamp keep the same stretch from being offered twice;
        // a check that fails above leaves both untouched.
        mine.IdleBonusCashGain = 0;
        mine.MineLastTimeVisit = TimeUtils.NowTicks(Host.WallClock);
    }

    /// <summary>
    /// Whole seconds, rounded down: 599,999,999 ticks give 59, still under a minute. A clock set
    /// back gives 0 instead of a negative time.
    /// </summary>
    private long SecondsAway(long since) => Math.Max(0, (TimeUtils.NowTicks(Host.WallClock) - since) / TimeSpan.TicksPerSecond);
}
