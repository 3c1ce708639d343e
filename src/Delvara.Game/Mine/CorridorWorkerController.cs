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
public sealed class CorridorWorkerController : MineBehaviour
{
    public const float OTHER_WORKER_TINT = 0.8f;
    public const float START_DELAY_STEP = 0.5f;

    private StepRunner _step = null!;
    private float _fromX;
    private float _toX;
    private bool _moving;

    public CorridorWorkerModel CorridorWorkerModel { get; private set; } = null!;

    public CorridorLevelController CorridorLevelController { get; private set; } = null!;

    public SpriteVisual Sprite { get; private set; } = null!;

    public float originalX { get; set; }

    public float corridorDeltaX { get; set; }

    public float corridorLength { get; set; }

    public float delayTime { get; set; }

    public bool inAnimation { get; private set; }

    public string digAnimation { get; set; } = ANIMATION.DIG;

    /// <summary>Whether state changes first play a short transition; the shaft template leaves it off.</summary>
    public bool useTransition { get; set; }

    public CorridorWorkerState CorridorWorkerState
    {
        get => CorridorWorkerModel.CorridorWorkerState;
        set => CorridorWorkerModel.CorridorWorkerState = value;
    }

    /// <summary>The worker's index in its crew.</summary>
    public int Index { get; private set; }

    public StepRunner Step => _step;

    public static CorridorWorkerController Create(Node workers, CorridorLevelController level, CorridorWorkerModel model, int index, StepClock clock)
    {
        Vector2 size = new(MineLayout.MINER_SIZE.X / MineLayout.CREW_STRETCH, MineLayout.MINER_SIZE.Y);
        var sprite = new SpriteVisual(ArtNames.DWARF_MINER);
        sprite.PlayAnimation(ANIMATION.IDLE);
        Node node = workers.AddChild(new Node("Worker" + index.ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            Size = size,
            Pivot = new Vector2(0.5f, 1f),
            Visual = sprite,
        });
        var worker = node.AddBehaviour(new CorridorWorkerController
        {
            CorridorWorkerModel = model,
            CorridorLevelController = level,
            Sprite = sprite,
            Index = index,
            _step = new StepRunner(clock),
        });
        node.AddBehaviour(new WorldTap { OnTap = worker.OnTap });
        return worker;
    }

    /// <summary>Puts the worker at its place in a crew of <paramref name="count"/>.</summary>
    public void SetPlace(int count)
    {
        float side = Index % 2 == 0 ? -2f : 2f;
        corridorDeltaX = side * Data.SCENE_CONST.corridorMaxDeltaX * ((Index + 1) / 2) / count;
        delayTime = START_DELAY_STEP * Index + CorridorLevelController.workerDelayTime;
        Node.SortingOrder = count - Index;
        float shade = Index == 0 ? 1f : OTHER_WORKER_TINT;
        Node.Tint = new Color(shade, shade, shade);
        if (!inAnimation)
        {
            Node.LocalPosition = new Vector2(originalX + corridorDeltaX, 0f);
        }
    }

    public void OnTap()
    {
        PlaySound(MineSounds.CLICK);
        if (!CorridorLevelController.isWorking)
        {
            CorridorWorkerState = CorridorWorkerState.Clicked;
        }

        CorridorLevelController.CheckStartWork();
    }

    public void StartWithDelay()
    {
        inAnimation = true;
        _moving = false;
        _step.Begin(delayTime, StartMining);
    }

    public void StartMining()
    {
        inAnimation = true;
        CorridorWorkerState = CorridorWorkerState.WalkingFromStorageToStones;
        GameController.TutorialController?.RemoveTutorial(MineTutorials.WORKER_CORRIDOR);
        Sprite.FlipX = false;
        Sprite.PlayAnimation(ANIMATION.WALK);
        MoveTo(originalX + corridorDeltaX + corridorLength, CorridorWorkerModel.SecondsOneWayStat.Value, StartDigging);
    }

    public void StartDigging()
    {
        CorridorWorkerState = CorridorWorkerState.WorkingOnStones;
        Sprite.PlayAnimation(digAnimation);
        double factor = CorridorLevelController.CorridorModel.BonusContainer.TotalGainPerSecondFactor;
        Sprite.Speed = factor > 1 ? (float)factor : 1f;
        float d = (float)CorridorWorkerModel.SecondsTillCapacityReachedStat.Value;
        CorridorLevelController.RunProgressBar(d);
        _moving = false;
        _step.Begin(d, StartWalkBack);
    }

    public void StartWalkBack()
    {
        Sprite.FlipX = true;
        CorridorWorkerState = CorridorWorkerState.WalkingFromStonesToStorage;
        Sprite.Speed = 1f;
        Sprite.PlayAnimation(ANIMATION.WALK_BAG);
        CorridorLevelController.OnWorkerWalkBack();
        MoveTo(originalX + corridorDeltaX, CorridorWorkerModel.SecondsOneWayStat.Value, OnCompleteMining);
    }

    public void OnCompleteMining()
    {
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
        if (CorridorWorkerState == CorridorWorkerState.WorkingOnStones)
        {
            Sprite.PlayAnimation(null);
            Sprite.PlayAnimation(digAnimation);
        }
    }

    public override void Update(float deltaTime)
    {
        _step.Update();
        if (_moving)
        {
            float x = _fromX + (_toX - _fromX) * _step.Progress;
            Node.LocalPosition = new Vector2(x, 0f);
        }
    }

    private void MoveTo(float x, double seconds, Action next)
    {
        _fromX = Node.LocalPosition.X;
        _toX = x;
        _moving = true;
        _step.Begin(seconds, () =>
        {
            _moving = false;
            Node.LocalPosition = new Vector2(_toX, 0f);
            next();
        });
    }
}
