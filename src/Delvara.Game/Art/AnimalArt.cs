/*
 * Draws three animals from simple shapes, with the pose worked out afresh on each call from the
 * animation name and time in the sprite state. Register ties each drawing method to a sprite name,
 * after which SpriteLibrary can call it. The squirrel and dragon share Reach for their lean, while
 * the elephant has its own pump motion. Parts are painted back to front, and a moving part is
 * drawn under a rotated transform that is put back before the still parts follow.
 */
using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Game.Art;

/// <summary>
/// The animals by the elevator house. The squirrel (Grass) and the little dragon (Sakura) play
/// "forward" (lean in and crank the ore chute) and "backward" (back to rest); the water elephant
/// (Sand) plays "animation" (pumping its trunk).
/// </summary>
internal static class AnimalArt
{
    public const string FORWARD = "forward";
    public const string BACKWARD = "backward";

    /// <summary>How long "forward" and "backward" last, seconds.</summary>
    public const float TurnSeconds = 0.6f;

    /// <summary>
    /// Side of the square design grid handed to ArtScope; the coordinates in the drawing methods
    /// are written on this 100 by 100 grid.
    /// </summary>
    private const float Box = 100f;
    private const float PumpPeriod = 0.8f;
    private const float TailPeriod = 1.8f;

    /// <summary>
    /// Has to run before these sprites are drawn by name.
    /// </summary>
    public static void Register()
    {
        SpriteLibrary.Register(ArtNames.SQUIRREL, DrawSquirrel);
        SpriteLibrary.Register(ArtNames.VOINUOC, DrawElephant);
        SpriteLibrary.Register(ArtNames.RONGROC, DrawDragon);
    }

    /// <summary>How far the animal leans in, 0 at rest to 1.</summary>
    private static float Reach(in SpriteState s)
    {
        // Clamping holds the last pose once the turn is over: 0.3 s gives 0.5, and anything from
        // 0.6 s on gives 1. "backward" starts from the full lean, so playing it on an animal at
        // rest makes it jump forward first. Any other animation name means rest.
        float t = Math.Clamp(s.AnimationTime / TurnSeconds, 0f, 1f);
        return s.Animation switch
        {
            FORWARD => ArtMath.SmoothStep(t),
            BACKWARD => 1f - ArtMath.SmoothStep(t),
            _ => 0f,
        };
    }

