/*
 * Checks the decisions behind caching drawn pictures, with no graphics device involved. PictureKey
 * decides whether two drawings can share a picture, PictureBounds measures the pixels a drawing
 * needs, PictureAtlas hands out page slots and empties old pages, and RepeatFilter tells whether a
 * key was also seen in the previous frame. Frame numbers are passed in by the tests, so age and
 * reuse are controlled exactly. Calls on one atlas or filter build on each other, so their order
 * within a test matters.
 */
using System.Numerics;
using Delvara.Desktop.Rendering;
using Delvara.Engine.Graphics;

namespace Delvara.Desktop.Tests;

/// <summary>The picture cache's bookkeeping: packing, keys and picture boxes, without a GPU.</summary>
public class PictureCacheLogicTests
{
    private static readonly SpriteState Plain = new("gold", "walk", 0.37f, false, Color.White);

    [Fact]
    public void Slots_on_a_page_never_overlap_and_stay_inside_it()
    {
        var atlas = new PictureAtlas<int>(pageSize: 64, maxPages: 1);
        var slots = new List<AtlasSlot>();
        // Widths run from 7 to 19. The 40 pictures total 7280 pixels against the page's 4096, so
        // some must be refused.
        int[] heights = [10, 12, 9, 20, 16, 10, 5, 30];
        for (int i = 0; i < 40; i++)
        {
            // All adds use frame 1, so the page counts as in use and cannot be emptied to make
            // room; a full page gives null.
            if (atlas.Add(i, 7 + (i % 5) * 3, heights[i % heights.Length], 0, 0, frame: 1, out _, out _) is { } slot)
            {
                slots.Add(slot);
            }
        }

        Assert.True(slots.Count > 10);
        Assert.All(slots, s => Assert.True(s.X >= 0 && s.Y >= 0 && s.X + s.Width <= 64 && s.Y + s.Height <= 64, s.ToString()));
        for (int i = 0; i < slots.Count; i++)
        {
            for (int j = i + 1; j < slots.Count; j++)
            {
                AtlasSlot a = slots[i];
                AtlasSlot b = slots[j];
                // Slots may touch: sharing an edge counts as apart, since right and bottom edges
                // are exclusive.
                bool apart = a.X + a.Width <= b.X || b.X + b.Width <= a.X || a.Y + a.Height <= b.Y || b.Y + b.Height <= a.Y;
                Assert.True(apart, $"{a} overlaps {b}");
            }
        }
    }

    [Fact]
    public void A_full_cache_empties_its_least_recently_used_page_and_forgets_only_its_keys()
    {
        var atlas = new PictureAtlas<string>(pageSize: 10, maxPages: 2);
        atlas.Add("a", 10, 10, 0, 0, frame: 1, out _, out bool createdA);
        atlas.Add("b", 10, 10, 0, 0, frame: 2, out _, out bool createdB);
        Assert.True(createdA && createdB);
        // The lookup also marks the page as used. Page 0 is now last used in frame 3 and page 1 in
        // frame 2, which makes "b" the one to go.
        Assert.True(atlas.TryGet("a", frame: 3, out _));

        AtlasSlot? c = atlas.Add("c", 10, 10, 0, 0, frame: 4, out int emptied, out bool createdC);

        // Page 1 is reused, not created, so a caller learns from emptied that its old content is
        // gone.
        Assert.False(createdC);
        Assert.NotNull(c);
        Assert.Equal(1, emptied);
        Assert.Equal(1, c.Value.Page);
        Assert.False(atlas.TryGet("b", frame: 4, out _));
        Assert.True(atlas.TryGet("a", frame: 4, out AtlasSlot a));
        Assert.Equal(0, a.Page);
        Assert.Equal(2, atlas.PageCount);
    }

