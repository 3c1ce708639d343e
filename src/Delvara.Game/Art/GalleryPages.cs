/*
 * Fills a canvas with one page of sample art, chosen by number in Build. Each page method works
 * out grid positions by hand on a layout 1080 wide, with y growing downwards, and places
 * everything through Picture and Label. Pictures are direct children of the canvas except where a
 * page groups them under a node of its own, and there their positions are relative to that node.
 * Nothing is removed from the canvas first, so calling Build again on the same canvas adds to what
 * it already holds.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Engine.UI;

namespace Delvara.Game.Art;

/// <summary>The gallery's picture pages, laid out on the canvas in labelled grids.</summary>
internal static class GalleryPages
{
    /// <summary>
    /// Base height of the pages. Rows are written as distances from it, so changing it shifts a
    /// whole page.
    /// </summary>
    private const float Top = 150f;
    private static readonly Color Caption = Palette.Rgb(0xE8E0F4);
    private static readonly string[] MinerAnimations = ["idle", "walk", "dig", "walk_bag", "smash", "drill"];
    private static readonly string[] CarrierAnimations = ["idle", "walk", "idle_rare", "walk_rare", "idle_epic", "walk_epic", "idle_legendary", "walk_legendary"];

    public static void Build(Node canvas, int page)
    {
        switch (page)
        {
            case 1:
                Miners(canvas);
                break;
            case 2:
                Workers(canvas);
                break;
            case 3:
                Surface(canvas);
                break;
            case 4:
                Underground(canvas);
                break;
            // Any number outside 1 to 4 ends up on the icon page, including 0 and negatives.
            default:
                Icons(canvas);
                break;
        }
    }

    /// <summary>
    /// Positions are centres here, as no pivot is set. The time offset counts only when an
    /// animation is given. The node is returned so that a caller can adjust its visual afterwards,
    /// as Underground does for tints.
    /// </summary>
    private static Node Picture(Node parent, string sprite, string? skin, string? animation, Vector2 center, Vector2 size, float timeOffset = 0f)
    {
        var visual = new SpriteVisual(sprite) { Skin = skin };
        if (animation is not null)
        {
            visual.PlayAnimation(animation);
            visual.Advance(timeOffset);
        }

        return parent.AddChild(new Node(sprite) { LocalPosition = center, Size = size, Visual = visual });
    }

    /// <summary>
    /// The box is 1.4 times the text size high, so the default 26 gives 36.4.
    /// </summary>
    private static void Label(Node parent, string text, Vector2 center, float width, float size = 26f) =>
        Ui.Label(parent, "Caption", center, new Vector2(width, size * 1.4f), text, size, Caption);

    private static void Miners(Node canvas)
    {
        const float Cell = 170f;
        // Centres the columns on 540: six columns of 170 start at 540 - 425 = 115 and end at 965.
        float left = 1080f / 2f - Cell * (MinerAnimations.Length - 1) / 2f;
        for (int col = 0; col < MinerAnimations.Length; col++)
        {
            Label(canvas, MinerAnimations[col], new Vector2(left + col * Cell, Top), Cell);
        }

        for (int row = 0; row < DwarfLook.Skins.Count; row++)
        {
            // Rows are 168 apart and pictures 150 high, which leaves 18 between them. The skin
            // name sits at y + 76, just under the picture's lower edge at y + 75.
            float y = Top + 100f + row * 168f;
            Label(canvas, DwarfLook.Skins[row], new Vector2(left - 10f, y + 76f), 200f, 20f);
            for (int col = 0; col < MinerAnimations.Length; col++)
            {
                // The offset grows by 0.13 per row, so the rows show different moments of the same
                // animation.
                Picture(canvas, ArtNames.DWARF_MINER, DwarfLook.Skins[row], MinerAnimations[col], new Vector2(left + col * Cell, y), new Vector2(150f, 150f), row * 0.13f);
            }
        }
    }

    private static void Workers(Node canvas)
    {
        const float Cell = 130f;
        // The factor 3.5 is half of the seven gaps between eight animations, giving columns from
        // 85 to 995. It must change along with the length of CarrierAnimations.
        float left = 1080f / 2f - Cell * 3.5f;
        Label(canvas, "warehouse carriers", new Vector2(540f, Top), 800f);
        for (int i = 0; i < CarrierAnimations.Length; i++)
        {
            // Integer division pairs each idle with its walk: i = 0 to 7 gives skins 0, 0, 3, 3,
            // 6, 6, 9, 9. DwarfLook.Skins therefore needs at least ten entries.
            string skin = DwarfLook.Skins[i / 2 * 3];
            Picture(canvas, ArtNames.DWARF_CARRIER, skin, CarrierAnimations[i], new Vector2(left + i * Cell, Top + 110f), new Vector2(125f, 125f), i * 0.2f);
            Label(canvas, CarrierAnimations[i], new Vector2(left + i * Cell, Top + 190f), Cell, 18f);
        }

        Label(canvas, "elevator cars 0-9 (idle / wave)", new Vector2(540f, Top + 260f), 800f);
        // The cars' cables reach far up; the row is clipped so they stop at its top.
        Node cars = canvas.AddChild(new Node("Cars") { LocalPosition = new Vector2(540f, Top + 370f), Size = new Vector2(1080f, 160f), ClipChildren = true });
        for (int i = 0; i < 10; i++)
        {
            // Measured from the centre of the clipping node, so the ten cars run from -468 to 468,
            // which is 72 to 1008 on the canvas.
            float x = -4.5f * 104f + i * 104f;
            Picture(cars, ArtNames.ELEVATOR_CAR, i.ToString(System.Globalization.CultureInfo.InvariantCulture), i % 2 == 0 ? "idle" : "wave", new Vector2(x, 10f), new Vector2(96f, 110f));
        }

        Label(canvas, "ore heaps", new Vector2(540f, Top + 490f), 800f);
        string[] heapOres = ["coal", "gold", "ruby", "sunstone", "moonstone", "pink_fire_gem"];
        for (int i = 0; i < heapOres.Length; i++)
        {
            for (int fill = 0; fill < 3; fill++)
            {
                // Each ore takes three neighbouring slots, one per fill value. The last, i = 5 and
                // fill = 2, lands at 90 + 17 * 50 = 940.
                float x = 90f + (i * 3 + fill) * 50f;
                Picture(canvas, ArtNames.ORE_HEAP, SkinName.Compose(fill.ToString(System.Globalization.CultureInfo.InvariantCulture), heapOres[i]), null, new Vector2(x, Top + 560f), new Vector2(60f, 60f));
            }
        }

        Label(canvas, "managers: junior, senior, executive, empty", new Vector2(540f, Top + 650f), 900f);
        string[] managers = ["junior", "senior", "executive"];
        for (int i = 0; i < managers.Length; i++)
        {
            Picture(canvas, ArtNames.MANAGER, managers[i], "idle", new Vector2(220f + i * 200f, Top + 790f), new Vector2(180f, 180f));
        }

        Picture(canvas, ArtNames.MANAGER_EMPTY, null, null, new Vector2(820f, Top + 790f), new Vector2(180f, 180f));

        Label(canvas, "animals: squirrel, water elephant, dragon", new Vector2(540f, Top + 930f), 900f);
        Picture(canvas, ArtNames.SQUIRREL, null, "forward", new Vector2(220f, Top + 1060f), new Vector2(180f, 180f));
        // Shares its animation name with the rock debris below, but GalleryEffectLoop skips it by
        // node name, which Picture takes from the sprite.
        Picture(canvas, ArtNames.VOINUOC, null, EffectArt.ANIMATION, new Vector2(540f, Top + 1060f), new Vector2(200f, 180f), 0.3f);
        Picture(canvas, ArtNames.RONGROC, null, "forward", new Vector2(860f, Top + 1060f), new Vector2(180f, 180f), 0.3f);

        Label(canvas, "effects: burst, rock debris, twinkle", new Vector2(540f, Top + 1200f), 900f);
        Picture(canvas, ArtNames.BURST, null, EffectArt.EXPLODE, new Vector2(220f, Top + 1360f), new Vector2(260f, 260f));
        Picture(canvas, ArtNames.ROCK_DEBRIS, null, EffectArt.ANIMATION, new Vector2(540f, Top + 1360f), new Vector2(260f, 260f));
        Picture(canvas, ArtNames.TWINKLE, "gallery", "loop", new Vector2(860f, Top + 1360f), new Vector2(200f, 200f), 0.5f);
        // The loop looks only at direct children of its node, so the burst and debris must stay
        // directly on the canvas to be replayed. Twinkle uses another animation name and is not
        // restarted.
        canvas.AddBehaviour(new GalleryEffectLoop());
    }

    private static void Surface(Node canvas)
    {
        string[] continents = [SurfacePalette.GRASS, SurfacePalette.SAND, SurfacePalette.SAKURA];
        for (int i = 0; i < continents.Length; i++)
        {
            // Sections start at 190, 750 and 1310. Each strip is 460 high and covers y + 30 to y +
            // 490, leaving room for the next caption at y + 560.
            float y = Top + 40f + i * 560f;
            string skin = continents[i];
            Label(canvas, skin, new Vector2(540f, y), 600f, 30f);
            // Positions inside the strip are measured from its centre, so x runs from -540 to 540
            // and negative y is above the middle.
            var strip = canvas.AddChild(new Node("Strip") { LocalPosition = new Vector2(540f, y + 260f), Size = new Vector2(1080f, 460f) });
            Picture(strip, ArtNames.SURFACE_SKY, skin, null, new Vector2(0f, -40f), new Vector2(1080f, 380f));
            if (skin == SurfacePalette.SAND)
            {
                Picture(strip, ArtNames.SUN, skin, "loop", new Vector2(220f, -140f), new Vector2(150f, 150f));
                Picture(strip, ArtNames.SAND_DUNE, skin, null, new Vector2(60f, 90f), new Vector2(260f, 110f));
            }

            Picture(strip, ArtNames.CLOUD, skin, null, new Vector2(-300f, -150f), new Vector2(250f, 150f));
            Picture(strip, ArtNames.CLOUD, skin, null, new Vector2(380f, -110f), new Vector2(180f, 110f));
            Picture(strip, ArtNames.SURFACE_TREE, skin, "loop", new Vector2(-140f, 60f), new Vector2(150f, 180f));
            Picture(strip, ArtNames.SURFACE_GROUND, skin, null, new Vector2(0f, 190f), new Vector2(1080f, 90f));
            Picture(strip, ArtNames.ELEVATOR_HOUSE, skin, "run", new Vector2(-390f, 30f), new Vector2(300f, 300f));
            Picture(strip, ArtNames.WAREHOUSE, skin, null, new Vector2(370f, 40f), new Vector2(340f, 280f));
            if (skin == SurfacePalette.SAKURA)
            {
                for (int p = 0; p < 6; p++)
                {
                    // Six blossoms step 160 across, and p % 3 repeats the heights -170, -100 and
                    // -30, so they look scattered instead of forming a row.
                    Picture(strip, ArtNames.BLOSSOM, skin, "loop", new Vector2(-400f + p * 160f, -170f + (p % 3) * 70f), new Vector2(30f, 30f), p * 0.3f);
                }
            }

            // Reaches below the strip, from y + 490 to y + 590. It ends at x = 160 on the canvas,
            // clear of the next caption, whose box begins at 240.
            Picture(strip, ArtNames.ELEVATOR_SHAFT_TOP, skin, null, new Vector2(-440f, 280f), new Vector2(120f, 100f));
        }
    }

    private static void Underground(Node canvas)
    {
        Label(canvas, "tier backgrounds: first 1.0 / 0.9, second 1.0 / 0.7", new Vector2(540f, Top), 1000f);
        (string Art, float Tint)[] tiers = [("first", 1f), ("first", 0.9f), ("second", 1f), ("second", 0.7f)];
        for (int i = 0; i < tiers.Length; i++)
        {
            // The index becomes the second part of the skin, so the two bands of each art differ
            // in skin as well as tint. Bands are 150 high and 150 apart, so they touch without a
            // gap.
            var node = Picture(canvas, ArtNames.TIER_BACKGROUND, SkinName.Compose(tiers[i].Art, i.ToString(System.Globalization.CultureInfo.InvariantCulture)), null, new Vector2(540f, Top + 100f + i * 150f), new Vector2(1080f, 150f));
            ((SpriteVisual)node.Visual!).Color = new Color(tiers[i].Tint, tiers[i].Tint, tiers[i].Tint);
        }

        Label(canvas, "barrier rocks and big stones", new Vector2(540f, Top + 720f), 1000f);
        Picture(canvas, ArtNames.BARRIER_ROCK, "first", null, new Vector2(540f, Top + 830f), new Vector2(1080f, 180f));
        Picture(canvas, ArtNames.BARRIER_ROCK, "second", null, new Vector2(540f, Top + 1010f), new Vector2(1080f, 180f));
        Picture(canvas, ArtNames.BIG_STONE, "first:1", null, new Vector2(180f, Top + 1160f), new Vector2(130f, 130f));
        Picture(canvas, ArtNames.BIG_STONE, "second:2", null, new Vector2(330f, Top + 1160f), new Vector2(130f, 130f));

        Label(canvas, "shaft frames 0-5 with boxes and lights", new Vector2(540f, Top + 1250f), 1000f);
        // One light per frame, so the length must match the six turns of the loop below.
        string[] lights = [ArtNames.LIGHT_CANDLE, ArtNames.LIGHT_TORCH, ArtNames.LIGHT_TORCH, ArtNames.LIGHT_LAMP, ArtNames.LIGHT_LAMP, ArtNames.LIGHT_FINAL];
        for (int f = 0; f < 6; f++)
        {
            // Three columns at 175, 520 and 865, two rows at 1510 and 1730. Frame 4, for example,
            // is column 1 of row 1, at (520, 1730). Tunnels are 330 wide on a step of 345, and the
            // light, box, heap and sand are placed relative to the tunnel centre.
            float x = 95f + (f % 3) * 345f + 80f;
            float y = Top + 1360f + (f / 3) * 220f;
            string frame = f.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Picture(canvas, ArtNames.SHAFT_TUNNEL, frame, null, new Vector2(x, y), new Vector2(330f, 200f));
            Picture(canvas, ArtNames.SHAFT_LIGHT, lights[f], "loop", new Vector2(x, y - 50f), new Vector2(60f, 80f), f * 0.1f);
            Picture(canvas, ArtNames.SHAFT_BOX, frame, null, new Vector2(x - 100f, y + 45f), new Vector2(90f, 80f));
            Picture(canvas, ArtNames.ORE_HEAP, SkinName.Compose((f % 3).ToString(System.Globalization.CultureInfo.InvariantCulture), "gold"), null, new Vector2(x - 100f, y + 5f), new Vector2(70f, 50f));
            Picture(canvas, ArtNames.SHAFT_SAND, "grass:" + frame, null, new Vector2(x + 120f, y + 20f), new Vector2(90f, 150f));
        }

        // These two pieces continue the row of big stones above the frames, whose centres are at
        // 180 and 330.
        Picture(canvas, ArtNames.ELEVATOR_SHAFT, "grass", null, new Vector2(520f, Top + 1160f), new Vector2(120f, 130f));
        Picture(canvas, ArtNames.ELEVATOR_SHAFT_BOTTOM, "sand", null, new Vector2(680f, Top + 1160f), new Vector2(120f, 130f));
    }

    private static void Icons(Node canvas)
    {
        Label(canvas, "ores (inline icons ore_<skin>)", new Vector2(540f, Top), 1000f);
        var ores = OreStyle.BySkin.Keys.ToArray();
        for (int i = 0; i < ores.Length; i++)
        {
            float x = 90f + (i % 8) * 129f;
            // Eight ores per row, 150 apart. Two rows fit; a seventeenth ore would start a third
            // row at 540, on top of the next heading at 530.
            float y = Top + 90f + (i / 8) * 150f;
            Picture(canvas, OreArt.OreIconName(ores[i]), null, null, new Vector2(x, y), new Vector2(100f, 100f));
            Label(canvas, ores[i], new Vector2(x, y + 62f), 128f, 17f);
        }

        string[] icons =
        [
            ArtNames.ICON_CASH, ArtNames.ICON_SAND_CASH, ArtNames.ICON_SAKURA_CASH, ArtNames.ICON_SUPER_CASH, ArtNames.ICON_SKILL_POINT, ArtNames.ICON_CHEST,
            ArtNames.ICON_BOLT, ArtNames.ICON_CLOCK, ArtNames.ICON_MULTI, ArtNames.ICON_INFINITY, ArtNames.ICON_SHOP, ArtNames.ICON_MAP,
            ArtNames.ICON_BOOST, ArtNames.ICON_MINE, ArtNames.ICON_SETTINGS, ArtNames.ICON_DAILY, ArtNames.ICON_EXPEDITION, ArtNames.ICON_LAB,
            ArtNames.ICON_PRESTIGE, ArtNames.ICON_FRIENDS, ArtNames.ICON_UP, ArtNames.ICON_DOWN, ArtNames.ARROW_UP, ArtNames.LOADING_SPINNER,
        ];
        Label(canvas, "icons", new Vector2(540f, Top + 380f), 1000f);
        for (int i = 0; i < icons.Length; i++)
        {
            float x = 110f + (i % 6) * 172f;
            // The 24 icons fill four rows of six, from 630 to 1155. A fifth row would sit at 1330
            // and run into the chest heading at 1340.
            float y = Top + 480f + (i / 6) * 175f;
            Picture(canvas, icons[i], null, "loop", new Vector2(x, y), new Vector2(115f, 115f), 0.4f);
            // Names without the icon_ prefix, such as those that do not contain it, are shown
            // whole.
            Label(canvas, icons[i].Replace("icon_", string.Empty, StringComparison.Ordinal), new Vector2(x, y + 75f), 170f, 18f);
        }

        Label(canvas, "chests 0-3, buttons", new Vector2(540f, Top + 1190f), 1000f);
        for (int i = 0; i < 4; i++)
        {
            Picture(canvas, ArtNames.ICON_CHEST, i.ToString(System.Globalization.CultureInfo.InvariantCulture), null, new Vector2(110f + i * 172f, Top + 1290f), new Vector2(120f, 120f));
        }

        string[] colours = ["green", "blue", "orange", "red", "purple", "yellow", "grey"];
        for (int i = 0; i < colours.Length; i++)
        {
            float x = 160f + (i % 4) * 255f;
            // Seven colours fill four slots and then three. The free eighth slot, at x = 925 and
            // Top + 1560, is taken by the level button below, so an eighth colour would land on
            // it.
            float y = Top + 1440f + (i / 4) * 120f;
            Picture(canvas, ArtNames.BUTTON, colours[i], null, new Vector2(x, y), new Vector2(230f, 96f));
            Label(canvas, colours[i], new Vector2(x, y - 6f), 230f, 34f);
        }

        Picture(canvas, ArtNames.LEVEL_BUTTON, null, null, new Vector2(925f, Top + 1560f), new Vector2(230f, 96f));
        Label(canvas, "Lvl. 25", new Vector2(925f, Top + 1554f), 230f, 34f);
        Picture(canvas, ArtNames.BUTTON_COIN, null, null, new Vector2(540f, Top + 1690f), new Vector2(300f, 100f));
        // Sits 30 to the right of the button's centre, unlike the other button captions, which
        // share their button's x.
        Label(canvas, "12.5K", new Vector2(570f, Top + 1684f), 230f, 38f);
    }
}
