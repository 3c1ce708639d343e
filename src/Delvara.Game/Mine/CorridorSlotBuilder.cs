/*
 * Builds the node tree of one slot and hands back a CorridorSlotView with the parts the controller
 * changes later. The tree holds two faces: InitGroup with the cover and buy buttons, and
 * MineGroup, Workers and UIGroup, which start inactive until ShowNewShaft swaps them in. Sizes,
 * skins and positions that depend on level or mined length are only starting values here; the
 * controller sets them during SetUp and on level changes. Build adds nodes on each call, so call
 * it once per slot root.
 */
using System.Globalization;
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Engine.UI;
using Delvara.Game.Art;
using Delvara.Game.Data;
using Delvara.Game.Services.Localization;
using Delvara.Game.UI;
using L = Delvara.Game.Mine.MineLayout;

namespace Delvara.Game.Mine;

/// <summary>Makes the nodes of one shaft slot, centred on the middle of its band.</summary>
public static class CorridorSlotBuilder
{
    /// <summary>
    /// Passed through Localization.Translate, so it serves as the lookup key as well as the
    /// caption.
    /// </summary>
    public const string SUPER_CASH_CAPTION = "Instant";
    private static readonly Color CoverColor = new(0.08f, 0.05f, 0.03f, 0.55f);
    private static readonly Color CoverRim = new(0.45f, 0.3f, 0.16f, 0.9f);
    private static readonly Color OfficeColor = new(0.1f, 0.06f, 0.03f, 0.32f);
    private static readonly Color OfficeRim = new(0.45f, 0.3f, 0.16f, 0.55f);
    private static readonly Color SignColor = Color.FromHex("#5A3A1E");

