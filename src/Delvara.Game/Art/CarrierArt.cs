/*
 * Draws a walking or idle dwarf together with whatever he hauls, in a 100 × 100 design box. The
 * animation name carries two facts: its start tells whether he walks, its ending picks the rig.
 * Draw builds the pose from these, lets DwarfRig paint the figure, and then adds the barrow or
 * cart over it; the sack is part of the pose instead. Wheel angles come from the animation time,
 * so no state is kept between frames.
 */
using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Game.Art;

/// <summary>
/// The warehouse dwarf: skin = worker skin; animation "idle" / "walk" carries a sack on his back,
/// "_rare" pushes a wheelbarrow, "_epic" a mine cart and "_legendary" a golden cart.
/// </summary>
internal static class CarrierArt
{
    private const float Box = 100f;
    private const float WheelTurnPerSecond = 360f;
    private const float CartShift = -20f;
    private static readonly Color Barrow = Palette.Rgb(0x4F8A3A);
    private static readonly Color Cart = Palette.Rgb(0x6A7480);
    private static readonly Color Tyre = Palette.Rgb(0x2A2A30);

    public static void Register() => SpriteLibrary.Register(ArtNames.DWARF_CARRIER, Draw, DwarfAnimations.CarrierCaching);

    private static void Draw(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box);
        // A sprite without an animation counts as idle with the sack.
        string animation = s.Animation ?? DwarfAnimations.IDLE;
        bool walking = animation.StartsWith(DwarfAnimations.WALK, StringComparison.Ordinal);
        // Prefix and suffix are tested separately: "walk_epic" gives walking and rig 2, while
        // plain "idle" gives rig 0. An unknown ending also falls to 0, the sack.
        int rig = animation.EndsWith("_legendary", StringComparison.Ordinal) ? 3
            : animation.EndsWith("_epic", StringComparison.Ordinal) ? 2
            : animation.EndsWith("_rare", StringComparison.Ordinal) ? 1 : 0;
        DwarfLook look = DwarfLook.For(s.Skin);
        DwarfPose pose = walking ? DwarfAnimations.Walk(s.AnimationTime, DwarfTool.None) : DwarfAnimations.Idle(s.AnimationTime, DwarfTool.None);
        if (rig == 0)
        {
            pose.Sack = true;
            pose.BackArm = -60f;
            DwarfRig.Draw(c, look, pose);
            return;
        }

        // Both arms reach forward to the handles and take up the body's bob, replacing the swing
        // the walk or idle pose gave them.
        pose.FrontArm = 68f + pose.Bob;
        pose.BackArm = 62f + pose.Bob;
        pose.Lean = walking ? 9f : 4f;
        var saved = c.Transform;
        // Moves only the dwarf, 20 design units to the left, to make room for the cart.
        // Multiplying before the saved transform keeps the shift in design units, so it also
        // scales and mirrors with the sprite.
        c.Transform = Matrix3x2.CreateTranslation(CartShift, 0f) * saved;
        DwarfRig.Draw(c, look, pose);
        c.Transform = saved;
        // One turn per second while walking; standing still sets the angle to 0 rather than
        // holding the last one.
        float wheel = walking ? s.AnimationTime * WheelTurnPerSecond : 0f;
        if (rig == 1)
        {
            Wheelbarrow(c, wheel);
        }
        else
        {
            MineCart(c, wheel, rig == 3);
        }
    }

    private static void Wheel(IDrawContext c, Vector2 at, float radius, float turn)
    {
        c.FillCircle(at, radius, Tyre);
        c.FillCircle(at, radius * 0.55f, Palette.Iron);
        // The discs look the same at any angle, so only the two crossed spokes need the turn; the
        // transform is restored for the next wheel.
        var saved = ArtMath.Rotate(c, turn, at);
        c.Line(at - new Vector2(radius * 0.8f, 0f), at + new Vector2(radius * 0.8f, 0f), 1.6f, Palette.IronDark);
        c.Line(at - new Vector2(0f, radius * 0.8f), at + new Vector2(0f, radius * 0.8f), 1.6f, Palette.IronDark);
        c.Transform = saved;
    }

    private static void Wheelbarrow(IDrawContext c, float turn)
    {
        c.Line(new Vector2(44f, 68f), new Vector2(62f, 76f), 3f, Palette.WoodDark);
        c.FillPolygon([new(56f, 66f), new(98f, 66f), new(90f, 84f), new(62f, 84f)], Palette.Shade(Barrow, 0.75f));
        c.FillPolygon([new(58f, 66f), new(96f, 66f), new(89f, 80f), new(63f, 80f)], Barrow);
        c.FillRect(new RectF(56f, 64f, 42f, 3.5f), Palette.Shade(Barrow, 1.2f));
        c.Line(new Vector2(66f, 84f), new Vector2(66f, 96f), 3f, Palette.WoodDark);
        Wheel(c, new Vector2(88f, 90f), 8f, turn);
    }

    private static void MineCart(IDrawContext c, float turn, bool golden)
    {
        Color body = golden ? Palette.Gold : Cart;
        Color rim = golden ? Palette.GoldDark : Palette.IronDark;
        if (golden)
        {
            // Painted before the body so that the glow lies behind the cart.
            Shapes.Glow(c, new Vector2(76f, 76f), 30f, new Color(1f, 0.9f, 0.4f, 0.45f));
        }

        c.Line(new Vector2(48f, 68f), new Vector2(58f, 72f), 3f, rim);
        c.FillPolygon([new(55f, 62f), new(99f, 62f), new(95f, 88f), new(59f, 88f)], rim);
        c.FillPolygon([new(58f, 65f), new(96f, 65f), new(93f, 85f), new(61f, 85f)], body);
        c.FillRect(new RectF(55f, 61f, 44f, 4f), Palette.Shade(body, 1.15f));
        c.Line(new Vector2(70f, 66f), new Vector2(70f, 85f), 1.6f, rim);
        c.Line(new Vector2(84f, 66f), new Vector2(84f, 85f), 1.6f, rim);
        if (golden)
        {
            Shapes.Star(c, new Vector2(77f, 75f), 6f, 2.5f, 5, Palette.SoftWhite);
        }

        // Both wheels share one angle and height, so they turn in step and touch down at 97.5,
        // close to the barrow wheel's 98.
        Wheel(c, new Vector2(65f, 91f), 6.5f, turn);
        Wheel(c, new Vector2(89f, 91f), 6.5f, turn);
    }
}
