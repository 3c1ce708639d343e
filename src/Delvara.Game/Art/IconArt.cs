/*
 * Draws the interface icons from plain shapes and hands them to SpriteLibrary under their ArtNames
 * keys. Register pairs each name with a small lambda, and Add wraps that lambda in an ArtScope, so
 * every body works in design units whatever rectangle is asked for. The bodies keep no state
 * between calls; skin and animation time reach them only as arguments. Shapes are painted back to
 * front, so the order of statements decides what covers what.
 */
using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Game.Art;

/// <summary>The icons of the interface and of inline texts, each in a square 100 × 100 design box.</summary>
internal static partial class IconArt
{
    private const float Box = 100f;
    private static readonly Vector2 Mid = new(50f, 50f);
    private static readonly Color White = Palette.SoftWhite;
    private static readonly Color Line = Palette.Rgb(0x3A2A20);

    /// <summary>
    /// Takes no rectangle, because Add has already mapped it to the design box before the body
    /// runs.
    /// </summary>
    private delegate void IconBody(IDrawContext c, in SpriteState s);

    public static void Register()
    {
        // The three coins share one body and differ in two colours and the mark, a method that
        // Coin calls last with the rim colour as its ink.
        Add(ArtNames.ICON_CASH, static (c, in s) => Coin(c, Palette.Gold, Palette.GoldDark, Dollar));
        Add(ArtNames.ICON_SAND_CASH, static (c, in s) => Coin(c, Palette.Rgb(0xFF9A3A), Palette.Rgb(0xC0561A), SunMark));
        Add(ArtNames.ICON_SAKURA_CASH, static (c, in s) => Coin(c, Palette.Rgb(0xFF8FC0), Palette.Rgb(0xC24A82), FlowerMark));
        Add(ArtNames.ICON_SUPER_CASH, static (c, in s) => SuperCash(c));
        Add(ArtNames.ICON_SKILL_POINT, static (c, in s) => SkillPoint(c));
        Add(ArtNames.ICON_CHEST, static (c, in s) => Chest(c, s.Skin));
        Add(ArtNames.ICON_BOLT, static (c, in s) => Bolt(c));
        // Clock, like the rocket, flask and spinner below, reads AnimationTime, so it must opt out
        // of the static default or it would stand still.
        Add(ArtNames.ICON_CLOCK, static (c, in s) => Clock(c, s.AnimationTime), SpriteCaching.None);
        Add(ArtNames.ICON_MULTI, static (c, in s) => Multiply(c));
        Add(ArtNames.ICON_INFINITY, static (c, in s) => Infinity(c));
        Add(ArtNames.ICON_SHOP, static (c, in s) => Shop(c));
        Add(ArtNames.ICON_MAP, static (c, in s) => Map(c));
        Add(ArtNames.ICON_BOOST, static (c, in s) => Rocket(c, s.AnimationTime), SpriteCaching.None);
        Add(ArtNames.ICON_MINE, static (c, in s) => MineEntrance(c));
        Add(ArtNames.ICON_SETTINGS, static (c, in s) => Gear(c));
        Add(ArtNames.ICON_DAILY, static (c, in s) => Gift(c));
        Add(ArtNames.ICON_EXPEDITION, static (c, in s) => Expedition(c));
        Add(ArtNames.ICON_LAB, static (c, in s) => Flask(c, s.AnimationTime), SpriteCaching.None);
        Add(ArtNames.ICON_PRESTIGE, static (c, in s) => Prestige(c));
        Add(ArtNames.ICON_FRIENDS, static (c, in s) => Friends(c));
        Add(ArtNames.ICON_UP, static (c, in s) => RoundArrow(c, up: true));
        Add(ArtNames.ICON_DOWN, static (c, in s) => RoundArrow(c, up: false));
        Add(ArtNames.ARROW_UP, static (c, in s) => UpgradeArrow(c));
        Add(ArtNames.LOADING_SPINNER, static (c, in s) => Spinner(c, s.AnimationTime), SpriteCaching.None);
    }

