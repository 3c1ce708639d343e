/*
 * Checks how TransformInfo.Of splits a drawing matrix into scale, rotation, mirroring and axis
 * alignment.
 */
using System.Numerics;
using Delvara.Desktop.Rendering;

namespace Delvara.Desktop.Tests;

public class TransformInfoTests
{
    [Fact]
    public void ReadsScaleAndRotation()
    {
        // Matrix3x2 applies factors from left to right: scale, then rotate, then move.
        Matrix3x2 m = Matrix3x2.CreateScale(2f) * Matrix3x2.CreateRotation(MathF.PI / 6) * Matrix3x2.CreateTranslation(5, 5);

        TransformInfo info = TransformInfo.Of(m);

        Assert.Equal(2f, info.Scale, 4);
        Assert.Equal(30f, info.RotationDegrees, 3);
        Assert.False(info.Mirrored);
        Assert.False(info.IsAxisAligned);
    }

    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(1f, -1f)]
    public void MirroredTransformsKeepTextUpright(float sx, float sy)
    {
        TransformInfo info = TransformInfo.Of(Matrix3x2.CreateScale(sx, sy));

        Assert.True(info.Mirrored);
        Assert.True(info.IsAxisAligned);
        // Taking the angle from the x axis alone would give 180 degrees for (-1, 1); the flip must
        // be reported as mirroring, not as a turn.
        Assert.Equal(0f, info.RotationDegrees, 3);
    }

    [Fact]
    public void AWorldNodeSeenThroughTheCameraIsNotMirrored()
    {
        // World nodes flip +y for drawing, and the camera flips it back onto the canvas.
        Matrix3x2 draw = Matrix3x2.CreateScale(1f, -1f) * Matrix3x2.CreateScale(100f, -100f) * Matrix3x2.CreateTranslation(540, 960);

        TransformInfo info = TransformInfo.Of(draw);

        // The y factors multiply to -1 × -100 = 100, so the determinant is positive.
        Assert.False(info.Mirrored);
        Assert.Equal(100f, info.Scale, 3);
        Assert.Equal(0f, info.RotationDegrees, 3);
    }
}
