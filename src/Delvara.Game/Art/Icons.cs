/*
 * Registers drawers for the four currency pictures, then the dialog art. Unlike a picture with a
 * fixed design box, these take every measure from the target rectangle, so they need no ArtScope.
 * Coin builds a drawer for a pair of colours, while DrawGem is itself the drawer.
 */
using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Game.Art;

/// <summary>The small pictures shown inside texts and on buttons: currency coins and the gem.</summary>
public static class Icons
{
    private static readonly Color CoinShine = new(1f, 1f, 1f, 0.55f);

    /// <summary>Registers every icon with the sprite library (safe to call again).</summary>
    public static void Register()
    {
        // Coin runs once here and its colours are parsed once; the drawer it returns keeps them
        // for each later draw.
        SpriteLibrary.Register(ArtNames.ICON_CASH, Coin(Color.FromHex("#FFD54A"), Color.FromHex("#B07A12")));
        SpriteLibrary.Register(ArtNames.ICON_SAND_CASH, Coin(Color.FromHex("#F3C98B"), Color.FromHex("#A9742F")));
        SpriteLibrary.Register(ArtNames.ICON_SAKURA_CASH, Coin(Color.FromHex("#FFB3CF"), Color.FromHex("#B84D7A")));
        SpriteLibrary.Register(ArtNames.ICON_SUPER_CASH, DrawGem);
        DialogArt.Register();
    }

    private static SpriteDrawer Coin(Color face, Color rim) => (IDrawContext ctx, RectF rect, in SpriteState state) =>
    {
        Vector2 c = rect.Center;
        // The shorter side sets the radius, so a coin stays round: a 60 × 40 rectangle gives 20.
        // The shadow then reaches 1.6 below the rim.
        float r = Math.Min(rect.Width, rect.Height) / 2f;
        ctx.FillCircle(c + new Vector2(0, r * 0.08f), r, rim.Scale(0.7f));
        ctx.FillCircle(c, r, rim);
        ctx.FillCircle(c, r * 0.8f, face);
        ctx.StrokeCircle(c, r * 0.56f, r * 0.1f, rim.WithAlpha(0.6f));
        ctx.FillEllipse(c + new Vector2(-r * 0.3f, -r * 0.35f), new Vector2(r * 0.22f, r * 0.12f), CoinShine);
    };

    private static void DrawGem(IDrawContext ctx, RectF rect, in SpriteState state)
    {
        Vector2 c = rect.Center;
        float w = rect.Width * 0.48f;
        float h = rect.Height * 0.46f;
        Vector2 top = c + new Vector2(0, -h);
        Vector2 bottom = c + new Vector2(0, h);
        Vector2 left = c + new Vector2(-w, -h * 0.25f);
        Vector2 right = c + new Vector2(w, -h * 0.25f);
        Vector2 upperLeft = c + new Vector2(-w * 0.55f, -h);
        Vector2 upperRight = c + new Vector2(w * 0.55f, -h);
        ctx.FillPolygon([upperLeft, upperRight, right, bottom, left], Color.FromHex("#1FA35C"));
        ctx.FillPolygon([upperLeft, upperRight, right, left], Color.FromHex("#5BE38F"));
        // Covers only the left half of the lower part; the right half keeps the darker green of
        // the outline polygon.
        ctx.FillTriangle(left, c + new Vector2(0, -h * 0.25f), bottom, Color.FromHex("#2BC470"));
        ctx.FillTriangle(upperLeft, top + new Vector2(w * 0.1f, 0), c + new Vector2(-w * 0.2f, -h * 0.25f), new Color(1f, 1f, 1f, 0.5f));
    }
}
