using Delvara.Engine.Nodes;
using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Core.Storage;
using Delvara.Game.Mine;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.Mine;

/// <summary>A running mine scene on the headless host, with short-hands to reach its stations.</summary>
internal sealed class MineFixture
{
    private MineFixture(TestGame game)
    {
        Game = game;
    }

    public TestGame Game { get; }

    public MineController Mine => (MineController)Game.Controller.MineController!;

    public MineSavegame Save => Game.Data.CurrentMineSavegame;

    public CorridorLevelController Shaft(int tier) => Mine.CorridorController.GetLevel(tier) ?? throw new InvalidOperationException($"No slot for tier {tier}.");

    public int Slots => Mine.CorridorController.CorridorLevelControllers.Count;

    public ElevatorWorkerController Car => Mine.ElevatorController.ElevatorWorkerController;

    public double Cash
    {
        get => Game.Data.Cash;
        set => Game.Data.Cash = value;
    }

    public static MineFixture NewGame() => new(TestGame.BootToMine());

    /// <summary>
    /// Boots a game whose save is first shaped by <paramref name="prepare"/>, as if saved by an earlier run;
    /// <paramref name="onOpen"/> sees the mine controller before the scene sets itself up.
    /// </summary>
    public static MineFixture WithSave(Action<SavegameData> prepare, Engine.Hosting.ManualClock? clock = null, Action<MineController>? onOpen = null)
    {
        var store = new InMemoryKeyValueStore();
        TestGame first = TestGame.Boot(store, clock);
        prepare(first.Data.SavegameData);
        first.Data.Savegame();
        clock ??= new Engine.Hosting.ManualClock(first.Clock.GetUtcNow());
        if (onOpen is null)
        {
            return new MineFixture(TestGame.BootToMine(store, clock));
        }

        TestGame game = TestGame.Boot(store, clock);
        MineSceneHooks.Of(game.Host).MineOpened += onOpen;
        game.Headless.Run(2.1);
        return new MineFixture(game);
    }

    /// <summary>A first mine whose save holds shafts at <paramref name="levels"/>, and more shaped by <paramref name="more"/>.</summary>
    public static MineFixture WithShafts(IEnumerable<int> levels, Action<MineSavegame>? more = null, Action<MineController>? onOpen = null) =>
        WithSave(
            data =>
            {
                MineSavegame mine = data.Mines[data.CurrentMine];
                mine.CorridorLevel = [.. levels];
                more?.Invoke(mine);
            },
            onOpen: onOpen);

    public Node Node(string path) => Game.Host.FindNode(path) ?? throw new InvalidOperationException($"No node at '{path}'.");

    public void Tap(string path) => Game.Headless.Tap(path);

    public void Run(double seconds) => Game.Headless.Run(seconds);

    /// <summary>Buys the last offered slot with cash and lets the purchase sequence finish.</summary>
    public void BuyNextShaft()
    {
        int tier = Slots;
        Cash = Math.Max(Cash, Shaft(tier).NewShaftPrice);
        Tap($"Mine/Corridors/Tier{tier}/InitGroup/ButtonNewShaft");
        Run(0.6);
    }
}

/// <summary>Save short-hands for the mine fixtures.</summary>
internal static class MineSaves
{
    /// <summary>Hires and assigns a manager to the shaft of <paramref name="tier"/>.</summary>
    public static void ManageShaft(this MineSavegame mine, int tier)
    {
        int order = mine.CorridorManagerDictionary.Count;
        mine.CorridorManagerDictionary[order] = new ManagerSavegame { BuyOrder = order, ManagerName = "Mine Shaft Manager #" + (order + 1) };
        mine.SetCorridorSavegame(tier, order);
        mine.CorridorManagerOrder = order + 1;
    }

    public static void ManageElevator(this MineSavegame mine)
    {
        mine.ElevatorManagerDictionary[0] = new ManagerSavegame { BuyOrder = 0, ManagerName = "Elevator Manager #1" };
        mine.ElevatorCurrentManager = 0;
        mine.ElevatorManagerOrder = 1;
    }

    public static void ManageGround(this MineSavegame mine)
    {
        mine.GroundManagerDictionary[0] = new ManagerSavegame { BuyOrder = 0, ManagerName = "Warehouse Manager #1" };
        mine.GroundCurrentManager = 0;
        mine.GroundManagerOrder = 1;
    }
}
