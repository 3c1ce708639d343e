/*
 * Paints each menu icon with immediate drawing calls, in coordinates that run roughly from 0 to
 * 100 on both axes. Later shapes cover earlier ones, so the order of calls is part of the picture.
 * Methods that turn the context keep the earlier transform and put it back before returning, so
 * that later drawing is unaffected. Those that take a time compute their pose from it alone and
 * keep no state between frames.
 */
using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Game.Art;

/// <summary>The menu icons: shop, map, boost, mine, settings, daily gift, expedition, lab, prestige, friends, arrows, spinner.</summary>
internal static partial class IconArt
{
    /// <summary>
    /// In degrees, so one full turn takes 360 / 300 = 1.2 seconds.
    /// </summary>
    private const float SpinnerTurnPerSecond = 300f;

    private static void Shop(IDrawContext c)
    {
        c.FillRoundedRect(new RectF(14f, 44f, 72f, 48f), 5f, Palette.Rgb(0xF2E2C4));
        c.FillRect(new RectF(40f, 60f, 20f, 32f), Palette.Wood);
        // Five stripes of 16.8 span x = 8 to 92, red at both ends. Each circle has half a stripe's
        // width as radius and sits on the stripe's lower edge at y = 42, giving the awning a
        // scalloped hem.
        for (int i = 0; i < 5; i++)
        {
            Color stripe = i % 2 == 0 ? Palette.Red : White;
            c.FillRect(new RectF(8f + i * 16.8f, 22f, 16.8f, 20f), stripe);
            c.FillCircle(new Vector2(16.4f + i * 16.8f, 42f), 8.4f, stripe);
        }

        c.FillRoundedRect(new RectF(6f, 14f, 88f, 10f), 4f, Palette.RedDark);
        c.FillCircle(new Vector2(26f, 70f), 8f, Palette.Gold);
        c.FillCircle(new Vector2(74f, 70f), 8f, Palette.Rgb(0x3EDC7A));
    }

    private static void Map(IDrawContext c)
    {
        Color paper = Palette.Rgb(0xF4E2B0);
        Color fold = Palette.Rgb(0xD8C08A);
        // The three panels share their edges at x = 34 and x = 66, so moving a corner means
        // changing it in both neighbours.
        c.FillPolygon([new(6f, 20f), new(34f, 12f), new(34f, 84f), new(6f, 92f)], paper);
        c.FillPolygon([new(34f, 12f), new(66f, 22f), new(66f, 94f), new(34f, 84f)], fold);
        c.FillPolygon([new(66f, 22f), new(94f, 12f), new(94f, 84f), new(66f, 94f)], paper);
        c.FillCircle(new Vector2(22f, 70f), 7f, Palette.Green);
        c.FillCircle(new Vector2(80f, 34f), 8f, Palette.Rgb(0x8FD0FF));
        // The route climbs from (26, 62) to (66, 38) and stops short of the red cross.
        for (int i = 0; i < 5; i++)
        {
            c.FillCircle(new Vector2(26f + i * 10f, 62f - i * 6f), 2.2f, Palette.RedDark);
        }

        c.Line(new Vector2(72f, 22f), new Vector2(84f, 36f), 5f, Palette.Red);
        c.Line(new Vector2(84f, 22f), new Vector2(72f, 36f), 5f, Palette.Red);
    }

    private static void Rocket(IDrawContext c, float time)
    {
        var saved = ArtMath.Rotate(c, 35f, Mid);
        float flame = 0.85f + 0.15f * ArtMath.Wave(time, 0.2f);
        // The flame factor moves only the tips. The bases stay at y = 78, hidden under the hull
        // that is drawn later and reaches down to y = 80. At a factor of 1 the tips are at 100 and
        // 91.
        c.FillTriangle(new Vector2(40f, 78f), new Vector2(60f, 78f), new Vector2(50f, 78f + 22f * flame), Palette.Rgb(0xFF8A1E));
        c.FillTriangle(new Vector2(44f, 78f), new Vector2(56f, 78f), new Vector2(50f, 78f + 13f * flame), Palette.Rgb(0xFFE07A));
        c.FillTriangle(new Vector2(34f, 58f), new Vector2(34f, 82f), new Vector2(22f, 84f), Palette.RedDark);
        c.FillTriangle(new Vector2(66f, 58f), new Vector2(66f, 82f), new Vector2(78f, 84f), Palette.RedDark);
        c.FillRoundedRect(new RectF(34f, 26f, 32f, 54f), 12f, White);
        c.FillTriangle(new Vector2(34f, 34f), new Vector2(66f, 34f), new Vector2(50f, 4f), Palette.Red);
        c.FillCircle(new Vector2(50f, 46f), 8f, Palette.BlueDark);
        c.FillCircle(new Vector2(50f, 46f), 5.5f, Palette.Rgb(0x8FD0FF));
        c.Transform = saved;
    }

