/*
 * Checks the caching marks of registered art by drawing pictures into a RecordingDrawContext and
 * comparing the recorded points. Still picks its names by asking SpriteLibrary.CachingOf, while
 * Animated lists name, skin and animation by hand. For an animated picture the FrameTime function
 * maps a state to the time standing for its frame, or to null when the state must be drawn afresh.
 * ArtRegistry.RegisterAll has to run before the library is asked about a name.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Game.Art;

namespace Delvara.Game.Tests.Art;

/// <summary>
/// The window keeps copies of the pictures art marks as cacheable: a still picture must look the
/// same at every time, and an animated one must look at each time almost as at the time standing
/// for its frame (a wrong loop length would show a different pose).
/// </summary>
public sealed class ArtCachingTests
{
    private static readonly RectF Rect = new(0f, 0f, 1f, 1f);
    private static readonly Matrix3x2 Scale = Matrix3x2.CreateScale(100f);
    /// <summary>
    /// 160 moments from 0 to about 11.62 s; the uneven step of 0.0731 s makes them fall at varied
    /// places inside the frames.
    /// </summary>
    private static readonly float[] Times = [.. Enumerable.Range(0, 160).Select(i => i * 0.0731f)];

    public static TheoryData<string, string?, string?> Animated() => new()
    {
        { ArtNames.DWARF_MINER, "rare1", "walk" },
        { ArtNames.DWARF_MINER, "rare1", "T_idle_walk" },
        { ArtNames.DWARF_MINER, "common1", "walk_bag" },
        { ArtNames.DWARF_MINER, "common1", "dig" },
        { ArtNames.DWARF_MINER, "epic1", "smash" },
        { ArtNames.DWARF_MINER, "common1", "idle" },
        { ArtNames.DWARF_MINER, "common1", null },
        { ArtNames.DWARF_CARRIER, "common1", "walk" },
        { ArtNames.DWARF_CARRIER, "common1", "walk_legendary" },
        { ArtNames.DWARF_CARRIER, "common1", "walk_rare" },
        { ArtNames.DWARF_CARRIER, "common1", "idle_epic" },
        { ArtNames.MANAGER, "executive", null },
        { ArtNames.SHAFT_LIGHT, ArtNames.LIGHT_TORCH, null },
        { ArtNames.SHAFT_LIGHT, ArtNames.LIGHT_LAMP, null },
        { ArtNames.LIGHT_FINAL, null, null },
    };

    /// <summary>
    /// Takes the names from ArtRegistryTests and keeps those that are cached without a frame time,
    /// so a newly marked still picture is tested without being listed here.
    /// </summary>
    public static TheoryData<string> Still()
    {
        var data = new TheoryData<string>();
        foreach (object[] row in ((IEnumerable<object[]>)ArtRegistryTests.AllNames()).Concat(ArtRegistryTests.OreIcons()))
        {
            string name = (string)row[0];
            // Theory data can be built before a test body has run, so the registration cannot be
            // left to the tests.
            ArtRegistry.RegisterAll();
            if (SpriteLibrary.CachingOf(name) is { IsCached: true, FrameTime: null })
            {
                data.Add(name);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Still))]
    public void A_still_picture_looks_the_same_at_every_time(string name)
    {
        ArtRegistry.RegisterAll();
        foreach (string? animation in new[] { null, "idle", "run", "walk" })
        {
            List<Vector2> first = Points(name, new SpriteState("second:3", animation, 0f, false, Color.White));
            // Every tenth moment is enough here: 16 draws from 0 to about 10.97 s, compared
            // exactly and without tolerance.
            foreach (float time in Times.Where((_, i) => i % 10 == 0))
            {
                Assert.Equal(first, Points(name, new SpriteState("second:3", animation, time, false, Color.White)));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Animated))]
    public void An_animated_picture_looks_at_every_time_nearly_as_at_the_time_standing_for_its_frame(string name, string? skin, string? animation)
    {
        ArtRegistry.RegisterAll();
        SpriteFrameTime frameTime = SpriteLibrary.CachingOf(name).FrameTime ?? throw new InvalidOperationException(name + " is not kept as an animation");
        int kept = 0;
        int otherShapes = 0;
        foreach (float time in Times)
        {
            var state = new SpriteState(skin, animation, time, false, Color.White);
            // Null means that this moment is not served from a kept frame, so there is nothing to
            // compare.
            if (frameTime(state) is not { } standing)
            {
                continue;
            }

            kept++;
            // The standing time must map to itself, otherwise a frame drawn at that time would
            // belong to another frame.
            Assert.Equal(standing, frameTime(state with { AnimationTime = standing }));
            List<Vector2> now = Points(name, state);
            List<Vector2> kept1 = Points(name, state with { AnimationTime = standing });
            // Zip stops at the shorter list and would pair points of different shapes, so unequal
            // counts are tallied instead of measured.
            if (now.Count != kept1.Count)
            {
                // A short-lived detail (the debris of a blow) may start inside a frame.
                otherShapes++;
                continue;
            }

            float worst = now.Zip(kept1, Vector2.Distance).Max();
            // Points are in hundredths of the picture's unit rectangle, so the largest shift of a
            // point must stay under 12 percent of its side.
            Assert.True(worst < 12f, $"{name} {animation} at {time:0.000} s moves {worst:0.0} of 100 from its frame at {standing:0.000} s");
        }

        // At least 81 of the 160 moments must be kept, so that skipping nulls cannot empty the
        // test.
        Assert.True(kept > Times.Length / 2, $"only {kept} of {Times.Length} times are kept");
        // At most a tenth may differ in shape: with 100 kept moments 10 pass and 11 fail.
        Assert.True(otherShapes * 10 <= kept, $"{otherShapes} of {kept} frames draw other shapes than their times");
    }

    [Fact]
    public void A_blink_and_the_drill_are_drawn_afresh()
    {
        ArtRegistry.RegisterAll();
        SpriteFrameTime miner = SpriteLibrary.CachingOf(ArtNames.DWARF_MINER).FrameTime!;

        // The same walk that is kept at 1.2 s below gives null at 3.35 s, so the answer depends on
        // the time as well as on the animation.
        Assert.Null(miner(new SpriteState("common1", "walk", 3.3f + 0.05f, false, Color.White)));
        Assert.Null(miner(new SpriteState("common1", "drill", 1.2f, false, Color.White)));
        Assert.NotNull(miner(new SpriteState("common1", "walk", 1.2f, false, Color.White)));
    }

    /// <summary>
    /// Draws once into a fresh context and returns the transformed points; colours and radii are
    /// not part of the comparison.
    /// </summary>
    private static List<Vector2> Points(string name, in SpriteState state)
    {
        var context = new RecordingDrawContext { Transform = Scale };
        SpriteLibrary.Draw(name, context, Rect, state);
        return context.Points;
    }
}
