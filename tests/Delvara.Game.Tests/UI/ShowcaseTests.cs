/*
 * Drives the showcase scene through a headless host, with taps and drags, and checks what the
 * dialog, the toast and the coin button hold afterwards. The constructor boots the scene and runs
 * half a second before any test body starts, and xUnit builds a new instance for each test, so
 * each one works on its own host. Tests address nodes by path and read results through Showcase
 * and Toast, which look their controllers up again on each access.
 */
using System.Numerics;
using Delvara.Engine.Hosting;
using Delvara.Engine.Nodes;
using Delvara.Engine.Platform;
using Delvara.Engine.UI;
using Delvara.Game.Dialogs;
using Delvara.Game.Showcase;
using Delvara.Game.Tests.TestSupport;
using Delvara.Game.UI;

namespace Delvara.Game.Tests.UI;

public class ShowcaseTests
{
    private const string Dialog = "DontDestroyOnLoad/Canvas/Dialogs/DialogShowcase";
    private const string Content = Dialog + "/ContentDialog";

    private readonly HeadlessHost _headless = new(
        new PlatformServices { Store = new TestStore(), Assets = new EmptyAssets() },
        new ManualClock(new DateTimeOffset(2024, 3, 1, 12, 0, 0, TimeSpan.Zero)));

    public ShowcaseTests()
    {
        GameApp.Boot(_headless.Host, ShowcaseScene.NAME);
        _headless.Run(0.5);
    }

    private DialogShowcase Showcase => DialogController.Find(_headless.Host)!.DialogShowcase;

    private ToastController Toast => ToastController.Find(_headless.Host)!;

    [Fact]
    public void BootOpensTheShowcaseWithItsTitle()
    {
        Assert.Equal(ShowcaseScene.NAME, _headless.Host.Scenes.ActiveScene!.Name);
        Assert.True(Showcase.isShowing);
        Assert.Equal(DialogShowcase.TITLE, Showcase.BackgroundDialog!.Title1.Text);
    }

    [Fact]
    public void ToastButtonShowsAToastAndTheDisabledButtonDoesNothing()
    {
        // The disabled button goes first, while no toast has been shown; after the other tap a
        // visible toast would prove nothing about it.
        _headless.Tap(Content + "/ButtonDisabled");
        Assert.False(Toast.IsShowing);

        _headless.Tap(Content + "/ButtonToast");
        Assert.True(Toast.IsShowing);
    }

    [Fact]
    public void CashButtonAddsToTheAmountShown()
    {
        _headless.Tap(Content + "/ButtonAddCash");
        _headless.Tap(Content + "/ButtonAddCash");
        Assert.Equal(2 * DialogShowcase.CASH_STEP, Showcase.Coin.Cash);
    }

    [Fact]
    public void ListHoldsThirtyRowsAndARowButtonNamesItsRow()
    {
        Node rows = Showcase.List.Content;
        Assert.Equal(DialogShowcase.ROW_COUNT, rows.Children.Count);

        _headless.Tap(rows.Find("Row2/ButtonRow2")!);
        Assert.Equal("Row 2", Toast.Text);
    }

    [Fact]
    public void DraggingTheListScrollsToItsLastRows()
    {
        ScrollView list = Showcase.List;
        // The drag runs from 250 units on one side of the list's centre to 250 on the other, so it
        // covers 500 in all.
        Vector2 from = list.Node.CanvasCenter() + new Vector2(0f, 250f);
        _headless.Drag(from, from - new Vector2(0f, 500f), frames: 4);
        _headless.Run(5);

        Assert.True(list.Offset > 400f, $"offset {list.Offset}");
        // The drag starts over rows that carry buttons, so a hidden toast shows that it was not
        // also taken as a click.
        Assert.False(Toast.IsShowing);
    }

    [Fact]
    public void CloseButtonHidesTheDialogAndTheWindowButtonReopensIt()
    {
        _headless.Tap(Dialog + "/BackgroundDialog/BackgroundGroup/ButtonClose");
        Assert.False(Showcase.isShowing);

        _headless.Tap("Showcase/ButtonNewShaft");
        // One tap must bring the price to twice SHAFT_PRICE, which shows that scene buttons
        // respond once the dialog is closed.
        Assert.Equal(2 * ShowcaseScene.SHAFT_PRICE, _headless.Host.FindNode("Showcase/ButtonNewShaft")!.GetBehaviour<CoinButtonController>()!.Cash);

        _headless.Tap("Showcase/Canvas/ButtonOpenDialog");
        Assert.True(Showcase.isShowing);
    }

    private sealed class EmptyAssets : IAssetProvider
    {
        public string? LoadText(string name) => null;

        public byte[]? LoadBytes(string name) => null;
    }
}
