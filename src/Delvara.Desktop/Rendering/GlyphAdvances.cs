using System.Text;
using Delvara.Engine.Graphics;

namespace Delvara.Desktop.Rendering;

/// <summary>
/// How far each character moves the pen, as a fraction of the font size. Both layout (through
/// <see cref="ITextMeasurer"/>) and drawing place glyphs from this one table, so a measured line is
/// exactly as wide as the drawn one at any size and from any of the font's atlases.
/// </summary>
public sealed class GlyphAdvances : ITextMeasurer
{
    private readonly Dictionary<int, float> _advances;
    private readonly float _fallback;

    public GlyphAdvances(Dictionary<int, float> advances, float fallback)
    {
        _advances = advances;
        _fallback = fallback;
    }

    /// <summary>The advance of one character in font-size units; unknown characters take the fallback's.</summary>
    public float Advance(int codepoint) => _advances.TryGetValue(codepoint, out float a) ? a : _fallback;

    public float MeasureWidth(ReadOnlySpan<char> text, float size)
    {
        float em = 0f;
        foreach (Rune rune in text.EnumerateRunes())
        {
            em += Advance(rune.Value);
        }

        return em * size;
    }
}
