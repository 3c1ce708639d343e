/*
 * Builds the node tree of the mine's screen controls and keeps handles to the parts that change
 * while playing. Build creates the object and runs four steps, for the top bar, menu bar, side
 * column and camera buttons; each adds nodes under the canvas and enters its buttons in one
 * dictionary by name. MineController then sets texts and visibility through the properties and
 * finds buttons through Button. Canvas positions are measured from the top left with y growing
 * downwards, while a child's position is relative to its parent's centre.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Engine.Text;
using Delvara.Engine.UI;
using Delvara.Game.Art;
using Delvara.Game.Data;
using Delvara.Game.UI;

namespace Delvara.Game.Mine;

/// <summary>
/// The mine's screen controls: the counters at the top, the menu bar at the bottom, the side
/// buttons and the camera buttons. Every control has a stable path under "Mine/Canvas".
/// </summary>
public sealed class MineHud
{
    public const float TOP_BAR_HEIGHT = 212f;
    public const float BOTTOM_BAR_HEIGHT = 190f;
    private const float CanvasWidth = CONST.SCREEN_GRAPHIC_WIDTH;
    private const float CanvasHeight = CONST.SCREEN_GRAPHIC_HEIGHT;
    private const float MenuButtonWidth = 168f;
    private const float MenuButtonHeight = 160f;
    private const float SideButtonSize = 116f;

    // The side column stands at the left edge over the elevator shaft, below the surface, so it never
    // covers a station's level button or manager (they sit at the right of every shaft).
    private const float SideButtonX = 66f;
    private const float SideButtonTop = 730f;
    private const float SideButtonGap = 18f;
    private const float CameraButtonSize = 112f;
    private static readonly Color BarTop = Color.FromHex("#5A3618");
    private static readonly Color BarBottom = Color.FromHex("#3A2210");
    private static readonly Color BarRim = Color.FromHex("#E0A33C");
    private static readonly Color PillColor = new(0.1f, 0.06f, 0.03f, 0.75f);

    /// <summary>
    /// The 420-wide name ends 20 units from the right edge when alone. Beside the prestige pill it
    /// moves 90 units left and ends at 110, clear of the pill, whose left side is 86 from the edge.
    /// </summary>
    private static readonly Vector2 MineNameAlone = new(CanvasWidth / 2f - 230f, 64f);
    private static readonly Vector2 MineNameBesidePrestige = new(CanvasWidth / 2f - 320f, 64f);

    /// <summary>
    /// Each key equals the name of the button's node. MineController builds the same names from its
    /// own constants, so a rename has to be made in both places.
    /// </summary>
    private readonly Dictionary<string, UIButtonController> _buttons = new(StringComparer.Ordinal);

    public Node Canvas { get; private set; } = null!;

    public Node TopBar { get; private set; } = null!;

    public LabelVisual CashLabel { get; private set; } = null!;

    public LabelVisual CashText { get; private set; } = null!;

    public SpriteVisual CashIcon { get; private set; } = null!;

    public Node IdleGroup { get; private set; } = null!;

    public LabelVisual IdleLabel { get; private set; } = null!;

    public LabelVisual IdleText { get; private set; } = null!;

    public Node SuperCashGroup { get; private set; } = null!;

    public LabelVisual SuperCashText { get; private set; } = null!;

    public LabelVisual MineName { get; private set; } = null!;

    public Node PrestigeGroup { get; private set; } = null!;

    public LabelVisual PrestigeText { get; private set; } = null!;

    public Node ExpeditionMark { get; private set; } = null!;

    public IReadOnlyDictionary<string, UIButtonController> Buttons => _buttons;

    /// <summary>Shows or hides the prestige count; the mine's name moves aside to make room for it.</summary>
    public void ShowPrestige(bool shown)
    {
        PrestigeGroup.Active = shown;
        // MineName holds the label's visual and not its node, so the node is looked up by name;
        // renaming it in BuildTopBar would break this line.
        TopBar.Find("MineName")!.LocalPosition = shown ? MineNameBesidePrestige : MineNameAlone;
    }

    /// <summary>
    /// Throws KeyNotFoundException for a name that was not built.
    /// </summary>
    public UIButtonController Button(string name) => _buttons[name];

    /// <summary>
    /// The properties start out null and are filled only by the steps below, so a MineHud made
    /// without Build is not usable.
    /// </summary>
    public static MineHud Build(Node canvas)
    {
        var hud = new MineHud { Canvas = canvas };
        hud.BuildTopBar();
        hud.BuildMenuBar();
        hud.BuildSideButtons();
        hud.BuildCameraButtons();
        return hud;
    }

    private void BuildTopBar()
    {
        TopBar = Ui.Panel(Canvas, "TopBar", new Vector2(CanvasWidth / 2f, TOP_BAR_HEIGHT / 2f), new Vector2(CanvasWidth, TOP_BAR_HEIGHT), BarTop);
        var face = (PanelVisual)TopBar.Visual!;
        face.BottomColor = BarBottom;
        // The local y is 106 - 4 = 102, which puts the 8-unit strip flush with the bar's lower
        // edge.
        Ui.Panel(TopBar, "Rim", new Vector2(0f, TOP_BAR_HEIGHT / 2f - 4f), new Vector2(CanvasWidth, 8f), BarRim, blocks: false);

        Node cashIcon = Ui.Sprite(TopBar, "CashIcon", ArtNames.ICON_CASH, new Vector2(-CanvasWidth / 2f + 78f, -28f), new Vector2(100f, 100f));
        // Kept as a visual because the controller swaps its sprite for the coin of the open
        // continent; the icon set here is just the starting one.
        CashIcon = (SpriteVisual)cashIcon.Visual!;
        CashLabel = Label(TopBar, "CashLabel", new Vector2(-CanvasWidth / 2f + 330f, -78f), new Vector2(420f, 40f), string.Empty, 34f, Theme.Gold, TextAlign.Left);
        CashText = Label(TopBar, "CashText", new Vector2(-CanvasWidth / 2f + 330f, -22f), new Vector2(420f, 84f), "0", 80f, Color.White, TextAlign.Left);

        // The labels below are children of this pill, so switching the group hides the caption and
        // the rate together.
        IdleGroup = Ui.Panel(TopBar, "IdleGroup", new Vector2(-CanvasWidth / 2f + 285f, 62f), new Vector2(530f, 64f), PillColor, 32f, blocks: false);
        IdleLabel = Label(IdleGroup, "IdleLabel", new Vector2(-115f, 0f), new Vector2(280f, 50f), string.Empty, 30f, Theme.Gold, TextAlign.Left);
        IdleText = Label(IdleGroup, "IdleText", new Vector2(130f, 0f), new Vector2(250f, 56f), string.Empty, 42f, Color.White, TextAlign.Right);

        SuperCashGroup = Ui.Panel(TopBar, "SuperCashGroup", new Vector2(CanvasWidth / 2f - 190f, -30f), new Vector2(340f, 104f), PillColor, 52f);
        Ui.Sprite(SuperCashGroup, "Icon", ArtNames.ICON_SUPER_CASH, new Vector2(-118f, 0f), new Vector2(84f, 84f));
        SuperCashText = Label(SuperCashGroup, "SuperCashText", new Vector2(40f, 0f), new Vector2(230f, 80f), "0", 64f, Color.White, TextAlign.Center);
        // The counter is itself a button. It and the prestige pill are not made by IconButton and
        // get no Flasher here, so the controller's Flash would do nothing on them.
        _buttons["SuperCashGroup"] = SuperCashGroup.AddBehaviour(new UIButtonController());

        MineName = Label(TopBar, "MineName", MineNameAlone, new Vector2(420f, 56f), string.Empty, 44f, Color.White, TextAlign.Right);
        PrestigeGroup = Ui.Panel(TopBar, "PrestigeGroup", new Vector2(CanvasWidth / 2f - 48f, 64f), new Vector2(76f, 60f), PillColor, 30f);
        Ui.Sprite(PrestigeGroup, "Icon", ArtNames.ICON_PRESTIGE, new Vector2(-14f, 0f), new Vector2(46f, 46f));
        PrestigeText = Label(PrestigeGroup, "PrestigeText", new Vector2(20f, 0f), new Vector2(40f, 50f), string.Empty, 34f, Theme.Gold, TextAlign.Center);
        _buttons["PrestigeGroup"] = PrestigeGroup.AddBehaviour(new UIButtonController());
    }

    private void BuildMenuBar()
    {
        Node bar = Ui.Panel(Canvas, "MenuBar", new Vector2(CanvasWidth / 2f, CanvasHeight - BOTTOM_BAR_HEIGHT / 2f), new Vector2(CanvasWidth, BOTTOM_BAR_HEIGHT), BarBottom, blocks: false);
        ((PanelVisual)bar.Visual!).BottomColor = BarTop;
        // Here the strip sits at the bar's upper edge, y -95 + 4 = -91, mirroring the top bar; the
        // two gradient colours are swapped as well.
        Ui.Panel(bar, "Rim", new Vector2(0f, -BOTTOM_BAR_HEIGHT / 2f + 4f), new Vector2(CanvasWidth, 8f), BarRim, blocks: false);
        (string Name, string Icon, string Caption, ButtonStyle Style)[] items =
        [
            ("ButtonSetting", ArtNames.ICON_SETTINGS, "Settings", ButtonStyle.Blue),
            ("ButtonMine", ArtNames.ICON_MINE, "Mine", ButtonStyle.Orange),
            ("ButtonShop", ArtNames.ICON_SHOP, "Shop", ButtonStyle.Orange),
            ("ButtonSuperShop", ArtNames.ICON_SUPER_CASH, "Gems", ButtonStyle.Blue),
            ("ButtonWorldMap", ArtNames.ICON_MAP, "Map", ButtonStyle.Green),
            ("ButtonBoost", ArtNames.ICON_BOOST, "Boost", ButtonStyle.Red),
        ];
        // The bar is split into equal slots, one per item. The button width is fixed at 168, so
        // adding an item narrows the slots and may make neighbours overlap.
        float step = CanvasWidth / items.Length;
        for (int i = 0; i < items.Length; i++)
        {
            var (name, icon, caption, style) = items[i];
            // Half a step centres each button in its slot: for a bar 1080 wide the step is 180 and
            // the centres run from -450 to 450.
            Vector2 at = new(-CanvasWidth / 2f + step * (i + 0.5f), 6f);
            _buttons[name] = IconButton(bar, name, at, new Vector2(MenuButtonWidth, MenuButtonHeight), icon, caption, style);
        }
    }

    /// <summary>
    /// Needs an entry for each package in MineController.OfferPackages, named with the offer
    /// prefix; without it, hiding the offers at the start would throw.
    /// </summary>
    private void BuildSideButtons()
    {
        (string Name, string Icon, string Caption)[] items =
        [
            ("ButtonDailyReward", ArtNames.ICON_DAILY, "Daily"),
            ("ButtonPrestigeMine", ArtNames.ICON_PRESTIGE, "Prestige"),
            ("ButtonExpedition", ArtNames.ICON_EXPEDITION, "Expedition"),
            ("ButtonLaboratory", ArtNames.ICON_LAB, "Lab"),
            ("ButtonOffer_x2cashincome", ArtNames.ICON_MULTI, "x2 Cash"),
            ("ButtonOffer_starter1", ArtNames.ICON_CHEST, "Starter"),
            ("ButtonOffer_gold1", ArtNames.ICON_SUPER_CASH, "Offer"),
        ];
        float y = SideButtonTop;
        foreach (var (name, icon, caption) in items)
        {
            bool offer = name.StartsWith("ButtonOffer", StringComparison.Ordinal);
            _buttons[name] = IconButton(Canvas, name, new Vector2(SideButtonX, y), new Vector2(SideButtonSize, SideButtonSize), icon, caption, ButtonStyle.Orange, 24f);
            // Offers don't advance y, so they lie on top of each other. The four fixed buttons
            // stand at 730, 864, 998 and 1132, and the three offers all at 1266, which works as
            // long as only one is shown at a time. A new fixed button belongs before the offers in
            // the list.
            if (!offer)
            {
                y += SideButtonSize + SideButtonGap;
            }
        }

        // Comes after the loop because it hangs on the finished expedition button. With y growing
        // downwards, (48, -48) is that button's upper right corner.
        ExpeditionMark = Ui.Panel(_buttons["ButtonExpedition"].Node, "CompleteMark", new Vector2(48f, -48f), new Vector2(36f, 36f), Theme.NotEnough, 18f, blocks: false);
    }

    private void BuildCameraButtons()
    {
        // Centre height that leaves 24 units between the lower camera button and the menu bar: 190
        // + 24 + 56 = 270 above the canvas's bottom edge. The up button sits 130 higher, one
        // button plus one gap.
        float bottom = CanvasHeight - BOTTOM_BAR_HEIGHT - 24f - CameraButtonSize / 2f;
        var size = new Vector2(CameraButtonSize, CameraButtonSize);
        _buttons["ButtonDown"] = IconButton(Canvas, "ButtonDown", new Vector2(SideButtonX, bottom), size, ArtNames.ICON_DOWN, string.Empty, ButtonStyle.Blue);
        _buttons["ButtonUp"] = IconButton(Canvas, "ButtonUp", new Vector2(SideButtonX, bottom - CameraButtonSize - SideButtonGap), size, ArtNames.ICON_UP, string.Empty, ButtonStyle.Blue);
    }

    private static UIButtonController IconButton(Node parent, string name, Vector2 at, Vector2 size, string icon, string caption, ButtonStyle style, float captionSize = 30f)
    {
        // An empty caption bypasses the translation lookup and gives a button with only an icon.
        UIButtonController button = Widgets.Button(parent, name, at, size, caption.Length == 0 ? string.Empty : Services.Localization.Localization.Translate(caption), style);
        bool hasCaption = caption.Length > 0;
        // With a caption the icon is smaller and moves up to leave room: a 160-high menu button
        // gets a 96-unit icon raised by 19.2. A 112-high camera button without one gets about 81
        // units, centred.
        float iconSize = size.Y * (hasCaption ? 0.6f : 0.72f);
        Ui.Sprite(button.Node, "Icon", icon, new Vector2(0f, hasCaption ? -size.Y * 0.12f : 0f), new Vector2(iconSize, iconSize));
        if (button.text is { } text)
        {
            text.FontSize = captionSize;
            Node label = button.Node.FindChild("Text")!;
            // Places the caption in the lower part of the button: on a 160-high button its centre
            // is 52.8 below the middle. The width leaves 4 units free on each side.
            label.LocalPosition = new Vector2(0f, size.Y * 0.33f);
            label.Size = new Vector2(size.X - 8f, captionSize * 1.3f);
            // The icon was added after the text, so this moves the caption behind it in the child
            // order again.
            label.SetAsLastSibling();
        }

        // Without this behaviour the controller's Flash finds nothing to start or stop, and a
        // newly revealed button would appear without flashing.
        button.Node.AddBehaviour(new Flasher());
        return button;
    }

    /// <summary>
    /// Gives the HUD's counters and captions a common shadow and turns wrapping off, so a long
    /// number or translation stays on one line.
    /// </summary>
    private static LabelVisual Label(Node parent, string name, Vector2 at, Vector2 size, string text, float fontSize, Color color, TextAlign align)
    {
        LabelVisual label = Ui.LabelOf(Ui.Label(parent, name, at, size, text, fontSize, color, align));
        label.Shadow = Theme.TextShadow;
        label.Wrap = false;
        return label;
    }
}
