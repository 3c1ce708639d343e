/*
 * Follows the idle offer through a real departure and return. ManagedMine prepares a save in which
 * the three stations have managers, LeaveAndReopen stamps the departure and starts the game again
 * on the same store, and the offer raised on arrival is read from the dialog. The rate comes from
 * the running mine and is not set by hand, so a test must read it before leaving to compute the
 * expected amount.
 */
using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Dialogs.IdleCash;
using Delvara.Game.Mine;
using Delvara.Game.Tests.Mine;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.IdleCash;

/// <summary>The idle cash offer of the running mine when the game is reopened after time away.</summary>
public sealed class MineIdleCashTests
{
    private const long ThreeHours = 3 * 3600;

    /// <summary>A first shaft, elevator and warehouse, each with a manager, so the mine earns while nobody plays.</summary>
    private static MineFixture ManagedMine(Action<MineSavegame>? more = null) => MineFixture.WithSave(save =>
    {
        var mine = save.Mines[0];
        mine.CorridorLevel = [1];
        mine.ElevatorLevel = 1;
        mine.GroundLevel = 1;
        mine.CorridorManagerDictionary[0] = Manager(21);
        mine.SetCorridorSavegame(1, 0);
        mine.ElevatorManagerDictionary[0] = Manager(30);
        // The dictionary entry only makes the manager owned; this key is what puts him to work in
        // the elevator.
        mine.ElevatorCurrentManager = 0;
        mine.GroundManagerDictionary[0] = Manager(0);
        mine.GroundCurrentManager = 0;
        // The counters match the one manager already stored for each area.
        mine.CorridorManagerOrder = mine.ElevatorManagerOrder = mine.GroundManagerOrder = 1;
        // Runs last so that a test can override what was set above.
        more?.Invoke(mine);
    });

    private static ManagerSavegame Manager(int id) => new() { ManagerID = id, ManagerName = "Manager", BuyOrder = 0 };

    /// <summary>Stamps the idle period's start now and closes the game; reopens it on the same store after <paramref name="away"/>.</summary>
    private static TestGame LeaveAndReopen(TestGame game, TimeSpan away)
    {
        game.Data.CurrentMineSavegame.MineLastTimeVisit = TimeUtils.NowTicks(game.Clock);
        return game.ReopenAfter(away);
    }

    private static DialogIdleCash Dialog(TestGame game) => game.Controller.DialogController.DialogIdleCash;

    /// <summary>Seconds the arrival's offer counted: the time away plus the second or two of loading.</summary>
    private static long OfferedSeconds(TestGame game)
    {
        long seconds = ((MineController)game.Controller.MineController!).LastIdleOffer!.Value.Seconds;
        // Loading takes a little time, so the count may exceed the absence by up to 3 seconds.
        // Tests multiply by the returned count to get exact amounts.
        Assert.InRange(seconds, ThreeHours, ThreeHours + 3);
        return seconds;
    }

    [Fact]
    public void Three_hours_away_are_offered_on_arrival_and_collecting_pays_once()
    {
        var f = ManagedMine();
        double rate = f.Save.IdleCash;
        // With a rate of zero there would be no offer to check.
        Assert.True(rate > 0);

        var game = LeaveAndReopen(f.Game, TimeSpan.FromSeconds(ThreeHours));

        var dialog = Dialog(game);
        long seconds = OfferedSeconds(game);
        Assert.True(dialog.isShowing);
        Assert.Equal(rate * seconds, dialog.AmountText.Cash, 6);
        Assert.StartsWith("3h", dialog.TimeText.Text, StringComparison.Ordinal);
        Assert.False(dialog.BonusCoin.Node.Active);
        double before = game.Data.Cash;

        game.Headless.Tap(dialog.ButtonCollect.Node);

        Assert.False(dialog.isShowing);
        Assert.Equal(before + (rate * seconds), game.Data.Cash, 6);
        game.Controller.DialogController.HideAllDialog();
        // Pausing and resuming runs the return path again. Less than a minute has passed since the
        // offer, so neither a dialog nor a second payment may follow.
        game.Host.SetPaused(true);
        game.Host.SetPaused(false);
        Assert.False(dialog.isShowing);
        Assert.Equal(before + (rate * seconds), game.Data.Cash, 6);
    }

    [Fact]
    public void An_ad_boost_watched_before_leaving_doubles_the_offer_of_the_time_it_ran()
    {
        var f = ManagedMine(mine => mine.CorridorLevel = [1, 1, 1, 1]);
        var ads = new Boosts.InstantAds(f.Game);
        f.Tap("Mine/Canvas/MenuBar/ButtonBoost");
        var boost = f.Game.Controller.DialogController.Dialogx2AdBoost;
        Assert.True(boost.isShowing);
        f.Game.Headless.Tap(boost.ButtonWatch.Node);
        Assert.Equal(1, ads.Shown);
        f.Game.Headless.Frame();
        Assert.True(f.Node("Mine/Canvas/MineBoost/TopMenu").Active);
        Assert.Equal("x2", f.Mine.Hud.Canvas.FindChild("MineBoost")!.GetBehaviour<Game.Meta.Boosts.MineBoostController>()!.CashFactorText.Text);
        // Almost four hours of boost remain, more than the three hours away, so the whole absence
        // is boosted.
        Assert.StartsWith("3h 59m", f.Mine.Hud.Button(MineController.BUTTON_BOOST).text!.Text, StringComparison.Ordinal);
        // The boost is running, yet this rate leaves out its doubling, which reaches the offer as
        // a separate bonus of about the same size.
        double rate = f.Save.IdleCash;

        var game = LeaveAndReopen(f.Game, TimeSpan.FromSeconds(ThreeHours));

        var dialog = Dialog(game);
        long seconds = OfferedSeconds(game);
        Assert.True(dialog.isShowing);
        Assert.True(dialog.BonusCoin.Node.Active);
        // The boost counts the exact time away, the base offer its whole seconds.
        double bonus = dialog.BonusCoin.Cash;
        Assert.InRange(bonus, rate * seconds, rate * (seconds + 1));
        // For example, 10,801.4 seconds away give a base of 10,801 times the rate and a bonus of
        // 10,801.4 times the rate.
        Assert.Equal((rate * seconds) + bonus, dialog.idleCash, 6);
        // The stored bonus is emptied once it is in the offer, so the next one cannot include it
        // again.
        Assert.Equal(0, game.Data.CurrentMineSavegame.IdleBonusCashGain);
    }
}