    /// <summary>Icons that never move are kept as pictures by the window; the few that animate are drawn afresh.</summary>
    private static void Add(string name, IconBody body, SpriteCaching? caching = null) =>
        SpriteLibrary.Register(
            name,
            (IDrawContext c, RectF rect, in SpriteState s) =>
            {
                using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box);
                // The scope stays open until the body returns and is then disposed, even if the
                // body throws.
                body(c, s);
            },
            caching ?? SpriteCaching.Static);

    /// <summary>
    /// The lowest disc sits 4 units down as a shadow and ends at 50 + 4 + 44 = 98, just inside the
    /// box. Face radius 37 over rim radius 44 leaves a ring 7 wide.
    /// </summary>
    private static void Coin(IDrawContext c, Color face, Color rim, Action<IDrawContext, Color> mark)
    {
        c.FillCircle(Mid + new Vector2(0f, 4f), 44f, Palette.Shade(rim, 0.75f));
        c.FillCircle(Mid, 44f, rim);
        c.FillCircle(Mid, 37f, face);
        c.StrokeCircle(Mid, 31f, 2.5f, Palette.Fade(rim, 0.6f));
        c.FillEllipse(Mid + new Vector2(-14f, -18f), new Vector2(12f, 7f), Palette.Fade(White, 0.55f));
        mark(c, rim);
    }

    private static void Dollar(IDrawContext c, Color ink)
    {
        // An S of short strokes along two half circles, and the bar through it.
        const int Steps = 8;
        Vector2 prev = Point(0);
        for (int i = 1; i <= Steps * 2; i++)
        {
            Vector2 next = Point(i);
            c.Line(prev, next, 7f, ink);
            // A dot of half the stroke width rounds each joint, where two straight strokes would
            // otherwise leave a notch.
            c.FillCircle(next, 3.5f, ink);
            prev = next;
        }

        c.Line(new Vector2(50f, 20f), new Vector2(50f, 80f), 5f, ink);

        // Steps 0 to 8 run along the upper arc from -20° to -270°, the rest along the lower one
        // from -90° to 160°. Both arcs pass through (50, 50), since 39 + 11 = 61 - 11, so the S
        // has no break; changing R or a centre alone would open one. It starts near (62, 35) and
        // ends near (38, 65).
        static Vector2 Point(int i)
        {
            const float R = 11f;
            if (i <= Steps)
            {
                float a = ArtMath.Radians(-20f - 250f * i / Steps);
                return new Vector2(50f + MathF.Cos(a) * R * 1.2f, 39f + MathF.Sin(a) * R);
            }

            float b = ArtMath.Radians(-90f + 250f * (i - Steps) / Steps);
            return new Vector2(50f + MathF.Cos(b) * R * 1.2f, 61f + MathF.Sin(b) * R);
        }
    }

    private static void SunMark(IDrawContext c, Color ink)
    {
        Shapes.Star(c, Mid, 24f, 13f, 8, ink);
        c.FillCircle(Mid, 12f, Palette.Rgb(0xFFE070));
    }

    private static void FlowerMark(IDrawContext c, Color ink)
    {
        for (int i = 0; i < 5; i++)
        {
            float a = ArtMath.Radians(-90f + i * 72f);
            // Petal centres lie about 14 units apart with radius 10, so neighbours overlap into
            // one flower; the disc drawn afterwards fills the small hole in the middle.
            c.FillCircle(Mid + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 12f, 10f, ink);
        }

        c.FillCircle(Mid, 7f, Palette.Rgb(0xFFE070));
    }

    private static void SuperCash(IDrawContext c)
    {
        Color dark = Palette.Rgb(0x1E8A4A);
        Color face = Palette.Rgb(0x3EDC7A);
        Color light = Palette.Rgb(0xB4FFD0);
        c.FillPolygon([new(28f, 18f), new(72f, 18f), new(94f, 40f), new(50f, 92f), new(6f, 40f)], dark);
        c.FillPolygon([new(30f, 22f), new(70f, 22f), new(88f, 40f), new(50f, 86f), new(12f, 40f)], face);
        c.FillPolygon([new(36f, 22f), new(64f, 22f), new(72f, 40f), new(28f, 40f)], light);
        // Starts at y 40, where the light facet ends, and darkens the face below that line to set
        // the lower part of the stone apart.
        c.FillTriangle(new Vector2(28f, 40f), new Vector2(72f, 40f), new Vector2(50f, 86f), Palette.Shade(face, 0.88f));
        Shapes.Star(c, new Vector2(78f, 22f), 12f, 3f, 4, White, 0f);
    }

    private static void SkillPoint(IDrawContext c)
    {
        Shapes.Regular(c, Mid + new Vector2(0f, 3f), 46f, 6, Palette.Rgb(0x2A3E9A), -90f);
        Shapes.Regular(c, Mid, 44f, 6, Palette.Rgb(0x5A7CFF), -90f);
        Shapes.Regular(c, Mid, 34f, 6, Palette.Rgb(0x7C9CFF), -90f);
        Shapes.Star(c, Mid, 24f, 10f, 5, White);
    }

    private static void Chest(IDrawContext c, string? skin)
    {
        // Kinds 1 to 3 have their own body colour and 0 is plain wood. The trim follows the same
        // number: iron for 0 and 1, gold for 2 and 3.
        int kind = SkinName.Index(skin, 0, 3);
        Color body = kind switch { 1 => Palette.Rgb(0x5A7AA8), 2 => Palette.Rgb(0x9A4AD0), 3 => Palette.Rgb(0xD0343E), _ => Palette.Wood };
        Color trim = kind >= 2 ? Palette.Gold : Palette.Iron;
        c.FillRoundedRect(new RectF(8f, 44f, 84f, 48f), 6f, Palette.Shade(body, 0.75f));
        c.FillRect(new RectF(12f, 48f, 76f, 40f), body);
        c.FillRoundedRect(new RectF(8f, 16f, 84f, 32f), 14f, Palette.Shade(body, 1.1f));
        c.FillRect(new RectF(8f, 40f, 84f, 8f), trim);
        c.FillRect(new RectF(20f, 16f, 8f, 76f), trim);
        c.FillRect(new RectF(72f, 16f, 8f, 76f), trim);
        // The lock spans y 36 to 58 and so straddles the trim band at 40 to 48, which is why it is
        // painted after the bands.
        c.FillRoundedRect(new RectF(41f, 36f, 18f, 22f), 4f, Palette.Gold);
        c.FillCircle(new Vector2(50f, 45f), 3.5f, Line);
        c.FillRect(new RectF(48.5f, 45f, 3f, 8f), Line);
        c.FillEllipse(new Vector2(36f, 24f), new Vector2(10f, 4f), Palette.Fade(White, 0.4f));
    }

    private static void Bolt(IDrawContext c)
    {
        Color dark = Palette.Rgb(0xE08A10);
        c.FillPolygon([new(58f, 4f), new(22f, 56f), new(48f, 56f)], dark);
        c.FillPolygon([new(52f, 44f), new(78f, 44f), new(40f, 96f)], dark);
        c.FillPolygon([new(56f, 10f), new(28f, 52f), new(50f, 52f), new(54f, 40f)], Palette.Rgb(0xFFE03A));
        c.FillPolygon([new(54f, 48f), new(72f, 48f), new(44f, 88f)], Palette.Rgb(0xFFE03A));
        // The two yellow halves do not touch: at y 48 the upper one ends near x 51 and the lower
        // one starts at 54. This block closes the gap.
        c.FillRect(new RectF(40f, 44f, 20f, 12f), Palette.Rgb(0xFFE03A));
    }

    private static void Clock(IDrawContext c, float time)
    {
        c.FillCircle(Mid + new Vector2(0f, 3f), 44f, Palette.RedDark);
        c.FillCircle(Mid, 44f, Palette.Red);
        c.FillCircle(Mid, 35f, White);
        for (int i = 0; i < 12; i++)
        {
            float a = ArtMath.Radians(i * 30f);
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // Every third tick reaches in to 22 instead of 25, which makes the quarter marks 6
            // long and the others 3.
            c.Line(Mid + d * 28f, Mid + d * (i % 3 == 0 ? 22f : 25f), 2.5f, Line);
        }

        // The hand starts straight up and turns 60° per unit of time, one round in 6; at 1.5 it
        // points right. The shorter hand below is fixed.
        float minute = ArtMath.Radians(-90f + time * 60f);
        c.Line(Mid, Mid + new Vector2(MathF.Cos(minute), MathF.Sin(minute)) * 24f, 4f, Line);
        c.Line(Mid, Mid + new Vector2(14f, -8f), 5f, Line);
        c.FillCircle(Mid, 4f, Palette.Red);
    }

    private static void Multiply(IDrawContext c)
    {
        foreach (float turn in (ReadOnlySpan<float>)[45f, -45f])
        {
            // Rotate changes the context and returns the transform from before. Without restoring
            // it, the second turn of -45° would add to the first 45° and both bars would not
            // cross.
            var saved = ArtMath.Rotate(c, turn, Mid);
            c.FillRoundedRect(new RectF(12f, 39f, 76f, 22f), 9f, Palette.Rgb(0xC27A08));
            c.FillRoundedRect(new RectF(14f, 39f, 72f, 18f), 8f, Palette.Gold);
            c.Transform = saved;
        }
    }

    private static void Infinity(IDrawContext c)
    {
        Color ink = Palette.Rgb(0x7A3CE0);
        // The rings and the two crossing lines share one opaque ink and a width of 10, so their
        // overlaps do not show. Change the width in all four calls together.
        c.StrokeCircle(new Vector2(31f, 50f), 16f, 10f, ink);
        c.StrokeCircle(new Vector2(69f, 50f), 16f, 10f, ink);
        c.Line(new Vector2(39f, 40f), new Vector2(61f, 60f), 10f, ink);
        c.Line(new Vector2(39f, 60f), new Vector2(61f, 40f), 10f, ink);
    }
}
