/*
 * Paints the scenery above ground: sky, ground strip, clouds, sun, petals, dunes and trees.
 * Register ties each drawer to a sprite name, and most drawers turn the skin into a SurfacePalette
 * and then paint back to front in a fixed design box. Where continents differ in shape and not
 * just in colour, the code branches on the palette's Name. Sun, petal and tree move with the
 * animation time by changing the context's transform, and each puts the earlier transform back
 * once its moving part is done.
 */
using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Game.Art;

/// <summary>The continents' surface: sky with distant land, the ground strip, clouds, sun, dunes, trees, petals.</summary>
internal static class SurfaceArt
{
    private const float Box = 100f;
    /// <summary>
    /// The sky has its own wide design box, and its hills, moon and pyramids are placed by numbers
    /// that assume 108 by 33.
    /// </summary>
    private const float SkyWidth = 108f;
    private const float SkyHeight = 33f;
    /// <summary>
    /// Degrees per second, so a full turn takes 45 s. The sun has twelve equal rays and looks the
    /// same again after 30 degrees, which is every 3.75 s.
    /// </summary>
    private const float SunTurnPerSecond = 8f;
    private const float SwayPeriod = 3.2f;
    private const float PetalSpinPeriod = 1.6f;

    /// <summary>
    /// Sun, blossom and tree are registered without static caching because their drawers read
    /// AnimationTime. The others depend on the skin at most, so one still picture is enough for
    /// them.
    /// </summary>
    public static void Register()
    {
        SpriteLibrary.Register(ArtNames.SURFACE_SKY, DrawSky, SpriteCaching.Static);
        SpriteLibrary.Register(ArtNames.SURFACE_GROUND, DrawGround, SpriteCaching.Static);
        SpriteLibrary.Register(ArtNames.CLOUD, DrawCloud, SpriteCaching.Static);
        SpriteLibrary.Register(ArtNames.SUN, DrawSun);
        SpriteLibrary.Register(ArtNames.BLOSSOM, DrawBlossom);
        SpriteLibrary.Register(ArtNames.SAND_DUNE, DrawDune, SpriteCaching.Static);
        SpriteLibrary.Register(ArtNames.SURFACE_TREE, DrawTree);
    }

