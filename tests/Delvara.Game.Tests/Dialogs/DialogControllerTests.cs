/*
 * Exercises the dialog system through a headless UiHost: creating dialogs from templates, showing
 * and hiding them, taps, sounds, the pop animation and the state dump. The constructor registers
 * three templates, and the properties A, B and C fetch their dialogs by name, which creates each
 * on its first read. Tests then call OnShow, let time pass with Run, send taps, and read the
 * resulting nodes, scales and sounds. Time moves on through Run, so the animation checks depend on
 * the order of these calls.
 */
using System.Numerics;
using Delvara.Engine.Input;
using Delvara.Engine.Scripting;
using Delvara.Game.Dialogs;
using Delvara.Game.Tests.TestSupport;
using Delvara.Game.UI;

namespace Delvara.Game.Tests.Dialogs;

public class DialogControllerTests
{
    /// <summary>
    /// Translates one key and returns null for the rest, which lets the title test see both a
    /// translation and the fallback to the text itself.
    /// </summary>
    private readonly UiHost _ui = new(key => key == "Settings" ? "Réglages" : null);

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so dialogs, sounds and toasts do not
    /// carry over. DialogC gets a scale of 0.8 so that the pop test can tell a template's own scale
    /// from the animation's.
    /// </summary>
    public DialogControllerTests()
    {
        _ui.Dialogs.RegisterTemplate("DialogA", TestDialog.Template());
        _ui.Dialogs.RegisterTemplate("DialogB", TestDialog.Template());
        _ui.Dialogs.RegisterTemplate("DialogC", TestDialog.Template(0.8f));
    }

    /// <summary>
    /// Get is called on each read, but repeated reads return the same dialog. The first read
    /// creates it hidden, so merely touching the property adds it to ListDialogs.
    /// </summary>
    private TestDialog A => _ui.Dialogs.Get<TestDialog>("DialogA");

    private TestDialog B => _ui.Dialogs.Get<TestDialog>("DialogB");

    private TestDialog C => _ui.Dialogs.Get<TestDialog>("DialogC");

    [Fact]
    public void AskingTwiceGivesTheSameHiddenDialogCreatedOnce()
    {
        TestDialog first = B;
        TestDialog second = B;
        TestDialog other = A;

        Assert.Same(first, second);
        Assert.False(first.isShowing);
        Assert.False(first.Node.Active);
        // The list keeps the order of creation, and B was asked for first.
        Assert.Equal([first, other], _ui.Dialogs.ListDialogs);
        Assert.Equal("DontDestroyOnLoad/Canvas/Dialogs/DialogB", first.Node.Path);
    }

    [Fact]
    public void ClosingAndReopeningKeepsTheDialogAndItsState()
    {
        A.OnShow();
        // The title serves as a mark: it survives because closing hides the dialog and reopening
        // uses the same object.
        A.BackgroundDialog!.SetTitle("Kept");
        _ui.Tap(A.BackgroundDialog.ButtonClose.Node);
        Assert.False(A.isShowing);

        A.OnShow();

        Assert.True(A.isShowing);
        Assert.Equal(2, A.Shows);
        Assert.Equal("Kept", A.BackgroundDialog.Title1.Text);
        Assert.Single(_ui.Dialogs.ListDialogs);
    }

    /// <summary>
    /// Dialogs are kept under their own name, not the template's, so one template can serve
    /// several. The set-up callback runs on creation only, which is why the third call adds no
    /// "again".
    /// </summary>
    [Fact]
    public void SharedTemplateMakesOneDialogPerNameWithItsSetUp()
    {
        var seen = new List<string>();
        TestDialog left = _ui.Dialogs.Get<TestDialog>("DialogA", "DialogALeft", d => seen.Add(d.Node.Name));
        TestDialog right = _ui.Dialogs.Get<TestDialog>("DialogA", "DialogARight", d => seen.Add(d.Node.Name));
        _ui.Dialogs.Get<TestDialog>("DialogA", "DialogALeft", d => seen.Add("again"));

        Assert.NotSame(left, right);
        Assert.Equal(["DialogALeft", "DialogARight"], seen);
    }

