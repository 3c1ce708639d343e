/*
 * Draws the elevator house and the warehouse in a 100 × 100 design box, which ArtScope maps onto
 * the target rectangle and undoes when the method ends. Both drawers look up a palette by skin,
 * then paint from back to front, so the order of the calls decides what covers what. They share
 * Roof, which takes the two eave points and a height, while the crates belong to the warehouse
 * alone. Walls and doors end at y = 98, the common ground line that new parts should stand on.
 */
using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Game.Art;

/// <summary>
/// The elevator house (a headframe over the shaft, skin = continent; animation "run" turns its
/// wheel) and the warehouse (skin = continent), both standing on the bottom of their rect.
/// </summary>
internal static class BuildingArt
{
    private const float Box = 100f;
    /// <summary>
    /// Degrees per second: the wheel makes a full turn every two seconds.
    /// </summary>
    private const float WheelTurnPerSecond = 180f;
    private static readonly Color Window = Palette.Rgb(0xFFE49A);
    private static readonly Color Dark = Palette.Rgb(0x2E2018);

    public static void Register()
    {
        SpriteLibrary.Register(ArtNames.ELEVATOR_HOUSE, DrawElevatorHouse);
        // The warehouse drawer never reads the animation or its time, so it can be registered as
        // static. The elevator house turns its wheel by AnimationTime and is registered without
        // that flag.
        SpriteLibrary.Register(ArtNames.WAREHOUSE, DrawWarehouse, SpriteCaching.Static);
    }

    private static void DrawElevatorHouse(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box);
        SurfacePalette p = SurfacePalette.For(s.Skin);
        Color beam = p.Name == SurfacePalette.SAKURA ? Palette.Rgb(0x8E2A44) : Palette.WoodDark;
        // Headframe legs and braces.
        c.Line(new Vector2(12f, 98f), new Vector2(30f, 12f), 5f, beam);
        c.Line(new Vector2(58f, 98f), new Vector2(40f, 12f), 5f, beam);
        c.Line(new Vector2(17f, 74f), new Vector2(53f, 74f), 3.5f, beam);
        c.Line(new Vector2(22f, 50f), new Vector2(48f, 50f), 3.5f, beam);
        c.Line(new Vector2(17f, 74f), new Vector2(48f, 50f), 2.5f, beam);
        c.Line(new Vector2(53f, 74f), new Vector2(22f, 50f), 2.5f, beam);
        c.FillRoundedRect(new RectF(22f, 10f, 26f, 6f), 2f, beam);
        var hub = new Vector2(35f, 14f);
        c.FillCircle(hub, 12f, Palette.IronDark);
        c.FillCircle(hub, 9.5f, Palette.Iron);
        c.FillCircle(hub, 7.5f, Palette.IronDark);
        // Only "run" turns the wheel; any other animation, or none, holds it at 0 degrees. At 0.5
        // s the angle is 90. The previous transform is kept so that the turn can be undone after
        // the spokes.
        var saved = ArtMath.Rotate(c, s.Animation == "run" ? s.AnimationTime * WheelTurnPerSecond : 0f, hub);
        for (int i = 0; i < 3; i++)
        {
            // Each line runs through the hub to both sides, so three lines at 0, 60 and 120
            // degrees make six spokes. Their reach of 8 passes the dark disc's 7.5 and meets the
            // iron ring around it.
            float a = ArtMath.Radians(i * 60f);
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 8f;
            c.Line(hub - d, hub + d, 1.8f, Palette.Iron);
        }

        // Must come before the cable and the house, which would otherwise swing round the hub
        // together with the spokes.
        c.Transform = saved;
        c.FillCircle(hub, 2.5f, Palette.Gold);
        // The cable starts at y = 26, the lower edge of the wheel (hub at 14 plus radius 12), and
        // shares the hub's x.
        c.Line(new Vector2(35f, 26f), new Vector2(35f, 100f), 1.5f, Dark);

        // The house beside the frame.
        var wall = new RectF(50f, 56f, 46f, 42f);
        c.FillRect(wall, p.Wall);
        c.FillRect(new RectF(wall.X, wall.Bottom - 5f, wall.Width, 5f), Palette.Shade(p.Wall, 0.7f));
        for (int i = 1; i < 4; i++)
        {
            c.Line(new Vector2(wall.X, wall.Y + i * 10f), new Vector2(wall.Right, wall.Y + i * 10f), 0.8f, Palette.Shade(p.Wall, 0.82f));
        }

