/*
 * Plays a new game from its starting cash to the first money earned. The tests split the route of
 * one load: buying the shaft, the worker's trip to the box, then the elevator and the warehouse.
 * With no managers hired, the player's taps start the trips, and each station must have delivered
 * before the next is tapped. The first delivery to a station also brings that station into view
 * and sets its saved level to 1.
 */
using Delvara.Game.Core;
using Delvara.Game.Mine;

namespace Delvara.Game.Tests.Mine;

/// <summary>A new player's first minutes: one shaft bought with the starting cash, then a load of ore carried all the way to the warehouse.</summary>
public sealed class NewGameScenarioTests
{
    [Fact]
    public void First_shaft_is_bought_with_the_ten_starting_cash()
    {
        var mine = MineFixture.NewGame();
        Assert.Equal(10, mine.Cash);
        var slot = mine.Shaft(1);
        Assert.False(slot.IsActiveMine);
        Assert.Equal(10, slot.NewShaftPrice);
        Assert.False(mine.Node("Mine/Corridors/Tier1/InitGroup/ButtonNewShaftSuperCash").Active);

        mine.Tap("Mine/Corridors/Tier1/InitGroup/ButtonNewShaft");
        mine.Run(0.6);

        Assert.True(slot.IsActiveMine);
        Assert.Equal(0, mine.Cash);
        Assert.Equal(1, mine.Save.CorridorLevel[0]);
        Assert.Single(slot.CorridorWorkerControllers);
        Assert.True(mine.Node("Mine/Canvas/MenuBar/ButtonSetting").Active);
    }

    [Fact]
    public void A_tap_on_the_worker_delivers_one_load_after_a_full_trip()
    {
        var mine = MineFixture.NewGame();
        mine.BuyNextShaft();
        var shaft = mine.Shaft(1);
        var worker = shaft.CorridorModel.Worker;
        // A full trip is the walk out, the time to fill up and the walk back, so the one-way time
        // counts twice.
        double trip = (2 * worker.SecondsOneWayStat.Value) + worker.SecondsTillCapacityReachedStat.Value;
        double start = mine.Game.Host.Clock.GameTime;

        mine.Tap("Mine/Corridors/Tier1/Workers/Worker0");
        // The tap itself uses up game time, which has to come off the trip. The first check then
        // falls 0.05 seconds before the delivery, and the run of 0.1 puts the second one 0.05
        // seconds after it.
        double tapped = mine.Game.Host.Clock.GameTime - start;
        mine.Run(trip - tapped - 0.05);
        Assert.Equal(0, shaft.CoinController.Cash);
        Assert.True(shaft.isWorking);

        mine.Run(0.1);
        Assert.Equal(worker.CapacityStat.Value, shaft.CoinController.Cash);
        Assert.False(shaft.isWorking);
        Assert.True(mine.Node("Mine/Corridors/Tier1/MineGroup/Box/Ore").Active);
        Assert.True(mine.Mine.ElevatorController.IsShown);
        Assert.Equal(1, mine.Save.ElevatorLevel);
    }

    [Fact]
    public void The_load_goes_up_in_the_elevator_and_the_warehouse_turns_it_into_cash()
    {
        var mine = MineFixture.NewGame();
        mine.BuyNextShaft();
        mine.Tap("Mine/Corridors/Tier1/Workers/Worker0");
        // Far longer than a trip needs; one tap still brings a single load, since the worker stops
        // after delivering.
        mine.Run(30);
        double load = mine.Shaft(1).CoinController.Cash;
        Assert.True(load > 0);

        mine.Tap("Mine/Elevator/Car");
        mine.Run(30);
        var house = mine.Mine.ElevatorController.ElevatorHouseCoinController;
        Assert.Equal(load, house.Cash);
        // Before a warehouse worker sets out, the whole balance of the house is free to be loaded.
        Assert.Equal(load, house.loadableCash);
        Assert.Equal(0, mine.Shaft(1).CoinController.Cash);
        Assert.True(mine.Mine.GroundController.IsShown);
        Assert.Equal(1, mine.Save.GroundLevel);

        double before = mine.Cash;
        // Taken just before the tap, so a visit time that is not older must have been written at
        // this moment or later, during the delivery.
        long ticksBefore = TimeUtils.NowTicks(mine.Game.Clock);
        mine.Tap("Mine/Ground/Workers/Worker0");
        mine.Run(30);
        // The whole load arrives as cash, one for one; the nine decimals only allow for rounding
        // in the sum.
        Assert.Equal(before + load, mine.Cash, 9);
        Assert.Equal(0, house.Cash);
        Assert.True(mine.Save.MineLastTimeVisit >= ticksBefore);
        Assert.Equal(Delvara.Game.Entities.Formatting.NumberFormatter.MinifyFormat(mine.Cash), Engine.UI.Ui.LabelOf(mine.Node("Mine/Canvas/TopBar/CashText")).Text);
    }
}
