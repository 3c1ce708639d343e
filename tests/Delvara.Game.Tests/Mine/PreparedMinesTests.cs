/*
 * Opens saves shaped by PreparedMines and checks that the mines run by themselves. Most tests
 * shape the save data inside MineFixture.WithSave, which then boots a game from it; one goes
 * through PrepareStore and an ordinary boot instead. No test taps a station, so the work seen
 * after a few seconds comes from the managers in the save.
 */
using Delvara.Game.Mine;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.Mine;

/// <summary>The developer's prepared mines open as running, fully managed mines.</summary>
public sealed class PreparedMinesTests
{
    /// <summary>
    /// Slots exceed shafts by one when a next shaft is on offer, as with 24 and 25. Five shafts
    /// stay at five slots because the barrier comes first, and thirty is the last tier.
    /// </summary>
    [Theory]
    [InlineData(PreparedMines.MANAGED_5, 5, 5)]
    [InlineData(PreparedMines.DEEP, 24, 25)]
    [InlineData(PreparedMines.BUSIEST, 30, 30)]
    [InlineData(PreparedMines.SAND, 5, 5)]
    [InlineData(PreparedMines.SAKURA, 5, 5)]
    public void A_prepared_mine_opens_with_every_station_working(string name, int shafts, int slots)
    {
        var fixture = MineFixture.WithSave(data => PreparedMines.Shape(data, name));
        fixture.Run(5);
        var mine = fixture.Mine;

        Assert.Equal(shafts, mine.NumberActiveCorridor);
        Assert.Equal(slots, mine.CorridorController.CorridorLevelControllers.Count);
        // Take leaves out the slot that is offered but not bought, which has no manager and no
        // work.
        Assert.All(mine.CorridorController.CorridorLevelControllers.Take(shafts), shaft => Assert.True(shaft.isWorking && shaft.HasManager));
        Assert.True(mine.ElevatorController.ElevatorWorkerController.inAnimation);
        Assert.True(mine.GroundController.isWorking);
        Assert.True(fixture.Save.IdleCash > 0);
        Assert.True(mine.ScrollCamera.IsActive);
    }

    [Fact]
    public void The_barrier_mine_has_one_managed_shaft_and_the_cash_for_the_barrier_below_the_fifth()
    {
        var fixture = MineFixture.WithSave(data => PreparedMines.Shape(data, PreparedMines.BARRIER));
        fixture.Run(2);
        var mine = fixture.Mine;

        Assert.Equal(5, mine.NumberActiveCorridor);
        Assert.Equal(5, mine.CorridorController.CorridorLevelControllers.Count);
        // A manager on the first shaft alone sets this mine apart from the fully managed ones
        // above.
        Assert.Equal([true, false, false, false, false], mine.CorridorController.CorridorLevelControllers.Select(shaft => shaft.HasManager));
        // ActiveInHierarchy also fails when a parent of the button is hidden, which the button's
        // own flag would not show.
        Assert.True(fixture.Game.Host.FindNode("Mine/MileStoneLock/InitGroup/ButtonBreak")!.ActiveInHierarchy);
        Assert.True(fixture.Game.Data.Cash >= Delvara.Game.Data.MISC_PARAMS.MILESTONE_BREAK_COST[5]);
    }

    [Fact]
    public void A_prepared_store_opens_the_prepared_mine_on_the_next_boot()
    {
        var store = new Delvara.Game.Core.Storage.InMemoryKeyValueStore();
        var services = new Engine.Hosting.PlatformServices { Store = store, Assets = new Delvara.Game.Core.FileAssetProvider(RepositoryPaths.Assets) };
        PreparedMines.PrepareStore(services, new Engine.Hosting.ManualClock(TestGame.Start), PreparedMines.DEEP);

        // The store is all that passes from the preparation to this boot, so the shafts and the
        // level of 700 must have been written to it.
        var game = TestGame.BootToMine(store);
        var mine = (MineController)game.Controller.MineController!;
        Assert.Equal(24, mine.NumberActiveCorridor);
        Assert.Equal(700, mine.CorridorController.GetLevel(1)!.CorridorModel.Level);
    }

    /// <summary>
    /// A mistyped name must throw and not open some other mine unnoticed.
    /// </summary>
    [Fact]
    public void An_unknown_prepared_mine_is_refused() =>
        Assert.Throws<ArgumentException>(() => PreparedMines.Shape(TestGame.Boot().Data.SavegameData, "bottomless"));
}
