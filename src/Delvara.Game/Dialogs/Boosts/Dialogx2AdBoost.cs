/*
 * Presents the ad boost of the current mine as an explanation text, two overlaid progress bars and
 * a watch button. Build creates the controls with empty texts; OnShow writes the explanation once
 * per opening, while Refresh updates bars and countdown on opening, on each Update and after
 * OnAdWatched has extended the boost. Boost state stays in the BoostController, which is looked up
 * through the host at each use, so the dialog itself holds only visuals.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Engine.UI;
using Delvara.Game.Core;
using Delvara.Game.Data;
using Delvara.Game.Entities.Formatting;
using Delvara.Game.Meta.Boosts;
using Delvara.Game.Services.Ads;
using Delvara.Game.Services.Localization;
using Delvara.Game.UI;

namespace Delvara.Game.Dialogs.Boosts;

/// <summary>
/// The ad boost of the current mine: what one ad gives, how long the boost still runs, and the
/// watch button, an ad button that lengthens the boost after a completed ad.
/// </summary>
public sealed class Dialogx2AdBoost : BaseDialog
{
    public const string TEMPLATE = "Dialogx2AdBoost";

    private static readonly Vector2 PanelSize = new(900f, 820f);
    private static readonly Vector2 BarSize = new(760f, 70f);
    private static readonly Vector2 ButtonSize = new(360f, 130f);
    private static readonly Color LightBarFill = new(0.7f, 0.95f, 0.65f, 0.75f);

    private ProgressBarVisual _bar = null!;
    private ProgressBarVisual _lightBar = null!;
    private Node _remainTime = null!;

    public LabelVisual Text { get; private set; } = null!;

    public LabelVisual RemainTimeText { get; private set; } = null!;

    public UIButtonController ButtonWatch { get; private set; } = null!;

    public AdButtonController AdButton { get; private set; } = null!;

    /// <summary>The boost bar: remaining / longest boost.</summary>
    public float BarValue => _bar.Value;

    /// <summary>The light bar: (one ad + remaining) / longest boost.</summary>
    public float LightBarValue => _lightBar.Value;

    public bool IsRemainTimeShown => _remainTime.Active;

    /// <summary>
    /// Needs a GameController on the host; the lookup result is used without a null check.
    /// </summary>
    private BoostController Boosts => GameController.Of(Host)!.BoostController;

    public static BaseDialog Build(Node root)
    {
        Node content = DialogFrame.Build(root, PanelSize);
        var dialog = new Dialogx2AdBoost();
        dialog.Text = Widgets.Text(content, "Text", new Vector2(0f, -180f), new Vector2(800f, 200f), string.Empty);
        Node light = content.AddChild(new Node("LightBar") { LocalPosition = new Vector2(0f, 10f), Size = BarSize });
        dialog._lightBar = new ProgressBarVisual { Fill = LightBarFill };
        light.Visual = dialog._lightBar;
        Node bar = content.AddChild(new Node("Bar") { LocalPosition = new Vector2(0f, 10f), Size = BarSize });
        // Both bars share one position and size. The transparent background here lets the light
        // bar show beyond the end of this bar's fill, which makes the gain from one more ad
        // visible.
        dialog._bar = new ProgressBarVisual { Background = Color.Transparent };
        bar.Visual = dialog._bar;
        dialog._remainTime = Ui.Label(content, "RemainTime", new Vector2(0f, 10f), BarSize, string.Empty, Theme.BodySize);
        dialog.RemainTimeText = Ui.LabelOf(dialog._remainTime);
        dialog.ButtonWatch = Widgets.Button(content, "ButtonWatch", new Vector2(0f, 220f), ButtonSize, BoostConst.WATCH, ButtonStyle.Orange);
        dialog.ButtonWatch.OnClickCallback = dialog.OnAdWatched;
        dialog.AdButton = dialog.ButtonWatch.Node.AddBehaviour(new AdButtonController());
        return root.AddBehaviour(dialog);
    }

    public override void OnShow()
    {
        base.OnShow();
        BackgroundDialog?.SetTitle(BoostConst.AD_BOOST_TITLE);
        var save = GameController.Of(Host)!.DataManager.SavegameData;
        // The continent and mine index from the savegame must lie within this table, as no range
        // check is made here.
        string ore = DATA_TEXT.MINES.CONTINENT_MINES[save.CurrentContinent][save.CurrentMineIndex];
        string mine = Localization.Translate(ore) + " " + Localization.Translate(BoostConst.MINE);
        string factor = NumberFormatter.MinifyIncomeFactor(Boosts.Skills.AdCurrentx2BoostFactor());
        string single = NumberFormatter.FormatTimeString(Boosts.AdBoostx2SingleDuration, false);
        // Placeholders are replaced one by one instead of through string.Format, so a translation
        // that lacks one simply omits that value and stray braces cause no exception. The factor
        // and duration are read only here; a change while the dialog is open appears at the next
        // opening.
        Text.Text = Localization.Translate(BoostConst.AD_BOOST_TEXT)
            .Replace("{0}", mine, StringComparison.Ordinal)
            .Replace("{1}", factor, StringComparison.Ordinal)
            .Replace("{2}", single, StringComparison.Ordinal);
        Refresh();
    }

    public override void Update(float deltaTime) => Refresh();

    private void Refresh()
    {
        var boosts = Boosts;
        double max = boosts.AdBoostx2MaxDuration;
        double single = boosts.AdBoostx2SingleDuration;
        // Without a running boost the main bar is empty, the light bar shows one ad alone and the
        // countdown is hidden. The return keeps the code below from showing it again.
        if (!boosts.IsInAdBoostTime)
        {
            _bar.Value = 0f;
            _lightBar.Value = (float)(single / max);
            _remainTime.Active = false;
            return;
        }

        // The remaining time is held in ticks and must become seconds before it is combined with
        // the two durations. For example, with a maximum of 86400, one ad worth 14400 and 7200
        // remaining, the main bar is about 0.08 and the light bar 0.25.
        double remaining = TimeUtils.Seconds(boosts.CurrentAdRemainTime);
        _remainTime.Active = true;
        RemainTimeText.Text = NumberFormatter.FormatTimeString(remaining, true);
        _bar.Value = (float)(remaining / max);
        _lightBar.Value = (float)((single + remaining) / max);
    }

    private void OnAdWatched()
    {
        var game = GameController.Of(Host)!;
        // The boost is added to the mine that is current at this moment, not to one remembered
        // from OnShow. The Refresh after it shows the longer time without waiting for the next
        // Update.
        game.BoostController.MineAdBoostx2(game.DataManager.SavegameData.CurrentMine);
        Refresh();
    }
}
