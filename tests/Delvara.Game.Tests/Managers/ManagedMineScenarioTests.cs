/*
 * Plays through hiring, upgrading and effects on the scene's own nodes, found by path, and checks
 * the models, the save and what is shown. The steps build on each other: BuyFirstShaft opens the
 * shaft, RaiseFirstShaftToLevel2 reveals the manager slots, and Hire then fills one. Skipping a
 * step leaves a later tap without its target. Time moves only when a test runs the game or
 * advances its clock, so waits are computed from the shaft's own stats where possible.
 */
using Delvara.Game.Core.Storage;
using Delvara.Game.Data;
using Delvara.Game.Dialogs.Upgrade;
using Delvara.Game.Entities.Formatting;
using Delvara.Game.Managers;
using Delvara.Game.Mine;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.Managers;

/// <summary>The managers and the upgrade dialog in the running mine, driven by taps on its slots and buttons.</summary>
public sealed class ManagedMineScenarioTests
{
    private const string Tier1 = "Mine/Corridors/Tier1";
    /// <summary>
    /// The slot paths also serve as prefixes for child nodes such as the effect button and the
    /// figure.
    /// </summary>
    private const string ShaftSlot = Tier1 + "/UIGroup/ManagerSlot";
    private const string ShaftLevelButton = Tier1 + "/UIGroup/LevelButton";
    private const string ElevatorSlot = "Mine/Elevator/ManagerSlot";
    private const string GroundSlot = "Mine/Ground/ManagerSlot";

    [Fact]
    public void The_level_button_opens_the_shaft_upgrade_dialog_and_x1_pays_one_level()
    {
        var f = new ManagerFixture();
        BuyFirstShaft(f);
        var shaft = Shaft(f, 1);
        f.Cash = 1000;
        // Read before the tap, since the next level's price is different once the upgrade is
        // bought.
        var price = shaft.CorridorModel.GetUpgradeCost(1);

        f.Tap(ShaftLevelButton);
        var dialog = f.Dialogs.DialogUpgradeCorridor;
        Assert.True(dialog.isShowing);
        // Dialog and shaft must share one model, or the bought level would not show on the shaft.
        Assert.Same(shaft.CorridorModel, dialog.Station!.Model);
        Assert.Equal(UpgradeFactor.X1, dialog.UpgradeFactor);
        Assert.Equal(price, dialog.UpgradeCost);

        f.Tap(dialog.View.ButtonLevelUp.Node);

        Assert.Equal(2, shaft.CorridorModel.Level);
        // This list counts shafts from 0, so tier 1 is at index 0, while CorridorCurrentManager
        // uses the tier itself as its key.
        Assert.Equal(2, f.Mine.CorridorLevel[0]);
        Assert.Equal(1000 - price, f.Cash, 9);
        Assert.EndsWith("2", shaft.LevelTextController.LevelText, StringComparison.Ordinal);
        Assert.Equal("Mine Shaft 1 Level 2", dialog.BackgroundDialog!.Title1.Text);
        Assert.Contains(DialogUpgrade.LEVEL_UP_SOUND, f.Game.Audio.Played);
        // Level 2 reveals the shaft's manager slot behind the dialog.
        Assert.True(f.Node(ShaftSlot).ActiveInHierarchy);
    }

