/*
 * Runs the game from first start to shutdown. Start registers the controller on the host, gets or
 * loads the data manager, then builds the economy context, services, wallet, inventory and mine
 * models in that order, since later steps use earlier ones. The first Update moves on to the load
 * scene, and later ones only pass on the back key. The wallet and inventory report changes through
 * the InvokeOn methods, which walk the callback lists. Host events switch the mine camera and
 * trigger the idle cash offer on return, until OnDestroy detaches them.
 */
using Delvara.Engine.Hosting;
using Delvara.Engine.Input;
using Delvara.Engine.Nodes;
using Delvara.Engine.Scenes;
using Delvara.Engine.Time;
using Delvara.Game.Dialogs;
using Delvara.Game.Entities.Mine;
using Delvara.Game.Meta.Boosts;
using Delvara.Game.Services.Ads;
using Delvara.Game.Services.Audio;
using Delvara.Game.Services.Tutorial;
using Delvara.Game.Services.Notifications;
using Microsoft.Extensions.Logging;

namespace Delvara.Game.Core;

/// <summary>
/// The one object that lives for the whole run: it owns the run-wide services, the mine models,
/// the change-notification lists and the flow between the scenes, runs the autosave and handles
/// the app going to the background, coming back and quitting.
/// </summary>
public sealed partial class GameController : BaseController, IGameNotifications
{
    /// <summary>Seconds of game time between two automatic saves (and before the first).</summary>
    public const double AUTOSAVE_SECONDS = 5;

    private ILogger _log = null!;
    /// <summary>
    /// Copy of the host taken in Start, so that OnDestroy can still unsubscribe and deregister
    /// through it; it stays null if Start never ran.
    /// </summary>
    private Delvara.Engine.Hosting.GameHost _host = null!;
    private ScheduledTask? _autosave;
    private bool _firstUpdateDone;
    private bool _subscribed;

    private DataManager _data = null!;
    private Wallet _wallet = null!;
    private Inventory _inventory = null!;

    public override DataManager DataManager => _data;

    /// <summary>
    /// Null until Start runs GameServices.Locate, which reuses a dialog controller already on the
    /// host and creates one on the persistent canvas otherwise.
    /// </summary>
    public DialogController DialogController { get; internal set; } = null!;

    public ToastController ToastController { get; internal set; } = null!;

    public LoadingController LoadingController { get; internal set; } = null!;

    public AudioController AudioController { get; internal set; } = null!;

    public LocalNotificationController LocalNotificationController { get; internal set; } = null!;

    public TutorialController TutorialController { get; internal set; } = null!;

    public BoostController BoostController { get; internal set; } = null!;

    public AdManager AdManager { get; internal set; } = null!;

    public AdsManager AdsManager { get; internal set; } = null!;

    /// <summary>The controller of the open mine scene; set by that scene when it starts.</summary>
    public IMineSceneController? MineController { get; set; }

    /// <summary>The controller of the world map overlay; set by the map when it opens.</summary>
    public object? WorldMapController { get; set; }

    public CallbackList OnGlobalCashChangeCallback { get; } = new();

    public CallbackList OnMineCashChangeCallback { get; } = new();

    public CallbackList OnGlobalSuperCashChangeCallback { get; } = new();

    public CallbackList OnMineSuperCashChangeCallback { get; } = new();

    public CallbackList OnItemChangeCallback { get; } = new();

    public CallbackList OnSkillpointChangeCallback { get; } = new();

    /// <summary>
    /// Start adds UpdateStatIncreaseModel here, so a workshop change also recomputes the mine
    /// multipliers.
    /// </summary>
    public CallbackList OnWorkshopChangeCallback { get; } = new();

    public CallbackList OnMineWorkshopChangeCallback { get; } = new();

    public CallbackList OnChestChangeCallback { get; } = new();

    public CallbackList OnMineChestChangeCallback { get; } = new();

    /// <summary>One model per saved mine, at the mine's position.</summary>
    public List<MineModel> MineModels { get; } = [];

    /// <summary>Cash, super cash and skill points of the player, with their notifications.</summary>
    public override Wallet Wallet => _wallet;

    /// <summary>Items, chests and card parts of the player.</summary>
    public override Inventory Inventory => _inventory;

    /// <summary>What every mine model shares: tables, save game, research factors, friends.</summary>
    public EconomyContext Economy { get; private set; } = null!;

    /// <summary>The run's controller on a host, or null before the "Init" scene has created it.</summary>
    public static GameController? Of(GameHost host) => host.Get<GameController>();

    public override void Start()
    {
        _host = Host;
        _log = Host.LoggerFactory.CreateLogger<GameController>();
        Host.Set(this);

        // Reuses a data manager that is already registered, so the save game is loaded only when
        // none exists yet.
        _data = Host.Get<DataManager>() ?? CreateDataManager();
        Economy = new EconomyContext(DataManager);
        // Has to come before the wallet: its toast delegate binds to the current ToastController
        // instance, and SuperCashDialogs receives the current DialogController. Replacing either
        // property later would not reach the wallet.
        GameServices.Locate(this);
        _wallet = new Wallet(DataManager, this, () => MineModels)
        {
            Toast = ToastController.StartToast,
            SuperCashDialogs = new SuperCashDialogs(DialogController),
        };
        _inventory = new Inventory(DataManager, Wallet, this);
        CreateMineModel();
        // Computes the multipliers once directly, because the registration below only reacts to
        // later workshop changes.
        UpdateStatIncreaseModel();
        OnWorkshopChangeCallback.Add(UpdateStatIncreaseModel);
        Subscribe();
        _autosave = Scheduler.AddRepeating(AUTOSAVE_SECONDS, AUTOSAVE_SECONDS, DataManager.Savegame, TimeDomain.Game, Node);
        // Notices gathered by the data manager wait until here, as the toast controller exists
        // only after the services are located.
        foreach (string notice in DataManager.StartupNotices)
        {
            ToastController.StartToast(notice);
        }
    }

