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
/// The mine screen's boost panel and Boost button. While a boost runs the panel shows the total
/// factor on the idle and cash rows and the shortest time left (the infinity sign when only the
/// permanent purchase runs); the button shows the ad boost's time left, else "Boost".
/// </summary>
public sealed class MineBoostController : BaseController
{
    public const string TUTORIAL_BUTTON_BOOST = "ButtonBoost";

    private static readonly Vector2 PanelSize = new(300f, 190f);
    private static readonly Vector2 RowSize = new(280f, 56f);
    private const float RowStep = 60f;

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
        controller.IdleFactorText = Row(controller.BoostPanel, "IdleFactor", -RowStep);
        controller.CashFactorText = Row(controller.BoostPanel, "CashFactor", 0f);
        controller.TimeText = Row(controller.BoostPanel, "Time", RowStep);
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
                ? NumberFormatter.FormatTimeString(Seconds(boosts.CurrentAdRemainTime), false)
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
        string time = NumberFormatter.FormatTimeString(Seconds(boosts.MinRemainTime), false);
        TimeText.Text = time == NumberFormatter.FormatTimeString(0L, false) ? TextSprites.SPRITE[(int)CoinType.Infinity] : time;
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

    private static LabelVisual Row(Node panel, string name, float y) =>
        Ui.LabelOf(Ui.Label(panel, name, new Vector2(0f, y), RowSize, string.Empty, Theme.BodySize));

    private static double Seconds(long ticks) => ticks / (double)TimeSpan.TicksPerSecond;
}
