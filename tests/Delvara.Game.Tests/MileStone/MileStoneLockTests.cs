/*
 * Takes the rock barrier from Init through the paid wait to UnlockFinished and back, by way of
 * BarrierGame, which shows the barrier by hand and counts breaks. StartWait shows it and pays in
 * one step. The time left follows from MileStoneStartTime and Duration, so an ad shortens the wait
 * by moving the start back. The tests advance the clock and then let a frame pass, because that is
 * when the barrier takes note of the time.
 */
using Delvara.Game.Core.Storage;
using Delvara.Game.Data;
using Delvara.Game.Mine.MileStone;

namespace Delvara.Game.Tests.MileStone;

public sealed class MileStoneLockTests
{
    [Fact]
    public void Research_shortens_the_wait_and_lowers_the_price()
    {
        var g = new BarrierGame(skills: BarrierGame.Research(duration: 10, cost: 20));

        g.Barrier.ShowLock(1, BarrierGame.Price);

        // One hour is 3600 s, and 10 percent less leaves 3240.
        Assert.Equal(3240f, g.Barrier.Duration);
        Assert.Equal(0.8 * BarrierGame.Price, g.Barrier.CashPrice, 1);
        Assert.Equal(UnlockState.Init, g.Barrier.State);
        Assert.True(g.Barrier.View.InitGroup.Active);
        Assert.False(g.Barrier.View.WaitGroup.Active);
    }

    /// <summary>
    /// The price rises more slowly than the time: a day is 24 times an hour but costs 714, about 12
    /// times 58.
    /// </summary>
    [Theory]
    [InlineData(5, 10)]
    [InlineData(3600, 58)]
    [InlineData(86_400, 714)]
    [InlineData(432_000, 2548)]
    [InlineData(5_000_000, 10_000)]
    public void Super_cash_price_follows_the_time_left(float remainingSeconds, double price) =>
        Assert.Equal(price, MileStonePrice.SuperCashWaitCost(remainingSeconds));