    public override void Update(float deltaTime)
    {
        // The scene change happens on the first update rather than in Start, and that frame
        // returns before looking at input.
        if (!_firstUpdateDone)
        {
            _firstUpdateDone = true;
            Host.Scenes.LoadScene(SCENE.LOAD);
            return;
        }

        if (Input.WasKeyPressed(Key.Escape))
        {
            DialogController.HandleBackButton();
        }
    }

    public override void OnDestroy()
    {
        Unsubscribe();
        _autosave?.Cancel();
        // Clears the registration only if it still points to this instance, so destroying an old
        // controller does not remove a newer one that has taken its place.
        if (_host is not null && ReferenceEquals(_host.Get<GameController>(), this))
        {
            _host.Set<GameController>(null);
        }
    }

    /// <summary>Recomputes the global multipliers of every mine from research, cards and friends.</summary>
    public void UpdateStatIncreaseModel()
    {
        MineStatsUpdater.UpdateStatIncreaseModel(MineModels, DataManager);
        // With no mine scene open there is no controller to refresh, and only the models are
        // updated.
        MineController?.UpdateIdleCash();
    }

    public void StartLoading() => LoadingController.StartLoading();

    public void StopLoading() => LoadingController.StopLoading();

    public void InvokeOnCashChangeCallback()
    {
        OnMineCashChangeCallback.Invoke();
        OnGlobalCashChangeCallback.Invoke();
    }

    public void InvokeOnSuperCashChangeCallback()
    {
        OnMineSuperCashChangeCallback.Invoke();
        OnGlobalSuperCashChangeCallback.Invoke();
    }

    public void InvokeOnItemChangeCallback() => OnItemChangeCallback.Invoke();

    public void InvokeOnSkillpointChangeCallback() => OnSkillpointChangeCallback.Invoke();

    public void InvokeOnWorkshopChangeCallback()
    {
        // The global list goes first here, unlike for cash: UpdateStatIncreaseModel sits in it, so
        // listeners in the mine list already see recomputed multipliers.
        OnWorkshopChangeCallback.Invoke();
        OnMineWorkshopChangeCallback.Invoke();
    }

    public void InvokeOnChestChangeCallback()
    {
        OnChestChangeCallback.Invoke();
        OnMineChestChangeCallback.Invoke();
    }

    private DataManager CreateDataManager()
    {
        var data = new DataManager(Host.Services.Assets, Host.Services.Store, Host.WallClock, Host.LoggerFactory);
        // Loads before registering, so whoever finds the data manager on the host gets it with its
        // data in place.
        data.Load();
        Host.Set(data);
        return data;
    }

    private void Subscribe()
    {
        // The flag keeps a repeated call from attaching the handlers twice, which would run each
        // one twice per event.
        if (_subscribed)
        {
            return;
        }

        _subscribed = true;
        Host.Scenes.SceneLoaded += OnSceneLoaded;
        Host.Scenes.SceneUnloaded += OnSceneUnloaded;
        Host.ApplicationPause += OnApplicationPause;
        Host.ApplicationQuit += OnAppInactive;
    }

    private void Unsubscribe()
    {
        // Also protects the _host uses below: the flag is set only after Start has assigned _host.
        if (!_subscribed)
        {
            return;
        }

        _subscribed = false;
        _host.Scenes.SceneLoaded -= OnSceneLoaded;
        _host.Scenes.SceneUnloaded -= OnSceneUnloaded;
        _host.ApplicationPause -= OnApplicationPause;
        _host.ApplicationQuit -= OnAppInactive;
    }

    /// <summary>
    /// Lets one camera show at a time: opening the world map over a loaded mine turns the mine's
    /// camera off, and OnSceneUnloaded turns it back on. The Init and Load scenes leave it alone.
    /// </summary>
    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == SCENE.MINE)
        {
            scene.Camera.Enabled = true;
        }
        else if (scene.Name is not SCENE.INIT and not SCENE.LOAD && Host.Scenes.GetScene(SCENE.MINE) is { } mine)
        {
            mine.Camera.Enabled = false;
        }
    }

    private void OnSceneUnloaded(Scene scene)
    {
        // Needs both a mine controller and a loaded mine scene; without either there is no camera
        // to give back.
        if (scene.Name == SCENE.WORLDMAP && MineController is not null && Host.Scenes.GetScene(SCENE.MINE) is { } mine)
        {
            mine.Camera.Enabled = true;
        }
    }

    private void OnApplicationPause(bool paused)
    {
        // Pausing and resuming matter only while the mine is the active scene; quitting calls
        // OnAppInactive directly and skips this check.
        if (Host.Scenes.ActiveScene?.Name != SCENE.MINE)
        {
            return;
        }

        if (paused)
        {
            OnAppInactive();
        }
        else if (MineController is { } mine && mine.CheckIdleTime())
        {
            // Open dialogs are closed first, so that this call cannot also hide the idle cash
            // offer shown next.
            DialogController.HideAllDialog();
            mine.ShowIdleCashGain();
        }
    }
}