    private static void DrawSky(IDrawContext c, RectF rect, in SpriteState s)
    {
        // Designed at the surface's own proportions (10.8 × 3.26 units), so circles stay round.
        using ArtScope scope = ArtScope.Begin(c, rect, s, SkyWidth, SkyHeight, mirror: false);
        SurfacePalette p = SurfacePalette.For(s.Skin);
        var box = new RectF(0f, 0f, SkyWidth, SkyHeight);
        // The clip is needed because the land is drawn larger than the sky: hill centres lie below
        // the bottom edge at 33 and one mountain starts at x = -6. Every case must leave through
        // the PopClip below, so a case must not return early.
        c.PushClip(box);
        c.FillRectGradient(box, p.SkyTop, p.SkyBottom);
        switch (p.Name)
        {
            case SurfacePalette.SAND:
                c.FillTriangle(new Vector2(8f, 31f), new Vector2(25f, 15f), new Vector2(42f, 31f), Palette.Shade(p.HillFar, 0.95f));
                // The shaded side of the large pyramid. It shares the apex and the right corner
                // with the triangle before it and has to come second to darken that part.
                c.FillTriangle(new Vector2(25f, 15f), new Vector2(42f, 31f), new Vector2(31f, 31f), Palette.Shade(p.HillFar, 0.8f));
                c.FillTriangle(new Vector2(38f, 31f), new Vector2(48f, 22f), new Vector2(58f, 31f), Palette.Shade(p.HillFar, 0.88f));
                // The dunes follow the pyramids so that their curves hide the flat bases at y =
                // 31.
                c.FillEllipse(new Vector2(80f, 34f), new Vector2(42f, 9f), p.HillFar);
                c.FillEllipse(new Vector2(22f, 36f), new Vector2(46f, 7f), p.HillNear);
                break;
            case SurfacePalette.SAKURA:
                c.FillCircle(new Vector2(64f, 7f), 5.5f, Palette.Rgb(0xFFF4E0, 0.18f));
                c.FillCircle(new Vector2(64f, 7f), 3.4f, Palette.Rgb(0xFFF4E0, 0.95f));
                c.FillTriangle(new Vector2(-6f, 33f), new Vector2(24f, 13f), new Vector2(54f, 33f), p.HillFar);
                // The snow cap repeats the apex and follows the slopes. The mountain widens by 30
                // units over 20 of height, so 3 units below the peak it is 4.5 wide on each side,
                // giving x = 19.5 and 28.5. Moving the peak means recomputing the cap.
                c.FillTriangle(new Vector2(19.5f, 16f), new Vector2(24f, 13f), new Vector2(28.5f, 16f), Palette.SoftWhite);
                c.FillTriangle(new Vector2(40f, 33f), new Vector2(72f, 16f), new Vector2(106f, 33f), Palette.Shade(p.HillFar, 0.88f));
                c.FillTriangle(new Vector2(67.5f, 18.4f), new Vector2(72f, 16f), new Vector2(76.5f, 18.4f), Palette.SoftWhite);
                c.FillEllipse(new Vector2(54f, 36f), new Vector2(72f, 7f), p.HillNear);
                break;
            // Grass lands here, the one palette name left that For can return.
            default:
                c.FillEllipse(new Vector2(20f, 35f), new Vector2(42f, 13f), p.HillFar);
                c.FillEllipse(new Vector2(86f, 36f), new Vector2(46f, 12f), p.HillFar);
                c.FillEllipse(new Vector2(54f, 39f), new Vector2(70f, 10f), p.HillNear);
                break;
        }

        c.PopClip();
    }

