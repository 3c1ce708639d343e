/*
 * Reads the live controllers and the current save and writes them as plain JSON values, changing
 * nothing in the game. Report works in two stages: the currencies need only a game with a
 * DataManager, while the rest also needs a mine controller that has not been destroyed. The
 * helpers build the nested objects for shafts, elevator, warehouse and menu, and Storage gives
 * shaft boxes and the elevator's house the same shape.
 */
using System.Text.Json.Nodes;
using Delvara.Engine.Hosting;
using Delvara.Engine.Scripting;
using Delvara.Game.Core;
using Delvara.Game.Data;
using Delvara.Game.UI;

namespace Delvara.Game.Mine;

/// <summary>
/// Adds the open mine to a state dump: the mine, the currencies, every shaft, the elevator, the
/// warehouse, the shown menu buttons and the camera. Nothing is added while no mine is open.
/// </summary>
public sealed class MineStateReporter : IStateReporter
{
    private readonly GameHost _host;

    public MineStateReporter(GameHost host)
    {
        _host = host;
    }

    public void Report(JsonObject state)
    {
        ArgumentNullException.ThrowIfNull(state);
        GameController? game = GameController.Of(_host);
        // The pattern covers both a missing game controller and a missing DataManager; in either
        // case the dump is left untouched.
        if (game?.DataManager is not { } data)
        {
            return;
        }

        // Written before the mine is checked, so the currencies appear even when no mine is open.
        state["currencies"] = new JsonObject
        {
            ["cash"] = data.Cash,
            ["grassCash"] = data.GrassCash,
            ["sandCash"] = data.SandCash,
            ["sakuraCash"] = data.SakuraCash,
            ["superCash"] = data.SuperCash,
        };
        // A destroyed controller may still be referenced after its scene is gone, so being
        // non-null is not enough.
        if (game.MineController is not MineController mine || mine.IsDestroyed)
        {
            return;
        }

        var save = data.CurrentMineSavegame;
        // Mixes two sources: the indexes, prestige and idle cash come from the save, the name,
        // shaft counts and idle offer from the running controllers. Without an idle offer the
        // lastIdleOffer key is still present, with a null value.
        state["mine"] = new JsonObject
        {
            ["continent"] = ((ContinentType)save.ContinentIndex).ToString(),
            ["continentIndex"] = save.ContinentIndex,
            ["index"] = save.MineIndex,
            ["mineOrder"] = save.MineOrder,
            ["prestige"] = save.PrestigeCount,
            ["name"] = mine.Hud.MineName.PlainText,
            ["idleCashPerSecond"] = save.IdleCash,
            ["lastVisitTicks"] = save.MineLastTimeVisit,
            ["boughtShafts"] = mine.NumberActiveCorridor,
            ["slots"] = mine.CorridorController.CorridorLevelControllers.Count,
            ["lastIdleOffer"] = mine.LastIdleOffer is { } offer
                ? new JsonObject { ["seconds"] = offer.Seconds, ["amount"] = offer.Amount, ["bonus"] = offer.Bonus }
                : null,
        };
        state["shafts"] = Shafts(mine);
        state["elevator"] = Elevator(mine.ElevatorController);
        state["warehouse"] = Warehouse(mine.GroundController);
        state["menu"] = Menu(mine);
        // Three decimals keep floating-point noise out of the dump: 1.23456 is reported as 1.235.
        state["camera"] = new JsonObject
        {
            ["y"] = Math.Round(mine.ScrollCamera.Y, 3),
            ["yLimit"] = Math.Round(mine.ScrollCamera.yLimit, 3),
            ["active"] = mine.ScrollCamera.IsActive,
        };
    }

    /// <summary>
    /// Lists locked slots along with bought shafts, in the column's order, so the array's length
    /// equals the mine's "slots" and not its "boughtShafts".
    /// </summary>
    private static JsonArray Shafts(MineController mine)
    {
        var shafts = new JsonArray();
        foreach (CorridorLevelController shaft in mine.CorridorController.CorridorLevelControllers)
        {
            // A slot not yet bought reports level 0 without its CorridorModel being read.
            var entry = new JsonObject
            {
                ["tier"] = shaft.Tier,
                ["bought"] = shaft.IsActiveMine,
                ["level"] = shaft.IsActiveMine ? shaft.CorridorModel.Level : 0,
                ["workers"] = shaft.CorridorWorkerControllers.Count,
                ["working"] = shaft.isWorking,
                ["manager"] = shaft.HasManager,
                ["box"] = Storage(shaft.CoinController),
            };
            // The keys depend on the state: a locked slot has its two prices and no arrows, a
            // bought shaft has arrows and no prices. Readers should look at "bought" first.
            if (!shaft.IsActiveMine)
            {
                entry["price"] = shaft.NewShaftPrice;
                entry["superCashPrice"] = shaft.SuperCashPrice;
            }
            else
            {
                entry["arrows"] = shaft.LevelTextController.ArrowCount;
            }

            shafts.Add(entry);
        }

        return shafts;
    }

    /// <summary>
    /// Cash is reported in two places: "load" is what the car carries, "house" what is held at the
    /// top. Both are read even while "shown" is false.
    /// </summary>
    private static JsonObject Elevator(ElevatorController elevator) => new()
    {
        ["shown"] = elevator.IsShown,
        ["level"] = elevator.ElevatorModel.Level,
        ["tier"] = elevator.ElevatorModel.CurrentTier,
        ["inTrip"] = elevator.ElevatorWorkerController.inAnimation,
        ["load"] = elevator.ElevatorWorkerController.CoinController.Cash,
        ["manager"] = elevator.HasManager,
        ["house"] = Storage(elevator.ElevatorHouseCoinController),
    };

    /// <summary>
    /// The states follow the order of the worker list, one for each worker, so their number matches
    /// "workers".
    /// </summary>
    private static JsonObject Warehouse(GroundController ground)
    {
        var workers = new JsonArray();
        foreach (GroundWorkerController worker in ground.GroundWorkerControllers)
        {
            workers.Add(worker.GroundWorkerState.ToString());
        }

        return new JsonObject
        {
            ["shown"] = ground.IsShown,
            ["level"] = ground.GroundModel.Level,
            ["workers"] = ground.GroundWorkerControllers.Count,
            ["working"] = ground.isWorking,
            ["manager"] = ground.HasManager,
            ["states"] = workers,
        };
    }

    /// <summary>
    /// Builds a new object on each call, which matters because a JsonNode can have only one parent.
    /// </summary>
    private static JsonObject Storage(CoinController coin) => new() { ["cash"] = coin.Cash, ["loadableCash"] = coin.loadableCash };

    private static JsonObject Menu(MineController mine)
    {
        var menu = new JsonObject();
        foreach ((string name, UIButtonController button) in mine.Hud.Buttons)
        {
            // Assigning through the indexer means a repeated name would overwrite the earlier
            // entry, where Add would throw.
            menu[name] = button.Node.ActiveInHierarchy;
        }

        return menu;
    }
}
