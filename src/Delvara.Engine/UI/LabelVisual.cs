/*
 * Draws marked-up text by parsing it, laying it out into lines of pieces and placing those pieces
 * in the node's rectangle. Draw asks GetLines for the layout, which is rebuilt only when one of
 * its inputs differs from those remembered beside it. Alignment, colour and shadow are applied
 * while drawing, so changing them costs no new layout.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;
using Delvara.Engine.Text;

namespace Delvara.Engine.UI;

/// <summary>
/// Text in the node's rectangle, with the game's rich-text markup, alignment and word wrap.
/// The layout is kept until the text, size, width or measurer changes.
/// </summary>
public sealed class LabelVisual : Visual
{
    private string _text = string.Empty;
    private List<TextLine>? _lines;
    private float _laidSize;
    private float _laidWidth;
    private ITextMeasurer? _laidMeasurer;

    public LabelVisual(string text = "", float fontSize = 40f)
    {
        _text = text;
        FontSize = fontSize;
    }

    public string Text
    {
        get => _text;
        set
        {
            if (!string.Equals(_text, value, StringComparison.Ordinal))
            {
                // Null is stored as an empty string, so Draw can read the length without a check.
                // Dropping the lines forces a new layout at the next GetLines call.
                _text = value ?? string.Empty;
                _lines = null;
            }
        }
    }

    public float FontSize { get; set; }

    public Color Color { get; set; } = Color.White;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public bool Wrap { get; set; } = true;

    /// <summary>A soft shadow under the text for readability on busy backgrounds.</summary>
    public Color? Shadow { get; set; }

    /// <summary>The text as a player reads it, without markup.</summary>
    public string PlainText => RichTextParser.StripTags(_text);

    public override void Draw(IDrawContext context, Node node)
    {
        if (_text.Length == 0)
        {
            return;
        }

        RectF rect = node.LocalRect;
        List<TextLine> lines = GetLines(rect.Width, context.Measurer);
        Vector2 total = TextLayout.Measure(lines);
        // Text taller than the rectangle is not clamped: with a height of 50 and 80 of text,
        // middle alignment starts 15 above the top and spills evenly at both ends.
        float y = VerticalAlign switch
        {
            VerticalAlign.Top => rect.Y,
            VerticalAlign.Bottom => rect.Bottom - total.Y,
            _ => rect.Y + (rect.Height - total.Y) / 2f,
        };

        foreach (TextLine line in lines)
        {
            float x = Align switch
            {
                TextAlign.Left => rect.X,
                TextAlign.Right => rect.Right - line.Width,
                _ => rect.X + (rect.Width - line.Width) / 2f,
            };

            foreach (TextPiece piece in line.Pieces)
            {
                // Centres the piece within its line, so small text beside large text shares the
                // middle, then lowers it by 9% of its size, which is 3.6 at size 40.
                float pieceY = y + (line.Height - piece.Size * TextLayout.LineSpacing) / 2f + piece.Size * 0.09f;
                Vector2 at = new(x + piece.X, pieceY);
                if (piece.Icon is not null)
                {
                    var iconRect = new RectF(at.X, at.Y, piece.Size, piece.Size);
                    SpriteLibrary.Draw(piece.Icon, context, iconRect, new SpriteState(null, null, 0f, false, Color.White));
                    continue;
                }

                if (Shadow is { } shadow)
                {
                    // Drawn before the text so that it lies beneath, and shifted by a share of the
                    // piece size so that it scales with the font.
                    context.DrawText(piece.Text, at + new Vector2(0, piece.Size * 0.07f), piece.Size, shadow);
                }

                context.DrawText(piece.Text, at, piece.Size, piece.Color ?? Color);
            }

            y += line.Height;
        }
    }

    /// <summary>The lines of the text as laid out for a width (also for tests and scroll lists).</summary>
    public List<TextLine> GetLines(float width, ITextMeasurer measurer)
    {
        // With wrapping off the remembered width is a constant 0, so resizing the node does not
        // trigger a new layout.
        float wrapWidth = Wrap ? width : 0f;
        if (_lines is null || _laidSize != FontSize || _laidWidth != wrapWidth || !ReferenceEquals(_laidMeasurer, measurer))
        {
            _lines = TextLayout.Layout(RichTextParser.Parse(_text), FontSize, wrapWidth, measurer);
            _laidSize = FontSize;
            _laidWidth = wrapWidth;
            _laidMeasurer = measurer;
        }

        // This is the cached list itself, so a caller that changes it also changes what Draw
        // shows.
        return _lines;
    }
}