    [Fact]
    public void A_page_used_this_frame_is_never_emptied_and_nothing_too_large_is_kept()
    {
        var atlas = new PictureAtlas<string>(pageSize: 10, maxPages: 1);
        atlas.Add("a", 10, 10, 0, 0, frame: 5, out _, out _);

        // The only page was used in this same frame 5, and pictures on it may still be needed, so
        // the add is refused and emptied stays -1.
        Assert.Null(atlas.Add("b", 4, 4, 0, 0, frame: 5, out int emptied, out _));
        Assert.Equal(-1, emptied);
        Assert.True(atlas.TryGet("a", frame: 5, out _));
        // At 11 wide it can never fit a page of 10. It must be refused without emptying the page,
        // which the next add shows by still finding a page to empty.
        Assert.Null(atlas.Add("huge", 11, 2, 0, 0, frame: 6, out _, out _));
        Assert.NotNull(atlas.Add("b", 4, 4, 0, 0, frame: 6, out emptied, out _));
        Assert.Equal(0, emptied);
    }

    /// <summary>
    /// The rows are upright, mirrored, turned, and too thin: 40.3 × 2 × 0.001 is about 0.08 pixels
    /// wide.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0f, true)]
    [InlineData(-1f, 1f, 0f, true)]
    [InlineData(1f, 1f, 0.3f, false)]
    [InlineData(0.001f, 1f, 0f, false)]
    public void Only_upright_or_mirrored_pictures_of_a_pixel_or_more_get_a_key(float scaleX, float scaleY, float turn, bool keyed)
    {
        Matrix3x2 m = Matrix3x2.CreateScale(scaleX * 2f, scaleY * 2f) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(300.4f, 20.7f);

        PictureKey? key = PictureKey.For("p", SpriteCaching.Static, new RectF(5f, 5f, 40.3f, 20f), Plain, m);

        Assert.Equal(keyed, key is not null);
        if (key is { } k)
        {
            // The width keeps the sign of the scale, 81 upright and -81 mirrored, so the two never
            // share a key.
            Assert.Equal((int)MathF.Round(80.6f * scaleX), k.PixelWidth);
            Assert.Equal(40, k.PixelHeight);
        }
    }

    [Fact]
    public void Still_pictures_share_a_key_across_times_and_places_but_not_across_states_or_sizes()
    {
        var rect = new RectF(0f, 0f, 50f, 50f);
        PictureKey? Key(SpriteState state, RectF r, float x = 0f) =>
            PictureKey.For("p", SpriteCaching.Static, r, state, Matrix3x2.CreateTranslation(x, 0f));

        // Static caching leaves both the animation time and the translation out of the key.
        Assert.Equal(Key(Plain, rect), Key(Plain with { AnimationTime = 9f }, rect, x: 123.25f));
        // Only the rectangle's size matters, not where it starts.
        Assert.Equal(Key(Plain, rect), Key(Plain, new RectF(30f, 40f, 50f, 50f)));
        Assert.NotEqual(Key(Plain, rect), Key(Plain with { FlipX = true }, rect));
        Assert.NotEqual(Key(Plain, rect), Key(Plain with { Skin = "coal" }, rect));
        Assert.NotEqual(Key(Plain, rect), Key(Plain with { Color = Color.Red }, rect));
        Assert.NotEqual(Key(Plain, rect), Key(Plain, new RectF(0f, 0f, 50f, 60f)));
    }

