/*
 * Runs one worker's round trip as a chain of timed callbacks on a StepMover: StartMoving,
 * StartCollecting, StartMoveBack, TransferToWareHouse and OnCompleteCollecting, where each step
 * hands the next one to WalkTo or Mover.Wait. Create builds the node tree, and SetPlace supplies
 * the crew offset and start delay, both 0 until it runs. extractionCash carries the claimed amount
 * through the chain, and inAnimation marks a trip under way, so taps and re-placing leave a moving
 * worker's state and position alone. The last step reports to GroundController.
 */
using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Game.Art;
using Delvara.Game.Data;
using Delvara.Game.Entities.Formatting;
using Delvara.Game.Entities.Ground;
using Delvara.Game.UI;

namespace Delvara.Game.Mine;

/// <summary>
/// One warehouse worker: walks to the elevator house, claims and loads ore, walks back and unloads
/// it into the warehouse, where it becomes the continent's cash.
/// </summary>
public sealed class GroundWorkerController : CrewWorkerController
{
    public const float FLY_TEXT_RISE = 3f;
    public const float FLY_TEXT_SECONDS = 3f;
    /// <summary>
    /// Seconds between the starts of neighbouring workers, multiplied by Index in SetPlace.
    /// </summary>
    public const float START_DELAY_STEP = 0.7f;

    public GroundWorkerModel GroundWorkerModel { get; private set; } = null!;

    public GroundController GroundController { get; private set; } = null!;

    /// <summary>The worker's load; its display hides itself while the load is 0.</summary>
    public CoinController CoinController { get; private set; } = null!;

    /// <summary>
    /// Amount claimed on the current trip. It keeps its value after the trip, until the next
    /// StartCollecting overwrites it.
    /// </summary>
    public double extractionCash { get; private set; }

    /// <summary>
    /// Distance this worker stands to the left of originalX. Both ends of the walk are shifted by
    /// it, so the walking distance stays groundLength.
    /// </summary>
    public float groundDeltaX { get; private set; }

    public float delayTime { get; private set; }

    public string animationIdle { get; private set; } = ANIMATION.IDLE;

    public string animationWalk { get; private set; } = ANIMATION.WALK;

    /// <summary>
    /// The setter is public, but the trip methods overwrite it at each step; inAnimation, not this
    /// value, tells whether a trip is running.
    /// </summary>
    public GroundWorkerState GroundWorkerState { get; set; }

    public ProgressBarController ProgressBarController { get; private set; } = null!;

    public Node CarriedOre { get; private set; } = null!;

    public CoinController ElevatorHouseCoinController => GroundController.MineController.ElevatorController.ElevatorHouseCoinController;

    public static GroundWorkerController Create(Node workers, GroundController ground, GroundWorkerModel model, int index, StepClock clock)
    {
        // FlipX true is the look for facing the elevator house; it is cleared only for the walk
        // back.
        var sprite = new SpriteVisual(ArtNames.DWARF_CARRIER) { FlipX = true };
        Node node = AddWorkerNode(workers, index, sprite, MineLayout.CARRIER_SIZE);
        CoinController coin = Widgets.Coin(node, "Load", new Vector2(0f, MineLayout.CARRIER_SIZE.Y + 0.3f), new Vector2(2f, 0.45f), ground.CurrentCoinType, MineLayout.WORLD_AMOUNT_TEXT);
        coin.hideWhenNoCash = true;
        coin.SetMoney(0);

        // The crew walks in a bunch, so only the lead worker writes its load; the others show their sacks.
        coin.Node.Alpha = index == 0 ? 1f : 0f;
        // Starts hidden, is shown in StartMoveBack if something was loaded, and is hidden again
        // when the trip ends.
        Node ore = node.AddChild(new Node("Ore")
        {
            LocalPosition = new Vector2(0.2f, MineLayout.CARRIER_SIZE.Y * 0.55f),
            Size = new Vector2(0.4f, 0.4f),
            Visual = new SpriteVisual(ArtNames.ORE) { Skin = ground.MineController.OreSkin },
            Active = false,
        });
        Node bar = node.AddChild(new Node("ProgressBar")
        {
            LocalPosition = new Vector2(0f, MineLayout.CARRIER_SIZE.Y + 0.15f),
            Size = MineLayout.PROGRESS_SIZE,
            Visual = new Engine.UI.ProgressBarVisual { CornerRadius = 0.1f, Padding = 0.04f },
            Active = false,
        });
        var worker = node.AddBehaviour(new GroundWorkerController
        {
            GroundWorkerModel = model,
            GroundController = ground,
            CoinController = coin,
            Sprite = sprite,
            CarriedOre = ore,
            Index = index,
            Mover = new StepMover(clock),
        });
        // The bar sits on its own child node, so its controller is attached there and linked once
        // the worker exists.
        worker.ProgressBarController = bar.AddBehaviour(new ProgressBarController());
        node.AddBehaviour(new WorldTap { OnTap = worker.OnTap });
        return worker;
    }

