/*
 * Shows one manager's record as a row and runs its effect timer. The record's TimeActiveSkill is
 * the only stored timing: OnLoadManagerSaveGame derives the state from it, and Update moves the
 * row from Active to Cooldown to Ready as the clock passes the two durations. Both go through the
 * private SetActiveEffect, which writes a new start time only when asked to stamp. Clicks are
 * passed to the owner's callbacks with the buy order. Which buttons show depends on the
 * assignment, the effect state and whether the row belongs to the manager dialog.
 */
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Data;
using Delvara.Game.Entities.Formatting;
using Delvara.Game.Managers;
using Delvara.Game.Services.Localization;
using Delvara.Game.UI;

namespace Delvara.Game.Dialogs.Managers;

/// <summary>One manager of the roster: name, rarity, effect and its timer, and the assign, sell and start buttons.</summary>
public sealed class DialogManagerItem : BaseController, IManagerEffectView
{
    public const string TEXT_EFFECT = "Effect";
    public const string TEXT_READY_IN = "Ready in";
    public const string TEXT_ASSIGN = "Assign";
    public const string TEXT_UNASSIGN = "Unassign";
    public const string TEXT_SELL = "Sell";
    public const float COOLDOWN_TEXT_ALPHA = 0.6f;

    private DialogManagerItemView _view = null!;
    /// <summary>
    /// False for rows shown elsewhere; it then overrides the assignment and the state when buttons
    /// are shown.
    /// </summary>
    private bool _isDialogManager = true;

    public ManagerSavegame ManagerSavegame { get; private set; } = null!;

    public ManagerEntity.Param ManagerParam { get; private set; } = null!;

    public ManagerArea ManagerArea { get; private set; }

    /// <summary>
    /// Derived from the record's start time and not saved itself.
    /// </summary>
    public EffectState EffectState { get; private set; }

    public bool IsAssigned { get; private set; }

    public bool isEmpty { get; private set; }

    public Action<int>? OnClickActive { get; set; }

    public Action<int>? OnClickAssign { get; set; }

    public Action<int>? OnClickSell { get; set; }

    public DialogManagerItemView View => _view;

    public int BuyOrder => ManagerSavegame.BuyOrder;

    /// <summary>
    /// Computed with the current skill totals on each read, so a changed boost also moves the end
    /// of an effect that is already running.
    /// </summary>
    public double ActiveTime => ManagerRules.ActiveTime(ManagerParam, Skills.DurationBoost(ManagerArea));

    public double CooldownTime => ManagerRules.CooldownTime(ManagerParam, Skills.CooldownBoost(ManagerArea));

    private ManagerSkillTotals Skills => ManagerSkillTotals.Of(Host);

    private long Now => TimeUtils.NowTicks(Host.WallClock);

