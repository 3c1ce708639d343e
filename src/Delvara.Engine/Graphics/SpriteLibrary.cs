using System.Collections.Concurrent;

namespace Delvara.Engine.Graphics;

/// <summary>How a sprite is to be drawn this frame: skin, animation by name and its time.</summary>
public readonly record struct SpriteState(string? Skin, string? Animation, float AnimationTime, bool FlipX, Color Color);

/// <summary>Draws one named picture into a rectangle of local coordinates.</summary>
public delegate void SpriteDrawer(IDrawContext context, RectF rect, in SpriteState state);

/// <summary>
/// Pictures by name. The game's art registers a drawer for each of its sprite names; a name
/// without a drawer draws a visible placeholder so a missing picture is noticed, not hidden.
/// </summary>
public static class SpriteLibrary
{
    private static readonly ConcurrentDictionary<string, SpriteDrawer> Drawers = new(StringComparer.Ordinal);

    public static void Register(string name, SpriteDrawer drawer) => Drawers[name] = drawer;

    public static bool Contains(string name) => Drawers.ContainsKey(name);

    public static void Draw(string name, IDrawContext context, RectF rect, in SpriteState state)
    {
        if (Drawers.TryGetValue(name, out SpriteDrawer? drawer))
        {
            drawer(context, rect, state);
            return;
        }

        context.FillRect(rect, new Color(1f, 0f, 1f, 0.6f));
    }
}
