/*
 * Turns a worker skin name into the colours and rarity a dwarf is drawn with. For looks the name
 * up among the shared, immutable entries of Looks, and SkinOfIndex turns a card index into such a
 * name, so the two chain as For(SkinOfIndex(index)). An entry holds just the base colours; the
 * darker tones and the glove colour are worked out from them on each read.
 */
using Delvara.Engine.Graphics;

namespace Delvara.Game.Art;

/// <summary>The colours and extras of one worker skin ("common1" … "legendary").</summary>
internal sealed record DwarfLook(Color Shirt, Color Pants, Color Helmet, Color Beard, Color Accent, int Rarity)
{
    /// <summary>
    /// Drawing code compares these with &gt;=, so the numbers must rise with rarity: an Epic dwarf
    /// also gets what a Rare one wears.
    /// </summary>
    public const int Common = 0;
    public const int Rare = 1;
    public const int Epic = 2;
    public const int Legendary = 3;

    /// <summary>The ten skins in card order.</summary>
    public static readonly IReadOnlyList<string> Skins = ["common1", "common2", "common3", "common4", "rare1", "rare2", "rare3", "epic1", "epic2", "legendary"];

    /// <summary>
    /// Keys match case-sensitively. "common1" must stay, because For falls back to it and would
    /// throw without it.
    /// </summary>
    private static readonly Dictionary<string, DwarfLook> Looks = new(StringComparer.Ordinal)
    {
        ["common1"] = new(Palette.Rgb(0xD9453A), Palette.Rgb(0x6B4A2E), Palette.Rgb(0xFFC42E), Palette.Rgb(0x8A4E24), Palette.Rgb(0xC9A04A), Common),
        ["common2"] = new(Palette.Rgb(0x4FA83C), Palette.Rgb(0x5A4330), Palette.Rgb(0xFFC42E), Palette.Rgb(0xD0642A), Palette.Rgb(0xC9A04A), Common),
        ["common3"] = new(Palette.Rgb(0x3B7BD8), Palette.Rgb(0x4E3A2A), Palette.Rgb(0xFF9A2E), Palette.Rgb(0xA8A4A0), Palette.Rgb(0xC9A04A), Common),
        ["common4"] = new(Palette.Rgb(0xD98B2B), Palette.Rgb(0x3F3F52), Palette.Rgb(0xFFD84A), Palette.Rgb(0x3A2A22), Palette.Rgb(0xC9A04A), Common),
        ["rare1"] = new(Palette.Rgb(0x2F6FC8), Palette.Rgb(0x2E3A56), Palette.Rgb(0xC8D2DC), Palette.Rgb(0xE8DCC8), Palette.Rgb(0x8CC8FF), Rare),
        ["rare2"] = new(Palette.Rgb(0x1FA5A0), Palette.Rgb(0x2E4448), Palette.Rgb(0xC8D2DC), Palette.Rgb(0x7A3A1E), Palette.Rgb(0x8CF0E0), Rare),
        ["rare3"] = new(Palette.Rgb(0x35479E), Palette.Rgb(0x2A2A40), Palette.Rgb(0xB4C0D0), Palette.Rgb(0xE07A2E), Palette.Rgb(0x8CC8FF), Rare),
        ["epic1"] = new(Palette.Rgb(0x8A3FD0), Palette.Rgb(0x3A2456), Palette.Rgb(0x6E3AA8), Palette.Rgb(0x9E2E2E), Palette.Rgb(0xFFC530), Epic),
        ["epic2"] = new(Palette.Rgb(0xB0283C), Palette.Rgb(0x3A1E28), Palette.Rgb(0xE0A82E), Palette.Rgb(0x2A2A2A), Palette.Rgb(0xFFC530), Epic),
        ["legendary"] = new(Palette.Rgb(0xFFC530), Palette.Rgb(0x7A4A12), Palette.Rgb(0xFFD84A), Palette.Rgb(0xF4F0E8), Palette.Rgb(0xFF4A6A), Legendary),
    };

    public Color ShirtDark => Palette.Shade(Shirt, 0.72f);

    public Color HelmetDark => Palette.Shade(Helmet, 0.75f);

    public Color BeardDark => Palette.Shade(Beard, 0.8f);

    /// <summary>
    /// From Rare up the gloves take a darkened accent colour; Common skins share one brown.
    /// </summary>
    public Color Glove => Rarity >= Rare ? Palette.Shade(Accent, 0.8f) : Palette.Rgb(0x8A5A32);

    /// <summary>
    /// A name that Looks does not hold gives the "common1" look instead of an exception.
    /// </summary>
    public static DwarfLook For(string? skin) =>
        Looks.TryGetValue(SkinName.Primary(skin, "common1"), out DwarfLook? look) ? look : Looks["common1"];

    /// <summary>The skin of a card index (0 … 9); anything else gives the first.</summary>
    public static string SkinOfIndex(int index) => Skins[index is >= 0 and < 10 ? index : 0];
}
