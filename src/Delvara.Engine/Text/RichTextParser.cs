/*
 * Turns marked-up text into a flat list of runs, each with the colour and size in force where it
 * stands. Parse scans the text once and gathers plain characters in a buffer, while TryTag
 * interprets tags and pushes or pops the colour and size stacks they share. The buffer is flushed
 * before a tag changes the style, so text read earlier keeps its old look. StripTags runs the same
 * parse and keeps just the text and line breaks.
 */
using System.Globalization;
using System.Text;
using Delvara.Engine.Graphics;

namespace Delvara.Engine.Text;

/// <summary>
/// Parses the markup the game's texts use: &lt;color=#RRGGBB[AA]&gt; or &lt;color=name&gt; …
/// &lt;/color&gt;, &lt;size=N&gt; or &lt;size=N%&gt; … &lt;/size&gt;, inline icons
/// &lt;sprite name="icon"&gt; (also &lt;sprite="sheet" name="icon"&gt;), &lt;br&gt; and "\n".
/// A tag it does not know stays as text.
/// </summary>
public static class RichTextParser
{
    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.FromBytes(255, 0, 0),
        ["green"] = Color.FromBytes(0, 255, 0),
        ["blue"] = Color.FromBytes(0, 0, 255),
        ["yellow"] = Color.FromBytes(255, 255, 0),
        ["orange"] = Color.FromBytes(255, 128, 0),
        ["purple"] = Color.FromBytes(160, 32, 240),
        ["grey"] = Color.FromBytes(128, 128, 128),
        ["gray"] = Color.FromBytes(128, 128, 128),
    };

    public static List<RichTextRun> Parse(string text)
    {
        var runs = new List<RichTextRun>();
        var colors = new Stack<Color>();
        // Each entry fills one half: size=20 gives (20, null) and size=50% gives (null, 50).
        var sizes = new Stack<(float? Size, float? Percent)>();
        var buffer = new StringBuilder();

        void Flush()
        {
            // Without this check, neighbouring tags would leave empty text runs between them.
            if (buffer.Length == 0)
            {
                return;
            }

            (float? size, float? percent) = sizes.Count > 0 ? sizes.Peek() : (null, null);
            // The innermost open tag alone decides: percentages do not multiply when nested. With
            // no tag open the values stay null, and the layout then uses its base size.
            runs.Add(new RichTextRun(buffer.ToString(), colors.Count > 0 ? colors.Peek() : null, size, percent, null, false));
            buffer.Clear();
        }

        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            if (c == '\n')
            {
                Flush();
                runs.Add(new RichTextRun(string.Empty, null, null, null, null, true));
                i++;
                continue;
            }

            if (c == '<')
            {
                int close = text.IndexOf('>', i + 1);
                // If no tag is recognised, the code falls through and adds just the opening
                // bracket as text. Scanning resumes at the next character, so a real tag further
                // inside is still found.
                if (close > i && TryTag(text.AsSpan(i + 1, close - i - 1), colors, sizes, out RichTextRun? special, Flush))
                {
                    if (special is { } run)
                    {
                        (float? size, float? percent) = sizes.Count > 0 ? sizes.Peek() : (null, null);
                        // TryTag builds icons and breaks without a style, so the current one is
                        // filled in here.
                        runs.Add(run with { Color = colors.Count > 0 ? colors.Peek() : null, Size = size, SizePercent = percent });
                    }

                    i = close + 1;
                    continue;
                }
            }

            buffer.Append(c);
            i++;
        }

        Flush();
        return runs;
    }

    /// <summary>The text without any markup (icons dropped).</summary>
    public static string StripTags(string text)
    {
        var sb = new StringBuilder();
        foreach (RichTextRun run in Parse(text))
        {
            // Icon runs have empty text, so they add nothing.
            sb.Append(run.LineBreak ? "\n" : run.Text);
        }

        return sb.ToString();
    }

    /// <summary>
    /// Returns false before touching the stacks or the buffer when the tag is not understood, so
    /// the caller can keep it as text. On true the buffer has been flushed, and special is set if
    /// the tag itself stands for a run, as br and sprite do.
    /// </summary>
    private static bool TryTag(ReadOnlySpan<char> tag, Stack<Color> colors, Stack<(float?, float?)> sizes, out RichTextRun? special, Action flush)
    {
        special = null;
        tag = tag.Trim();
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            flush();
            // A closing tag with nothing open is still consumed, and changes nothing.
            if (colors.Count > 0)
            {
                colors.Pop();
            }

            return true;
        }

        if (tag.Equals("/size", StringComparison.OrdinalIgnoreCase))
        {
            flush();
            if (sizes.Count > 0)
            {
                sizes.Pop();
            }

            return true;
        }

        if (tag.Equals("br", StringComparison.OrdinalIgnoreCase))
        {
            flush();
            special = new RichTextRun(string.Empty, null, null, null, null, true);
            return true;
        }

        if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
        {
            string value = Unquote(tag[6..]);
            // A value starting with '#' is read as hex, any other is looked up by name. If neither
            // gives a colour, the tag stays in the text.
            Color? color = value.StartsWith('#') ? Color.TryParseHex(value) : NamedColors.TryGetValue(value, out Color named) ? named : null;
            if (color is null)
            {
                return false;
            }

            flush();
            colors.Push(color.Value);
            return true;
        }

        if (tag.StartsWith("size=", StringComparison.OrdinalIgnoreCase))
        {
            string value = Unquote(tag[5..]);
            bool percent = value.EndsWith('%');
            // The percent sign is cut off before parsing, so "150%" gives 150. Zero is accepted; a
            // negative amount leaves the tag as text.
            if (!float.TryParse(percent ? value[..^1] : value, NumberStyles.Float, CultureInfo.InvariantCulture, out float amount) || amount < 0)
            {
                return false;
            }

            flush();
            sizes.Push(percent ? (null, amount) : (amount, null));
            return true;
        }

        if (tag.StartsWith("sprite", StringComparison.OrdinalIgnoreCase))
        {
            // The name attribute wins, so a sheet given beside it is ignored; with no name, the
            // value of sprite= is the icon.
            string? name = Attribute(tag, "name") ?? Attribute(tag, "sprite");
            if (string.IsNullOrEmpty(name))
            {
                return false;
            }

            flush();
            special = new RichTextRun(string.Empty, null, null, null, name, false);
            return true;
        }

        return false;
    }

    /// <summary>
    /// Takes the value after the first "attribute=" in the tag: up to the closing quote if quoted,
    /// otherwise up to the next space or the end. The result is null when the attribute is absent
    /// or its quote is not closed.
    /// </summary>
    private static string? Attribute(ReadOnlySpan<char> tag, string attribute)
    {
        string s = tag.ToString();
        int at = s.IndexOf(attribute + "=", StringComparison.OrdinalIgnoreCase);
        if (at < 0)
        {
            return null;
        }

        int start = at + attribute.Length + 1;
        if (start < s.Length && s[start] == '"')
        {
            int end = s.IndexOf('"', start + 1);
            return end < 0 ? null : s[(start + 1)..end];
        }

        int stop = s.IndexOf(' ', start);
        return stop < 0 ? s[start..] : s[start..stop];
    }

    /// <summary>
    /// Quotes are optional around colours and sizes: "red" with or without them gives the same
    /// value.
    /// </summary>
    private static string Unquote(ReadOnlySpan<char> value) => value.Trim().Trim('"').ToString();
}
