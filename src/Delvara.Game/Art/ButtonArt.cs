/*
 * Paints three kinds of button straight in the pixels of the given rectangle, without a design
 * box, so wide buttons don't stretch their corners. Radii, insets and the lower lip are fractions
 * of the height. Each drawer multiplies the sprite colour into the context's tint, paints from the
 * dark rim inwards and puts the old tint back at the end, so an early return added between would
 * leak the tint into later drawing.
 */
using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Game.Art;

/// <summary>
/// Buttons drawn at any size: "button" (skin = colour "green", "blue", "orange", "red", "purple",
/// "yellow", "grey"), the level sign and the coin button. Corners follow the height, not the box.
/// </summary>
internal static class ButtonArt
{
    private static readonly Dictionary<string, Color> Faces = new(StringComparer.Ordinal)
    {
        ["green"] = Palette.Rgb(0x4CC43A),
        ["blue"] = Palette.Rgb(0x3A9BE8),
        ["orange"] = Palette.Rgb(0xFF9A2E),
        ["red"] = Palette.Rgb(0xE9483B),
        ["purple"] = Palette.Rgb(0x9D55E0),
        ["yellow"] = Palette.Rgb(0xFFC530),
        ["grey"] = Palette.Rgb(0xA5A5A5),
    };

    public static void Register()
    {
        SpriteLibrary.Register(ArtNames.BUTTON, DrawButton, SpriteCaching.Static);
        SpriteLibrary.Register(ArtNames.LEVEL_BUTTON, DrawLevel, SpriteCaching.Static);
        SpriteLibrary.Register(ArtNames.BUTTON_COIN, DrawCoinButton, SpriteCaching.Static);
    }

    private static void DrawButton(IDrawContext c, RectF rect, in SpriteState s)
    {
        // A colour name missing from the table falls back to green. Keys match by case, so "Blue"
        // would also come out green.
        Color face = Faces.TryGetValue(SkinName.Primary(s.Skin, "green"), out Color f) ? f : Faces["green"];
        Color saved = c.Tint;
        c.Tint = saved.Multiply(s.Color);
        // At a height of 100 the radius is 28, whatever the width.
        float radius = rect.Height * 0.28f;
        c.FillRoundedRect(rect, radius, Palette.Shade(face, 0.5f));
        Shapes.Panel(c, rect.Inflate(-rect.Height * 0.04f), radius * 0.9f, face, rect.Height * 0.12f);
        c.Tint = saved;
    }

    private static void DrawLevel(IDrawContext c, RectF rect, in SpriteState s)
    {
        Color saved = c.Tint;
        c.Tint = saved.Multiply(s.Color);
        float radius = rect.Height * 0.3f;
        c.FillRoundedRect(rect, radius, Palette.Rgb(0x7A4A1E));

        // A slim shine along the top edge, so the caption sits on a plain face rather than under a pale band.
        RectF face = rect.Inflate(-rect.Height * 0.06f);
        float depth = rect.Height * 0.12f;
        Color gold = Palette.Rgb(0xF2B23A);
        c.FillRoundedRect(face, radius * 0.85f, Palette.Shade(gold, 0.7f));
        // Shorter than the shaded face under it by depth, so a darker strip stays visible along
        // the bottom as the button's thickness.
        c.FillRoundedRect(new RectF(face.X, face.Y, face.Width, face.Height - depth), radius * 0.85f, gold);
        c.FillRoundedRect(new RectF(face.X + radius * 0.7f, face.Y + depth * 0.3f, face.Width - radius * 1.4f, face.Height * 0.12f), face.Height * 0.06f, new Color(1f, 1f, 1f, 0.3f));
        c.Tint = saved;
    }

    private static void DrawCoinButton(IDrawContext c, RectF rect, in SpriteState s)
    {
        Color saved = c.Tint;
        c.Tint = saved.Multiply(s.Color);
        float radius = rect.Height * 0.3f;
        c.FillRoundedRect(rect, radius, Palette.Rgb(0x9A5A0A));
        Shapes.Panel(c, rect.Inflate(-rect.Height * 0.05f), radius * 0.9f, Palette.Gold, rect.Height * 0.12f);
        float d = rect.Height * 0.62f;
        // The x offset comes from the height, so the coin stays at the left end however wide the
        // button is. At 46 % of the height it sits slightly above the middle.
        var coin = new Vector2(rect.X + rect.Height * 0.5f, rect.Y + rect.Height * 0.46f);
        c.FillCircle(coin, d / 2f, Palette.GoldDark);
        c.FillCircle(coin, d * 0.4f, Palette.GoldLight);
        c.Tint = saved;
    }
}
