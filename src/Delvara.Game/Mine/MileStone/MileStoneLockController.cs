using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Data;
using Delvara.Game.Entities.Formatting;
using Delvara.Game.Meta.Boosts;
using Delvara.Game.Services.Ads;
using Delvara.Game.Services.Localization;
using Delvara.Game.UI;

namespace Delvara.Game.Mine.MileStone;

/// <summary>
/// The rock barrier below every fifth shaft: the player pays its cash price to start the wait,
/// shortens the wait with ads or ends it with super cash, then taps Break. The state and the
/// start of the wait live in the mine's save, so the wait goes on while the game is closed. One
/// controller serves the mine scene and is moved onto whichever barrier is current.
/// </summary>
public sealed partial class MileStoneLockController : BaseController, IMileStoneLock
{
    /// <summary>Above the rocks and the shafts.</summary>
    public const int SORTING_ORDER = 60;

    private bool _loaded;
    private bool _registered;
    private float initDuration;
    private double initCost;
    private float duration;
    private float originalTimeBarWidth;

    public MileStoneLockView View { get; private set; } = null!;

    public AdButtonController AdButton { get; private set; } = null!;

    /// <summary>The shaft column's break animation (hides the rock and creates the next slot).</summary>
    public Action? UnlockCompleteAnimation { get; set; }

    public UnlockState State
    {
        get => (UnlockState)Mine.MileStoneUnlockState;
        set => Mine.MileStoneUnlockState = (int)value;
    }

    public long MileStoneStartTime
    {
        get => Mine.MileStoneStartTime;
        set => Mine.MileStoneStartTime = value;
    }

    public int CurrentAdCount
    {
        get => Mine.AdMileStoneCount;
        set
        {
            Mine.AdMileStoneCount = value;
            AdButton.CurrentAdCount = value;
        }
    }

    public long CurrentAdEndTime
    {
        get => Mine.AdMileStoneEndTime;
        set
        {
            Mine.AdMileStoneEndTime = value;
            AdButton.CurrentAdEndTime = value;
        }
    }

    /// <summary>The wait in seconds, after the research's reduction.</summary>
    public float Duration => duration;

    /// <summary>The cash price that starts the wait.</summary>
    public double CashPrice => View.UnlockCost.Cash;

    /// <summary>The super cash price that ends the wait now.</summary>
    public double SuperCashPrice => View.SuperCashWaitCost.Cash;

    public bool IsShown => Node.Active;

    private GameController Game => GameController.Of(Host)!;

    private MineSavegame Mine => Game.DataManager.CurrentMineSavegame;

    private long Now => TimeUtils.NowTicks(Host.WallClock);

    /// <summary>Builds the hidden barrier panel under <paramref name="parent"/> (the mine's world).</summary>
    public static MileStoneLockController Build(Node parent)
    {
        Node root = parent.AddChild(new Node("MileStoneLock") { Active = false, SortingOrder = SORTING_ORDER });
        var controller = root.AddBehaviour(new MileStoneLockController());
        controller.View = MileStoneLockView.Build(root);
        controller.originalTimeBarWidth = controller.View.TimeBar.Size.X;
        controller.AdButton = controller.View.ButtonWatchAd.Node.AddBehaviour(new AdButtonController
        {
            MaxAdAvailable = MISC_PARAMS.AD_MILESTONE_MAX,
            AdCooldownTime = MISC_PARAMS.AD_MILESTONE_COOLDOWN,
        });
        controller.View.ButtonBreak.OnClickCallback = controller.OnClickBreak;
        controller.View.ButtonUseSuperCash.OnClickCallback = controller.OnClickUseSuperCash;
        return controller;
    }

    public override void Start() => SetUp();

    /// <summary>Moves the panel onto a rock.</summary>
    public void MoveTo(Vector2 rockPosition) => Node.LocalPosition = rockPosition;

    /// <summary>Shows the barrier with a wait of <paramref name="durationHour"/> hours and a cash price, resuming a saved wait.</summary>
    public void ShowLock(int durationHour, double cost)
    {
        SetUp();
        initDuration = durationHour * (float)TIME.HOUR;
        initCost = cost;
        _loaded = true;
        UpdateData();
    }