    [Fact]
    public void UnknownTemplateIsNamedInTheError()
    {
        var e = Assert.Throws<InvalidOperationException>(() => _ui.Dialogs.Get<TestDialog>("DialogNope"));
        Assert.Contains("Prefabs/Dialog/DialogNope", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void HideAllDialogWithNoneVisibleDoesNothing()
    {
        // Reading the properties creates the two hidden dialogs; without this the list would be
        // empty and the checks on it would prove nothing.
        _ = A;
        _ = B;
        int sounds = _ui.Audio.Played.Count;

        _ui.Dialogs.HideAllDialog();

        Assert.Equal(0, _ui.Dialogs.GetNumberActiveDialog());
        Assert.Equal(sounds, _ui.Audio.Played.Count);
        Assert.All(_ui.Dialogs.ListDialogs, d => Assert.False(d.Node.Active));
    }

    [Fact]
    public void HideAllDialogClosesAllThreeVisibleButLeavesTheToast()
    {
        A.OnShow();
        B.OnShow();
        C.OnShow();
        _ui.Toast.StartToast("Saved");
        Assert.Equal(3, _ui.Dialogs.GetNumberActiveDialog());

        _ui.Dialogs.HideAllDialog();

        Assert.Equal(0, _ui.Dialogs.GetNumberActiveDialog());
        Assert.All(_ui.Dialogs.ListDialogs, d => Assert.False(d.Node.ActiveInHierarchy));
        Assert.True(_ui.Toast.IsShowing);
    }

    [Fact]
    public void LastShownDialogLiesOnTopAndTakesTheTap()
    {
        A.OnShow();
        B.OnShow();
        // Showing a dialog that is already open lifts it above the others.
        A.OnShow();

        // Both dialogs share the centre; the tap on the top one's close button closes only it.
        _ui.Tap(A.BackgroundDialog!.ButtonClose.Node);

        Assert.False(A.isShowing);
        Assert.True(B.isShowing);
    }

    [Fact]
    public void BackdropTapClosesButATapOnThePanelDoesNot()
    {
        A.OnShow();
        // Lets the pop animation finish, so the taps meet a panel at its resting size.
        _ui.Run(0.5);

        _ui.Tap(A.BackgroundDialog!.Background);
        Assert.True(A.isShowing);

        // A point near the corner lies outside the panel and so hits the backdrop.
        _ui.Headless.TapAt(new Vector2(40f, 40f));
        Assert.False(A.isShowing);
    }

    /// <summary>
    /// The button sits beneath the open dialog. The tap must neither reach it nor close the dialog,
    /// since it lands on the panel and not on the backdrop.
    /// </summary>
    [Fact]
    public void OpenDialogKeepsTapsFromTheSceneBelow()
    {
        int clicks = 0;
        UIButtonController below = Widgets.Button(_ui.Scene.Canvas, "Below", new Vector2(540f, 960f), new Vector2(200f, 100f), "Below");
        below.OnClickCallback = () => clicks++;
        A.OnShow();

        _ui.Tap(below.Node);

        Assert.Equal(0, clicks);
        Assert.True(A.isShowing);
    }

    /// <summary>
    /// Comparing the whole list also proves that closing adds no sound beyond the click.
    /// </summary>
    [Fact]
    public void ShowingPlaysThePopUpSoundAndTheCloseButtonClicks()
    {
        A.OnShow();
        _ui.Tap(A.BackgroundDialog!.ButtonClose.Node);

        Assert.Equal([UiSounds.POPUP, UiSounds.CLICK], _ui.Audio.Played);
    }

    /// <summary>
    /// The pop has two steps, from 0.95 up to 1.05 and back to 1, each multiplied by the template's
    /// scale. For DialogC the frame goes from 0.76 to 0.84 and rests at 0.8, while the content has
    /// a scale of its own that rests at 1.
    /// </summary>
    [Fact]
    public void PopGoesFromSmallToLargeToRestAndTheBackdropDarkens()
    {
        C.OnShow();
        var group = C.BackgroundDialog!.BackgroundGroup;
        Assert.Equal(0.8f * 0.95f, group.LocalScale.X, 4);
        Assert.Equal(0.95f, C.ContentDialog.LocalScale.X, 4);
        Assert.Equal(0f, C.BackgroundDialog.BackgroundBlur.Alpha);

        _ui.Run(BaseDialog.PopStepSeconds);
        Assert.Equal(0.8f * 1.05f, group.LocalScale.X, 2);
        Assert.Equal(1.05f, C.ContentDialog.LocalScale.X, 2);

        // The extra 0.05 seconds carry the clock safely past the end of the second step.
        _ui.Run(BaseDialog.PopStepSeconds + 0.05);
        Assert.Equal(0.8f, group.LocalScale.X, 4);
        Assert.Equal(1f, C.ContentDialog.LocalScale.X, 4);
        Assert.Equal(0.3f, C.BackgroundDialog.BackgroundBlur.Alpha, 4);
    }

    [Fact]
    public void ReopeningAPoppingDialogRestartsItsPop()
    {
        A.OnShow();
        _ui.Run(0.3);
        A.OnShow();
        var group = A.BackgroundDialog!.BackgroundGroup;
        Assert.Equal(0.95f, group.LocalScale.X, 4);
        Assert.Equal(0f, A.BackgroundDialog.BackgroundBlur.Alpha);

        // Had the first pop gone on, it would be at rest by now; the new one is at its peak.
        _ui.Run(0.2);
        Assert.Equal(1.05f, group.LocalScale.X, 2);
        // About halfway through the new pop the backdrop should be near half of its final 0.3; an
        // unbroken first pop would have reached the full value.
        Assert.InRange(A.BackgroundDialog.BackgroundBlur.Alpha, 0.1f, 0.2f);

        _ui.Run(0.25);
        Assert.Equal(1f, group.LocalScale.X, 4);
    }

    [Fact]
    public void SetTitleShowsPlateOneWithTheTranslationOrTheTextItself()
    {
        BackgroundDialog frame = A.BackgroundDialog!;
        // Plate two is switched on first so that the test can see SetTitle switch it off. Passing
        // isType1 as false still shows plate one.
        frame.BackgroundTitle2.Active = true;

        frame.SetTitle("Settings", isType1: false);
        Assert.Equal("Réglages", frame.Title1.Text);
        Assert.True(frame.BackgroundTitle1.Active);
        Assert.False(frame.BackgroundTitle2.Active);

        frame.SetTitle("Gold Mine #3");
        Assert.Equal("Gold Mine #3", frame.Title1.Text);
    }

    /// <summary>
    /// HandleBackButton returns false to say that the key was not used, and the open dialog stays
    /// as it was.
    /// </summary>
    [Fact]
    public void BackKeyIsDeclinedAndClosesNothing()
    {
        A.OnShow();
        _ui.Headless.PressKey(Key.Escape);

        Assert.False(_ui.Dialogs.HandleBackButton());
        Assert.True(A.isShowing);
    }

    [Fact]
    public void StateDumpListsTheOpenDialogsAndTheToast()
    {
        A.OnShow();
        B.OnShow();
        // B is opened and closed again, so its absence from the dump shows that visible dialogs
        // are listed, not all that were created.
        B.OnHide();
        C.OnShow();
        _ui.Toast.StartToast("Saved");
        var state = StateDump.Build(_ui.Host, [new DialogStateReporter(_ui.Dialogs, _ui.Toast)]);

        Assert.True(Expectation.Holds(StatePath.Find(state, "dialogs"), "contains", "DialogC"));
        Assert.False(Expectation.Holds(StatePath.Find(state, "dialogs"), "contains", "DialogB"));
        Assert.Equal("[\"DialogA\",\"DialogC\"]", state["dialogs"]!.ToJsonString());
        Assert.True(Expectation.Holds(StatePath.Find(state, "toast"), "==", "Saved"));
    }
}
