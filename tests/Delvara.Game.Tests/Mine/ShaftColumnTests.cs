/*
 * Checks how many slots the shaft column offers after a purchase and after reopening a save, and
 * what an offered shaft costs in super cash. Normally there is one more slot than there are bought
 * shafts; the fifth shaft and the last tier are the exceptions. RecordingBarrier stands where the
 * barrier controller would be and notes the calls made to it. It has to be set through onOpen,
 * before the scene sets itself up from the save.
 */
using System.Numerics;
using Delvara.Game.Data;
using Delvara.Game.Mine;

namespace Delvara.Game.Tests.Mine;

/// <summary>Which slots the column offers: the barrier below every fifth shaft, saved shafts on reopening, the last tier.</summary>
public sealed class ShaftColumnTests
{
    [Fact]
    public void Buying_tier_four_offers_tier_five_at_once_but_tier_five_waits_for_the_barrier()
    {
        var barrier = new RecordingBarrier();
        // Three saved shafts give four slots, the last being the one on offer.
        var mine = MineFixture.WithShafts([10, 1, 1], onOpen: m => m.MileStoneLock = barrier);
        Assert.Equal(4, mine.Slots);

        mine.BuyNextShaft();
        Assert.Equal(5, mine.Slots);
        Assert.False(mine.Shaft(5).IsActiveMine);
        Assert.Empty(barrier.Shown);

        mine.BuyNextShaft();
        Assert.True(mine.Shaft(5).IsActiveMine);
        Assert.Equal(5, mine.Slots);
        // Single also proves that the barrier was shown once and not again. Index 5 is the number
        // of shafts above it, while the rock positions count from 0 for the first barrier.
        Assert.Equal((MISC_PARAMS.MILE_STONE_DELAY_TIME[5], MISC_PARAMS.MILESTONE_BREAK_COST[5]), Assert.Single(barrier.Shown));
        Assert.Equal(mine.Mine.RockPosition(0), Assert.Single(barrier.Moves));
    }

    [Fact]
    public void Without_a_barrier_controller_the_slot_below_tier_five_is_not_offered()
    {
        var mine = MineFixture.WithShafts([10, 1, 1, 1]);
        Assert.Equal(5, mine.Slots);

        mine.BuyNextShaft();
        // Well beyond the time a purchase needs, so a slot that merely came late would be noticed.
        mine.Run(2);

        Assert.Equal(5, mine.Slots);
        Assert.Equal(5, mine.Save.CorridorLevel.Count);
        Assert.Null(mine.Game.Host.FindNode("Mine/Corridors/Tier6"));
    }

    [Fact]
    public void Six_saved_shafts_reopen_as_seven_slots_in_order_without_a_barrier()
    {
        var barrier = new RecordingBarrier();
        // A sixth shaft in the save means that the barrier under the fifth has been passed, so
        // reopening must not show it again. Its rock is gone, and the rock of the next barrier
        // still stands.
        var mine = MineFixture.WithShafts([10, 3, 2, 1, 1, 1], onOpen: m => m.MileStoneLock = barrier);

        Assert.Equal(7, mine.Slots);
        for (int tier = 1; tier <= 6; tier++)
        {
            Assert.True(mine.Shaft(tier).IsActiveMine, $"tier {tier}");
            Assert.Equal(tier, mine.Shaft(tier).Tier);
        }

        Assert.False(mine.Shaft(7).IsActiveMine);
        Assert.Equal(3, mine.Shaft(2).CorridorModel.Level);
        Assert.Empty(barrier.Shown);
        Assert.False(mine.Mine.Scenery.Underground.TierMileStoneRock[0].Node.Active);
        Assert.True(mine.Mine.Scenery.Underground.TierMileStoneRock[1].Node.Active);
    }

    [Fact]
    public void Saved_shafts_reopen_even_when_the_first_shaft_is_below_level_ten_and_nothing_earns_idle_cash()
    {
        // Tier 2 was bought while the mine earned idle cash; its managers have since been sold.
        var mine = MineFixture.WithShafts([5, 3, 1]);

        // No idle cash confirms the starting point: a rule for offering new shafts must not take
        // away shafts already paid for.
        Assert.Equal(0, mine.Save.IdleCash);
        Assert.Equal(4, mine.Slots);
        Assert.True(mine.Shaft(2).IsActiveMine);
        Assert.True(mine.Shaft(3).IsActiveMine);
        Assert.Equal(3, mine.Shaft(2).CorridorModel.Level);
        Assert.False(mine.Shaft(4).IsActiveMine);
    }

