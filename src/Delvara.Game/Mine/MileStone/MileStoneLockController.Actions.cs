using Delvara.Game.Data;
using Delvara.Game.Services.Localization;

namespace Delvara.Game.Mine.MileStone;

public sealed partial class MileStoneLockController
{
    /// <summary>Break: pays to start the wait, tells the player to wait, or breaks the rock.</summary>
    public void OnClickBreak()
    {
        switch (State)
        {
            case UnlockState.Init:
                if (Game.Wallet.UseCash(CashPrice))
                {
                    StartWaitUnlock(false);
                }

                break;
            case UnlockState.WatingForUnlock:
                Game.ToastController.StartToast(Localization.Translate(MileStoneConst.WAITING));
                break;
            case UnlockState.UnlockFinished:
                Node.Active = false;
                State = UnlockState.Init;
                Game.AudioController.PlayOneShot(MileStoneConst.BREAK_SOUND);
                UnlockCompleteAnimation?.Invoke();
                break;
        }
    }

    public void StartWaitUnlock(bool isLoad)
    {
        State = UnlockState.WatingForUnlock;
        if (!isLoad)
        {
            MileStoneStartTime = Now;
        }

        ShowInitGroup(false);
        Game.LocalNotificationController.ScheduleBreakRock(MileStoneStartTime, duration);
    }

    /// <summary>The wait is over: only the Break button remains, and the next barrier gets a fresh ad cycle.</summary>
    public void UnlockFinished()
    {
        State = UnlockState.UnlockFinished;
        MileStoneStartTime = 0;
        CurrentAdCount = 0;
        CurrentAdEndTime = 0;
        SetLock(false);
        ShowInitGroup(true);
        Game.LocalNotificationController.CancelNotification(LocalNotificationType.BreakTierRockTimeout);
    }

    /// <summary>After a completed ad: the wait is 30 minutes shorter and its notification moves with it.</summary>
    public void OnClickWatchAd()
    {
        // An ad that completes after the wait was already ended must not start a new one.
        if (State != UnlockState.WatingForUnlock || MileStoneStartTime == 0)
        {
            return;
        }

        MileStoneStartTime -= MileStoneConst.AD_SKIP_TICKS;
        Game.LocalNotificationController.ScheduleBreakRock(MileStoneStartTime, duration);
    }

    /// <summary>Ends the wait at once for the current super cash price, after the player confirms.</summary>
    public void OnClickUseSuperCash() =>
        Game.Wallet.UseSuperCash(SuperCashPrice, SpendSuperCashType.UnlockTierRock, UnlockFinished);
}
