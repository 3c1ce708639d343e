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
/// With a canvas to draw into, pictures are kept as copies at the pixel size they are drawn at
/// (see <see cref="PictureCache"/>) and drawn as one textured quad each; the copies hold
/// premultiplied colour, so they are blended as such.
/// </summary>
public sealed class RaylibDrawContext : IDrawContext, ISpriteCachingContext, IDisposable
{
    // OpenGL blend factors, as CanvasTarget uses them.
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private readonly FontSet _fonts;
    private readonly CanvasTarget? _canvas;
    private readonly PictureCache? _cache;
    private readonly PictureBounds _bounds;
    private bool _premultiplied;
    private bool _rasterising;
    private readonly Stack<RectF> _clips = new();
    private readonly List<Vector2> _outline = [];
    private readonly List<Vector2> _inner = [];
    private Vector2[] _mapped = new Vector2[64];
    private Matrix3x2 _transform = Matrix3x2.Identity;
    private TransformInfo _info = TransformInfo.Of(Matrix3x2.Identity);

    /// <summary>Draws with <paramref name="fonts"/>; with a <paramref name="canvas"/>, keeps copies of pictures.</summary>
    public RaylibDrawContext(FontSet fonts, CanvasTarget? canvas = null)
    {
        _fonts = fonts;
        _canvas = canvas;
        _cache = canvas is null ? null : new PictureCache();
        _bounds = new PictureBounds(fonts.Advances);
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
        _cache?.NextFrame();
        _premultiplied = false;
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
        Straight();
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
            Straight();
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
        Straight();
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

    public void Line(Vector2 from, Vector2 to, float thickness, EngineColor color)
    {
        Straight();
        Raylib.DrawLineEx(Map(from), Map(to), MathF.Max(thickness * _info.Scale, 1f), Convert(color));
    }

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
        Straight();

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

    /// <summary>
    /// Draws a picture from its kept copy, making the copy first when there is none. Pictures are
    /// drawn by their drawer when a copy cannot stand in: a turned node, a see-through tint (a copy
    /// would fade as one piece where the drawing fades shape by shape), a drawer that clips, a
    /// picture inside another picture's copy, or a frame that has made its share of copies.
    /// </summary>
    public void DrawSprite(string name, SpriteDrawer drawer, SpriteCaching caching, RectF rect, in SpriteState state)
    {
        if (_cache is null || _canvas is null || _rasterising || Tint.A < 1f
            || PictureKey.For(name, caching, rect, state, _transform) is not { } key)
        {
            drawer(this, rect, state);
            return;
        }

        if (!_cache.TryGet(key, caching, out Texture2D texture, out AtlasSlot slot))
        {
            if (!TryKeep(key, drawer, caching, rect, out texture, out slot))
            {
                drawer(this, rect, state);
                return;
            }
        }

        // The copy's slot starts at the picture box's corner; the box's offset from the
        // rectangle's corner is kept in the slot's first pixel, rounded to the whole pixel.
        Vector2 corner = Map(new Vector2(rect.X, rect.Y));
        var source = new Rectangle(slot.X, PictureCache.PageSize - slot.Y - slot.Height, slot.Width, -slot.Height);
        var dest = new Rectangle(MathF.Round(corner.X) + slot.OffsetX, MathF.Round(corner.Y) + slot.OffsetY, slot.Width, slot.Height);
        Premultiplied();
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, Convert(EngineColor.White));
    }

    public void Dispose() => _cache?.Dispose();

    /// <summary>Draws the picture into a new copy; false (nothing drawn) when it cannot be kept.</summary>
    private bool TryKeep(in PictureKey key, SpriteDrawer drawer, SpriteCaching caching, RectF rect, out Texture2D texture, out AtlasSlot slot)
    {
        texture = default;
        slot = default;
        if (!_cache!.WorthKeeping(key, caching))
        {
            return false;
        }

        Matrix3x2 picture = key.PictureTransform(rect);
        SpriteState state = key.State;
        _bounds.Reset(picture);
        drawer(_bounds, rect, state);
        if (_bounds.IsEmpty || _bounds.Clipped)
        {
            return false;
        }

        // Making room may open or clear a page, which binds other framebuffers: what is batched
        // for the canvas goes out first, and no clip may cut the clearing short.
        Straight();
        Rlgl.DrawRenderBatchActive();
        if (_clips.Count > 0)
        {
            Raylib.EndScissorMode();
        }

        (int left, int top, int width, int height) = _bounds.PixelBox;
        if (!_cache.TryAdd(key, caching, width, height, left, top, out RenderTexture2D page, out slot))
        {
            if (_clips.Count > 0)
            {
                Scissor(_clips.Peek());
            }

            return false;
        }

        Matrix3x2 savedTransform = _transform;
        EngineColor savedTint = Tint;
        Raylib.BeginTextureMode(page);
        Raylib.BeginScissorMode(slot.X, slot.Y, slot.Width, slot.Height);
        _rasterising = true;
        try
        {
            Transform = picture * Matrix3x2.CreateTranslation(slot.X - left, slot.Y - top);
            Tint = EngineColor.White;
            drawer(this, rect, state);
        }
        finally
        {
            _rasterising = false;
            Transform = savedTransform;
            Tint = savedTint;
            Raylib.EndScissorMode();
            Raylib.EndTextureMode();
            _canvas!.Resume();
            if (_clips.Count > 0)
            {
                Scissor(_clips.Peek());
            }
        }

        texture = page.Texture;
        return true;
    }

    /// <summary>Blending for the shapes and text: colour by its alpha, alpha accumulating.</summary>
    private void Straight()
    {
        if (_premultiplied)
        {
            _premultiplied = false;
            Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
            Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        }
    }

    /// <summary>Blending for kept copies, whose colour is already multiplied by their alpha.</summary>
    private void Premultiplied()
    {
        if (!_premultiplied)
        {
            _premultiplied = true;
            Rlgl.SetBlendFactorsSeparate(GlOne, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
            Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        }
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
        Straight();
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

        Straight();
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

        Straight();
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