    [Theory]
    [InlineData(ManagerArea.Elevator, "Mine/Elevator/LevelButton", "Elevator Level 2")]
    [InlineData(ManagerArea.Ground, "Mine/Ground/LevelButton", "Warehouse Level 2")]
    public void The_elevator_and_warehouse_level_buttons_open_their_own_upgrade_dialogs(ManagerArea area, string levelButton, string title)
    {
        var f = new ManagerFixture();
        BuyFirstShaft(f);
        // Ten levels of the first shaft finish its tutorial and reveal the other level buttons.
        f.Cash = 1e6;
        f.Tap(ShaftLevelButton);
        var shaftDialog = f.Dialogs.DialogUpgradeCorridor;
        f.Tap(shaftDialog.View.UpgradeButton[(int)UpgradeFactor.X10].Node);
        f.Tap(shaftDialog.View.ButtonLevelUp.Node);
        f.Tap(shaftDialog.BackgroundDialog!.ButtonClose.Node);
        // The X10 purchase starts from level 1 and so ends at 11.
        Assert.Equal(11, Shaft(f, 1).CorridorModel.Level);
        // Without managers the worker and the car move only when tapped. The worker's trip has to
        // end before the car is sent, or the box holds nothing to carry.
        f.Tap(Tier1 + "/Workers/Worker0");
        f.Run(TripSeconds(Shaft(f, 1)));
        f.Tap("Mine/Elevator/Car");
        f.Run(30);

        f.Tap(levelButton);
        var dialog = area == ManagerArea.Elevator ? f.Dialogs.DialogUpgradeElevator : f.Dialogs.DialogUpgradeGround;
        Assert.True(dialog.isShowing);
        Assert.False(shaftDialog.isShowing);
        Assert.Equal(area, dialog.Station!.ManagerArea);
        // Price and balance are taken before X1 is tapped, so the payment check also relies on
        // this dialog opening at X1, although the shaft's dialog was left at X10.
        var price = dialog.UpgradeCost;
        var cash = f.Cash;
        f.Tap(dialog.View.UpgradeButton[(int)UpgradeFactor.X1].Node);
        f.Tap(dialog.View.ButtonLevelUp.Node);

        Assert.Equal(2, dialog.Station.Level);
        Assert.Equal(2, area == ManagerArea.Elevator ? f.Mine.ElevatorLevel : f.Mine.GroundLevel);
        Assert.Equal(cash - price, f.Cash, 6);
        Assert.Equal(title, dialog.BackgroundDialog!.Title1.Text);
    }

    [Fact]
    public void Hiring_from_the_empty_shaft_slot_keeps_the_shaft_digging_and_three_managers_earn_idle_cash()
    {
        var f = new ManagerFixture();
        BuyFirstShaft(f);
        RaiseFirstShaftToLevel2(f);
        var shaft = Shaft(f, 1);
        var slot = f.Node(ShaftSlot).GetBehaviour<CorridorManagerController>()!;
        Assert.True(slot.isEmpty);
        Assert.True(slot.View.Empty.Active);
        // An open shaft without a manager stands still until it is tapped.
        Assert.False(shaft.isWorking);

        Hire(f, ShaftSlot, ManagerArea.Corridor);
        AssertFigureFillsItsSlot(f, ShaftSlot);
        Assert.False(slot.isEmpty);
        Assert.True(slot.View.Figure.Active);
        Assert.True(slot.View.EffectButton.Node.ActiveInHierarchy);
        Assert.True(shaft.HasManager);
        Assert.True(shaft.isWorking);
        Assert.Equal(0, f.Mine.CorridorCurrentManager[1]);

        // No taps from here: the shaft fills its box trip after trip.
        var trip = TripSeconds(shaft);
        // The extra half second covers frame steps, so the first load is in the box when it is
        // read.
        f.Run(trip + 0.5);
        var firstLoad = shaft.CoinController.Cash;
        Assert.True(firstLoad > 0);
        f.Run(trip);
        // With no elevator manager yet, nothing empties the box, so a second trip must add to it.
        Assert.True(shaft.CoinController.Cash > firstLoad);
        // Idle cash needs all three stations managed: it is zero here, still zero after the
        // elevator's hire, and positive only after the warehouse's.
        Assert.Equal(0, f.Mine.IdleCash);

        // The first delivery showed the elevator; its slot came with the shaft's level 2.
        Hire(f, ElevatorSlot, ManagerArea.Elevator);
        Assert.True(f.MineController.ElevatorController.HasManager);
        // Gives the car time to bring up the first load, which makes the warehouse appear.
        f.Run(20);
        Assert.True(f.MineController.GroundController.IsShown);
        Assert.Equal(0, f.Mine.IdleCash);

        Hire(f, GroundSlot, ManagerArea.Ground);
        AssertFigureFillsItsSlot(f, GroundSlot);
        // The warehouse slot stands near the right edge: its effect button stays on the screen.
        var button = f.Node(GroundSlot + "/ButtonEffect");
        // Size times 50 serves as half the button's width on the canvas, so its centre must keep
        // at least that distance from either edge.
        Assert.InRange(button.CanvasCenter().X, button.Size.X * 50, f.Game.Host.CanvasSize.X - (button.Size.X * 50));
        // On the surface the level buttons sit just above the managers: the effect buttons stay clear of them.
        foreach (var (slotPath, levelButton) in new[] { (ElevatorSlot, "Mine/Elevator/LevelButton"), (GroundSlot, "Mine/Ground/LevelButton") })
        {
            var effect = f.Node(slotPath + "/ButtonEffect");
            var level = f.Node(levelButton);
            // Two rectangles are clear of each other when, on at least one axis, their centres are
            // no closer than the sum of their half sizes. With half widths of 40 and 60, a
            // horizontal gap of 100 is enough even at the same height.
            var gap = System.Numerics.Vector2.Abs(effect.CanvasCenter() - level.CanvasCenter());
            var reach = (effect.Size + level.Size) * 50f;
            Assert.True(gap.X >= reach.X || gap.Y >= reach.Y, $"{slotPath}: effect button under the level button");
        }

        Assert.True(f.Mine.IdleCash > 0);
        Assert.True(f.Node("Mine/Canvas/TopBar/IdleGroup").ActiveInHierarchy);
        // Only the start is compared, since the label may continue after the amount.
        Assert.StartsWith(NumberFormatter.MinifyFormat(f.Mine.IdleCash), Engine.UI.Ui.LabelOf(f.Node("Mine/Canvas/TopBar/IdleGroup/IdleText")).Text, StringComparison.Ordinal);

        var cash = f.Cash;
        f.Run(60);
        Assert.True(f.Cash > cash);
    }

