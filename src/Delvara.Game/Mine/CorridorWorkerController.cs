/*
 * Runs a miner's trip as a chain of timed steps: StartMining, StartDigging, StartWalkBack,
 * OnCompleteMining. Each step hands the next to the mover as a callback, and the inherited Update
 * drives the mover. The shaft's level controller decides when work starts, shows the digging
 * progress and receives the load at the end. The current step is recorded in the worker's model,
 * while inAnimation tells whether a trip is under way or waiting to begin.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Game.Art;
using Delvara.Game.Entities.Corridor;

namespace Delvara.Game.Mine;

/// <summary>
/// One miner of a shaft: walks from the storage box to the rock face, digs until his load is full,
/// walks back and drops the load into the box. Every step lasts what the worker's model says at
/// the moment the step starts.
/// </summary>
public sealed class CorridorWorkerController : CrewWorkerController
{
    public const float OTHER_WORKER_TINT = 0.8f;
    /// <summary>
    /// Seconds between the starts of neighbouring workers: index 2 sets off 1 second after index 0.
    /// </summary>
    public const float START_DELAY_STEP = 0.5f;

    public CorridorWorkerModel CorridorWorkerModel { get; private set; } = null!;

    public CorridorLevelController CorridorLevelController { get; private set; } = null!;

    /// <summary>
    /// Offset from originalX, added at both ends of the walk so that the miners keep their spacing
    /// at the box and at the rock.
    /// </summary>
    public float corridorDeltaX { get; set; }

    public float corridorLength { get; set; }

    public float delayTime { get; set; }

    public string digAnimation { get; set; } = ANIMATION.DIG;

    /// <summary>Whether state changes first play a short transition; the shaft template leaves it off.</summary>
    public bool useTransition { get; set; }

    public CorridorWorkerState CorridorWorkerState
    {
        get => CorridorWorkerModel.CorridorWorkerState;
        set => CorridorWorkerModel.CorridorWorkerState = value;
    }

    public static CorridorWorkerController Create(Node workers, CorridorLevelController level, CorridorWorkerModel model, int index, StepClock clock)
    {
        Vector2 size = new(MineLayout.MINER_SIZE.X / MineLayout.CREW_STRETCH, MineLayout.MINER_SIZE.Y);
        var sprite = new SpriteVisual(ArtNames.DWARF_MINER);
        Node node = AddWorkerNode(workers, index, sprite, size);
        var worker = node.AddBehaviour(new CorridorWorkerController
        {
            CorridorWorkerModel = model,
            CorridorLevelController = level,
            Sprite = sprite,
            Index = index,
            Mover = new StepMover(clock),
        });
        node.AddBehaviour(new WorldTap { OnTap = worker.OnTap });
        return worker;
    }

    /// <summary>Puts the worker at its place in a crew of <paramref name="count"/>.</summary>
    public void SetPlace(int count)
    {
        // In a crew of three, index 0 gets offset 0, index 1 gets +2/3 of the maximum and index 2
        // gets -2/3. The offset depends on the crew size, so it has to be set again when the crew
        // grows.
        corridorDeltaX = PlaceInCrew(count, Data.SCENE_CONST.corridorMaxDeltaX);
        delayTime = START_DELAY_STEP * Index + CorridorLevelController.workerDelayTime;
        float shade = Index == 0 ? 1f : OTHER_WORKER_TINT;
        Node.Tint = new Color(shade, shade, shade);
        // A busy miner isn't moved, as that would make him jump in mid-trip. He takes up the new
        // offset when his next walk computes its target.
        if (!inAnimation)
        {
            Node.LocalPosition = new Vector2(originalX + corridorDeltaX, 0f);
        }
    }

    public void OnTap()
    {
        PlaySound(MineSounds.CLICK);
        // Only a tap on a resting shaft marks the miner as clicked; during work that would
        // overwrite the state of a running step.
        if (!CorridorLevelController.isWorking)
        {
            CorridorWorkerState = CorridorWorkerState.Clicked;
        }

        CorridorLevelController.CheckStartWork();
    }

    public override void StartWithDelay() => BeginAfter(delayTime, StartMining);

    internal override void StartTrip() => StartMining();

    public void StartMining()
    {
        // BeginAfter has already set this for a delayed start, but StartTrip comes here directly.
        inAnimation = true;
        CorridorWorkerState = CorridorWorkerState.WalkingFromStorageToStones;
        GameController.TutorialController?.RemoveTutorial(MineTutorials.WORKER_CORRIDOR);
        Sprite.FlipX = false;
        Sprite.PlayAnimation(ANIMATION.WALK);
        WalkTo(originalX + corridorDeltaX + corridorLength, CorridorWorkerModel.SecondsOneWayStat.Value, StartDigging);
    }

    public void StartDigging()
    {
        CorridorWorkerState = CorridorWorkerState.WorkingOnStones;
        Sprite.PlayAnimation(digAnimation);
        // The bonus factor only speeds up the animation, and never slows it below normal. The
        // length of the dig comes from the model's stat below.
        double factor = CorridorLevelController.CorridorModel.BonusContainer.TotalGainPerSecondFactor;
        Sprite.Speed = factor > 1 ? (float)factor : 1f;
        // Read once, so the progress bar and the wait last equally long even if the stat changes
        // during the dig.
        float d = (float)CorridorWorkerModel.SecondsTillCapacityReachedStat.Value;
        CorridorLevelController.RunProgressBar(d);
        Mover.Wait(d, StartWalkBack);
    }

    public void StartWalkBack()
    {
        Sprite.FlipX = true;
        CorridorWorkerState = CorridorWorkerState.WalkingFromStonesToStorage;
        // Undoes the dig's speed-up, which would otherwise carry over to the walking and idle
        // animations.
        Sprite.Speed = 1f;
        Sprite.PlayAnimation(ANIMATION.WALK_BAG);
        CorridorLevelController.OnWorkerWalkBack();
        WalkTo(originalX + corridorDeltaX, CorridorWorkerModel.SecondsOneWayStat.Value, OnCompleteMining);
    }

    public void OnCompleteMining()
    {
        // The flag and state are reset before the level is told, because a new trip begun from
        // that call sets both again and must not be overwritten.
        inAnimation = false;
        Sprite.FlipX = false;
        CorridorWorkerState = CorridorWorkerState.Idle;
        Sprite.PlayAnimation(ANIMATION.IDLE);
        CorridorLevelController.OnWorkerComplete(this, CorridorWorkerModel.CapacityStat.Value);
    }

    /// <summary>Gives the worker a skin and dig animation; one digging now restarts its dig.</summary>
    public void SetSkin(string skin, string dig)
    {
        if (Sprite.Skin == skin && digAnimation == dig)
        {
            return;
        }

        Sprite.Skin = skin;
        digAnimation = dig;
        // A dig animation is otherwise picked only when a dig starts, so a miner in mid-dig would
        // keep the old one until his next trip.
        if (CorridorWorkerState == CorridorWorkerState.WorkingOnStones)
        {
            Sprite.PlayAnimation(null);
            Sprite.PlayAnimation(digAnimation);
        }
    }
}
