/*
 * Tallies drawing calls without producing a picture, so a frame can be drawn with no GPU. The
 * shape methods pass a vertex figure to Count, while DrawText raises only Texts. The totals grow
 * across frames until Reset sets them to zero.
 */
using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Benchmarks;

/// <summary>A drawing context that draws nothing and counts what it is asked to draw, to price the game's own drawing work.</summary>
internal sealed class CountingDrawContext : IDrawContext, ITextMeasurer
{
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    public Color Tint { get; set; } = Color.White;

    public ITextMeasurer Measurer => this;

    public int Shapes { get; private set; }

    public int Vertices { get; private set; }

    public int Texts { get; private set; }

    public void Reset() => (Shapes, Vertices, Texts) = (0, 0, 0);

    /// <summary>
    /// Half the text size for each character, whatever the glyph: four characters at size 24
    /// measure 4 * 24 * 0.5 = 48. Layout that asks for widths therefore needs no font.
    /// </summary>
    public float MeasureWidth(ReadOnlySpan<char> text, float size) => text.Length * size * 0.5f;

    public void FillRect(RectF rect, Color color) => Count(4);

    public void FillRectGradient(RectF rect, Color top, Color bottom) => Count(4);

    /// <summary>
    /// The figure is fixed, so the radius does not change it; the stroked form counts double, 80
    /// against 40.
    /// </summary>
    public void FillRoundedRect(RectF rect, float radius, Color color) => Count(40);

    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color) => Count(80);

    public void FillCircle(Vector2 center, float radius, Color color) => Count(36);

    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color) => Count(72);

    public void FillEllipse(Vector2 center, Vector2 radii, Color color) => Count(36);

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Count(3);

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Count(points.Length);

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) => Count(4);

    public void DrawText(string text, Vector2 position, float size, Color color) => Texts++;

    /// <summary>
    /// Clips are ignored, so shapes outside a clip still count in full.
    /// </summary>
    public void PushClip(RectF rect)
    {
    }

    public void PopClip()
    {
    }

    private void Count(int vertices)
    {
        Shapes++;
        Vertices += vertices;
    }
}