    /// <summary>Adds a row under <paramref name="parent"/> for a record.</summary>
    public static DialogManagerItem Create(Node parent, ManagerSavegame record, ManagerArea area)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Node row = parent.AddChild(new Node("Manager" + record.BuyOrder.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        var item = row.AddBehaviour(new DialogManagerItem { _view = DialogManagerItemView.Build(row) });
        // The handler is looked up at click time, so the owner can attach it after Create returns;
        // a click without a handler does nothing.
        item._view.ButtonSkill.OnClickCallback = () => item.OnClickActive?.Invoke(item.BuyOrder);
        item._view.ButtonAssign.OnClickCallback = () => item.OnClickAssign?.Invoke(item.BuyOrder);
        item._view.ButtonSell.OnClickCallback = () => item.OnClickSell?.Invoke(item.BuyOrder);
        item.Init(record, area, false);
        return item;
    }

    public void Init(ManagerSavegame managerSavegame, ManagerArea managerArea, bool isEmpty)
    {
        ArgumentNullException.ThrowIfNull(managerSavegame);
        ManagerSavegame = managerSavegame;
        ManagerArea = managerArea;
        this.isEmpty = isEmpty;
        // Must be set before the calls at the end of Init, which read the effect, its durations
        // and its boost from it. The record's ManagerID has to exist in ManagerParams.
        ManagerParam = Host.Get<DataManager>()!.ManagerParams[managerSavegame.ManagerID];
        _view.Name.Text = managerSavegame.ManagerName ?? string.Empty;
        _view.Rarity.Text = Localization.Translate(ManagerLooks.RarityText(ManagerParam.RarityID));
        _view.Rarity.Color = Color.FromHex(ManagerLooks.RarityColor(ManagerParam.RarityID));
        _view.AvatarSprite.Skin = ManagerLooks.Skin(ManagerParam.RarityID);
        ((SpriteVisual)_view.EffectIcon.Visual!).SpriteName = ManagerLooks.EffectIcon(ManagerParam.EffectID);
        _view.ButtonSell.text!.Text = Localization.Translate(TEXT_SELL);
        OnShowUpdate();
        // A new row starts as a list row; CheckAssignManagerView marks it as assigned later if it
        // holds the slot.
        SetAssign(false);
        OnLoadManagerSaveGame();
    }

    /// <summary>Shows the row in the assigned place (no sale, frame, "Unassign" on red) or in the list.</summary>
    public void SetAssign(bool isAssigned)
    {
        IsAssigned = isAssigned;
        _view.Frame.Active = isAssigned;
        // The occupant must not be sold from here, because OnSellManager removes the record
        // without emptying the slot.
        _view.ButtonSell.Node.Active = !isAssigned && _isDialogManager;
        _view.ButtonAssign.text!.Text = Localization.Translate(isAssigned ? TEXT_UNASSIGN : TEXT_ASSIGN);
        var (top, bottom, rim) = Theme.ButtonColors(isAssigned ? ButtonStyle.Red : ButtonStyle.Green);
        if (_view.ButtonAssign.Node.Visual is Engine.UI.PanelVisual panel)
        {
            panel.Color = top;
            panel.BottomColor = bottom;
            panel.BorderColor = rim;
        }

        ShowSkillButton();
    }

    /// <summary>Rows shown outside the manager dialog have no buttons.</summary>
    public void SetPopupType(bool isDialogManager)
    {
        _isDialogManager = isDialogManager;
        _view.ButtonAssign.Node.Active = isDialogManager;
        // Runs again with the unchanged assignment, because the sell and skill buttons also depend
        // on the flag just set.
        SetAssign(IsAssigned);
    }

    /// <summary>Derives the row's state from the record's start time, as the slot does when it loads a manager.</summary>
    public void OnLoadManagerSaveGame()
    {
        var timeActiveSkill = ManagerSavegame.TimeActiveSkill;
        // No stamp, since stamping would restart a running effect each time the dialog opens.
        SetActiveEffect(ManagerRules.StateAt(timeActiveSkill, Now, ActiveTime, CooldownTime), stamp: false);
        ManagerSavegame.TimeActiveSkill = timeActiveSkill;
    }

    /// <summary>The row enters a state by itself (an effect started from the row stamps its start).</summary>
    public void SetActiveEffect(EffectState state) => SetActiveEffect(state, stamp: true);

    /// <summary>Refreshes the effect description with today's research bonus.</summary>
    public void OnShowUpdate()
    {
        var value = ManagerRules.EffectValue(ManagerParam, Skills.EffectBoost(ManagerParam.EffectID));
        _view.Description.Text = Localization.Translate(ManagerLooks.DescriptionTemplate(ManagerParam.EffectID))
            .Replace("{0}", NumberFormatter.MinifyIncomeFactor(value), StringComparison.Ordinal);
    }

    public override void Update(float deltaTime)
    {
        // The record is missing until Init has run.
        if (ManagerSavegame is null)
        {
            return;
        }

        // A start time of 0 means no effect was started, so any other state falls back to Ready.
        if (ManagerSavegame.TimeActiveSkill == 0)
        {
            if (EffectState != EffectState.Ready)
            {
                SetActiveEffect(EffectState.Ready, stamp: false);
            }

            return;
        }

        var t = ManagerRules.SecondsSince(ManagerSavegame.TimeActiveSkill, Now);
        if (EffectState == EffectState.Active)
        {
            // The bar drains: with 60 seconds of effect and 45 passed, 15 remain and the bar
            // stands at 0.25. A duration of 0 or less gives an empty bar instead of a division by
            // zero.
            var remaining = ActiveTime - t;
            if (remaining < 0)
            {
                // The start time stays, because the cooldown is measured from it as well. If both
                // durations have passed, the next Update goes on to Ready.
                SetActiveEffect(EffectState.Cooldown, stamp: false);
                return;
            }

            ShowTime(TEXT_EFFECT, ": ", remaining, ActiveTime <= 0 ? 0 : remaining / ActiveTime);
        }
        else if (EffectState == EffectState.Cooldown)
        {
            // The cooldown begins where the effect ended. With 60 seconds of effect, 300 of
            // cooldown and 100 passed, 40 of the cooldown are over, 260 remain and the bar has
            // filled to about 0.13.
            var remaining = CooldownTime - (t - ActiveTime);
            if (remaining < 0)
            {
                SetActiveEffect(EffectState.Ready, stamp: false);
                return;
            }

            ShowTime(TEXT_READY_IN, " ", remaining, CooldownTime <= 0 ? 1 : 1 - (remaining / CooldownTime));
        }
    }

    /// <summary>
    /// Sets the look for a state. Only Ready gets its text here, showing the full duration; for
    /// Active and Cooldown the time and the bar are written by Update. The start time is stamped
    /// only for Active, and only when the caller starts the effect rather than restoring it.
    /// </summary>
    private void SetActiveEffect(EffectState state, bool stamp)
    {
        EffectState = state;
        _view.Bar.Active = state != EffectState.Ready;
        _view.Time.Color = state == EffectState.Active ? Theme.Bonus : Theme.TextDark;
        if (state == EffectState.Cooldown)
        {
            _view.Time.Color = Theme.TextDark.WithAlpha(COOLDOWN_TEXT_ALPHA);
        }

        switch (state)
        {
            case EffectState.Ready:
                _view.Time.Text = Localization.Translate(TEXT_EFFECT) + ": " + NumberFormatter.FormatTimeString((long)ActiveTime, false);
                break;
            case EffectState.Active:
                if (stamp)
                {
                    ManagerSavegame.TimeActiveSkill = Now;
                }

                break;
        }

        ShowSkillButton();
    }

    private void ShowTime(string word, string separator, double remaining, double fill)
    {
        // The cast drops the fraction, so 14.7 seconds are shown as 14.
        _view.Time.Text = Localization.Translate(word) + separator + NumberFormatter.FormatTimeString((long)remaining, false);
        _view.BarVisual.Value = (float)fill;
    }

    /// <summary>
    /// An assigned row in the dialog shows the start button when Ready and the inactive icon
    /// otherwise; list rows and rows outside the dialog show neither. It depends on both assignment
    /// and state, so SetAssign and SetActiveEffect each end with it.
    /// </summary>
    private void ShowSkillButton()
    {
        var showSkill = IsAssigned && _isDialogManager && EffectState == EffectState.Ready;
        _view.ButtonSkill.Node.Active = showSkill;
        _view.InactiveIcon.Active = IsAssigned && _isDialogManager && !showSkill;
    }
}
