/*
 * Drives a corridor manager slot in a booted mine through its effect cycle, Ready to Active to
 * Cooldown and back. A RecordingStation takes the place of a real shaft and shows which bonus and
 * automation the slot applies. A test adds the slot, loads a manager into it and then starts the
 * effect; frames or clock jumps move the time. The start time is kept in the savegame as ticks, so
 * the state can be worked out again after a restart.
 */
using Delvara.Game.Core.Save;
using Delvara.Game.Data;
using Delvara.Game.Managers;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.Managers;

public sealed class ManagerSlotTests
{
    /// <summary>Senior mining-speed manager; its row is given 60 s active and 300 s cooldown below.</summary>
    private const int Senior = 22;

    /// <summary>
    /// Three games share one store, and the same clock is handed on, so that time spent closed
    /// counts towards the effect.
    /// </summary>
    [Fact]
    public void EffectStartedBeforeClosingResumesByTheWallClockAfterARestart()
    {
        var store = new Game.Core.Storage.InMemoryKeyValueStore();
        var first = new ManagerFixture(TestGame.BootToMine(store));
        var record = new ManagerSavegame { BuyOrder = 0, ManagerID = Senior, ManagerName = "Mine Shaft Manager #1" };
        first.Mine.CorridorManagerDictionary[0] = record;
        // The record lies under key 0 and tier 1 is linked to that key, which lets
        // GetCorridorSavegame(1) find it after the restart.
        first.Mine.SetCorridorSavegame(1, 0);
        SetTimes(first, 60, 300);
        var slot = first.AddCorridorSlot(1, new RecordingStation());
        slot.LoadManagerSavegame(record);
        slot.ClickStartEffect();
        first.Run(10);
        first.Data.Savegame();

        var clock = first.Game.Clock;
        clock.Advance(TimeSpan.FromSeconds(30));
        var second = new ManagerFixture(TestGame.BootToMine(store, clock));
        SetTimes(second, 60, 300);
        var station = new RecordingStation();
        var reopened = second.AddCorridorSlot(1, station);
        reopened.LoadManagerSavegame(second.Mine.GetCorridorSavegame(1)!);

        Assert.Equal(EffectState.Active, reopened.EffectState);
        Assert.Equal((8, Senior), station.Bonus);
        // About 2 s of frames ran during the reboot; the shown remaining time follows the clock.
        var elapsed = ManagerRules.SecondsSince(reopened.ManagerSavegame!.TimeActiveSkill, second.Now);
        // 10 s of running plus the 30 s jump give the lower limit of 40.
        Assert.InRange(elapsed, 40, 43);
        second.Frame();
        // The cast drops the fraction, so with 42.5 of 60 s elapsed the text must start with 17.
        Assert.StartsWith(((long)(60 - ManagerRules.SecondsSince(reopened.ManagerSavegame.TimeActiveSkill, second.Now))).ToString(System.Globalization.CultureInfo.InvariantCulture), reopened.View.TimeText.Text, StringComparison.Ordinal);

        clock.Advance(TimeSpan.FromMinutes(10));
        var third = new ManagerFixture(TestGame.BootToMine(store, clock));
        SetTimes(third, 60, 300);
        var later = third.AddCorridorSlot(1, station);
        later.LoadManagerSavegame(third.Mine.GetCorridorSavegame(1)!);
        Assert.Equal(EffectState.Ready, later.EffectState);
        // This station still held the bonus from the second game, so null shows that setting up
        // the slot with an expired effect clears it.
        Assert.Null(station.Bonus);
        Assert.True(later.View.EffectButton.Node.Active);
    }

    [Fact]
    public void ActiveEffectRunsIntoCooldownAndBackToReady()
    {
        var fixture = new ManagerFixture();
        SetTimes(fixture, 60, 300);
        var station = new RecordingStation();
        var slot = fixture.AddCorridorSlot(1, station);
        slot.LoadManagerSavegame(new ManagerSavegame { ManagerID = Senior });
        Assert.Equal(1, station.StartWorkCount);
        Assert.True(station.isManagerActive);

        slot.ClickStartEffect();
        Assert.Equal(EffectState.Active, slot.EffectState);
        Assert.Contains(BaseManagerController.ACTIVE_SKILL_SOUND, fixture.Game.Audio.Played);
        // One second past the 60 active ones; the 300 below then bring the total to 361, just
        // beyond the cooldown's end at 360.
        fixture.Run(61);
        Assert.Equal(EffectState.Cooldown, slot.EffectState);
        Assert.Null(station.Bonus);
        Assert.False(slot.View.EffectButton.Node.Active);
        fixture.Run(300);
        Assert.Equal(EffectState.Ready, slot.EffectState);
        Assert.Equal(0, slot.ManagerSavegame!.TimeActiveSkill);
    }

    [Fact]
    public void EmptyingASlotRemovesTheRunningBonusAndTheAutomation()
    {
        var fixture = new ManagerFixture();
        var station = new RecordingStation();
        var slot = fixture.AddCorridorSlot(1, station);
        slot.LoadManagerSavegame(new ManagerSavegame { ManagerID = Senior });
        slot.ClickStartEffect();
        Assert.NotNull(station.Bonus);

        // True empties the slot, here while the effect is still running.
        slot.SetActiveManager(true);
        Assert.Null(station.Bonus);
        Assert.False(station.isManagerActive);
        Assert.True(slot.View.Empty.Active);
        Assert.False(slot.View.Figure.Active);
    }

    [Fact]
    public void PressReleasedAfterLeavingTheSlotDoesNotOpenTheDialog()
    {
        var fixture = new ManagerFixture();
        var slot = fixture.AddCorridorSlot(1, new RecordingStation());
        var at = slot.Node.CanvasCenter();
        fixture.Game.Headless.Drag(at, at + new System.Numerics.Vector2(400f, 0f));
        Assert.Equal(0, fixture.Dialogs.GetNumberActiveDialog());

        // A plain tap at the same point opens the dialog, which proves that the drag began on the
        // slot and did not simply miss it.
        fixture.Game.Headless.TapAt(at);
        Assert.True(fixture.Dialogs.DialogManagerCorridor.isShowing);
        Assert.Equal(1, fixture.Dialogs.DialogManagerCorridor.CurrentCorridorTier);
    }

    /// <summary>
    /// Tests that count on exact times call this for each booted game before a manager is loaded
    /// into the slot.
    /// </summary>
    private static void SetTimes(ManagerFixture fixture, double active, double cooldown)
    {
        var row = fixture.Data.ManagerParams[Senior];
        row.ActiveTime = active;
        row.Cooldown = cooldown;
    }
}
