/*
 * Flows rich-text runs into lines of positioned pieces and measures the result. Layout tracks the
 * current line's pieces, its width so far in x and its largest size; EndLine turns these into a
 * TextLine and resets them. A maxWidth of 0 or less turns wrapping off. A word or icon wider than
 * the limit is not split: it starts a line and runs past the edge.
 */
using System.Numerics;
using Delvara.Engine.Graphics;

namespace Delvara.Engine.Text;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>One placed piece of a laid-out text: words or an icon, on a line, from the line's left.</summary>
public readonly record struct TextPiece(string Text, string? Icon, Color? Color, float Size, float X, float Width);

/// <summary>A laid-out line: its pieces, width and height.</summary>
public sealed record TextLine(List<TextPiece> Pieces, float Width, float Height);

/// <summary>Breaks rich-text runs into lines that fit a width, word by word.</summary>
public static class TextLayout
{
    /// <summary>
    /// Line height as a multiple of the largest size on the line: size 20 gives 23.6.
    /// </summary>
    public const float LineSpacing = 1.18f;

    public static List<TextLine> Layout(IReadOnlyList<RichTextRun> runs, float baseSize, float maxWidth, ITextMeasurer measurer)
    {
        var lines = new List<TextLine>();
        var pieces = new List<TextPiece>();
        float x = 0f;
        float lineSize = 0f;

        void EndLine()
        {
            // A line without pieces has no size of its own and takes the base size, so a blank
            // line keeps its height.
            float height = (lineSize > 0 ? lineSize : baseSize) * LineSpacing;
            lines.Add(new TextLine([.. pieces], x, height));
            pieces.Clear();
            x = 0f;
            lineSize = 0f;
        }

        foreach (RichTextRun run in runs)
        {
            // An absolute size wins over a percentage, which is taken of the base size: 150
            // percent of 20 is 30.
            float size = run.Size ?? (run.SizePercent is { } p ? baseSize * p / 100f : baseSize);
            if (run.LineBreak)
            {
                EndLine();
                continue;
            }

            if (run.Icon is not null)
            {
                float w = size * 1.05f;
                if (maxWidth > 0 && x > 0 && x + w > maxWidth)
                {
                    EndLine();
                }

                pieces.Add(new TextPiece(string.Empty, run.Icon, run.Color, size, x, w));
                x += w;
                lineSize = Math.Max(lineSize, size);
                continue;
            }

            foreach (string word in SplitKeepingSpaces(run.Text))
            {
                float w = measurer.MeasureWidth(word, size);
                // Requiring x above 0 avoids an empty line before a word that is too wide by
                // itself. Words are measured with their trailing spaces: at x 80 and a limit of
                // 100, a piece 25 wide moves to the next line. Whitespace alone does not force a
                // break.
                if (maxWidth > 0 && x > 0 && x + w > maxWidth && !string.IsNullOrWhiteSpace(word))
                {
                    EndLine();
                }

                // Drops whitespace at the start of every line but the first while wrapping is on,
                // so later lines begin at the left edge.
                if (x == 0 && pieces.Count == 0 && string.IsNullOrWhiteSpace(word) && lines.Count > 0 && maxWidth > 0)
                {
                    continue;
                }

                pieces.Add(new TextPiece(word, null, run.Color, size, x, w));
                x += w;
                lineSize = Math.Max(lineSize, size);
            }
        }

        // Closes the last line, which has no break after it. Empty input therefore still yields
        // one line of base height.
        EndLine();
        return lines;
    }

    /// <summary>
    /// The widest line sets the width and the line heights add up; an empty list measures zero.
    /// </summary>
    public static Vector2 Measure(List<TextLine> lines)
    {
        float w = 0f;
        float h = 0f;
        foreach (TextLine line in lines)
        {
            w = Math.Max(w, line.Width);
            h += line.Height;
        }

        return new Vector2(w, h);
    }

    /// <summary>Splits into words, each carrying the spaces that follow it.</summary>
    private static IEnumerable<string> SplitKeepingSpaces(string text)
    {
        int start = 0;
        for (int i = 0; i < text.Length; i++)
        {
            // Cuts after the last space of a group, so no space is lost: "go  on" gives "go  " and
            // "on". Leading spaces form a piece of their own.
            if (text[i] == ' ' && (i + 1 == text.Length || text[i + 1] != ' '))
            {
                yield return text[start..(i + 1)];
                start = i + 1;
            }
        }

        if (start < text.Length)
        {
            yield return text[start..];
        }
    }
}
