/*
 * Builds a scene of sample drawings for judging a drawing backend by eye. Open registers Build
 * under the scene name and loads it; Build then fills the world below the scene root and the
 * canvas above it, one method per topic. Shapes are drawn by functions wrapped in DelegateVisual,
 * which run at each draw and place everything relative to the rectangle they receive. Only the
 * scroll list in Clips reacts to input, reporting taps and keys in a shared status line.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Hosting;
using Delvara.Engine.Nodes;
using Delvara.Engine.Scenes;
using Delvara.Engine.Text;
using Delvara.Engine.UI;

namespace Delvara.Desktop.DrawTest;

/// <summary>
/// A test picture for the drawing backend (--draw-test): every primitive, text from small to
/// large, rotated, mirrored and clipped nodes, and world nodes seen through the scene camera.
/// Each item says what it should look like, so a screenshot can be checked by eye.
/// </summary>
public static class DrawTestScene
{
    public const string Name = "DrawTest";

    private static readonly Color Ink = Color.FromHex("#2B2118");
    private static readonly Color Gold = Color.FromHex("#F2B233");
    private static readonly Color Teal = Color.FromHex("#2FA4A9");
    private static readonly Color Berry = Color.FromHex("#C8386B");

    /// <summary>
    /// The scene has to be registered before it can be loaded by the same name.
    /// </summary>
    public static void Open(GameHost host)
    {
        host.Scenes.Register(Name, Build);
        host.Scenes.LoadScene(Name);
    }

    private static void Build(Scene scene)
    {
        BuildWorld(scene);
        Node canvas = scene.Canvas;
        Caption(canvas, "Title", new Vector2(540, 70), "Delvara drawing test", 72f, Ink);
        Shapes(canvas);
        Texts(canvas);
        Transforms(canvas);
        Clips(canvas);
    }

    /// <summary>World +y is up: the arrow points up, the small gold square sits above the teal one.</summary>
    private static void BuildWorld(Scene scene)
    {
        scene.Camera.Position = Vector2.Zero;
        // The low sorting order keeps the background behind the other world nodes.
        Node sky = scene.Root.AddChild(new Node("Sky") { Size = new Vector2(10.8f, 19.2f), SortingOrder = -10 });
        sky.Visual = new DelegateVisual((ctx, r) => ctx.FillRectGradient(r, Color.FromHex("#FFF4DC"), Color.FromHex("#E9C99A")));

        Node block = scene.Root.AddChild(new Node("Block") { LocalPosition = new Vector2(-3f, -1.4f), Size = new Vector2(1.6f, 1.6f) });
        block.Visual = new DelegateVisual((ctx, r) => ctx.FillRoundedRect(r, 0.2f, Teal));
        // The position is relative to the block, so the small square's place in the world is (-3,
        // -1.4 + 1.6) = (-3, 0.2). With the vertical axis flipped it would appear below the block.
        Node above = block.AddChild(new Node("Above") { LocalPosition = new Vector2(0f, 1.6f), Size = new Vector2(0.8f, 0.8f) });
        above.Visual = new DelegateVisual((ctx, r) => ctx.FillRect(r, Gold));

        Node arrow = scene.Root.AddChild(new Node("Arrow") { LocalPosition = new Vector2(0f, -1f), Size = new Vector2(1.6f, 2.4f) });
        arrow.Visual = new DelegateVisual(DrawArrow);
        // Size and drawing function match the upright arrow, so any difference seen between the
        // two comes from the rotation.
        Node tilted = scene.Root.AddChild(new Node("Tilted") { LocalPosition = new Vector2(3f, -1f), Size = new Vector2(1.6f, 2.4f), Rotation = 45f });
        tilted.Visual = new DelegateVisual(DrawArrow);
        Node label = scene.Root.AddChild(new Node("WorldText") { LocalPosition = new Vector2(0f, -2.7f), Size = new Vector2(10f, 0.6f) });
        label.Visual = new LabelVisual("World: arrows up, right one turned 45° left", 0.42f) { Color = Ink };
    }

    /// <summary>
    /// All measures are fractions of the rectangle: the head takes the top 45 % and the shaft the
    /// other 55 %. The shaft starts at 30 % and is 40 % wide, which centres it. For 1.6 by 2.4 the
    /// head is 1.08 high and the shaft 1.32.
    /// </summary>
    private static void DrawArrow(IDrawContext ctx, RectF r)
    {
        // Local drawing space is +y down even for world nodes: the tip is at the top.
        ctx.FillTriangle(new Vector2(r.Center.X, r.Y), new Vector2(r.Right, r.Y + r.Height * 0.45f), new Vector2(r.X, r.Y + r.Height * 0.45f), Berry);
        ctx.FillRect(new RectF(r.X + r.Width * 0.3f, r.Y + r.Height * 0.45f, r.Width * 0.4f, r.Height * 0.55f), Berry);
    }

    private static void Shapes(Node canvas)
    {
        Node row = canvas.AddChild(new Node("Shapes") { LocalPosition = new Vector2(540, 230), Size = new Vector2(1000, 200) });
        row.Visual = new DelegateVisual((ctx, r) =>
        {
            ctx.FillRect(new RectF(r.X, r.Y, 150, 150), Teal);
            ctx.FillRoundedRect(new RectF(r.X + 180, r.Y, 150, 150), 40, Gold);
            // The outline uses the same rectangle and radius as the fill below it, so corners that
            // do not match show up at once.
            ctx.StrokeRoundedRect(new RectF(r.X + 180, r.Y, 150, 150), 40, 8, Ink);
            ctx.FillCircle(new Vector2(r.X + 435, r.Y + 75), 75, Berry);
            ctx.StrokeCircle(new Vector2(r.X + 435, r.Y + 75), 50, 10, Color.White);
            ctx.FillEllipse(new Vector2(r.X + 620, r.Y + 75), new Vector2(80, 45), Teal);
            ctx.FillPolygon([new(r.X + 730, r.Y + 150), new(r.X + 760, r.Y), new(r.X + 850, r.Y + 20), new(r.X + 870, r.Y + 130)], Gold);
            // 890 + 110 = 1000, so the last shape ends exactly at the right edge of the row.
            ctx.FillRectGradient(new RectF(r.X + 890, r.Y, 110, 150), Berry, Gold);
            ctx.Line(new Vector2(r.X, r.Y + 185), new Vector2(r.Right, r.Y + 185), 6, Ink);
            // Runs from right to left and slants from 170 to 200, crossing the level line at 185
            // in the middle of the row.
            ctx.Line(new Vector2(r.Right, r.Y + 170), new Vector2(r.X, r.Y + 200), 3, Berry);
        });
    }

    private static void Texts(Node canvas)
    {
        float y = 370;
        foreach (float size in new[] { 24f, 36f, 48f, 72f, 110f })
        {
            // The invariant culture keeps the caption the same on every machine, so screenshots
            // can be compared.
            string text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{size:0} px: Gold 1,234K ÄÖ€");
            Node line = canvas.AddChild(new Node("Text" + size) { LocalPosition = new Vector2(40, y), Size = new Vector2(1000, size * 1.25f), Pivot = Vector2.Zero });
            line.Visual = new LabelVisual(text, size) { Color = Ink, Align = TextAlign.Left };
            Node underline = canvas.AddChild(new Node("Width" + size) { LocalPosition = new Vector2(40, y), Size = new Vector2(1000, size * 1.25f), Pivot = Vector2.Zero });
            // The bar is as wide as the measurer says the text is. If it ends before or after the
            // drawn letters, measuring and drawing disagree.
            underline.Visual = new DelegateVisual((ctx, r) =>
                ctx.FillRect(new RectF(r.X, r.Bottom - 4, ctx.Measurer.MeasureWidth(text, size), 4), Teal.WithAlpha(0.6f)));
            // The step is larger than the box height of 1.25 times the size, so lines do not
            // overlap. The tops fall at 370, 402.4, 451, 515.8 and 613.
            y += size * 1.35f;
        }

        Node rich = canvas.AddChild(new Node("Rich") { LocalPosition = new Vector2(540, 850), Size = new Vector2(1000, 80) });
        rich.Visual = new LabelVisual("Rich <color=#C8386B>red</color> and <size=60>big</size> text", 44f) { Color = Ink, Shadow = new Color(0, 0, 0, 0.25f) };
    }

    private static void Transforms(Node canvas)
    {
        Node rotated = Ui.Panel(canvas, "Rotated", new Vector2(250, 1350), new Vector2(300, 120), Teal, 24f);
        rotated.Rotation = 30f;
        // The label is a child of the panel and has no rotation of its own; it turns with its
        // parent.
        Ui.Label(rotated, "Label", Vector2.Zero, new Vector2(300, 120), "Turned 30°", 48f);

        Node mirrored = Ui.Panel(canvas, "Mirrored", new Vector2(760, 1350), new Vector2(340, 120), Berry, 24f);
        // A negative x scale flips the panel and its children. The pointer sits at -150 and is
        // drawn pointing right, so it should appear on the right side, pointing left, and the
        // caption should read backwards.
        mirrored.LocalScale = new Vector2(-1f, 1f);
        Node pointer = mirrored.AddChild(new Node("Pointer") { LocalPosition = new Vector2(-150, 0), Size = new Vector2(40, 60) });
        pointer.Visual = new DelegateVisual((ctx, r) => ctx.FillTriangle(new Vector2(r.X, r.Y), new Vector2(r.Right, r.Center.Y), new Vector2(r.X, r.Bottom), Color.White));
        Ui.Label(mirrored, "Label", new Vector2(20, 0), new Vector2(280, 120), "Mirrored", 44f);

        Node faded = Ui.Panel(canvas, "Faded", new Vector2(540, 1520), new Vector2(900, 90), Ink, 45f);
        // Set on the panel only; the caption tells that the text should fade with it.
        faded.Alpha = 0.5f;
        Ui.Label(faded, "Label", Vector2.Zero, new Vector2(900, 90), "Half-transparent panel and text", 44f);
    }

    /// <summary>
    /// A scroll list (drag or wheel) whose rows hang out of its clipped frame and count taps; a
    /// nested clip cuts the inner bar to its own box. The status line shows taps and keys.
    /// </summary>
    private static void Clips(Node canvas)
    {
        Node status = Ui.Label(canvas, "Status", new Vector2(540, 1885), new Vector2(1000, 50), "Tap a row, scroll, press a key", 36f, Ink);
        LabelVisual statusText = Ui.LabelOf(status);
        // Needs a canvas that already belongs to a scene with a host, so this method must run
        // while the scene is being built or later. Key presses and row taps write the same label,
        // and the latest one shows.
        canvas.Scene!.Host!.Input.KeyPressed += key => statusText.Text = "Key: " + key;

        Node frame = Ui.Panel(canvas, "Frame", new Vector2(540, 1740), new Vector2(900, 220), Color.FromHex("#FFFFFFAA"), 20f);
        ScrollView list = frame.AddBehaviour<ScrollView>();
        Node content = list.CreateContent();
        const int Rows = 8;
        const float RowHeight = 110f;
        // 8 * 110 + 20 = 900 against a frame height of 220, so there is content to scroll. The
        // last row is centred at 70 + 7 * 110 = 840 and, being 100 high, ends at 890.
        list.ContentHeight = Rows * RowHeight + 20f;
        for (int i = 0; i < Rows; i++)
        {
            // Declared inside the loop so that each click handler captures its own name. A handler
            // using i would see the loop's final value, 8, for every row.
            string name = "Row" + i;
            // The remainder spreads the rows over three columns, centred at x = 170, 450 and 730.
            Node row = Ui.Panel(content, name, new Vector2(170 + (i % 3) * 280, 70 + i * RowHeight), new Vector2(260, 100), i % 2 == 0 ? Gold : Teal, 16f);
            Ui.Label(row, "Label", Vector2.Zero, new Vector2(260, 100), "Row " + i, 40f, Ink);
            row.AddBehaviour<Button>().Clicked += () => statusText.Text = "Tapped " + name;
        }

        Node inner = Ui.Panel(content, "Inner", new Vector2(750, 70), new Vector2(200, 80), Ink);
        // The bar is 400 wide and its box 200, so half of it must be cut off. The box also lies in
        // the scrolled content, which puts one clip inside another.
        inner.ClipChildren = true;
        var bar = new ProgressBarVisual { Value = 0.7f };
        inner.AddChild(new Node("Bar") { Size = new Vector2(400, 40), Visual = bar });
    }

    /// <summary>
    /// The box height follows the text size: a 72 px title gets 93.6.
    /// </summary>
    private static void Caption(Node parent, string name, Vector2 at, string text, float size, Color color) =>
        Ui.Label(parent, name, at, new Vector2(1000, size * 1.3f), text, size, color);
}