        // The eaves reach four units past the wall on both sides (46 and 100 against 50 and 96),
        // and the peak comes out at (73, 36).
        Roof(c, p, new Vector2(46f, 58f), new Vector2(100f, 58f), 22f);
        c.FillRoundedRect(new RectF(60f, 66f, 14f, 11f), 2f, Palette.WoodDark);
        c.FillRect(new RectF(61.5f, 67.5f, 11f, 8f), Window);
        c.Line(new Vector2(67f, 67.5f), new Vector2(67f, 75.5f), 1.2f, Palette.WoodDark);
        c.FillRoundedRect(new RectF(79f, 72f, 12f, 26f), 2f, Palette.WoodDark);
        c.FillCircle(new Vector2(88f, 86f), 1.2f, Palette.Gold);
    }

    private static void Roof(IDrawContext c, SurfacePalette p, Vector2 left, Vector2 right, float height)
    {
        // Y grows downwards, so the height is subtracted to lift the peak above the middle of the
        // eaves.
        Vector2 peak = (left + right) / 2f - new Vector2(0f, height);
        Color roofDark = Palette.Shade(p.Roof, 0.72f);
        // The sakura roof has a flat ridge and upturned corner tips instead of a point, so it is
        // drawn whole here and returns before the plain gable.
        if (p.Name == SurfacePalette.SAKURA)
        {
            // Curved eaves of a pagoda roof.
            c.FillPolygon([left + new Vector2(-4f, -4f), peak + new Vector2(-8f, 0f), peak + new Vector2(8f, 0f), right + new Vector2(4f, -4f), right + new Vector2(-2f, 2f), left + new Vector2(2f, 2f)], roofDark);
            c.FillPolygon([left + new Vector2(-2f, -6f), peak + new Vector2(-7f, 2f), peak + new Vector2(7f, 2f), right + new Vector2(2f, -6f)], p.Roof);
            c.FillTriangle(left + new Vector2(-6f, -8f), left + new Vector2(2f, -4f), left + new Vector2(-4f, -2f), p.Roof);
            c.FillTriangle(right + new Vector2(6f, -8f), right + new Vector2(-2f, -4f), right + new Vector2(4f, -2f), p.Roof);
            return;
        }

        // The dark triangle is slightly larger and painted first, which leaves a rim around the
        // roof colour.
        c.FillTriangle(left + new Vector2(-3f, 2f), peak + new Vector2(0f, -2f), right + new Vector2(3f, 2f), roofDark);
        c.FillTriangle(left, peak, right, p.Roof);
        c.Line(left + new Vector2(8f, -3f), peak + new Vector2(0f, 5f), 1.2f, Palette.Fade(Palette.SoftWhite, 0.35f));
    }

    private static void DrawWarehouse(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box);
        SurfacePalette p = SurfacePalette.For(s.Skin);
        bool sand = p.Name == SurfacePalette.SAND;
        var wall = new RectF(8f, 42f, 84f, 56f);
        // Grass swaps the palette's wall colour for its own red; the other skins keep theirs.
        Color wallColour = p.Name == SurfacePalette.GRASS ? Palette.Rgb(0xC8403A) : p.Wall;
        c.FillRect(wall, Palette.Shade(wallColour, 0.8f));
        c.FillRect(new RectF(wall.X + 3f, wall.Y, wall.Width - 6f, wall.Height - 4f), wallColour);
        // Sand gets a flat top with an awning instead of a gable. Its six flaps are spaced 15.3
        // apart, so they run from x = 4 to 95.8 and nearly fill the 92-wide strip, alternating
        // roof colour and white.
        if (sand)
        {
            c.FillRoundedRect(new RectF(4f, 28f, 92f, 16f), 3f, Palette.Shade(p.Wall, 0.85f));
            c.FillRect(new RectF(4f, 40f, 92f, 6f), p.Roof);
            for (int i = 0; i < 6; i++)
            {
                c.FillTriangle(new Vector2(4f + i * 15.3f, 46f), new Vector2(19.3f + i * 15.3f, 46f), new Vector2(11.6f + i * 15.3f, 52f), i % 2 == 0 ? p.Roof : Palette.SoftWhite);
            }
        }
        else
        {
            // The peak lands at (50, 14), which leaves room for the round window centred at y =
            // 28.
            Roof(c, p, new Vector2(2f, 44f), new Vector2(98f, 44f), 30f);
            c.FillCircle(new Vector2(50f, 28f), 6f, Palette.WoodDark);
            c.FillCircle(new Vector2(50f, 28f), 4.5f, Window);
        }

        // Big doors with a cross brace, a coin sign and crates at the side.
        var door = new RectF(32f, 60f, 36f, 38f);
        c.FillRect(door, Palette.WoodDark);
        // Each leaf is 15 wide (36 / 2 - 3), from x = 34 to 49 and from 51 to 66, so the dark door
        // behind shows as a frame and a 2-wide gap between the leaves.
        c.FillRect(new RectF(door.X + 2f, door.Y + 2f, door.Width / 2f - 3f, door.Height - 2f), Palette.Wood);
        c.FillRect(new RectF(door.X + door.Width / 2f + 1f, door.Y + 2f, door.Width / 2f - 3f, door.Height - 2f), Palette.Wood);
        c.Line(new Vector2(door.X + 2f, door.Y + 2f), new Vector2(door.X + door.Width / 2f - 1f, door.Bottom), 2f, Palette.WoodDark);
        c.Line(new Vector2(door.Right - 2f, door.Y + 2f), new Vector2(door.X + door.Width / 2f + 1f, door.Bottom), 2f, Palette.WoodDark);
        c.FillRoundedRect(new RectF(38f, 48f, 24f, 10f), 3f, Palette.WoodDark);
        c.FillCircle(new Vector2(50f, 53f), 3.6f, Palette.Gold);
        c.FillCircle(new Vector2(50f, 53f), 2.2f, Palette.GoldDark);
        Crate(c, new RectF(74f, 82f, 16f, 16f));
        // Stacked on the crate before it: its bottom, 68 + 14, equals that crate's top at 82. Move
        // the two together.
        Crate(c, new RectF(79f, 68f, 12f, 14f));
        Crate(c, new RectF(12f, 84f, 14f, 14f));
    }

    private static void Crate(IDrawContext c, RectF r)
    {
        c.FillRect(r, Palette.WoodDark);
        c.FillRect(new RectF(r.X + 1.5f, r.Y + 1.5f, r.Width - 3f, r.Height - 3f), Palette.WoodLight);
        c.Line(new Vector2(r.X + 2f, r.Y + 2f), new Vector2(r.Right - 2f, r.Bottom - 2f), 1.5f, Palette.WoodDark);
    }
}
