/*
 * Paints one dwarf from a look (colours, rarity) and a pose (angles, offsets), back to front, so
 * the order of the calls decides what covers what. Draw places the parts; Leg and Arm find their
 * far end with Along, and Arm hands the tool to DwarfTools. The upper body leans, bobs and shakes
 * through a changed canvas transform, while shadow and legs are drawn without it and stay on the
 * ground. No state is kept between frames, and Draw puts the caller's transform back before it
 * returns.
 */
using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Game.Art;

/// <summary>
/// Draws a dwarf facing right in a 100 × 100 design box with his feet at the bottom: helmet with a
/// lamp, big beard and nose, stout body, swinging limbs and the tool or sack of the pose.
/// </summary>
internal static class DwarfRig
{
    /// <summary>
    /// Pivot of the lean, and the middle between the two leg joints, which sit 5 units to either
    /// side.
    /// </summary>
    private static readonly Vector2 Hip = new(50f, 80f);
    private const float LegLength = 14f;
    private const float ArmLength = 15f;
    private static readonly Color Boot = Palette.Rgb(0x3A2616);
    private static readonly Color Sack = Palette.Rgb(0xB98A52);
    private static readonly Color SackDark = Palette.Rgb(0x8A6236);
    private static readonly Color Eye = Palette.Rgb(0x2A1A12);
    private static readonly Color Nose = Palette.Rgb(0xE8957A);
    private static readonly Color Cape = Palette.Rgb(0xC8283C);

    public static void Draw(IDrawContext c, DwarfLook look, in DwarfPose pose)
    {
        // Drawn before any lean or bob is applied, so the shadow stays put while the body moves.
        c.FillEllipse(new Vector2(50f, 97.5f), new Vector2(22f, 3.5f), Palette.Shadow);
        if (look.Rarity >= DwarfLook.Legendary)
        {
            // The halo swells with the breath; poses that leave Breath at 0, such as walking, get
            // a steady radius of 40.
            Shapes.Glow(c, new Vector2(50f, 58f), 40f + 2f * pose.Breath, new Color(1f, 0.92f, 0.45f, 0.42f), 4);
        }

        // The far limbs are shaded to 0.8 so that they read as lying behind the body.
        Leg(c, Hip + new Vector2(-5f, 0f), pose.BackLeg, look, 0.8f);
        var upper = Hip;
        var saved = ArtMath.Rotate(c, pose.Lean, upper);
        // The left-hand matrix acts first, so the shift happens in the leaned body's own axes and
        // is then rotated with it. Bob is negated because y grows downwards: a positive Bob lifts
        // the body.
        c.Transform = System.Numerics.Matrix3x2.CreateTranslation(pose.Shake, -pose.Bob) * c.Transform;
        Arm(c, new Vector2(44f, 59f), pose.BackArm, look, 0.8f, null);
        if (look.Rarity >= DwarfLook.Legendary)
        {
            // Comes after the back arm and before the torso, so the cape hides the arm and shows
            // just where it sticks out behind the body.
            c.FillPolygon([new(38f, 55f), new(52f, 55f), new(46f, 88f), new(26f, 86f)], Cape);
        }

        if (pose.Sack)
        {
            SackOnBack(c);
        }

        Torso(c, look, pose.Breath);
        // The front leg must cover the torso yet not lean with it, so the transform is put back
        // for this one call and built again for the head and front arm.
        c.Transform = saved;
        Leg(c, Hip + new Vector2(5f, 0f), pose.FrontLeg, look, 1f);
        saved = ArtMath.Rotate(c, pose.Lean, upper);
        c.Transform = System.Numerics.Matrix3x2.CreateTranslation(pose.Shake, -pose.Bob) * c.Transform;
        Head(c, look, pose);
        Arm(c, new Vector2(56f, 59f), pose.FrontArm, look, 1f, pose);
        c.Transform = saved;
    }

