using Delvara.Desktop.Rendering;

namespace Delvara.Desktop.Tests;

public class GlyphAdvancesTests
{
    private static readonly GlyphAdvances Font = new(new Dictionary<int, float> { ['a'] = 0.5f, [' '] = 0.25f, ['€'] = 0.6f, [0x1F600] = 1f }, fallback: 0.55f);

    [Theory]
    [InlineData("", 0f)]
    [InlineData("a", 20f)]
    [InlineData("a a", 50f)]
    [InlineData("€", 24f)]
    [InlineData("z", 22f)] // unknown characters measure as the fallback glyph that is drawn for them
    [InlineData("\U0001F600", 40f)] // one character outside the basic plane, not two halves
    public void WidthIsTheSumOfAdvancesAtTheSize(string text, float width)
    {
        Assert.Equal(width, Font.MeasureWidth(text, 40f), 4);
    }

    [Fact]
    public void WidthScalesWithSize()
    {
        Assert.Equal(Font.MeasureWidth("a a", 10f) * 7f, Font.MeasureWidth("a a", 70f), 4);
    }
}
