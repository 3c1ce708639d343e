/*
 * Assembles the mine's node tree once and wires its controllers together; the running behaviour
 * lives in the controllers. Build reads the current mine from the host's DataManager, creates the
 * MineController first, and hands it to the shaft column, elevator and warehouse so that they can
 * refer back to it. BuildElevator and BuildGround return their station controllers for the
 * MineController to hold, and share one helper for the level button and manager slot. The
 * controller is attached to its own node last, when its references are filled in.
 */
using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Engine.Scenes;
using Delvara.Engine.UI;
using Delvara.Game.Art;
using Delvara.Game.Data;
using Delvara.Game.UI;
using L = Delvara.Game.Mine.MineLayout;

namespace Delvara.Game.Mine;

/// <summary>
/// Builds the "Mine" scene: the scenery, the shaft column, the elevator and the warehouse in the
/// world, the counters and menus on the canvas, and the controller that runs it all.
/// </summary>
public static class MineScene
{
    /// <summary>
    /// Needs a scene that already has a host, and a host that already holds a DataManager: the
    /// null-forgiving operators below only silence the compiler and check neither.
    /// </summary>
    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var data = scene.Host!.Get<Core.DataManager>()!;
        var mine = data.CurrentMineSavegame;
        var continent = (ContinentType)mine.ContinentIndex;
        // The skin is looked up by continent and then by mine within it, so both saved indexes
        // must lie inside the table. The same name then dresses the scenery, the car's heap and
        // the ore pours.
        string ore = TextSprites.RESOURCE_SKIN[mine.ContinentIndex][mine.MineIndex];
        Node root = scene.Root;

        Node controllerNode = root.AddChild("MineController");
        // The step clock is set in the initializer because BuildElevator passes it to the
        // elevator's worker further down.
        var controller = new MineController { StepClock = new StepClock(scene.Host.Clock) };
        // The scenery draws from the controller's own Random, so the controller has to exist
        // before it. The list holds one skin, since a mine has a single ore here.
        MineScenery scenery = MineScenery.Build(root, continent, [ore], controller.Random);
        controller.Scenery = scenery;
        controller.Hud = MineHud.Build(scene.Canvas);