    [Fact]
    public void Animated_pictures_are_keyed_by_the_time_standing_for_their_frame()
    {
        SpriteCaching looping = SpriteCaching.Looping(1f, framesPerSecond: 10f);
        // A selector that returns null means the picture has no key at that moment, here after 5
        // seconds.
        SpriteCaching sometimes = SpriteCaching.Animated((in SpriteState s) => s.AnimationTime > 5f ? null : 0f);
        var rect = new RectF(0f, 0f, 10f, 10f);
        PictureKey? Key(SpriteCaching caching, float time) => PictureKey.For("p", caching, rect, Plain with { AnimationTime = time }, Matrix3x2.Identity);

        // At 10 frames a second, 0.31 falls in the frame from 0.3 to 0.4, whose middle, 0.35,
        // stands for it. 7.39 wraps to 0.39 and lands in the same frame, while 0.41 is in the
        // next.
        Assert.Equal(0.35f, Key(looping, 0.31f)!.Value.Time, 4);
        Assert.Equal(Key(looping, 0.31f), Key(looping, 7.39f));
        Assert.NotEqual(Key(looping, 0.31f), Key(looping, 0.41f));
        // The key's state carries the same time, so a picture drawn from it does not depend on
        // which moment came first.
        Assert.Equal(0.35f, Key(looping, 0.31f)!.Value.State.AnimationTime, 4);
        Assert.Null(Key(sometimes, 6f));
        Assert.NotNull(Key(sometimes, 4f));
    }

    [Fact]
    public void The_picture_box_covers_what_reaches_past_the_rectangle_and_notes_clipping()
    {
        var bounds = new PictureBounds(ApproximateTextMeasurer.Instance);
        // Everything below is doubled: the square ends at 20, the circle reaches x = (12 + 3) × 2
        // = 30, and the line lies at y = -8.
        bounds.Reset(Matrix3x2.CreateScale(2f));
        bounds.FillRect(new RectF(0f, 0f, 10f, 10f), Color.White);
        bounds.FillCircle(new Vector2(12f, 5f), 3f, Color.White);
        bounds.Line(new Vector2(0f, -4f), new Vector2(4f, -4f), 0.1f, Color.White);

        (int left, int top, int width, int height) = bounds.PixelBox;
        Assert.False(bounds.Clipped);
        // The line is a pixel wide at least (half of it left of x = 0); a pixel of margin all round.
        Assert.Equal((-2, -10), (left, top));
        // From -2 to 31: the circle's right edge at 30 plus the margin, less the left side.
        Assert.Equal(30 + 1 + 2, width);
        // From -10 to 21: the line's top edge at -8.5 rounds out to -9 before the margin, and the
        // square's bottom is 20.
        Assert.Equal(20 + 1 + 10, height);

        bounds.PushClip(new RectF(0f, 0f, 1f, 1f));
        Assert.True(bounds.Clipped);
        // Reset must clear the clip mark as well as the extent, so that one instance can measure
        // picture after picture.
        bounds.Reset(Matrix3x2.Identity);
        Assert.True(bounds.IsEmpty);
        Assert.False(bounds.Clipped);
    }
}

/// <summary>
/// RepeatFilter remembers the frame in which each key was last seen.
/// </summary>
public class RepeatFilterTests
{
    [Fact]
    public void A_key_counts_as_repeated_only_when_it_was_seen_in_the_frame_before()
    {
        var filter = new RepeatFilter<string>(capacity: 10);

        Assert.False(filter.SeenAgain("a", 1));
        // A second sighting within the same frame does not count as a repeat.
        Assert.False(filter.SeenAgain("a", 1));
        Assert.True(filter.SeenAgain("a", 2));
        Assert.True(filter.SeenAgain("a", 3));
        // Last seen in frame 3 and absent in frame 4, so the run is broken.
        Assert.False(filter.SeenAgain("a", 5));
        Assert.False(filter.SeenAgain("b", 5));
    }

    [Fact]
    public void Past_its_capacity_the_filter_forgets_and_starts_again()
    {
        var filter = new RepeatFilter<int>(capacity: 3);
        foreach (int key in new[] { 1, 2, 3 })
        {
            filter.SeenAgain(key, 1);
        }

        // The fourth key exceeds the capacity: 1, 2 and 3 are dropped, but 4 itself is kept, as
        // the next frame shows.
        Assert.False(filter.SeenAgain(4, 1));
        Assert.False(filter.SeenAgain(1, 2));
        Assert.True(filter.SeenAgain(4, 2));
    }
}
