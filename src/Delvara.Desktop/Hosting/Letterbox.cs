using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Desktop.Hosting;

/// <summary>Where the canvas sits in the window: as large as fits, centred, bars on the rest.</summary>
public readonly record struct Letterbox(RectF Area, float Scale)
{
    public static Letterbox Fit(Vector2 canvasSize, Vector2 windowSize)
    {
        float scale = MathF.Min(windowSize.X / canvasSize.X, windowSize.Y / canvasSize.Y);
        if (!(scale > 0f))
        {
            return new Letterbox(new RectF(0, 0, 0, 0), 0f);
        }

        Vector2 size = canvasSize * scale;
        Vector2 offset = (windowSize - size) / 2f;
        return new Letterbox(new RectF(MathF.Floor(offset.X), MathF.Floor(offset.Y), size.X, size.Y), scale);
    }

    /// <summary>A window point in canvas pixels (outside the area it lies beyond the canvas edges).</summary>
    public Vector2 ToCanvas(Vector2 windowPoint) =>
        Scale > 0f ? (windowPoint - new Vector2(Area.X, Area.Y)) / Scale : Vector2.Zero;
}
