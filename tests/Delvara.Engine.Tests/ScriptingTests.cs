/*
 * Checks the script language for driving a session, one piece at a time. ScriptParser turns lines
 * into steps, StatePath finds a value in a JSON state, and Expectation compares such a value with
 * the text written in the script. ManualClock is tested in its two forms, standing still from a
 * given start and following another clock.
 */
using System.Text.Json.Nodes;
using Delvara.Engine.Hosting;
using Delvara.Engine.Scripting;
using Microsoft.Extensions.Time.Testing;

namespace Delvara.Engine.Tests;

public class ScriptingTests
{
    [Fact]
    public void ParsesEveryStepKindSkippingCommentsAndBlankLines()
    {
        const string script = """
            # a session
            tap Mine/Canvas/ButtonUp   # press it

            wait 2.5
            advance-clock 3h
            background
            foreground
            key Escape
            dump out.json
            expect currencies.cash >= 10
            expect labels["Mine/Canvas/Title"] == "Gold #1 mine"
            quit
            """;

        List<ScriptStep> steps = ScriptParser.Parse(script);

        Assert.Equal(
            [ScriptCommand.Tap, ScriptCommand.Wait, ScriptCommand.AdvanceClock, ScriptCommand.Background, ScriptCommand.Foreground,
             ScriptCommand.Key, ScriptCommand.Dump, ScriptCommand.Expect, ScriptCommand.Expect, ScriptCommand.Quit],
            steps.Select(s => s.Command));
        Assert.Equal("Mine/Canvas/ButtonUp", steps[0].Argument);
        Assert.Equal(2, steps[0].Line);
        Assert.Equal(2.5, steps[1].Seconds);
        // Three hours are 3 × 3600 = 10800 seconds.
        Assert.Equal(10800, steps[2].Seconds);
        Assert.Equal(("currencies.cash", ">=", "10"), (steps[7].Argument, steps[7].Operator, steps[7].Expected));
        // Within quotes a # belongs to the value, whereas after the tap it starts a comment. The
        // expected value loses its outer quotes, while the path keeps those around its key.
        Assert.Equal(("labels[\"Mine/Canvas/Title\"]", "==", "Gold #1 mine"), (steps[8].Argument, steps[8].Operator, steps[8].Expected));
    }

    [Fact]
    public void ExpectTakesTheFirstOperatorEvenWhenTheValueHoldsAnother()
    {
        // The line holds both contains and ==. The leftmost has to win, or the path would swallow
        // the word contains and half of the quoted value.
        ScriptStep step = Assert.Single(ScriptParser.Parse("expect toast.text contains \"a == b\""));
        Assert.Equal(("toast.text", "contains", "a == b"), (step.Argument, step.Operator, step.Expected));
    }

    /// <summary>
    /// A bare number means seconds; 30m is 30 × 60 = 1800 and 2d is 2 × 86400 = 172800.
    /// </summary>
    [Theory]
    [InlineData("90", 90)]
    [InlineData("1.5s", 1.5)]
    [InlineData("30m", 1800)]
    [InlineData("2d", 172800)]
    public void DurationsTakeTheirUnit(string text, double seconds) => Assert.Equal(seconds, ScriptParser.ParseDuration(1, text));

