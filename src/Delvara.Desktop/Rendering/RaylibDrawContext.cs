using System.Numerics;
using System.Text;
using Delvara.Engine.Graphics;
using Raylib_cs;
using EngineColor = Delvara.Engine.Graphics.Color;
using RayColor = Raylib_cs.Color;

namespace Delvara.Desktop.Rendering;

/// <summary>
/// Draws the engine's shapes and text with raylib onto the canvas. Points go through
/// <see cref="Transform"/> here, so rotated, scaled and mirrored nodes all come out right; every
/// triangle is put into raylib's winding after the transform, because a mirrored node reverses it.
/// </summary>
public sealed class RaylibDrawContext : IDrawContext
{
    private readonly FontSet _fonts;
    private readonly Stack<RectF> _clips = new();
    private readonly List<Vector2> _outline = [];
    private readonly List<Vector2> _inner = [];
    private Vector2[] _mapped = new Vector2[64];
    private Matrix3x2 _transform = Matrix3x2.Identity;
    private TransformInfo _info = TransformInfo.Of(Matrix3x2.Identity);

    public RaylibDrawContext(FontSet fonts)
    {
        _fonts = fonts;
    }

    public Matrix3x2 Transform
    {
        get => _transform;
        set
        {
            _transform = value;
            _info = TransformInfo.Of(value);
        }
    }

    public EngineColor Tint { get; set; } = EngineColor.White;

    public ITextMeasurer Measurer => _fonts.Advances;

    /// <summary>Forgets transform, tint and clips left from the previous frame.</summary>
    public void BeginFrame()
    {
        Transform = Matrix3x2.Identity;
        Tint = EngineColor.White;
        if (_clips.Count > 0)
        {
            _clips.Clear();
            Raylib.EndScissorMode();
        }
    }

    public void EndFrame()
    {
        if (_clips.Count > 0)
        {
            _clips.Clear();
            Raylib.EndScissorMode();
        }
    }

    public void FillRect(RectF rect, EngineColor color)
    {
        RayColor c = Convert(color);
        Quad(rect, c, c, c, c);
    }

    public void FillRectGradient(RectF rect, EngineColor top, EngineColor bottom)
    {
        RayColor t = Convert(top);
        RayColor b = Convert(bottom);
        Quad(rect, t, t, b, b);
    }

    public void FillRoundedRect(RectF rect, float radius, EngineColor color)
    {
        if (radius <= 0f || rect.Width <= 0f || rect.Height <= 0f)
        {
            FillRect(rect, color);
            return;
        }

        if (_info.IsAxisAligned)
        {
            RectF box = Geometry.TransformedBounds(rect, _transform);
            float screenRadius = MathF.Min(radius * MathF.Min(_info.ScaleX, _info.ScaleY), MathF.Min(box.Width, box.Height) / 2f);
            float roundness = 2f * screenRadius / MathF.Min(box.Width, box.Height);
            Raylib.DrawRectangleRounded(new Rectangle(box.X, box.Y, box.Width, box.Height), roundness, 0, Convert(color));
            return;
        }

        Geometry.RoundedRect(_outline, rect, radius, Geometry.ArcSegments(radius * _info.Scale));
        Fan(_outline, Convert(color));
    }

    public void StrokeRoundedRect(RectF rect, float radius, float thickness, EngineColor color)
    {
        if (thickness <= 0f)
        {
            return;
        }

        float half = thickness / 2f;
        RectF outer = rect.Inflate(half);
        RectF inner = rect.Inflate(-half);
        int segments = Geometry.ArcSegments((radius + half) * _info.Scale);
        Geometry.RoundedRect(_outline, outer, radius + half, segments);
        if (inner.Width <= 0f || inner.Height <= 0f)
        {
            Fan(_outline, Convert(color));
            return;
        }

        Geometry.RoundedRect(_inner, inner, MathF.Max(0f, radius - half), segments);
        Band(_outline, _inner, Convert(color));
    }

    public void FillCircle(Vector2 center, float radius, EngineColor color) => FillEllipse(center, new Vector2(radius, radius), color);

