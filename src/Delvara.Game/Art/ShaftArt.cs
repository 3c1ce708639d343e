/*
 * Paints the parts of a mine shaft as vector pictures that the sprite library asks for by name.
 * Register hands over the draw callbacks, and each callback opens an ArtScope so that its
 * coordinates can be written in a 100 by 100 box whatever the size of the target rectangle. The
 * skin string picks the look: a level number for the tunnel and the box, a lamp name for the
 * light, a continent for the rock face. Shapes are painted back to front, so the order of the
 * calls decides what covers what. Only the light reads the animation time.
 */
using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Game.Art;

/// <summary>
/// A mine shaft: the dug tunnel and the storage box (skin = level frame "0" … "5", better timber,
/// rails, stone and iron with the levels), its light (skin "Candle", "Torch", "Light",
/// "light_final", flickering) and the rock face at the tunnel's end.
/// </summary>
internal static class ShaftArt
{
    /// <summary>
    /// Side of the square design box. The coordinates below are plain numbers written for 100, so
    /// changing this alone would rescale the art within its rectangle.
    /// </summary>
    private const float Box = 100f;
    /// <summary>
    /// Seconds in the faster flicker wave. The loop length in LightCaching and both waves in
    /// DrawLight are derived from it, so a new value keeps them in step.
    /// </summary>
    private const float FlickerPeriod = 0.23f;
    /// <summary>The flicker is two waves, 27 and 10 of them to a loop of 6.21 s.</summary>
    private static readonly SpriteCaching LightCaching = SpriteCaching.Looping(FlickerPeriod * 27f, framesPerSecond: 30f);
    private static readonly Color Cave = Palette.Rgb(0x2E1E16);
    private static readonly Color CaveLight = Palette.Rgb(0x5A3A26);
    private static readonly Color Rail = Palette.Rgb(0x9AA4B0);
    private static readonly Color Flame = Palette.Rgb(0xFFB02E);
    private static readonly Color FlameCore = Palette.Rgb(0xFFF2A0);

    /// <summary>
    /// Static caching suits the tunnel, box and rock face because their drawers depend on the skin
    /// and not on time. A drawer that starts to read AnimationTime needs a different caching mode,
    /// as the light has.
    /// </summary>
    public static void Register()
    {
        SpriteLibrary.Register(ArtNames.SHAFT_TUNNEL, DrawTunnel, SpriteCaching.Static);
        SpriteLibrary.Register(ArtNames.SHAFT_BOX, DrawBox, SpriteCaching.Static);
        SpriteLibrary.Register(ArtNames.SHAFT_LIGHT, DrawLight, LightCaching);
        SpriteLibrary.Register(ArtNames.SHAFT_SAND, DrawSand, SpriteCaching.Static);

        // Each light also answers to its own name, for screens that show one without a skin.
        foreach (string light in (string[])[ArtNames.LIGHT_CANDLE, ArtNames.LIGHT_TORCH, ArtNames.LIGHT_LAMP, ArtNames.LIGHT_FINAL])
        {
            string captured = light;
            // The state is copied with its skin replaced, so a skin passed by the caller is
            // ignored here and DrawLight takes the branch of the registered name. The same looping
            // cache applies, since the same flicker is drawn.
            SpriteLibrary.Register(light, (IDrawContext c, RectF r, in SpriteState s) => DrawLight(c, r, s with { Skin = captured }), LightCaching);
        }
    }

    /// <summary>The frame's timber and trim: rough wood, bolted wood, dark wood, stone, iron, gold.</summary>
    private static (Color Post, Color Trim) FrameColours(int frame) => frame switch
    {
        0 => (Palette.Wood, Palette.WoodDark),
        1 => (Palette.Wood, Palette.IronDark),
        2 => (Palette.WoodDark, Palette.Iron),
        3 => (Palette.Rgb(0x8C8C94), Palette.Rgb(0x5A5A64)),
        4 => (Palette.Rgb(0x5A6878), Palette.Rgb(0x9AA8B8)),
        _ => (Palette.Rgb(0x5A3A8A), Palette.Gold),
    };

    private static void DrawTunnel(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box, mirror: false);
        // Index clamps to 0 to 5 and gives 0 for a null, empty or non-numeric skin: "3" gives 3,
        // "9" gives 5, "candle" gives 0. The last arm of FrameColours is therefore reached by
        // level 5 alone.
        int frame = SkinName.Index(s.Skin, 0, 5);
        (Color post, Color trim) = FrameColours(frame);
        c.FillRoundedRect(new RectF(0f, 6f, 100f, 90f), 10f, Palette.Shade(Cave, 0.8f));
        c.FillRectGradient(new RectF(0f, 10f, 100f, 80f), CaveLight, Cave);
        c.FillRect(new RectF(0f, 82f, 100f, 14f), Palette.Rgb(0x4A3020));
        c.FillRect(new RectF(0f, 82f, 100f, 2.5f), Palette.Rgb(0x6E4A30));
        // Upgrades add up: rails from level 2, bolts on the posts from level 1, a gold edge at
        // level 5. The tests use >= so that a higher level keeps what the lower ones had.
        if (frame >= 2)
        {
            c.FillRect(new RectF(0f, 88f, 100f, 1.8f), Rail);
            c.FillRect(new RectF(0f, 93f, 100f, 1.8f), Rail);
        }

