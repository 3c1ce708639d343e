using Delvara.Game.Core.Storage;
using Delvara.Game.Mine;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.Mine;

/// <summary>The developer's prepared mines open as running, fully managed mines.</summary>
public sealed class PreparedMinesTests
{
    [Theory]
    [InlineData(PreparedMines.MANAGED_5, 5, 5)]
    [InlineData(PreparedMines.DEEP, 24, 25)]
    [InlineData(PreparedMines.BUSIEST, 30, 30)]
    public void A_prepared_mine_opens_with_every_station_working(string name, int shafts, int slots)
    {
        var store = new InMemoryKeyValueStore();
        var clock = new Engine.Hosting.ManualClock(TestGame.Start);
        TestGame first = TestGame.Boot(store, clock);
        PreparedMines.Shape(first.Data.SavegameData, name);
        first.Data.Savegame();

        TestGame game = TestGame.BootToMine(store, clock);
        game.Headless.Run(5);
        var mine = (MineController)game.Controller.MineController!;

        Assert.Equal(shafts, mine.NumberActiveCorridor);
        Assert.Equal(slots, mine.CorridorController.CorridorLevelControllers.Count);
        Assert.All(mine.CorridorController.CorridorLevelControllers.Take(shafts), shaft => Assert.True(shaft.isWorking && shaft.HasManager));
        Assert.True(mine.ElevatorController.ElevatorWorkerController.inAnimation);
        Assert.True(mine.GroundController.isWorking);
        Assert.True(game.Data.CurrentMineSavegame.IdleCash > 0);
        Assert.True(mine.ScrollCamera.IsActive);
    }

    [Fact]
    public void An_unknown_prepared_mine_is_refused() =>
        Assert.Throws<ArgumentException>(() => PreparedMines.Shape(TestGame.Boot().Data.SavegameData, "bottomless"));
}
