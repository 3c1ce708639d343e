/*
 * Runs the boost panel, the ad dialog and the overview inside a headless game booted to the mine.
 * The tests change the save or click a button, let a frame pass so that controllers and texts
 * catch up, and then read what is shown. The overview lines are also built straight from the
 * BoostController, without opening the dialog.
 */
using Delvara.Game.Mine;
using Delvara.Game.Art;
using Delvara.Game.Core.Save;
using Delvara.Game.Data;
using Delvara.Game.Dialogs.Boosts;
using Delvara.Game.Meta.Boosts;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.Boosts;

public sealed class BoostScreensTests
{
    /// <summary>
    /// The sign is a sprite tag inside the text, so the time texts are compared with the tag
    /// itself.
    /// </summary>
    private static readonly string Infinity = TextSprites.SPRITE[(int)CoinType.Infinity];

    /// <summary>
    /// Builds the panel on the active scene's canvas around the HUD's own boost button. The frame
    /// at the end lets the panel settle, so a test can check its hidden state at once.
    /// </summary>
    private static (TestGame Game, MineBoostController Panel) MineWithPanel()
    {
        var game = TestGame.BootToMine();
        var mine = (MineController)game.Controller.MineController!;
        var panel = MineBoostController.Build(game.Host.Scenes.ActiveScene!.Canvas, new(540f, 300f), mine.Hud.Button(MineController.BUTTON_BOOST));
        game.Headless.Frame();
        return (game, panel);
    }

    [Fact]
    public void With_only_the_purchase_the_panel_shows_x2_and_the_infinity_sign()
    {
        var (game, panel) = MineWithPanel();
        game.Data.SavegameData.PurchasedIAPPackage.Add(SaveConstants.X2_CASH_INCOME_PRODUCT);

        // The purchase is written straight into the save, so the panel shows it only after a
        // frame.
        game.Headless.Frame();

        Assert.True(panel.BoostPanel.Active);
        Assert.Equal("x2", panel.IdleFactorText.Text);
        Assert.Equal("x2", panel.CashFactorText.Text);
        Assert.Equal(Infinity, panel.TimeText.Text);
        // A purchase never runs out, so the button keeps its plain label instead of a countdown.
        Assert.Equal("Boost", panel.ButtonBoost.text!.Text);
    }

    [Fact]
    public void Without_a_boost_the_panel_hides_and_an_ad_boost_shows_its_time()
    {
        var (game, panel) = MineWithPanel();
        Assert.False(panel.BoostPanel.Active);

        game.Controller.BoostController.MineAdBoostx2(game.Data.SavegameData.CurrentMine);
        game.Headless.Frame();

        Assert.True(panel.BoostPanel.Active);
        Assert.Equal("x2", panel.IdleFactorText.Text);
        // Only the start is compared, which leaves the seconds open.
        Assert.StartsWith("3h 59m", panel.TimeText.Text, StringComparison.Ordinal);
        Assert.StartsWith("3h 59m", panel.ButtonBoost.text!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_boost_button_opens_the_ad_boost_dialog_whose_ad_lengthens_the_boost()
    {
        var (game, panel) = MineWithPanel();
        var ads = new InstantAds(game);

        panel.ButtonBoost.Click();
        var dialog = game.Controller.DialogController.Dialogx2AdBoost;
        game.Headless.Frame();

        Assert.True(dialog.isShowing);
        Assert.Equal("x2 income in the Coal Mine for an addition 4h !", dialog.Text.PlainText);
        Assert.Equal(0f, dialog.BarValue);
        // The light bar previews the boost after one more ad, 4 of at most 32 hours, while the
        // solid bar shows what is already running.
        Assert.Equal(4f / 32f, dialog.LightBarValue, 3);
        Assert.False(dialog.IsRemainTimeShown);

        dialog.ButtonWatch.Click();
        // Both clicks come before the next frame and both must count: 8 hours are then running and
        // the preview stands at 12.
        dialog.ButtonWatch.Click();
        game.Headless.Frame();

        Assert.Equal(2, ads.Shown);
        Assert.True(dialog.IsRemainTimeShown);
        Assert.Equal(8f / 32f, dialog.BarValue, 3);
        Assert.Equal(12f / 32f, dialog.LightBarValue, 3);
    }

    [Fact]
    public void The_overview_lists_every_source_and_their_product()
    {
        var (game, panel) = MineWithPanel();
        var save = game.Data.SavegameData;
        long now = Game.Core.TimeUtils.NowTicks(game.Clock);
        // An item boost needs a start and an end under the same factor, so both tables are filled.
        save.BoostMultipleStartTime[2] = now;
        save.BoostMultipleEndTime[2] = now + TimeSpan.TicksPerHour;
        save.BoostMultipleStartTime[4] = now;
        save.BoostMultipleEndTime[4] = now + (2 * TimeSpan.TicksPerHour);
        save.PurchasedIAPPackage.Add(SaveConstants.X2_CASH_INCOME_PRODUCT);
        game.Controller.BoostController.MineAdBoostx2(save.CurrentMine);
        game.Headless.Frame();

        panel.TopMenu.Click();
        var overview = game.Controller.DialogController.DialogBoostOverview;
        game.Headless.Frame();

        Assert.True(overview.isShowing);
        // The operators follow the calculation: item boosts are added, the empty line ends the
        // sum, the purchase and the ad multiply it, and the last line gives the total, (2 + 4) * 2
        // * 2 = 24.
        Assert.Equal(["+", "+", "", "x", "x", "="], overview.Lines.Select(l => l.Operator));
        Assert.Equal(
            ["2x Income Boost", "4x Income Boost", "", "2x Infinity Boost", "2x Ad Watched", "24x Income"],
            overview.Lines.Select(l => l.Label));
        Assert.Equal(Infinity, overview.Lines[3].Time);
        // Under an hour the text begins with the minutes, without an hour part.
        Assert.StartsWith("59m", overview.Lines[0].Time, StringComparison.Ordinal);
    }

    [Fact]
    public void A_single_source_has_no_operators_and_no_total()
    {
        var (game, _) = MineWithPanel();
        game.Data.SavegameData.PurchasedIAPPackage.Add(SaveConstants.X2_CASH_INCOME_PRODUCT);
        game.Headless.Frame();

        // Build reads the controller's present state, so the frame above has to pass before the
        // purchase is seen.
        var lines = BoostOverviewLines.Build(game.Controller.BoostController);

        // With one source there is nothing to combine, so its line stands alone; operator, label
        // and time are compared together.
        Assert.Equal([new BoostOverviewLine("", "2x Infinity Boost", Infinity)], lines);
    }
}
