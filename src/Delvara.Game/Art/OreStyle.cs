/*
 * Holds the look of each ore as plain data: a cut that OreArt turns into a shape, three colours
 * and a glow flag. For takes the primary part of a skin, looks it up in BySkin and otherwise
 * returns Fallback, so drawing code needs no check for unknown ores.
 */
using Delvara.Engine.Graphics;

namespace Delvara.Game.Art;

/// <summary>How one ore looks: its cut and three colours.</summary>
internal readonly record struct OreStyle(OreCut Cut, Color Base, Color Light, Color Dark, bool Glows = false)
{
    public static readonly OreStyle Fallback = new(OreCut.Lump, Palette.Rgb(0x8A8A8A), Palette.Rgb(0xC8C8C8), Palette.Rgb(0x4A4A4A));

    /// <summary>
    /// The keys also serve as the list of ore icons that OreArt registers, so renaming one changes
    /// an icon name as well. Matching is case-sensitive.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, OreStyle> BySkin = new Dictionary<string, OreStyle>(StringComparer.Ordinal)
    {
        ["coal"] = new(OreCut.Lump, Palette.Rgb(0x34343C), Palette.Rgb(0x7C7C8C), Palette.Rgb(0x18181C)),
        ["gold"] = new(OreCut.Nugget, Palette.Rgb(0xFFC21E), Palette.Rgb(0xFFF0A0), Palette.Rgb(0xC27A08)),
        ["ruby"] = new(OreCut.Faceted, Palette.Rgb(0xE8233F), Palette.Rgb(0xFF9AA8), Palette.Rgb(0x8A0E22)),
        ["diamond"] = new(OreCut.Brilliant, Palette.Rgb(0xAEEBFF), Palette.Rgb(0xFFFFFF), Palette.Rgb(0x5AB4D8)),
        ["emerald"] = new(OreCut.Emerald, Palette.Rgb(0x19C26A), Palette.Rgb(0x9FFFC8), Palette.Rgb(0x0B6E3A)),
        ["sunstone"] = new(OreCut.Round, Palette.Rgb(0xFF8A1E), Palette.Rgb(0xFFE07A), Palette.Rgb(0xC4480C), true),
        ["amber"] = new(OreCut.Drop, Palette.Rgb(0xF0A020), Palette.Rgb(0xFFE3A0), Palette.Rgb(0x9E5A0A)),
        ["platinum"] = new(OreCut.Nugget, Palette.Rgb(0xCBD5DE), Palette.Rgb(0xFFFFFF), Palette.Rgb(0x7D8A96)),
        ["obidian"] = new(OreCut.Shard, Palette.Rgb(0x3A2A4E), Palette.Rgb(0x8C78B4), Palette.Rgb(0x140C1E)),
        ["r9"] = new(OreCut.Cluster, Palette.Rgb(0xA45AE8), Palette.Rgb(0xE4C4FF), Palette.Rgb(0x5E249A)),
        ["moonstone"] = new(OreCut.Round, Palette.Rgb(0xC8DCF4), Palette.Rgb(0xFFFFFF), Palette.Rgb(0x7C94C0), true),
        ["crystal"] = new(OreCut.Cluster, Palette.Rgb(0x8CF0F4), Palette.Rgb(0xE8FFFF), Palette.Rgb(0x3AAAB8)),
        ["jade"] = new(OreCut.Round, Palette.Rgb(0x4CC08A), Palette.Rgb(0xB8F2D2), Palette.Rgb(0x1E7A50)),
        ["blue_gem"] = new(OreCut.Faceted, Palette.Rgb(0x2A6CF0), Palette.Rgb(0x9CC4FF), Palette.Rgb(0x12307E)),
        ["pink_fire_gem"] = new(OreCut.Shard, Palette.Rgb(0xFF5AA8), Palette.Rgb(0xFFD0E6), Palette.Rgb(0xB01E64), true),
    };

    /// <summary>
    /// A null skin skips the lookup and gets the grey fallback lump, as does a name without an
    /// entry.
    /// </summary>
    public static OreStyle For(string? skin) =>
        skin is not null && BySkin.TryGetValue(SkinName.Primary(skin, string.Empty), out OreStyle style) ? style : Fallback;
}

/// <summary>The shapes an ore piece can have.</summary>
internal enum OreCut
{
    Lump,
    /// <summary>
    /// Drawn like Lump, with a larger highlight.
    /// </summary>
    Nugget,
    Faceted,
    /// <summary>
    /// The Faceted shape with a sparkle added.
    /// </summary>
    Brilliant,
    Emerald,
    Round,
    /// <summary>
    /// The Round shape with a pointed tip.
    /// </summary>
    Drop,
    Shard,
    /// <summary>
    /// The Shard crystal with two smaller, tilted ones behind it.
    /// </summary>
    Cluster,
}