    /// <summary>
    /// Angle 0 points straight down and 90 forwards, hence sine for x and cosine for y. A back leg
    /// at -28 degrees from (45, 80) with length 14 ends near (38.4, 92.4).
    /// </summary>
    private static Vector2 Along(Vector2 from, float degrees, float length)
    {
        float a = ArtMath.Radians(degrees);
        return from + new Vector2(MathF.Sin(a), MathF.Cos(a)) * length;
    }

    private static void Leg(IDrawContext c, Vector2 hip, float angle, DwarfLook look, float shade)
    {
        Vector2 foot = Along(hip, angle, LegLength);
        Shapes.Limb(c, hip, foot, 9f, Palette.Shade(look.Pants, shade));
        c.FillEllipse(foot + new Vector2(2.5f, 2f), new Vector2(7f, 4.2f), Palette.Shade(Boot, shade));
    }

    private static void Torso(IDrawContext c, DwarfLook look, float breath)
    {
        // Breathing widens the body evenly about x = 50 and raises its top, while the bottom stays
        // at y = 85. With breath 1, grow is 1.2 and the body runs from x 32.4 to 67.6 and from y
        // 49.8 to 85.
        float grow = breath * 1.2f;
        var body = new RectF(33f - grow * 0.5f, 51f - grow, 34f + grow, 34f + grow);
        c.FillRoundedRect(body, 12f, look.ShirtDark);
        // Smaller than the dark shape beneath it, which leaves a shaded rim of 2 units on the
        // left, 3 on the right and 4 at the bottom.
        c.FillRoundedRect(new RectF(body.X + 2f, body.Y, body.Width - 5f, body.Height - 4f), 11f, look.Shirt);
        c.FillRect(new RectF(body.X + 1f, 74f, body.Width - 2f, 5f), Palette.Rgb(0x3A2616));
        c.FillRoundedRect(new RectF(55f, 73f, 7f, 7f), 1.5f, look.Accent);
        if (look.Rarity >= DwarfLook.Rare)
        {
            c.FillCircle(new Vector2(42f, 57f), 6.5f, Palette.IronDark);
            c.FillCircle(new Vector2(42f, 56f), 5.2f, look.Helmet);
        }

        if (look.Rarity >= DwarfLook.Epic)
        {
            // The ends are taken from the breathing body, so the stripe keeps its 3 unit margin as
            // the chest widens.
            c.Line(new Vector2(body.X + 3f, 66f), new Vector2(body.Right - 3f, 66f), 2f, look.Accent);
        }
    }

    /// <summary>
    /// Called before Torso, so the body overlaps the sack's right side and the sack appears to hang
    /// behind him.
    /// </summary>
    private static void SackOnBack(IDrawContext c)
    {
        c.FillEllipse(new Vector2(31f, 62f), new Vector2(17f, 20f), SackDark);
        c.FillEllipse(new Vector2(32f, 61f), new Vector2(15f, 18f), Sack);
        c.FillEllipse(new Vector2(27f, 56f), new Vector2(5f, 8f), Palette.Fade(Palette.SoftWhite, 0.25f));
        c.FillCircle(new Vector2(35f, 42f), 5f, SackDark);
        c.FillCircle(new Vector2(32f, 41f), 3.5f, Palette.Gold);
        c.Line(new Vector2(40f, 46f), new Vector2(52f, 70f), 2.5f, SackDark);
    }

