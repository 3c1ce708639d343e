using System.Numerics;

namespace Delvara.Desktop.Rendering;

/// <summary>What a draw transform does to sizes and angles, for primitives that take a radius or an angle.</summary>
public readonly record struct TransformInfo(float ScaleX, float ScaleY, float RotationDegrees, bool Mirrored, bool IsAxisAligned)
{
    private const float AxisTolerance = 1e-4f;

    /// <summary>The mean scale, for thicknesses and radii that must stay round.</summary>
    public float Scale => MathF.Sqrt(ScaleX * ScaleY);

    public static TransformInfo Of(Matrix3x2 m)
    {
        float sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        float sy = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        float det = m.M11 * m.M22 - m.M12 * m.M21;
        bool aligned = MathF.Abs(m.M12) <= AxisTolerance * sx && MathF.Abs(m.M21) <= AxisTolerance * sy;
        return new TransformInfo(sx, sy, UprightAngle(m, det < 0), det < 0, aligned);
    }

    /// <summary>
    /// The screen angle (degrees, clockwise with +y down) that keeps text upright and unmirrored: the
    /// angle of the local x axis, or for a mirrored transform whichever axis stays nearest upright.
    /// </summary>
    private static float UprightAngle(Matrix3x2 m, bool mirrored)
    {
        float fromX = Degrees(MathF.Atan2(m.M12, m.M11));
        if (!mirrored)
        {
            return fromX;
        }

        // The local y axis points down the text; the angle that turns +y onto it.
        float fromY = Degrees(MathF.Atan2(-m.M21, m.M22));
        return MathF.Abs(fromX) <= MathF.Abs(fromY) ? fromX : fromY;
    }

    private static float Degrees(float radians) => radians * 180f / MathF.PI;
}
