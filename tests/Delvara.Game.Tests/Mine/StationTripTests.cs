/*
 * Follows trips at their edges: an elevator car that fills up on the way down, two warehouse
 * workers sharing too little cash, and a worker added while a manager runs the shaft. Boxes and
 * house are filled directly through their coin controllers where the amounts matter. The tests
 * step frame by frame because states such as a walk or a climb are gone by the time a trip ends.
 */
using Delvara.Game.Mine;

namespace Delvara.Game.Tests.Mine;

/// <summary>The stations' trips at their edges: a car filled part way down, a house holding one worker's load, crews growing under a manager.</summary>
public sealed class StationTripTests
{
    [Fact]
    public void A_car_full_at_tier_two_of_five_returns_from_tier_two_in_two_stops_of_time()
    {
        var mine = MineFixture.WithShafts([10, 1, 1, 1, 1], m => m.ElevatorLevel = 1);
        var model = mine.Mine.ElevatorController.ElevatorModel;
        double capacity = model.CapacityStat.Value;
        // The car takes 0.6 of its capacity at tier one and has room for 0.4 of the 0.7 at tier
        // two. That leaves 0.3 there and the third box untouched.
        mine.Shaft(1).CoinController.AddCash(capacity * 0.6);
        mine.Shaft(2).CoinController.AddCash(capacity * 0.7);
        mine.Shaft(3).CoinController.AddCash(capacity);

        mine.Tap("Mine/Elevator/Car");
        double? climb = null;
        // The limit of 3600 frames, a minute at 60 frames a second, ends the loop even if the car
        // never stops; the check after it then fails.
        for (int frame = 0; frame < 60 * 60 && mine.Car.inAnimation; frame++)
        {
            // Caught once, in the first frame with a full car, when the current step is already
            // the climb. Its time covers two tiers, not the five of the mine.
            if (climb is null && mine.Car.CoinController.Cash >= capacity)
            {
                climb = mine.Car.Step.Duration;
                Assert.Equal(2, model.CurrentTier);
            }

            mine.Game.Headless.Frame();
        }

        Assert.False(mine.Car.inAnimation);
        Assert.Equal(2 / model.SpeedStat.Value, climb!.Value, 6);
        Assert.Equal(capacity, mine.Mine.ElevatorController.ElevatorHouseCoinController.Cash, 6);
        Assert.Equal(0, mine.Shaft(1).CoinController.Cash);
        Assert.Equal(capacity * 0.3, mine.Shaft(2).CoinController.Cash, 6);
        Assert.Equal(capacity, mine.Shaft(3).CoinController.Cash);
    }

    [Fact]
    public void Two_warehouse_workers_at_one_workers_load_the_second_walks_back_empty()
    {
        var mine = MineFixture.WithShafts([10], m =>
        {
            m.ElevatorLevel = 1;
            m.GroundLevel = 1;
        });
        var ground = mine.Mine.GroundController;
        int level = 1;
        // Raises the level until a second worker appears, so the test does not depend on the level
        // at which that happens.
        while (ground.GroundWorkerControllers.Count < 2)
        {
            ground.SetLevel(++level);
        }

        var (first, second) = (ground.GroundWorkerControllers[0], ground.GroundWorkerControllers[1]);
        // Read after the levels are raised, so that the house gets exactly what one worker can
        // carry now.
        double load = first.GroundWorkerModel.CapacityStat.Value;
        var house = mine.Mine.ElevatorController.ElevatorHouseCoinController;
        house.AddCash(load);
        double cash = mine.Cash;

        mine.Tap("Mine/Ground/Workers/Worker0");
        var texts = new HashSet<Engine.Nodes.Node>();
        bool secondWalked = false;
        // There is no early exit: the second worker has to be seen setting out and also coming
        // home.
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            secondWalked |= second.GroundWorkerState == GroundWorkerState.WalkingToHouse;
            // A text lives for several frames, and the set counts each node once. One text in the
            // end means that the empty worker showed none.
            texts.UnionWith(ground.FloatingTexts.Children.Where(n => n.Name == "FloatingLoad"));
            mine.Game.Headless.Frame();
        }

        Assert.False(first.inAnimation);
        Assert.False(second.inAnimation);
        Assert.Equal(load, first.extractionCash);
        Assert.True(secondWalked);
        Assert.Equal(0, second.extractionCash);
        Assert.Equal(cash + load, mine.Cash, 6);
        Assert.Equal(0, house.Cash);
        Assert.Equal(0, house.loadableCash);
        Assert.Single(texts);
    }

    [Fact]
    public void New_workers_of_a_managed_shaft_set_off_when_the_first_worker_delivers()
    {
        var mine = MineFixture.WithShafts([1], m => m.ManageShaft(1));
        var shaft = mine.Shaft(1);
        Assert.True(shaft.HasManager);
        mine.Run(0.5);
        Assert.True(shaft.CorridorWorkerControllers[0].inAnimation);

        int level = 1;
        // No frame runs in this loop, so the first worker is still on the trip begun before it.
        // The counter follows the level for the comparison with the save at the end.
        while (shaft.CorridorWorkerControllers.Count < 2)
        {
            shaft.LevelUp(1);
            level++;
        }

        var added = shaft.CorridorWorkerControllers[^1];
        double box = shaft.CoinController.Cash;
        // Stops at the first change in the box. The new worker is checked before every frame, so
        // it cannot have left ahead of the delivery.
        for (int frame = 0; frame < 60 * 60 && shaft.CoinController.Cash == box; frame++)
        {
            Assert.False(added.inAnimation);
            mine.Game.Headless.Frame();
        }

        Assert.True(shaft.CoinController.Cash > box);
        // In the very frame of the delivery the manager has sent out both workers, the new one and
        // the one that has just returned.
        Assert.True(added.inAnimation);
        Assert.True(shaft.CorridorWorkerControllers[0].inAnimation);
        Assert.Equal(level, mine.Save.CorridorLevel[0]);
    }
}