        // Posts start at x = 4, 35, 66 and 97. They reach down to y = 84, two units below the
        // floor's top edge at 82, so no gap shows at their feet.
        for (int i = 0; i < 4; i++)
        {
            float x = 4f + i * 31f;
            c.FillRect(new RectF(x, 10f, 5f, 74f), post);
            c.FillRect(new RectF(x, 10f, 1.5f, 74f), Palette.Shade(post, 1.2f));
            if (frame >= 1)
            {
                c.FillCircle(new Vector2(x + 2.5f, 20f), 1.2f, trim);
                c.FillCircle(new Vector2(x + 2.5f, 74f), 1.2f, trim);
            }
        }

        // The roof beam comes after the posts because it spans y = 6 to 13 and has to cover their
        // tops, which start at 10.
        c.FillRect(new RectF(0f, 6f, 100f, 7f), post);
        c.FillRect(new RectF(0f, 11f, 100f, 2f), trim);
        if (frame >= 5)
        {
            c.FillRect(new RectF(0f, 6f, 100f, 1.5f), Palette.GoldLight);
        }
    }

    private static void DrawBox(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box);
        int frame = SkinName.Index(s.Skin, 0, 5);
        (Color post, Color trim) = FrameColours(frame);
        Color plank = frame >= 3 ? Palette.WoodLight : Palette.Wood;
        c.FillEllipse(new Vector2(50f, 96f), new Vector2(46f, 5f), Palette.Shadow);
        c.FillPolygon([new(6f, 30f), new(94f, 30f), new(88f, 94f), new(12f, 94f)], Palette.Shade(plank, 0.7f));
        c.FillPolygon([new(9f, 34f), new(91f, 34f), new(86f, 90f), new(14f, 90f)], plank);
        // Three seams at y = 48, 62 and 76 divide the front into four boards. Each is 1.2 shorter
        // at both ends than the one above, following the tapering sides: at y = 48 the seam starts
        // at x = 11.2, just inside the board edge at 10.25.
        for (int i = 1; i < 4; i++)
        {
            float y = 34f + i * 14f;
            c.Line(new Vector2(10f + i * 1.2f, y), new Vector2(90f - i * 1.2f, y), 1.2f, Palette.Shade(plank, 0.7f));
        }

        c.FillRect(new RectF(4f, 26f, 92f, 8f), trim);
        c.FillRect(new RectF(4f, 26f, 92f, 2.5f), Palette.Shade(trim, 1.3f));
        c.FillRect(new RectF(22f, 34f, 6f, 56f), post);
        c.FillRect(new RectF(72f, 34f, 6f, 56f), post);
        c.FillCircle(new Vector2(25f, 40f), 1.6f, trim);
        c.FillCircle(new Vector2(75f, 40f), 1.6f, trim);
        if (frame >= 5)
        {
            Shapes.Star(c, new Vector2(50f, 62f), 9f, 4f, 5, Palette.Gold);
        }
    }

    private static void DrawLight(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box, mirror: false);
        // The product of two waves gives an uneven flicker. With waves between -1 and 1 the factor
        // stays between 0.8 and 1. The 2.7 is tied to LightCaching: 27 × 0.23 s and 10 × 0.621 s
        // are both 6.21 s, and another ratio would make the cached loop jump at its end.
        float flicker = 0.9f + 0.1f * ArtMath.Wave(s.AnimationTime, FlickerPeriod) * ArtMath.Wave(s.AnimationTime, FlickerPeriod * 2.7f);
        // A missing or unknown skin ends in the default branch, which is the candle; LIGHT_CANDLE
        // has no case of its own.
        switch (SkinName.Primary(s.Skin, ArtNames.LIGHT_CANDLE))
        {
            case ArtNames.LIGHT_TORCH:
                Shapes.Glow(c, new Vector2(50f, 30f), 45f * flicker, Palette.Rgb(0xFFB040, 0.5f));
                c.FillPolygon([new(44f, 44f), new(56f, 44f), new(53f, 90f), new(47f, 90f)], Palette.WoodDark);
                c.FillRect(new RectF(42f, 42f, 16f, 6f), Palette.IronDark);
                FlameAt(c, new Vector2(50f, 40f), 14f * flicker);
                break;
            case ArtNames.LIGHT_LAMP:
                c.Line(new Vector2(50f, 0f), new Vector2(50f, 30f), 2f, Palette.IronDark);
                // The lamp has no flame to resize, so its flicker goes into the opacity of the
                // light cone, while the glow and the bulb stay steady.
                c.FillTriangle(new Vector2(50f, 40f), new Vector2(10f, 100f), new Vector2(90f, 100f), Palette.Rgb(0xFFF2B0, 0.18f * flicker));
                Shapes.Glow(c, new Vector2(50f, 42f), 30f, Palette.Rgb(0xFFF2B0, 0.55f));
                c.FillPolygon([new(38f, 40f), new(62f, 40f), new(56f, 30f), new(44f, 30f)], Palette.Rgb(0x3A6A4A));
                c.FillCircle(new Vector2(50f, 42f), 6f, Palette.Lamp);
                break;
            case ArtNames.LIGHT_FINAL:
                Shapes.Glow(c, new Vector2(50f, 45f), 50f * flicker, Palette.Rgb(0xB8F0FF, 0.55f));
                c.Line(new Vector2(50f, 0f), new Vector2(50f, 25f), 2f, Palette.GoldDark);
                c.FillRoundedRect(new RectF(26f, 25f, 48f, 8f), 3f, Palette.Gold);
                for (int i = 0; i < 3; i++)
                {
                    OreArt.Piece(c, new Vector2(32f + i * 18f, 44f), 7f, OreStyle.For("diamond"), (uint)i);
                }

                break;
            default:
                Shapes.Glow(c, new Vector2(50f, 55f), 34f * flicker, Palette.Rgb(0xFFC860, 0.5f));
                c.FillRoundedRect(new RectF(36f, 84f, 28f, 7f), 3f, Palette.IronDark);
                c.FillRoundedRect(new RectF(43f, 60f, 14f, 26f), 3f, Palette.SoftWhite);
                c.Line(new Vector2(50f, 60f), new Vector2(50f, 55f), 1.2f, Palette.Outline);
                // Drawn after the wick so that the flame covers the wick's upper end.
                FlameAt(c, new Vector2(50f, 52f), 9f * flicker);
                break;
        }
    }

    /// <summary>
    /// Builds a flame from a round body, a pointed tip and a paler core, all scaled by size around
    /// one point. Since y grows downwards, the tip lies at -1.5 × size: the torch's flame at y = 40
    /// with size 14 reaches up to y = 19.
    /// </summary>
    private static void FlameAt(IDrawContext c, Vector2 at, float size)
    {
        c.FillEllipse(at, new Vector2(size * 0.55f, size * 0.8f), Flame);
        c.FillTriangle(at + new Vector2(-size * 0.5f, -size * 0.2f), at + new Vector2(size * 0.5f, -size * 0.2f), at + new Vector2(0f, -size * 1.5f), Flame);
        c.FillEllipse(at + new Vector2(0f, size * 0.15f), new Vector2(size * 0.28f, size * 0.45f), FlameCore);
    }

    /// <summary>The rock face at the end of the tunnel; skin = continent, a variant may follow ("grass:2").</summary>
    private static void DrawSand(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box);
        SurfacePalette p = SurfacePalette.For(s.Skin);
        // The whole skin is hashed, including a variant after the colon, while the palette reads
        // the first part only. "grass:1" and "grass:2" thus share their colours but place the
        // lumps differently.
        uint seed = ArtMath.Hash(s.Skin);
        Color rock = Palette.Shade(p.Soil, 0.95f);
        c.FillPolygon([new(30f, 100f), new(42f, 14f), new(70f, 0f), new(100f, 0f), new(100f, 100f)], Palette.Shade(rock, 0.7f));
        // The second, inset outline leaves a darker rim of the first one showing along the left
        // and top edges.
        c.FillPolygon([new(38f, 100f), new(48f, 20f), new(72f, 6f), new(100f, 6f), new(100f, 100f)], rock);
        // Six lumps go down the face at fixed heights from y = 15 to 85, with only x and outline
        // random, so they cannot bunch up at one height. Lighter and darker ones alternate.
        for (int i = 0; i < 6; i++)
        {
            float y = 15f + i * 14f;
            var at = new Vector2(58f + ArtMath.Random01(seed, i) * 36f, y);
            Shapes.Lump(c, at, new Vector2(7f, 5f), 7, seed + (uint)i, 0.25f, Palette.Shade(rock, i % 2 == 0 ? 1.2f : 0.8f));
        }

        c.FillEllipse(new Vector2(32f, 96f), new Vector2(26f, 8f), Palette.Shade(rock, 0.85f));
        c.FillEllipse(new Vector2(26f, 93f), new Vector2(5f, 3f), Palette.Shade(rock, 1.2f));
    }
}
