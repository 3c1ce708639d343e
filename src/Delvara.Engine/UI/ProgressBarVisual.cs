/*
 * Draws a rounded track, then a padded fill sized by the value, then a pale strip over the fill's
 * top 40% as a gloss.
 */
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;

namespace Delvara.Engine.UI;

/// <summary>A horizontal bar filled from the left by <see cref="Value"/> (0 to 1).</summary>
public sealed class ProgressBarVisual : Visual
{
    private float _value;

    public float Value
    {
        get => _value;
        // NaN is caught first because Math.Clamp would pass it through and spoil the width.
        set => _value = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public Color Background { get; set; } = new(0.12f, 0.1f, 0.1f, 0.85f);

    public Color Fill { get; set; } = new(0.36f, 0.85f, 0.3f);

    public float CornerRadius { get; set; } = 12f;

    public float Padding { get; set; } = 4f;

    public override void Draw(IDrawContext context, Node node)
    {
        RectF rect = node.LocalRect;
        context.FillRoundedRect(rect, CornerRadius, Background);
        if (_value <= 0f)
        {
            return;
        }

        RectF inner = rect.Inflate(-Padding);
        // The fill is at least as wide as it is high, so its round ends keep their shape: in a 192
        // by 20 inner area, 0.05 gives 9.6, raised to 20.
        float width = Math.Max(inner.Height, inner.Width * _value);
        width = Math.Min(width, inner.Width);
        var fill = new RectF(inner.X, inner.Y, width, inner.Height);
        context.FillRoundedRect(fill, Math.Max(0f, CornerRadius - Padding), Fill);
        context.FillRoundedRect(new RectF(fill.X, fill.Y, fill.Width, fill.Height * 0.4f), Math.Max(0f, CornerRadius - Padding), new Color(1f, 1f, 1f, 0.25f));
    }
}
