using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Desktop.Rendering;

/// <summary>Plain geometry for the drawing backend: winding, bounds, outlines of round shapes.</summary>
public static class Geometry
{
    /// <summary>Largest distance between a true curve and its polygon, in screen pixels.</summary>
    private const float CurveTolerance = 0.6f;
    private const int MinArcSegments = 2;
    private const int MaxArcSegments = 64;

    /// <summary>Twice the signed area; negative is the order raylib draws on a +y-down screen.</summary>
    public static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>Twice the signed area of a polygon (+y down: negative for raylib's order).</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> points)
    {
        float sum = 0f;
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 p = points[i];
            Vector2 q = points[(i + 1) % points.Length];
            sum += p.X * q.Y - q.X * p.Y;
        }

        return sum;
    }

    /// <summary>The axis-aligned box around a rectangle after a transform.</summary>
    public static RectF TransformedBounds(RectF rect, Matrix3x2 m)
    {
        Vector2 a = Vector2.Transform(new Vector2(rect.X, rect.Y), m);
        Vector2 b = Vector2.Transform(new Vector2(rect.Right, rect.Y), m);
        Vector2 c = Vector2.Transform(new Vector2(rect.Right, rect.Bottom), m);
        Vector2 d = Vector2.Transform(new Vector2(rect.X, rect.Bottom), m);
        float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        float maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return new RectF(minX, minY, maxX - minX, maxY - minY);
    }

    /// <summary>The overlap of two rectangles; empty (zero size) when they do not meet.</summary>
    public static RectF Intersect(RectF a, RectF b)
    {
        float x = MathF.Max(a.X, b.X);
        float y = MathF.Max(a.Y, b.Y);
        float right = MathF.Min(a.Right, b.Right);
        float bottom = MathF.Min(a.Bottom, b.Bottom);
        return new RectF(x, y, MathF.Max(0f, right - x), MathF.Max(0f, bottom - y));
    }

    /// <summary>Segments for a quarter of a circle of this on-screen radius.</summary>
    public static int ArcSegments(float screenRadius)
    {
        if (screenRadius <= CurveTolerance)
        {
            return MinArcSegments;
        }

        // The sagitta of a chord over angle θ is r(1 - cos(θ/2)); keep it under the tolerance.
        float step = 2f * MathF.Acos(1f - CurveTolerance / screenRadius);
        int segments = (int)MathF.Ceiling(MathF.PI / 2f / step);
        return Math.Clamp(segments, MinArcSegments, MaxArcSegments);
    }

    /// <summary>Points around an ellipse, in order of increasing angle (clockwise on a +y-down screen).</summary>
    public static void Ellipse(List<Vector2> into, Vector2 center, Vector2 radii, int quarterSegments)
    {
        into.Clear();
        int count = quarterSegments * 4;
        for (int i = 0; i < count; i++)
        {
            float angle = i * MathF.Tau / count;
            into.Add(center + new Vector2(MathF.Cos(angle) * radii.X, MathF.Sin(angle) * radii.Y));
        }
    }

    /// <summary>
    /// The outline of a rectangle with round corners, clockwise on a +y-down screen from the top-left
    /// arc. Every corner gets the same number of points, so two outlines can be joined into a band.
    /// </summary>
    public static void RoundedRect(List<Vector2> into, RectF rect, float radius, int quarterSegments)
    {
        into.Clear();
        float r = Math.Clamp(radius, 0f, MathF.Min(rect.Width, rect.Height) / 2f);
        Span<Vector2> centers =
        [
            new(rect.X + r, rect.Y + r),
            new(rect.Right - r, rect.Y + r),
            new(rect.Right - r, rect.Bottom - r),
            new(rect.X + r, rect.Bottom - r),
        ];
        for (int corner = 0; corner < 4; corner++)
        {
            float start = MathF.PI + corner * MathF.PI / 2f;
            for (int i = 0; i <= quarterSegments; i++)
            {
                float angle = start + i * (MathF.PI / 2f) / quarterSegments;
                into.Add(centers[corner] + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r);
            }
        }
    }
}
