/*
 * Runs one shaft from locked slot to working mine. Create builds the view and calls Init, which
 * binds the model and shows the purchase group; SetUp then wires buttons and listeners, adds the
 * first worker and restores a saved level and manager. After that SetLevel is the centre: it
 * writes the level to model, label and savegame, grows the crew and refreshes the look. Workers
 * report finished trips to OnWorkerComplete, which fills the box and lets the crew decide on
 * another trip.
 */
using Delvara.Engine.Nodes;
using Delvara.Game.Entities.Corridor;
using Delvara.Game.Managers;
using Delvara.Game.UI;

namespace Delvara.Game.Mine;

/// <summary>
/// One shaft of the column: its purchase while locked, then its level, crew, storage box, manager
/// slot and tutorial hooks. A shift started by a tap runs one trip per worker; with a manager the
/// trips never stop.
/// </summary>
public sealed partial class CorridorLevelController : MineBehaviour, IManagedStation
{
    public const int WORKER_DELAY_STEPS = 5;
    public const float WORKER_DELAY_STEP = 0.3f;

    /// <summary>
    /// Only grows: AddWorker adds to it and nothing here removes a worker.
    /// </summary>
    private readonly WorkerCrew<CorridorWorkerController> _workers = new();
    private bool _setUp;

    public CorridorModel CorridorModel { get; private set; } = null!;

    public CorridorController CorridorController { get; private set; } = null!;

    public MineController MineController => CorridorController.MineController;

    public IReadOnlyList<CorridorWorkerController> CorridorWorkerControllers => _workers;

    public CorridorSlotView View { get; private set; } = null!;

    public bool isWorking => _workers.IsWorking;

    /// <summary>
    /// Start delay of 0, 0.3, 0.6, 0.9 or 1.2 s, picked in Init for a bought shaft with a saved
    /// manager and 0 otherwise, so that managed shafts don't all start in step after loading.
    /// </summary>
    public float workerDelayTime { get; private set; }

    /// <summary>The storage box: <see cref="CoinController.Cash"/> is the ore lying in it.</summary>
    public CoinController CoinController => View.BoxCoin;

    public LevelTextController LevelTextController => View.LevelText;

    public ProgressBarController ProgressBarController => View.ProgressBar;

    public CoinButtonController ButtonNewShaft => View.ButtonNewShaft;

    public CoinButtonController ButtonNewShaftSuperCash => View.ButtonNewShaftSuperCash;

    public Node ManagerSlot => View.ManagerSlot;

    public Node InitGroup => View.InitGroup;

    public Node MineGroup => View.MineGroup;

    public Node UIGroup => View.UIGroup;

    /// <summary>
    /// Comes from the model, so it can't be read before Init has set CorridorModel.
    /// </summary>
    public int Tier => CorridorModel.Tier;

    /// <summary>Whether the shaft is bought (its working view is shown).</summary>
    public bool IsActiveMine => View.MineGroup.Active;

    /// <summary>Whether a manager sits in the slot and keeps the shaft working.</summary>
    public bool HasManager => CorridorModel.isManagerActive;

    /// <summary>The saved level of this tier: 0 while not bought (or the list is shorter).</summary>
    public int CurrentCorridorLevelSavegame
    {
        get
        {
            List<int> levels = MineSavegame.CorridorLevel;
            return levels.Count >= Tier ? levels[Tier - 1] : 0;
        }

        set
        {
            // Fills the gap with zeros, which mean not bought: tier 3 with a list of [5] and value
            // 1 gives [5, 0, 1].
            List<int> levels = MineSavegame.CorridorLevel;
            while (levels.Count < Tier)
            {
                levels.Add(0);
            }

            levels[Tier - 1] = value;
        }
    }

    internal static CorridorLevelController Create(Node slot, CorridorController column, int tier)
    {
        // The column has to be set here, because MineController is reached through it and both
        // Build's arguments and Init need it.
        var level = slot.AddBehaviour(new CorridorLevelController { CorridorController = column });
        level.View = CorridorSlotBuilder.Build(slot, tier, column.MineController.CurrentCoinTypeOfMine);
        level.Init(tier);
        return level;
    }

