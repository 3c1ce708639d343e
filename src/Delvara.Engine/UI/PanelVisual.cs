/*
 * Paints a panel from back to front: the shadow, then the fill, then the border. The fill takes
 * one of four routes, depending on whether a bottom colour is set and whether the corners are
 * rounded.
 */
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;

namespace Delvara.Engine.UI;

/// <summary>A filled rectangle: flat or vertical gradient, rounded corners, optional border.</summary>
public sealed class PanelVisual : Visual
{
    public PanelVisual(Color color, float cornerRadius = 0f)
    {
        Color = color;
        CornerRadius = cornerRadius;
    }

    public Color Color { get; set; }

    /// <summary>When set, the panel fades from <see cref="Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set; }

    public float CornerRadius { get; set; }

    public Color? BorderColor { get; set; }

    public float BorderThickness { get; set; } = 4f;

    /// <summary>A soft drop shadow drawn below the panel.</summary>
    public float ShadowOffset { get; set; }

    public override void Draw(IDrawContext context, Node node)
    {
        RectF rect = node.LocalRect;
        if (ShadowOffset > 0)
        {
            var shadow = new RectF(rect.X, rect.Y + ShadowOffset, rect.Width, rect.Height);
            context.FillRoundedRect(shadow, CornerRadius, new Color(0f, 0f, 0f, 0.28f));
        }

        if (BottomColor is { } bottom)
        {
            if (CornerRadius > 0)
            {
                // Builds a rounded gradient from three layers. At height 100, the bottom colour
                // fills everything, the top colour covers 0 to 55, and a square-edged gradient
                // over 30 to 70 hides the seam at 55. The band stays clear of the rounded corners
                // while the radius is at most 30% of the height.
                context.FillRoundedRect(rect, CornerRadius, bottom);
                var inner = new RectF(rect.X, rect.Y, rect.Width, rect.Height * 0.55f);
                context.FillRoundedRect(inner, CornerRadius, Color);
                context.FillRectGradient(new RectF(rect.X, rect.Y + rect.Height * 0.3f, rect.Width, rect.Height * 0.4f), Color, bottom);
            }
            else
            {
                context.FillRectGradient(rect, Color, bottom);
            }
        }
        else if (CornerRadius > 0)
        {
            context.FillRoundedRect(rect, CornerRadius, Color);
        }
        else
        {
            context.FillRect(rect, Color);
        }

        // Stroked last so that the fill cannot cover the inner part of the line.
        if (BorderColor is { } border)
        {
            context.StrokeRoundedRect(rect, CornerRadius, BorderThickness, border);
        }
    }
}
