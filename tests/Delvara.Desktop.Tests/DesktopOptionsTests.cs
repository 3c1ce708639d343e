/*
 * Checks how DesktopOptions.Parse turns command-line arguments into option values. Accepted lines
 * are parsed and their properties compared, including the values that stand when an option is
 * absent. Rejected lines must throw FormatException, whether a single option is wrong or the
 * combination is. Each test parses its own arguments, so no state is shared and order does not
 * matter.
 */
using Delvara.Desktop;

namespace Delvara.Desktop.Tests;

public class DesktopOptionsTests
{
    [Fact]
    public void ReadsEveryOptionWithSeparateOrInlineValues()
    {
        // Covers both spellings, "--name value" and "--name=value", along with a bare flag. Zero
        // is a legal value for --max-fps, though --frames refuses it.
        DesktopOptions o = DesktopOptions.Parse(["--data-dir", "/tmp/d", "--screenshot=/tmp/s.png", "--frames", "30", "--script", "a.txt", "--max-fps=0", "--draw-test"]);

        Assert.Equal("/tmp/d", o.DataDir);
        Assert.Equal("/tmp/s.png", o.Screenshot);
        Assert.Equal(30, o.Frames);
        Assert.Equal("a.txt", o.Script);
        Assert.Equal(0, o.MaxFps);
        Assert.True(o.DrawTest);
        Assert.False(o.Headless);
    }

    [Fact]
    public void ReadsAPreparedMineAndTheFrameRateLog()
    {
        DesktopOptions o = DesktopOptions.Parse(["--prepare", "deep", "--fps-log"]);

        Assert.Equal("deep", o.Prepare);
        Assert.True(o.FpsLog);
        Assert.Null(DesktopOptions.Parse([]).Prepare);
    }

    [Fact]
    public void ExportingSoundsNeedsOnlyItsFolder()
    {
        // --seconds is accepted here without --headless, while the same option alone is rejected
        // in the theory below.
        Assert.Equal("/tmp/sounds", DesktopOptions.Parse(["--export-sounds", "/tmp/sounds", "--seconds", "5"]).ExportSounds);
        Assert.Null(DesktopOptions.Parse([]).ExportSounds);
    }

    [Fact]
    public void HeadlessReadsSecondsInInvariantCulture()
    {
        DesktopOptions o = DesktopOptions.Parse(["--headless", "--seconds", "2.5"]);

        Assert.True(o.Headless);
        Assert.Equal(2.5, o.Seconds);
    }

    [Fact]
    public void ScreenshotWithoutFramesRendersTheDefaultCount()
    {
        // The default count applies only when a screenshot is asked for; otherwise Frames stays
        // null.
        Assert.Equal(DesktopOptions.DefaultScreenshotFrames, DesktopOptions.Parse(["--screenshot", "x.png"]).Frames);
        Assert.Null(DesktopOptions.Parse([]).Frames);
    }

    [Fact]
    public void DataDirDefaultsToAFolderNamedForTheGame()
    {
        Assert.Equal("delvara", Path.GetFileName(DesktopOptions.Parse([]).DataDir));
    }

    /// <summary>
    /// The rows cover unknown names, missing or unusable values, flags given a value, and clashing
    /// options. In "--script --headless" the second word must not be swallowed as the script's
    /// name.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--seconds", "5")]
    [InlineData("--headless")]
    [InlineData("--headless", "--seconds", "-1")]
    [InlineData("--headless", "--seconds", "NaN")]
    [InlineData("--headless", "--seconds", "1", "--screenshot", "a.png")]
    [InlineData("--script", "--headless")]
    [InlineData("--data-dir", " ")]
    [InlineData("--headless=yes", "--seconds", "1")]
    [InlineData("--prepare", "bottomless")]
    [InlineData("--fps-log=1")]
    [InlineData("--export-sounds")]
    public void RejectsWrongOptionsAndCombinations(params string[] args)
    {
        Assert.Throws<FormatException>(() => DesktopOptions.Parse(args));
    }

    [Fact]
    public void HelpSkipsTheCombinationChecks()
    {
        // --headless without --seconds throws on its own, so this passes only because --help lifts
        // that demand.
        Assert.True(DesktopOptions.Parse(["--headless", "--help"]).Help);
    }
}