    private static void Head(IDrawContext c, DwarfLook look, in DwarfPose pose)
    {
        var face = new Vector2(52f, 40f);
        // The ear goes first; the face then covers all but its outer edge.
        c.FillCircle(face + new Vector2(-11f, 2f), 4f, Palette.SkinShade);
        c.FillCircle(face, 13f, Palette.Skin);
        // Beard under the nose, falling over the chest.
        c.FillEllipse(new Vector2(53f, 54f), new Vector2(16f, 12f), look.BeardDark);
        // The beard is a dark shape with a smaller light one on top, which gives it a shaded edge.
        // Both must precede the nose, which overlaps them.
        c.FillTriangle(new Vector2(39f, 53f), new Vector2(68f, 53f), new Vector2(56f, 78f), look.BeardDark);
        c.FillEllipse(new Vector2(54f, 52f), new Vector2(14f, 11f), look.Beard);
        c.FillTriangle(new Vector2(42f, 53f), new Vector2(66f, 53f), new Vector2(56f, 74f), look.Beard);
        c.FillEllipse(new Vector2(50f, 48f), new Vector2(10f, 4.5f), look.Beard);
        c.FillEllipse(new Vector2(61f, 47f), new Vector2(7f, 3.8f), look.BeardDark);
        if (pose.Blink)
        {
            c.Line(new Vector2(56f, 38f), new Vector2(60f, 38f), 1.6f, Eye);
        }
        else
        {
            c.FillEllipse(new Vector2(58f, 37.5f), new Vector2(1.9f, 2.5f), Eye);
        }

        c.Line(new Vector2(55f, 33.5f), new Vector2(61f, 33f), 2f, look.BeardDark);
        c.FillCircle(new Vector2(63.5f, 42f), 5f, Nose);
        c.FillCircle(new Vector2(62.5f, 40.5f), 1.6f, new Color(1f, 1f, 1f, 0.5f));
        // Last, so the brim and dome cover the top of the face.
        Helmet(c, look);
    }

    private static void Helmet(IDrawContext c, DwarfLook look)
    {
        if (look.Rarity >= DwarfLook.Epic)
        {
            Color horn = Palette.Rgb(0xF4EAD2);
            // Horns are drawn before the dome so that it hides their roots.
            c.FillTriangle(new Vector2(37f, 28f), new Vector2(42f, 22f), new Vector2(31f, 12f), horn);
            c.FillTriangle(new Vector2(61f, 24f), new Vector2(66f, 29f), new Vector2(71f, 13f), horn);
        }

        Span<Vector2> dome = stackalloc Vector2[9];
        for (int i = 0; i < dome.Length; i++)
        {
            // Nine points make the upper half of an ellipse, from pi to two pi, where the sine is
            // negative and so points up: i = 0 gives (34.5, 32), i = 4 the top at (51, 18), i = 8
            // (67.5, 32). The brim drawn later covers the flat lower edge.
            float a = MathF.PI + i * MathF.PI / (dome.Length - 1);
            dome[i] = new Vector2(51f + MathF.Cos(a) * 16.5f, 32f + MathF.Sin(a) * 14f);
        }

        c.FillPolygon(dome, look.Helmet);
        c.FillEllipse(new Vector2(45f, 24f), new Vector2(5f, 3f), new Color(1f, 1f, 1f, 0.35f));
        c.FillRoundedRect(new RectF(32f, 30f, 39f, 5.5f), 2.5f, look.HelmetDark);
        c.Line(new Vector2(51f, 18.5f), new Vector2(51f, 30f), 2f, look.HelmetDark);

        Vector2 lamp = new(63f, 26f);
        c.FillCircle(lamp, 10f, Palette.LampGlow);
        c.FillCircle(lamp, 5.2f, Palette.IronDark);
        c.FillCircle(lamp, 3.8f, Palette.Lamp);
        c.FillCircle(lamp + new Vector2(-1f, -1f), 1.4f, Palette.SoftWhite);
        if (look.Rarity >= DwarfLook.Legendary)
        {
            Shapes.Regular(c, new Vector2(45f, 25f), 3.5f, 4, look.Accent, 0f);
        }
    }

    /// <summary>
    /// The back arm passes null for the pose and so never holds a tool.
    /// </summary>
    private static void Arm(IDrawContext c, Vector2 shoulder, float angle, DwarfLook look, float shade, DwarfPose? pose)
    {
        Vector2 hand = Along(shoulder, angle, ArmLength);
        if (pose is { } p && p.Tool != DwarfTool.None)
        {
            // The tool is drawn before the arm, so the glove closes over the handle. Its angle
            // does not follow the arm's; the pose sets both.
            DwarfTools.Draw(c, p.Tool, hand, p.ToolAngle, p.Impact);
        }

        Shapes.Limb(c, shoulder, hand, 8.5f, Palette.Shade(look.Shirt, 0.85f * shade));
        c.FillCircle(hand, 4.8f, Palette.Shade(look.Glove, shade));
    }
}
