using Delvara.Engine.Platform;
using Microsoft.Extensions.Logging;

namespace Delvara.Desktop.Rendering;

/// <summary>
/// The game's typeface as read from its file: the bytes for the atlases and the advances for
/// layout. Needs no window, so headless runs lay text out with the same metrics as the window.
/// </summary>
public sealed class FontFace
{
    public const string DefaultAsset = "Fonts/Fredoka-SemiBold.ttf";

    /// <summary>Typographic characters beyond Latin-1 that the game's texts use.</summary>
    private static readonly int[] ExtraCodepoints = [0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2191, 0x2193];

    private const int LastAsciiCodepoint = 126;
    private const int FirstLatin1Codepoint = 160;
    private const int LastLatin1Codepoint = 255;
    private const int QuestionMark = '?';
    private const float FallbackAdvance = 0.5f;

    private FontFace(byte[] bytes, int[] codepoints, GlyphAdvances advances)
    {
        Bytes = bytes;
        Codepoints = codepoints;
        Advances = advances;
    }

    public byte[] Bytes { get; }

    /// <summary>The characters the atlases hold: Latin-1 and a few typographic signs.</summary>
    public int[] Codepoints { get; }

    public GlyphAdvances Advances { get; }

    /// <summary>The typeface, or null (said once in the log) when its file is missing or unreadable.</summary>
    public static FontFace? Load(IAssetProvider assets, ILogger log, string assetName = DefaultAsset)
    {
        byte[]? bytes = assets.LoadBytes(assetName);
        if (bytes is null)
        {
            log.LogWarning("Font {Font} is missing; using raylib's built-in font", assetName);
            return null;
        }

        int[] codepoints = AtlasCodepoints();
        Dictionary<int, float>? advances = TrueTypeMetrics.ReadAdvances(bytes, codepoints);
        if (advances is null || advances.Count == 0)
        {
            log.LogWarning("Font {Font} is not a readable TrueType file; using raylib's built-in font", assetName);
            return null;
        }

        // The atlases hold only the characters the font has; any other draws as '?'.
        int[] present = [.. codepoints.Where(advances.ContainsKey)];
        float fallback = advances.GetValueOrDefault(QuestionMark, FallbackAdvance);
        return new FontFace(bytes, present, new GlyphAdvances(advances, fallback));
    }

    private static int[] AtlasCodepoints()
    {
        var list = new List<int>();
        for (int c = ' '; c <= LastAsciiCodepoint; c++)
        {
            list.Add(c);
        }

        for (int c = FirstLatin1Codepoint; c <= LastLatin1Codepoint; c++)
        {
            list.Add(c);
        }

        list.AddRange(ExtraCodepoints);
        return [.. list];
    }
}
