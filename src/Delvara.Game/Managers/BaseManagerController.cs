using Delvara.Engine.Graphics;
using Delvara.Engine.Input;
using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Data;
using Delvara.Game.Entities.Formatting;
using Delvara.Game.Mine;

namespace Delvara.Game.Managers;

/// <summary>
/// The manager slot of one station. A manager in it keeps the station working and carries a timed
/// effect: Ready → (started) Active → Cooldown → Ready, derived from the record's start time and
/// the wall clock, so it carries on across restarts. A tap on the slot opens the manager dialog.
/// </summary>
public abstract partial class BaseManagerController : BaseController, IPointerHandler, IManagerSlot
{
    public const string ACTIVE_SKILL_SOUND = "Audios/Effect/activeskill";
    public const string TUTORIAL_HIRE_MANAGER = "HireManager";
    public const float COOLDOWN_GREY = 0.6f;

    private readonly IManagedStation _station;
    private ManagerSlotView? _view;
    private bool _registered;

    protected BaseManagerController(IManagedStation station)
    {
        ArgumentNullException.ThrowIfNull(station);
        _station = station;
    }

    /// <summary>No manager sits in the slot.</summary>
    public bool isEmpty { get; private set; } = true;

    public EffectState EffectState { get; private set; }

    public ManagerEntity.Param? ManagerParam { get; private set; }

    public ManagerSavegame? ManagerSavegame { get; private set; }

    /// <summary>The manager dialog's row of this slot's manager, refreshed when the effect starts.</summary>
    public IManagerEffectView? DialogManagerItem { get; set; }

    /// <summary>The mine overview's row of this slot, refreshed when the effect starts.</summary>
    public IManagerEffectView? DialogMineOverviewItem { get; set; }

    /// <summary>The current press has left the slot.</summary>
    public bool isExit { get; private set; }

    public virtual ManagerArea ManagerArea => ManagerArea.Corridor;

    /// <summary>The shaft's tier; 0 for the elevator and the warehouse.</summary>
    public virtual int Tier => 0;

    public IManagedStation Station => _station;

    public ManagerSlotView View => _view ??= ManagerSlotView.Build(Node, EffectButtonOnLeft, EffectButtonLow);

    /// <summary>A slot near the right edge of the mine keeps its effect button on its left.</summary>
    protected virtual bool EffectButtonOnLeft => false;

    /// <summary>Whether the effect button sits low beside the figure (the surface stations, whose level button is just above).</summary>
    protected virtual bool EffectButtonLow => false;

    /// <summary>The active time with the area's duration research.</summary>
    public double ActiveTime => ManagerRules.ActiveTime(ManagerParam, Skills.DurationBoost(ManagerArea));

    /// <summary>The cooldown with the area's cooldown research.</summary>
    public double CooldownTime => ManagerRules.CooldownTime(ManagerParam, Skills.CooldownBoost(ManagerArea));

    protected DataManager Data => Host.Get<DataManager>() ?? throw new InvalidOperationException("The game's data is not loaded.");

    protected MineSavegame Mine => Data.CurrentMineSavegame;

    protected GameController? Game => GameController.Of(Host);

    private ManagerSkillTotals Skills => ManagerSkillTotals.Of(Host);

    private long Now => TimeUtils.NowTicks(Host.WallClock);

    public override void Start()
    {
        Register();
        if (isEmpty && _view is null)
        {
            ShowSlot(true);
            SetActiveEffect(EffectState.Ready, true);
        }

        View.EffectButton.OnClickCallback = ClickStartEffect;
    }

    public override void OnDestroy()
    {
        if (_registered)
        {
            ManagerSlotRegistry.Of(Host).Remove(this);
        }
    }

    /// <summary>The station's set-up: loads the manager saved for this slot, or shows the slot empty.</summary>
    public void InitManager()
    {
        if (ManagerAreaInfo.AssignManagerSavegame(Mine, ManagerArea, Tier) is { } record)
        {
            LoadManagerSavegame(record);
        }
        else
        {
            SetActiveManager(true);
        }
    }

    /// <summary>Puts a saved manager into the slot; a running effect or cooldown resumes by the wall clock.</summary>
    public void LoadManagerSavegame(ManagerSavegame managerSavegame)
    {
        ArgumentNullException.ThrowIfNull(managerSavegame);
        Register();
        ManagerSavegame = managerSavegame;
        var timeActiveSkill = managerSavegame.TimeActiveSkill;
        SetManagerParam(Data.ManagerParams[managerSavegame.ManagerID]);
        SetActiveManager(false);
        if (timeActiveSkill != 0)
        {
            var state = ManagerRules.StateAt(timeActiveSkill, Now, ActiveTime, CooldownTime);
            if (state != EffectState.Ready)
            {
                SetActiveEffect(state, false);
            }
        }

        managerSavegame.TimeActiveSkill = timeActiveSkill;
    }

