/*
 * Checks the manager dialog by calling its methods directly: hiring, assigning, cooldowns and the
 * list filter. Hired managers live in the mine's dictionary for their area, keyed by hire number
 * from 0, and CorridorCurrentManager maps a shaft's tier to such a key. The tests compare these
 * two with the dialog's rows and with what the slot passes on to a RecordingStation. Open sets the
 * tier before showing the dialog, because the list depends on it.
 */
using Delvara.Game.Data;
using Delvara.Game.Dialogs.Managers;
using Delvara.Game.Entities.Formatting;
using Delvara.Game.Managers;

namespace Delvara.Game.Tests.Managers;

public sealed class DialogManagerTests
{
    [Fact]
    public void HiringIntoAnEmptySlotAssignsAndStartsTheStationWhileAFilledSlotOnlyGainsARow()
    {
        var fixture = new ManagerFixture { Cash = 1000 };
        var station = new RecordingStation();
        var slot = fixture.AddCorridorSlot(1, station);
        var dialog = Open(fixture, 1);

        dialog.ClickHireManager();
        // The prices of the first three hires are 50, 200 and 400, so 1000 falls to 950, then to
        // 750.
        Assert.Equal(950, fixture.Cash);
        Assert.True(station.isManagerActive);
        Assert.Equal(1, station.StartWorkCount);
        // Tier 1 holds the manager with key 0, the first one hired.
        Assert.Equal(0, fixture.Mine.CorridorCurrentManager[1]);
        Assert.Equal(MISC_PARAMS.CORRIDOR_MANAGER_ORDER[0], slot.ManagerParam!.ManagerID);
        Assert.Same(dialog.CurrentAssignManagerItem, dialog.DialogManagerItems[0]);
        Assert.Equal("Mine Shaft Manager #1", fixture.Mine.CorridorManagerDictionary[0].ManagerName);
        Assert.Contains(DialogManager.HIRE_SOUND, fixture.Game.Audio.Played);

        dialog.ClickHireManager();
        Assert.Equal(750, fixture.Cash);
        Assert.Equal(2, dialog.DialogManagerItems.Count);
        // The second hire must not push out the assigned manager; he only becomes the first row of
        // the list.
        Assert.Equal(0, fixture.Mine.CorridorCurrentManager[1]);
        Assert.Same(dialog.DialogManagerItems[1], dialog.ListOrder[0]);
        Assert.Equal(400, dialog.NextHirePrice);
    }

    [Fact]
    public void HiringWithoutEnoughCashChangesNothing()
    {
        // One short of the first price of 50.
        var fixture = new ManagerFixture { Cash = 49 };
        var dialog = Open(fixture, 1);
        dialog.ClickHireManager();
        Assert.Empty(fixture.Mine.CorridorManagerDictionary);
        // The counter must not move either, since it decides the number of the next hire.
        Assert.Equal(0, fixture.Mine.CorridorManagerOrder);
        Assert.Equal(49, fixture.Cash);
    }

    [Fact]
    public void FirstTenElevatorHiresAreFixedAndTheEleventhIsRolled()
    {
        // The huge balance takes the rising prices out of the test.
        var fixture = new ManagerFixture { Cash = 1e30 };
        var dialog = fixture.Dialogs.DialogManagerElevator;
        dialog.OnShow();
        // The generator is static and shared with other code, so it is put back even when a hire
        // throws.
        var saved = NumberFormatter.rng;
        try
        {
            // Roll 0.9 is Executive; effect index 3 of the elevator is its upgrade-cost reduction (16).
            NumberFormatter.rng = new FixedRandom(0.9, 3);
            for (var i = 0; i < 11; i++)
            {
                dialog.ClickHireManager();
            }
        }
        finally
        {
            NumberFormatter.rng = saved;
        }

        var roster = fixture.Mine.ElevatorManagerDictionary;
        Assert.Equal(45, roster[0].ManagerID);
        Assert.Equal(MISC_PARAMS.ELEVATOR_MANAGER_ORDER, Enumerable.Range(0, 10).Select(b => roster[b].ManagerID));
        // Effect 16 with this roll gives id 3 * 16 - 1 = 47.
        Assert.Equal((3 * 16) - 1, roster[10].ManagerID);
        Assert.Equal("Elevator Manager #11", roster[10].ManagerName);
    }