    /// <summary>
    /// Called with the crew size. Index 0 starts at once, index 1 after 0.7 s and index 2 after 1.4
    /// s.
    /// </summary>
    public void SetPlace(int count)
    {
        groundDeltaX = PlaceInCrew(count, SCENE_CONST.groundMaxDeltaX);
        delayTime = START_DELAY_STEP * Index;
        // A worker on a trip is not moved, since that would make it jump; it takes the new offset
        // from its next WalkTo target.
        if (!inAnimation)
        {
            Node.LocalPosition = new Vector2(originalX - groundDeltaX, 0f);
        }
    }

    public void OnTap()
    {
        PlaySound(MineSounds.CLICK);
        // Clicked is set only on an idle worker; during a trip it would overwrite the current
        // phase, which SetSkin reads to choose the animation.
        if (!inAnimation)
        {
            GroundWorkerState = GroundWorkerState.Clicked;
        }

        GroundController.CheckStartWork();
    }

    /// <summary>
    /// Staggered start using the delay from SetPlace, whereas StartTrip leaves at once.
    /// </summary>
    public override void StartWithDelay() => BeginAfter(delayTime, StartMoving);

    internal override void StartTrip() => StartMoving();

    public void StartMoving()
    {
        inAnimation = true;
        GroundWorkerState = GroundWorkerState.WalkingToElevator;
        GameController.TutorialController?.RemoveTutorial(MineTutorials.WORKER_GROUND);
        Sprite.FlipX = true;
        Sprite.PlayAnimation(animationWalk);
        // The target lies groundLength to the left of the standing place, and StartCollecting runs
        // on arrival.
        WalkTo(originalX - groundDeltaX - SCENE_CONST.groundLength, GroundWorkerModel.SecondsOneWayStat.Value, StartCollecting);
    }

    public void StartCollecting()
    {
        GroundWorkerState = GroundWorkerState.Loading;
        Sprite.PlayAnimation(animationIdle);
        CoinController house = ElevatorHouseCoinController;
        // Takes the smaller of capacity and unclaimed cash, never below 0. With capacity 100 and
        // 60 loadable the claim is 60.
        extractionCash = Math.Max(0, Math.Min(GroundWorkerModel.CapacityStat.Value, house.loadableCash));
        // Reserves the amount now, so that a worker arriving during this loading time cannot claim
        // the same cash.
        house.loadableCash -= extractionCash;
        // Loading time in seconds: 60 claimed at 20 per second takes 3 s. An empty claim gives 0,
        // and the worker still goes on to walk back.
        float d = (float)(extractionCash / GroundWorkerModel.LoadingPerSecondStat.Value);
        ProgressBarController.Run(d);
        if (extractionCash > 0)
        {
            GroundController.MineController.ElevatorController.StartSquirrelAnimation(d);
        }

        Mover.Wait(d, StartMoveBack);
    }

