/*
 * Plays the barrier as part of the running mine: a save with five shafts shows it, a tap on Break
 * pays, the wait runs out and a second tap opens the sixth slot. ReopenAfter starts the game again
 * at a later time, so what is asserted afterwards has come through the save. The last two tests
 * cover the new-shaft reminder, which aims at the unpaid barrier or, without one, at the next
 * shaft to buy.
 */
using Delvara.Engine.Nodes;
using Delvara.Game.Data;
using Delvara.Game.Mine;
using Delvara.Game.Mine.MileStone;
using Delvara.Game.Tests.Mine;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.MileStone;

/// <summary>The rock barrier below the fifth shaft in the running mine, across restarts on the same store.</summary>
public sealed class MineBarrierTests
{
    private const string Barrier = "Mine/MileStoneLock";
    private const string BreakButton = Barrier + "/InitGroup/ButtonBreak";

    private static MineFixture FiveShafts() => MineFixture.WithSave(save =>
    {
        var mine = save.Mines[0];
        // Five entries mean five open shafts, which is what brings up the barrier.
        mine.CorridorLevel = [10, 1, 1, 1, 1];
    });

    private static MineController MineOf(TestGame game) => (MineController)game.Controller.MineController!;

    private static MileStoneLockController BarrierOf(TestGame game) => (MileStoneLockController)MineOf(game).MileStoneLock!;

    /// <summary>Scrolls the mine down to the barrier so it can be tapped, and taps Break.</summary>
    private static void TapBreak(TestGame game)
    {
        Node barrier = game.Host.FindNode(Barrier)!;
        MineOf(game).ScrollCamera.SetY(barrier.Position.Y);
        // The scroll gets a frame to take effect before the tap is aimed at the button.
        game.Headless.Frame();
        game.Headless.Tap(BreakButton);
    }

    [Fact]
    public void Five_shafts_show_the_barrier_on_the_first_rock_in_place_of_a_sixth_slot()
    {
        var f = FiveShafts();

        Assert.Equal(5, f.Mine.NumberActiveCorridor);
        Assert.Equal(5, f.Mine.CorridorController.CorridorLevelControllers.Count);
        var barrier = BarrierOf(f.Game);
        Assert.True(f.Node(Barrier).ActiveInHierarchy);
        Assert.Equal(f.Mine.RockPosition(0), f.Node(Barrier).LocalPosition);
        Assert.Equal(UnlockState.Init, barrier.State);
        Assert.Equal(MISC_PARAMS.MILESTONE_BREAK_COST[5], barrier.CashPrice);
        // Cost and delay are both looked up under 5, the number of open shafts, while the rock is
        // number 0; the delay is in hours, hence the 3600.
        Assert.Equal(MISC_PARAMS.MILE_STONE_DELAY_TIME[5] * 3600f, barrier.Duration);
        Assert.True(f.Node(Barrier + "/InitGroup/CostLine").Active);
    }

    [Fact]
    public void Paying_starts_the_wait_which_ends_while_the_game_is_closed_and_breaking_offers_shaft_six()
    {
        var f = FiveShafts();
        double price = BarrierOf(f.Game).CashPrice;
        // 5 more than the price, so the remainder shows that exactly the price was taken.
        f.Cash = price + 5;

        TapBreak(f.Game);

        var barrier = BarrierOf(f.Game);
        Assert.Equal(UnlockState.WatingForUnlock, barrier.State);
        Assert.Equal(5, f.Cash);
        Assert.True(f.Node(Barrier + "/WaitGroup").Active);
        Assert.False(f.Node(Barrier + "/InitGroup").Active);
        Assert.Contains(f.Game.Notifications.Scheduled.Values, n => n.Delay == TimeSpan.FromHours(1));

        // 61 minutes outlast the one-hour wait by one.
        var later = f.Game.ReopenAfter(TimeSpan.FromMinutes(61));

        barrier = BarrierOf(later);
        Assert.Equal(UnlockState.UnlockFinished, barrier.State);
        Assert.True(later.Host.FindNode(BreakButton)!.ActiveInHierarchy);
        Assert.True(later.Host.FindNode(Barrier + "/InitGroup/UnlockedText")!.Active);
        Assert.False(later.Host.FindNode(Barrier + "/InitGroup/CostLine")!.Active);
        Assert.Equal(5, later.Data.Cash);

        TapBreak(later);
        // Gives the break some frames to play out before the column is checked for its new slot.
        later.Headless.Run(0.6);

        var column = MineOf(later).CorridorController;
        Assert.False(later.Host.FindNode(Barrier)!.Active);
        Assert.Equal(6, column.CorridorLevelControllers.Count);
        var sixth = column.GetLevel(6)!;
        // Breaking the rock only offers the shaft: the slot exists with a price but is not yet
        // active.
        Assert.False(sixth.IsActiveMine);
        Assert.True(sixth.InitGroup.Active);
        Assert.True(sixth.NewShaftPrice > 0);

        // A further restart shows that the broken barrier was saved and does not come back.
        var again = later.ReopenAfter(TimeSpan.FromMinutes(1));
        Assert.Equal(6, MineOf(again).CorridorController.CorridorLevelControllers.Count);
        Assert.False(again.Host.FindNode(Barrier)!.Active);
    }

    [Fact]
    public void The_reminder_aims_at_the_unpaid_barrier_and_none_is_set_while_it_is_paid()
    {
        var f = FiveShafts();
        const double rate = 10;
        f.Game.Data.IdleCash = rate;
        double price = BarrierOf(f.Game).CashPrice;
        // Short by 100 × 10 = 1000 cash, which an idle rate of 10 per second earns in 100 s, the
        // delay expected below.
        f.Cash = price - (100 * rate);

        // Pausing is the step that schedules the reminder, so cash and rate have to be set before
        // it.
        f.Game.Host.SetPaused(true);

        Assert.Equal(price, f.Mine.ShaftReminderTarget);
        Assert.Contains(f.Game.Notifications.Scheduled.Values, n => n.Title == "New Mine Shaft Ready" && Math.Abs(n.Delay.TotalSeconds - 100) < 0.01);

        f.Game.Host.SetPaused(false);
        f.Cash = price;
        TapBreak(f.Game);
        // While the paid wait runs there is nothing to buy, so no target is left.
        Assert.Null(f.Mine.ShaftReminderTarget);
    }

    [Fact]
    public void Without_a_barrier_the_reminder_aims_at_the_slot_still_to_buy()
    {
        var f = MineFixture.WithSave(save => save.Mines[0].CorridorLevel = [10]);
        var second = f.Shaft(2);
        Assert.False(second.IsActiveMine);
        Assert.Equal(second.NewShaftPrice, f.Mine.ShaftReminderTarget);

        f.BuyNextShaft();

        Assert.True(second.IsActiveMine);
        var third = f.Shaft(3);
        Assert.Equal(third.NewShaftPrice, f.Mine.ShaftReminderTarget);
        // Rules out a target that never moved: with equal prices the check above would pass even
        // if it still aimed at the second shaft.
        Assert.NotEqual(second.NewShaftPrice, third.NewShaftPrice);
    }
}
