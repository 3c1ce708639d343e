/*
 * Paints what lies below ground: the rock behind a tier, the boulder barrier, single big stones
 * and small sparkles. Register binds the four drawers to sprite names. The first part of the skin
 * chooses one of two RockStyle colour sets, and a hash of skin text seeds the random placement, so
 * the same skin gives the same picture on each draw. Boulder is shared by the barrier and the big
 * stone, and Band lays the strata of a tier.
 */
using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Game.Art;

/// <summary>
/// Rock strata of a tier ("first" earth, "second" deep stone; a seed may follow: "first:7"),
/// the barrier boulders, big stones and the twinkle of buried gems.
/// </summary>
internal static class UndergroundArt
{
    public const string FIRST = "first";
    public const string SECOND = "second";

    private const float Width = 108f;
    private const float Height = 33f;
    private const float TwinklePeriod = 1.4f;
    private const int Pebbles = 16;
    /// <summary>
    /// Nine segments over a width of 108 make each piece of a layer 12 units wide.
    /// </summary>
    private const int StrataSegments = 9;

    /// <summary>
    /// Arguments follow the order of RockStyle: base, dark, light, deep.
    /// </summary>
    private static readonly RockStyle Earth = new(Palette.Rgb(0x93603C), Palette.Rgb(0x6E4226), Palette.Rgb(0xB07A4E), Palette.Rgb(0x5A341E));
    private static readonly RockStyle Stone = new(Palette.Rgb(0x5E5F78), Palette.Rgb(0x42425A), Palette.Rgb(0x7C7E98), Palette.Rgb(0x2E2E42));

    public static void Register()
    {
        SpriteLibrary.Register(ArtNames.TIER_BACKGROUND, DrawTier, SpriteCaching.Static);
        SpriteLibrary.Register(ArtNames.BARRIER_ROCK, DrawBarrier, SpriteCaching.Static);
        SpriteLibrary.Register(ArtNames.BIG_STONE, DrawBigStone, SpriteCaching.Static);
        SpriteLibrary.Register(ArtNames.TWINKLE, DrawTwinkle);
    }

    /// <summary>
    /// Only "second" selects Stone. A missing or unknown skin falls back to Earth.
    /// </summary>
    private static RockStyle StyleOf(string? skin) => SkinName.Primary(skin, FIRST) == SECOND ? Stone : Earth;

    /// <summary>
    /// With a part after the colon, that part alone is the seed, so "first:7" and "second:7" share
    /// a layout in different colours and the size has no influence. Without one, the width in
    /// thousandths is mixed into the hash, so tiers of different widths differ.
    /// </summary>
    private static uint SeedOf(string? skin, RectF rect) =>
        SkinName.Secondary(skin) is { } seed ? ArtMath.Hash(seed) : ArtMath.Hash(skin) ^ (uint)(rect.Width * 1000f);

    private static void DrawTier(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Width, Height, mirror: false);
        RockStyle r = StyleOf(s.Skin);
        uint seed = SeedOf(s.Skin, rect);
        c.FillRectGradient(new RectF(0f, 0f, Width, Height), r.Base, r.Dark);
        // Each band gets its own seed, otherwise the three layers would have the same waves.
        Band(c, seed, 5f, 4f, Palette.Shade(r.Light, 0.9f));
        Band(c, seed + 1, 17f, 3f, r.Dark);
        Band(c, seed + 2, 26f, 2.5f, Palette.Shade(r.Base, 1.08f));
        for (int i = 0; i < Pebbles; i++)
        {
            // The index offsets 100 and 200 here, and 300 and 310 for the cracks, give each
            // property its own random numbers. With a shared index x and y would rise together and
            // the pebbles would line up on a diagonal.
            float x = ArtMath.Random01(seed, i) * Width;
            float y = ArtMath.Random01(seed, i + 100) * Height;
            float size = 0.6f + ArtMath.Random01(seed, i + 200) * 1.6f;
            Color col = i % 3 == 0 ? r.Light : r.Deep;
            c.FillEllipse(new Vector2(x, y), new Vector2(size * 1.5f, size), col);
        }

        for (int i = 0; i < 3; i++)
        {
            float x = ArtMath.Random01(seed, i + 300) * Width;
            float y = ArtMath.Random01(seed, i + 310) * Height;
            c.Line(new Vector2(x, y), new Vector2(x + 3f, y + 2.5f), 0.4f, r.Deep);
            c.Line(new Vector2(x + 3f, y + 2.5f), new Vector2(x + 2f, y + 5f), 0.4f, r.Deep);
        }

