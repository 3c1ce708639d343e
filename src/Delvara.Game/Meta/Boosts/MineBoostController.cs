using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Engine.UI;
using Delvara.Game.Art;
using Delvara.Game.Core;
using Delvara.Game.Data;
using Delvara.Game.Dialogs;
using Delvara.Game.Entities.Formatting;
using Delvara.Game.Services.Localization;
using Delvara.Game.UI;

namespace Delvara.Game.Meta.Boosts;

/// <summary>
/// The mine screen's boost panel and Boost button. While a boost runs the strip above the menu bar
/// shows the total factor for the idle and the delivered cash and the shortest time left (the infinity sign when only the
/// permanent purchase runs); the button shows the ad boost's time left, else "Boost".
/// </summary>
public sealed class MineBoostController : BaseController
{
    public const string TUTORIAL_BUTTON_BOOST = "ButtonBoost";

    private static readonly Vector2 PanelSize = new(640f, 100f);
    private const float ValueSize = 46f;
    private const float CaptionSize = 30f;
    private const float IconSize = 58f;

    /// <summary>The time text of a boost with no end (only the purchase runs).</summary>
    private static readonly string NoTimeLeft = NumberFormatter.FormatTimeString(0L, false);

    public Node BoostPanel { get; private set; } = null!;

    public LabelVisual IdleFactorText { get; private set; } = null!;

    public LabelVisual CashFactorText { get; private set; } = null!;

    public LabelVisual TimeText { get; private set; } = null!;

    public UIButtonController TopMenu { get; private set; } = null!;

    public UIButtonController ButtonBoost { get; private set; } = null!;

    private GameController Game => GameController.Of(Host)!;

    /// <summary>
    /// Builds the panel at <paramref name="panelPosition"/> under <paramref name="canvasParent"/>;
    /// <paramref name="buttonBoost"/> is the mine's Boost button, whose caption the panel keeps.
    /// </summary>
    public static MineBoostController Build(Node canvasParent, Vector2 panelPosition, UIButtonController buttonBoost)
    {
        var controller = canvasParent.AddChild("MineBoost").AddBehaviour(new MineBoostController());
        Node node = controller.Node;
        controller.TopMenu = Widgets.Button(node, "TopMenu", panelPosition, PanelSize, string.Empty, ButtonStyle.Orange);
        controller.TopMenu.OnClickCallback = controller.OnClickTopMenu;
        controller.BoostPanel = controller.TopMenu.Node;
        Node panel = controller.BoostPanel;
        Ui.Label(panel, "IdleCaption", new Vector2(-255f, 0f), new Vector2(80f, 50f), Localization.Translate(BoostConst.IDLE), CaptionSize, Theme.TextDark);
        controller.IdleFactorText = Value(panel, "IdleFactor", -165f, 100f);
        Ui.Sprite(panel, "CashIcon", ArtNames.ICON_CASH, new Vector2(-75f, 0f), new Vector2(IconSize));
        controller.CashFactorText = Value(panel, "CashFactor", 0f, 90f);
        Ui.Sprite(panel, "TimeIcon", ArtNames.ICON_CLOCK, new Vector2(88f, 0f), new Vector2(IconSize));
        controller.TimeText = Value(panel, "Time", 215f, 190f);
        controller.ButtonBoost = buttonBoost;
        return controller;
    }

    public override void Update(float deltaTime) => Refresh();

    /// <summary>Shows the panel's factors and time, or hides it when no boost runs.</summary>
    public void Refresh()
    {
        var boosts = Game.BoostController;
        if (ButtonBoost.text is { } caption)
        {
            caption.Text = boosts.IsInAdBoostTime
                ? NumberFormatter.FormatTimeString(TimeUtils.Seconds(boosts.CurrentAdRemainTime), false)
                : Localization.Translate(BoostConst.BOOST);
        }

        BoostPanel.Active = boosts.HaveBoost;
        if (!boosts.HaveBoost)
        {
            return;
        }

        string factor = BoostConst.TIMES + NumberFormatter.MinifyIncomeFactor(boosts.TotalBoostFactor);
        IdleFactorText.Text = factor;
        CashFactorText.Text = factor;
        string time = NumberFormatter.FormatTimeString(TimeUtils.Seconds(boosts.MinRemainTime), false);
        TimeText.Text = time == NoTimeLeft ? TextSprites.SPRITE[(int)CoinType.Infinity] : time;
    }

    /// <summary>The Boost button: drops its tutorial hint and opens the ad boost dialog.</summary>
    public void OnClickBoost()
    {
        Game.TutorialController.RemoveTutorial(TUTORIAL_BUTTON_BOOST);
        Game.DialogController.Dialogx2AdBoost.OnShow();
    }

    /// <summary>The top menu opens the overview while a boost runs.</summary>
    public void OnClickTopMenu()
    {
        if (Game.BoostController.HaveBoost)
        {
            Game.DialogController.DialogBoostOverview.OnShow();
        }
    }

    private static LabelVisual Value(Node panel, string name, float x, float width)
    {
        LabelVisual label = Ui.LabelOf(Ui.Label(panel, name, new Vector2(x, 0f), new Vector2(width, 70f), string.Empty, ValueSize, Theme.TextLight));
        label.Shadow = Theme.TextShadow;
        label.Wrap = false;
        return label;
    }
}