    [Fact]
    public void Paying_starts_the_countdown_with_a_shrinking_bar_and_its_notification()
    {
        var g = new BarrierGame();
        g.StartWait(hours: 24);
        Assert.Equal(UnlockState.WatingForUnlock, g.Barrier.State);
        Assert.Equal(0, g.Game.Data.Cash);
        Assert.InRange(g.BreakNotificationDelay!.Value.TotalSeconds, (24 * 3600) - 1, 24 * 3600);
        float fullWidth = g.Barrier.View.TimeBar.Size.X;

        g.Pass(TimeSpan.FromHours(18));

        // 18 of 24 hours are over, which leaves a quarter of the bar.
        Assert.Equal(fullWidth / 4, g.Barrier.View.TimeBar.Size.X, 2);
        Assert.Equal(MileStonePrice.SuperCashWaitCost(6 * 3600), g.Barrier.SuperCashPrice);
        // The frames add a little to the 18 hours, so slightly less than 6 hours remain and the
        // minutes read 59.
        Assert.StartsWith("5h 59m", g.Barrier.View.RunningTime.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Break_without_enough_cash_stays_unpaid_and_while_waiting_only_tells_to_wait()
    {
        var g = new BarrierGame();
        g.Barrier.ShowLock(1, BarrierGame.Price);
        g.Game.Data.Cash = BarrierGame.Price - 1;

        g.Barrier.OnClickBreak();
        Assert.Equal(UnlockState.Init, g.Barrier.State);
        Assert.Equal(BarrierGame.Price - 1, g.Game.Data.Cash);

        g.Game.Data.Cash = BarrierGame.Price;
        g.Barrier.OnClickBreak();
        // The click before this one paid and started the wait; this one finds it running and just
        // brings up the toast.
        g.Barrier.OnClickBreak();
        Assert.Equal(UnlockState.WatingForUnlock, g.Barrier.State);
        Assert.Equal("Waiting for unlock", g.Game.Controller.ToastController.Text);
    }

    [Fact]
    public void Two_ads_take_an_hour_off_then_the_button_rests_for_an_hour()
    {
        var g = new BarrierGame();
        g.StartWait(hours: 6);
        long start = g.Barrier.MileStoneStartTime;

        g.WatchAd();
        g.WatchAd();
        g.WatchAd();

        // The third tap shows no ad, because the second ad started the rest.
        Assert.Equal(2, g.AdsShown);
        // An ad counts for 30 minutes, so two move the start back by 3600 s and cut the 6 hours to
        // 5.
        Assert.Equal(start - (3600 * TimeSpan.TicksPerSecond), g.Barrier.MileStoneStartTime);
        Assert.InRange(g.BreakNotificationDelay!.Value.TotalSeconds, (5 * 3600) - 1, 5 * 3600);
        Assert.InRange(g.Mine.AdMileStoneEndTime, g.Now + (3599 * TimeSpan.TicksPerSecond), g.Now + (3600 * TimeSpan.TicksPerSecond));
        Assert.Equal(0, g.Mine.AdMileStoneCount);

        g.Pass(TimeSpan.FromMinutes(59));
        g.WatchAd();
        Assert.Equal(2, g.AdsShown);

        // 59 and 2 minutes make 61, past the hour's rest, so the next ad clears the end time and
        // counts as the first of a new pair.
        g.Pass(TimeSpan.FromMinutes(2));
        g.WatchAd();
        Assert.Equal(3, g.AdsShown);
        Assert.Equal((0L, 1), (g.Mine.AdMileStoneEndTime, g.Mine.AdMileStoneCount));
    }

    [Fact]
    public void One_ad_ends_a_wait_under_thirty_minutes_at_the_next_frame_and_the_break_creates_the_next_slot()
    {
        var g = new BarrierGame();
        g.StartWait(hours: 1);
        // This leaves 20 minutes, fewer than the 30 an ad takes off.
        g.Pass(TimeSpan.FromMinutes(40));

        g.WatchAd();
        g.Game.Headless.Frame();

        Assert.Equal(UnlockState.UnlockFinished, g.Barrier.State);
        Assert.Equal(0, g.Barrier.MileStoneStartTime);
        // Finishing the wait resets the ad count too, though an ad was just watched.
        Assert.Equal((0L, 0), (g.Mine.AdMileStoneEndTime, g.Mine.AdMileStoneCount));
        Assert.Null(g.BreakNotificationDelay);
        Assert.True(g.Barrier.View.ButtonBreak.Node.ActiveInHierarchy);
        Assert.True(g.Barrier.View.UnlockedTextNode.Active);

        g.Barrier.OnClickBreak();

        Assert.False(g.Barrier.IsShown);
        Assert.Equal(UnlockState.Init, g.Barrier.State);
        // The completion action is BarrierGame's counter, so 1 shows that the break ran it exactly
        // once.
        Assert.Equal(1, g.Broken);
        Assert.Contains(MileStoneConst.BREAK_SOUND, g.Game.Audio.Played);
    }

    [Fact]
    public void Super_cash_ends_the_wait_only_after_confirmation()
    {
        var g = new BarrierGame();
        g.StartWait(hours: 1);
        g.Game.Data.SuperCash = 500;
        double price = g.Barrier.SuperCashPrice;
        Assert.Equal(58, price);

        // The click only opens the confirm dialog; the 58 is taken and the wait ended when the
        // confirm action is invoked.
        g.Barrier.OnClickUseSuperCash();
        Assert.Equal(UnlockState.WatingForUnlock, g.Barrier.State);
        var confirm = g.Game.Controller.Wallet.SuperCashDialogs as Game.Dialogs.SuperCashDialogs;
        Assert.True(confirm!.DialogConfirmPurchase.isShowing);

        confirm.DialogConfirmPurchase.OnClickConfirm!.Invoke();

        Assert.Equal(UnlockState.UnlockFinished, g.Barrier.State);
        Assert.Equal(500 - price, g.Game.Data.SuperCash);
    }

    [Fact]
    public void A_wait_that_passed_while_the_game_was_closed_shows_the_break_button_at_once()
    {
        var store = new InMemoryKeyValueStore();
        var first = new BarrierGame(store);
        first.StartWait(hours: 1);
        first.Game.Host.Quit();

        first.Game.Clock.Advance(TimeSpan.FromHours(2));
        // Both the store and the advanced clock are passed on, since the saved start time must be
        // compared with a clock that has moved two hours.
        var again = new BarrierGame(store, first.Game.Clock);
        Assert.Equal(UnlockState.WatingForUnlock, again.Barrier.State);

        // The restored state is still the waiting one; the elapsed time is noticed once the
        // barrier is shown and a frame runs.
        again.Barrier.ShowLock(1, BarrierGame.Price);
        again.Game.Headless.Frame();

        Assert.Equal(UnlockState.UnlockFinished, again.Barrier.State);
        Assert.True(again.Barrier.View.ButtonBreak.Node.ActiveInHierarchy);
        Assert.False(again.Barrier.View.WaitGroup.Active);
    }
}
