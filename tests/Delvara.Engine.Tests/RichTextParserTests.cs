/*
 * Checks how marked-up text becomes a list of runs, each holding text, an icon or a line break
 * along with the colour and size in force there. Parse is examined run by run and StripTags by the
 * plain text it leaves, while the last test feeds parsed runs to TextLayout and looks at the
 * resulting lines.
 */
using Delvara.Engine.Graphics;
using Delvara.Engine.Text;

namespace Delvara.Engine.Tests;

public class RichTextParserTests
{
    /// <summary>
    /// Six hex digits give full opacity and eight add alpha: 80 in hex is 128, hence 128/255. A
    /// colour name may be quoted or capitalised.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF8000>hot</color>", 1f, 128f / 255f, 0f, 1f)]
    [InlineData("<color=#00FF0080>half</color>", 0f, 1f, 0f, 128f / 255f)]
    [InlineData("<color=red>hot</color>", 1f, 0f, 0f, 1f)]
    [InlineData("<color=\"Yellow\">hot</color>", 1f, 1f, 0f, 1f)]
    public void ColourTagColoursItsText(string text, float r, float g, float b, float a)
    {
        // Single also shows that the tags leave no empty runs beside the text.
        RichTextRun run = Assert.Single(RichTextParser.Parse(text));
        Assert.NotNull(run.Color);
        Color c = run.Color.Value;
        Assert.Equal((r, g, b, a), (c.R, c.G, c.B, c.A));
    }

    [Fact]
    public void TwoColoursAndAnIconKeepTheirOrderAndNestingEnds()
    {
        List<RichTextRun> runs = RichTextParser.Parse("Pay <color=#FFD700><sprite name=\"icon_cash\">100</color> or <color=red>5</color>!");

        // The icon is a run of its own with empty text, so five pieces of text give six runs.
        Assert.Equal(["Pay ", "", "100", " or ", "5", "!"], runs.Select(r => r.Text));
        Assert.Equal("icon_cash", runs[1].Icon);
        // An icon takes the colour of the tag around it, just like the text that follows.
        Assert.Equal(runs[1].Color, runs[2].Color);
        Assert.Null(runs[3].Color);
        Assert.Equal(Color.FromBytes(255, 0, 0), runs[4].Color);
        Assert.Null(runs[5].Color);
    }

    /// <summary>
    /// When the tag carries both an atlas value and a name, the name decides the icon.
    /// </summary>
    [Theory]
    [InlineData("<sprite name=icon_gem>", "icon_gem")]
    [InlineData("<sprite=\"atlas\" name=\"icon_gem\">", "icon_gem")]
    public void SpriteTagBecomesAnInlineIcon(string text, string icon) =>
        Assert.Equal(icon, Assert.Single(RichTextParser.Parse(text)).Icon);

    [Fact]
    public void SizeTagsInPixelsAndPercentNestAndClose()
    {
        List<RichTextRun> runs = RichTextParser.Parse("<size=60>big<size=50%>half</size>mid</size>base");

        Assert.Equal((60f, (float?)null), (runs[0].Size!.Value, runs[0].SizePercent));
        Assert.Equal(50f, runs[1].SizePercent);
        // Closing the inner size brings back the outer 60, and closing that one leaves no size, so
        // open sizes behave like a stack.
        Assert.Equal(60f, runs[2].Size);
        Assert.Null(runs[3].Size);
    }

    [Theory]
    [InlineData("one\ntwo")]
    [InlineData("one<br>two")]
    [InlineData("one<BR>two")]
    public void LineBreaksSplitTheText(string text)
    {
        List<RichTextRun> runs = RichTextParser.Parse(text);
        Assert.Equal(3, runs.Count);
        Assert.True(runs[1].LineBreak);
        Assert.Equal("one\ntwo", RichTextParser.StripTags(text));
    }

    [Theory]
    [InlineData("<b>bold</b>")]
    [InlineData("a < b > c")]
    [InlineData("<color=#12>x</color>")]
    [InlineData("<color=mauve>x")]
    [InlineData("<size=big>x")]
    [InlineData("<sprite>")]
    [InlineData("3 <4")]
    public void UnknownOrBrokenTagsStayAsText(string text)
    {
        string plain = RichTextParser.StripTags(text);
        // A refused opening tag stays as text, but its closing tag then matches nothing and is
        // dropped. The #12 case therefore keeps its opening tag and the x, and loses only the end
        // tag.
        Assert.Equal(text.Replace("</color>", string.Empty, StringComparison.Ordinal), plain);
    }

    [Fact]
    public void StrayClosingTagIsDroppedWithoutHarm() =>
        Assert.Equal("ab", RichTextParser.StripTags("a</color></size>b"));

    [Fact]
    public void LayoutWrapsWordsAndPlacesIconsInline()
    {
        var measurer = ApproximateTextMeasurer.Instance;
        List<TextLine> lines = TextLayout.Layout(RichTextParser.Parse("aaaa bbbb <sprite name=x>cccc"), 10f, 60f, measurer);

        Assert.Equal(2, lines.Count);
        Assert.Contains(lines[1].Pieces, p => p.Icon == "x");
        // The allowance of 0.01 absorbs float rounding in the summed widths.
        Assert.All(lines, l => Assert.True(l.Width <= 60f + 0.01f, $"line width {l.Width}"));
    }
}
