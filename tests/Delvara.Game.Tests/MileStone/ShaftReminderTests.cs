/*
 * Checks when a reminder about the next shaft is scheduled and how long it waits. The first test
 * goes through a paused game: NextShaft takes the mine controller's place so that the price is
 * known, and the scheduled notifications are read after the pause. The others call ShaftReminder
 * directly for the limits of the wait and for the choice between barrier and shaft price.
 */
using Delvara.Game.Core;
using Delvara.Game.Data;
using Delvara.Game.Mine.MileStone;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.MileStone;

public sealed class ShaftReminderTests
{
    private const string Reminder = "New Mine Shaft Ready";

    [Theory]
    [InlineData(10, true)]
    [InlineData(0, false)]
    public void Leaving_schedules_the_reminder_when_idle_income_will_pay_for_the_next_shaft(double idleRate, bool scheduled)
    {
        var game = TestGame.BootToMine();
        // The controller, cash and rate must be in place before the pause, which does the
        // scheduling. The wait is the missing cash over the idle rate: (1500 - 500) / 10 = 100
        // seconds.
        game.Controller.MineController = new NextShaft(1500);
        game.Data.Cash = 500;
        game.Data.IdleCash = idleRate;

        game.Host.SetPaused(true);

        var reminders = game.Notifications.Scheduled.Values.Where(n => n.Title == Reminder).ToList();
        Assert.Equal(scheduled ? 1 : 0, reminders.Count);
        if (scheduled)
        {
            Assert.Equal(TimeSpan.FromSeconds(100), reminders[0].Delay);
        }

        Assert.Contains(game.Notifications.Scheduled.Values, n => n.Title == "Your Rewards Await");
    }

    /// <summary>
    /// A wait of 600 / 10 = 60 seconds is still too short, while 610 / 10 = 61 counts. Thirty days
    /// are 30 * 86,400 = 2,592,000 seconds, and that bound is included.
    /// </summary>
    [Theory]
    [InlineData(900, 1000, 10, null)]
    [InlineData(1000, 1600, 10, null)]
    [InlineData(1000, 1610, 10, 61.0)]
    [InlineData(0, 2_592_000, 1, 2_592_000.0)]
    [InlineData(0, 2_592_001, 1, null)]
    public void The_wait_must_be_over_a_minute_and_at_most_thirty_days(double cash, double target, double rate, double? seconds) =>
        Assert.Equal(seconds, ShaftReminder.Seconds(rate, target, cash));

    [Fact]
    public void A_shown_barrier_counts_only_before_it_is_paid()
    {
        var g = new BarrierGame();
        g.Barrier.ShowLock(1, BarrierGame.Price);
        Assert.Equal(BarrierGame.Price, ShaftReminder.Target(g.Barrier, () => 5));

        g.Game.Data.Cash = BarrierGame.Price;
        g.Barrier.OnClickBreak();
        // A paid barrier gives no target at all, although the fallback would offer 5; the fallback
        // answers when there is no barrier.
        Assert.Null(ShaftReminder.Target(g.Barrier, () => 5));
        Assert.Equal(5, ShaftReminder.Target(null, () => 5));
    }

    private sealed class NextShaft(double price) : IMineSceneController, IShaftReminderTarget
    {
        public double? ShaftReminderTarget => price;

        public bool CheckIdleTime() => false;

        public void ShowIdleCashGain()
        {
        }

        public void UpdateIdleCash()
        {
        }
    }
}