    [Fact]
    public void An_effect_started_on_the_shaft_slot_is_still_running_after_a_save_and_reload()
    {
        // Both boots use this store, so the second game loads what the first one saved.
        var store = new InMemoryKeyValueStore();
        var f = new ManagerFixture(TestGame.BootToMine(store));
        BuyFirstShaft(f);
        RaiseFirstShaftToLevel2(f);
        Hire(f, ShaftSlot, ManagerArea.Corridor);
        var slot = f.Node(ShaftSlot).GetBehaviour<CorridorManagerController>()!;
        // Taken before the effect starts, as the base for the raised speed now and for the return
        // to normal at the end.
        var speedBefore = Shaft(f, 1).CorridorModel.CompleteDollarPerSecondStat.Value;

        f.Tap(ShaftSlot + "/ButtonEffect");
        Assert.Equal(EffectState.Active, slot.EffectState);
        Assert.True(Shaft(f, 1).CorridorModel.CompleteDollarPerSecondStat.Value > speedBefore);
        var activeTime = slot.ActiveTime;
        // Up to 18 seconds will pass before the check after reloading, so a shorter effect could
        // not still be running then.
        Assert.True(activeTime > 20);
        f.Run(5);
        // Triggers the save that the second boot reads, with the effect's start time in it.
        f.Controller.OnAppInactive();

        var clock = f.Game.Clock;
        clock.Advance(TimeSpan.FromSeconds(10));
        // The same clock goes into the second game; with a new one the ten seconds away would not
        // count.
        var again = new ManagerFixture(TestGame.BootToMine(store, clock));
        var reopened = again.Node(ShaftSlot).GetBehaviour<CorridorManagerController>()!;

        Assert.Equal(EffectState.Active, reopened.EffectState);
        Assert.Equal(slot.ManagerParam!.ManagerID, reopened.ManagerParam!.ManagerID);
        // While the effect runs, the remaining time is shown in place of the effect button.
        Assert.True(reopened.View.TimeTextNode.ActiveInHierarchy);
        Assert.False(reopened.View.EffectButton.Node.ActiveInHierarchy);
        var shaft = Shaft(again, 1);
        Assert.True(shaft.HasManager);
        Assert.True(shaft.CorridorModel.CompleteDollarPerSecondStat.Value > speedBefore);
        // Effect time ran on by the wall clock: 5 s before closing, 10 s away and the reboot's frames.
        var left = activeTime - ManagerRules.SecondsSince(reopened.ManagerSavegame!.TimeActiveSkill, again.Now);
        // With an active time of 60 seconds, for example, between 42 and 45 would be left.
        Assert.InRange(left, activeTime - 18, activeTime - 15);

        // Runs one second past the end, so the effect has expired and its speed gain must be gone.
        again.Run(left + 1);
        Assert.Equal(EffectState.Cooldown, reopened.EffectState);
        Assert.Equal(speedBefore, shaft.CorridorModel.CompleteDollarPerSecondStat.Value, 9);
    }

    [Fact]
    public void A_press_on_the_slot_released_elsewhere_opens_no_dialog_but_a_tap_opens_it_for_that_shaft()
    {
        var f = new ManagerFixture();
        BuyFirstShaft(f);
        RaiseFirstShaftToLevel2(f);
        var slot = f.Node(ShaftSlot);
        var from = slot.CanvasCenter();
        f.Game.Headless.Drag(from, from + new System.Numerics.Vector2(0, 400));
        // Gives a dialog that opens late the time to appear before its absence is checked.
        f.Run(0.5);
        Assert.False(f.Dialogs.DialogManagerCorridor.isShowing);

        f.Tap(slot);
        Assert.True(f.Dialogs.DialogManagerCorridor.isShowing);
        Assert.Equal(1, f.Dialogs.DialogManagerCorridor.CurrentCorridorTier);
        // The dialog must hold the tapped slot's own controller, so that hires and assignments go
        // to this shaft.
        Assert.Same(slot.GetBehaviour<BaseManagerController>(), f.Dialogs.DialogManagerCorridor.BaseManagerController);
    }