    public void Init(int tier)
    {
        // Assigned first, since CurrentCorridorLevelSavegame below reads Tier from the model.
        CorridorModel = MineController.MineModel.GetCorridorModel(tier);
        bool managed = CurrentCorridorLevelSavegame > 0 && MineSavegame.GetCorridorSavegame(tier) is not null;
        workerDelayTime = managed ? WORKER_DELAY_STEP * MineController.Random.Next(0, WORKER_DELAY_STEPS) : 0f;
        View.InitGroup.Active = true;
        // An inactive MineGroup is what makes IsActiveMine false, so the slot counts as not bought
        // until ShowNewShaft.
        View.MineGroup.Active = false;
        View.Workers.Active = false;
        View.UIGroup.Active = false;
    }

    /// <summary>The set-up once the slot exists: buttons, listeners, first worker, saved level and manager.</summary>
    public void SetUp()
    {
        // A second run would add another worker, register the listeners twice and scatter the sand
        // pieces again.
        if (_setUp)
        {
            return;
        }

        _setUp = true;
        View.LevelText.OnClickCallback = OnClickLevelUp;
        View.ButtonNewShaft.OnClickCallback = OnClickNewShaft;
        View.ButtonNewShaftSuperCash.OnClickCallback = OnClickNewShaftSuperCash;
        // Sets the price that both checks below read back through NewShaftPrice.
        View.ButtonNewShaft.SetMoney(CorridorModel.CorridorUpgradeCostStat.Value);
        View.BoxOre.Active = false;
        // Tier 1 hides its manager slot until SetLevel sees a level above 1.
        View.ManagerSlot.Active = Tier != 1;

        GameController.OnMineCashChangeCallback.Add(CheckUpgradable);
        GameController.OnMineSuperCashChangeCallback.Add(CheckButtonSuperCash);
        MineController.OnUpdateIdleCash.Add(CheckButtonSuperCash);
        GameController.OnMineWorkshopChangeCallback.Add(SetSkinWorker);

        CheckUpgradable();
        CheckButtonSuperCash();
        AddWorker();
        SetUpSand();
        UpdateCorridorLength();
        // Raised before the saved state is loaded. A listener that attaches an IManagerSlot has to
        // do it here for InitManager below to find it.
        MineSceneHooks.Of(Host).RaiseCorridorCreated(this);

        int saved = CurrentCorridorLevelSavegame;
        if (saved > 0)
        {
            // Shows the shaft before its level is restored. Through the column this can create and
            // fully load the next saved shaft first, so deeper shafts finish before this one. The
            // manager comes last, so its shift starts with the full crew that SetLevel has added.
            ShowNewShaft();
            SetLevel(saved);
            InitManager();
        }
        else if (Tier == 1)
        {
            GameController.TutorialController?.CreateTutorial(MineTutorials.NEW_SHAFT, View.ButtonNewShaft.Node, false, 1f, true, 1.2f);
        }
    }

    public void AddWorker()
    {
        // The count before adding is the new worker's zero-based index.
        int index = _workers.Count;
        CorridorWorkerController worker = CorridorWorkerController.Create(View.Workers, this, CorridorModel.AddWorkerModel(), index, MineController.StepClock);
        worker.originalX = 0f;
        _workers.Add(worker);
        // Runs after the worker has joined, because the places depend on the new crew size and the
        // earlier workers must move too.
        SetWorkerCorridorLength();
        SetSkinWorker();
        worker.corridorLength = CorridorLength;
    }

    public void SetWorkerCorridorLength()
    {
        foreach (CorridorWorkerController worker in _workers)
        {
            worker.SetPlace(_workers.Count);
        }
    }

    /// <summary>Starts a shift: every worker not inside a trip sets off after its delay.</summary>
    public void CheckStartWork() => _workers.StartShift();

    public void OnWorkerComplete(CorridorWorkerController worker, double cash)
    {
        // The cash goes in first, since UpdateBoxOre sizes the heap from it. HasManager is read at
        // the end of the trip, so hiring or removing a manager takes effect from the next one.
        CoinController.AddCash(cash);
        UpdateBoxOre();
        MineController.ElevatorController.CheckShowElevator();
        _workers.OnTripDone(worker, HasManager);
    }

