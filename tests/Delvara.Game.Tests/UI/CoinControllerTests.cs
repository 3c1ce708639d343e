/*
 * Tests the coin display: its two amounts, its text and colours, and its fly-up animation. Cash is
 * the shown amount and loadableCash the unclaimed part, and the tests show which calls move one or
 * both. Widgets builds the display either on the scene's canvas or in the world, where upward
 * motion has opposite signs. Animations advance only as the host runs its frames.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Game.Art;
using Delvara.Game.Data;
using Delvara.Game.Tests.TestSupport;
using Delvara.Game.UI;

namespace Delvara.Game.Tests.UI;

public class CoinControllerTests
{
    /// <summary>
    /// xUnit creates a new test class instance per test, so each test has its own host and scene.
    /// </summary>
    private readonly UiHost _ui = new();

    private CoinController Canvas(CoinType type = CoinType.Cash) =>
        Widgets.Coin(_ui.Scene.Canvas, "Coin", new Vector2(540f, 300f), new Vector2(400f, 80f), type);

    private CoinController World() =>
        Widgets.Coin(_ui.Scene.Root, "Storage", new Vector2(1f, 2f), new Vector2(2f, 0.5f), CoinType.Cash, 0.4f);

    [Fact]
    public void StorageReceivingCashRaisesBothStoredAndUnclaimed()
    {
        CoinController storage = World();
        // SetMoney leaves loadableCash alone, so both start values are set separately: 100 + 50 =
        // 150 and 60 + 50 = 110.
        storage.SetMoney(100d);
        storage.loadableCash = 60d;

        storage.AddCash(50d);

        Assert.Equal(150d, storage.Cash);
        Assert.Equal(110d, storage.loadableCash);
        Assert.Equal(TextSprites.CASH + " 150", storage.Text);
    }

    [Fact]
    public void UsingCashLowersBothAndUseAllEmptiesTheStore()
    {
        CoinController storage = World();
        storage.AddCash(80d);
        // AddCash has raised both amounts to 80; this sets the unclaimed one apart so the two can
        // be told from each other.
        storage.loadableCash = 30d;

        storage.UseCash(20d);
        Assert.Equal((60d, 10d), (storage.Cash, storage.loadableCash));

        storage.UseAllCash();
        // UseAllCash takes the remaining 60 from both amounts, so the unclaimed one goes from 10
        // to -50 and is not held at zero.
        Assert.Equal((0d, -50d), (storage.Cash, storage.loadableCash));
        Assert.Equal(TextSprites.CASH + " 0", storage.Text);
    }

    [Fact]
    public void SetMoneyChangesOnlyTheShownAmount()
    {
        CoinController storage = World();
        storage.loadableCash = 7d;
        storage.SetMoney(500d);
        Assert.Equal((500d, 7d), (storage.Cash, storage.loadableCash));
    }

    [Theory]
    [InlineData(1234567d, true, true, "", "\u0001 1.23M")]
    [InlineData(1234567d, false, true, "", "\u0001 1234567")]
    [InlineData(-5d, true, true, "", "\u0001 0")]
    [InlineData(1500d, true, false, "/s", " 1.5K/s")]
    [InlineData(42d, true, true, "/s", "\u0001 42/s")]
    public void TextIsSignBlankAndNumber(double money, bool minify, bool showMoney, string postText, string expected)
    {
        CoinController coin = Canvas();
        coin.SetMoney(money, minify, showMoney, postText);
        Assert.Equal(expected.Replace("\u0001", TextSprites.CASH, StringComparison.Ordinal), coin.Text);
    }

    [Fact]
    public void NumberCanBeHiddenAndTheSignFollowsTheCoinType()
    {
        CoinController coin = Canvas(CoinType.SuperCash);
        coin.ShowMoneyNumber = false;
        coin.SetMoney(10d);
        Assert.Equal(TextSprites.SUPER_CASH + " ", coin.Text);

        coin.ShowMoneyNumber = true;
        // Changing the type redraws the text with the amount already set, so no further SetMoney
        // is needed.
        coin.SetCoinType(CoinType.SakuraCash);
        Assert.Equal(TextSprites.SAKURA_CASH + " 10", coin.Text);
    }

    [Fact]
    public void HiddenWhileEmptyWhenAsked()
    {
        CoinController storage = World();
        // The flag is followed by SetMoney because the test checks visibility after a change of
        // amount.
        storage.hideWhenNoCash = true;
        storage.SetMoney(0d);
        Assert.False(storage.Node.Active);

        storage.AddCash(5d);
        Assert.True(storage.Node.Active);

        storage.UseAllCash();
        Assert.False(storage.Node.Active);
    }

    [Fact]
    public void MoneyColoursForLackAndBonus()
    {
        CoinController coin = Canvas();
        coin.SetMoneyColor(false);
        Assert.Equal(Theme.NotEnough, coin.Label.Color);
        coin.SetMoneyBonusColor(true);
        Assert.Equal(new Color(1f, 0.92f, 0.016f), coin.Label.Color);
        coin.SetMoneyBonusColor(false);
        Assert.Equal(Color.White, coin.Label.Color);
    }

    [Fact]
    public void WorldDisplayFliesUpFadesAndIsRemovedAtTheEnd()
    {
        CoinController coin = World();
        coin.FlyUpAnimation(1.5f, destroyOncomplete: true);

        _ui.Run(coin.tweenDuration / 2f);
        // Half of the 1.5 rise from y = 2 gives 2.75, and opacity is near one half by then.
        Assert.Equal(2.75f, coin.Node.LocalPosition.Y, 1);
        Assert.InRange(coin.Label.Color.A, 0.4f, 0.6f);

        // The extra 0.1 s carries the run past the end of the tween despite frame rounding.
        _ui.Run(coin.tweenDuration / 2f + 0.1f);
        Assert.True(coin.Node.IsDestroyed);
    }

    [Fact]
    public void CanvasDisplayFliesUpTheScreenAndStaysWithoutDestroy()
    {
        CoinController coin = Canvas();
        coin.FlyUpAnimation(100f, destroyOncomplete: false);
        _ui.Run(coin.tweenDuration + 0.1f);

        // Canvas y grows downwards, so flying up 100 goes from 300 to 200, whereas the world
        // display's y increases.
        Assert.Equal(200f, coin.Node.LocalPosition.Y, 3);
        Assert.Equal(0f, coin.Label.Color.A);
        Assert.False(coin.Node.IsDestroyed);
    }

    [Fact]
    public void StopAnimationHaltsTheFlightAndRestoresOpaqueWhite()
    {
        CoinController coin = World();
        // A colour other than white is set first, so the white seen at the end must come from
        // StopAnimation.
        coin.SetMoneyColor(false);
        coin.FlyUpAnimation(2f, destroyOncomplete: true);
        _ui.Run(1);
        coin.StopAnimation();
        Vector2 stopped = coin.Node.LocalPosition;
        // Running on after the stop would show any leftover movement or a late removal of the
        // node.
        _ui.Run(3);

        Assert.Equal(stopped, coin.Node.LocalPosition);
        Assert.Equal(Color.White, coin.Label.Color);
        Assert.False(coin.Node.IsDestroyed);
    }

    [Fact]
    public void RestartedFlightStartsFromWhereTheDisplayIs()
    {
        CoinController coin = World();
        coin.FlyUpAnimation(3f, destroyOncomplete: false);
        _ui.Run(1);
        float y = coin.Node.LocalPosition.Y;
        coin.FlyUpAnimation(1f, destroyOncomplete: false);
        _ui.Run(coin.tweenDuration + 0.1f);

        // The second flight replaces the first: it ends 1 above the height reached at the restart,
        // with nothing left of the earlier rise of 3.
        Assert.Equal(y + 1f, coin.Node.LocalPosition.Y, 3);
    }

    [Fact]
    public void DisplayWithoutALabelIsReportedByPath()
    {
        // The node gets a controller but no label, and the expected path joins the scene name
        // "Test" with the node name.
        Node bare = _ui.Scene.Root.AddChild("Bare");
        CoinController coin = bare.AddBehaviour(new CoinController());
        var e = Assert.Throws<InvalidOperationException>(() => coin.SetMoney(1d));
        Assert.Contains("Test/Bare", e.Message, StringComparison.Ordinal);
    }
}
