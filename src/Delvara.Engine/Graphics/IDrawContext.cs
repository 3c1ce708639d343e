using System.Numerics;

namespace Delvara.Engine.Graphics;

/// <summary>
/// What pictures and widgets draw through. Coordinates are local to the node being drawn, with +y
/// pointing down; <see cref="Transform"/> maps them onto the 1080 × 1920 canvas. Every colour is
/// multiplied by <see cref="Tint"/>.
/// </summary>
public interface IDrawContext
{
    Matrix3x2 Transform { get; set; }

    Color Tint { get; set; }

    void FillRect(RectF rect, Color color);

    void FillRectGradient(RectF rect, Color top, Color bottom);

    void FillRoundedRect(RectF rect, float radius, Color color);

    void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color);

    void FillCircle(Vector2 center, float radius, Color color);

    void StrokeCircle(Vector2 center, float radius, float thickness, Color color);

    void FillEllipse(Vector2 center, Vector2 radii, Color color);

    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color);

    /// <summary>A convex polygon, as a fan from its first point.</summary>
    void FillPolygon(ReadOnlySpan<Vector2> points, Color color);

    void Line(Vector2 from, Vector2 to, float thickness, Color color);

    /// <summary>Draws one line of plain text with its top-left corner at <paramref name="position"/>.</summary>
    void DrawText(string text, Vector2 position, float size, Color color);

    ITextMeasurer Measurer { get; }

    /// <summary>Restricts drawing to the rectangle (local coordinates) until the matching pop.</summary>
    void PushClip(RectF rect);

    void PopClip();
}
