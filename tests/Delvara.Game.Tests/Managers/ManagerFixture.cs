using Delvara.Engine.Nodes;
using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Data;
using Delvara.Game.Dialogs;
using Delvara.Game.Entities.Corridor;
using Delvara.Game.Managers;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.Managers;

/// <summary>A booted game in its mine scene, with helpers to put manager slots on stations.</summary>
internal sealed class ManagerFixture
{
    public ManagerFixture(TestGame? game = null)
    {
        Game = game ?? TestGame.BootToMine();
    }

    public TestGame Game { get; }

    public DataManager Data => Game.Data;

    public GameController Controller => Game.Controller;

    public DialogController Dialogs => Controller.DialogController;

    public MineSavegame Mine => Data.CurrentMineSavegame;

    public long Now => TimeUtils.NowTicks(Game.Clock);

    public double Cash
    {
        get => Data.Cash;
        set => Data.Cash = value;
    }

    /// <summary>A shaft model of the current mine, with its first miner.</summary>
    public CorridorModel Shaft(int tier)
    {
        var model = Controller.MineModels[Data.SavegameData.CurrentMine].GetCorridorModel(tier);
        if (model.Workers.Count == 0)
        {
            model.AddWorkerModel();
        }

        return model;
    }

    public CorridorManagerController AddCorridorSlot(int tier, IManagedStation station)
    {
        Node node = Game.Host.Scenes.GetScene(SCENE.MINE)!.Root.AddChild("ManagerSlot" + tier);
        var slot = node.AddBehaviour(new CorridorManagerController(station, tier));
        Frame();
        return slot;
    }

    public void Frame(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Game.Headless.Frame();
        }
    }

    public void Run(double seconds) => Game.Headless.Run(seconds);

    /// <summary>The open mine's controller.</summary>
    public Game.Mine.MineController MineController => (Game.Mine.MineController)Controller.MineController!;

    public Node Node(string path) => Game.Host.FindNode(path) ?? throw new InvalidOperationException($"No node at '{path}'.");

    /// <summary>Presses and releases on a node, as a finger would, and lets a dialog's opening settle.</summary>
    public void Tap(string path) => Tap(Node(path));

    public void Tap(Node node)
    {
        Game.Headless.Tap(node);
        Run(0.5);
    }
}