    private static void DrawGround(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box, mirror: false);
        SurfacePalette p = SurfacePalette.For(s.Skin);
        // The layers overlap and are cut to size by the next one. Soil starts at 30 but shows from
        // 38, the dark band shows from 30 to 38, and the lit edge is the top 8 units of the ground
        // colour.
        c.FillRectGradient(new RectF(0f, 30f, 100f, 70f), p.Soil, Palette.Shade(p.Soil, 0.7f));
        c.FillRect(new RectF(0f, 0f, 100f, 38f), p.GroundDark);
        c.FillRect(new RectF(0f, 0f, 100f, 30f), p.Ground);
        c.FillRect(new RectF(0f, 0f, 100f, 8f), Palette.Shade(p.Ground, 1.12f));
        // Seeded by the palette name and not by the skin, so a variant or an unknown skin gets
        // exactly the ground of the continent it resolves to.
        uint seed = ArtMath.Hash(p.Name);
        for (int i = 0; i < 14; i++)
        {
            // One detail per step of 7.4 with a shift of up to 4 keeps the spacing uneven but
            // without clumps. The offsets 20 and 40 used below give height and depth their own
            // random numbers, apart from the 0 to 13 used for x.
            float x = i * 7.4f + ArtMath.Random01(seed, i) * 4f;
            if (p.Name == SurfacePalette.SAND)
            {
                c.FillEllipse(new Vector2(x, 60f + ArtMath.Random01(seed, i + 40) * 30f), new Vector2(1.6f, 1.1f), Palette.Shade(p.Soil, 0.8f));
                continue;
            }

            // A tuft hanging from the dark band into the soil, with its tip between y = 48 and 54.
            // Sand skips it and gets pebbles only.
            c.FillTriangle(new Vector2(x, 38f), new Vector2(x + 3f, 38f), new Vector2(x + 1.2f, 48f + ArtMath.Random01(seed, i + 20) * 6f), p.GroundDark);
            c.FillEllipse(new Vector2(x + 2f, 66f + ArtMath.Random01(seed, i + 40) * 24f), new Vector2(2f, 1.3f), Palette.Shade(p.Soil, 0.75f));
        }
    }

    private static void DrawCloud(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box);
        SurfacePalette p = SurfacePalette.For(s.Skin);
        Color shade = Palette.Shade(p.Cloud, 0.9f);
        // The shaded ellipse reaches down to y = 86 and the last bright one only to 78, which
        // leaves a soft shadow along the underside.
        c.FillEllipse(new Vector2(50f, 70f), new Vector2(46f, 16f), shade);
        c.FillCircle(new Vector2(30f, 58f), 18f, p.Cloud);
        c.FillCircle(new Vector2(55f, 48f), 25f, p.Cloud);
        c.FillCircle(new Vector2(76f, 60f), 16f, p.Cloud);
        c.FillEllipse(new Vector2(50f, 66f), new Vector2(44f, 12f), p.Cloud);
    }

    private static void DrawSun(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box);
        var center = new Vector2(50f, 50f);
        Shapes.Glow(c, center, 50f, Palette.Rgb(0xFFF0A0, 0.5f));
        // Only the rays turn. Rotate returns the transform it replaced, and restoring that before
        // the discs keeps the highlight at the upper left. The disc of radius 27 also hides the
        // inner corners of the star at 26.
        var saved = ArtMath.Rotate(c, s.AnimationTime * SunTurnPerSecond, center);
        Shapes.Star(c, center, 44f, 26f, 12, Palette.Rgb(0xFFD24A));
        c.Transform = saved;
        c.FillCircle(center, 27f, Palette.Rgb(0xFFB22E));
        c.FillCircle(center, 23f, Palette.Rgb(0xFFE066));
        c.FillCircle(center + new Vector2(-8f, -8f), 7f, Palette.Rgb(0xFFF6C8, 0.8f));
    }

    private static void DrawBlossom(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box);
        var center = new Vector2(50f, 50f);
        // The width factor runs between 0.55 and 1, so the petal seems to tilt but never shrinks
        // to a line or flips over.
        float flutter = 0.55f + 0.45f * MathF.Abs(ArtMath.Wave(s.AnimationTime, PetalSpinPeriod));
        var saved = ArtMath.ScaleAbout(c, new Vector2(flutter, 1f), center);
        // The returned transform is not kept: saved was taken before the scaling, so restoring it
        // undoes both changes.
        ArtMath.Rotate(c, 35f, center);
        c.FillEllipse(center, new Vector2(40f, 26f), Palette.Rgb(0xFF9CC8));
        c.FillEllipse(center + new Vector2(-8f, -5f), new Vector2(22f, 12f), Palette.Rgb(0xFFD0E4));
        c.FillTriangle(center + new Vector2(30f, -8f), center + new Vector2(42f, 0f), center + new Vector2(30f, 8f), Palette.Rgb(0xE870A8));
        c.Transform = saved;
    }

    private static void DrawDune(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box);
        // Dunes use the sand colours whatever the skin says.
        SurfacePalette p = SurfacePalette.Sand;
        c.FillEllipse(new Vector2(50f, 100f), new Vector2(52f, 42f), Palette.Shade(p.Ground, 0.92f));
        c.FillEllipse(new Vector2(40f, 100f), new Vector2(40f, 34f), p.Ground);
        c.FillEllipse(new Vector2(34f, 76f), new Vector2(14f, 4f), Palette.Fade(Palette.SoftWhite, 0.35f));
        Color cactus = Palette.Rgb(0x4E9A4A);
        c.FillRoundedRect(new RectF(70f, 38f, 9f, 40f), 4.5f, cactus);
        // Each cactus arm is an upright piece plus a short bar that overlaps the trunk. All share
        // one colour, so the joints do not show.
        c.FillRoundedRect(new RectF(62f, 50f, 6f, 16f), 3f, cactus);
        c.FillRoundedRect(new RectF(62f, 62f, 12f, 5f), 2.5f, cactus);
        c.FillRoundedRect(new RectF(81f, 44f, 6f, 14f), 3f, cactus);
        c.FillRoundedRect(new RectF(76f, 55f, 11f, 5f), 2.5f, cactus);
        c.FillCircle(new Vector2(74.5f, 38f), 3f, Palette.Rgb(0xFF7AA0));
    }

    private static void DrawTree(IDrawContext c, RectF rect, in SpriteState s)
    {
        using ArtScope scope = ArtScope.Begin(c, rect, s, Box, Box);
        SurfacePalette p = SurfacePalette.For(s.Skin);
        float sway = ArtMath.Wave(s.AnimationTime, SwayPeriod) * 2.5f;
        c.FillEllipse(new Vector2(50f, 97f), new Vector2(22f, 3.5f), Palette.Shadow);
        if (p.Name == SurfacePalette.SAND)
        {
            // The trunk leans by moving its top edge, up to 1.25 units for a sway of 2.5, while
            // the crown turns around (55, 30), the middle of that edge at rest.
            c.FillPolygon([new(46f, 98f), new(54f, 98f), new(58f + sway * 0.5f, 30f), new(52f + sway * 0.5f, 30f)], Palette.Rgb(0x9A6A3E));
            var saved = ArtMath.Rotate(c, sway, new Vector2(55f, 30f));
            for (int i = 0; i < 5; i++)
            {
                // Five fronds fan out from -170 to -10 degrees. Adding 0.5 to y makes them droop:
                // the middle one rises 15 units, while the outermost end about 10 units below the
                // crown's centre.
                float a = -170f + i * 40f;
                var dir = new Vector2(MathF.Cos(ArtMath.Radians(a)), MathF.Sin(ArtMath.Radians(a)) + 0.5f);
                c.Line(new Vector2(55f, 30f), new Vector2(55f, 30f) + dir * 30f, 8f, p.Leaves);
            }

            c.FillCircle(new Vector2(55f, 32f), 5f, Palette.Rgb(0x7A4A2A));
            // This branch returns early, so it has to restore the transform itself.
            c.Transform = saved;
            return;
        }

        c.FillPolygon([new(44f, 98f), new(56f, 98f), new(54f, 50f), new(46f, 50f)], Palette.WoodDark);
        c.Line(new Vector2(50f, 66f), new Vector2(36f, 52f), 4f, Palette.WoodDark);
        // Trunk and branch are already painted and stand still; from here on the crown sways
        // around a point on the trunk. Its circles cover the trunk's top and the branch's end.
        var turn = ArtMath.Rotate(c, sway, new Vector2(50f, 60f));
        Color dark = Palette.Shade(p.Leaves, 0.8f);
        c.FillCircle(new Vector2(34f, 48f), 18f, dark);
        c.FillCircle(new Vector2(66f, 46f), 19f, dark);
        c.FillCircle(new Vector2(50f, 30f), 24f, p.Leaves);
        c.FillCircle(new Vector2(36f, 44f), 15f, p.Leaves);
        c.FillCircle(new Vector2(64f, 42f), 15f, p.Leaves);
        c.FillCircle(new Vector2(44f, 24f), 8f, Palette.Fade(Palette.SoftWhite, 0.3f));
        if (p.Name == SurfacePalette.SAKURA)
        {
            for (int i = 0; i < 6; i++)
            {
                // The blossoms step 8 units to the right and alternate between y = 36 and 48,
                // making a zigzag across the crown.
                c.FillCircle(new Vector2(30f + i * 8f, 36f + (i % 2) * 12f), 2.5f, Palette.SoftWhite);
            }
        }
        else
        {
            c.FillCircle(new Vector2(60f, 36f), 3f, Palette.Red);
            c.FillCircle(new Vector2(40f, 50f), 3f, Palette.Red);
        }

        c.Transform = turn;
    }
}
