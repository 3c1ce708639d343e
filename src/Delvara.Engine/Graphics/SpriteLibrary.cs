using System.Collections.Concurrent;

namespace Delvara.Engine.Graphics;

/// <summary>How a sprite is to be drawn this frame: skin, animation by name and its time.</summary>
public readonly record struct SpriteState(string? Skin, string? Animation, float AnimationTime, bool FlipX, Color Color);

/// <summary>Draws one named picture into a rectangle of local coordinates.</summary>
public delegate void SpriteDrawer(IDrawContext context, RectF rect, in SpriteState state);

/// <summary>
/// The time that stands for the frame of an animated picture at <paramref name="state"/>: every
/// state whose time maps to the same value looks the same. Null when this state's picture must be
/// drawn afresh.
/// </summary>
public delegate float? SpriteFrameTime(in SpriteState state);

/// <summary>
/// Whether a backend may keep a rasterised copy of a picture and draw that instead of running its
/// drawer every frame. A kept picture must depend on nothing but its rectangle's size and its
/// <see cref="SpriteState"/>.
/// </summary>
public sealed class SpriteCaching
{
    private SpriteCaching(bool cached, SpriteFrameTime? frameTime)
    {
        IsCached = cached;
        FrameTime = frameTime;
    }

    /// <summary>Always drawn by its drawer (it reads other state, or is too large or unique to keep).</summary>
    public static SpriteCaching None { get; } = new(false, null);

    /// <summary>Looks the same at every animation time: one copy per skin, animation, flip, colour and size.</summary>
    public static SpriteCaching Static { get; } = new(true, null);

    public bool IsCached { get; }

    /// <summary>For animated pictures, the time that stands for each frame; null for still ones.</summary>
    public SpriteFrameTime? FrameTime { get; }

    /// <summary>An animated picture whose frames are told apart by <paramref name="frameTime"/>.</summary>
    public static SpriteCaching Animated(SpriteFrameTime frameTime) => new(true, frameTime ?? throw new ArgumentNullException(nameof(frameTime)));

    /// <summary>
    /// An animated picture that repeats every <paramref name="period"/> seconds, kept at
    /// <paramref name="framesPerSecond"/>: the time stands for its frame by the middle of that frame.
    /// </summary>
    public static SpriteCaching Looping(float period, float framesPerSecond = 20f)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(period);
        int frames = Math.Max(1, (int)MathF.Round(period * framesPerSecond));
        return Animated((in SpriteState state) => LoopFrameTime(state.AnimationTime, period, frames));
    }

    /// <summary>The middle of the frame (of <paramref name="frames"/> in a loop of <paramref name="period"/>) the time falls in.</summary>
    public static float LoopFrameTime(float time, float period, int frames)
    {
        float phase = time / period;
        phase -= MathF.Floor(phase);
        int frame = Math.Min(frames - 1, (int)(phase * frames));
        return (frame + 0.5f) * period / frames;
    }
}

/// <summary>A drawing context that can draw pictures from copies it keeps (the desktop backend).</summary>
public interface ISpriteCachingContext : IDrawContext
{
    void DrawSprite(string name, SpriteDrawer drawer, SpriteCaching caching, RectF rect, in SpriteState state);
}

/// <summary>
/// Pictures by name. The game's art registers a drawer for each of its sprite names; a name
/// without a drawer draws a visible placeholder so a missing picture is noticed, not hidden.
/// </summary>
public static class SpriteLibrary
{
    private static readonly ConcurrentDictionary<string, (SpriteDrawer Drawer, SpriteCaching Caching)> Drawers = new(StringComparer.Ordinal);

    /// <summary>Registers a picture; a backend keeps copies of it only when <paramref name="caching"/> allows.</summary>
    public static void Register(string name, SpriteDrawer drawer, SpriteCaching? caching = null) => Drawers[name] = (drawer, caching ?? SpriteCaching.None);

    public static bool Contains(string name) => Drawers.ContainsKey(name);

    public static SpriteCaching CachingOf(string name) => Drawers.TryGetValue(name, out var entry) ? entry.Caching : SpriteCaching.None;

    public static void Draw(string name, IDrawContext context, RectF rect, in SpriteState state)
    {
        if (Drawers.TryGetValue(name, out var entry))
        {
            if (entry.Caching.IsCached && context is ISpriteCachingContext caching)
            {
                caching.DrawSprite(name, entry.Drawer, entry.Caching, rect, state);
            }
            else
            {
                entry.Drawer(context, rect, state);
            }

            return;
        }

        context.FillRect(rect, new Color(1f, 0f, 1f, 0.6f));
    }
}
