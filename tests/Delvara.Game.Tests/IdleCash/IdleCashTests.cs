/*
 * Checks when the mine offers idle cash, how large the offer is and how it is paid. Each test
 * boots its own IdleCashGame, sets the rate and the last delivery time through IdleFor, and calls
 * ShowIdleCashGain to raise the offer. The amount is read from the dialog, and payment is followed
 * into the game's cash. IdleFor has to come first, because showing an offer uses up the idle
 * period.
 */
using Delvara.Game.Dialogs.IdleCash;

namespace Delvara.Game.Tests.IdleCash;

public sealed class IdleCashTests
{
    private const double Rate = 7;

    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    public void A_minute_without_deliveries_is_needed_for_an_offer(long secondsAway, bool offered)
    {
        var g = new IdleCashGame();
        g.IdleFor(Rate, secondsAway);

        g.ShowIdleCashGain();

        Assert.Equal(offered, g.Dialog.isShowing);
        if (offered)
        {
            Assert.Equal(60 * Rate, g.Dialog.idleCash);
            // Showing the offer restarts the idle period, so the same seconds cannot be offered
            // again.
            Assert.Equal(g.Now, g.Mine.MineLastTimeVisit);
        }
    }

    [Fact]
    public void A_mine_without_idle_rate_offers_nothing()
    {
        var g = new IdleCashGame();
        // An hour is well past the one-minute minimum, so only the zero rate can hold the offer
        // back.
        g.IdleFor(0, 3600);

        g.ShowIdleCashGain();

        Assert.False(g.Dialog.isShowing);
    }

    [Fact]
    public void Forty_days_away_pay_thirty_days_marked_max()
    {
        var g = new IdleCashGame();
        g.IdleFor(Rate, 40L * 86_400);

        g.ShowIdleCashGain();

        // 40 days are 3,456,000 seconds, cut to 30 * 86,400 = 2,592,000.
        Assert.Equal(2_592_000 * Rate, g.Dialog.idleCash);
        Assert.EndsWith(" (Max)", g.Dialog.TimeText.Text, StringComparison.Ordinal);
        // One second below the cap still counts as uncapped.
        Assert.DoesNotContain("Max", DialogIdleCash.TimeTextOf(2_591_999), StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_bonus_the_bonus_coin_and_the_boosted_look_are_hidden()
    {
        var g = new IdleCashGame();
        g.IdleFor(Rate, 600);

        g.ShowIdleCashGain();

        Assert.False(g.Dialog.BonusCoin.Node.Active);
        Assert.False(g.Dialog.IsBoosted);
    }

    [Fact]
    public void An_ad_boost_during_the_absence_adds_the_boosted_bonus()
    {
        var g = new IdleCashGame();
        g.IdleFor(Rate, 600);
        // The boost ended 300 seconds ago in an absence of 600, so it covered the first 300. Those
        // count twice: (600 + 300) * 7 = 6300.
        g.Mine.MineBoostx2EndTime = g.Now - (300 * TimeSpan.TicksPerSecond);

        g.ShowIdleCashGain();

        Assert.True(g.Dialog.BonusCoin.Node.Active);
        Assert.True(g.Dialog.IsBoosted);
        Assert.Equal((600 + 300) * Rate, g.Dialog.idleCash, 6);
        Assert.Equal(0, g.Mine.IdleBonusCashGain);
    }

    [Theory]
    [InlineData("ButtonCollect", 1)]
    [InlineData("ButtonCollect2", 2)]
    public void Collecting_pays_once_or_twice_after_an_ad(string button, double factor)
    {
        var g = new IdleCashGame();
        g.IdleFor(Rate, 100);
        g.ShowIdleCashGain();
        double before = g.Game.Data.Cash;

        g.Game.Headless.Tap(g.Dialog.ContentDialog.FindChild(button)!);
        g.Game.Headless.Run(0.2);

        Assert.False(g.Dialog.isShowing);
        // 100 seconds at 7 pay 700, or 1400 for the button that shows an ad first.
        Assert.Equal(before + (100 * Rate * factor), g.Game.Data.Cash, 6);
        Assert.Contains(IdleCashConst.COIN_SOUND, g.Game.Audio.Played);
        Assert.Equal(factor == 2 ? 1 : 0, g.AdsShown);
    }

    [Fact]
    public void An_ad_finishing_after_the_offer_was_paid_pays_nothing_more()
    {
        var g = new IdleCashGame();
        g.IdleFor(Rate, 100);
        g.ShowIdleCashGain();
        // Hiding settles the offer, so the balance is read after it; the direct OnCollect2 call
        // then acts as a late ad reward.
        g.Dialog.OnHide();
        double paid = g.Game.Data.Cash;

        g.Dialog.OnCollect2();

        Assert.Equal(paid, g.Game.Data.Cash);
    }

    [Fact]
    public void Coming_back_with_the_dialog_open_pays_the_open_offer_once_before_the_new_one()
    {
        var g = new IdleCashGame();
        g.IdleFor(Rate, 100);
        g.ShowIdleCashGain();
        double before = g.Game.Data.Cash;

        g.Game.Host.SetPaused(true);
        g.Game.Clock.Advance(TimeSpan.FromMinutes(2));
        g.Game.Host.SetPaused(false);

        // The open offer's 700 must be paid before the dialog takes its new amount, 120 * 7 = 840,
        // or it would be lost.
        Assert.Equal(before + (100 * Rate), g.Game.Data.Cash, 6);
        Assert.True(g.Dialog.isShowing);
        Assert.Equal(120 * Rate, g.Dialog.idleCash, 6);
    }

    [Fact]
    public void The_first_offer_after_the_workshop_opens_grants_one_daily_chest_and_none_again_that_day()
    {
        var g = new IdleCashGame();
        g.Game.Data.SavegameData.UnlockedWorkshop = true;
        g.IdleFor(Rate, 100);

        g.ShowIdleCashGain();
        Assert.True(g.Dialog.IsChestLineShown);
        // The first grant is a single chest, not the cap of five.
        Assert.EndsWith("Chest collected: 1", g.Dialog.ChestText.Text, StringComparison.Ordinal);
        Assert.Equal(1, g.Game.Data.SavegameData.ChestSavegames.Values.Sum());

        g.Dialog.OnHide();
        // A new idle period is needed here, since the first offer has already used up the old one.
        g.IdleFor(Rate, 100);
        g.ShowIdleCashGain();
        Assert.False(g.Dialog.IsChestLineShown);
        Assert.Equal(1, g.Game.Data.SavegameData.ChestSavegames.Values.Sum());
    }
}
