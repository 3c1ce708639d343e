/*
 * Drives the level-up dialog of a mine shaft and checks its texts, colours, prices and the cash
 * spent. Open prepares a fixture with the given level and cash, shows the dialog for a station,
 * and returns a list that records each purchase. A test then picks a step, lets a frame pass so
 * the view can catch up, and presses the button. The purchase comes back through the station's
 * callback, which raises the model's level.
 */
using Delvara.Game.Core.Save;
using Delvara.Game.Data;
using Delvara.Game.Dialogs.Upgrade;
using Delvara.Game.Entities.Corridor;
using Delvara.Game.Entities.Formatting;
using Delvara.Game.Tests.Managers;
using Delvara.Game.UI;

namespace Delvara.Game.Tests.Dialogs.Upgrade;

public sealed class DialogUpgradeTests
{
    /// <summary>Junior and senior shaft managers: upgrade cost ×0.8, walking speed ×2 and ×3.</summary>
    private const int CostReducer = 27;
    private const int JuniorWalker = 24;
    private const int SeniorWalker = 25;

    [Fact]
    public void MaximumLevelShowsMaxAndHidesThePriceGainsAndReward()
    {
        // Cash is plentiful, so only the maximum level can be the reason for the disabled button.
        var (fixture, model, dialog, _) = Open(level: 800, cash: 1e30);
        var view = dialog.View;

        Assert.Equal("Max", view.ButtonLevelUpText.Text);
        Assert.False(view.ButtonLevelUp.Interactable);
        Assert.Equal("Max level reached!", view.TextNextBoost.Text);
        Assert.Equal(1f, view.LevelUpFillBar.Value);
        Assert.False(view.UpgradeCostText.Node.Active);
        Assert.False(view.SuperCoinText.Active);
        Assert.Equal("Level up x0", view.LevelUpText.Text);
        Assert.All(dialog.DialogUpgradeItems, row => Assert.False(row.ValueGreenNode.Active));
        Assert.All(dialog.DialogUpgradeItems, row => Assert.True(row.ValueWhite.Label.FontSize > Theme.BodySize));
        Assert.Equal("Mine Shaft 1 Level 800", dialog.BackgroundDialog!.Title1.Text);

        var cash = fixture.Cash;
        // Calling the handler directly bypasses the button's Interactable flag, so the handler
        // itself has to refuse at the maximum level.
        dialog.OnClickLevelUp();
        Assert.Equal((800, cash), (model.Level, fixture.Cash));
    }

    [Fact]
    public void MaxWithTooLittleCashOffersOneLevelInTheDisabledColourAndPressingDoesNothing()
    {
        var (fixture, model, dialog, levelUps) = Open(level: 10, cash: 1);
        dialog.ChooseStep(UpgradeFactor.Max);
        fixture.Frame();

        // Max means as many levels as the cash allows, which is none here. The dialog still offers
        // one level, so that the player sees the price to aim for.
        Assert.Equal("Level up x1", dialog.View.LevelUpText.Text);
        Assert.Equal(model.GetUpgradeCost(1), dialog.View.UpgradeCostText.Cash);
        Assert.Equal(Theme.NotEnough, dialog.View.UpgradeCostText.Label.Color);
        Assert.Equal(Theme.ButtonDisable, dialog.View.ButtonLevelUp.Node.Tint);

        dialog.View.ButtonLevelUp.Click();
        Assert.Equal((10, 1d), (model.Level, fixture.Cash));
        Assert.Empty(levelUps);
    }

    [Fact]
    public void FiftyLevelsAt780BuyTheLastTwentyWithTheActiveReduction()
    {
        var (fixture, model, dialog, levelUps) = Open(level: 780, cash: 1e40);
        model.SetBonusContainer((int)ManagerEffect.CorridorUpgradeCostReduction, CostReducer);
        dialog.ChooseStep(UpgradeFactor.X50);
        fixture.Frame();

        var rows = 0.0;
        // Only 800 - 780 = 20 levels remain, so the step of 50 is cut to 20. The sum starts at 781
        // because a row's cost is the price of reaching that level, not of leaving it.
        for (var level = 781; level <= 800; level++)
        {
            rows += fixture.Data.CorridorEntityParams[1][level].Cost;
        }

        var expected = rows * fixture.Data.ManagerParams[CostReducer].ValueX;
        Assert.Equal("Level up x20", dialog.View.LevelUpText.Text);
        Assert.Equal(expected, dialog.UpgradeCost, expected * 1e-12);
        Assert.Equal(NumberFormatter.MinifyFormat(expected), dialog.View.UpgradeCostText.Text.Split(' ')[^1]);

        dialog.OnClickLevelUp();
        Assert.Equal([20], levelUps);
        // The tolerance is relative in effect: near 1e40 neighbouring doubles lie about 1e24
        // apart, so an exact comparison would be too strict. 1e28 allows one part in 1e12.
        Assert.Equal(1e40 - expected, fixture.Cash, 1e28);
        Assert.Contains(DialogUpgrade.LEVEL_UP_SOUND, fixture.Game.Audio.Played);
    }

