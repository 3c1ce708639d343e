using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Desktop.Rendering;

/// <summary>
/// What a kept copy of a picture was drawn from: the picture and its state, its rectangle's size in
/// local units (some pictures seed their detail from it) and the whole pixels that rectangle covers
/// on the canvas, signed when the node is mirrored.
/// </summary>
public readonly record struct PictureKey(
    string Name,
    string? Skin,
    string? Animation,
    float Time,
    bool FlipX,
    Color Color,
    float Width,
    float Height,
    int PixelWidth,
    int PixelHeight)
{
    /// <summary>
    /// The key for drawing <paramref name="rect"/> under <paramref name="transform"/>, or null when the
    /// copy could not stand in for the drawing: a turned or skewed transform, or a picture under a pixel.
    /// </summary>
    public static PictureKey? For(string name, SpriteCaching caching, RectF rect, in SpriteState state, Matrix3x2 transform)
    {
        if (!caching.IsCached || !TransformInfo.Of(transform).IsAxisAligned || rect.Width <= 0f || rect.Height <= 0f)
        {
            return null;
        }

        int pixelWidth = (int)MathF.Round(rect.Width * transform.M11);
        int pixelHeight = (int)MathF.Round(rect.Height * transform.M22);
        if (pixelWidth == 0 || pixelHeight == 0)
        {
            return null;
        }

        float time = 0f;
        if (caching.FrameTime is { } frameTime)
        {
            if (frameTime(state) is not { } standing)
            {
                return null;
            }

            time = standing;
        }

        return new PictureKey(name, state.Skin, state.Animation, time, state.FlipX, state.Color, rect.Width, rect.Height, pixelWidth, pixelHeight);
    }

    /// <summary>The state the copy is drawn with: the frame's own time stands for every time in it.</summary>
    public SpriteState State => new(Skin, Animation, Time, FlipX, Color);

    /// <summary>Maps the rectangle (local units) onto the copy's pixels, its top-left corner at the origin.</summary>
    public Matrix3x2 PictureTransform(RectF rect) =>
        Matrix3x2.CreateTranslation(-rect.X, -rect.Y) * Matrix3x2.CreateScale(PixelWidth / Width, PixelHeight / Height);
}
