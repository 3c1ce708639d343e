/*
 * Draws ore as single pieces, as a heap and as a falling stream. All three drawers open a 100 ×
 * 100 scope, look up an OreStyle from the skin and call Piece, which chooses a shape method by the
 * style's cut. Seeds come from the skin or the piece's index, never from a running random source,
 * so the same request gives the same picture each time.
 */
using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Game.Art;

/// <summary>Ore pieces (gems and nuggets), the ore heap of a car or box and ore pouring into the house.</summary>
internal static class OreArt
{
    private const float Box = 100f;
    private const float HeapPourPeriod = 0.8f;

    public static void Register()
    {
        SpriteLibrary.Register(ArtNames.ORE, DrawOre, SpriteCaching.Static);
        // The style table drives this loop, so an ore added to OreStyle.BySkin gets its own icon
        // name without a change here.
        foreach (string skin in OreStyle.BySkin.Keys)
        {
            string captured = skin;
            // The icon's own ore replaces whatever skin the request carries; the rest of the state
            // passes through.
            SpriteLibrary.Register(OreIconName(skin), (IDrawContext c, RectF r, in SpriteState s) => DrawOre(c, r, s with { Skin = captured }), SpriteCaching.Static);
        }

        SpriteLibrary.Register(ArtNames.ORE_HEAP, DrawHeap, SpriteCaching.Static);
        // Moves with the animation time, so it is not registered as static.
        SpriteLibrary.Register(ArtNames.ORE_POUR, DrawPour);
    }

    /// <summary>
    /// Register builds its names here too, so callers should use this method and not join the parts
    /// themselves. Only skins in OreStyle.BySkin have such an icon.
    /// </summary>
    public static string OreIconName(string skin) => ArtNames.ORE + "_" + skin;

