/*
 * Tints an engine colour in floats, then rounds each channel to a byte.
 */
using Delvara.Engine.Graphics;

namespace Delvara.Desktop.Rendering;

/// <summary>The engine's float colours as raylib's bytes.</summary>
public static class ColorConvert
{
    public static Raylib_cs.Color ToRaylib(Color color, Color tint)
    {
        Color c = color.Multiply(tint);
        return new Raylib_cs.Color(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));
    }

    /// <summary>
    /// Clamping keeps the cast within 0 to 255; 0.5 gives 127.5, rounded to 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
