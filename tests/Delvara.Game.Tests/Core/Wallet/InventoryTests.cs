/*
 * Checks Inventory through WalletFixture, which logs notifications and animations in one ordered
 * list of texts. The assertions on Events therefore test the order of effects as well as their
 * presence. Animations normally close as soon as they open; tests about sequences turn that off
 * and close them one by one, which is what moves a package on to its next item. Each test gets a
 * new fixture, so no counts or events carry over.
 */
using Delvara.Game.Core;
using Delvara.Game.Data;

namespace Delvara.Game.Tests.Core.Wallet;

public sealed class InventoryTests
{
    private readonly WalletFixture _fixture = new();

    private Inventory Inventory => _fixture.Inventory;

    private DataManager Data => _fixture.Data;

    [Fact]
    public void TwoUsesOfAnHourBoostEndTwoHoursAfterTheFirst()
    {
        var start = TimeUtils.NowTicks(_fixture.Clock);
        Inventory.AddItem(WalletFixture.BoostItem, false, 2);

        // The first use sets the end to start + 1 h. Ten minutes later 50 minutes remain, and the
        // second use adds an hour to that end, giving start + 2 h. Counting from the moment of the
        // second use would give only 1 h 10 min.
        Inventory.UseItem(WalletFixture.BoostItem);
        _fixture.Clock.Advance(TimeSpan.FromMinutes(10));
        Inventory.UseItem(WalletFixture.BoostItem);

        var end = Assert.Single(Data.SavegameData.BoostMultipleEndTime);
        Assert.Equal(2.0, end.Key);
        Assert.Equal(start + TimeSpan.FromHours(2).Ticks, end.Value);
        Assert.Equal(start, Data.SavegameData.BoostMultipleStartTime[2.0]);
        // The last use removes the key instead of leaving a count of zero.
        Assert.False(Data.SavegameData.Inventory.ContainsKey(WalletFixture.BoostItem));
        Assert.Equal(["You Activate: item 1 type 1", "item", "You Activate: item 1 type 1", "item"], _fixture.Events);
    }

    [Fact]
    public void InstantCashItemPaysTheCurrentContinentAndShowsTheAmount()
    {
        // Clearing the balance makes it equal to the payout. The item covers 3600 seconds and the
        // fixture's mine earns 1000 per second, hence 3,600,000. Setting the property directly
        // logs nothing, so the single "cash" event comes from the item.
        Data.GrassCash = 0;
        Inventory.AddItem(WalletFixture.InstantCashItem, false, 1);

        Inventory.UseItem(WalletFixture.InstantCashItem);

        Assert.Equal(3_600_000.0, Data.GrassCash, 3);
        Assert.Equal(["cash", "You Activate: item 0 type 3", "item"], _fixture.Events);
    }

    [Fact]
    public void UsingAnItemNotOwnedDoesNothing()
    {
        Inventory.UseItem(WalletFixture.PlainItem);

        Assert.Empty(_fixture.Events);
        Assert.Empty(Data.SavegameData.Inventory);
    }

    [Fact]
    public void AnItemAddedQuietlyNeitherAnimatesNorNotifies()
    {
        var closed = 0;
        // With false as the second argument the count still rises, but the callback is not run and
        // nothing is logged. Only the second call reaches closed++, which is why it ends at 1.
        Inventory.AddItem(WalletFixture.PlainItem, false, 3, () => closed++);
        Inventory.AddItem(WalletFixture.PlainItem, true, 1, () => closed++);

        Assert.Equal(4, Data.SavegameData.Inventory[WalletFixture.PlainItem]);
        Assert.Equal(1, closed);
        Assert.Equal(["You Receive: item 3 type 5", "item"], _fixture.Events);
    }

