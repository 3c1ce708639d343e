/*
 * Draws the elevator car with a dwarf inside, and the middle, top and bottom pieces of its shaft.
 * Register ties each picture to its art name. DrawCar reads a card index from the skin and uses it
 * for both the frame colours and the operator, whom DrawOperator poses and passes to DwarfRig. The
 * shaft pieces instead take their rock colour from the skin through RockOf, so pieces given the
 * same skin match.
 */
using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Game.Art;

/// <summary>
/// The elevator car with its operator (skin = card index "0" … "9", animations "idle" and "wave")
/// and the shaft it runs in (skin = continent).
/// </summary>
internal static class ElevatorArt
{
    private const float Box = 100f;
    /// <summary>
    /// Runs apart from the idle pose's breathing, so the arm can wave faster than the chest moves.
    /// </summary>
    private const float WavePeriod = 0.45f;

    /// <summary>The cable reaches far above the car, up to the house however deep the car is.</summary>
    private const float CableLength = 2000f;
    private static readonly Color Cable = Palette.Rgb(0x2A2420);
    private static readonly Color CarInside = Palette.Rgb(0x3A2A22);

    public static void Register()
    {
        SpriteLibrary.Register(ArtNames.ELEVATOR_CAR, DrawCar);
        // The three shaft pieces depend on the skin and not on the animation time, which is what
        // lets them be cached as static. The car holds a moving operator and is registered without
        // that.
        SpriteLibrary.Register(ArtNames.ELEVATOR_SHAFT, DrawShaft, SpriteCaching.Static);
        SpriteLibrary.Register(ArtNames.ELEVATOR_SHAFT_TOP, DrawShaftTop, SpriteCaching.Static);
        SpriteLibrary.Register(ArtNames.ELEVATOR_SHAFT_BOTTOM, DrawShaftBottom, SpriteCaching.Static);
    }

    /// <summary>The car's frame colours by card index: wood, steel, royal purple, gold.</summary>
    private static (Color Frame, Color Trim) Colours(int index) => index switch
    {
        >= 9 => (Palette.Gold, Palette.GoldDark),
        >= 7 => (Palette.Rgb(0x7A3CC0), Palette.Gold),
        >= 4 => (Palette.Rgb(0x5A7EA8), Palette.Rgb(0xC8D6E4)),
        _ => (Palette.Wood, Palette.WoodDark),
    };

    private static void DrawCar(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box, mirror: false);
        // One index picks both parts: 8 gives the purple frame and the "epic2" dwarf. The limits
        // in Colours (4, 7, 9) follow the rarity steps in DwarfLook.Skins and must change with
        // them.
        int index = SkinName.Index(s.Skin, 0, 9);
        (Color frame, Color trim) = Colours(index);
        if (index >= 9)
        {
            // Drawn first so that the glow lies behind the car.
            Shapes.Glow(c, new Vector2(50f, 55f), 55f, new Color(1f, 0.85f, 0.3f, 0.5f));
        }

