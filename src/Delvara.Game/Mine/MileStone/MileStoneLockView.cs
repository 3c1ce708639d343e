/*
 * Builds the barrier's node tree once and returns references to the pieces that
 * MileStoneLockController fills, colours and toggles. InitGroup and WaitGroup occupy the same
 * place on one plate, and the controller's ShowInitGroup keeps just one of them active. Prices,
 * times and most click handlers come from the controller, so after Build the labels for them are
 * empty. The two coin displays also hold the prices the controller charges, so they are more than
 * decoration.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Engine.UI;
using Delvara.Game.Data;
using Delvara.Game.UI;

namespace Delvara.Game.Mine.MileStone;

/// <summary>The pieces of the barrier panel, built in world units on the rock.</summary>
public sealed class MileStoneLockView
{
    private const float TextSize = 0.4f;
    private const float SmallText = 0.34f;
    private static readonly Vector2 LineSize = new(4.6f, 0.5f);
    /// <summary>
    /// The two wait buttons sit at x -1.3 and 1.3, so a width of 2.3 leaves a gap of 0.3 between
    /// them and stays inside the 5.6 wide plate.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(2.3f, 0.95f);
    /// <summary>
    /// The width is the full length of the bar; the controller reads it back after Build and scales
    /// it by the share of the wait that remains.
    /// </summary>
    private static readonly Vector2 BarSize = new(4.6f, 0.36f);
    private static readonly Vector2 PlateSize = new(5.6f, 2.75f);
    /// <summary>
    /// The alpha of 0.78 lets the rock show through the plate.
    /// </summary>
    private static readonly Color PlateColor = new(0.16f, 0.09f, 0.04f, 0.78f);
    private static readonly Color PlateRim = Color.FromHex("#E0A33C");

    /// <summary>The panel stands on the middle of the rock, whose bottom edge is the barrier's origin.</summary>
    private const float Lift = (Visuals.MineVisualsLayout.ROCK_HEIGHT / 2f) - 0.15f;

    /// <summary>
    /// Shown before the wait and again after it; SetLock then swaps the cost and time lines for the
    /// unlocked text, while the Break button stays.
    /// </summary>
    public Node InitGroup { get; private init; } = null!;

    public Node WaitGroup { get; private init; } = null!;

    public Node CostLine { get; private init; } = null!;

    public LabelVisual CostLabel { get; private init; } = null!;

    /// <summary>
    /// Its Cash is the price that OnClickBreak pays, so SetMoney here changes the charge as well as
    /// the display.
    /// </summary>
    public CoinController UnlockCost { get; private init; } = null!;

    public LabelVisual TimeLine { get; private init; } = null!;

    /// <summary>
    /// The node that carries TimeLine, kept separately because the controller hides the node but
    /// writes to the label.
    /// </summary>
    public Node TimeLineNode { get; private init; } = null!;

    public Node UnlockedTextNode { get; private init; } = null!;

    public LabelVisual RunningTime { get; private init; } = null!;

    public Node TimeBar { get; private init; } = null!;

    public SpriteButtonController ButtonBreak { get; private init; } = null!;

    public UIButtonController ButtonWatchAd { get; private init; } = null!;

    public SpriteButtonController ButtonUseSuperCash { get; private init; } = null!;

    /// <summary>
    /// Refreshed on each update while the wait runs; its Cash is the amount charged for ending the
    /// wait.
    /// </summary>
    public CoinController SuperCashWaitCost { get; private init; } = null!;

    public static MileStoneLockView Build(Node root)
    {
        root.AddChild(new Node("Plate")
        {
            LocalPosition = new Vector2(0f, Lift + 0.12f),
            Size = PlateSize,
            Visual = new PanelVisual(PlateColor, 0.3f) { BorderColor = PlateRim, BorderThickness = 0.05f },
        });
        Node init = root.AddChild(new Node("InitGroup") { LocalPosition = new Vector2(0f, Lift) });
        Node wait = root.AddChild(new Node("WaitGroup") { LocalPosition = new Vector2(0f, Lift) });
        // A bare container, so that caption and price are hidden together by switching one node.
        Node cost = init.AddChild(new Node("CostLine") { LocalPosition = new Vector2(0f, 1.0f) });
        Node timeLine = Ui.Label(init, "TimeLine", new Vector2(0f, 0.45f), LineSize, string.Empty, SmallText);
        // Lies between the cost line at 1.0 and the time line at 0.45, which is possible because
        // it is never active together with them.
        Node unlocked = Ui.Label(init, "UnlockedText", new Vector2(0f, 0.75f), LineSize, MileStoneConst.UNLOCKED, TextSize);
        // The pivot on the left edge makes the bar shrink towards the left when only its width
        // changes.
        Node bar = wait.AddChild(new Node("TimeBar") { LocalPosition = new Vector2(0f, 0.55f), Size = BarSize, Pivot = new Vector2(0f, 0.5f) });
        // Moves the left edge to -2.3 so the full bar is centred. With half the wait left the
        // width is 2.3 and the bar covers -2.3 to 0.
        bar.LocalPosition -= new Vector2(BarSize.X / 2f, 0f);
        // Value stays at 1, since progress is shown by the node's width and not by the fill.
        bar.Visual = new ProgressBarVisual { Value = 1f, CornerRadius = 0.1f, Padding = 0.04f };
        // Created ahead of the initializer because the price display below needs this button's
        // node as its parent; the caption is empty as the price takes its place.
        SpriteButtonController superCash = Button<SpriteButtonController>(wait, "ButtonUseSuperCash", new Vector2(1.3f, -0.45f), string.Empty, ButtonStyle.Orange);
        return new MileStoneLockView
        {
            InitGroup = init,
            WaitGroup = wait,
            CostLine = cost,
            CostLabel = Ui.LabelOf(Ui.Label(cost, "CostLabel", new Vector2(-1.3f, 0f), new Vector2(2f, 0.5f), string.Empty, TextSize)),
            UnlockCost = Widgets.Coin(cost, "UnlockCost", new Vector2(1.0f, 0f), new Vector2(2.6f, 0.5f), CoinType.Cash, TextSize),
            TimeLineNode = timeLine,
            TimeLine = Ui.LabelOf(timeLine),
            UnlockedTextNode = unlocked,
            RunningTime = Ui.LabelOf(Ui.Label(wait, "RunningTime", new Vector2(0f, 1.05f), LineSize, string.Empty, TextSize)),
            TimeBar = bar,
            ButtonBreak = Button<SpriteButtonController>(init, "ButtonBreak", new Vector2(0f, -0.45f), MileStoneConst.BREAK, ButtonStyle.Orange),
            ButtonWatchAd = Button<UIButtonController>(wait, "ButtonWatchAd", new Vector2(-1.3f, -0.45f), MileStoneConst.WATCH, ButtonStyle.Green),
            ButtonUseSuperCash = superCash,
            SuperCashWaitCost = Widgets.Coin(superCash.Node, "SuperCashWaitCost", Vector2.Zero, ButtonSize, CoinType.SuperCash, TextSize),
        };
    }

    /// <summary>A world button; the ad button is a screen-style button so the ad layer can drive it.</summary>
    private static T Button<T>(Node parent, string name, Vector2 position, string caption, ButtonStyle style)
        where T : Behaviour, new()
    {
        (Color top, Color bottom, Color rim) = Theme.ButtonColors(style);
        Node node = parent.AddChild(new Node(name) { LocalPosition = position, Size = ButtonSize });
        node.Visual = new PanelVisual(top, ButtonSize.Y * 0.25f) { BottomColor = bottom, BorderColor = rim, BorderThickness = 0.05f, ShadowOffset = 0.07f };
        var button = node.AddBehaviour(new T());
        var text = Ui.LabelOf(Ui.Label(node, "Text", Vector2.Zero, ButtonSize, caption, TextSize, Theme.TextLight));
        // The caption is linked through each button type's own text member, so another type for T
        // would need its own case here; without one the label would show but stay unlinked.
        switch (button)
        {
            case SpriteButtonController sprite:
                sprite.text = text;
                break;
            case UIButtonController screen:
                screen.text = text;
                break;
        }

        return button;
    }
}
