using Delvara.Engine.Nodes;
using Delvara.Game.Art;
using Delvara.Game.Core;
using Delvara.Game.Data;
using Delvara.Game.Entities.Formatting;
using Delvara.Game.Entities.Mine;
using Delvara.Game.Services.Localization;

namespace Delvara.Game.Mine;

/// <summary>
/// The controller of the mine scene: it sets the open mine up, keeps the counters and the idle rate
/// current, offers the idle cash on arrival, reveals the menu buttons as the first mine grows and
/// runs the scrolling camera.
/// </summary>
public sealed partial class MineController : MineBehaviour, IMineSceneController
{
    public const string MINE_TEXT = "Mine";
    public const string IDLE_TEXT = "IDLE";
    public const string PER_SECOND_TEXT = "s";

    public MineModel MineModel { get; private set; } = null!;

    public int MineIndex { get; private set; }

    public ContinentType Continent { get; private set; }

    public string MineResourceName { get; private set; } = string.Empty;

    /// <summary>The mine's ore pictures (ore skins) for the decoration.</summary>
    public IReadOnlyList<string> MineResourceSprite { get; private set; } = [];

    /// <summary>The mine's ore skin ("coal", "gold" …).</summary>
    public string OreSkin => MineResourceSprite[0];

    /// <summary>The continent's picture skin ("grass", "sand", "sakura").</summary>
    public string ContinentSkin => Continent switch
    {
        ContinentType.Sand => "sand",
        ContinentType.Sakura => "sakura",
        _ => "grass",
    };

    public CoinType CurrentCoinTypeOfMine => CurrencyRules.GetCoinType(Continent);

    /// <summary>Actions run after every idle cash update.</summary>
    public CallbackList OnUpdateIdleCash { get; } = new();

    public int currentPrestigeAvailableMineOrder { get; private set; } = -1;

    public CorridorController CorridorController { get; internal set; } = null!;

    public ElevatorController ElevatorController { get; internal set; } = null!;

    public GroundController GroundController { get; internal set; } = null!;

    public ScrollCamera ScrollCamera { get; internal set; } = null!;

    public MineHud Hud { get; internal set; } = null!;

    public MineScenery Scenery { get; internal set; } = null!;

    public StepClock StepClock { get; internal set; } = null!;

    /// <summary>The random source of the scene's rolls (the shared generator unless a test sets one).</summary>
    public Random Random { get; set; } = NumberFormatter.rng;

    /// <summary>The rock barrier controller; none means no barrier is shown and the slot below is not offered.</summary>
    public IMileStoneLock? MileStoneLock { get; set; }

    /// <summary>Opens the stations' upgrade dialogs; none means the level buttons do nothing.</summary>
    public IStationUpgradeOpener? UpgradeOpener { get; set; }

    /// <summary>Offers the idle cash: seconds away, the amount, and the boosts' extra.</summary>
    public Action<long, double, double>? IdleCashOffer { get; set; }

    /// <summary>Adds the extra of the boosts that ran while the player was away to the mine's idle bonus.</summary>
    public Action? CalculateIdleCashBonus { get; set; }

    public int NumberActiveCorridor => CorridorController.NumberActiveCorridor;

    public override void Start()
    {
        MineSceneHooks.Of(Host).RaiseMineOpened(this);
        OpenScene();
        AfterSceneObjects();
    }

    /// <summary>The camera height that shows a tier: its background's height plus half the screen.</summary>
    public static float GetPositionAtTier(int tier) => MineScenery.TierBackgroundHeight(tier - 1) + MineLayout.HALF_SCREEN_HEIGHT;

    public override void Update(float deltaTime)
    {
        UpdateCheckButtonList();
        ScrollCamera.IsActive = SavegameData.CurrentMineUnlocked > 0 || MineSavegame.CorridorManagerOrder != 0;
        UpdateCameraButtons();
    }

    public override void OnDestroy()
    {
        if (Delvara.Game.Core.GameController.Of(Host) is { } game && ReferenceEquals(game.MineController, this))
        {
            game.MineController = null;
        }
    }

