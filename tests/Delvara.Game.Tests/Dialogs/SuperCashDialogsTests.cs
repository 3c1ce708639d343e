/*
 * Runs purchases through the fixture's wallet and checks what the player sees and pays. The
 * constructor connects the wallet to the dialogs and credits 100, the balance each test starts
 * from, since xUnit builds a new instance per test. UseSuperCash then leads either to the
 * confirmation or, when the balance is too low, to the notice with the shop button. Taps drive the
 * rest, and the outcome is read from the wallet data and from counters in the callbacks.
 */
using Delvara.Game.Art;
using Delvara.Game.Data;
using Delvara.Game.Dialogs;
using Delvara.Game.Tests.Core.Wallet;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.Dialogs;

public sealed class SuperCashDialogsTests
{
    private readonly UiHost _ui = new();
    private readonly WalletFixture _wallet = new();
    private readonly SuperCashDialogs _dialogs;

    public SuperCashDialogsTests()
    {
        _dialogs = new SuperCashDialogs(_ui.Dialogs);
        _wallet.Wallet.SuperCashDialogs = _dialogs;
        _wallet.Wallet.AddSuperCash(100);
    }

    [Fact]
    public void BreakingABarrierAsksFirstAndPaysOnlyOnConfirm()
    {
        var unlocked = 0;
        _wallet.Wallet.UseSuperCash(60, SpendSuperCashType.UnlockTierRock, () => unlocked++);
        var dialog = _dialogs.DialogConfirmPurchase;

        Assert.True(dialog.isShowing);
        Assert.Equal("Remove this barrier instantly with " + TextSprites.SUPER_CASH + "60?", dialog.TopText.Text);
        Assert.Equal(DialogConfirmPurchase.PICTURE_SHAFT, dialog.PictureName);
        Assert.True(dialog.IsLockShown);
        // Opening the question costs nothing: the balance stays at 100 until the tap, and then
        // becomes 100 - 60 = 40.
        Assert.Equal(100, _wallet.Data.SuperCash);

        _ui.Tap(dialog.ButtonConfirm.Node);

        Assert.False(dialog.isShowing);
        Assert.Equal(40, _wallet.Data.SuperCash);
        Assert.Equal(1, unlocked);
    }

    [Fact]
    public void ClosingTheConfirmationSpendsNothingAndALaterConfirmPaysOnlyTheLaterPurchase()
    {
        var first = 0;
        var second = 0;
        _wallet.Wallet.UseSuperCash(30, SpendSuperCashType.UnlockMineShaft, () => first++);
        var dialog = _dialogs.DialogConfirmPurchase;
        Assert.Equal("You want to spend " + TextSprites.SUPER_CASH + "30 to unlock this mine shaft?", dialog.TopText.Text);
        Assert.False(dialog.IsLockShown);

        _ui.Tap(dialog.BackgroundDialog!.ButtonClose.Node);
        Assert.Equal(100, _wallet.Data.SuperCash);

        // The same dialog instance serves both requests. A callback kept from the closed purchase
        // would show here as first = 1 or as a balance of 20 instead of 50.
        _wallet.Wallet.UseSuperCash(50, SpendSuperCashType.UnlockMineShaft, () => second++);
        _ui.Tap(dialog.ButtonConfirm.Node);

        Assert.Equal(50, _wallet.Data.SuperCash);
        Assert.Equal((0, 1), (first, second));
    }

    [Fact]
    public void TooLittleSuperCashShowsTheNoticeWhoseButtonLeadsToTheShop()
    {
        var shop = 0;
        _dialogs.DialogNotEnoughSuperCash.OnOpenSuperShop = () => shop++;

        // One more than the balance of 100, so the smallest whole price that must be refused.
        _wallet.Wallet.UseSuperCash(101, SpendSuperCashType.UnlockMineShaft);

        Assert.False(_dialogs.DialogConfirmPurchase.isShowing);
        Assert.True(_dialogs.DialogNotEnoughSuperCash.isShowing);
        Assert.Equal(DialogNotEnoughSuperCash.TITLE, _dialogs.DialogNotEnoughSuperCash.BackgroundDialog!.Title1.Text);
        _ui.Tap(_dialogs.DialogNotEnoughSuperCash.ButtonShop.Node);
        Assert.False(_dialogs.DialogNotEnoughSuperCash.isShowing);
        Assert.Equal(1, shop);
        Assert.Equal(100, _wallet.Data.SuperCash);
    }
}