    [Theory]
    [InlineData(JuniorWalker, false)]
    [InlineData(SeniorWalker, true)]
    public void WalkingBonusColoursTheRowOnlyAboveOneUnitAndTheTotalFollows(int manager, bool coloured)
    {
        // Doubling the level 1 speed leaves the row white and tripling it colours the row, so the
        // two managers fall on either side of the one-unit limit. The miners row gets no bonus and
        // must stay white in both cases.
        var (fixture, model, dialog, _) = Open(level: 1, cash: 0);
        model.SetBonusContainer((int)ManagerEffect.CorridorWorkerWalkingSpeedMultiplier, manager);
        fixture.Frame();

        var walking = dialog.DialogUpgradeItems.Single(r => r.UpgradeType == UpgradeType.Walkingspeed);
        var total = dialog.DialogUpgradeItems.Single(r => r.UpgradeType == UpgradeType.TotalExtraction);
        var expected = coloured ? Theme.Bonus : Engine.Graphics.Color.White;
        Assert.Equal(expected, walking.ValueWhite.Label.Color);
        Assert.Equal(expected, total.ValueWhite.Label.Color);
        Assert.Equal(Engine.Graphics.Color.White, dialog.DialogUpgradeItems.Single(r => r.UpgradeType == UpgradeType.Miners).ValueWhite.Label.Color);
    }

    [Fact]
    public void StartingACostReductionEffectLowersThePriceAndTheAffordableLevelsAtOnce()
    {
        var (fixture, model, dialog, _) = Open(level: 50, cash: 0);
        // Exactly the price of ten levels without a reduction, so that Max selects ten and the
        // price read below can be compared with the X10 price later.
        fixture.Cash = model.GetUpgradeCost(10);
        var station = Game.Managers.ModelManagedStation.Of(model, null);
        var slot = fixture.AddCorridorSlot(1, station);
        slot.LoadManagerSavegame(new ManagerSavegame { ManagerID = CostReducer });
        dialog.ChooseStep(UpgradeFactor.Max);
        // Read before the effect starts, because the dialog's price follows the reduction.
        var fullPrice = dialog.UpgradeCost;
        var cashChanges = 0;
        // Registered after the cash was set, so the count covers only what starting the effect
        // triggers.
        fixture.Controller.OnGlobalCashChangeCallback.Add(() => cashChanges++);
        Assert.Equal(10, model.GetMaxAffordableNumbersOfLevelsToUpgrade(fixture.Cash));

        slot.ClickStartEffect();
        Assert.True(model.GetMaxAffordableNumbersOfLevelsToUpgrade(fixture.Cash) > 10);
        Assert.Equal(1, cashChanges);
        dialog.ChooseStep(UpgradeFactor.X10);
        fixture.Frame();
        // The same ten levels now cost 0.8 of the earlier price. X10 is chosen because Max would
        // by now cover more than ten levels.
        Assert.Equal(fullPrice * 0.8, dialog.View.UpgradeCostText.Cash, fullPrice * 1e-12);
    }

    [Fact]
    public void StepButtonsMoveTheHighlightAndKeepTheirChoice()
    {
        var (fixture, _, dialog, _) = Open(level: 1, cash: 0);
        var start = dialog.View.ImageChoose.LocalPosition;
        fixture.Game.Headless.Tap(dialog.UpgradeButton[2].Node);
        Assert.Equal(UpgradeFactor.X50, dialog.UpgradeFactor);
        // Index 2 is two places right of the first button, so the highlight moves by two steps.
        // The choice stays at 50 although the cash is 0, because fixed steps are not cut to what
        // is affordable.
        Assert.Equal(start.X + (2 * DialogUpgradeView.ImageChooseStep), dialog.View.ImageChoose.LocalPosition.X, 3);
        Assert.Equal("Level up x50", dialog.View.LevelUpText.Text);
    }

    private static (ManagerFixture Fixture, CorridorModel Model, DialogUpgrade Dialog, List<int> LevelUps) Open(int level, double cash)
    {
        var fixture = new ManagerFixture { Cash = cash };
        var model = fixture.Shaft(1);
        // Set before the dialog is shown, so that its first display already uses this level.
        model.Level = level;
        var levelUps = new List<int>();
        // The callback stands for the game's level-up: it notes the size of the purchase and
        // raises the level. Without the addition the model would stay at its old level after a
        // purchase.
        var station = UpgradeStation.ForCorridor(model, n =>
        {
            levelUps.Add(n);
            model.Level += n;
        });
        var dialog = fixture.Dialogs.DialogUpgradeCorridor;
        dialog.Show(station);
        // Gives the dialog frames to fill its view, since some tests read the view without running
        // a frame of their own.
        fixture.Run(0.5);
        return (fixture, model, dialog, levelUps);
    }
}
