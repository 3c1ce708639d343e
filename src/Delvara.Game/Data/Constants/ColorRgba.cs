using System.Globalization;

namespace Delvara.Game.Data;

/// <summary>An 8-bit RGBA colour parsed from the game's hex colour texts.</summary>
public readonly record struct ColorRgba(byte R, byte G, byte B, byte A)
{
    private const int RgbDigits = 6;
    private const int RgbaDigits = 8;

    public static readonly ColorRgba White = new(byte.MaxValue, byte.MaxValue, byte.MaxValue, byte.MaxValue);

    /// <summary>"#RRGGBB" or "#RRGGBBAA"; any other text gives opaque white.</summary>
    public static ColorRgba ParseHex(string? text)
    {
        if (text is null || text.Length < 1 || text[0] != '#')
        {
            return White;
        }

        var digits = text.AsSpan(1);
        if ((digits.Length != RgbDigits && digits.Length != RgbaDigits)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return White;
        }

        if (digits.Length == RgbDigits)
        {
            value = (value << 8) | byte.MaxValue;
        }

        return new ColorRgba((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    /// <summary>The colour as "RRGGBB" (no leading #), the form rich-text colour tags take.</summary>
    public string ToRgbHex() => string.Create(CultureInfo.InvariantCulture, $"{R:X2}{G:X2}{B:X2}");
}