    public void StrokeCircle(Vector2 center, float radius, float thickness, EngineColor color)
    {
        float half = thickness / 2f;
        int segments = Geometry.ArcSegments((radius + half) * _info.Scale);
        Geometry.Ellipse(_outline, center, new Vector2(radius + half, radius + half), segments);
        float innerRadius = MathF.Max(0f, radius - half);
        Geometry.Ellipse(_inner, center, new Vector2(innerRadius, innerRadius), segments);
        Band(_outline, _inner, Convert(color));
    }

    public void FillEllipse(Vector2 center, Vector2 radii, EngineColor color)
    {
        float screenRadius = MathF.Max(radii.X * _info.ScaleX, radii.Y * _info.ScaleY);
        Geometry.Ellipse(_outline, center, radii, Geometry.ArcSegments(screenRadius));
        Fan(_outline, Convert(color));
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, EngineColor color)
    {
        RayColor rc = Convert(color);
        Rlgl.CheckRenderBatchLimit(3);
        Rlgl.Begin(DrawMode.Triangles);
        Triangle(Map(a), Map(b), Map(c), rc, rc, rc);
        Rlgl.End();
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, EngineColor color)
    {
        if (points.Length < 3)
        {
            return;
        }

        _outline.Clear();
        foreach (Vector2 p in points)
        {
            _outline.Add(p);
        }

        Fan(_outline, Convert(color));
    }

    public void Line(Vector2 from, Vector2 to, float thickness, EngineColor color) =>
        Raylib.DrawLineEx(Map(from), Map(to), MathF.Max(thickness * _info.Scale, 1f), Convert(color));

    public void DrawText(string text, Vector2 position, float size, EngineColor color)
    {
        if (string.IsNullOrEmpty(text) || size <= 0f)
        {
            return;
        }

        // Lay the line out in local units, then draw it upright around the transformed centre of
        // its box: a mirrored or rotated node moves and turns its text but never flips it.
        float width = _fonts.Advances.MeasureWidth(text, size);
        float screenSize = size * _info.Scale;
        Vector2 center = Map(position + new Vector2(width, size) / 2f);
        float scale = screenSize / size;
        Vector2 origin = new Vector2(width, size) * scale / 2f;
        Font font = _fonts.Pick(screenSize);
        RayColor rc = Convert(color);

        Rlgl.PushMatrix();
        if (_info.RotationDegrees == 0f)
        {
            // Whole pixels keep unrotated text sharp.
            Rlgl.Translatef(MathF.Round(center.X - origin.X), MathF.Round(center.Y - origin.Y), 0f);
        }
        else
        {
            Rlgl.Translatef(center.X, center.Y, 0f);
            Rlgl.Rotatef(_info.RotationDegrees, 0f, 0f, 1f);
            Rlgl.Translatef(-origin.X, -origin.Y, 0f);
        }

        float x = 0f;
        foreach (Rune rune in text.EnumerateRunes())
        {
            int codepoint = rune.Value;
            if (codepoint != ' ' && codepoint != '\t')
            {
                Raylib.DrawTextCodepoint(font, codepoint, new Vector2(x, 0f), screenSize, rc);
            }

            x += _fonts.Advances.Advance(codepoint) * screenSize;
        }

        Rlgl.PopMatrix();
    }

    public void PushClip(RectF rect)
    {
        RectF box = Geometry.TransformedBounds(rect, _transform);
        if (_clips.Count > 0)
        {
            box = Geometry.Intersect(box, _clips.Peek());
        }

        _clips.Push(box);
        Scissor(box);
    }

    public void PopClip()
    {
        if (_clips.Count == 0)
        {
            return;
        }

        _clips.Pop();
        if (_clips.Count == 0)
        {
            Raylib.EndScissorMode();
        }
        else
        {
            Scissor(_clips.Peek());
        }
    }