        // The column's origin lies 0.89 above the first band's middle, which cancels the 0.89 drop
        // of slot 0: that slot lands on FIRST_SHAFT_Y, moved by the world offset of -1.9.
        Node corridors = root.AddChild(new Node("Corridors") { LocalPosition = new Vector2(0f, L.CORRIDOR_ORIGIN_Y + L.WORLD_OFFSET_Y), SortingOrder = 10 });
        controller.CorridorController = corridors.AddBehaviour(new CorridorController { MineController = controller });
        controller.ElevatorController = BuildElevator(root, controller, continent, ore);
        controller.GroundController = BuildGround(root, controller);
        controller.ScrollCamera = controllerNode.AddBehaviour(new ScrollCamera());
        // Attached after the scenery, HUD, stations and camera are assigned, so anything the
        // controller does once it is on a node finds them set.
        controllerNode.AddBehaviour(controller);
    }

    private static ElevatorController BuildElevator(Node root, MineController mine, ContinentType continent, string ore)
    {
        // The group carries the world offset, so positions inside it are plain MineLayout values
        // and must not add the offset again.
        Node group = root.AddChild(new Node("Elevator") { LocalPosition = new Vector2(0f, L.WORLD_OFFSET_Y), SortingOrder = 20 });
        var elevator = group.AddBehaviour(new ElevatorController { MineController = mine });

        // ELEVATOR_REST_Y is measured from the middle of a shaft's band; adding SHAFT_FLOOR_Y
        // (-0.95) brings the car down to floor level. The node and the worker's originalY take
        // this same value and must stay equal.
        float restY = L.ELEVATOR_REST_Y + L.SHAFT_FLOOR_Y;
        var carSprite = new SpriteVisual(ArtNames.ELEVATOR_CAR) { Skin = "0" };
        carSprite.PlayAnimation(ANIMATION.IDLE);
        Node car = group.AddChild(new Node("Car")
        {
            LocalPosition = new Vector2(L.ELEVATOR_X, restY),
            Pivot = new Vector2(0.5f, 1f),
            Size = L.CAR_SIZE,
            Visual = carSprite,
            Active = false,
            SortingOrder = 2,
        });
        var heapSprite = new SpriteVisual(ArtNames.ORE_HEAP) { Skin = "0:" + ore };
        Node heap = car.AddChild(new Node("Heap") { LocalPosition = new Vector2(0f, 0.25f), Pivot = new Vector2(0.5f, 1f), Size = new Vector2(0.95f, 0.45f), Visual = heapSprite, Active = false });
        // Heights on the car count up from its floor: 1.45 for the car plus 0.3 puts the load's
        // amount at 1.75, above the progress bar at 1.5. The legendary position adds 0.25, giving
        // 2.0.
        var normal = new Vector2(0f, L.CAR_SIZE.Y + 0.3f);
        CoinController load = Widgets.Coin(car, "Load", normal, new Vector2(2.2f, 0.45f), mine.CurrentCoinTypeOfMine, L.WORLD_AMOUNT_TEXT);
        // Set before SetMoney(0), so that the flag is already in force when the zero amount
        // arrives.
        load.hideWhenNoCash = true;
        load.SetMoney(0);
        Node fromCorridor = car.AddChild(new Node("ResourceFromCorridor") { LocalPosition = new Vector2(0.75f, 0.55f), Size = new Vector2(0.5f, 0.7f), Rotation = -60f, Visual = new SpriteVisual(ArtNames.ORE_POUR) { Skin = ore } });
        Node toHouse = car.AddChild(new Node("ResourceToElevator") { Size = new Vector2(0.5f, 0.6f), Visual = new SpriteVisual(ArtNames.ORE_POUR) { Skin = ore } });
        Node bar = car.AddChild(new Node("ProgressBar") { LocalPosition = new Vector2(0f, L.CAR_SIZE.Y + 0.05f), Size = L.PROGRESS_SIZE, Visual = new ProgressBarVisual { CornerRadius = 0.1f, Padding = 0.04f }, Active = false });
        var worker = car.AddBehaviour(new ElevatorWorkerController
        {
            ElevatorController = elevator,
            CoinController = load,
            originalY = restY,
            Sprite = carSprite,
            ResourceBg = heap,
            ResourceBgSprite = heapSprite,
            ResourceToElevator = toHouse,
            ResourceFromCorridor = fromCorridor,
            CoinPositionNormal = normal,
            CoinPositionLegendary = normal + new Vector2(0f, 0.25f),
        });
        worker.ProgressBarController = bar.AddBehaviour(new ProgressBarController());
        // Worker and elevator refer to each other: the worker got the elevator in its initializer,
        // and the elevator can take the worker only now that it exists.
        elevator.ElevatorWorkerController = worker;

        CoinController house = Widgets.Coin(group, "HouseCash", L.HOUSE_CASH_POSITION, L.HOUSE_CASH_SIZE, mine.CurrentCoinTypeOfMine, L.WORLD_AMOUNT_TEXT + 0.06f);
        house.SetMoney(0);
        house.Node.Active = false;
        // Must be set before the pill is made: the pill reads this order and takes one less, 4, to
        // lie behind the amount.
        house.Node.SortingOrder = 5;

        // A dark pill behind the house's amount keeps it readable over the sky and the drifting clouds.
        Node pill = group.AddChild(new Node("HouseCashBack")
        {
            LocalPosition = L.HOUSE_CASH_POSITION,
            Size = new Vector2(L.HOUSE_CASH_SIZE.X * 0.85f, L.HOUSE_CASH_SIZE.Y * 1.2f),
            Visual = new PanelVisual(new Engine.Graphics.Color(0.1f, 0.06f, 0.03f, 0.6f), L.HOUSE_CASH_SIZE.Y * 0.6f),
            SortingOrder = house.Node.SortingOrder - 1,
        });
        // The pill is a sibling of the amount, not its child, so hiding the amount would not hide
        // it; the mirror gets the amount's node as its source for that.
        pill.AddBehaviour(new Visuals.ActiveMirror { Source = house.Node });
        elevator.ElevatorHouseCoinController = house;

        // Only Sand and Sakura have an animal of their own; any other continent value falls back
        // to the squirrel.
        string animal = continent switch
        {
            ContinentType.Sand => ArtNames.VOINUOC,
            ContinentType.Sakura => ArtNames.RONGROC,
            _ => ArtNames.SQUIRREL,
        };
        var animalSprite = new SpriteVisual(animal);
        elevator.Animal = group.AddChild(new Node("Animal") { LocalPosition = L.ANIMAL_POSITION, Pivot = new Vector2(0.5f, 1f), Size = L.ANIMAL_SIZE, Visual = animalSprite, SortingOrder = 3 });
        elevator.AnimalSprite = animalSprite;
        var pour = new SpriteVisual(ArtNames.ORE_POUR) { Skin = ore };
        elevator.MineResource = group.AddChild(new Node("MineResource") { LocalPosition = L.ORE_POUR_POSITION, Size = L.ORE_POUR_SIZE, Visual = pour, Active = false, SortingOrder = 3 });
        elevator.MineResourceSprite = pour;

        AddLevelButtonAndManagerSlot(group, elevator, L.ELEVATOR_LEVEL_POSITION, L.ELEVATOR_MANAGER_POSITION);
        // Linked last, when the worker's progress bar and the elevator's house, animal and pour
        // are in place.
        worker.Link(mine.StepClock);
        return elevator;
    }

    private static GroundController BuildGround(Node root, MineController mine)
    {
        // Same world offset as the elevator's group, with a sorting order one higher, 21 against
        // 20.
        Node group = root.AddChild(new Node("Ground") { LocalPosition = new Vector2(0f, L.WORLD_OFFSET_Y), SortingOrder = 21 });
        var ground = group.AddBehaviour(new GroundController { MineController = mine });
        ground.Workers = group.AddChild(new Node("Workers") { LocalPosition = L.GROUND_WORKER_ORIGIN, Active = false, SortingOrder = 2 });
        // Order 10 puts the texts over the workers (2), the manager slot (4) and the level button
        // (6) of this group.
        ground.FloatingTexts = group.AddChild(new Node("FloatingTexts") { SortingOrder = 10 });
        AddLevelButtonAndManagerSlot(group, ground, L.GROUND_LEVEL_POSITION, L.GROUND_MANAGER_POSITION);
        return ground;
    }

    /// <summary>A surface station's level button and manager slot, both hidden until the station is shown.</summary>
    private static void AddLevelButtonAndManagerSlot(Node group, SurfaceStationController station, Vector2 levelPosition, Vector2 managerPosition)
    {
        station.LevelTextController = LevelTextController.Create(group, "LevelButton", levelPosition, L.LEVEL_BUTTON_SIZE);
        station.LevelTextController.Node.Active = false;
        station.LevelTextController.Node.SortingOrder = 6;
        // Kept on the station because this is the node a MineSceneHooks subscriber attaches a
        // manager slot to when the station is set up.
        station.ManagerSlot = group.AddChild(new Node("ManagerSlot")
        {
            LocalPosition = managerPosition,
            Pivot = new Vector2(0.5f, 1f),
            Size = L.MANAGER_SIZE,
            Visual = new SpriteVisual(ArtNames.MANAGER_EMPTY),
            Active = false,
            SortingOrder = 4,
        });
    }
}
