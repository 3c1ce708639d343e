/*
 * Tests the registered drawers through SpriteLibrary.Draw, with a RecordingDrawContext in place of
 * a screen. AllNames reads the picture names from the constants of ArtNames by reflection and
 * OreIcons cuts them out of the text tags, so both follow the game's tables; ArtCachingTests uses
 * the same two lists. The broad test runs each name through many states and checks what the drawer
 * leaves behind, while the others look at timing, mirroring and movement.
 */
using System.Numerics;
using System.Reflection;
using Delvara.Engine.Graphics;
using Delvara.Game.Art;

namespace Delvara.Game.Tests.Art;

public sealed class ArtRegistryTests
{
    /// <summary>
    /// Tried on each picture whether or not its drawer knows the name, so unknown animations must
    /// be survived too. The null entry stands for a state without an animation.
    /// </summary>
    private static readonly string[] Animations = [null!, "idle", "walk", "walk_bag", "dig", "smash", "drill", "wave", "idle_rare", "walk_epic", "walk_legendary", "explode", "animation", "forward", "backward", "run"];

    public static TheoryData<string> AllNames()
    {
        var data = new TheoryData<string>();
        foreach (FieldInfo field in typeof(ArtNames).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // GetRawConstantValue works only on constants, so other static fields are passed over.
            if (field.IsLiteral && field.FieldType == typeof(string))
            {
                data.Add((string)field.GetRawConstantValue()!);
            }
        }

        return data;
    }

    public static TheoryData<string> OreIcons()
    {
        var data = new TheoryData<string>();
        for (int continent = 0; continent < TextSprites.RESOURCE_SKIN.Length; continent++)
        {
            for (int mine = 0; mine < TextSprites.RESOURCE_SKIN[continent].Length; mine++)
            {
                string tag = TextSprites.Resource(continent, mine);
                // Takes the text between the first and the last quotation mark: in x="coal" these
                // are at 2 and 7, and the range 3..7 gives coal.
                data.Add(tag[(tag.IndexOf('"') + 1)..tag.LastIndexOf('"')]);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    [MemberData(nameof(OreIcons))]
    public void Every_picture_name_has_a_drawer_that_draws_and_restores_the_context(string name)
    {
        ArtRegistry.RegisterAll();
        // The second call is deliberate: registering again must do no harm, as the tests here each
        // register for themselves.
        ArtRegistry.RegisterAll();
        Assert.True(SpriteLibrary.Contains(name), name);

        // Neither the transform nor the tint is a default value, so a drawer that resets them
        // instead of restoring them is caught.
        Matrix3x2 start = Matrix3x2.CreateScale(100f) * Matrix3x2.CreateTranslation(540f, 960f);
        var tint = new Color(0.9f, 0.8f, 0.7f, 0.6f);
        int drawn = 0;
        foreach (string? animation in Animations)
        {
            foreach (string? skin in new[] { null, "legendary", "sand", "2:gold", "second:3", "9", "executive" })
            {
                foreach (float time in new[] { 0f, 0.37f, 5.2f })
                {
                    var context = new RecordingDrawContext { Transform = start, Tint = tint };
                    // Only the draw at 5.2 s is mirrored, which brings the flipped path under the
                    // same checks.
                    SpriteLibrary.Draw(name, context, new RectF(-0.5f, -1f, 1f, 1f), new SpriteState(skin, animation, time, FlipX: time > 1f, Color.White));
                    Assert.Equal(start, context.Transform);
                    Assert.Equal(tint, context.Tint);
                    // Zero means that clips pushed and popped are equal in number.
                    Assert.Equal(0, context.OpenClips);
                    Assert.All(context.Points, p => Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y)));
                    drawn += context.Primitives;
                }
            }
        }

        // The count is summed over 16 animations, 7 skins and 3 times, 336 draws in all, so a
        // single state may stay empty.
        Assert.True(drawn > 0, name + " never drew anything");
    }

    /// <summary>
    /// The effect is drawn at half its length, where something must appear, and 0.01 s past its
    /// end, where not even an empty shape may be drawn.
    /// </summary>
    [Theory]
    [InlineData(ArtNames.BURST, EffectArt.EXPLODE, EffectArt.BurstSeconds)]
    [InlineData(ArtNames.ROCK_DEBRIS, EffectArt.ANIMATION, EffectArt.DebrisSeconds)]
    public void One_shot_effects_draw_while_playing_and_nothing_after(string name, string animation, float seconds)
    {
        ArtRegistry.RegisterAll();
        var playing = new RecordingDrawContext();
        SpriteLibrary.Draw(name, playing, new RectF(0f, 0f, 1f, 1f), new SpriteState(null, animation, seconds / 2f, false, Color.White));
        var over = new RecordingDrawContext();
        SpriteLibrary.Draw(name, over, new RectF(0f, 0f, 1f, 1f), new SpriteState(null, animation, seconds + 0.01f, false, Color.White));

        Assert.True(playing.Primitives > 0);
        Assert.Equal(0, over.Primitives);
    }

    /// <summary>
    /// Compares the two drawings point by point, which relies on the mirrored dwarf issuing the
    /// same shapes in the same order. In a rectangle from 0 to 1 a point at x = 0.3 must land at
    /// 0.7 with its height unchanged.
    /// </summary>
    [Fact]
    public void A_mirrored_dwarf_is_drawn_inside_the_same_rectangle_turned_around()
    {
        ArtRegistry.RegisterAll();
        var rect = new RectF(0f, 0f, 1f, 1f);
        var right = new RecordingDrawContext();
        var left = new RecordingDrawContext();
        SpriteLibrary.Draw(ArtNames.DWARF_MINER, right, rect, new SpriteState("common1", "walk", 0.2f, false, Color.White));
        SpriteLibrary.Draw(ArtNames.DWARF_MINER, left, rect, new SpriteState("common1", "walk", 0.2f, true, Color.White));

        Assert.Equal(right.Points.Count, left.Points.Count);
        for (int i = 0; i < right.Points.Count; i++)
        {
            Assert.Equal(1f - right.Points[i].X, left.Points[i].X, 3);
            Assert.Equal(right.Points[i].Y, left.Points[i].Y, 3);
        }
    }

    /// <summary>
    /// Compares the recorded points at 0.05 s and 0.3 s; one point that moved is enough to tell the
    /// two poses apart.
    /// </summary>
    [Fact]
    public void Dig_swing_moves_the_tool_and_walk_moves_the_legs_over_time()
    {
        ArtRegistry.RegisterAll();
        foreach (string animation in new[] { "dig", "walk", "smash" })
        {
            var early = new RecordingDrawContext();
            var later = new RecordingDrawContext();
            SpriteLibrary.Draw(ArtNames.DWARF_MINER, early, new RectF(0f, 0f, 1f, 1f), new SpriteState("rare1", animation, 0.05f, false, Color.White));
            SpriteLibrary.Draw(ArtNames.DWARF_MINER, later, new RectF(0f, 0f, 1f, 1f), new SpriteState("rare1", animation, 0.3f, false, Color.White));
            Assert.NotEqual(early.Points, later.Points);
        }
    }
}