    public void RunProgressBar(float duration)
    {
        // The single bar can follow one worker's trip; a larger crew has several at once.
        if (_workers.Count == 1)
        {
            View.ProgressBar.Run(duration);
        }
    }

    public void LevelUp(int levelOffset)
    {
        int level = CorridorModel.Level + levelOffset;
        // Worked out from the old level, so it has to come before SetLevel changes the model.
        double superCash = CorridorModel.SuperCashGainInRange(CorridorModel.Level, levelOffset);
        if (superCash > 0)
        {
            AddSuperCash(superCash);
        }

        View.LevelText.StopFlash();
        SetLevel(level);
    }

    public void SetLevel(int level)
    {
        // The model comes first: idle cash, affordable levels, worker count, length and skin below
        // are all derived from it.
        CorridorModel.Level = level;
        View.LevelText.SetLevel(level);
        CurrentCorridorLevelSavegame = level;
        MineController.UpdateIdleCash();
        CheckUpgradable();
        // One jump over several levels may call for more than one worker. A lower count removes
        // nobody.
        while (_workers.Count < CorridorModel.NumberOfWorkersStat.Value)
        {
            AddWorker();
        }

        if (Tier == 1 && level > 1)
        {
            View.ManagerSlot.Active = true;
            MineController.GroundController.ShowManagerSlot();
            MineController.ElevatorController.ShowManagerSlot();
        }

        if (Tier == 1 && level > 9)
        {
            CompleteTutorial();
        }

        // Comes after the crew has grown, so new workers get the current length too.
        UpdateCorridorLength();
        OnLevelUpChangeSkin();
    }

    public void CompleteTutorial()
    {
        MineController.GroundController.ShowLevelButton();
        MineController.ElevatorController.ShowLevelButton();
        // SetLevel comes here for each tier 1 level above 9, and a restored mine may already have
        // its second slot; the count keeps a further one from being added.
        if (CorridorController.CorridorLevelControllers.Count < 2)
        {
            CorridorController.CreateCorridorLevel();
        }
    }

    /// <summary>Loads the saved manager: into the slot's controller when there is one, else onto the model.</summary>
    public void InitManager()
    {
        if (View.ManagerSlot.GetBehaviour<IManagerSlot>() is { } slot)
        {
            slot.InitManager();
            return;
        }

        // A saved manager entry alone decides the state here, and it starts the crew without a
        // tap.
        bool saved = MineSavegame.GetCorridorSavegame(Tier) is not null;
        CorridorModel.isManagerActive = saved;
        ShowManagerPlaceholder(saved);
        if (saved)
        {
            CheckStartWork();
        }
    }

    bool IManagedStation.isManagerActive
    {
        get => CorridorModel.isManagerActive;
        set => CorridorModel.isManagerActive = value;
    }

    void IManagedStation.SetBonusContainer(int effectID, int managerID) => CorridorModel.SetBonusContainer(effectID, managerID);

    void IManagedStation.ResetBonusContainer() => CorridorModel.ResetBonusContainer();

    public void OnActiveManager() => CheckStartWork();

    public void OnDeactiveManager()
    {
    }

    public void OnChangeManager()
    {
    }

    public void OnClickLevelUp()
    {
        GameController.TutorialController?.RemoveTutorial(MineTutorials.BUTTON_LEVEL_UP);
        MineController.UpgradeOpener?.OpenCorridorUpgrade(this);
    }

    public override void Update(float deltaTime) => UpdateSandTimer();

    public override void OnDestroy()
    {
        if (Delvara.Game.Core.GameController.Of(Host) is not { } game)
        {
            return;
        }

        game.OnMineCashChangeCallback.Remove(CheckUpgradable);
        game.OnMineSuperCashChangeCallback.Remove(CheckButtonSuperCash);
        game.OnMineWorkshopChangeCallback.Remove(SetSkinWorker);
    }
}
