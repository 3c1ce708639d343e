/*
 * Checks that TrueTypeMetrics.ReadAdvances reads character widths straight from font bytes and
 * returns null for damaged data. Good cases use the font in the test output's assets folder. The
 * damage cases change a copy of it, finding the bytes to spoil through the TrueType table
 * directory, whose numbers are big-endian.
 */
using Delvara.Desktop.Rendering;

namespace Delvara.Desktop.Tests;

public class TrueTypeMetricsTests
{
    private static readonly byte[] Font =
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", "Fonts", "Fredoka-SemiBold.ttf"));

    [Fact]
    public void ReadsPlausibleAdvancesForLatinCharacters()
    {
        int[] wanted = ['i', 'm', 'W', ' ', '0', '9', 'Ä', 'é', '€', '…'];

        Dictionary<int, float> advances = TrueTypeMetrics.ReadAdvances(Font, wanted)!;

        // Advances are relative to the font size, so a plausible one lies near or below 1.
        Assert.All(wanted, c => Assert.InRange(advances[c], 0.1f, 1.2f));
        Assert.True(advances['i'] < advances['m'] && advances[' '] < advances['W']);
        // An accented letter keeps its base letter's width in this face.
        Assert.Equal(advances['Ä'], TrueTypeMetrics.ReadAdvances(Font, ['A'])!['A'], 3);
    }

    [Fact]
    public void LeavesOutCharactersTheFontLacks()
    {
        Dictionary<int, float> advances = TrueTypeMetrics.ReadAdvances(Font, ['a', 0x4E2D, 0x1F600])!;

        // Missing characters are left out of the dictionary, not given a zero or fallback width,
        // so callers must expect absent keys.
        Assert.True(advances.ContainsKey('a'));
        Assert.False(advances.ContainsKey(0x4E2D));
        Assert.False(advances.ContainsKey(0x1F600));
    }

    [Fact]
    public void ADamagedFileGivesNothing()
    {
        // Font is shared by the tests, so the damage must go into a copy.
        byte[] damaged = (byte[])Font.Clone();
        // The table count is at byte 4; the directory starts at byte 12 with 16 bytes per table.
        int tables = (damaged[4] << 8) | damaged[5];
        Array.Clear(damaged, 12, 16 * tables); // wipe the table directory

        Assert.Null(TrueTypeMetrics.ReadAdvances(damaged, ['a']));
        Assert.Null(TrueTypeMetrics.ReadAdvances("not a font"u8.ToArray(), ['a']));
    }

    [Fact]
    public void ACharacterMapPointingOutsideTheFileGivesNothing()
    {
        byte[] damaged = (byte[])Font.Clone();
        int cmap = TableOffset(damaged, "cmap");
        // The cmap table holds its record count at byte 2 and 8-byte records from byte 4, each
        // with its offset in the last four bytes. 0x7F7F7F7F stays positive as a signed int, so it
        // tests the upper bound.
        int subtables = (damaged[cmap + 2] << 8) | damaged[cmap + 3];
        for (int i = 0; i < subtables; i++)
        {
            // Each encoding record's subtable offset now points far past the end.
            damaged.AsSpan(cmap + 4 + i * 8 + 4, 4).Fill(0x7F);
        }

        Assert.Null(TrueTypeMetrics.ReadAdvances(damaged, ['a']));
    }

    /// <summary>
    /// Walks the table directory for a four-letter tag and returns where that table starts in the
    /// file. A missing tag throws, so a test cannot go on to spoil the wrong bytes.
    /// </summary>
    private static int TableOffset(byte[] font, string tag)
    {
        int tables = (font[4] << 8) | font[5];
        for (int i = 0; i < tables; i++)
        {
            int record = 12 + i * 16;
            if (System.Text.Encoding.ASCII.GetString(font, record, 4) == tag)
            {
                return (font[record + 8] << 24) | (font[record + 9] << 16) | (font[record + 10] << 8) | font[record + 11];
            }
        }

        throw new InvalidOperationException(tag);
    }
}
