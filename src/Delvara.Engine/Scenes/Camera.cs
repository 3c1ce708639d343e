using System.Numerics;

namespace Delvara.Engine.Scenes;

/// <summary>An orthographic camera over the world: its centre in world units and its half height.</summary>
public sealed class Camera
{
    public const float DefaultOrthographicSize = 9.6f;
    public const float PixelsPerUnit = 100f;

    public Vector2 Position { get; set; }

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = DefaultOrthographicSize;

    /// <summary>A disabled camera draws nothing of its scene's world.</summary>
    public bool Enabled { get; set; } = true;

    public Vector2 CanvasSize { get; set; } = new(1080f, 1920f);

    /// <summary>Canvas pixels per world unit at the current zoom.</summary>
    public float Zoom => CanvasSize.Y / 2f / OrthographicSize;

    /// <summary>World units (+y up) to canvas pixels (+y down).</summary>
    public Matrix3x2 WorldToCanvas()
    {
        float zoom = Zoom;
        return Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateScale(zoom, -zoom) * Matrix3x2.CreateTranslation(CanvasSize / 2f);
    }

    public Vector2 CanvasToWorld(Vector2 canvasPoint)
    {
        Matrix3x2.Invert(WorldToCanvas(), out Matrix3x2 inverse);
        return Vector2.Transform(canvasPoint, inverse);
    }
}
