/*
 * Checks the canvas button: the order of sound and callback, which callback wins, the disabled
 * state, and the turning background of a highlighted menu button. Make builds the common button,
 * and its callback writes the number of sounds played so far into _log, so one entry shows both
 * that the click fired and when.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Game.Tests.TestSupport;
using Delvara.Game.UI;

namespace Delvara.Game.Tests.UI;

public class UIButtonControllerTests
{
    private readonly UiHost _ui = new();
    private readonly List<string> _log = [];

    private UIButtonController Make()
    {
        UIButtonController button = Widgets.Button(_ui.Scene.Canvas, "ButtonOk", new Vector2(540f, 960f), new Vector2(300f, 120f), "OK");
        // With one tap, "callback:1" means the sound was already recorded when the callback ran;
        // "callback:0" would mean the callback came first.
        button.OnClickCallback = () => _log.Add("callback:" + _ui.Audio.Played.Count);
        return button;
    }

    [Fact]
    public void ClickPlaysTheSoundFirstThenTheCallback()
    {
        UIButtonController button = Make();
        _ui.Tap(button.Node);

        Assert.Equal(["callback:1"], _log);
        Assert.Equal([UiSounds.CLICK], _ui.Audio.Played);
        Assert.Equal("OK", button.text!.Text);
    }

    [Fact]
    public void OnClickSuccessTakesThePlaceOfTheCallback()
    {
        UIButtonController button = Make();
        button.OnClickSuccess = () => _log.Add("success");
        _ui.Tap(button.Node);

        Assert.Equal(["success"], _log);
    }

    [Fact]
    public void DisabledButtonIsGreyedAndSilentUntilEnabledAgain()
    {
        UIButtonController button = Make();
        button.SetEnable(false);
        Assert.Equal(Color.FromHex("#A5A5A5E2"), button.Node.Tint);
        _ui.Tap(button.Node);
        Assert.Empty(_log);
        Assert.Empty(_ui.Audio.Played);

        button.SetEnable(true);
        Assert.Equal(Color.White, button.Node.Tint);
        _ui.Tap(button.Node);
        // The tap while disabled left the log empty, so exactly one entry must come from this tap.
        Assert.Single(_log);
    }

    [Fact]
    public void HighlightedMenuButtonTurnsItsBackgroundTwoDegreesAFrame()
    {
        ButtonMenuHightlight button = Widgets.Button<ButtonMenuHightlight>(_ui.Scene.Canvas, "ButtonShop", new Vector2(540f, 960f), new Vector2(200f, 200f), "Shop");
        Node glow = button.Node.AddChild("Background");
        // Runs one frame before the starting angle is read, so only the ten frames after it are
        // measured.
        _ui.Headless.Frame();
        float first = glow.Rotation;

        for (int i = 0; i < 10; i++)
        {
            _ui.Headless.Frame();
        }

        Assert.Equal(first + 10 * ButtonMenuHightlight.DegreesPerFrame, glow.Rotation, 3);
    }
}