    [Theory]
    [InlineData("jump 3")]
    [InlineData("tap")]
    [InlineData("wait soon")]
    [InlineData("wait -1")]
    [InlineData("expect cash 10")]
    public void BadLinesNameTheirLine(string line)
    {
        // The header pushes the bad line to second place, which shows that numbering starts at 1
        // and includes comments.
        FormatException e = Assert.Throws<FormatException>(() => ScriptParser.Parse("# header\n" + line));
        Assert.StartsWith("Line 2:", e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A path that leads nowhere gives null instead of throwing: an index past the end, text after
    /// a bracket, a missing member, or a step into the number 3.
    /// </summary>
    [Theory]
    [InlineData("a.b", "3")]
    [InlineData("a.list[1]", "\"y\"")]
    [InlineData("a.list[1]x", null)]
    [InlineData("labels[\"Mine/Canvas/Title\"]", "\"Gold\"")]
    [InlineData("a.list[7]", null)]
    [InlineData("a.missing.deeper", null)]
    [InlineData("a.b.c", null)]
    public void StatePathFindsMembersIndexesAndQuotedKeys(string path, string? json)
    {
        JsonNode root = JsonNode.Parse("""{"a":{"b":3,"list":["x","y"]},"labels":{"Mine/Canvas/Title":"Gold"}}""")!;
        // ToJsonString keeps the quotes around strings, which is why the expected texts carry
        // them.
        Assert.Equal(json, StatePath.Find(root, path)?.ToJsonString());
    }

    /// <summary>
    /// Equality of numbers allows a tiny difference, and 1e3 is read as 1000. The contains operator
    /// looks for a substring in a text and for an element in a list. Ordering does not apply to
    /// plain text: abc sorts before b, yet the &lt; test is false.
    /// </summary>
    [Theory]
    [InlineData("10", "==", "10", true)]
    [InlineData("10.0000000001", "==", "10", true)]
    [InlineData("10", "!=", "11", true)]
    [InlineData("9.5", "<", "10", true)]
    [InlineData("10", "<=", "10", true)]
    [InlineData("10", ">", "10", false)]
    [InlineData("1e3", ">=", "999", true)]
    [InlineData("\"Gold mine\"", "contains", "mine", true)]
    [InlineData("\"Gold mine\"", "==", "Gold mine", true)]
    [InlineData("[\"a\",\"b\"]", "contains", "b", true)]
    [InlineData("[1,2]", "contains", "2", true)]
    [InlineData("[1,2]", "contains", "3", false)]
    [InlineData("true", "==", "true", true)]
    [InlineData("\"abc\"", "<", "b", false)]
    public void ExpectationsCompareNumbersTextsAndLists(string actualJson, string op, string expected, bool holds) =>
        Assert.Equal(holds, Expectation.Holds(JsonNode.Parse(actualJson), op, expected));

    [Theory]
    [InlineData(42)]
    [InlineData(42L)]
    [InlineData(42f)]
    public void ExpectationsReadNumbersThatReportersAddAsClrValues(object value)
    {
        // Each arm calls Create with its own type, so the node wraps a real int, long or float. A
        // node parsed from JSON text is backed by a JsonElement and would not exercise this path.
        JsonValue node = value switch
        {
            int i => JsonValue.Create(i),
            long l => JsonValue.Create(l),
            _ => JsonValue.Create((float)value),
        };
        Assert.True(Expectation.Holds(node, ">=", "42"));
        Assert.True(Expectation.Holds(node, "==", "42"));
    }

    [Fact]
    public void MissingValueEqualsOnlyNull()
    {
        // An absent value matches the word null, and an ordering test on it is false instead of an
        // error.
        Assert.True(Expectation.Holds(null, "==", "null"));
        Assert.False(Expectation.Holds(null, ">", "0"));
    }

    [Fact]
    public void FixedManualClockMovesOnlyWhenAdvanced()
    {
        var start = new DateTimeOffset(2024, 5, 1, 8, 0, 0, TimeSpan.Zero);
        var clock = new ManualClock(start);
        Assert.Equal(start, clock.GetUtcNow());

        clock.Advance(TimeSpan.FromHours(3));
        Assert.Equal(start.AddHours(3), clock.GetUtcNow());
    }

    [Fact]
    public void FollowingManualClockAddsItsAdvanceToTheUnderlyingClock()
    {
        var start = new DateTimeOffset(2024, 5, 1, 8, 0, 0, TimeSpan.Zero);
        var underlying = new FakeTimeProvider(start);
        var clock = new ManualClock(underlying);

        underlying.Advance(TimeSpan.FromSeconds(10));
        clock.Advance(TimeSpan.FromDays(1));

        // Both advances show up, so the clock adds its own offset to a live reading of the
        // underlying clock and not to the time it was created.
        Assert.Equal(start.AddDays(1).AddSeconds(10), clock.GetUtcNow());
        Assert.Equal(underlying.LocalTimeZone, clock.LocalTimeZone);
    }
}
