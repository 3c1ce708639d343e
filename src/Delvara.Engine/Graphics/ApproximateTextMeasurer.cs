namespace Delvara.Engine.Graphics;

/// <summary>A font-free estimate of text width, used by hosts without a window.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public static readonly ApproximateTextMeasurer Instance = new();

    private const float AverageGlyphWidth = 0.52f;

    public float MeasureWidth(ReadOnlySpan<char> text, float size) => text.Length * size * AverageGlyphWidth;
}