    [Fact]
    public void Thirty_shafts_create_no_further_slot()
    {
        var barrier = new RecordingBarrier();
        // Thirty is a multiple of five as well, yet neither a barrier nor a slot may follow the
        // last tier.
        var mine = MineFixture.WithShafts(Enumerable.Repeat(10, MISC_PARAMS.CORRIDOR_MAX_TIER), onOpen: m => m.MileStoneLock = barrier);

        Assert.Equal(MISC_PARAMS.CORRIDOR_MAX_TIER, mine.Slots);
        Assert.Equal(MISC_PARAMS.CORRIDOR_MAX_TIER, mine.Mine.NumberActiveCorridor);
        Assert.Equal(MISC_PARAMS.CORRIDOR_MAX_TIER, mine.Save.CorridorLevel.Count);
        Assert.Empty(barrier.Shown);
        mine.Run(1);
        Assert.Equal(MISC_PARAMS.CORRIDOR_MAX_TIER, mine.Slots);
    }

    /// <summary>
    /// What counts is price over idle rate: 1000 / 1 and 2000 / 2 are both 1000 seconds and both
    /// give 21. A mere 100 seconds falls to the minimum of 10. The last row gives 10,038, so this
    /// method sets no upper limit; hiding the button is decided elsewhere.
    /// </summary>
    [Theory]
    [InlineData(100.0, 1.0, 10.0)]
    [InlineData(1000.0, 1.0, 21.0)]
    [InlineData(2000.0, 2.0, 21.0)]
    [InlineData(1e6, 1.0, 4945.0)]
    [InlineData(2.4e6, 1.0, 9876.0)]
    [InlineData(2.45e6, 1.0, 10038.0)]
    public void Super_cash_price_grows_with_the_idle_seconds_a_shaft_costs_and_is_at_least_ten(double cashPrice, double idleRate, double expected) =>
        Assert.Equal(expected, CorridorLevelController.SuperCashPriceFor(cashPrice, idleRate));

    [Fact]
    public void Super_cash_button_shows_ten_for_a_cheap_shaft_and_hides_when_the_price_reaches_ten_thousand()
    {
        // All three stations get a level and a manager so that the mine earns idle cash, which the
        // price is divided by.
        var mine = MineFixture.WithShafts([10, 1], m =>
        {
            m.ElevatorLevel = 1;
            m.GroundLevel = 1;
            m.ManageShaft(1);
            m.ManageElevator();
            m.ManageGround();
        });
        var slot = mine.Shaft(3);
        var button = mine.Node("Mine/Corridors/Tier3/InitGroup/ButtonNewShaftSuperCash");
        Assert.True(mine.Save.IdleCash > 0);
        Assert.True(button.Active);
        Assert.True(slot.SuperCashPrice >= CorridorLevelController.SUPER_CASH_PRICE_MIN);

        // At ten times the shaft price per second the shaft costs a tenth of a second of idle
        // income, so the minimum applies.
        mine.Save.IdleCash = slot.NewShaftPrice * 10;
        slot.CheckButtonSuperCash();
        Assert.True(button.Active);
        Assert.Equal(10, slot.SuperCashPrice);
        Assert.EndsWith(" 10", slot.ButtonNewShaftSuperCash.Coin.Label.Text, StringComparison.Ordinal);

        // Exactly the idle seconds that work out at a price of 10,000 or more.
        mine.Save.IdleCash = slot.NewShaftPrice / 2.4381e6;
        slot.CheckButtonSuperCash();
        Assert.False(button.Active);
        // Hiding the button also sets the price back to 0, so no old price stays behind.
        Assert.Equal(0, slot.SuperCashPrice);

        // At 2.4 million seconds the price is 9876, just under the limit, and the button comes
        // back: being hidden is not final.
        mine.Save.IdleCash = slot.NewShaftPrice / 2.4e6;
        slot.CheckButtonSuperCash();
        Assert.True(button.Active);
        Assert.Equal(9876, slot.SuperCashPrice);
        Assert.EndsWith(" 9876", slot.ButtonNewShaftSuperCash.Coin.Label.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Notes the calls and does nothing more. As it never reports a broken barrier, the column
    /// stays at five slots after the fifth purchase.
    /// </summary>
    private sealed class RecordingBarrier : IMileStoneLock
    {
        public List<(int Hours, double Cost)> Shown { get; } = [];

        public List<Vector2> Moves { get; } = [];

        public void ShowLock(int durationHour, double cost) => Shown.Add((durationHour, cost));

        public void MoveTo(Vector2 rockPosition) => Moves.Add(rockPosition);
    }
}