    public void StartMoveBack()
    {
        GroundWorkerState = GroundWorkerState.WalkingToHouse;
        CoinController house = ElevatorHouseCoinController;
        // Lifts the reservation just before UseCash takes the same amount from the house. Without
        // this line the claimed cash would stay missing from loadableCash on top of that
        // withdrawal.
        house.loadableCash += extractionCash;
        house.UseCash(extractionCash);
        CoinController.AddCash(extractionCash);
        CarriedOre.Active = CoinController.Cash > 0;
        // Runs after the house has been debited and the load credited, so the check works on the
        // new amounts.
        GroundController.CheckWorkerLoading();
        Sprite.FlipX = false;
        Sprite.PlayAnimation(animationWalk);
        WalkTo(originalX - groundDeltaX, GroundWorkerModel.SecondsOneWayStat.Value, TransferToWareHouse);
    }

    public void TransferToWareHouse()
    {
        GroundWorkerState = GroundWorkerState.Unloading;
        Sprite.PlayAnimation(animationIdle);
        // Unloading lasts as long as loading did, unless LoadingPerSecondStat changed in between,
        // because the rate is read again here.
        float u = (float)(extractionCash / GroundWorkerModel.LoadingPerSecondStat.Value);
        ProgressBarController.Run(u);
        Mover.Wait(u, OnCompleteCollecting);
    }

    public void OnCompleteCollecting()
    {
        // Cleared before GroundController is told, so the worker already counts as idle when
        // OnWorkerComplete runs.
        inAnimation = false;
        Sprite.FlipX = true;
        Sprite.PlayAnimation(animationIdle);
        CarriedOre.Active = false;
        GroundWorkerState = GroundWorkerState.Waiting;
        if (CoinController.Cash > 0)
        {
            ShowFloatingLoad(CoinController.Cash);
        }

        // The load is still on CoinController at this point; nothing in this class empties it at
        // the end of a trip.
        GroundController.OnWorkerComplete(this);
    }

    /// <summary>Gives the worker the card's skin and animations; a worker walking keeps walking in the new look.</summary>
    public void SetSkin(string skin, string idle, string walk)
    {
        // Stored before the skin comparison, so with an unchanged skin new animation names still
        // apply from the next step that plays one.
        animationIdle = idle;
        animationWalk = walk;
        if (Sprite.Skin == skin)
        {
            return;
        }

        Sprite.Skin = skin;
        bool walking = GroundWorkerState is GroundWorkerState.WalkingToHouse or GroundWorkerState.WalkingToElevator;
        Sprite.PlayAnimation(walking ? animationWalk : animationIdle);
    }

    /// <summary>A copy of the load rises and fades: the amount, and while a boost runs its factor below.</summary>
    private void ShowFloatingLoad(double load)
    {
        // The text hangs under a separate parent rather than the worker, so it does not follow him
        // when he walks off again.
        Node parent = GroundController.FloatingTexts;
        var boost = GameController.BoostController;
        string text = CoinController.SignText(GroundController.CurrentCoinType) + " " + NumberFormatter.MinifyFormat(load);
        if (boost is not null && boost.HaveBoost)
        {
            text += "\n<color=#FFEB04>x " + NumberFormatter.MinifyIncomeFactor(boost.TotalBoostFactor) + " " + TextSprites.Tag(ArtNames.ICON_BOLT) + "</color>";
        }

        // Difference of the two positions, turning the worker's place into an offset from the
        // parent, plus the height at which the load label sits.
        Vector2 at = Node.Position - parent.Position + new Vector2(0f, MineLayout.CARRIER_SIZE.Y + 0.3f);
        Node copy = parent.AddChild(new Node("FloatingLoad")
        {
            LocalPosition = at,
            Size = new Vector2(2.4f, 1f),
            Visual = new Engine.UI.LabelVisual(text, MineLayout.WORLD_AMOUNT_TEXT) { Shadow = Theme.TextShadow, Wrap = false },
        });
        // This CoinController serves only to animate the copy; the worker's own load is untouched,
        // and the copy is destroyed when the rise ends.
        var fly = copy.AddBehaviour(new CoinController { tweenDuration = FLY_TEXT_SECONDS });
        fly.FlyUpAnimation(FLY_TEXT_RISE, destroyOncomplete: true);
    }
}
