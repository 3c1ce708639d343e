using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Game.Art;

/// <summary>Compound shapes built from the context's primitives.</summary>
internal static class Shapes
{
    /// <summary>A thick stroke with round ends, for limbs and handles.</summary>
    public static void Limb(IDrawContext context, Vector2 from, Vector2 to, float width, Color color)
    {
        context.Line(from, to, width, color);
        context.FillCircle(from, width / 2f, color);
        context.FillCircle(to, width / 2f, color);
    }

    /// <summary>A star of <paramref name="points"/> spikes, drawn as triangles so it need not be convex.</summary>
    public static void Star(IDrawContext context, Vector2 center, float outer, float inner, int points, Color color, float turnDegrees = -90f)
    {
        float step = ArtMath.Tau / points;
        float start = ArtMath.Radians(turnDegrees);
        for (int i = 0; i < points; i++)
        {
            float a = start + i * step;
            Vector2 tip = center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * outer;
            Vector2 left = center + new Vector2(MathF.Cos(a - step / 2f), MathF.Sin(a - step / 2f)) * inner;
            Vector2 right = center + new Vector2(MathF.Cos(a + step / 2f), MathF.Sin(a + step / 2f)) * inner;
            context.FillTriangle(center, left, tip, color);
            context.FillTriangle(center, tip, right, color);
        }
    }

    /// <summary>A regular convex polygon.</summary>
    public static void Regular(IDrawContext context, Vector2 center, float radius, int sides, Color color, float turnDegrees = -90f)
    {
        Span<Vector2> pts = stackalloc Vector2[sides];
        float start = ArtMath.Radians(turnDegrees);
        for (int i = 0; i < sides; i++)
        {
            float a = start + i * ArtMath.Tau / sides;
            pts[i] = center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }

        context.FillPolygon(pts, color);
    }

    /// <summary>A lumpy rock outline: a convex polygon whose radius wobbles by a seed.</summary>
    public static void Lump(IDrawContext context, Vector2 center, Vector2 radii, int sides, uint seed, float wobble, Color color)
    {
        Span<Vector2> pts = stackalloc Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float a = i * ArtMath.Tau / sides;
            float r = 1f - wobble * ArtMath.Random01(seed, i);
            pts[i] = center + new Vector2(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y) * r;
        }

        context.FillPolygon(pts, color);
    }

    /// <summary>A soft glow: a few stacked translucent circles.</summary>
    public static void Glow(IDrawContext context, Vector2 center, float radius, Color color, int rings = 3)
    {
        for (int i = rings; i >= 1; i--)
        {
            float f = i / (float)rings;
            context.FillCircle(center, radius * f, Palette.Fade(color, 1f / rings));
        }
    }

    /// <summary>A rectangle with a darker bottom band and a light top edge: the look of a raised panel.</summary>
    public static void Panel(IDrawContext context, RectF rect, float radius, Color face, float depth)
    {
        context.FillRoundedRect(rect, radius, Palette.Shade(face, 0.7f));
        var top = new RectF(rect.X, rect.Y, rect.Width, rect.Height - depth);
        context.FillRoundedRect(top, radius, face);
        var shine = new RectF(rect.X + radius * 0.6f, rect.Y + depth * 0.35f, rect.Width - radius * 1.2f, (rect.Height - depth) * 0.35f);
        context.FillRoundedRect(shine, radius * 0.6f, new Color(1f, 1f, 1f, 0.22f));
    }
}
