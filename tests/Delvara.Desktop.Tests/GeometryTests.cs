/*
 * Checks the pure geometry helpers behind drawing: bounds, intersection, winding and the points of
 * curved outlines. Each test feeds small shapes to Geometry and compares the result with values
 * worked out by hand. The outline helpers append to a list supplied by the caller, so those tests
 * start with an empty one and also check how many points arrive.
 */
using System.Numerics;
using Delvara.Desktop.Rendering;
using Delvara.Engine.Graphics;

namespace Delvara.Desktop.Tests;

public class GeometryTests
{
    [Fact]
    public void TransformedBoundsOfARotatedSquareCoverItsCorners()
    {
        Matrix3x2 m = Matrix3x2.CreateRotation(MathF.PI / 4) * Matrix3x2.CreateTranslation(100, 200);

        RectF box = Geometry.TransformedBounds(new RectF(-10, -10, 20, 20), m);

        // Turned by 45 degrees, the square reaches half its diagonal from the centre: 10 × 1.414 =
        // 14.14, so x runs from 85.86 to 114.14.
        float half = 10f * MathF.Sqrt(2f);
        Assert.Equal(100 - half, box.X, 3);
        Assert.Equal(200 - half, box.Y, 3);
        Assert.Equal(2 * half, box.Width, 3);
        Assert.Equal(2 * half, box.Height, 3);
    }

    [Fact]
    public void TransformedBoundsOfAMirroredRectangleHavePositiveSize()
    {
        Matrix3x2 flip = Matrix3x2.CreateScale(-2f, -1f) * Matrix3x2.CreateTranslation(50, 50);

        RectF box = Geometry.TransformedBounds(new RectF(0, 0, 10, 5), flip);

        // x from 0 to 10 maps to 50 down to 30, and y from 0 to 5 maps to 50 down to 45. The box
        // must start at the smaller ends, or its size would be negative.
        Assert.Equal(new RectF(30, 45, 20, 5), box);
    }

    /// <summary>
    /// The rows are a partial overlap, two rectangles apart, and one rectangle inside the other.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 10, 5, 5, 10, 10, 5, 5, 5, 5)]
    [InlineData(0, 0, 10, 10, 20, 20, 5, 5, 20, 20, 0, 0)]
    [InlineData(0, 0, 10, 10, 2, 3, 4, 5, 2, 3, 4, 5)]
    public void IntersectKeepsTheOverlapOrNothing(float ax, float ay, float aw, float ah, float bx, float by, float bw, float bh, float x, float y, float w, float h)
    {
        RectF r = Geometry.Intersect(new RectF(ax, ay, aw, ah), new RectF(bx, by, bw, bh));

        Assert.Equal(w, r.Width);
        Assert.Equal(h, r.Height);
        // An empty overlap promises only zero size, so its position is left unchecked.
        if (w > 0)
        {
            Assert.Equal(x, r.X);
            Assert.Equal(y, r.Y);
        }
    }

    [Fact]
    public void MirroringReversesTheWindingThatTheBackendCorrects()
    {
        Vector2 a = new(0, 0), b = new(10, 0), c = new(0, 10);
        Matrix3x2 mirror = Matrix3x2.CreateScale(-1f, 1f);

        float before = Geometry.Cross(a, b, c);
        float after = Geometry.Cross(Vector2.Transform(a, mirror), Vector2.Transform(b, mirror), Vector2.Transform(c, mirror));

        // The cross product goes from 100 to -100, because b moves to (-10, 0) while c stays put.
        Assert.True(before > 0 && after < 0);
    }

    [Fact]
    public void ArcSegmentsGrowWithRadiusWithinBounds()
    {
        int tiny = Geometry.ArcSegments(0.1f);
        int small = Geometry.ArcSegments(10f);
        int large = Geometry.ArcSegments(400f);
        int huge = Geometry.ArcSegments(1e6f);

        Assert.True(tiny >= 2);
        Assert.True(small < large, $"{small} segments at r=10 should be fewer than {large} at r=400");
        // The count is capped at 64, so a huge radius cannot produce an unbounded number of
        // points.
        Assert.Equal(64, huge);
    }

    [Fact]
    public void EllipsePointsLieOnTheEllipse()
    {
        var points = new List<Vector2>();
        Geometry.Ellipse(points, new Vector2(5, 5), new Vector2(4, 2), 8);

        // The last argument counts segments per quarter: 4 × 8 = 32 points, with none repeated at
        // the joins.
        Assert.Equal(32, points.Count);
        foreach (Vector2 p in points)
        {
            float x = (p.X - 5) / 4, y = (p.Y - 5) / 2;
            Assert.Equal(1f, x * x + y * y, 3);
        }
    }

    [Fact]
    public void RoundedRectOutlineStaysInsideTheRectangleAndClampsTheRadius()
    {
        var points = new List<Vector2>();
        var rect = new RectF(10, 20, 100, 40);
        Geometry.RoundedRect(points, rect, 500f, 6);

        // Each corner with 6 segments has 7 points, because both ends of its arc are included.
        Assert.Equal(4 * 7, points.Count);
        Assert.All(points, p => Assert.True(p.X >= rect.X - 1e-3 && p.X <= rect.Right + 1e-3 && p.Y >= rect.Y - 1e-3 && p.Y <= rect.Bottom + 1e-3));
        // A radius larger than half the height gives a pill: the leftmost point is at mid height.
        Vector2 left = points.MinBy(p => p.X);
        // The radius of 500 is cut to 20, half the height, so the left arcs share the centre (30,
        // 40) and meet at (10, 40).
        Assert.Equal(40f, left.Y, 3);
        Assert.True(MathF.Abs(Geometry.SignedArea(points.ToArray())) > 0);
    }
}
