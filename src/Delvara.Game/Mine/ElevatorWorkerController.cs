/*
 * Drives the elevator car through its round trip as a chain of timed steps. StartCollecting leads
 * to GoToNextCorridor, Collect and OnCollectEachCorridor, which repeat for each shaft until the
 * car is full or the last shaft is done; then MoveBackToTop, TransferToElevatorHouse and
 * OnCompleteCollecting finish the trip. Link has to run first, since it creates the mover that
 * times the steps, and Update advances it. The model's CurrentTier tells which shaft the car is
 * at, and inAnimation keeps a tap from starting a second trip.
 */
using System.Globalization;
using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Game.Data;
using Delvara.Game.Entities.Elevator;
using Delvara.Game.UI;

namespace Delvara.Game.Mine;

/// <summary>
/// The elevator car's trip: down the shaft stopping at every bought shaft in turn, loading from each
/// box until full or past the last shaft, back up, and unloading into the elevator house.
/// </summary>
public sealed class ElevatorWorkerController : MineBehaviour
{
    public const float TO_HOUSE_RISE = 3f;
    public const float TO_HOUSE_SECONDS = 1f;
    public const float TO_HOUSE_MIN_SECONDS = 0.5f;
    /// <summary>
    /// Smallest filled share at which the heap shows: with a capacity of 500, it appears from a
    /// load of 10.
    /// </summary>
    public const double HEAP_MIN_FILL = 0.02;
    public const float WAVE_SECONDS = 0.45f;

    private StepMover _mover = null!;
    private bool _pouring;
    private float _waveLeft;
    private float _pourTime;

    public ElevatorController ElevatorController { get; internal set; } = null!;

    public ElevatorModel ElevatorModel => ElevatorController.ElevatorModel;

    /// <summary>The car's load.</summary>
    public CoinController CoinController { get; internal set; } = null!;

    /// <summary>
    /// Fixed when loading starts and booked when it ends, so cash mined into the box meanwhile
    /// stays there.
    /// </summary>
    public double cashFromCurrentTier { get; private set; }

    public bool inAnimation { get; private set; }

    public float originalY { get; internal set; }

    public SpriteVisual Sprite { get; internal set; } = null!;

    public Node ResourceBg { get; internal set; } = null!;

    public SpriteVisual ResourceBgSprite { get; internal set; } = null!;

    public Node ResourceToElevator { get; internal set; } = null!;

    public Node ResourceFromCorridor { get; internal set; } = null!;

    public Vector2 CoinPositionNormal { get; internal set; }

    public Vector2 CoinPositionLegendary { get; internal set; }

    public ProgressBarController ProgressBarController { get; internal set; } = null!;

    public StepRunner Step => _mover.Step;

    internal void Link(StepClock clock)
    {
        _mover = new StepMover(clock);
        Node.AddBehaviour(new WorldTap { OnTap = OnTap });
        ResourceToElevator.Active = false;
        ResourceFromCorridor.Active = false;
    }

    public void OnTap()
    {
        PlaySound(MineSounds.CLICK);
        CheckStartWork();
    }

    public void CheckStartWork()
    {
        GameController.TutorialController?.RemoveTutorial(MineTutorials.WORKER_ELEVATOR);
        if (!inAnimation)
        {
            StartCollecting();
        }
    }

    public void StartCollecting()
    {
        inAnimation = true;
        // GoToNextCorridor adds one before it moves, so the first stop is tier 1.
        ElevatorModel.CurrentTier = 0;
        GoToNextCorridor();
    }

    public void GoToNextCorridor()
    {
        ElevatorModel.CurrentTier += 1;
        // Tier 1 lies one first distance below the top; tier 3 lies two further shaft distances
        // below that.
        float y = originalY - SCENE_CONST.firstCorridorDistance - (SCENE_CONST.eachCorridorDistance * (ElevatorModel.CurrentTier - 1));
        // The speed counts shafts per second: at 0.5, each leg takes 2 seconds, including the
        // first, whatever its distance.
        MoveTo(y, 1 / ElevatorModel.SpeedStat.Value, Collect);
    }

