/*
 * Stands in for a screen in the drawing tests by turning draw calls into counts and points. Shapes
 * end in Add, which counts the call and stores its points as they lie under the transform of that
 * moment; clips only move a counter.
 */
using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Game.Tests.Art;

/// <summary>Counts what a drawer draws and remembers the last transform and tint it left behind.</summary>
internal sealed class RecordingDrawContext : IDrawContext
{
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    public Color Tint { get; set; } = Color.White;

    public ITextMeasurer Measurer => ApproximateTextMeasurer.Instance;

    /// <summary>
    /// Counts draw calls, not points: a triangle adds one here and three to Points.
    /// </summary>
    public int Primitives { get; private set; }

    /// <summary>
    /// Falls below zero when more clips are popped than pushed.
    /// </summary>
    public int OpenClips { get; private set; }

    public List<Vector2> Points { get; } = [];

    /// <summary>
    /// Transforms at once, because a drawer may change Transform before its next shape.
    /// </summary>
    private void Add(params Vector2[] local)
    {
        Primitives++;
        foreach (Vector2 p in local)
        {
            Points.Add(Vector2.Transform(p, Transform));
        }
    }

    /// <summary>
    /// Two opposite corners stand for the rectangle; the other rectangle shapes pass through here
    /// and count once as well.
    /// </summary>
    public void FillRect(RectF rect, Color color) => Add(new Vector2(rect.X, rect.Y), new Vector2(rect.Right, rect.Bottom));

    public void FillRectGradient(RectF rect, Color top, Color bottom) => FillRect(rect, top);

    public void FillRoundedRect(RectF rect, float radius, Color color) => FillRect(rect, color);

    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color) => FillRect(rect, color);

    /// <summary>
    /// Only the centre is kept, so a change of radius alone leaves Points the same.
    /// </summary>
    public void FillCircle(Vector2 center, float radius, Color color) => Add(center);

    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color) => Add(center);

    public void FillEllipse(Vector2 center, Vector2 radii, Color color) => Add(center);

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Add(a, b, c);

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Add(points.ToArray());

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) => Add(from, to);

    public void DrawText(string text, Vector2 position, float size, Color color) => Add(position);

    public void PushClip(RectF rect) => OpenClips++;

    public void PopClip() => OpenClips--;
}
