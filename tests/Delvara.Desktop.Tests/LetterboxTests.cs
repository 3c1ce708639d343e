/*
 * Checks how Letterbox.Fit scales a 1080 by 1920 canvas into a window without distortion, centres
 * it, and maps window points back to canvas pixels through ToCanvas.
 */
using System.Numerics;
using Delvara.Desktop.Hosting;

namespace Delvara.Desktop.Tests;

public class LetterboxTests
{
    private static readonly Vector2 Canvas = new(1080, 1920);

    /// <summary>
    /// The smaller of the two ratios sets the scale. For 1280 by 1024 that is 1024 / 1920 = 0.533,
    /// so the width is 576 and each side bar is (1280 - 576) / 2 = 352.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)] // the default window: exactly half size
    [InlineData(1280, 1024, 352, 0, 576, 1024)] // landscape: bars left and right
    [InlineData(540, 1200, 0, 120, 540, 960)] // too tall: bars above and below
    public void FitsTheCanvasCentredWithBars(float w, float h, float x, float y, float width, float height)
    {
        Letterbox box = Letterbox.Fit(Canvas, new Vector2(w, h));

        Assert.Equal(x, box.Area.X, 3);
        Assert.Equal(y, box.Area.Y, 3);
        Assert.Equal(width, box.Area.Width, 3);
        Assert.Equal(height, box.Area.Height, 3);
    }

    [Fact]
    public void MapsWindowPointsOntoCanvasPixels()
    {
        Letterbox box = Letterbox.Fit(Canvas, new Vector2(1280, 1024));

        Vector2 topLeft = box.ToCanvas(new Vector2(352, 0));
        Vector2 centre = box.ToCanvas(new Vector2(640, 512));
        Vector2 inBar = box.ToCanvas(new Vector2(100, 512));

        Assert.Equal(Vector2.Zero, topLeft);
        Assert.Equal(540f, centre.X, 2);
        Assert.Equal(960f, centre.Y, 2);
        // Points in a bar are not clamped to the edge: (100 - 352) / 0.533 is about -472.
        Assert.True(inBar.X < 0f, "a point in the bar lies left of the canvas");
    }

    [Fact]
    public void AMinimisedWindowMapsNothing()
    {
        Letterbox box = Letterbox.Fit(Canvas, Vector2.Zero);

        Assert.Equal(0f, box.Scale);
        // Dividing by the zero scale would give infinities or NaN, so the result must be exactly
        // zero.
        Assert.Equal(Vector2.Zero, box.ToCanvas(new Vector2(10, 10)));
    }
}
