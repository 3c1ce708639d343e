/*
 * Holds one fixed set of colours per continent and picks the set for a skin string. Drawers call
 * For and then read colours from the shared, immutable instance, or compare its Name with the
 * constants to choose a shape.
 */
using Delvara.Engine.Graphics;

namespace Delvara.Game.Art;

/// <summary>The colours of one continent's surface and buildings; skin "grass", "sand" or "sakura".</summary>
internal sealed record SurfacePalette(
    string Name,
    Color SkyTop,
    Color SkyBottom,
    Color HillFar,
    Color HillNear,
    Color Ground,
    Color GroundDark,
    Color Soil,
    Color ShaftRock,
    Color Wall,
    Color Roof,
    Color Cloud,
    Color Leaves)
{
    public const string GRASS = "grass";
    public const string SAND = "sand";
    public const string SAKURA = "sakura";

    /// <summary>
    /// The arguments are positional and nearly all of type Color, so two swapped values would
    /// compile and only show up on screen. Keep them in the order of the record's parameters.
    /// </summary>
    public static readonly SurfacePalette Grass = new(
        GRASS, Palette.Rgb(0x3EA6EE), Palette.Rgb(0xC4ECFF), Palette.Rgb(0x8FD46A), Palette.Rgb(0x5DB544),
        Palette.Rgb(0x6CC83C), Palette.Rgb(0x3E9A2A), Palette.Rgb(0x8A5A34), Palette.Rgb(0x7A5236),
        Palette.Rgb(0xC98B4E), Palette.Rgb(0xD9453A), Palette.Rgb(0xFFFFFF), Palette.Rgb(0x3E9A3A));

    public static readonly SurfacePalette Sand = new(
        SAND, Palette.Rgb(0xFF8A3C), Palette.Rgb(0xFFE2A0), Palette.Rgb(0xF0B86A), Palette.Rgb(0xE49A48),
        Palette.Rgb(0xF4C878), Palette.Rgb(0xD49A4A), Palette.Rgb(0xA8703A), Palette.Rgb(0x9A6A3E),
        Palette.Rgb(0xE6B074), Palette.Rgb(0x2E8CA8), Palette.Rgb(0xFFF0DA), Palette.Rgb(0x4E9A3A));

    public static readonly SurfacePalette Sakura = new(
        SAKURA, Palette.Rgb(0x4A2E7E), Palette.Rgb(0xF4A2C4), Palette.Rgb(0x8A5AAE), Palette.Rgb(0x6E4494),
        Palette.Rgb(0xE78CB8), Palette.Rgb(0xC0629A), Palette.Rgb(0x6A3A52), Palette.Rgb(0x6A4456),
        Palette.Rgb(0xF6E6D2), Palette.Rgb(0x8E2A44), Palette.Rgb(0xFFE0F0), Palette.Rgb(0xFFA8CC));

    /// <summary>
    /// Looks at the part before the colon and compares case-sensitively. "sand:4" gives Sand, while
    /// null, an empty skin, "Sand" or an unknown name gives Grass, so the result is never null.
    /// </summary>
    public static SurfacePalette For(string? skin) => SkinName.Primary(skin, GRASS) switch
    {
        SAND => Sand,
        SAKURA => Sakura,
        _ => Grass,
    };
}
