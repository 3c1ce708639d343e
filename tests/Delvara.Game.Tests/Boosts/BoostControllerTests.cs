/*
 * Checks how BoostController lengthens, combines and ends income boosts, using the tables and the
 * fake clock of BoostFixture. The clock moves only when a test advances it, so end times can be
 * compared to the tick. MineAdBoostx2 writes the end time into the save directly, whereas factors
 * and remaining times are read after Refresh.
 */
using Delvara.Game.Core.Save;

namespace Delvara.Game.Tests.Boosts;

public sealed class BoostControllerTests
{
    /// <summary>
    /// Eight ads reach the limit of 32 hours exactly, and the ninth adds nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(3, 12)]
    [InlineData(8, 32)]
    [InlineData(9, 32)]
    public void Ads_stack_four_hours_each_up_to_thirty_two_hours_ahead(int ads, double hours)
    {
        var f = new BoostFixture();
        for (var i = 0; i < ads; i++)
        {
            f.Boosts.MineAdBoostx2(f.Save.CurrentMine);
        }

        Assert.Equal(f.Now + BoostFixture.Hours(hours), f.Mine.MineBoostx2EndTime);
    }

    [Fact]
    public void An_ad_with_thirty_hours_left_ends_the_boost_thirty_two_hours_from_now()
    {
        var f = new BoostFixture();
        // Another four hours would make 34, so the limit cuts the new end to 32.
        f.Mine.MineBoostx2EndTime = f.Now + BoostFixture.Hours(30);

        f.Boosts.MineAdBoostx2(f.Save.CurrentMine);

        Assert.Equal(f.Now + BoostFixture.Hours(32), f.Mine.MineBoostx2EndTime);
    }

    [Fact]
    public void Research_stretches_the_single_and_the_longest_ad_boost_and_its_factor()
    {
        // The values are percentages: a single ad lasts 4 * 1.5 = 6 hours, the limit is 32 * 1.25
        // = 40, and the factor is 2 * 1.1 = 2.2. Seven ads would make 42 hours, so the limit
        // applies.
        var f = new BoostFixture(new FixedSkills { AdSingleBoostx2Duration = 50, AdMaxBoostx2Duration = 25, AdBoostx2Factor = 10 });
        for (var i = 0; i < 7; i++)
        {
            f.Boosts.MineAdBoostx2(f.Save.CurrentMine);
        }

        f.Boosts.Refresh();

        Assert.Equal(f.Now + BoostFixture.Hours(40), f.Mine.MineBoostx2EndTime);
        Assert.Equal(2.2, f.Boosts.CurrentAdBoostFactor, 12);
    }

    [Fact]
    public void An_ad_on_a_mine_whose_boost_ended_unseen_starts_from_now()
    {
        var f = new BoostFixture();
        f.Data.SavegameData.Mines.Add(new MineSavegame { MineIndex = 1 });
        // Counting from this old end would leave the boost six hours in the past, so the ad has to
        // start from now.
        f.Save.Mines[1].MineBoostx2EndTime = f.Now - BoostFixture.Hours(10);

        f.Boosts.MineAdBoostx2(1);

        Assert.Equal(f.Now + BoostFixture.Hours(4), f.Save.Mines[1].MineBoostx2EndTime);
    }

    [Fact]
    public void Item_factors_add_and_multiply_with_the_purchase_and_the_ad_boost()
    {
        var f = new BoostFixture();
        f.ItemBoost(2, f.Now, f.Now + BoostFixture.Hours(1));
        f.ItemBoost(4, f.Now, f.Now + BoostFixture.Hours(3));
        f.Save.PurchasedIAPPackage.Add(SaveConstants.X2_CASH_INCOME_PRODUCT);
        f.Boosts.MineAdBoostx2(f.Save.CurrentMine);

        f.Boosts.Refresh();

        // Item factors are added first and then multiplied by the purchase and the ad: (2 + 4) * 2
        // * 2 = 24.
        Assert.Equal(24, f.Boosts.TotalBoostFactor);
        Assert.True(f.Boosts.HaveBoost);
        // The shortest of 1, 3 and 4 hours; the purchase has no end and does not count.
        Assert.Equal(BoostFixture.Hours(1), f.Boosts.MinRemainTime);
        Assert.Equal(BoostFixture.Hours(3), f.Boosts.BoostItemRemainTime[4]);
    }

    [Fact]
    public void Ended_boosts_stop_counting_and_are_removed()
    {
        var f = new BoostFixture();
        f.ItemBoost(2, f.Now, f.Now + BoostFixture.Hours(1));
        f.Boosts.MineAdBoostx2(f.Save.CurrentMine);
        f.Boosts.Refresh();
        Assert.Equal(4, f.Boosts.TotalBoostFactor);

        // Five hours outlast both the item boost of one hour and the ad boost of four.
        f.Clock.Advance(TimeSpan.FromHours(5));
        f.Boosts.Refresh();

        Assert.Equal(1, f.Boosts.TotalBoostFactor);
        Assert.False(f.Boosts.HaveBoost);
        Assert.Equal(0, f.Boosts.MinRemainTime);
        // Start and end times are kept in two tables under the same factor, so both entries have
        // to go together.
        Assert.Empty(f.Save.BoostMultipleEndTime);
        Assert.Empty(f.Save.BoostMultipleStartTime);
        Assert.Equal(0, f.Mine.MineBoostx2EndTime);
    }
}