    public virtual void SetManagerParam(ManagerEntity.Param param)
    {
        ArgumentNullException.ThrowIfNull(param);
        ManagerParam = param;
        ManagerSavegame ??= new ManagerSavegame();
        ManagerSavegame.ManagerID = param.ManagerID;
        View.FigureSprite.Skin = ManagerLooks.Skin(param.RarityID);
        ((Engine.Nodes.SpriteVisual)View.EffectIcon.Visual!).SpriteName = ManagerLooks.EffectIcon(param.EffectID);
        SaveAssignment(ManagerSavegame.BuyOrder);
    }

    /// <summary>Empties the slot (true) or shows its manager (false), and switches the station's automation.</summary>
    public virtual void SetActiveManager(bool isEmpty)
    {
        this.isEmpty = isEmpty;
        ShowSlot(isEmpty);
        StopIdleLoop();
        if (isEmpty)
        {
            ManagerSavegame = null;
            ManagerParam = null;
            SetActiveEffect(EffectState.Ready, true);
        }
        else
        {
            SetActiveEffect(EffectState.Ready, false);
            Node.Active = true;
            StartIdleLoop();
        }

        // The flag goes first: a station that checks it before starting a trip must see its manager.
        _station.isManagerActive = !isEmpty;
        if (!isEmpty)
        {
            _station.CheckStartWork();
        }

        Game?.MineController?.UpdateIdleCash();
    }

    public virtual void SetActiveEffect(EffectState state, bool isEmpty)
    {
        EffectState = state;
        View.EffectButton.Node.Active = state == EffectState.Ready && !isEmpty;
        View.TimeTextNode.Active = state != EffectState.Ready && !isEmpty;
        if (isEmpty || ManagerParam is null || ManagerSavegame is null)
        {
            _station.ResetBonusContainer();
            return;
        }

        PlayLoop(state == EffectState.Active ? ManagerLooks.AuraWave(ManagerParam.RarityID) : ManagerLooks.IDLE);
        switch (state)
        {
            case EffectState.Cooldown:
                View.Figure.Tint = new Color(COOLDOWN_GREY, COOLDOWN_GREY, COOLDOWN_GREY);
                SetTimeText(CooldownTime);
                break;
            case EffectState.Active:
                View.Figure.Tint = Color.White;
                ManagerSavegame.TimeActiveSkill = Now;
                SetTimeText(ActiveTime);
                break;
            default:
                View.Figure.Tint = Color.White;
                ManagerSavegame.TimeActiveSkill = 0;
                break;
        }

        if (state == EffectState.Active)
        {
            _station.SetBonusContainer(ManagerParam.EffectID, ManagerParam.ManagerID);
        }
        else
        {
            _station.ResetBonusContainer();
        }
    }

    /// <summary>Fills the slot with a random manager of an area (a developer's shortcut).</summary>
    public virtual void SetRandomManager(int area) =>
        SetManagerParam(Data.ManagerParams[ManagerRules.RandomManager((ManagerArea)area, NumberFormatter.rng)]);

    public void SetTimeText(double seconds) => View.TimeText.Text = NumberFormatter.FormatTimeString((long)seconds, false);

    /// <summary>The effect button: starts a ready effect.</summary>
    public void ClickStartEffect()
    {
        if (isEmpty || EffectState != EffectState.Ready)
        {
            return;
        }

        Game?.AudioController.PlayOneShot(ACTIVE_SKILL_SOUND);
        OnStartEffect();
    }

    public void OnStartEffect()
    {
        SetActiveEffect(EffectState.Active, false);
        DialogManagerItem?.OnLoadManagerSaveGame();
        DialogMineOverviewItem?.OnLoadManagerSaveGame();
        // An upgrade-cost effect changes what every price display can afford.
        Game?.InvokeOnCashChangeCallback();
    }

    public override void Update(float deltaTime)
    {
        UpdateEffectTimer();
        UpdateIdleLoop();
    }

    /// <summary>Saves who sits in this slot.</summary>
    protected abstract void SaveAssignment(int buyOrder);

    /// <summary>Opens the manager dialog of this slot's area.</summary>
    protected abstract void OpenManagerDialog();

    private void UpdateEffectTimer()
    {
        if (ManagerSavegame is not { TimeActiveSkill: not 0 } record)
        {
            return;
        }

        var t = ManagerRules.SecondsSince(record.TimeActiveSkill, Now);
        switch (EffectState)
        {
            case EffectState.Ready:
                record.TimeActiveSkill = 0;
                break;
            case EffectState.Active:
                ShowRemainingOr(ActiveTime - t, EffectState.Cooldown);
                break;
            case EffectState.Cooldown:
                ShowRemainingOr(CooldownTime - (t - ActiveTime), EffectState.Ready);
                break;
        }
    }

    private void ShowRemainingOr(double remaining, EffectState next)
    {
        if (remaining >= 0)
        {
            SetTimeText(remaining);
        }
        else
        {
            SetActiveEffect(next, false);
        }
    }

    private void ShowSlot(bool empty)
    {
        View.Empty.Active = empty;
        View.Figure.Active = !empty;
    }

    private void Register()
    {
        if (!_registered)
        {
            _registered = true;
            ManagerSlotRegistry.Of(Host).Add(this);
        }
    }
}