    public void Collect()
    {
        PlayWave();
        CorridorLevelController? shaft = ElevatorController.MineController.CorridorController.GetLevel(ElevatorModel.CurrentTier);
        double boxCash = shaft?.CoinController.Cash ?? 0;
        // Takes what fits: with capacity 100, 70 on board and 50 in the box, it loads 30. A
        // missing shaft counts as an empty box.
        cashFromCurrentTier = Math.Min(ElevatorModel.CapacityStat.Value - CoinController.Cash, boxCash);
        // A car loaded beyond its capacity would give a negative amount, and with it a negative
        // loading time and cash flowing back into the box.
        cashFromCurrentTier = Math.Max(cashFromCurrentTier, 0);
        float d = (float)(cashFromCurrentTier / ElevatorModel.LoadingPerSecondStat.Value);
        ProgressBarController.Run(d);
        if (cashFromCurrentTier > 0)
        {
            shaft?.ElevatorStartCollect(d);
        }

        _mover.Wait(d, OnCollectEachCorridor);
    }

    public void OnCollectEachCorridor()
    {
        CoinController.AddCash(cashFromCurrentTier);
        SetResourceBg();
        if (ElevatorController.MineController.CorridorController.GetLevel(ElevatorModel.CurrentTier) is { } shaft)
        {
            // The box loses exactly what the car gained, and only now, so its cash stays visible
            // while loading.
            shaft.CoinController.UseCash(cashFromCurrentTier);
            if (shaft.CoinController.Cash == 0)
            {
                shaft.View.BoxOre.Active = false;
            }
            else
            {
                shaft.UpdateBoxOre();
            }
        }

        // With room left and shafts below, the car goes on; a full car skips the remaining shafts.
        if (CoinController.Cash < ElevatorModel.CapacityStat.Value && ElevatorModel.CurrentTier < ElevatorController.MineController.CorridorController.NumberActiveCorridor)
        {
            GoToNextCorridor();
        }
        else
        {
            MoveBackToTop();
        }
    }

    public void MoveBackToTop() => MoveTo(originalY, ElevatorModel.SecondsToDriveFromCurrentCorridorToTop, TransferToElevatorHouse);

    public void TransferToElevatorHouse()
    {
        PlayWave();
        float u = (float)(CoinController.Cash / ElevatorModel.LoadingPerSecondStat.Value);
        ProgressBarController.Run(u);
        // A short unloading shows no pour: at 100 per second, a load of 50 takes exactly 0.5
        // seconds and stays without, while 200 pours for 2 seconds.
        if (u > TO_HOUSE_MIN_SECONDS)
        {
            _pouring = true;
            _pourTime = 0f;
            ResourceToElevator.Active = true;
        }

        _mover.Wait(u, OnCompleteCollecting);
    }

    public void OnCompleteCollecting()
    {
        // Must be cleared before StartCollecting below, which sets it again for the next trip.
        inAnimation = false;
        _pouring = false;
        ResourceToElevator.Active = false;
        // Moves the load into the house and empties the car, so it has to come before a manager's
        // next trip, which would otherwise start with the old load.
        ElevatorController.CompleteCollect();
        if (ElevatorController.HasManager)
        {
            StartCollecting();
        }
    }

    public void SetResourceBg()
    {
        double f = CoinController.Cash / ElevatorModel.CapacityStat.Value;
        ResourceBg.Active = f >= HEAP_MIN_FILL;
        // Three heap sizes, one per third of the capacity: a load of 45 out of 90 is half full and
        // gives size 1, which is joined with the ore's skin name.
        int fill = f < 1.0 / 3 ? 0 : f < 2.0 / 3 ? 1 : 2;
        ResourceBgSprite.Skin = fill.ToString(CultureInfo.InvariantCulture) + ":" + ElevatorController.MineController.OreSkin;
    }

    public override void Update(float deltaTime)
    {
        _mover.Update();

        if (_waveLeft > 0f)
        {
            _waveLeft -= deltaTime;
            if (_waveLeft <= 0f)
            {
                Sprite.PlayAnimation(ANIMATION.IDLE);
            }
        }

        if (_pouring)
        {
            // The remainder makes the rise repeat: halfway through a second the ore is at 1.5, and
            // after a full second it starts again from the bottom.
            _pourTime = (_pourTime + deltaTime) % TO_HOUSE_SECONDS;
            ResourceToElevator.LocalPosition = new Vector2(0f, TO_HOUSE_RISE * _pourTime / TO_HOUSE_SECONDS);
        }
    }

    /// <summary>The operator waves once, then idles.</summary>
    private void PlayWave()
    {
        Sprite.PlayAnimation(null);
        Sprite.PlayAnimation(ANIMATION.WAVE, loop: false);
        _waveLeft = WAVE_SECONDS;
    }

    private void MoveTo(float y, double seconds, Action next) => _mover.MoveTo(Node, new Vector2(Node.LocalPosition.X, y), seconds, next);
}
