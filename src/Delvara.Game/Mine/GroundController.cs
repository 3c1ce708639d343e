/*
 * Runs the warehouse station: it builds the crew, starts its shifts and turns delivered loads into
 * cash. Showing the station for the first time adds one worker and restores the saved level, and
 * OnLevelSet adds more until the crew matches the model's stat. Workers report back through
 * OnWorkerComplete, which pays out the load and lets the crew decide on the next trip.
 * CheckWorkerLoading links the crew to the elevator house, whose animation stops when nobody
 * loads.
 */
using Delvara.Engine.Nodes;
using Delvara.Game.Entities.Ground;
using Delvara.Game.Entities.Upgrade;

namespace Delvara.Game.Mine;

/// <summary>
/// The warehouse: its crew carries the ore from the elevator house into the warehouse, where each
/// load becomes the continent's cash (times the running boosts) and restarts the idle clock.
/// </summary>
public sealed class GroundController : SurfaceStationController
{
    private readonly WorkerCrew<GroundWorkerController> _workers = new();

    public GroundModel GroundModel => MineController.MineModel.GroundModel;

    public IReadOnlyList<GroundWorkerController> GroundWorkerControllers => _workers;

    public bool isWorking => _workers.IsWorking;

    public Node Workers { get; internal set; } = null!;

    /// <summary>Where the rising copies of delivered loads live.</summary>
    public Node FloatingTexts { get; internal set; } = null!;

    protected override StationModel Station => GroundModel;

    protected override int SavedLevel
    {
        get => MineSavegame.GroundLevel;
        set => MineSavegame.GroundLevel = value;
    }

    protected override bool HasSavedManager => MineSavegame.GroundManagerSavegame is not null;

    protected override string ManagerSkin => "executive";

    public void CheckShowWorker() => Show(Workers);

    public void AddWorker()
    {
        int index = _workers.Count;
        GroundWorkerController worker = GroundWorkerController.Create(Workers, this, GroundModel.AddWorkerModel(), index, MineController.StepClock);
        worker.originalX = 0f;
        _workers.Add(worker);
        // The whole crew is placed again, since each worker's offset and sorting order depend on
        // the crew size.
        foreach (GroundWorkerController w in _workers)
        {
            w.SetPlace(_workers.Count);
        }

        SetSkinWorker();
    }

    public override void SetSkinWorker()
    {
        int idx = ANIMATION.CardIndex(SavegameData.CurrentActiveGroundCard);
        (string idle, string walk) = ANIMATION.GroundAnimations(idx);
        foreach (GroundWorkerController worker in _workers)
        {
            worker.SetSkin(ANIMATION.WORKER_SKIN[idx], idle, walk);
        }
    }

    public void CheckStartWork() => _workers.StartShift();

    /// <summary>A worker has unloaded: its load, times the boosts, becomes cash, and the idle clock restarts.</summary>
    public void OnWorkerComplete(GroundWorkerController worker)
    {
        // Read before the load is reset to zero, or nothing would be paid out.
        double cash = worker.CoinController.Cash;
        worker.CoinController.SetMoney(0);
        // Without a boost controller the load counts once; with a factor of 2, a load of 200 pays
        // 400.
        double factor = GameController.BoostController?.TotalBoostFactor ?? 1;
        AddCash(cash * factor);
        MineSavegame.MineLastTimeVisit = Core.TimeUtils.NowTicks(Host.WallClock);
        // Comes last, so that the old load is settled before the worker can be sent on another
        // trip.
        _workers.OnTripDone(worker, HasManager);
    }

    public void CheckWorkerLoading()
    {
        // One worker still loading is enough to keep the ore pouring.
        foreach (GroundWorkerController worker in _workers)
        {
            if (worker.GroundWorkerState == GroundWorkerState.Loading)
            {
                return;
            }
        }

        MineController.ElevatorController.StopSquirrelAnimation();
    }

    public override void OnClickLevelUp() => MineController.UpgradeOpener?.OpenGroundUpgrade(this);

    protected override void StartWork() => CheckStartWork();

    protected override void OnLevelSet()
    {
        // Grows the crew only: with one worker and a stat of 3 it adds two, while a lower stat
        // removes nobody.
        while (_workers.Count < GroundModel.NumberOfWorkersStat.Value)
        {
            AddWorker();
        }
    }

    protected override void OnShownFirstTime()
    {
        CheckUpgradable();
        // The first worker is added before the level is restored, so the crew already has a lead
        // for the tutorial below to point at.
        AddWorker();
        RestoreSavedLevel();
        MineSceneHooks.Of(Host).RaiseGroundShown(this);
        InitManager();
        // The count is checked first, because a save without shafts has no entry 0 to read.
        if (MineSavegame.CorridorLevel.Count > 0 && MineSavegame.CorridorLevel[0] <= 1 && MineSavegame.GroundManagerSavegame is null)
        {
            GameController.TutorialController?.CreateTutorial(MineTutorials.WORKER_GROUND, _workers[0].Node, false, 1.7f, true, 1.3f);
        }
    }
}