    public static CorridorSlotView Build(Node root, int tier, CoinType coinType)
    {
        Node init = root.AddChild("InitGroup");
        // Its Active flag is the shaft's bought state, which IsActiveMine reads, so it has to
        // start false.
        Node mine = root.AddChild(new Node("MineGroup") { Active = false });
        // Stretched only along X, so the crew's walking distances scale while heights don't. The
        // sand lies outside this node, and UpdateCorridorLength repeats the same origin and
        // stretch for it; change both together.
        Node workers = root.AddChild(new Node("Workers") { LocalPosition = L.CREW_ORIGIN, LocalScale = new Vector2(L.CREW_STRETCH, 1f), SortingOrder = 5, Active = false });
        Node ui = root.AddChild(new Node("UIGroup") { Active = false, SortingOrder = 8 });

        LabelVisual tierLabel = BuildCover(init, tier);
        CoinButtonController buy = Widgets.CoinButton(init, "ButtonNewShaft", L.NEW_SHAFT_BUTTON_POSITION, Localization.Translate(CoinButtonController.LABEL));
        buy.Coin.SetCoinType(coinType);
        CoinButtonController super = Widgets.CoinButton(init, "ButtonNewShaftSuperCash", L.NEW_SHAFT_SUPER_POSITION, Localization.Translate(SUPER_CASH_CAPTION));
        super.Coin.SetCoinType(CoinType.SuperCash);
        (Color top, Color bottom, Color rim) = Theme.ButtonColors(ButtonStyle.Blue);
        // Recolours the button face in the blue style to set it apart from the cash button. The
        // cast needs Widgets.CoinButton to give its node a PanelVisual.
        var face = (PanelVisual)super.Node.Visual!;
        face.Color = top;
        face.BottomColor = bottom;
        face.BorderColor = rim;
        // Stays hidden until CheckButtonSuperCash has worked out a price it can show.
        super.Node.Active = false;

        // Skin 0 matches frame 0, the look below level 25, until OnLevelUpChangeSkin sets the real
        // frame.
        var tunnelSprite = new SpriteVisual(ArtNames.SHAFT_TUNNEL) { Skin = "0" };
        // Anchored at its left edge, so that UpdateCorridorLength can lengthen it to the right by
        // size alone. The width of 4 holds only until then.
        Node tunnel = mine.AddChild(new Node("Tunnel")
        {
            LocalPosition = new Vector2(L.TUNNEL_LEFT, 0f),
            Pivot = new Vector2(0f, 0.5f),
            Size = new Vector2(4f, L.TUNNEL_HEIGHT),
            Visual = tunnelSprite,
        });
        // No skin or position yet: SetUpSand gives the skin and UpdateCorridorLength the place.
        var sandSprite = new SpriteVisual(ArtNames.SHAFT_SAND);
        Node sand = mine.AddChild(new Node("Sand") { Pivot = new Vector2(0f, 1f), Size = L.SAND_SIZE, Visual = sandSprite, SortingOrder = 1 });
        // A sibling of the sand, not its child, so UpdateCorridorLength has to move both.
        Node decoration = mine.AddChild(new Node("SandDecoration") { SortingOrder = 2 });
        Node light = mine.AddChild(new Node("Light") { LocalPosition = L.LIGHT_POSITION, Size = L.LIGHT_SIZE, Visual = new SpriteVisual(ArtNames.SHAFT_LIGHT) { Skin = ArtNames.LIGHT_CANDLE }, SortingOrder = 3 });
        // The second lamp, shown at frame 4 only. Its skin and position stay as set here; the
        // first lamp is the one that moves.
        Node light2 = mine.AddChild(new Node("Light2") { LocalPosition = L.LIGHT_POSITION, Size = L.LIGHT_SIZE, Visual = new SpriteVisual(ArtNames.SHAFT_LIGHT) { Skin = ArtNames.LIGHT_LAMP }, SortingOrder = 3, Active = false });

        var boxSprite = new SpriteVisual(ArtNames.SHAFT_BOX) { Skin = "0" };
        // A pivot Y of 1 is the bottom edge, so the box stands on BOX_POSITION and extends
        // upwards.
        Node box = mine.AddChild(new Node("Box") { LocalPosition = L.BOX_POSITION, Pivot = new Vector2(0.5f, 1f), Size = L.BOX_SIZE, Visual = boxSprite, SortingOrder = 4 });
        var oreSprite = new SpriteVisual(ArtNames.ORE_HEAP) { Skin = "0" };
        // A child of the box, so the heap tilts with it when the elevator collects. It sits at 78%
        // of the box's height and stays hidden until UpdateBoxOre finds cash.
        Node ore = box.AddChild(new Node("Ore") { LocalPosition = new Vector2(0f, L.BOX_SIZE.Y * 0.78f), Pivot = new Vector2(0.5f, 1f), Size = L.BOX_HEAP_SIZE, Visual = oreSprite, Active = false, SortingOrder = 1 });
        // Attached to the mine group rather than the box, so the amount stays level while the box
        // tilts. It sits 0.95 above the box's top edge.
        CoinController boxCoin = Widgets.Coin(mine, "BoxCash", new Vector2(L.BOX_POSITION.X, L.BOX_POSITION.Y + L.BOX_SIZE.Y + 0.95f), new Vector2(2.0f, 0.45f), coinType, L.WORLD_AMOUNT_TEXT);
        boxCoin.Node.SortingOrder = 6;
        // Set before the zero amount below, so the empty box starts under the hiding rule.
        boxCoin.hideWhenNoCash = true;
        boxCoin.SetMoney(0);

        // Starts inactive; RunProgressBar drives it through the controller added below, and only
        // for a crew of one.
        Node progress = mine.AddChild(new Node("ProgressBar") { LocalPosition = L.PROGRESS_POSITION, Size = L.PROGRESS_SIZE, Visual = new ProgressBarVisual { CornerRadius = 0.1f, Padding = 0.04f }, Active = false, SortingOrder = 7 });
        ProgressBarController bar = progress.AddBehaviour(new ProgressBarController());

        // A niche cut into the rock at the end of the shaft's band holds its manager and level button.
        ui.AddChild(new Node("Office")
        {
            LocalPosition = L.OFFICE_POSITION,
            Size = L.OFFICE_SIZE,
            Visual = new PanelVisual(OfficeColor, 0.35f) { BorderColor = OfficeRim, BorderThickness = 0.05f },
            SortingOrder = -1,
        });
        LevelTextController level = LevelTextController.Create(ui, "LevelButton", L.LEVEL_BUTTON_POSITION, L.LEVEL_BUTTON_SIZE);
        // The sprite is a placeholder for the empty seat. ShowManagerPlaceholder swaps its picture
        // and needs a SpriteVisual here; with an IManagerSlot behaviour on this node, InitManager
        // leaves the work to that instead.
        Node managerSlot = ui.AddChild(new Node("ManagerSlot")
        {
            LocalPosition = L.MANAGER_POSITION,
            Pivot = new Vector2(0.5f, 1f),
            Size = L.MANAGER_SIZE,
            Visual = new SpriteVisual(ArtNames.MANAGER_EMPTY),
        });

        // Sprites whose skin changes later are handed over next to their nodes, which spares the
        // controller a cast; the light is the exception and is cast in OnLevelUpChangeSkin. The
        // two Flasher behaviours are created here, one on each buy button.
        return new CorridorSlotView
        {
            Root = root,
            InitGroup = init,
            MineGroup = mine,
            UIGroup = ui,
            Workers = workers,
            Tunnel = tunnel,
            TunnelSprite = tunnelSprite,
            Box = box,
            BoxSprite = boxSprite,
            BoxOre = ore,
            BoxOreSprite = oreSprite,
            BoxCoin = boxCoin,
            Light = light,
            Light2 = light2,
            Sand = sand,
            SandSprite = sandSprite,
            SandDecoration = decoration,
            ButtonNewShaft = buy,
            ButtonNewShaftSuperCash = super,
            NewShaftFlash = buy.Node.AddBehaviour(new Flasher()),
            SuperCashFlash = super.Node.AddBehaviour(new Flasher()),
            LevelText = level,
            ManagerSlot = managerSlot,
            ProgressBar = bar,
            TierLabel = tierLabel,
        };
    }

    /// <summary>The boarded-up look of a slot not bought yet, with its tier number on a sign.</summary>
    private static LabelVisual BuildCover(Node init, int tier)
    {
        Node cover = init.AddChild(new Node("Cover")
        {
            LocalPosition = new Vector2(0.55f, 0f),
            Size = new Vector2(L.SCREEN_WIDTH - 2.4f, L.TUNNEL_HEIGHT),
            Visual = new PanelVisual(CoverColor, 0.3f) { BorderColor = CoverRim, BorderThickness = 0.06f },
        });
        // Puts the cover behind the sign and buttons, which share its parent.
        cover.SortingOrder = -1;
        Node sign = init.AddChild(new Node("TierSign")
        {
            LocalPosition = new Vector2(-2.9f, 0f),
            Size = new Vector2(0.9f, 0.7f),
            Visual = new PanelVisual(SignColor, 0.14f) { BorderColor = CoverRim, BorderThickness = 0.05f },
        });
        // Wrapping is off, so a tier of two digits stays on one line. The label is returned and
        // ends up as the view's TierLabel.
        var label = new LabelVisual(tier.ToString(CultureInfo.InvariantCulture), 0.46f) { Color = Theme.Gold, Wrap = false };
        // Takes the sign's own size, so the text area covers the whole sign.
        sign.AddChild(new Node("Text") { Size = sign.Size, Visual = label });
        return label;
    }
}