    private static void DrawSquirrel(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box);
        Color fur = Palette.Rgb(0xC8702E);
        Color belly = Palette.Rgb(0xF4D2A0);
        float reach = Reach(s);
        // Depends on the time alone and not on the animation name, so the tail also wags while the
        // animal rests or leans.
        float wag = ArtMath.Wave(s.AnimationTime, TailPeriod) * 4f;
        c.FillEllipse(new Vector2(50f, 96f), new Vector2(26f, 4f), Palette.Shadow);
        // Turns only the tail, about its root near the body. The transform is restored afterwards
        // so the wag does not carry over into the lean.
        var saved = ArtMath.Rotate(c, wag, new Vector2(34f, 80f));
        c.FillEllipse(new Vector2(24f, 52f), new Vector2(16f, 30f), Palette.Shade(fur, 0.8f));
        c.FillEllipse(new Vector2(26f, 44f), new Vector2(11f, 22f), fur);
        c.Transform = saved;
        // Leans everything from here to the next restore by up to 20 degrees about a point between
        // the feet.
        saved = ArtMath.Rotate(c, 20f * reach, new Vector2(50f, 92f));
        c.FillEllipse(new Vector2(50f, 72f), new Vector2(16f, 20f), fur);
        c.FillEllipse(new Vector2(55f, 75f), new Vector2(9f, 14f), belly);
        c.FillCircle(new Vector2(58f, 46f), 14f, fur);
        c.FillTriangle(new Vector2(50f, 36f), new Vector2(56f, 34f), new Vector2(50f, 24f), fur);
        c.FillCircle(new Vector2(63f, 44f), 2.5f, Palette.Outline);
        c.FillCircle(new Vector2(71f, 50f), 2.5f, Palette.Outline);
        c.FillEllipse(new Vector2(66f, 54f), new Vector2(6f, 4f), belly);
        // The paw and the gold ball rise together by up to 10 units on top of the lean, the ball
        // going from 68 to 62 at a reach of 0.6.
        c.FillEllipse(new Vector2(64f, 72f - 10f * reach), new Vector2(5f, 3.5f), Palette.Shade(fur, 0.85f));
        c.FillCircle(new Vector2(70f, 68f - 10f * reach), 5f, Palette.Gold);
        c.Transform = saved;
        // The feet come after the restore, so they stay on the ground while the body leans.
        c.FillEllipse(new Vector2(46f, 93f), new Vector2(8f, 4f), Palette.Shade(fur, 0.8f));
        c.FillEllipse(new Vector2(60f, 93f), new Vector2(8f, 4f), Palette.Shade(fur, 0.8f));
    }

    private static void DrawElephant(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box);
        Color hide = Palette.Rgb(0x8A9AB0);
        Color dark = Palette.Shade(hide, 0.78f);
        // The trunk moves only while the pumping animation plays; under any other name pump is 0
        // and the trunk hangs still.
        float pump = s.Animation == EffectArt.ANIMATION ? ArtMath.Wave(s.AnimationTime, PumpPeriod) : 0f;
        c.FillEllipse(new Vector2(50f, 96f), new Vector2(34f, 4f), Palette.Shadow);
        // The darker far legs go before the body and the lighter near legs after it, which gives
        // the flat shapes depth.
        c.FillRoundedRect(new RectF(24f, 74f, 12f, 22f), 4f, dark);
        c.FillRoundedRect(new RectF(56f, 74f, 12f, 22f), 4f, dark);
        c.FillEllipse(new Vector2(44f, 66f), new Vector2(30f, 22f), hide);
        c.FillRoundedRect(new RectF(30f, 74f, 12f, 22f), 4f, hide);
        c.FillRoundedRect(new RectF(62f, 74f, 12f, 22f), 4f, hide);
        c.FillRoundedRect(new RectF(18f, 52f, 52f, 12f), 6f, Palette.Red);
        c.FillRect(new RectF(18f, 56f, 52f, 3f), Palette.Gold);
        c.FillCircle(new Vector2(72f, 50f), 16f, hide);
        c.FillEllipse(new Vector2(64f, 50f), new Vector2(9f, 13f), dark);
        c.FillCircle(new Vector2(77f, 45f), 2.5f, Palette.Outline);
        // Swings the trunk about the point where it joins the head, by 30 degrees for a pump of 1.
        var saved = ArtMath.Rotate(c, -30f * pump, new Vector2(84f, 56f));
        Shapes.Limb(c, new Vector2(84f, 56f), new Vector2(90f, 74f), 8f, hide);
        Shapes.Limb(c, new Vector2(90f, 74f), new Vector2(96f, 78f), 6f, hide);
        // Water shows only near the top of the stroke, past 18 degrees of swing. It is drawn
        // before the restore so that it follows the trunk's tip.
        if (pump > 0.6f)
        {
            c.FillCircle(new Vector2(98f, 74f), 3f, Palette.Rgb(0x8FD0FF));
            c.FillCircle(new Vector2(100f, 68f), 2f, Palette.Rgb(0x8FD0FF));
        }

        c.Transform = saved;
        c.FillTriangle(new Vector2(80f, 60f), new Vector2(83f, 60f), new Vector2(86f, 66f), Palette.SoftWhite);
    }

    private static void DrawDragon(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box);
        Color scale = Palette.Rgb(0x3AB47A);
        Color belly = Palette.Rgb(0xF4E08A);
        float reach = Reach(s);
        // Half the tail period makes the wing beat every 0.9 s, whichever animation is playing.
        float flap = ArtMath.Wave(s.AnimationTime, TailPeriod * 0.5f) * 8f;
        c.FillEllipse(new Vector2(50f, 96f), new Vector2(28f, 4f), Palette.Shadow);
        c.FillTriangle(new Vector2(30f, 80f), new Vector2(40f, 84f), new Vector2(6f, 92f), scale);
        // The wing turns about its root and is painted before the body, which then overlaps the
        // joint.
        var saved = ArtMath.Rotate(c, flap, new Vector2(44f, 58f));
        c.FillTriangle(new Vector2(44f, 58f), new Vector2(22f, 30f), new Vector2(30f, 62f), Palette.Rgb(0xFF8FC0));
        c.Transform = saved;
        // The lean covers the body, head and pink ball; the shadow, tail and wing are already
        // drawn and stay where they are.
        saved = ArtMath.Rotate(c, 18f * reach, new Vector2(50f, 92f));
        c.FillEllipse(new Vector2(48f, 72f), new Vector2(18f, 20f), scale);
        c.FillEllipse(new Vector2(54f, 76f), new Vector2(9f, 14f), belly);
        c.FillCircle(new Vector2(60f, 46f), 15f, scale);
        c.FillEllipse(new Vector2(72f, 52f), new Vector2(10f, 7f), scale);
        c.FillTriangle(new Vector2(52f, 34f), new Vector2(58f, 32f), new Vector2(48f, 20f), belly);
        c.FillTriangle(new Vector2(62f, 32f), new Vector2(68f, 34f), new Vector2(66f, 20f), belly);
        c.FillCircle(new Vector2(65f, 44f), 3f, Palette.Outline);
        c.FillCircle(new Vector2(78f, 50f), 1.5f, Palette.Outline);
        c.FillCircle(new Vector2(68f, 70f - 10f * reach), 5f, Palette.Pink);
        c.Transform = saved;
    }
}
