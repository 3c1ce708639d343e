/*
 * Supplies two pictures that scale with their rectangle and take their main colours from Theme.
 * Both drawers work directly in the rectangle's coordinates and layer plain shapes from back to
 * front, ignoring the sprite state, so skin, colour and flip have no effect on them.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Game.UI;

namespace Delvara.Game.Art;

/// <summary>The dialogs' own pictures: the title ribbon and the round close button.</summary>
public static class DialogArt
{
    public const string RIBBON = "ui_ribbon";
    public const string CLOSE = "ui_close";

    /// <summary>
    /// ArtRegistry.RegisterAll does not call this directly.
    /// </summary>
    public static void Register()
    {
        SpriteLibrary.Register(RIBBON, DrawRibbon, SpriteCaching.Static);
        SpriteLibrary.Register(CLOSE, DrawClose, SpriteCaching.Static);
    }

    private static void DrawRibbon(IDrawContext ctx, RectF rect, in SpriteState state)
    {
        float tail = rect.Height * 0.55f;
        float drop = rect.Height * 0.22f;
        float bandTop = rect.Y;
        float bandBottom = rect.Bottom - drop;
        // Tails sit lower and behind the band, with a notch cut into their outer ends.
        foreach (float side in new[] { -1f, 1f })
        {
            float outer = side < 0 ? rect.X : rect.Right;
            // With a height of 100, tail is 55 and the fold reaches 88 inwards while the band
            // starts at 55, so 33 units of each tail are tucked behind it and no gap shows.
            float inner = outer - side * tail * 1.6f;
            Vector2 a = new(inner, bandTop + drop);
            Vector2 b = new(outer, bandTop + drop);
            // Halfway down the tail: at height 100 it spans 22 to 100 and the notch sits at 61.
            Vector2 notch = new(outer - side * tail * 0.45f, (bandTop + rect.Bottom) / 2f + drop / 2f);
            Vector2 d = new(outer, rect.Bottom);
            Vector2 e = new(inner, rect.Bottom);
            // The notched tail is concave, so it is split into three triangles that meet at the
            // notch.
            ctx.FillTriangle(a, b, notch, Theme.RibbonFold);
            ctx.FillTriangle(a, notch, e, Theme.RibbonFold);
            ctx.FillTriangle(notch, d, e, Theme.RibbonFold);
        }

        var band = new RectF(rect.X + tail, bandTop, rect.Width - 2 * tail, bandBottom - bandTop);
        ctx.FillRoundedRect(new RectF(band.X, band.Y + 6f, band.Width, band.Height), 18f, Theme.RibbonFold);
        ctx.FillRoundedRect(band, 18f, Theme.RibbonFace);
        ctx.FillRoundedRect(new RectF(band.X + 12f, band.Y + 8f, band.Width - 24f, band.Height * 0.3f), 12f, new Color(1f, 1f, 1f, 0.18f));
    }

    private static void DrawClose(IDrawContext ctx, RectF rect, in SpriteState state)
    {
        Vector2 c = rect.Center;
        // The smaller side sets the radius, which keeps the button round and inside a rectangle
        // that isn't square.
        float r = Math.Min(rect.Width, rect.Height) / 2f;
        ctx.FillCircle(c + new Vector2(0, r * 0.08f), r, new Color(0f, 0f, 0f, 0.3f));
        ctx.FillCircle(c, r, Theme.CloseRim);
        ctx.FillCircle(c, r * 0.84f, Theme.CloseFace);
        ctx.FillEllipse(c + new Vector2(0, -r * 0.42f), new Vector2(r * 0.5f, r * 0.2f), new Color(1f, 1f, 1f, 0.25f));
        // Each stroke reaches 0.38 r along both axes, about 0.54 r on the diagonal, well within
        // the face's 0.84 r.
        float arm = r * 0.38f;
        float thick = r * 0.22f;
        ctx.Line(c + new Vector2(-arm, -arm), c + new Vector2(arm, arm), thick, Color.White);
        ctx.Line(c + new Vector2(-arm, arm), c + new Vector2(arm, -arm), thick, Color.White);
    }
}
