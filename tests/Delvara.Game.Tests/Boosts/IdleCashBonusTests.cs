/*
 * Checks how much extra cash the boosts of an absence add to IdleBonusCashGain. A boost with
 * factor f adds (f − 1) × IdleCash for each second it overlapped the absence, because the plain
 * income is not part of this sum. Tests set tick times on a BoostFixture, run
 * CalculateIdleCashBonus or Refresh, then read the gain, so the mine and its boosts must be set up
 * before the call.
 */
namespace Delvara.Game.Tests.Boosts;

public sealed class IdleCashBonusTests
{
    private const double Rate = 10;

    /// <summary>Away 3 hours: a ×2 item ended after 1 hour, the ad boost after 2 hours.</summary>
    private static BoostFixture ThreeHoursAway()
    {
        // Times are ticks counted from one reading of the clock. In hour one both boosts run, 2 ×
        // 2 = 4, which adds 3 × 3600; in hour two the ad alone adds 1 × 3600; hour three adds
        // nothing. That gives the 14,400 rate-seconds the tests expect.
        var f = new BoostFixture();
        long left = f.Now - BoostFixture.Hours(3);
        f.Mine.IdleCash = Rate;
        f.Mine.MineLastTimeVisit = left;
        f.ItemBoost(2, left, left + BoostFixture.Hours(1));
        f.Mine.MineBoostx2EndTime = left + BoostFixture.Hours(2);
        return f;
    }

    /// <summary>
    /// Both boosts have already ended, so the flag must make no difference to the sum.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Three_hours_away_pay_the_doubled_item_hour_and_the_ad_hour(bool checkExpireItemOnly)
    {
        var f = ThreeHoursAway();

        f.Boosts.CalculateIdleCashBonus(checkExpireItemOnly);

        Assert.Equal(14_400 * Rate, f.Mine.IdleBonusCashGain, 6);
    }

    [Fact]
    public void Each_ended_boost_is_paid_once_over_many_frames()
    {
        var f = ThreeHoursAway();

        // Later frames see the same ended boosts again; paying them a second time would raise the
        // sum above 14,400 × Rate.
        for (var frame = 0; frame < 3; frame++)
        {
            f.Boosts.Refresh();
            f.Clock.Advance(TimeSpan.FromSeconds(1));
        }

        Assert.Equal(14_400 * Rate, f.Mine.IdleBonusCashGain, 6);
    }

    [Fact]
    public void Running_boosts_wait_for_their_end_unless_the_whole_period_is_paid()
    {
        var f = new BoostFixture();
        f.Mine.IdleCash = Rate;
        f.Mine.MineLastTimeVisit = f.Now - BoostFixture.Hours(1);
        f.ItemBoost(4, f.Mine.MineLastTimeVisit, f.Now + BoostFixture.Hours(1));
        f.Mine.MineBoostx2EndTime = f.Now + BoostFixture.Hours(1);

        // With true, boosts that still run are left alone, and this call must not use up the
        // period that the next one pays.
        f.Boosts.CalculateIdleCashBonus(true);
        Assert.Equal(0, f.Mine.IdleBonusCashGain);

        f.Boosts.CalculateIdleCashBonus(false);
        // Item ×4 and ad ×2 multiply to 8, less the plain income: 7 × 3600 × 10 = 252,000.
        Assert.Equal((2 * 4 - 1) * 3600 * Rate, f.Mine.IdleBonusCashGain, 6);
    }

    [Fact]
    public void The_highest_item_factor_counts_first_and_the_purchase_doubles_item_extra()
    {
        var f = new BoostFixture();
        long left = f.Now - BoostFixture.Hours(3);
        f.Mine.IdleCash = Rate;
        f.Mine.MineLastTimeVisit = left;
        f.ItemBoost(4, left, left + BoostFixture.Hours(1));
        f.ItemBoost(2, left, left + BoostFixture.Hours(2));
        f.Save.PurchasedIAPPackage.Add(Game.Core.Save.SaveConstants.X2_CASH_INCOME_PRODUCT);

        f.Boosts.CalculateIdleCashBonus(false);

        // ×4 for the first hour, then ×2 takes over for the second; the purchase doubles both extras.
        Assert.Equal(((3 * 3600) + (1 * 3600)) * Rate * 2, f.Mine.IdleBonusCashGain, 6);
    }

    [Fact]
    public void Less_than_a_minute_since_the_last_delivery_pays_nothing()
    {
        var f = ThreeHoursAway();
        // Replaces the fixture's three hours with 59 seconds, one below the minute a payment
        // needs.
        f.Mine.MineLastTimeVisit = f.Now - (59 * TimeSpan.TicksPerSecond);

        f.Boosts.CalculateIdleCashBonus(false);

        Assert.Equal(0, f.Mine.IdleBonusCashGain);
    }

    [Fact]
    public void An_ad_boost_that_ended_before_the_last_delivery_pays_nothing()
    {
        var f = new BoostFixture();
        f.Mine.IdleCash = Rate;
        // The boost ended an hour before the period starts, so the overlap is empty and must not
        // count as negative time.
        f.Mine.MineBoostx2EndTime = f.Now - BoostFixture.Hours(2);
        f.Mine.MineLastTimeVisit = f.Now - BoostFixture.Hours(1);

        f.Boosts.CalculateIdleCashBonus(false);

        Assert.Equal(0, f.Mine.IdleBonusCashGain);
    }
}