    private void OpenScene()
    {
        Scene().Camera.OrthographicSize = CONST.ORTHOGRAPHIC_SIZE;
        var mine = MineSavegame;
        MineIndex = mine.MineIndex;
        Continent = (ContinentType)mine.ContinentIndex;
        MineModel = GameController.MineModels[CurrencyRules.MineOrder(mine.ContinentIndex, mine.MineIndex)];
        MineResourceName = DATA_TEXT.MINES.CONTINENT_MINES[mine.ContinentIndex][mine.MineIndex];
        MineResourceSprite = [TextSprites.RESOURCE_SKIN[mine.ContinentIndex][mine.MineIndex]];

        Hud.MineName.Text = Localization.Translate(MineResourceName) + " " + Localization.Translate(MINE_TEXT);
        Hud.PrestigeText.Text = mine.PrestigeCount == 0 ? string.Empty : mine.PrestigeCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Hud.ShowPrestige(SavegameData.CurrentMineUnlocked > 0);

        GameController.MineController = this;
        Hud.CashIcon.SpriteName = CashIconName(CurrentCoinTypeOfMine);
        string cashLabel = Localization.Translate(DATA_TEXT.CASH.LIST[mine.ContinentIndex]);
        Hud.CashLabel.Text = cashLabel;
        Hud.IdleLabel.Text = Localization.Translate(IDLE_TEXT) + " " + cashLabel;

        GameController.OnMineCashChangeCallback.Clear();
        GameController.OnMineSuperCashChangeCallback.Clear();
        GameController.OnMineChestChangeCallback.Clear();

        Audio?.PlayLoop(Random.Next(0, 2) == 0 ? MineSounds.MUSIC_1 : MineSounds.MUSIC_2);

        HideMenuAtStart();
        ShowOffersAtStart();
        WireButtons();
        CorridorController.SetUp();
        OnBuyNewShaft();
        UpdateIdleCash();
    }

    private void AfterSceneObjects()
    {
        ScrollCamera.yLimit = GetPositionAtTier(MineScenery.TIER_BACKGROUND_COUNT);
        ScrollCamera.SetY(0f);
        if (MineSavegame.ElevatorLevel > 0)
        {
            ElevatorController.CheckShowElevator();
        }

        if (MineSavegame.GroundLevel > 0)
        {
            GroundController.CheckShowWorker();
        }

        GameController.OnMineCashChangeCallback.Add(OnCashChange);
        GameController.OnMineSuperCashChangeCallback.Add(OnSuperCashChange);
        OnCashChange();
        OnSuperCashChange();
        ShowIdleCashGain();
    }

    public void OnCashChange() => Hud.CashText.Text = NumberFormatter.MinifyFormat(Cash);

    public void OnSuperCashChange()
    {
        if (!Hud.SuperCashGroup.Active && (Hud.IdleGroup.Active || SuperCash > 0))
        {
            Hud.SuperCashGroup.Active = true;
        }

        Hud.SuperCashText.Text = NumberFormatter.MinifyFormat(SuperCash);
    }

    /// <summary>Hides the rock after barrier <paramref name="index"/> once it has been broken.</summary>
    public void HideRock(int index) => Scenery.HideRock(index);

    public System.Numerics.Vector2 RockPosition(int index) => Scenery.RockPosition(index);

    public void StartNewShaftEffect(System.Numerics.Vector2 at) => Scenery.StartNewShaftEffect(at);

    public void HideNewShaftEffect() => Scenery.HideNewShaftEffect();

    public void StartMileStoneEffect(System.Numerics.Vector2 at) => Scenery.StartMileStoneEffect(at);

    public void HideMileStoneEffect() => Scenery.HideMileStoneEffect();

    private Engine.Scenes.Scene Scene() => Node.Scene!;

    private static string CashIconName(CoinType type) => type switch
    {
        CoinType.SandCash => ArtNames.ICON_SAND_CASH,
        CoinType.SakuraCash => ArtNames.ICON_SAKURA_CASH,
        _ => ArtNames.ICON_CASH,
    };
}