    private static void MineEntrance(IDrawContext c)
    {
        c.FillEllipse(new Vector2(50f, 62f), new Vector2(44f, 36f), Palette.Rgb(0x8A7A6A));
        c.FillRect(new RectF(6f, 62f, 88f, 34f), Palette.Rgb(0x8A7A6A));
        // An ellipse over a rectangle of the same colour forms the arched opening. The posts are
        // drawn afterwards so that they cover its side edges at x = 24 and x = 76.
        c.FillEllipse(new Vector2(50f, 64f), new Vector2(26f, 24f), Palette.Rgb(0x2A1A12));
        c.FillRect(new RectF(24f, 64f, 52f, 32f), Palette.Rgb(0x2A1A12));
        c.FillRect(new RectF(20f, 44f, 8f, 52f), Palette.Wood);
        c.FillRect(new RectF(72f, 44f, 8f, 52f), Palette.Wood);
        c.FillRect(new RectF(16f, 38f, 68f, 9f), Palette.WoodDark);
        c.FillPolygon([new(34f, 70f), new(66f, 70f), new(62f, 88f), new(38f, 88f)], Palette.Iron);
        c.FillCircle(new Vector2(44f, 68f), 5f, Palette.Gold);
        c.FillCircle(new Vector2(55f, 67f), 6f, Palette.Gold);
        c.FillCircle(new Vector2(42f, 91f), 4f, Line);
        c.FillCircle(new Vector2(58f, 91f), 4f, Line);
    }

    private static void Gear(IDrawContext c)
    {
        Color steel = Palette.Rgb(0x9AA8B8);
        for (int i = 0; i < 8; i++)
        {
            // The transform is restored after each tooth so that every angle is measured from the
            // upright position; otherwise the turns would add up.
            var saved = ArtMath.Rotate(c, i * 45f, Mid);
            c.FillRoundedRect(new RectF(41f, 6f, 18f, 22f), 3f, steel);
            c.Transform = saved;
        }

        c.FillCircle(Mid, 34f, steel);
        c.FillCircle(Mid, 28f, Palette.Rgb(0xB8C4D0));
        c.FillCircle(Mid, 13f, Palette.Rgb(0x4A5668));
    }

    private static void Gift(IDrawContext c)
    {
        c.FillRoundedRect(new RectF(14f, 44f, 72f, 50f), 5f, Palette.Rgb(0x3A9BE8));
        c.FillRoundedRect(new RectF(8f, 32f, 84f, 16f), 5f, Palette.Rgb(0x5AB4FF));
        // Drawn after box and lid so that one band, centred on x = 50, crosses both.
        c.FillRect(new RectF(43f, 32f, 14f, 62f), Palette.Gold);
        c.FillEllipse(new Vector2(36f, 24f), new Vector2(14f, 9f), Palette.GoldDark);
        c.FillEllipse(new Vector2(64f, 24f), new Vector2(14f, 9f), Palette.GoldDark);
        c.FillEllipse(new Vector2(37f, 24f), new Vector2(9f, 5f), Palette.Gold);
        c.FillEllipse(new Vector2(63f, 24f), new Vector2(9f, 5f), Palette.Gold);
        c.FillCircle(new Vector2(50f, 30f), 7f, Palette.Gold);
    }

    private static void Expedition(IDrawContext c)
    {
        c.FillTriangle(new Vector2(2f, 92f), new Vector2(40f, 30f), new Vector2(78f, 92f), Palette.Rgb(0x7A8AA0));
        c.FillTriangle(new Vector2(40f, 92f), new Vector2(68f, 46f), new Vector2(98f, 92f), Palette.Rgb(0x5A6A80));
        // The cap shares the peak at (40, 30). The slope widens by 38 over 62 units of height, so
        // 16 units down it is about 10 to each side, which matches the cap's corners.
        c.FillTriangle(new Vector2(30f, 46f), new Vector2(40f, 30f), new Vector2(50f, 46f), White);
        c.Line(new Vector2(40f, 32f), new Vector2(40f, 4f), 3.5f, Palette.WoodDark);
        c.FillPolygon([new(41f, 5f), new(70f, 12f), new(41f, 22f)], Palette.Red);
    }

