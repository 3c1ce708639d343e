using Delvara.Engine.Platform;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Delvara.Desktop.Rendering;

/// <summary>
/// One typeface rasterised at a few pixel sizes. Each draw takes the nearest atlas at least as large
/// as the text on screen, shrunk with mipmapped filtering, so text stays crisp at every size.
/// Without a readable font file, raylib's built-in font stands in.
/// </summary>
public sealed class FontSet : IDisposable
{
    public const string DefaultFontAsset = "Fonts/Fredoka-SemiBold.ttf";

    /// <summary>Atlas sizes in pixels; the game's text runs from about 20 to 160 canvas pixels.</summary>
    private static readonly int[] AtlasSizes = [24, 48, 96, 192];

    /// <summary>Typographic characters beyond Latin-1 that the game's texts use.</summary>
    private static readonly int[] ExtraCodepoints = [0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2191, 0x2193];

    private const int LastAsciiCodepoint = 126;
    private const int FirstLatin1Codepoint = 160;
    private const int LastLatin1Codepoint = 255;
    private const int QuestionMark = '?';

    /// <summary>Raylib's own font is spaced by a tenth of its size between glyphs.</summary>
    private const float DefaultFontSpacing = 0.1f;

    private readonly List<Font> _atlases = [];
    private readonly bool _ownsAtlases;

    private FontSet(List<Font> atlases, bool ownsAtlases, float extraSpacing)
    {
        _atlases = atlases;
        _ownsAtlases = ownsAtlases;
        Advances = BuildAdvances(atlases[^1], extraSpacing);
    }

    public GlyphAdvances Advances { get; }

    /// <summary>Whether raylib's built-in font stands in for the missing typeface.</summary>
    public bool IsFallback => !_ownsAtlases;

    /// <summary>Loads the typeface from the assets; needs an open window.</summary>
    public static FontSet Load(IAssetProvider assets, ILogger log, string assetName = DefaultFontAsset)
    {
        byte[]? bytes = assets.LoadBytes(assetName);
        if (bytes is null)
        {
            log.LogWarning("Font {Font} is missing; using raylib's built-in font", assetName);
            return Fallback();
        }

        int[] codepoints = Codepoints();
        var atlases = new List<Font>();
        foreach (int size in AtlasSizes)
        {
            Font font = Raylib.LoadFontFromMemory(".ttf", bytes, size, codepoints, codepoints.Length);
            if (!Raylib.IsFontValid(font) || font.GlyphCount == 0)
            {
                log.LogWarning("Font {Font} could not be read; using raylib's built-in font", assetName);
                foreach (Font loaded in atlases)
                {
                    Raylib.UnloadFont(loaded);
                }

                return Fallback();
            }

            Raylib.GenTextureMipmaps(ref font.Texture);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
            atlases.Add(font);
        }

        return new FontSet(atlases, ownsAtlases: true, extraSpacing: 0f);
    }

    private static FontSet Fallback() => new([Raylib.GetFontDefault()], ownsAtlases: false, DefaultFontSpacing);

    /// <summary>The atlas to draw text of this on-screen pixel size from.</summary>
    public Font Pick(float screenSize)
    {
        foreach (Font font in _atlases)
        {
            if (font.BaseSize >= screenSize)
            {
                return font;
            }
        }

        return _atlases[^1];
    }

    public void Dispose()
    {
        if (!_ownsAtlases)
        {
            return;
        }

        foreach (Font font in _atlases)
        {
            Raylib.UnloadFont(font);
        }

        _atlases.Clear();
    }

    private static GlyphAdvances BuildAdvances(Font font, float extraSpacing)
    {
        var advances = new Dictionary<int, float>();
        float size = font.BaseSize;
        for (int i = 0; i < font.GlyphCount; i++)
        {
            GlyphInfo glyph = GetGlyph(font, i);
            float pixels = glyph.AdvanceX != 0 ? glyph.AdvanceX : GetRec(font, i).Width;
            advances[glyph.Value] = pixels / size + extraSpacing;
        }

        float fallback = advances.TryGetValue(QuestionMark, out float q) ? q : 0.5f;
        return new GlyphAdvances(advances, fallback);
    }

    private static unsafe GlyphInfo GetGlyph(Font font, int index) => font.Glyphs[index];

    private static unsafe Rectangle GetRec(Font font, int index) => font.Recs[index];

    private static int[] Codepoints()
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
