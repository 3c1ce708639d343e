/*
 * Checks how a button under the scene root reacts to press, release, leaving and disabling, with a
 * CoinButtonController as the subject. Each test sends pointer events through its own UiHost, runs
 * time forward so the scaling can finish, then reads the scale, the sounds played and the _fired
 * log. The log records which callback ran and how often, so comparing the whole list catches a
 * double click as well as a missing one.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.UI;
using Delvara.Game.Tests.TestSupport;
using Delvara.Game.UI;

namespace Delvara.Game.Tests.UI;

public class SpriteButtonControllerTests
{
    /// <summary>
    /// The button sits at the scene origin, and the tests reach it at this pointer position;
    /// Outside lies 460 units to the right, beyond the button's edge.
    /// </summary>
    private static readonly Vector2 Centre = new(540f, 960f);
    private static readonly Vector2 Outside = new(1000f, 960f);

    private readonly UiHost _ui = new();
    private readonly CoinButtonController _button;
    private readonly List<string> _fired = [];

    public SpriteButtonControllerTests()
    {
        _button = Widgets.CoinButton(_ui.Scene.Root, "ButtonNewShaft", Vector2.Zero, CoinButtonController.LABEL);
        _button.OnClickCallback = () => _fired.Add("callback");
    }

    private float Scale => _button.Node.LocalScale.X;

    [Fact]
    public void PressGrowsTheButtonAndPlaysTheClick()
    {
        _ui.PointerDown(Centre);
        _ui.Run(SpriteButtonController.ScaleSeconds);

        Assert.Equal(SpriteButtonController.PressedScale, Scale, 3);
        Assert.Equal([UiSounds.CLICK], _ui.Audio.Played);
        Assert.Empty(_fired);
    }

    [Fact]
    public void ReleaseOnTheButtonShrinksItAndPrefersOnClickSuccess()
    {
        // The constructor has already set OnClickCallback, so a log with only "success" shows that
        // one callback replaces the other.
        _button.OnClickSuccess = () => _fired.Add("success");
        _ui.PointerDown(Centre);
        _ui.Run(0.3);
        _ui.PointerUp(Centre);
        _ui.Run(0.3);

        Assert.Equal(["success"], _fired);
        Assert.Equal(1f, Scale, 3);
    }

    [Fact]
    public void PressedDraggedOffAndReleasedDoesNotFire()
    {
        _ui.PointerDown(Centre);
        _ui.PointerMove(Outside);
        // Coming back before the release matters: leaving the button once must cancel the press
        // for good, even if the pointer ends on it.
        _ui.PointerMove(Centre);
        _ui.PointerUp(Centre);
        _ui.Run(0.3);

        Assert.Equal([UiSounds.CLICK], _ui.Audio.Played);
        Assert.Empty(_fired);
        Assert.Equal(1f, Scale, 3);
    }

    [Fact]
    public void ReleaseOverAScreenControlDoesNotFire()
    {
        // A small screen control over the right part of the world button.
        Ui.Panel(_ui.Scene.Canvas, "Overlay", Centre + new Vector2(90f, 0f), new Vector2(60f, 60f), Color.White);
        // The press lands 90 units left of the centre, clear of the panel, and the release 90
        // units right, on top of it. The click sound then shows that the press itself did reach
        // the button.
        _ui.PointerDown(Centre - new Vector2(90f, 0f));
        _ui.PointerMove(Centre + new Vector2(90f, 0f));
        _ui.PointerUp(Centre + new Vector2(90f, 0f));
        _ui.Run(0.3);

        Assert.Equal([UiSounds.CLICK], _ui.Audio.Played);
        Assert.Empty(_fired);
        Assert.Equal(1f, Scale, 3);
    }

    [Fact]
    public void PressOnAScreenControlOverTheButtonNeverReachesIt()
    {
        Ui.Panel(_ui.Scene.Canvas, "Overlay", Centre, new Vector2(60f, 60f), Color.White);
        _ui.Headless.TapAt(Centre);

        Assert.Empty(_fired);
        // Silence shows that the press was stopped too, since a press that reaches the button
        // plays the click at once.
        Assert.Empty(_ui.Audio.Played);
    }

    [Fact]
    public void DisabledButtonIgnoresTapsAndSnapsBackToItsSize()
    {
        _ui.PointerDown(Centre);
        _ui.Run(0.1);
        _button.SetButtonEnable(false);
        // Compared without a tolerance and before any more time runs, so disabling must reset the
        // scale at once instead of easing it back.
        Assert.Equal(1f, Scale);
        // Ends the press that began while the button was enabled; neither this release nor the
        // full tap after it may fire.
        _ui.PointerUp(Centre);
        _ui.Headless.Tap(_button.Node);
        Assert.Empty(_fired);

        _button.SetButtonEnable(true);
        _ui.Headless.Tap(_button.Node);
        Assert.Equal(["callback"], _fired);
    }

    [Fact]
    public void CoinButtonShowsItsPriceWithTheSignAndColoursWhatCannotBeBought()
    {
        _button.SetMoney(1500d);
        Assert.Equal(1500d, _button.Cash);
        Assert.Contains("1.5K", _button.Coin.Text, StringComparison.Ordinal);
        Assert.Contains("icon_cash", _button.Coin.Text, StringComparison.Ordinal);
        Assert.Equal(CoinButtonController.LABEL, _button.text!.Text);

        _button.SetBuyAble(false);
        Assert.Equal(Theme.NotEnough, _button.Coin.Label.Color);
        _button.SetBuyAble(true);
        Assert.Equal(Color.White, _button.Coin.Label.Color);
    }
}