    [Fact]
    public void APackageIsGrantedWholeThenShowsSuperCashThenEachItemInTurn()
    {
        _fixture.CloseAnimationsAtOnce = false;
        var package = new Dictionary<int, int> { [WalletFixture.PlainItem] = 2, [WalletFixture.BoostItem] = 5 };

        Inventory.AddMultiItem(package, 50);

        Assert.Equal(2, Data.SavegameData.Inventory[WalletFixture.PlainItem]);
        Assert.Equal(5, Data.SavegameData.Inventory[WalletFixture.BoostItem]);
        Assert.Equal(50, Data.SuperCash);
        // Both items are already in the inventory while the first animation is still open, so a
        // player who quits now loses nothing.
        Assert.Equal(["my info", "super cash", "You Receive: super cash 50"], _fixture.Events);

        _fixture.CloseAnimation();
        // Each step logs the animation and then "item", so the text sits second from the end. Two
        // items add four events to the first three, which makes the 7 checked below. The count of
        // 2 at the end shows that showing an item doesn't grant it again.
        Assert.Equal("You Receive: item 3 type 5", _fixture.Events[^2]);
        _fixture.CloseAnimation();
        Assert.Equal("You Receive: item 1 type 1", _fixture.Events[^2]);
        _fixture.CloseAnimation();

        Assert.Equal(7, _fixture.Events.Count);
        Assert.Empty(_fixture.OpenAnimations);
        Assert.Equal(2, Data.SavegameData.Inventory[WalletFixture.PlainItem]);
    }

    [Fact]
    public void TwoPackagesOpenedTogetherEachShowAllTheirItems()
    {
        _fixture.CloseAnimationsAtOnce = false;
        Inventory.AddMultiItem(new Dictionary<int, int> { [WalletFixture.PlainItem] = 1, [WalletFixture.BoostItem] = 1 }, 0);
        // Both packages are open at once and list their items in opposite order. Each must track
        // its own progress: 2 packages of 2 items give 4 animations, and shared progress would
        // skip or repeat some.
        Inventory.AddMultiItem(new Dictionary<int, int> { [WalletFixture.BoostItem] = 1, [WalletFixture.PlainItem] = 1 }, 0);

        while (_fixture.OpenAnimations.Count > 0)
        {
            _fixture.CloseAnimation();
        }

        Assert.Equal(4, _fixture.Events.Count(e => e.StartsWith("You Receive", StringComparison.Ordinal)));
    }

    [Fact]
    public void TwentyFivePartsOnANewCardReachLevelOneWithFifteenLeft()
    {
        // Removing the card makes the chest create it. Level 1 costs 10 of the 25 parts, and the
        // 15 left are short of the 20 needed for level 2.
        Data.SavegameData.CollectibleSavegames.Remove(WalletFixture.Card);

        Inventory.AddPartsFromChest([new(WalletFixture.Card, 25)]);

        var card = Data.SavegameData.CollectibleSavegames[WalletFixture.Card];
        Assert.Equal(1, card.Level);
        Assert.Equal(15, card.Parts);
        Assert.Equal(["workshop"], _fixture.Events);
    }

    [Fact]
    public void PartsBeyondTheLastLevelAreDropped()
    {
        // All three levels cost 10 + 20 + 30 = 60 parts, so at least 40 are left over at the last
        // level. They are dropped, and so are parts added later.
        Inventory.AddCollectibleParts(WalletFixture.Card, 100);
        var card = Data.SavegameData.CollectibleSavegames[WalletFixture.Card];
        Assert.Equal(3, card.Level);
        Assert.Equal(0, card.Parts);

        Inventory.AddCollectibleParts(WalletFixture.Card, 5);
        Assert.Equal(0, card.Parts);
    }

    [Fact]
    public void ChestsAreCountedAndUsedOneAtATime()
    {
        Assert.False(Inventory.UseChest(ChestType.Rare));

        Inventory.AddChest(ChestType.Rare, 12, showEffect: true);
        Assert.True(Inventory.UseChest(ChestType.Rare));

        Assert.Equal(11, Data.SavegameData.ChestSavegames[(int)ChestType.Rare]);
        // Twelve chests are added but only 10 icons fly. The two "chest" events belong to the add
        // and the successful use; the failed use before them logs nothing.
        Assert.Equal(["fly 10 ChestRare", "chest", "chest"], _fixture.Events);
    }
}
