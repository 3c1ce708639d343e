using Delvara.Engine.Nodes;
using Delvara.Game.Entities.Ground;
using Delvara.Game.Managers;

namespace Delvara.Game.Mine;

/// <summary>
/// The warehouse: its crew carries the ore from the elevator house into the warehouse, where each
/// load becomes the continent's cash (times the running boosts) and restarts the idle clock.
/// </summary>
public sealed class GroundController : MineBehaviour, IManagedStation
{
    private readonly List<GroundWorkerController> _workers = [];
    private bool _shown;
    private bool _levelButtonShown;
    private bool _managerSlotShown;

    public MineController MineController { get; internal set; } = null!;

    public GroundModel GroundModel => MineController.MineModel.GroundModel;

    public IReadOnlyList<GroundWorkerController> GroundWorkerControllers => _workers;

    public bool isWorking { get; private set; }

    public LevelTextController LevelTextController { get; internal set; } = null!;

    public Node ManagerSlot { get; internal set; } = null!;

    public Node Workers { get; internal set; } = null!;

    /// <summary>Where the rising copies of delivered loads live.</summary>
    public Node FloatingTexts { get; internal set; } = null!;

    public bool IsShown => _shown;

    public bool HasManager => GroundModel.isManagerActive;

    public void CheckShowWorker()
    {
        if (_shown)
        {
            return;
        }

        _shown = true;
        if (MineSavegame.GroundLevel == 0)
        {
            MineSavegame.GroundLevel = 1;
        }

        Workers.Active = true;
        ShowFirstTime();
    }

    public void ShowLevelButton()
    {
        _levelButtonShown = true;
        LevelTextController.Node.Active = _shown;
    }

    public void ShowManagerSlot()
    {
        _managerSlotShown = true;
        ManagerSlot.Active = _shown;
    }

    public void AddWorker()
    {
        int index = _workers.Count;
        GroundWorkerController worker = GroundWorkerController.Create(Workers, this, GroundModel.AddWorkerModel(), index, MineController.StepClock);
        worker.originalX = 0f;
        _workers.Add(worker);
        foreach (GroundWorkerController w in _workers)
        {
            w.SetPlace(_workers.Count);
        }

        SetSkinWorker();
    }

    public void SetLevel(int level)
    {
        GroundModel.Level = level;
        LevelTextController.SetLevel(level);
        MineSavegame.GroundLevel = level;
        MineController.UpdateIdleCash();
        CheckUpgradable();
        while (_workers.Count < GroundModel.NumberOfWorkersStat.Value)
        {
            AddWorker();
        }
    }

    public void LevelUp(int levelOffset)
    {
        int level = GroundModel.Level + levelOffset;
        double superCash = GroundModel.SuperCashGainInRange(GroundModel.Level, levelOffset);
        if (superCash > 0)
        {
            AddSuperCash(superCash);
        }

        LevelTextController.StopFlash();
        SetLevel(level);
    }

    public void CheckUpgradable()
    {
        if (_shown)
        {
            LevelTextController.SetUpgradable(GroundModel.GetMaxAffordableNumbersOfLevelsToUpgrade(Cash));
        }
    }

    public void SetSkinWorker()
    {
        int idx = ANIMATION.CardIndex(SavegameData.CurrentActiveGroundCard);
        (string idle, string walk) = ANIMATION.GroundAnimations(idx);
        foreach (GroundWorkerController worker in _workers)
        {
            worker.SetSkin(ANIMATION.WORKER_SKIN[idx], idle, walk);
        }
    }

    public void InitManager()
    {
        if (ManagerSlot.GetBehaviour<IManagerSlot>() is { } slot)
        {
            slot.InitManager();
            return;
        }

        bool saved = MineSavegame.GroundManagerSavegame is not null;
        GroundModel.isManagerActive = saved;
        if (ManagerSlot.Visual is SpriteVisual sprite)
        {
            sprite.SpriteName = saved ? Art.ArtNames.MANAGER : Art.ArtNames.MANAGER_EMPTY;
            sprite.Skin = saved ? "executive" : null;
        }

        if (saved)
        {
            CheckStartWork();
        }
    }

    public void CheckStartWork()
    {
        if (isWorking)
        {
            return;
        }

        isWorking = true;
        foreach (GroundWorkerController worker in _workers)
        {
            if (!worker.inAnimation)
            {
                worker.StartWithDelay();
            }
        }
    }

    /// <summary>A worker has unloaded: its load, times the boosts, becomes cash, and the idle clock restarts.</summary>
    public void OnWorkerComplete(GroundWorkerController worker)
    {
        double cash = worker.CoinController.Cash;
        worker.CoinController.SetMoney(0);
        double factor = GameController.BoostController?.TotalBoostFactor ?? 1;
        AddCash(cash * factor);
        MineSavegame.MineLastTimeVisit = Core.TimeUtils.NowTicks(Host.WallClock);
        if (HasManager)
        {
            worker.StartMoving();
            if (worker.Index == 0)
            {
                isWorking = false;
                CheckStartWork();
            }

            return;
        }

        foreach (GroundWorkerController w in _workers)
        {
            if (w.inAnimation)
            {
                return;
            }
        }

        isWorking = false;
    }

    public void CheckWorkerLoading()
    {
        foreach (GroundWorkerController worker in _workers)
        {
            if (worker.GroundWorkerState == GroundWorkerState.Loading)
            {
                return;
            }
        }

        MineController.ElevatorController.StopSquirrelAnimation();
    }

    bool IManagedStation.isManagerActive
    {
        get => GroundModel.isManagerActive;
        set => GroundModel.isManagerActive = value;
    }

    void IManagedStation.SetBonusContainer(int effectID, int managerID) => GroundModel.SetBonusContainer(effectID, managerID);

    void IManagedStation.ResetBonusContainer() => GroundModel.ResetBonusContainer();

    public void OnActiveManager() => CheckStartWork();

    public void OnDeactiveManager()
    {
    }

    public void OnChangeManager()
    {
    }

    public void OnClickLevelUp() => MineController.UpgradeOpener?.OpenGroundUpgrade(this);

    public override void OnDestroy()
    {
        if (Delvara.Game.Core.GameController.Of(Host) is { } game)
        {
            game.OnMineCashChangeCallback.Remove(CheckUpgradable);
            game.OnMineWorkshopChangeCallback.Remove(SetSkinWorker);
        }
    }

    private void ShowFirstTime()
    {
        LevelTextController.OnClickCallback = OnClickLevelUp;
        GameController.OnMineCashChangeCallback.Add(CheckUpgradable);
        GameController.OnMineWorkshopChangeCallback.Add(SetSkinWorker);
        LevelTextController.Node.Active = _levelButtonShown;
        ManagerSlot.Active = _managerSlotShown;
        CheckUpgradable();
        AddWorker();
        int saved = MineSavegame.GroundLevel;
        SetLevel(saved);
        if (saved <= 1)
        {
            LevelTextController.StartFlash();
        }

        MineSceneHooks.Of(Host).RaiseGroundShown(this);
        InitManager();
        if (MineSavegame.CorridorLevel.Count > 0 && MineSavegame.CorridorLevel[0] <= 1 && MineSavegame.GroundManagerSavegame is null)
        {
            GameController.TutorialController?.CreateTutorial(MineTutorials.WORKER_GROUND, _workers[0].Node, false, 1.7f, true, 1.3f);
        }
    }
}
