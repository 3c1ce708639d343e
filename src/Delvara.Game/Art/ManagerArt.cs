/*
 * Draws the manager portrait and the empty chair shown in its place, both in a 100 × 100 box. The
 * skin is reduced to a rarity from 0 to 2, which picks the accent colour, the beard and the
 * headgear. A small breathing offset moves jacket and head over time, so the portrait is
 * registered as a loop and the chair as a still picture.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Game.Data;

namespace Delvara.Game.Art;

/// <summary>
/// A manager in a suit with a tie of the rarity's colour (skin "junior", "senior", "executive", or
/// the numbered "1_junior" … forms), and the empty chair of a slot without one.
/// </summary>
internal static class ManagerArt
{
    private const float Box = 100f;
    /// <summary>
    /// Used both for the loop at registration and for the wave in DrawManager. The two must agree,
    /// and any motion added to the portrait must repeat within this time, or the loop would jump at
    /// its end.
    /// </summary>
    private const float BreathPeriod = 2.6f;
    private static readonly Color Suit = Palette.Rgb(0x34384A);
    private static readonly Color SuitLight = Palette.Rgb(0x4A5068);
    private static readonly Color Shirt = Palette.Rgb(0xF4F4F8);
    private static readonly Color Hair = Palette.Rgb(0x5A3A22);
    private static readonly Color Chair = Palette.Rgb(0x3A4A6A);

    public static void Register()
    {
        SpriteLibrary.Register(ArtNames.MANAGER, DrawManager, SpriteCaching.Looping(BreathPeriod));
        SpriteLibrary.Register(ArtNames.MANAGER_EMPTY, DrawChair, SpriteCaching.Static);
    }

    /// <summary>0 Junior, 1 Senior, 2 Executive.</summary>
    public static int RarityIndex(string? skin)
    {
        // Only the ending is compared, so "junior" and "1_junior" count alike. The comparison is
        // case-sensitive.
        string primary = SkinName.Primary(skin, "junior");
        if (primary.EndsWith("executive", StringComparison.Ordinal))
        {
            return 2;
        }

        // Names that match neither ending count as junior instead of failing, so the result stays
        // within 0 to 2 and can index the rarity colours; "2_senior" gives 1.
        return primary.EndsWith("senior", StringComparison.Ordinal) ? 1 : 0;
    }

    private static void DrawManager(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box);
        int rarity = RarityIndex(s.Skin);
        ColorRgba accentRgba = COLOR.ToColor(COLOR.COLOR_MANAGER_RARITY[rarity]);
        // Only red, green and blue are carried over; the alpha of the table's colour is not.
        Color accent = Color.FromBytes(accentRgba.R, accentRgba.G, accentRgba.B);
        float breath = ArtMath.Wave(s.AnimationTime, BreathPeriod) * 0.8f;
        c.FillCircle(new Vector2(50f, 56f), 44f, Palette.Fade(accent, 0.25f));
        // Jacket with lapels, shirt and tie.
        c.FillRoundedRect(new RectF(18f, 64f - breath, 64f, 40f), 16f, Suit);
        // Shirt, lapels and tie stay still while the jacket behind them moves by the full breath.
        c.FillTriangle(new Vector2(40f, 64f), new Vector2(60f, 64f), new Vector2(50f, 90f), Shirt);
        c.FillTriangle(new Vector2(36f, 64f), new Vector2(46f, 66f), new Vector2(44f, 86f), SuitLight);
        c.FillTriangle(new Vector2(64f, 64f), new Vector2(54f, 66f), new Vector2(56f, 86f), SuitLight);
        c.FillPolygon([new(47f, 66f), new(53f, 66f), new(55f, 84f), new(50f, 90f), new(45f, 84f)], accent);
        c.FillRect(new RectF(46.5f, 64f, 7f, 4f), Palette.Shade(accent, 0.75f));
        // Head with a neat beard.
        var face = new Vector2(50f, 40f - breath * 0.5f);
        // Parts placed relative to the face follow its half breath by themselves. The headgear
        // below uses fixed heights and must subtract breath * 0.5 itself, or it would slide
        // against the head.
        c.FillCircle(face, 17f, Palette.Skin);
        // Painted over the head but before the mouth, which would otherwise vanish under the
        // beard.
        c.FillEllipse(face + new Vector2(0f, 12f), new Vector2(15f, 9f), rarity == 2 ? Palette.Rgb(0xE8E4DC) : Hair);
        c.FillCircle(face + new Vector2(0f, 4f), 4.5f, Palette.Rgb(0xE8957A));
        c.FillCircle(face + new Vector2(-6.5f, -2f), 2f, Palette.Outline);
        c.FillCircle(face + new Vector2(6.5f, -2f), 2f, Palette.Outline);
        // Headgear comes last so that it hides the top of the head disc.
        switch (rarity)
        {
            case 2:
                // Top hat: the crown covers y 8 to 28, the accent band 21 to 25, and the brim
                // follows directly at 25.
                c.FillRoundedRect(new RectF(35f, 8f - breath * 0.5f, 30f, 20f), 3f, Palette.Outline);
                c.FillRect(new RectF(35f, 21f - breath * 0.5f, 30f, 4f), accent);
                c.FillRoundedRect(new RectF(28f, 25f - breath * 0.5f, 44f, 5f), 2.5f, Palette.Outline);
                // The spectacles repeat the offsets of the eyes, so the two have to be moved
                // together.
                c.StrokeCircle(face + new Vector2(-6.5f, -2f), 4.5f, 1.4f, Palette.Gold);
                c.StrokeCircle(face + new Vector2(6.5f, -2f), 4.5f, 1.4f, Palette.Gold);
                break;
            case 1:
                c.FillEllipse(face + new Vector2(0f, -14f), new Vector2(17f, 8f), Palette.Rgb(0x3A2A20));
                c.FillRoundedRect(new RectF(29f, 25f - breath * 0.5f, 42f, 5f), 2.5f, Palette.Rgb(0x3A2A20));
                c.FillRect(new RectF(34f, 22f - breath * 0.5f, 32f, 3f), accent);
                break;
            default:
                c.FillEllipse(face + new Vector2(0f, -12f), new Vector2(16f, 8f), Hair);
                c.FillRoundedRect(new RectF(30f, 24f - breath * 0.5f, 40f, 6f), 3f, accent);
                break;
        }
    }

    private static void DrawChair(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box);
        // Same centre and radius as the disc behind the manager, so a slot keeps its outline when
        // it is filled.
        c.FillCircle(new Vector2(50f, 56f), 44f, new Color(1f, 1f, 1f, 0.12f));
        c.FillRoundedRect(new RectF(28f, 16f, 44f, 46f), 12f, Palette.Shade(Chair, 0.8f));
        c.FillRoundedRect(new RectF(31f, 19f, 38f, 38f), 10f, Chair);
        c.FillRoundedRect(new RectF(22f, 58f, 56f, 12f), 6f, Palette.Shade(Chair, 1.15f));
        c.FillRect(new RectF(47f, 70f, 6f, 14f), Palette.IronDark);
        c.Line(new Vector2(30f, 92f), new Vector2(70f, 92f), 4f, Palette.IronDark);
        c.FillCircle(new Vector2(30f, 93f), 3.5f, Palette.Outline);
        c.FillCircle(new Vector2(70f, 93f), 3.5f, Palette.Outline);
        // Joins the post, which ends at y 84, to the foot bar at 92.
        c.Line(new Vector2(50f, 84f), new Vector2(50f, 92f), 4f, Palette.IronDark);
        // A plus sign: the slot invites a hire.
        c.FillRoundedRect(new RectF(46f, 26f, 8f, 24f), 3f, Palette.Rgb(0xFFFFFF, 0.85f));
        // Both bars of the plus are centred on (50, 38), the middle of the backrest panel; move
        // them along with it.
        c.FillRoundedRect(new RectF(38f, 34f, 24f, 8f), 3f, Palette.Rgb(0xFFFFFF, 0.85f));
    }
}