        // Starts far above the design box and ends at y = 8, where the top beam and the round
        // fitting drawn later cover its end.
        c.Line(new Vector2(50f, -CableLength), new Vector2(50f, 8f), 2.5f, Cable);
        c.FillRoundedRect(new RectF(8f, 6f, 84f, 10f), 3f, trim);
        c.FillRect(new RectF(12f, 14f, 76f, 80f), CarInside);
        // Lamp light that fades out over the upper 30 units of the cabin.
        c.FillRectGradient(new RectF(12f, 14f, 76f, 30f), Palette.Fade(Palette.LampGlow, 0.8f), Palette.Fade(Palette.LampGlow, 0f));
        // Must come between the cabin's back wall and the front panel: the panel starts at y = 62
        // and hides him from about the chest down.
        DrawOperator(c, s, index);
        c.FillRect(new RectF(8f, 10f, 7f, 88f), frame);
        c.FillRect(new RectF(85f, 10f, 7f, 88f), frame);
        c.FillRoundedRect(new RectF(6f, 62f, 88f, 36f), 3f, frame);
        c.FillRect(new RectF(6f, 62f, 88f, 5f), trim);
        c.FillRect(new RectF(6f, 93f, 88f, 5f), trim);
        c.Line(new Vector2(12f, 68f), new Vector2(88f, 92f), 3f, trim);
        c.Line(new Vector2(88f, 68f), new Vector2(12f, 92f), 3f, trim);
        c.FillCircle(new Vector2(50f, 6f), 5f, Palette.IronDark);
    }

    private static void DrawOperator(IDrawContext c, in SpriteState s, int index)
    {
        // Starts from the idle pose for its breath and blinking, then replaces the front arm. The
        // pose is a struct, so this changes a local value.
        DwarfPose pose = DwarfAnimations.Idle(s.AnimationTime, DwarfTool.None);
        if (s.Animation == DwarfAnimations.WAVE)
        {
            // At 150 degrees the hand is near y = 52 in the car, clear of the panel.
            pose.FrontArm = 150f + 25f * ArtMath.Wave(s.AnimationTime, WavePeriod);
        }
        else
        {
            // Any other animation, or none, rests the hand near y = 66, behind the panel's upper
            // edge.
            pose.FrontArm = 70f;
        }

        var saved = c.Transform;
        // Scales first, then shifts, then applies the car's own transform. The dwarf's middle, x =
        // 50, stays at 50 (39 + 11), and the bottom of his box, y = 100, lands on 94, the cabin's
        // floor.
        c.Transform = Matrix3x2.CreateScale(0.78f) * Matrix3x2.CreateTranslation(11f, 16f) * saved;
        DwarfRig.Draw(c, DwarfLook.For(DwarfLook.SkinOfIndex(index)), pose);
        c.Transform = saved;
    }

    private static Color RockOf(string? skin) => SurfacePalette.For(skin).ShaftRock;

    private static void DrawShaft(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box, mirror: false);
        Color rock = RockOf(s.Skin);
        // The dark backdrop fills the whole box; walls, rails and beams are laid over it.
        c.FillRect(new RectF(0f, 0f, 100f, 100f), Palette.Shade(rock, 0.45f));
        c.FillRectGradient(new RectF(0f, 0f, 14f, 100f), Palette.Shade(rock, 0.75f), Palette.Shade(rock, 0.6f));
        c.FillRectGradient(new RectF(86f, 0f, 14f, 100f), Palette.Shade(rock, 0.75f), Palette.Shade(rock, 0.6f));
        c.FillRect(new RectF(10f, 0f, 5f, 100f), Palette.WoodDark);
        c.FillRect(new RectF(85f, 0f, 5f, 100f), Palette.WoodDark);
        for (int i = 0; i < 4; i++)
        {
            // Beams sit at 10, 35, 60 and 85. The step from 85 to the 10 of a copy placed directly
            // below is again 25, so stacked pieces keep an even spacing.
            float y = 10f + i * 25f;
            c.FillRect(new RectF(10f, y, 80f, 3.5f), Palette.Wood);
        }
    }

    private static void DrawShaftTop(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box, mirror: false);
        Color rock = RockOf(s.Skin);
        // Uses the same 0.45 shade as the shaft's backdrop and runs to the bottom edge, so the two
        // join without a change of tone. The beam drawn next covers its upper edge.
        c.FillRect(new RectF(8f, 30f, 84f, 70f), Palette.Shade(rock, 0.45f));
        c.FillRoundedRect(new RectF(0f, 18f, 100f, 16f), 4f, Palette.WoodDark);
        c.FillRoundedRect(new RectF(2f, 18f, 96f, 11f), 4f, Palette.Wood);
        c.FillCircle(new Vector2(18f, 26f), 3f, Palette.IronDark);
        c.FillCircle(new Vector2(82f, 26f), 3f, Palette.IronDark);
    }

    private static void DrawShaftBottom(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box, mirror: false);
        Color rock = RockOf(s.Skin);
        c.FillRect(new RectF(10f, 0f, 80f, 60f), Palette.Shade(rock, 0.4f));
        // The ledge starts at y = 55, above the end of the backdrop at 60, so no gap opens between
        // them.
        c.FillRoundedRect(new RectF(4f, 55f, 92f, 20f), 6f, Palette.Shade(rock, 0.8f));
        c.FillRect(new RectF(14f, 58f, 72f, 6f), Palette.IronDark);
        // A thin lighter strip along the top of the dark plate serves as its highlight.
        c.FillRect(new RectF(14f, 58f, 72f, 2f), Palette.Iron);
    }
}
