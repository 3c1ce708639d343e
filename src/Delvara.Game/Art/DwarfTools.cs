/*
 * Draws the tool in a dwarf's hand, with the flying bits of a blow. Draw moves the origin to the
 * hand and turns the x axis along the handle, so the methods for the single tools work in plain
 * local coordinates: x runs away from the hand, and positive y is the side that leads when a
 * swing's angle grows. It restores the caller's transform at the end.
 */
using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Game.Art;

/// <summary>The miners' tools, drawn from the hand along the handle's direction.</summary>
internal static class DwarfTools
{
    private const float ImpactSeconds = 0.25f;
    private static readonly Color Handle = Palette.Rgb(0x8A5A2E);
    private static readonly Color Steel = Palette.Rgb(0xB8C4D0);
    private static readonly Color SteelDark = Palette.Rgb(0x6A7888);
    private static readonly Color Dust = Palette.Rgb(0xC8A878);
    private static readonly Color Spark = Palette.Rgb(0xFFE27A);

    public static void Draw(IDrawContext c, DwarfTool tool, Vector2 hand, float angle, float impact)
    {
        var saved = ArtMath.Rotate(c, angle, hand);
        // The move to the hand acts first and the rotation about the hand second, so local (0, 0)
        // lands exactly on the hand.
        c.Transform = Matrix3x2.CreateTranslation(hand) * c.Transform;
        switch (tool)
        {
            case DwarfTool.Pickaxe:
                Pickaxe(c);
                break;
            case DwarfTool.Hammer:
                Hammer(c);
                break;
            case DwarfTool.Drill:
                // For the drill, impact is the running animation time, not the time since a blow.
                // That is why the debris below leaves the drill out.
                Drill(c, impact);
                break;
        }

        if (impact is >= 0f and < ImpactSeconds && tool != DwarfTool.Drill)
        {
            // Scales the seconds to 0 … 1: an impact of 0.125 gives 0.5. The pose's -1 for "no
            // blow" fails the range test above.
            Debris(c, new Vector2(tool == DwarfTool.Hammer ? 30f : 26f, 12f), impact / ImpactSeconds);
        }

        c.Transform = saved;
    }

    private static void Pickaxe(IDrawContext c)
    {
        // The handle starts at -6 so that its butt sticks out behind the fist.
        c.Line(new Vector2(-6f, 0f), new Vector2(27f, 0f), 3.6f, Handle);
        c.FillTriangle(new Vector2(23f, -2.5f), new Vector2(29f, -2.5f), new Vector2(19f, -17f), SteelDark);
        c.FillTriangle(new Vector2(23f, 2.5f), new Vector2(29f, 2.5f), new Vector2(19f, 17f), SteelDark);
        c.FillTriangle(new Vector2(24f, -2f), new Vector2(28f, -2f), new Vector2(20.5f, -14.5f), Steel);
        c.FillTriangle(new Vector2(24f, 2f), new Vector2(28f, 2f), new Vector2(20.5f, 14.5f), Steel);
        c.FillRoundedRect(new RectF(22f, -4f, 8f, 8f), 2f, SteelDark);
    }

    private static void Hammer(IDrawContext c)
    {
        c.Line(new Vector2(-6f, 0f), new Vector2(28f, 0f), 4f, Handle);
        c.FillRoundedRect(new RectF(24f, -10f, 13f, 20f), 2.5f, SteelDark);
        c.FillRoundedRect(new RectF(25f, -9f, 10f, 15f), 2f, Steel);
        c.FillRect(new RectF(24f, -2f, 13f, 3f), Palette.GoldDark);
    }

    private static void Drill(IDrawContext c, float time)
    {
        c.FillRoundedRect(new RectF(-4f, -6f, 22f, 12f), 4f, Palette.Rgb(0xE8A020));
        c.FillRect(new RectF(4f, -6f, 3f, 12f), Palette.Rgb(0x3A2616));
        c.FillRoundedRect(new RectF(16f, -4f, 5f, 8f), 1.5f, SteelDark);
        c.FillTriangle(new Vector2(21f, -3.5f), new Vector2(21f, 3.5f), new Vector2(36f, 0f), Steel);
        float spin = ArtMath.Phase(time, 0.08f);
        for (int i = 0; i < 2; i++)
        {
            float x = 23f + (spin + i * 0.5f) * 10f;
            // Half the stripe's height shrinks with the bit's taper: 1.7 at x = 28, where the bit
            // itself is about 1.9.
            float h = 3.2f * (1f - (x - 21f) / 15f);
            c.Line(new Vector2(x, -h), new Vector2(x + 2f, h), 1.2f, SteelDark);
        }

        for (int i = 0; i < 3; i++)
        {
            // Offsets of 0.05 s in a 0.15 s loop keep the three sparks a third of a loop apart.
            // Each shrinks to nothing as its loop ends, so the restart does not show.
            float u = ArtMath.Phase(time + i * 0.05f, 0.15f);
            var dir = new Vector2(MathF.Cos(i * 2.1f), MathF.Sin(i * 2.1f) * 0.8f);
            c.FillCircle(new Vector2(37f, 0f) + dir * (3f + u * 9f), 1.6f * (1f - u), Spark);
        }
    }

    private static void Debris(IDrawContext c, Vector2 at, float t)
    {
        for (int i = 0; i < 5; i++)
        {
            float a = ArtMath.Radians(-150f + i * 30f);
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // Bits fan out from -150 to -30 degrees and drop with the square of time, along the
            // tool's own y axis. The middle one at t = 0.5 is 11 units out and 2.5 back, so 8.5
            // above the start.
            Vector2 p = at + dir * (4f + t * 14f) + new Vector2(0f, t * t * 10f);
            c.FillCircle(p, 2.4f * (1f - t * 0.6f), i % 2 == 0 ? Dust : Spark);
        }
    }
}
