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

    public double Cash
    {
        get => Game.Data.Cash;
        set => Game.Data.Cash = value;
    }

    public static MineFixture NewGame() => new(TestGame.BootToMine());

    /// <summary>Boots a game whose save is first shaped by <paramref name="prepare"/>, as if saved by an earlier run.</summary>
    public static MineFixture WithSave(Action<SavegameData> prepare, Engine.Hosting.ManualClock? clock = null)
    {
        var store = new InMemoryKeyValueStore();
        TestGame first = TestGame.Boot(store, clock);
        prepare(first.Data.SavegameData);
        first.Data.Savegame();
        return new MineFixture(TestGame.BootToMine(store, clock ?? new Engine.Hosting.ManualClock(first.Clock.GetUtcNow())));
    }

    public Node Node(string path) => Game.Host.FindNode(path) ?? throw new InvalidOperationException($"No node at '{path}'.");

    public void Tap(string path) => Game.Headless.Tap(path);

    public void Run(double seconds) => Game.Headless.Run(seconds);

    /// <summary>Buys the last offered slot with cash and lets the purchase sequence finish.</summary>
    public void BuyNextShaft()
    {
        int tier = Mine.CorridorController.CorridorLevelControllers.Count;
        Cash = Math.Max(Cash, Shaft(tier).NewShaftPrice);
        Tap($"Mine/Corridors/Tier{tier}/InitGroup/ButtonNewShaft");
        Run(0.6);
    }
}
