/*
 * Draws two short effects purely from the animation time, keeping nothing between frames. Each
 * draw method scales the time to t, leaves before opening a scope once t reaches 1, and otherwise
 * computes size, place and opacity from t. Register ties both methods to their art names.
 */
using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Game.Art;

/// <summary>
/// One-shot effects: the new-shaft "burst" (animation "explode") and the barrier's "rock_debris"
/// (animation "animation"). Each draws nothing once its time is over.
/// </summary>
public static class EffectArt
{
    /// <summary>
    /// The draw methods go by time and do not read the animation's name.
    /// </summary>
    public const string EXPLODE = "explode";
    public const string ANIMATION = "animation";

    /// <summary>How long "explode" lasts, seconds.</summary>
    public const float BurstSeconds = 0.9f;

    /// <summary>How long the debris "animation" lasts, seconds.</summary>
    public const float DebrisSeconds = 1.1f;

    private const float Box = 100f;
    private const int Rays = 10;
    private const int Rocks = 9;
    private static readonly Color Flash = new(1f, 0.97f, 0.8f, 1f);
    private static readonly Color Ray = Palette.Rgb(0xFFD24A);
    private static readonly Color RockColour = Palette.Rgb(0x7A5A40);

    internal static void Register()
    {
        SpriteLibrary.Register(ArtNames.BURST, DrawBurst);
        SpriteLibrary.Register(ArtNames.ROCK_DEBRIS, DrawDebris);
    }

    private static void DrawBurst(IDrawContext c, RectF rect, in SpriteState s)
    {
        float t = s.AnimationTime / BurstSeconds;
        if (t >= 1f)
        {
            return;
        }

        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box, mirror: false);
        var center = new Vector2(50f, 50f);
        // Growth starts fast and slows down, while fade falls evenly: at t = 0.5 grow is already
        // 0.75 and fade 0.5, so the ring has radius 39.5 and width 3.5.
        float grow = 1f - (1f - t) * (1f - t);
        float fade = 1f - t;
        Shapes.Glow(c, center, 20f + 30f * grow, Palette.Fade(Ray, 0.55f * fade), 4);
        c.StrokeCircle(center, 14f + 34f * grow, 6f * fade + 0.5f, Palette.Fade(Ray, fade));
        for (int i = 0; i < Rays; i++)
        {
            float a = i * ArtMath.Tau / Rays + t * 0.6f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            Vector2 from = center + dir * (10f + 28f * grow);
            Vector2 to = center + dir * (22f + 40f * grow);
            c.Line(from, to, 4f * fade + 0.5f, Palette.Fade(Ray, fade));
            float starSize = (i % 2 == 0 ? 9f : 6f) * fade;
            // The squared term lets the stars sag by up to 8 units as they fly out.
            Shapes.Star(c, center + dir * (18f + 30f * grow) + new Vector2(0f, 8f * t * t), starSize, starSize * 0.3f, 4, Palette.Fade(Palette.SoftWhite, fade), 0f);
        }

        c.FillCircle(center, 18f * (1f - grow), Palette.Fade(Flash, fade));
    }

    private static void DrawDebris(IDrawContext c, RectF rect, in SpriteState s)
    {
        float t = s.AnimationTime / DebrisSeconds;
        if (t >= 1f)
        {
            return;
        }

        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box, mirror: false);
        // The rocks are worked out anew in each frame, so their random values must come from a
        // fixed seed, or they would jump about.
        uint seed = ArtMath.Hash(s.Skin);
        // Solid until t = 0.7, then fading to nothing: t = 0.85 gives 0.5.
        float fade = t < 0.7f ? 1f : 1f - (t - 0.7f) / 0.3f;
        c.FillEllipse(new Vector2(50f, 62f), new Vector2(14f + 26f * t, 8f + 12f * t), Palette.Fade(Palette.Rgb(0xE0C8A0), 0.22f * (1f - t)));
        for (int i = 0; i < Rocks; i++)
        {
            float a = ArtMath.Radians(-160f + 140f * i / (Rocks - 1));
            float speed = 40f + 25f * ArtMath.Random01(seed, i);
            // Thrown upwards in a fan, then pulled down by the squared term. The middle rock (i =
            // 4) flies straight up; at speed 40 it rises about 5.7 units by t = 0.29 and ends 30
            // below its start.
            var at = new Vector2(50f + MathF.Cos(a) * speed * t, 55f + MathF.Sin(a) * speed * t + 70f * t * t);
            var saved = ArtMath.Rotate(c, 360f * t * (i % 2 == 0 ? 1f : -1f), at);
            // The index i + 9 keeps the size's random values apart from the speed's, which use 0
            // to 8; it must not be less than Rocks.
            Shapes.Lump(c, at, new Vector2(5f, 4f) * (1f + ArtMath.Random01(seed, i + 9)), 6, seed + (uint)i, 0.3f, Palette.Fade(RockColour, fade));
            // Restored for each rock, so that one rock's spin does not carry over to the next.
            c.Transform = saved;
        }
    }
}
