/*
 * Turns the raw bytes of a TrueType file into a map from codepoint to advance per unit of font
 * size. ReadAdvances screens the file, then Read locates the tables, picks one Unicode character
 * map and looks up a glyph and its advance for each codepoint. No state is kept between calls, and
 * multi-byte numbers are read big-endian through bounds-checked spans. A missing table or an
 * offset outside the file surfaces as ArgumentOutOfRangeException, which ReadAdvances turns into
 * null.
 */
using System.Buffers.Binary;
using System.Text;

namespace Delvara.Desktop.Rendering;

/// <summary>
/// Reads each character's advance straight from a TrueType file, scaled the way raylib sizes a
/// font (the size is the ascender-to-descender height). Layout then needs no window, so the
/// headless host measures text exactly as the window draws it.
/// </summary>
public static class TrueTypeMetrics
{
    private const int HeaderSize = 12;
    private const int RecordSize = 16;
    private const int HheaAscender = 4;
    private const int HheaDescender = 6;
    private const int HheaMetricCount = 34;
    private const ushort PlatformUnicode = 0;
    private const ushort PlatformWindows = 3;
    private const ushort WindowsBmp = 1;
    private const ushort WindowsFull = 10;

    /// <summary>Advances of the given characters in font-size units; null when the file cannot be read.</summary>
    public static Dictionary<int, float>? ReadAdvances(byte[] file, IEnumerable<int> codepoints)
    {
        if (!FontFileCheck.IsUsable(file))
        {
            return null;
        }

        try
        {
            return Read(file, codepoints);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    private static Dictionary<int, float>? Read(ReadOnlySpan<byte> file, IEnumerable<int> codepoints)
    {
        int hhea = Table(file, "hhea");
        int hmtx = Table(file, "hmtx");
        int cmap = Table(file, "cmap");
        // The descender is normally negative, so subtracting it adds its depth: 1900 and -500 give
        // a height of 2400.
        int height = I16(file, hhea + HheaAscender) - I16(file, hhea + HheaDescender);
        int metrics = U16(file, hhea + HheaMetricCount);
        int subtable = UnicodeSubtable(file, cmap);
        if (height <= 0 || metrics == 0 || subtable < 0)
        {
            return null;
        }

        var advances = new Dictionary<int, float>();
        foreach (int codepoint in codepoints)
        {
            int glyph = GlyphOf(file, subtable, codepoint);
            // Glyph 0 is the font's missing glyph. Such a codepoint gets no entry, so callers must
            // expect absent keys.
            if (glyph == 0)
            {
                continue;
            }

            // Only the first glyphs have their own 4-byte record, and later ones share the last
            // advance. With 3 metrics, glyph 10 reads record 2.
            int metric = Math.Min(glyph, metrics - 1);
            advances[codepoint] = U16(file, hmtx + 4 * metric) / (float)height;
        }

        return advances;
    }

    private static int Table(ReadOnlySpan<byte> file, string tag)
    {
        int count = U16(file, 4);
        for (int i = 0; i < count; i++)
        {
            int record = HeaderSize + i * RecordSize;
            if (Encoding.ASCII.GetString(file.Slice(record, 4)) == tag)
            {
                // The offset sits 8 bytes into the record and counts from the start of the file.
                return (int)BinaryPrimitives.ReadUInt32BigEndian(file[(record + 8)..]);
            }
        }

        throw new ArgumentOutOfRangeException(nameof(tag), tag, "The font has no such table.");
    }

    /// <summary>The offset of the best Unicode character map: full range (format 12) before the basic plane (format 4).</summary>
    private static int UnicodeSubtable(ReadOnlySpan<byte> file, int cmap)
    {
        int best = -1;
        int bestFormat = 0;
        int count = U16(file, cmap + 2);
        for (int i = 0; i < count; i++)
        {
            int record = cmap + 4 + i * 8;
            ushort platform = U16(file, record);
            ushort encoding = U16(file, record + 2);
            int offset = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(file[(record + 4)..]);
            // Both encodings in the pattern apply to the Windows platform only; the Unicode
            // platform is accepted with any encoding.
            bool unicode = platform == PlatformUnicode || (platform == PlatformWindows && encoding is WindowsBmp or WindowsFull);
            int format = U16(file, offset);
            // A format 12 map replaces whatever was found before, while format 4 is taken only
            // until a format 12 map turns up.
            if (unicode && (format == 12 || (format == 4 && bestFormat != 12)))
            {
                best = offset;
                bestFormat = format;
            }
        }

        return best;
    }

    private static int GlyphOf(ReadOnlySpan<byte> file, int subtable, int codepoint) =>
        U16(file, subtable) == 12 ? GlyphFormat12(file, subtable, codepoint) : GlyphFormat4(file, subtable, codepoint);

    private static int GlyphFormat4(ReadOnlySpan<byte> file, int table, int codepoint)
    {
        // Format 4 stores 16-bit codes, so higher codepoints cannot be in it.
        if (codepoint > ushort.MaxValue)
        {
            return 0;
        }

        // The field holds twice the segment count. Four parallel arrays of 16-bit values follow,
        // with a 2-byte pad after the end codes, hence the extra 2 in starts.
        int segments = U16(file, table + 6) / 2;
        int ends = table + 14;
        int starts = ends + 2 * segments + 2;
        int deltas = starts + 2 * segments;
        int ranges = deltas + 2 * segments;
        for (int s = 0; s < segments; s++)
        {
            // Segments are sorted by end code, so the first one ending at or after the codepoint
            // is the only candidate. If it starts later, the codepoint lies in a gap.
            if (codepoint > U16(file, ends + 2 * s))
            {
                continue;
            }

            int start = U16(file, starts + 2 * s);
            if (codepoint < start)
            {
                return 0;
            }

            int delta = I16(file, deltas + 2 * s);
            int rangeAt = ranges + 2 * s;
            int range = U16(file, rangeAt);
            if (range == 0)
            {
                // The sum wraps at 65536, as the format requires: codepoint 65 with delta -29
                // gives glyph 36.
                return (codepoint + delta) & 0xFFFF;
            }

            // The range offset counts bytes from its own position in the file. With rangeAt 100,
            // range 8 and a codepoint 2 past the start, the glyph is read at 112.
            int glyph = U16(file, rangeAt + range + 2 * (codepoint - start));
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }

        return 0;
    }

    private static int GlyphFormat12(ReadOnlySpan<byte> file, int table, int codepoint)
    {
        uint groups = BinaryPrimitives.ReadUInt32BigEndian(file[(table + 12)..]);
        for (int g = 0; g < groups; g++)
        {
            int group = table + 16 + g * 12;
            uint first = BinaryPrimitives.ReadUInt32BigEndian(file[group..]);
            uint last = BinaryPrimitives.ReadUInt32BigEndian(file[(group + 4)..]);
            if (codepoint >= first && codepoint <= last)
            {
                // A group maps consecutive codepoints to consecutive glyphs: if it starts at
                // codepoint 100 with glyph 500, codepoint 102 gives 502.
                return (int)(BinaryPrimitives.ReadUInt32BigEndian(file[(group + 8)..]) + (uint)codepoint - first);
            }
        }

        return 0;
    }

    private static ushort U16(ReadOnlySpan<byte> file, int at) => BinaryPrimitives.ReadUInt16BigEndian(file[at..]);

    private static short I16(ReadOnlySpan<byte> file, int at) => BinaryPrimitives.ReadInt16BigEndian(file[at..]);
}
