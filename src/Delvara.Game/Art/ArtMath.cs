using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Game.Art;

/// <summary>Small helpers the drawers share: looping time, easing, rotation about a point, hashing.</summary>
internal static class ArtMath
{
    public const float Tau = MathF.Tau;

    /// <summary>Where in a loop of <paramref name="period"/> seconds the time lies, 0 … 1.</summary>
    public static float Phase(float time, float period)
    {
        float p = time / period;
        return p - MathF.Floor(p);
    }

    public static float Wave(float time, float period, float offset = 0f) => MathF.Sin((time / period + offset) * Tau);

    public static float Radians(float degrees) => degrees * MathF.PI / 180f;

    public static float SmoothStep(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    public static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>Turns what is drawn next by <paramref name="degrees"/> (clockwise on screen) about a design point; returns the transform to restore.</summary>
    public static Matrix3x2 Rotate(IDrawContext context, float degrees, Vector2 pivot)
    {
        Matrix3x2 saved = context.Transform;
        context.Transform = Matrix3x2.CreateRotation(Radians(degrees), pivot) * saved;
        return saved;
    }

    /// <summary>Scales what is drawn next about a design point; returns the transform to restore.</summary>
    public static Matrix3x2 ScaleAbout(IDrawContext context, Vector2 scale, Vector2 pivot)
    {
        Matrix3x2 saved = context.Transform;
        context.Transform = Matrix3x2.CreateScale(scale, pivot) * saved;
        return saved;
    }

    /// <summary>A stable 32-bit hash of a text (FNV-1a), so pictures keyed by name never flicker.</summary>
    public static uint Hash(string? text)
    {
        uint h = 2166136261u;
        if (text is null)
        {
            return h;
        }

        foreach (char c in text)
        {
            h = (h ^ c) * 16777619u;
        }

        return h;
    }

    public static uint Mix(uint seed, int index)
    {
        uint x = seed ^ (uint)(index * 0x9E3779B9);
        x ^= x >> 16;
        x *= 0x7FEB352Du;
        x ^= x >> 15;
        x *= 0x846CA68Bu;
        x ^= x >> 16;
        return x;
    }

    /// <summary>A deterministic number in [0, 1) for a seed and an index.</summary>
    public static float Random01(uint seed, int index) => (Mix(seed, index) & 0xFFFFFF) / 16777216f;
}