    private static void DrawOre(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box);
        Piece(c, new Vector2(50f, 52f), 46f, OreStyle.For(s.Skin), ArtMath.Hash(s.Skin));
    }

    /// <summary>One ore piece centred on <paramref name="at"/> with about <paramref name="r"/> radius, in the current design space.</summary>
    public static void Piece(IDrawContext c, Vector2 at, float r, OreStyle o, uint seed)
    {
        if (o.Glows)
        {
            // Painted first so that the piece covers the middle and only the outer quarter of the
            // radius shows as a halo.
            Shapes.Glow(c, at, r * 1.25f, Palette.Fade(o.Light, 0.45f), 4);
        }

        // Related cuts share a method, which looks at the cut again for its extra detail. Shard
        // and Cluster arrive through the default, as would any new cut without a case of its own.
        switch (o.Cut)
        {
            case OreCut.Lump:
            case OreCut.Nugget:
                Lump(c, at, r, o, seed);
                break;
            case OreCut.Faceted:
            case OreCut.Brilliant:
                Faceted(c, at, r, o);
                break;
            case OreCut.Emerald:
                Emerald(c, at, r, o);
                break;
            case OreCut.Round:
            case OreCut.Drop:
                Round(c, at, r, o);
                break;
            default:
                Shard(c, at, r, o);
                break;
        }
    }

    private static void Lump(IDrawContext c, Vector2 at, float r, OreStyle o, uint seed)
    {
        Shapes.Lump(c, at + new Vector2(0f, r * 0.08f), new Vector2(r, r * 0.8f), 9, seed, 0.22f, o.Dark);
        // The next seed gives the inner lump a different outline, so the dark edge around it
        // varies in width.
        Shapes.Lump(c, at, new Vector2(r * 0.9f, r * 0.7f), 9, seed + 1, 0.2f, o.Base);
        bool nugget = o.Cut == OreCut.Nugget;
        c.FillCircle(at + new Vector2(-r * 0.3f, -r * 0.25f), r * (nugget ? 0.28f : 0.16f), o.Light);
        c.FillCircle(at + new Vector2(r * 0.3f, r * 0.1f), r * 0.12f, Palette.Fade(o.Light, 0.7f));
    }

    private static void Faceted(IDrawContext c, Vector2 at, float r, OreStyle o)
    {
        // A crown over a pavilion, as a jeweller draws a cut stone from the side.
        float top = at.Y - r * 0.55f;
        // For the single icon, with centre y 52 and r 46, the top lies at 26.7, this widest line
        // at 47.4 and the tip at 91.1.
        float girdle = at.Y - r * 0.1f;
        float tip = at.Y + r * 0.85f;
        Span<Vector2> crown = [new(at.X - r * 0.55f, top), new(at.X + r * 0.55f, top), new(at.X + r, girdle), new(at.X - r, girdle)];
        c.FillPolygon(crown, o.Base);
        c.FillTriangle(new Vector2(at.X - r, girdle), new Vector2(at.X + r, girdle), new Vector2(at.X, tip), o.Dark);
        // Shares the tip with the wider dark triangle, which leaves a dark facet on either side.
        c.FillTriangle(new Vector2(at.X - r * 0.35f, girdle), new Vector2(at.X + r * 0.35f, girdle), new Vector2(at.X, tip), o.Base);
        Span<Vector2> table = [new(at.X - r * 0.3f, top), new(at.X + r * 0.3f, top), new(at.X + r * 0.15f, girdle), new(at.X - r * 0.15f, girdle)];
        c.FillPolygon(table, o.Light);
        if (o.Cut == OreCut.Brilliant)
        {
            Shapes.Star(c, new Vector2(at.X + r * 0.6f, top - r * 0.05f), r * 0.35f, r * 0.08f, 4, Palette.SoftWhite, 0f);
        }
    }

    private static void Emerald(IDrawContext c, Vector2 at, float r, OreStyle o)
    {
        float w = r * 0.8f;
        float h = r;
        float cut = r * 0.3f;
        // The corners run clockwise from the top left. The cut of 0.3 r must stay below w and h,
        // or the edges would cross.
        Span<Vector2> outer = [new(at.X - w + cut, at.Y - h), new(at.X + w - cut, at.Y - h), new(at.X + w, at.Y - h + cut), new(at.X + w, at.Y + h - cut), new(at.X + w - cut, at.Y + h), new(at.X - w + cut, at.Y + h), new(at.X - w, at.Y + h - cut), new(at.X - w, at.Y - h + cut)];
        c.FillPolygon(outer, o.Dark);
        c.FillRect(new RectF(at.X - w * 0.6f, at.Y - h * 0.7f, w * 1.2f, h * 1.4f), o.Base);
        c.FillRect(new RectF(at.X - w * 0.45f, at.Y - h * 0.55f, w * 0.35f, h * 1.1f), Palette.Fade(o.Light, 0.8f));
    }

    private static void Round(IDrawContext c, Vector2 at, float r, OreStyle o)
    {
        if (o.Cut == OreCut.Drop)
        {
            // Drawn before the ellipses, which hide its base; only the tip, leaning slightly
            // right, rises about 0.26 r above them.
            c.FillTriangle(new Vector2(at.X - r * 0.62f, at.Y - r * 0.1f), new Vector2(at.X + r * 0.62f, at.Y - r * 0.1f), new Vector2(at.X + r * 0.1f, at.Y - r), o.Dark);
        }

        c.FillEllipse(at + new Vector2(0f, r * 0.08f), new Vector2(r * 0.9f, r * 0.82f), o.Dark);
        c.FillEllipse(at, new Vector2(r * 0.8f, r * 0.72f), o.Base);
        c.FillEllipse(at + new Vector2(-r * 0.25f, -r * 0.28f), new Vector2(r * 0.32f, r * 0.2f), Palette.Fade(o.Light, 0.9f));
        c.FillCircle(at + new Vector2(r * 0.35f, r * 0.3f), r * 0.1f, Palette.Fade(o.Light, 0.6f));
    }

    private static void Shard(IDrawContext c, Vector2 at, float r, OreStyle o)
    {
        if (o.Cut == OreCut.Cluster)
        {
            // The side crystals go first so that the upright one stands in front of them.
            Crystal(c, at + new Vector2(-r * 0.5f, r * 0.25f), r * 0.55f, -25f, o);
            Crystal(c, at + new Vector2(r * 0.5f, r * 0.3f), r * 0.5f, 25f, o);
        }

        Crystal(c, at, r, 0f, o);
    }

    private static void Crystal(IDrawContext c, Vector2 at, float r, float tilt, OreStyle o)
    {
        // Turns about the crystal's foot, not its centre, so a tilted crystal stays planted. The
        // transform is restored at the end, because otherwise the tilt would carry over to the
        // next crystal.
        var saved = ArtMath.Rotate(c, tilt, at + new Vector2(0f, r));
        float w = r * 0.45f;
        Span<Vector2> body = [new(at.X, at.Y - r), new(at.X + w, at.Y - r * 0.45f), new(at.X + w, at.Y + r * 0.8f), new(at.X, at.Y + r), new(at.X - w, at.Y + r * 0.8f), new(at.X - w, at.Y - r * 0.45f)];
        c.FillPolygon(body, o.Dark);
        // Covers the right half only, so the left half stays dark as the shaded side.
        Span<Vector2> face = [new(at.X, at.Y - r), new(at.X + w, at.Y - r * 0.45f), new(at.X + w, at.Y + r * 0.8f), new(at.X, at.Y + r)];
        c.FillPolygon(face, o.Base);
        c.FillTriangle(new Vector2(at.X - w * 0.6f, at.Y - r * 0.4f), new Vector2(at.X - w * 0.2f, at.Y - r * 0.7f), new Vector2(at.X - w * 0.25f, at.Y + r * 0.5f), Palette.Fade(o.Light, 0.85f));
        c.Transform = saved;
    }

    /// <summary>A heap of ore; skin "0", "1" or "2" for a third, two thirds or full, with the ore after a colon ("2:gold").</summary>
    private static void DrawHeap(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box);
        int fill = SkinName.Index(s.Skin, 2, 2);
        // A skin without an ore part shows coal, while an unknown ore name gets OreStyle.Fallback.
        OreStyle o = OreStyle.For(SkinName.Secondary(s.Skin) ?? "coal");
        uint seed = ArtMath.Hash(s.Skin);
        // Fill 0, 1 and 2 give heights of 35, 65 and 95, widths of 60, 78 and 96, and 5, 9 and 13
        // pieces.
        float height = 35f + 30f * fill;
        float width = 60f + 18f * fill;
        // The ellipse and the rectangle below meet at 45% of the height, forming a dome with a
        // flat foot whose top lies at exactly 100 - height.
        c.FillEllipse(new Vector2(50f, 100f - height * 0.45f), new Vector2(width / 2f, height * 0.55f), o.Dark);
        c.FillRect(new RectF(50f - width / 2f, 100f - height * 0.45f, width, height * 0.45f), o.Dark);
        int pieces = 5 + 4 * fill;
        for (int i = 0; i < pieces; i++)
        {
            // Each piece uses two neighbouring indices, so no number is shared between pieces or
            // between u and v.
            float u = ArtMath.Random01(seed, i * 2);
            float v = ArtMath.Random01(seed, i * 2 + 1);
            float x = 50f + (u - 0.5f) * width * 0.8f;
            // Keeps pieces under the dome: the height factor is 1 in the middle and falls to 0.2
            // at the sides. In a full heap with v = 1, the rise is 90.25 at u = 0.5 and about 18
            // at u = 0.
            float rise = height * (1f - MathF.Abs(u - 0.5f) * 1.6f) * (0.35f + 0.6f * v);
            Piece(c, new Vector2(x, 96f - rise), 9f + 3f * fill, o, seed + (uint)i);
        }
    }

    /// <summary>A stream of ore pieces falling down the rect, looping; skin = the ore.</summary>
    private static void DrawPour(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box);
        OreStyle o = OreStyle.For(s.Skin);
        float phase = ArtMath.Phase(s.AnimationTime, HeapPourPeriod);
        const int Count = 6;
        for (int i = 0; i < Count; i++)
        {
            // The pieces are spaced a sixth of the fall apart and wrap to the top: phase 0.9 with
            // i = 3 gives 1.4, hence 0.4.
            float p = (phase + i / (float)Count) % 1f;
            // Depends on the index alone, so each piece falls straight down in its own lane.
            float x = 50f + ArtMath.Wave(i, 3.1f) * 14f;
            Piece(c, new Vector2(x, p * 100f), 8f, o, (uint)i);
        }
    }
}