    /// <summary>
    /// Throws with the tier in the message, so a missing shaft fails here and not later as a null
    /// reference.
    /// </summary>
    private static CorridorLevelController Shaft(ManagerFixture f, int tier) =>
        f.MineController.CorridorController.GetLevel(tier) ?? throw new InvalidOperationException($"No shaft {tier}.");

    private static void BuyFirstShaft(ManagerFixture f)
    {
        // Only tops the balance up to the price and leaves a larger one as it is.
        f.Cash = Math.Max(f.Cash, Shaft(f, 1).NewShaftPrice);
        f.Tap(Tier1 + "/InitGroup/ButtonNewShaft");
    }

    /// <summary>Level 2 of the first shaft, bought in its upgrade dialog, reveals the three manager slots.</summary>
    private static void RaiseFirstShaftToLevel2(ManagerFixture f)
    {
        // Overwrites the balance, so a test must read cash after this call. What the upgrade
        // leaves over also pays for later hires.
        f.Cash = 10_000;
        f.Tap(ShaftLevelButton);
        var dialog = f.Dialogs.DialogUpgradeCorridor;
        f.Tap(dialog.View.ButtonLevelUp.Node);
        // The dialog is closed so that the next tap can reach the slot behind it.
        f.Tap(dialog.BackgroundDialog!.ButtonClose.Node);
        Assert.False(dialog.isShowing);
    }

    /// <summary>Taps an empty slot, hires in the dialog it opens (paying the shown price) and closes the dialog.</summary>
    private static void Hire(ManagerFixture f, string slotPath, ManagerArea area)
    {
        f.Tap(slotPath);
        var dialog = area switch
        {
            ManagerArea.Elevator => f.Dialogs.DialogManagerElevator,
            ManagerArea.Ground => f.Dialogs.DialogManagerGround,
            _ => f.Dialogs.DialogManagerCorridor,
        };
        Assert.True(dialog.isShowing);
        // Price and balance are read before the hire, because hiring raises the next price. The
        // caller must have enough cash, or the checks below fail.
        var price = dialog.NextHirePrice;
        var cash = f.Cash;
        f.Tap(dialog.View.ButtonHire.Node);
        // The balance must fall by at least the shown price; 1e-9 allows for floating-point
        // rounding.
        Assert.True(f.Cash <= cash - price + 1e-9, "The hire was not paid.");
        // The slot was empty, so the new manager must be assigned without another tap.
        Assert.NotNull(dialog.CurrentAssignManagerItem);
        f.Tap(dialog.BackgroundDialog!.ButtonClose.Node);
        Assert.False(dialog.isShowing);
    }

    /// <summary>The figure is drawn where the slot takes taps (a world node lays out its rectangle with +y down).</summary>
    private static void AssertFigureFillsItsSlot(ManagerFixture f, string slotPath)
    {
        var slot = f.Node(slotPath);
        var figure = f.Node(slotPath + "/Figure");
        Assert.True(figure.ActiveInHierarchy);
        // The slot draws nothing itself, so the figure is what the player sees, and its centre
        // must lie within one canvas unit of the slot's.
        Assert.Null(slot.Visual);
        Assert.True(System.Numerics.Vector2.Distance(slot.CanvasCenter(), figure.CanvasCenter()) < 1f, $"{slot.CanvasCenter()} vs {figure.CanvasCenter()}");
    }

    /// <summary>
    /// One full round: the walk there and back, the time to fill up, and the summed start delays.
    /// With 2 seconds each way and 5 to fill, that is 9 seconds plus the delays. Levels and effects
    /// can change these stats, so compute it again after an upgrade.
    /// </summary>
    private static double TripSeconds(CorridorLevelController shaft)
    {
        var worker = shaft.CorridorModel.Worker;
        return (2 * worker.SecondsOneWayStat.Value) + worker.SecondsTillCapacityReachedStat.Value + (CorridorLevelController.WORKER_DELAY_STEP * CorridorLevelController.WORKER_DELAY_STEPS);
    }
}