    [Fact]
    public void ReassigningDuringAnActiveEffectStartsItsCooldownAndAssigningBackShowsIt()
    {
        var fixture = new ManagerFixture { Cash = 1000 };
        var station = new RecordingStation();
        var slot = fixture.AddCorridorSlot(1, station);
        var dialog = Open(fixture, 1);
        dialog.ClickHireManager();
        // The first hire takes the empty slot as key 0; this second one waits unassigned as key 1.
        dialog.ClickHireManager();
        dialog.OnClickActive(0);
        Assert.Equal(EffectState.Active, slot.EffectState);
        fixture.Run(5);

        dialog.OnAssignManager(1);
        var first = fixture.Mine.CorridorManagerDictionary[0];
        var activeTime = fixture.Data.ManagerParams[first.ManagerID].ActiveTime;
        // The start time is moved back so that the full active time seems to have passed, although
        // only 5 seconds did. The rest of the effect is lost and the cooldown begins at once.
        Assert.Equal(activeTime, ManagerRules.SecondsSince(first.TimeActiveSkill, fixture.Now), 6);
        fixture.Frame();
        Assert.Equal(EffectState.Cooldown, dialog.DialogManagerItems[0].EffectState);
        Assert.Equal(1, fixture.Mine.CorridorCurrentManager[1]);
        // The slot now shows the new manager, whose own effect is unused, and the station has lost
        // the old bonus.
        Assert.Equal(EffectState.Ready, slot.EffectState);
        Assert.Null(station.Bonus);

        dialog.OnAssignManager(0);
        // The state belongs to the manager, not the slot, so swapping him out and back does not
        // refresh his effect.
        Assert.Equal(EffectState.Cooldown, slot.EffectState);
        Assert.Same(dialog.DialogManagerItems[0], dialog.CurrentAssignManagerItem);
        Assert.Contains(dialog.DialogManagerItems[1], dialog.ListOrder);
    }

    [Fact]
    public void UnassignButtonEmptiesTheSlot()
    {
        var fixture = new ManagerFixture { Cash = 1000 };
        var station = new RecordingStation();
        var slot = fixture.AddCorridorSlot(1, station);
        var dialog = Open(fixture, 1);
        dialog.ClickHireManager();

        // Assigning the manager who already holds the slot takes him out, and the tier's key is
        // removed from the dictionary.
        dialog.OnAssignManager(0);
        Assert.False(fixture.Mine.CorridorCurrentManager.ContainsKey(1));
        Assert.True(slot.isEmpty);
        Assert.False(station.isManagerActive);
        Assert.Null(dialog.CurrentAssignManagerItem);
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void FilterPanelShowsAboveEightUnassignedShaftManagers(int unassigned, bool shown)
    {
        var fixture = new ManagerFixture { Cash = 1e30 };
        fixture.AddCorridorSlot(1, new RecordingStation());
        var dialog = Open(fixture, 1);
        // The loop hires one more than the number wanted, because the first hire fills the slot: 9
        // hires leave 8 unassigned.
        for (var i = 0; i <= unassigned; i++)
        {
            dialog.ClickHireManager();
        }

        Assert.Equal(unassigned, dialog.AvailableManagers);
        Assert.Equal(shown, dialog.View.FilterPanel.Active);
        if (!shown)
        {
            return;
        }

        // The newest hire's effect is the filter: only its rows stay in the list, the assigned row stays too.
        var filter = dialog.CurrentFilter;
        Assert.All(dialog.DialogManagerItems.Values.Where(i => i.Node.Active && !i.IsAssigned), i => Assert.Equal((int)filter, i.ManagerParam.EffectID));
        Assert.True(dialog.CurrentAssignManagerItem!.Node.Active);
        // At least one row must be hidden, or the filter check above would pass without any
        // filtering.
        Assert.Contains(dialog.DialogManagerItems.Values, i => !i.Node.Active);
    }

    [Fact]
    public void ManagersSittingInOtherShaftsAreNotListed()
    {
        var fixture = new ManagerFixture { Cash = 1e6 };
        var dialog = Open(fixture, 1);
        dialog.ClickHireManager();
        dialog.ClickHireManager();
        dialog.OnShow();
        dialog.CurrentCorridorTier = 2;
        dialog.OnShow();

        // Key 0 works in shaft 1 and is hidden while shaft 2 is shown; key 1 is free and makes up
        // the one available manager.
        Assert.False(dialog.DialogManagerItems[0].Node.Active);
        Assert.True(dialog.DialogManagerItems[1].Node.Active);
        Assert.Equal(1, dialog.AvailableManagers);
    }

    private static DialogManager Open(ManagerFixture fixture, int tier)
    {
        // The tier must be set before OnShow, which lists managers for that shaft.
        var dialog = fixture.Dialogs.DialogManagerCorridor;
        dialog.CurrentCorridorTier = tier;
        dialog.OnShow();
        fixture.Frame();
        return dialog;
    }

    /// <summary>
    /// Fixes only these two calls: NextDouble gives the rarity roll, Next the effect index. The
    /// bounds are ignored, so the index must suit the range that is asked for.
    /// </summary>
    private sealed class FixedRandom(double roll, int index) : Random
    {
        public override double NextDouble() => roll;

        public override int Next(int minValue, int maxValue) => index;
    }
}
