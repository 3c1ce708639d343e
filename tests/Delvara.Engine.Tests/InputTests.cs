/*
 * Sends pointer and wheel input through a headless host and checks who reacts: a button, a world
 * node behind it, or a scroll list around it. Each test loads an empty scene, fills it, then
 * queues input directly or through Tap and Drag and steps frames before reading the outcome.
 * BuildList sets up the scrolling tests, and RecordingHandler shows what reaches the world.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Hosting;
using Delvara.Engine.Input;
using Delvara.Engine.Nodes;
using Delvara.Engine.Tests.TestSupport;
using Delvara.Engine.UI;

namespace Delvara.Engine.Tests;

public class InputTests
{
    /// <summary>
    /// xUnit constructs the class anew for each test, so scenes, time scale and queued input do not
    /// carry over.
    /// </summary>
    private readonly HeadlessHost _headless = TestHost.Create();

    private GameHost Host => _headless.Host;

    [Fact]
    public void TapOnAButtonOverAWorldHandlerReachesOnlyTheButton()
    {
        var scene = Host.Scenes.LoadScene(Register("Play"));
        // The rock lies behind the middle of the canvas, where the button is centred, so the tap
        // hits both and the button has to win.
        var world = scene.Root.AddChild(new Node("Rock") { Size = new Vector2(4, 4) }).AddBehaviour(new RecordingHandler());
        Node buttonNode = Ui.Panel(scene.Canvas, "Button", new Vector2(540, 960), new Vector2(300, 120), Color.White);
        Button button = buttonNode.AddBehaviour(new Button());
        int clicks = 0;
        button.Clicked += () => clicks++;

        _headless.Tap(buttonNode);

        Assert.Equal(1, clicks);
        Assert.Empty(world.Events);
        Assert.True(Host.Input.IsPointerOverUI);
    }

    [Fact]
    public void TapBesideTheButtonReachesTheWorldHandlerNotOverUI()
    {
        var scene = Host.Scenes.LoadScene(Register("Play"));
        var world = scene.Root.AddChild(new Node("Rock") { Size = new Vector2(4, 4) }).AddBehaviour(new RecordingHandler());
        // This button is only 100 wide, so its right edge is at 590 and a tap at 690 misses it.
        Ui.Panel(scene.Canvas, "Button", new Vector2(540, 960), new Vector2(100, 100), Color.White).AddBehaviour(new Button());

        // One world unit right of the centre: inside the rock, outside the button.
        _headless.TapAt(new Vector2(540 + 150, 960));

        Assert.Equal(["down:True", "up:True"], world.Events);
        Assert.False(Host.Input.IsPointerOverUI);
    }

    [Fact]
    public void ButtonPressAnimatesInRealTimeWhileTheGameIsPaused()
    {
        var scene = Host.Scenes.LoadScene(Register("Play"));
        Node node = Ui.Panel(scene.Canvas, "Button", new Vector2(540, 960), new Vector2(300, 120), Color.White);
        node.AddBehaviour(new Button());
        // With game time stopped, a change of the button's scale can only come from real time.
        Host.Clock.TimeScale = 0f;
        _headless.Run(1);

        // No release is queued, so the button stays held. The upper bound of 0.999 fails a button
        // that has not begun to shrink.
        Host.Input.QueuePointerDown(node.CanvasCenter());
        _headless.Frame();
        _headless.Frame();

        Assert.InRange(node.LocalScale.X, 0.95f, 0.999f);
    }

    [Fact]
    public void PressDraggedInsideAScrollViewScrollsAndTheRowButtonDoesNotFire()
    {
        (ScrollView scroll, Button row) = BuildList();
        int clicks = 0;
        row.Clicked += () => clicks++;
        // Read before the drag, because scrolling moves the row and with it this centre.
        Vector2 start = row.Node.CanvasCenter();

        _headless.Drag(start, start - new Vector2(0, 200), frames: 10);

        Assert.Equal(0, clicks);
        Assert.False(row.IsPressed);
        // The pointer travels 200 units towards smaller y, which raises the offset; the bound
        // accepts a list that moved somewhat less than the pointer.
        Assert.True(scroll.Offset > 150f, $"offset {scroll.Offset}");
    }

    [Fact]
    public void SmallWobbleStaysATapOnTheRow()
    {
        (ScrollView scroll, Button row) = BuildList();
        int clicks = 0;
        row.Clicked += () => clicks++;
        Vector2 start = row.Node.CanvasCenter();

        // Ten units of movement must still count as a tap: the click arrives and the list does not
        // move at all.
        _headless.Drag(start, start + new Vector2(0, 10), frames: 2);

        Assert.Equal(1, clicks);
        Assert.Equal(0f, scroll.Offset);
    }

    [Fact]
    public void FastDragKeepsGlidingAfterReleaseAndComesToRestAtTheEnd()
    {
        (ScrollView scroll, _) = BuildList();

        // Pressed on a row's background, which has no handler of its own: the list takes the press.
        Vector2 start = scroll.Content.Find("Row3")!.CanvasCenter();
        _headless.Drag(start, start - new Vector2(0, 300), frames: 5);
        float atRelease = scroll.Offset;
        _headless.Run(0.2);
        Assert.True(scroll.Offset > atRelease + 50f, $"released at {atRelease}, then {scroll.Offset}");

        _headless.Run(10);
        // Exact equality asks the glide to land on the limit itself, not merely near it.
        Assert.Equal(scroll.MaxOffset, scroll.Offset);
        Assert.Equal(0f, scroll.Velocity);
    }

    [Fact]
    public void DragThatStopsBeforeTheReleaseDoesNotGlide()
    {
        (ScrollView scroll, _) = BuildList();
        Vector2 start = scroll.Node.CanvasCenter();

        _headless.Drag(start, start - new Vector2(0, 300), frames: 5, release: false);
        // The pointer rests for half a second while still down, so the speed of the drag must be
        // gone by the release.
        _headless.Run(0.5);
        Host.Input.QueuePointerUp(start - new Vector2(0, 300));
        _headless.Frame();
        float atRelease = scroll.Offset;
        _headless.Run(1);

        Assert.Equal(atRelease, scroll.Offset, 1);
    }

    [Fact]
    public void DragPastTheTopSpringsBackToZero()
    {
        (ScrollView scroll, _) = BuildList();
        Vector2 start = scroll.Node.CanvasCenter();

        // Dragging towards larger y at offset 0 pulls the list beyond its top; the three seconds
        // give it time to return.
        _headless.Drag(start, start + new Vector2(0, 300), frames: 10);
        _headless.Run(3);

        Assert.Equal(0f, scroll.Offset);
    }

    [Fact]
    public void WheelScrollsByStepsWithinTheEnds()
    {
        (ScrollView scroll, _) = BuildList();
        Host.Input.QueuePointerMove(scroll.Node.CanvasCenter());
        Host.Input.QueueWheel(-1);
        _headless.Frame();
        Assert.Equal(ScrollView.WheelStep, scroll.Offset);

        // One step down followed by three up would end two steps above the top, so the offset has
        // to be held at 0.
        Host.Input.QueueWheel(3);
        _headless.Frame();
        Assert.Equal(0f, scroll.Offset);
    }

    /// <summary>
    /// Thirty rows of 100 make 3000 units of content in a view 1000 high, which leaves plenty to
    /// scroll.
    /// </summary>
    private (ScrollView Scroll, Button FirstRow) BuildList()
    {
        var scene = Host.Scenes.LoadScene(Register("List"));
        Node view = scene.Canvas.AddChild(new Node("List") { LocalPosition = new Vector2(540, 960), Size = new Vector2(800, 1000) });
        ScrollView scroll = view.AddBehaviour(new ScrollView());
        Node content = scroll.CreateContent();
        Button? first = null;
        const float rowHeight = 100f;
        for (int i = 0; i < 30; i++)
        {
            // Positions are row centres: Row3 sits at 300 + 50 = 350. The height of 96 leaves a
            // gap of 4 between rows.
            Node row = Ui.Panel(content, "Row" + i, new Vector2(400, rowHeight * i + rowHeight / 2), new Vector2(780, rowHeight - 4), Color.White);
            // The right side of ??= runs only while first is null, so Row0 alone gets a Button and
            // presses on other rows fall to the list.
            first ??= row.AddBehaviour(new Button());
        }

        scroll.ContentHeight = 30 * rowHeight;
        return (scroll, first!);
    }

    /// <summary>
    /// Returns the name so the call can sit inside LoadScene; the argument is evaluated first, so
    /// the scene is registered before it is loaded.
    /// </summary>
    private string Register(string name)
    {
        Host.Scenes.Register(name, static _ => { });
        return name;
    }

    private sealed class RecordingHandler : Behaviour, IPointerHandler
    {
        public List<string> Events { get; } = [];

        public void OnPointerDown(PointerEvent e) => Events.Add("down:" + e.IsOverTarget);

        /// <summary>
        /// Moves are left out of the record, so a tap leaves exactly a down and an up entry.
        /// </summary>
        public void OnPointerMove(PointerEvent e)
        {
        }

        public void OnPointerUp(PointerEvent e) => Events.Add("up:" + e.IsOverTarget);
    }
}