    private static void Scissor(RectF box)
    {
        int x = (int)MathF.Floor(box.X);
        int y = (int)MathF.Floor(box.Y);
        int right = (int)MathF.Ceiling(box.Right);
        int bottom = (int)MathF.Ceiling(box.Bottom);
        Raylib.BeginScissorMode(x, y, Math.Max(0, right - x), Math.Max(0, bottom - y));
    }

    private RayColor Convert(EngineColor color) => ColorConvert.ToRaylib(color, Tint);

    private Vector2 Map(Vector2 local) => Vector2.Transform(local, _transform);

    /// <summary>A rectangle with a colour per corner: top-left, top-right, bottom-right, bottom-left.</summary>
    private void Quad(RectF r, RayColor c0, RayColor c1, RayColor c2, RayColor c3)
    {
        Vector2 p0 = Map(new Vector2(r.X, r.Y));
        Vector2 p1 = Map(new Vector2(r.Right, r.Y));
        Vector2 p2 = Map(new Vector2(r.Right, r.Bottom));
        Vector2 p3 = Map(new Vector2(r.X, r.Bottom));
        Rlgl.CheckRenderBatchLimit(6);
        Rlgl.Begin(DrawMode.Triangles);
        Triangle(p0, p1, p2, c0, c1, c2);
        Triangle(p0, p2, p3, c0, c2, c3);
        Rlgl.End();
    }

    /// <summary>
    /// A convex outline (local points) filled as a fan from its first point: the points are mapped
    /// and handed to raylib in one call, turned round when the transform mirrors them.
    /// </summary>
    private unsafe void Fan(List<Vector2> points, RayColor color)
    {
        int count = points.Count;
        Span<Vector2> mapped = Mapped(count);
        for (int i = 0; i < count; i++)
        {
            mapped[i] = Map(points[i]);
        }

        if (Geometry.SignedArea(mapped) > 0f)
        {
            mapped.Reverse();
        }

        Rlgl.CheckRenderBatchLimit(4 * count);
        fixed (Vector2* first = mapped)
        {
            Raylib.DrawTriangleFan(first, count, color);
        }
    }

    /// <summary>The closed band between two outlines with the same number of points, as one triangle strip.</summary>
    private unsafe void Band(List<Vector2> outer, List<Vector2> inner, RayColor color)
    {
        int count = outer.Count;
        Span<Vector2> strip = Mapped(2 * (count + 1));
        Vector2 o0 = Map(outer[0]);
        Vector2 i0 = Map(inner[0]);

        // The strip's first triangle is (outer 1, outer 0, inner 0); lead with the inner outline when that faces away.
        bool innerFirst = Geometry.Cross(Map(outer[1 % count]), o0, i0) > 0f;
        for (int k = 0; k <= count; k++)
        {
            int j = k % count;
            Vector2 o = k == 0 || j == 0 ? o0 : Map(outer[j]);
            Vector2 n = k == 0 || j == 0 ? i0 : Map(inner[j]);
            strip[2 * k] = innerFirst ? n : o;
            strip[(2 * k) + 1] = innerFirst ? o : n;
        }

        Rlgl.CheckRenderBatchLimit(3 * strip.Length);
        fixed (Vector2* first = strip)
        {
            Raylib.DrawTriangleStrip(first, strip.Length, color);
        }
    }

    /// <summary>A reused buffer of at least <paramref name="count"/> points.</summary>
    private Span<Vector2> Mapped(int count)
    {
        if (_mapped.Length < count)
        {
            _mapped = new Vector2[Math.Max(count, _mapped.Length * 2)];
        }

        return _mapped.AsSpan(0, count);
    }

    /// <summary>One triangle in raylib's front-facing order (negative area with +y down).</summary>
    private static void Triangle(Vector2 a, Vector2 b, Vector2 c, RayColor ca, RayColor cb, RayColor cc)
    {
        if (Geometry.Cross(a, b, c) > 0f)
        {
            (b, c) = (c, b);
            (cb, cc) = (cc, cb);
        }

        Vertex(a, ca);
        Vertex(b, cb);
        Vertex(c, cc);
    }

    private static void Vertex(Vector2 p, RayColor c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
