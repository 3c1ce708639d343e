using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Desktop.Rendering;

/// <summary>
/// A drawing context that draws nothing and gathers the pixel box of everything a drawer would
/// draw (pictures reach past their rectangle: shadows, tools, sparkles), so the picture cache
/// knows how large a copy to keep. A drawer that clips is noted, for clipping is not kept.
/// </summary>
public sealed class PictureBounds : IDrawContext
{
    private float _minX;
    private float _minY;
    private float _maxX;
    private float _maxY;

    public PictureBounds(ITextMeasurer measurer)
    {
        Measurer = measurer;
        Reset(Matrix3x2.Identity);
    }

    public Matrix3x2 Transform { get; set; }

    public Color Tint { get; set; } = Color.White;

    public ITextMeasurer Measurer { get; }

    public bool IsEmpty => _minX > _maxX;

    public bool Clipped { get; private set; }

    /// <summary>The box in whole pixels, grown by a pixel all round for edges that round outwards.</summary>
    public (int Left, int Top, int Width, int Height) PixelBox
    {
        get
        {
            int left = (int)MathF.Floor(_minX) - 1;
            int top = (int)MathF.Floor(_minY) - 1;
            return (left, top, (int)MathF.Ceiling(_maxX) + 1 - left, (int)MathF.Ceiling(_maxY) + 1 - top);
        }
    }

    public void Reset(Matrix3x2 transform)
    {
        Transform = transform;
        Tint = Color.White;
        Clipped = false;
        (_minX, _minY, _maxX, _maxY) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
    }

    public void FillRect(RectF rect, Color color) => Box(rect, 0f);

    public void FillRectGradient(RectF rect, Color top, Color bottom) => Box(rect, 0f);

    public void FillRoundedRect(RectF rect, float radius, Color color) => Box(rect, 0f);

    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color) => Box(rect, thickness / 2f);

    public void FillCircle(Vector2 center, float radius, Color color) => Round(center, new Vector2(radius), 0f);

    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color) => Round(center, new Vector2(radius), thickness / 2f);

    public void FillEllipse(Vector2 center, Vector2 radii, Color color) => Round(center, radii, 0f);

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        Point(a);
        Point(b);
        Point(c);
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        foreach (Vector2 p in points)
        {
            Point(p);
        }
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Color color)
    {
        // Lines are at least a pixel wide on screen; half of that reaches either side.
        float reach = MathF.Max(thickness * TransformInfo.Of(Transform).Scale, 1f) / 2f;
        foreach (Vector2 p in (ReadOnlySpan<Vector2>)[Vector2.Transform(from, Transform), Vector2.Transform(to, Transform)])
        {
            Grow(p.X - reach, p.Y - reach, p.X + reach, p.Y + reach);
        }
    }

    public void DrawText(string text, Vector2 position, float size, Color color)
    {
        if (!string.IsNullOrEmpty(text) && size > 0f)
        {
            Box(new RectF(position.X, position.Y, Measurer.MeasureWidth(text, size), size), size * 0.25f);
        }
    }

    public void PushClip(RectF rect) => Clipped = true;

    public void PopClip()
    {
    }

    private void Round(Vector2 center, Vector2 radii, float grow) =>
        Box(new RectF(center.X - radii.X, center.Y - radii.Y, 2f * radii.X, 2f * radii.Y), grow);

    private void Box(RectF rect, float grow)
    {
        RectF box = Geometry.TransformedBounds(rect.Inflate(grow), Transform);
        Grow(box.X, box.Y, box.Right, box.Bottom);
    }

    private void Point(Vector2 local)
    {
        Vector2 p = Vector2.Transform(local, Transform);
        Grow(p.X, p.Y, p.X, p.Y);
    }

    private void Grow(float minX, float minY, float maxX, float maxY)
    {
        _minX = MathF.Min(_minX, minX);
        _minY = MathF.Min(_minY, minY);
        _maxX = MathF.Max(_maxX, maxX);
        _maxY = MathF.Max(_maxY, maxY);
    }
}
