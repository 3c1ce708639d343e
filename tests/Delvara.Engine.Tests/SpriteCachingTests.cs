/*
 * Draws registered pictures through a context that implements ISpriteCachingContext and through
 * one that does not, then compares what was offered to the context with what ran the drawer. A
 * separate theory checks how a loop time is mapped to its frame.
 */
using Delvara.Engine.Graphics;
using Delvara.Engine.Tests.TestSupport;

namespace Delvara.Engine.Tests;

/// <summary>Which pictures a caching backend is offered, and how looping frames are told apart.</summary>
public sealed class SpriteCachingTests
{
    [Fact]
    public void Only_cached_pictures_reach_a_caching_context_and_others_draw_through_their_drawer()
    {
        int drawn = 0;
        // Registration goes through a static method, so these names must stay distinct from those
        // used elsewhere.
        SpriteLibrary.Register("test_kept", (IDrawContext c, RectF r, in SpriteState s) => drawn++, SpriteCaching.Static);
        SpriteLibrary.Register("test_fresh", (IDrawContext c, RectF r, in SpriteState s) => drawn++);
        var caching = new CachingContext();
        var state = new SpriteState(null, null, 0f, false, Color.White);

        SpriteLibrary.Draw("test_kept", caching, new RectF(0f, 0f, 1f, 1f), state);
        SpriteLibrary.Draw("test_fresh", caching, new RectF(0f, 0f, 1f, 1f), state);
        SpriteLibrary.Draw("test_kept", new NullDrawContext(), new RectF(0f, 0f, 1f, 1f), state);

        Assert.Equal(["test_kept"], caching.Offered);
        // The kept picture on the plain context and the fresh one on the caching context each add
        // one; the offered one adds none.
        Assert.Equal(2, drawn);
        Assert.Same(SpriteCaching.None, SpriteLibrary.CachingOf("test_fresh"));
        Assert.Same(SpriteCaching.None, SpriteLibrary.CachingOf("no_such_picture"));
    }

    /// <summary>
    /// Ten frames in one second last 0.1 each. The time 7.97 wraps to 0.97, in the frame from 0.9
    /// to 1.0, whose middle is 0.95; -0.02 wraps to 0.98 and lands in the same frame.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.05f)]
    [InlineData(0.0999f, 0.05f)]
    [InlineData(0.1f, 0.15f)]
    [InlineData(1.05f, 0.05f)]
    [InlineData(7.97f, 0.95f)]
    [InlineData(-0.02f, 0.95f)]
    public void A_loop_time_stands_for_the_middle_of_its_frame(float time, float standing)
    {
        Assert.Equal(standing, SpriteCaching.LoopFrameTime(time, period: 1f, frames: 10), 4);
    }

    /// <summary>A context that keeps copies: it notes the pictures it is offered.</summary>
    private sealed class CachingContext : NullDrawContext, ISpriteCachingContext
    {
        public List<string> Offered { get; } = [];

        /// <summary>
        /// Notes the name without calling the drawer, which keeps offered pictures out of the drawn
        /// count.
        /// </summary>
        public void DrawSprite(string name, SpriteDrawer drawer, SpriteCaching caching, RectF rect, in SpriteState state) => Offered.Add(name);
    }
}
