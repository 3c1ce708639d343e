/*
 * Lets drawing code run in tests without a graphics backend: drawing calls do nothing, while
 * Transform and Tint keep what is written to them. It is left open for derivation so that a test
 * can add one capability and inherit the rest.
 */
using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Engine.Tests.TestSupport;

/// <summary>A drawing context that draws nothing.</summary>
internal class NullDrawContext : IDrawContext
{
    /// <summary>
    /// Starts as the all-zero matrix, not the identity, until a caller sets it.
    /// </summary>
    public Matrix3x2 Transform { get; set; }

    public Color Tint { get; set; }

    public ITextMeasurer Measurer => ApproximateTextMeasurer.Instance;

    public void FillRect(RectF rect, Color color) { }

    public void FillRectGradient(RectF rect, Color top, Color bottom) { }

    public void FillRoundedRect(RectF rect, float radius, Color color) { }

    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color) { }

    public void FillCircle(Vector2 center, float radius, Color color) { }

    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color) { }

    public void FillEllipse(Vector2 center, Vector2 radii, Color color) { }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) { }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) { }

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) { }

    public void DrawText(string text, Vector2 position, float size, Color color) { }

    /// <summary>
    /// Clips are not tracked, so an unmatched push or pop goes unnoticed here.
    /// </summary>
    public void PushClip(RectF rect) { }

    public void PopClip() { }
}
