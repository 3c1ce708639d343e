namespace Delvara.Engine.Graphics;

/// <summary>Measures one line of plain text at a font size (in the same units as the size).</summary>
public interface ITextMeasurer
{
    float MeasureWidth(ReadOnlySpan<char> text, float size);
}