        c.FillRect(new RectF(0f, 0f, Width, 0.6f), Palette.Fade(r.Deep, 0.6f));
    }

    /// <summary>A wavy layer across the width, as quads so each piece stays convex.</summary>
    private static void Band(IDrawContext c, uint seed, float y, float thickness, Color color)
    {
        float step = Width / StrataSegments;
        // The top edge wanders up to 1 unit either side of y.
        float prevTop = y + (ArtMath.Random01(seed, 0) - 0.5f) * 2f;
        for (int i = 1; i <= StrataSegments; i++)
        {
            float top = y + (ArtMath.Random01(seed, i) - 0.5f) * 2f;
            float x0 = (i - 1) * step;
            float x1 = i * step;
            float t0 = thickness * (0.7f + 0.6f * ArtMath.Random01(seed, i + 50));
            // Top and bottom of a piece run parallel, since t0 is added at both ends. The top edge
            // joins up through prevTop, but the thickness is drawn anew for each piece, at 0.7 to
            // 1.3 times the nominal value, so the underside has small steps.
            c.FillPolygon([new(x0, prevTop), new(x1, top), new(x1, top + t0), new(x0, prevTop + t0)], color);
            prevTop = top;
        }
    }

    /// <summary>
    /// Paints a rock in layers: a dark outline, the body, a light patch at the upper left and a
    /// crack of two strokes. The first two lumps must share seed, sides and wobble, so that the
    /// slightly larger, lowered one shows as an even shadow. Offsets scale with the radii, so the
    /// proportions hold at any size.
    /// </summary>
    private static void Boulder(IDrawContext c, Vector2 at, Vector2 radii, uint seed, RockStyle r)
    {
        Shapes.Lump(c, at + new Vector2(0f, radii.Y * 0.1f), radii * 1.04f, 10, seed, 0.18f, r.Deep);
        Shapes.Lump(c, at, radii, 10, seed, 0.18f, r.Base);
        Shapes.Lump(c, at + new Vector2(-radii.X * 0.2f, -radii.Y * 0.25f), radii * 0.55f, 8, seed + 5, 0.2f, r.Light);
        Vector2 crack = at + new Vector2(radii.X * 0.15f, -radii.Y * 0.05f);
        c.Line(crack, crack + new Vector2(radii.X * 0.12f, radii.Y * 0.2f), radii.X * 0.03f, r.Dark);
        c.Line(crack + new Vector2(radii.X * 0.12f, radii.Y * 0.2f), crack + new Vector2(radii.X * 0.08f, radii.Y * 0.38f), radii.X * 0.03f, r.Dark);
    }

    private static void DrawBarrier(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Width, 36f);
        RockStyle r = StyleOf(s.Skin);
        uint seed = ArtMath.Hash(s.Skin);
        c.FillRect(new RectF(0f, 10f, Width, 26f), r.Deep);
        // Later boulders cover earlier ones, so the small ones at the bottom come last and fill
        // the gaps in front.
        Boulder(c, new Vector2(14f, 22f), new Vector2(17f, 14f), seed, r);
        Boulder(c, new Vector2(92f, 21f), new Vector2(18f, 15f), seed + 1, r);
        Boulder(c, new Vector2(38f, 18f), new Vector2(16f, 16f), seed + 2, r);
        Boulder(c, new Vector2(70f, 17f), new Vector2(17f, 16f), seed + 3, r);
        Boulder(c, new Vector2(54f, 26f), new Vector2(15f, 11f), seed + 4, r);
        Boulder(c, new Vector2(26f, 30f), new Vector2(11f, 6f), seed + 6, r);
        Boulder(c, new Vector2(82f, 31f), new Vector2(12f, 5.5f), seed + 7, r);
        // Ore pieces appear in the deep tier's barrier only, and after the boulders so that they
        // lie on top.
        if (SkinName.Primary(s.Skin, FIRST) == SECOND)
        {
            OreArt.Piece(c, new Vector2(46f, 12f), 3f, OreStyle.For("crystal"), seed);
            OreArt.Piece(c, new Vector2(78f, 26f), 2.5f, OreStyle.For("r9"), seed);
        }
    }

    private static void DrawBigStone(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, 100f, 100f);
        RockStyle r = StyleOf(s.Skin);
        Boulder(c, new Vector2(50f, 55f), new Vector2(46f, 38f), ArtMath.Hash(s.Skin) + 11, r);
    }

    private static void DrawTwinkle(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, 100f, 100f, mirror: false);
        uint seed = ArtMath.Hash(s.Skin);
        for (int i = 0; i < 3; i++)
        {
            // Each sparkle is shifted by a random part of the period, so the three do not flash
            // together. The sine then swells the size from 0 to 1 and back once every 1.4 s, and
            // the nearly invisible ends are skipped.
            float phase = ArtMath.Phase(s.AnimationTime + ArtMath.Random01(seed, i) * TwinklePeriod, TwinklePeriod);
            float size = MathF.Max(0f, MathF.Sin(phase * MathF.PI));
            if (size <= 0.05f)
            {
                continue;
            }

            var at = new Vector2(15f + ArtMath.Random01(seed, i + 10) * 70f, 15f + ArtMath.Random01(seed, i + 20) * 70f);
            // The square design box is stretched to the rectangle, which would distort the star.
            // Scaling x by height over width cancels that: at twice the width, x is stretched by 2
            // and multiplied by 0.5. The transform is restored in each pass so that the scalings
            // do not add up.
            var saved = ArtMath.ScaleAbout(c, new Vector2(rect.Height / rect.Width, 1f), at);
            c.FillCircle(at, 9f * size, Palette.Rgb(0xFFFFFF, 0.35f));
            Shapes.Star(c, at, 14f * size, 2.2f * size, 4, Palette.Rgb(0xFFF8D0), 0f);
            c.Transform = saved;
        }
    }

    private readonly record struct RockStyle(Color Base, Color Dark, Color Light, Color Deep);
}