    private static void Flask(IDrawContext c, float time)
    {
        Color glass = Palette.Rgb(0xDDF4FF, 0.9f);
        Color liquid = Palette.Rgb(0x5ADC5A);
        c.FillRect(new RectF(38f, 8f, 24f, 34f), glass);
        c.FillPolygon([new(38f, 40f), new(62f, 40f), new(92f, 88f), new(8f, 88f)], glass);
        c.FillRoundedRect(new RectF(6f, 80f, 88f, 14f), 6f, glass);
        c.FillPolygon([new(26f, 60f), new(74f, 60f), new(90f, 86f), new(10f, 86f)], liquid);
        c.FillRoundedRect(new RectF(9f, 80f, 82f, 12f), 5f, liquid);
        c.FillRoundedRect(new RectF(34f, 4f, 32f, 8f), 3f, Palette.WoodDark);
        for (int i = 0; i < 3; i++)
        {
            // Bubbles are spaced 0.4 seconds apart in a 1.2 second cycle. As p goes from 0 to 1, a
            // bubble rises from y = 84 to 58 and fades out.
            float p = ArtMath.Phase(time + i * 0.4f, 1.2f);
            c.FillCircle(new Vector2(40f + i * 10f, 84f - p * 26f), 3f + i, Palette.Fade(White, 1f - p));
        }
    }

    private static void Prestige(IDrawContext c)
    {
        c.FillPolygon([new(30f, 60f), new(44f, 66f), new(34f, 98f), new(24f, 88f)], Palette.RedDark);
        c.FillPolygon([new(70f, 60f), new(56f, 66f), new(66f, 98f), new(76f, 88f)], Palette.RedDark);
        // The darkest star is slightly larger and 2 lower, so it shows as a rim beneath the gold
        // one.
        Shapes.Star(c, Mid + new Vector2(0f, 2f), 46f, 21f, 5, Palette.GoldDark);
        Shapes.Star(c, Mid, 44f, 20f, 5, Palette.Gold);
        Shapes.Star(c, Mid, 24f, 11f, 5, Palette.GoldLight);
    }

    private static void Friends(IDrawContext c)
    {
        c.FillCircle(new Vector2(66f, 34f), 15f, Palette.Rgb(0x5A8ADC));
        c.FillRoundedRect(new RectF(44f, 52f, 44f, 40f), 18f, Palette.Rgb(0x5A8ADC));
        c.FillCircle(new Vector2(36f, 38f), 17f, Palette.Rgb(0x3A6AC8));
        c.FillRoundedRect(new RectF(10f, 58f, 52f, 38f), 20f, Palette.Rgb(0x3A6AC8));
        c.FillCircle(new Vector2(31f, 34f), 5f, Palette.Fade(White, 0.35f));
    }

    private static void RoundArrow(IDrawContext c, bool up)
    {
        c.FillCircle(Mid + new Vector2(0f, 3f), 44f, Palette.BlueDark);
        c.FillCircle(Mid, 44f, Palette.Blue);
        // Only the arrow is turned. The discs are drawn before the rotation, so the dark rim stays
        // at the bottom for both directions.
        var saved = ArtMath.Rotate(c, up ? 0f : 180f, Mid);
        c.FillTriangle(new Vector2(22f, 52f), new Vector2(78f, 52f), new Vector2(50f, 20f), White);
        c.FillRoundedRect(new RectF(40f, 48f, 20f, 30f), 4f, White);
        c.Transform = saved;
    }

    private static void UpgradeArrow(IDrawContext c)
    {
        Color dark = Palette.Rgb(0x1E8A2A);
        Color face = Palette.Rgb(0x5ADC3A);
        c.FillTriangle(new Vector2(4f, 54f), new Vector2(96f, 54f), new Vector2(50f, 4f), dark);
        c.FillRect(new RectF(28f, 50f, 44f, 46f), dark);
        // The face repeats the dark shape with a smaller outline, leaving a border: 8 at each
        // corner of the head and 5 beside the stem.
        c.FillTriangle(new Vector2(12f, 50f), new Vector2(88f, 50f), new Vector2(50f, 10f), face);
        c.FillRect(new RectF(33f, 48f, 34f, 43f), face);
        c.FillRect(new RectF(37f, 52f, 8f, 34f), Palette.Fade(White, 0.35f));
    }

    private static void Spinner(IDrawContext c, float time)
    {
        for (int i = 0; i < 8; i++)
        {
            // The ring subtracts the angle that the pickaxe adds, so the two turn against each
            // other. Dots grow from 3 to 7.2 and from 0.3 to 0.93 in opacity with i, which gives
            // the ring a tail.
            float a = ArtMath.Radians(i * 45f - time * SpinnerTurnPerSecond);
            c.FillCircle(Mid + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 40f, 3f + i * 0.6f, Palette.Fade(Palette.Gold, 0.3f + i * 0.09f));
        }

        var saved = ArtMath.Rotate(c, time * SpinnerTurnPerSecond, Mid);
        DwarfTools.Draw(c, DwarfTool.Pickaxe, Mid + new Vector2(-12f, 0f), -45f, -1f);
        c.Transform = saved;
    }
}
