/*
 * Checks that FontFileCheck.IsUsable accepts the font in the test output's assets folder and
 * refuses text, empty data and truncated copies.
 */
using Delvara.Desktop.Rendering;

namespace Delvara.Desktop.Tests;

public class FontFileCheckTests
{
    private static byte[] ShippedFont() =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", "Fonts", "Fredoka-SemiBold.ttf"));

    [Fact]
    public void TheShippedFontPasses()
    {
        Assert.True(FontFileCheck.IsUsable(ShippedFont()));
    }

    [Fact]
    public void TextAndEmptyFilesFail()
    {
        Assert.False(FontFileCheck.IsUsable("garbage\n"u8));
        Assert.False(FontFileCheck.IsUsable([]));
    }

    [Fact]
    public void ACutShortFontFails()
    {
        byte[] font = ShippedFont();

        // Half the file still has an intact header, so a look at the first bytes alone would not
        // refuse it.
        Assert.False(FontFileCheck.IsUsable(font.AsSpan(0, font.Length / 2)));
        Assert.False(FontFileCheck.IsUsable(font.AsSpan(0, 40)));
    }
}
