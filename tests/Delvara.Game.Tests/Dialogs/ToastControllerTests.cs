/*
 * Checks the toast's timeline by advancing the test host in seconds and reading the vertical
 * scale, which is 0 when folded and 1 when fully open.
 */
using Delvara.Game.Tests.TestSupport;
using Delvara.Game.UI;

namespace Delvara.Game.Tests.Dialogs;

public class ToastControllerTests
{
    private readonly UiHost _ui = new();

    private float Height => _ui.Toast.Node.LocalScale.Y;

    [Fact]
    public void ToastUnfoldsHoldsAndFoldsOverFourSeconds()
    {
        _ui.Toast.StartToast("Not enough cash");
        Assert.True(_ui.Toast.IsShowing);
        Assert.Equal(0f, Height);
        Assert.Equal([UiSounds.ALERT], _ui.Audio.Played);

        // Halfway through unfolding, hence a range around 0.5. The later steps reach 0.55 s and
        // 3.45 s, both fully open, and 4.05 s, when it is gone.
        _ui.Run(0.25);
        Assert.InRange(Height, 0.4f, 0.6f);
        _ui.Run(0.3);
        Assert.Equal(1f, Height);
        _ui.Run(2.9);
        Assert.Equal(1f, Height);
        _ui.Run(0.6);
        Assert.False(_ui.Toast.IsShowing);
    }

    [Fact]
    public void ToastStartedOneSecondAfterAnotherShowsTheNewTextForAFullCycle()
    {
        _ui.Toast.StartToast("First");
        _ui.Run(1);
        _ui.Toast.StartToast("Second");
        Assert.Equal(0f, Height);

        // Past the first toast's end (4 s) the second is still fully shown.
        _ui.Run(3.4);
        Assert.Equal("Second", _ui.Toast.Text);
        Assert.True(_ui.Toast.IsShowing);
        Assert.Equal(1f, Height);

        // The second toast is now 4.1 s old, so its own four seconds, counted from its restart,
        // are over.
        _ui.Run(0.7);
        Assert.False(_ui.Toast.IsShowing);
        Assert.Equal([UiSounds.ALERT, UiSounds.ALERT], _ui.Audio.Played);
    }

    [Fact]
    public void ToastRunsWhileTheGameIsPaused()
    {
        // With scaled time stopped, the toast can only unfold if it advances on unscaled time.
        _ui.Host.Clock.TimeScale = 0f;
        _ui.Toast.StartToast("Paused");
        _ui.Run(1);
        Assert.Equal(1f, Height);
    }
}