    /// <summary>Recomputes the price and the wait (after a research change) and restores the saved state.</summary>
    public void UpdateData()
    {
        var saved = State;
        Init();
        var skills = Game.BoostController.Skills;
        duration = MileStonePrice.Duration(initDuration, skills);
        View.TimeLine.Text = Localization.Translate(MileStoneConst.TIME) + ": "
            + NumberFormatter.FormatTimeString((long)Math.Truncate(duration), false);
        View.UnlockCost.SetMoney(MileStonePrice.CashPrice(initCost, skills));
        CheckUpgradable();
        State = saved;
        LoadMileStoneData();
    }

    public void Init()
    {
        State = UnlockState.Init;
        Node.Active = true;
        View.CostLabel.Text = Localization.Translate(MileStoneConst.COST) + ":";
        SetLock(true);
        ShowInitGroup(true);
    }

    public void LoadMileStoneData()
    {
        if (State == UnlockState.UnlockFinished)
        {
            UnlockFinished();
        }
        else if (State == UnlockState.WatingForUnlock)
        {
            StartWaitUnlock(true);
        }
    }

    public void SetLock(bool isLock)
    {
        View.CostLine.Active = isLock;
        View.TimeLineNode.Active = isLock;
        View.UnlockedTextNode.Active = !isLock;
    }

    /// <summary>The price view with the Break button, or the timer view.</summary>
    public void ShowInitGroup(bool show)
    {
        View.InitGroup.Active = show;
        View.WaitGroup.Active = !show;
    }

    public override void Update(float deltaTime)
    {
        if (!_loaded || MileStoneStartTime == 0)
        {
            return;
        }

        float remaining = duration - (float)TimeUtils.SecondsBetween(MileStoneStartTime, Now);
        if (remaining <= 0)
        {
            UnlockFinished();
            return;
        }

        View.RunningTime.Text = NumberFormatter.FormatTimeString((long)Math.Truncate(remaining), true);
        var bar = View.TimeBar;
        bar.Size = new Vector2(originalTimeBarWidth * (remaining / duration), bar.Size.Y);
        View.SuperCashWaitCost.SetMoney(MileStonePrice.SuperCashWaitCost(remaining));
        CheckSuperUpgradable();
    }

    public void CheckUpgradable()
    {
        if (State != UnlockState.Init)
        {
            return;
        }

        bool enough = Game.DataManager.Cash >= CashPrice;
        View.CostLabel.Color = enough ? Color.White : Theme.NotEnough;
        View.UnlockCost.SetMoneyColor(enough);
    }

    public void CheckSuperUpgradable()
    {
        if (State == UnlockState.WatingForUnlock)
        {
            View.SuperCashWaitCost.SetMoneyColor(Game.DataManager.SuperCash >= SuperCashPrice);
        }
    }

    private void SetUp()
    {
        if (!_registered)
        {
            _registered = true;
            AdButton.CurrentAdCount = Mine.AdMileStoneCount;
            AdButton.CurrentAdEndTime = Mine.AdMileStoneEndTime;
            AdButton.OnAdChange = SaveAdState;
            View.ButtonWatchAd.OnClickCallback = OnClickWatchAd;
        }

        Register();
    }

    /// <summary>The mine scene empties its change lists when it opens; registering again is harmless.</summary>
    private void Register()
    {
        Game.OnMineCashChangeCallback.Remove(CheckUpgradable);
        Game.OnMineCashChangeCallback.Add(CheckUpgradable);
        Game.OnMineSuperCashChangeCallback.Remove(CheckSuperUpgradable);
        Game.OnMineSuperCashChangeCallback.Add(CheckSuperUpgradable);
        View.UnlockCost.SetCoinType(Game.Wallet.CurrentCoinType);
    }

    public override void OnDestroy()
    {
        if (GameController.Of(Host) is { } game)
        {
            game.OnMineCashChangeCallback.Remove(CheckUpgradable);
            game.OnMineSuperCashChangeCallback.Remove(CheckSuperUpgradable);
        }
    }

    private void SaveAdState()
    {
        Mine.AdMileStoneCount = AdButton.CurrentAdCount;
        Mine.AdMileStoneEndTime = AdButton.CurrentAdEndTime;
    }
}
