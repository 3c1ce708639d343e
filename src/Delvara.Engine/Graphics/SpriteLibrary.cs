using System.Collections.Concurrent;

namespace Delvara.Engine.Graphics;

/// <summary>How a sprite is to be drawn this frame: skin, animation by name and its time.</summary>
public readonly record struct SpriteState(string? Skin, string? Animation, float AnimationTime, bool FlipX, Color Color);

/// <summary>Draws one named picture into a rectangle of local coordinates.</summary>
public delegate void SpriteDrawer(IDrawContext context, RectF rect, in SpriteState state);

/// <summary>
/// Whether a backend may keep a rasterised copy of a picture and draw that instead of running its
/// drawer every frame. A cached picture must depend on nothing but its rectangle's size and its
/// <see cref="SpriteState"/>.
/// </summary>
public enum SpriteCaching
{
    /// <summary>Always drawn by its drawer (it reads other state, or is too large or unique to keep).</summary>
    None,

    /// <summary>Looks the same at every animation time: one copy per skin, animation, flip, colour and size.</summary>
    Static,

    /// <summary>Changes with its animation time: copies are kept per short slice of time.</summary>
    Animated,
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
    public static void Register(string name, SpriteDrawer drawer, SpriteCaching caching = SpriteCaching.None) => Drawers[name] = (drawer, caching);

    public static bool Contains(string name) => Drawers.ContainsKey(name);

    public static SpriteCaching CachingOf(string name) => Drawers.TryGetValue(name, out var entry) ? entry.Caching : SpriteCaching.None;

    public static void Draw(string name, IDrawContext context, RectF rect, in SpriteState state)
    {
        if (Drawers.TryGetValue(name, out var entry))
        {
            if (entry.Caching != SpriteCaching.None && context is ISpriteCachingContext caching)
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
