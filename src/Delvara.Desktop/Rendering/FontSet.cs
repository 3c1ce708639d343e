using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Delvara.Desktop.Rendering;

/// <summary>
/// The typeface rasterised at a few pixel sizes. Each draw takes the nearest atlas at least as large
/// as the text on screen, shrunk with mipmapped filtering, so text stays crisp at every size.
/// Without a readable font file, raylib's built-in font stands in.
/// </summary>
public sealed class FontSet : IDisposable
{
    /// <summary>Atlas sizes in pixels; the game's text runs from about 20 to 160 canvas pixels.</summary>
    private static readonly int[] AtlasSizes = [24, 48, 96, 192];

    /// <summary>Raylib's own font is spaced by a tenth of its size between glyphs.</summary>
    private const float DefaultFontSpacing = 0.1f;

    private readonly List<Font> _atlases;
    private readonly bool _ownsAtlases;

    private FontSet(List<Font> atlases, bool ownsAtlases, GlyphAdvances advances)
    {
        _atlases = atlases;
        _ownsAtlases = ownsAtlases;
        Advances = advances;
    }

    public GlyphAdvances Advances { get; }

    /// <summary>Whether raylib's built-in font stands in for the missing typeface.</summary>
    public bool IsFallback => !_ownsAtlases;

    /// <summary>Builds the atlases of the typeface (or the built-in font for null); needs an open window.</summary>
    public static FontSet Load(FontFace? face, ILogger log)
    {
        if (face is null)
        {
            return Fallback();
        }

        var atlases = new List<Font>();
        foreach (int size in AtlasSizes)
        {
            Font font = Raylib.LoadFontFromMemory(".ttf", face.Bytes, size, face.Codepoints, face.Codepoints.Length);
            if (!Raylib.IsFontValid(font) || font.GlyphCount == 0)
            {
                log.LogWarning("The font could not be rasterised at {Size} px; using raylib's built-in font", size);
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

        return new FontSet(atlases, ownsAtlases: true, face.Advances);
    }

    private static FontSet Fallback()
    {
        Font font = Raylib.GetFontDefault();
        return new FontSet([font], ownsAtlases: false, AdvancesOf(font));
    }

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

    /// <summary>Advances of raylib's built-in font, which has no font file to read them from.</summary>
    private static GlyphAdvances AdvancesOf(Font font)
    {
        var advances = new Dictionary<int, float>();
        float size = font.BaseSize;
        for (int i = 0; i < font.GlyphCount; i++)
        {
            GlyphInfo glyph = GetGlyph(font, i);
            float pixels = glyph.AdvanceX != 0 ? glyph.AdvanceX : GetRec(font, i).Width;
            advances[glyph.Value] = pixels / size + DefaultFontSpacing;
        }

        return new GlyphAdvances(advances, advances.GetValueOrDefault('?', 0.5f));
    }

    private static unsafe GlyphInfo GetGlyph(Font font, int index) => font.Glyphs[index];

    private static unsafe Rectangle GetRec(Font font, int index) => font.Recs[index];
}
