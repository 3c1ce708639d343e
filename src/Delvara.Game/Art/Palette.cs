/*
 * Keeps the colours that several drawings share, with helpers to build, darken and fade a colour.
 * The helpers return new values, so a shared colour never changes.
 */
using Delvara.Engine.Graphics;

namespace Delvara.Game.Art;

/// <summary>Colours shared by several picture families.</summary>
internal static class Palette
{
    public static readonly Color Outline = Rgb(0x2B1D14);
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.25f);
    public static readonly Color SoftWhite = Rgb(0xFFF8EC);
    public static readonly Color Gold = Rgb(0xFFC530);
    public static readonly Color GoldDark = Rgb(0xC98A12);
    public static readonly Color GoldLight = Rgb(0xFFE98A);
    public static readonly Color Wood = Rgb(0x9A6232);
    public static readonly Color WoodDark = Rgb(0x6B3F1D);
    public static readonly Color WoodLight = Rgb(0xC48A4F);
    public static readonly Color Iron = Rgb(0x8C98A6);
    public static readonly Color IronDark = Rgb(0x545E6B);
    public static readonly Color Skin = Rgb(0xF4B98C);
    public static readonly Color SkinShade = Rgb(0xD98F66);
    public static readonly Color LampGlow = new(1f, 0.93f, 0.55f, 0.35f);
    public static readonly Color Lamp = Rgb(0xFFF2A8);
    public static readonly Color Green = Rgb(0x5BC236);
    public static readonly Color GreenDark = Rgb(0x2F8A2A);
    public static readonly Color Blue = Rgb(0x3A9BE8);
    public static readonly Color BlueDark = Rgb(0x1E5FA8);
    public static readonly Color Red = Rgb(0xE9483B);
    public static readonly Color RedDark = Rgb(0xA82A22);
    public static readonly Color Purple = Rgb(0x9D55E0);
    public static readonly Color Pink = Rgb(0xFF8FC0);

    /// <summary>
    /// Takes red, green and blue from the low 24 bits: 0xFFC530 is 255, 197, 48, or about 1, 0.77,
    /// 0.19. Higher bits are masked off, so transparency comes only from alpha.
    /// </summary>
    public static Color Rgb(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>
    /// Factors below 1 darken and those above 1 brighten.
    /// </summary>
    public static Color Shade(Color color, float factor) => color.Scale(factor);

    /// <summary>
    /// Multiplies the existing alpha instead of replacing it: LampGlow at 0.35 faded by 0.5 ends at
    /// 0.175.
    /// </summary>
    public static Color Fade(Color color, float alpha) => color with { A = color.A * alpha };
}
