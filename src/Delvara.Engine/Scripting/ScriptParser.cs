using System.Globalization;

namespace Delvara.Engine.Scripting;

/// <summary>
/// Reads a session script: one step per line, '#' starts a comment.
/// <code>
/// tap Mine/Canvas/ButtonUp        press and release at the node's centre
/// wait 2.5                        run 2.5 seconds of game time (frames of 1/60 s)
/// advance-clock 3h                move the wall clock on (time away; s, m, h, d suffixes)
/// background | foreground | quit the app leaves, returns, or quits
/// key Escape                      press a key
/// screenshot docs/new-game.png    save the window's picture (window only)
/// dump [file]                     write the observable state as JSON (stdout without a file)
/// expect currencies.cash >= 10    check a value at a path of the state (==, !=, &lt;, &lt;=, &gt;, &gt;=, contains)
/// </code>
/// </summary>
public static class ScriptParser
{
    private static readonly string[] Operators = ["==", "!=", "<=", ">=", "<", ">", "contains"];

    public static List<ScriptStep> Parse(string text)
    {
        var steps = new List<ScriptStep>();
        string[] lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = StripComment(lines[i]).Trim();
            if (line.Length == 0)
            {
                continue;
            }

            steps.Add(ParseLine(i + 1, line));
        }

        return steps;
    }

    private static string StripComment(string line)
    {
        bool quoted = false;
        for (int i = 0; i < line.Length; i++)
        {
            if (line[i] == '"')
            {
                quoted = !quoted;
            }
            else if (line[i] == '#' && !quoted && (i == 0 || char.IsWhiteSpace(line[i - 1])))
            {
                return line[..i];
            }
        }

        return line;
    }

    private static ScriptStep ParseLine(int number, string line)
    {
        int space = line.IndexOf(' ');
        string verb = (space < 0 ? line : line[..space]).ToLowerInvariant();
        string rest = space < 0 ? string.Empty : line[(space + 1)..].Trim();
        return verb switch
        {
            "tap" => new ScriptStep(number, ScriptCommand.Tap, Require(number, verb, rest)),
            "wait" => new ScriptStep(number, ScriptCommand.Wait, rest, ParseDuration(number, rest)),
            "advance-clock" => new ScriptStep(number, ScriptCommand.AdvanceClock, rest, ParseDuration(number, rest)),
            "background" => new ScriptStep(number, ScriptCommand.Background, string.Empty),
            "foreground" => new ScriptStep(number, ScriptCommand.Foreground, string.Empty),
            "quit" => new ScriptStep(number, ScriptCommand.Quit, string.Empty),
            "key" => new ScriptStep(number, ScriptCommand.Key, Require(number, verb, rest)),
            "screenshot" => new ScriptStep(number, ScriptCommand.Screenshot, Require(number, verb, rest)),
            "dump" => new ScriptStep(number, ScriptCommand.Dump, rest),
            "expect" => ParseExpect(number, rest),
            _ => throw new FormatException($"Line {number}: unknown step '{verb}'."),
        };
    }

    private static ScriptStep ParseExpect(int number, string rest)
    {
        // The operator is the first one in the line, so a quoted value may hold another.
        int at = -1;
        string? found = null;
        foreach (string op in Operators)
        {
            int i = rest.IndexOf(" " + op + " ", StringComparison.Ordinal);
            if (i > 0 && (at < 0 || i < at))
            {
                at = i;
                found = op;
            }
        }

        if (found is null)
        {
            throw new FormatException($"Line {number}: expect needs 'path operator value'.");
        }

        string path = rest[..at].Trim();
        string value = rest[(at + found.Length + 2)..].Trim();
        return new ScriptStep(number, ScriptCommand.Expect, path, 0, found, Unquote(value));
    }

    private static string Unquote(string value) =>
        value.Length >= 2 && value[0] == '"' && value[^1] == '"' ? value[1..^1] : value;

    private static string Require(int number, string verb, string rest) =>
        rest.Length > 0 ? rest : throw new FormatException($"Line {number}: '{verb}' needs an argument.");

    /// <summary>Seconds of "90", "1.5s", "30m", "3h" or "40d".</summary>
    public static double ParseDuration(int number, string text)
    {
        if (text.Length == 0)
        {
            throw new FormatException($"Line {number}: a duration is missing.");
        }

        double unit = char.ToLowerInvariant(text[^1]) switch
        {
            's' => 1,
            'm' => 60,
            'h' => 3600,
            'd' => 86400,
            _ => 0,
        };
        string digits = unit == 0 ? text : text[..^1];
        if (!double.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) || value < 0)
        {
            throw new FormatException($"Line {number}: '{text}' is not a duration.");
        }

        return value * (unit == 0 ? 1 : unit);
    }
}
