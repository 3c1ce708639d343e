/*
 * Exercises the wallet's rules for spending, earning and converting currencies, together with the
 * static rules that map continents and chests to coins. The tests reach the wallet, its data and a
 * controllable clock through one fixture, set balances directly on the data, call the wallet, then
 * read the balances back. The fixture also records notifications such as toasts, fly effects and
 * balance changes as strings in Events, so a comparison of the whole list checks their order and
 * that nothing extra was raised.
 */
using Delvara.Game.Core;
using Delvara.Game.Data;

namespace Delvara.Game.Tests.Core.Wallet;

public sealed class WalletTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so balances, events and the
    /// clock never carry over from one case to the next.
    /// </summary>
    private readonly WalletFixture _fixture = new();

    /// <summary>
    /// The type needs its partial namespace, because the bare name Wallet would resolve to the
    /// namespace these tests live in.
    /// </summary>
    private Game.Core.Wallet Wallet => _fixture.Wallet;

    private DataManager Data => _fixture.Data;

    /// <summary>
    /// The comparison is inclusive: a balance of exactly 10 pays and leaves 0, while 9.99 is
    /// refused and stays untouched, with a toast instead of the cash event.
    /// </summary>
    [Theory]
    [InlineData(10.0, true, 0.0)]
    [InlineData(9.99, false, 9.99)]
    public void SpendingSandCashNeedsTheWholeAmount(double balance, bool paid, double left)
    {
        Data.SandCash = balance;

        Assert.Equal(paid, Wallet.UseCash(10, ContinentType.Sand));
        Assert.Equal(left, Data.SandCash);
        Assert.Equal(paid ? ["cash"] : ["toast Not Enough SAND CASH " + CurrencyRules.Sprite(CoinType.SandCash)], _fixture.Events);
    }

    /// <summary>
    /// Receiving 5 raises balance and net worth together; spending 3 lowers the balance to 2 and
    /// leaves the net worth at 5. Sand's net worth stays 0 because the totals are kept per
    /// continent.
    /// </summary>
    [Fact]
    public void NetWorthCountsWhatWasReceivedNotWhatWasSpent()
    {
        Data.GrassCash = 0;
        Wallet.AddCash(5, ContinentType.Grass);
        Wallet.UseCash(3, ContinentType.Grass);

        Assert.Equal(5, Data.GrassCashNetWorth);
        Assert.Equal(2, Data.GrassCash);
        Assert.Equal(0, Data.SandCashNetWorth);
    }

    [Fact]
    public void CashGoesToTheCurrentContinentByDefault()
    {
        Data.SavegameData.CurrentMine = 7;
        // The starting balance is read, not assumed, so the test holds whatever amount the fixture
        // begins with.
        var sand = Data.SandCash;

        Wallet.AddCash(40);

        Assert.Equal(ContinentType.Sand, Wallet.CurrentContinent);
        Assert.Equal(sand + 40, Data.SandCash);
        Assert.Equal(sand + 40, Data.Cash);
    }

    /// <summary>
    /// The cap applies to the points ever received, not to the balance. From 95 received, a gain of
    /// 10 is cut to 5, taking the balance from 3 to 8 and the total to 100. The second gain is cut
    /// to 0 yet still raises its fly and skill point events; showEffect decides just the "You
    /// Receive" message.
    /// </summary>
    [Fact]
    public void SkillPointsStopAtTheContinentsMaximumEverReceived()
    {
        Data.SetSkillPointNetworthByContinent(95, ContinentType.Grass);
        Data.SetSkillPointByContinent(3, ContinentType.Grass);

        Wallet.AddSkillPoint(10, ContinentType.Grass, showEffect: true);
        Wallet.AddSkillPoint(10, ContinentType.Grass, showEffect: false);

        Assert.Equal(8, Data.SkillPointByContinent(ContinentType.Grass));
        Assert.Equal(100, Data.SkillPointNetworthByContinent(ContinentType.Grass));
        Assert.Equal(
            ["You Receive: item 0 type 4", "fly 5 SkillPointGrass", "skill point", "fly 0 SkillPointGrass", "skill point"],
            _fixture.Events);
    }

    [Fact]
    public void SpendingSkillPointsNeedsEnoughOfThem()
    {
        Data.SetSkillPointByContinent(4, ContinentType.Sakura);

        // The refused attempt has to leave all 4 points in place, or the exact spend on the next
        // line would fail.
        Assert.False(Wallet.UseSkillPoint(5, ContinentType.Sakura));
        Assert.True(Wallet.UseSkillPoint(4, ContinentType.Sakura));
        Assert.Equal(0, Data.SkillPointByContinent(ContinentType.Sakura));
        Assert.Equal(["toast Not Enough Skill Points " + CurrencyRules.Sprite(CoinType.SkillPointSakura), "skill point"], _fixture.Events);
    }

    /// <summary>
    /// The rate of 50 is lifted to the floor of 100, and 100 * 3600 / 0.1 gives 3,600,000. The
    /// purchased doubling comes after the floor: doubling 50 first would just reach 100 and pay the
    /// same 3,600,000 instead of 7,200,000.
    /// </summary>
    [Theory]
    [InlineData(false, 3_600_000.0)]
    [InlineData(true, 7_200_000.0)]
    public void InstantCashForAnHourAtASlowContinentIsPaidAsIfItEarnedAHundred(bool incomeX2, double expected)
    {
        Data.SavegameData.Mines[0].IdleCash = 50;
        if (incomeX2)
        {
            Data.SavegameData.IAPHavePurchaseIncomeX2 = true;
        }

        Assert.Equal(expected, Wallet.CashFromInstantTime(3600), 3);
    }

    [Fact]
    public void InstantCashFollowsTheContinentsIdleRateAboveTheFloor()
    {
        Data.SavegameData.Mines[0].IdleCash = 1_000;

        Assert.Equal(1_000 * 60 / 0.1, Wallet.CashFromInstantTime(60), 6);
    }

    /// <summary>
    /// The threshold is inclusive at 48 * 3600 = 172,800 seconds; one second less drops back to a
    /// single icon.
    /// </summary>
    [Theory]
    [InlineData(172_800, 3)]
    [InlineData(172_799, 1)]
    public void FortyEightHoursOfInstantCashShowThreeIcons(double seconds, int icons)
    {
        var icon = CurrencyRules.Sprite(CoinType.Cash);

        Assert.Equal(string.Concat(Enumerable.Repeat(icon, icons)), Wallet.CoinStringByInstantTime(seconds));
    }

    [Fact]
    public void SuperCashIsSpentOnlyAfterConfirmation()
    {
        Wallet.AddSuperCash(100);
        // Adding super cash raises events of its own, so they are cleared to leave the
        // confirmation alone in the list.
        _fixture.Events.Clear();
        var bought = 0;

        // With a named spend type the call just asks: neither the deduction nor the callback
        // happens until Confirm runs.
        Wallet.UseSuperCash(60, SpendSuperCashType.UnlockMineShaft, () => bought++);
        Assert.Equal(100, Data.SuperCash);
        Assert.Equal(["confirm 60 UnlockMineShaft"], _fixture.Events);

        _fixture.Confirm();
        Assert.Equal(40, Data.SuperCash);
        Assert.Equal(1, bought);
        Assert.Equal(100, Data.SuperCashNetWorth);
    }

    [Fact]
    public void TooLittleSuperCashOpensTheNoticeAndNoneSpendsAtOnce()
    {
        Wallet.AddSuperCash(10);
        Assert.Equal(["my info", "super cash"], _fixture.Events);
        _fixture.Events.Clear();

        // The request for 11 is refused without touching the 10 held, which is why the next call
        // can spend them. With the None type that spend skips the confirmation.
        Wallet.UseSuperCash(11, SpendSuperCashType.None);
        Wallet.UseSuperCash(10, SpendSuperCashType.None);

        Assert.Equal(["not enough super cash", "super cash"], _fixture.Events);
        Assert.Equal(0, Data.SuperCash);
    }

    [Fact]
    public void TheDailyRewardWaitsForTheNextLocalDay()
    {
        Assert.True(Wallet.DailyRewardAvailable);

        Data.SavegameData.DailyRewardLastTime = TimeUtils.NowTicks(_fixture.Clock);
        Assert.False(Wallet.DailyRewardAvailable);

        // Seventeen hours is less than a full day, so the reward depends on the local date
        // changing and not on 24 hours having passed.
        _fixture.Clock.Advance(TimeSpan.FromHours(17));
        Assert.True(Wallet.DailyRewardAvailable);
    }

    [Fact]
    public void AMinesFactorAtAnotherPrestigeScalesByTheTableRows()
    {
        var mine = _fixture.MineModels[0];
        mine.StatsIncreaseModel.MineSkillIncreaseFactor = 1.5;

        // A prestige of -1 returns the mine's present factor unchanged, while prestige 2
        // multiplies it by 3, giving 4.5.
        Assert.Equal(1.5, Wallet.GetMineFactor(0, -1), 12);
        Assert.Equal(3 * 1.5, Wallet.GetMineFactor(0, 2), 12);
    }

    /// <summary>
    /// The value 9 names no continent and falls back to the Grass coins instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(ContinentType.Grass, CoinType.Cash, CoinType.SkillPointGrass)]
    [InlineData(ContinentType.Sand, CoinType.SandCash, CoinType.SkillPointSand)]
    [InlineData(ContinentType.Sakura, CoinType.SakuraCash, CoinType.SkillPointSakura)]
    [InlineData((ContinentType)9, CoinType.Cash, CoinType.SkillPointGrass)]
    public void EachContinentHasItsCoins(ContinentType continent, CoinType cash, CoinType skillPoint)
    {
        Assert.Equal(cash, CurrencyRules.GetCoinType(continent));
        Assert.Equal(skillPoint, CurrencyRules.GetSkillCoinType(continent));
    }

    [Theory]
    [InlineData(ChestType.Normal, CoinType.ChestNormal)]
    [InlineData(ChestType.Epic, CoinType.ChestEpic)]
    [InlineData(ChestType.Legendary, CoinType.ChestLegendary)]
    [InlineData(ChestType.Tutorial, CoinType.ChestNormal)]
    public void EachChestHasItsCoin(ChestType chest, CoinType coin) => Assert.Equal(coin, CurrencyRules.GetCoinType(chest));

    [Fact]
    public void AContinentNotNamedReadsGrassAndWritesNothing()
    {
        Data.GrassCash = 12;
        // If the write fell back to Grass as the read does, the next assertion would see 99
        // instead of 12.
        Data.SetCashByContinent(99, (ContinentType)9);

        Assert.Equal(12, Data.CashByContinent((ContinentType)9));
        Assert.Equal(7, CurrencyRules.MineOrder(1, 2));
    }
}
