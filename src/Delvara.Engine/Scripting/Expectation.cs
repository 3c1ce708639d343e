/*
 * Decides whether a value from a state dump satisfies an operator and an expected text. Holds
 * tries containment for "contains", then numeric comparison when both sides are numbers, and falls
 * back to comparing texts. An operator that the chosen reading does not know gives false, so "<"
 * does not hold between texts.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Delvara.Engine.Scripting;

/// <summary>Compares a value of the state dump with the text of an expectation.</summary>
public static class Expectation
{
    public static bool Holds(JsonNode? actual, string op, string expected)
    {
        if (op == "contains")
        {
            return actual switch
            {
                JsonArray array => array.Any(item => Holds(item, "==", expected)),
                JsonValue value => Text(value).Contains(expected, StringComparison.Ordinal),
                _ => false,
            };
        }

        // Both sides must be numeric. A JSON string "10" is compared as text: it equals 10 but
        // does not satisfy "> 5".
        if (actual is JsonValue v && v.GetValueKind() == JsonValueKind.Number
            && double.TryParse(expected, NumberStyles.Float, CultureInfo.InvariantCulture, out double wanted))
        {
            // Reporters add ints, longs and floats as well as doubles; the JSON text reads them all.
            double have = double.Parse(v.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture);
            // Equality allows a relative error with an absolute floor: for 1000 the tolerance is
            // 1e-6, for 0.5 it is 1e-9. The ordering operators compare exactly.
            return op switch
            {
                "==" => Math.Abs(have - wanted) <= 1e-9 * Math.Max(1, Math.Abs(wanted)),
                "!=" => Math.Abs(have - wanted) > 1e-9 * Math.Max(1, Math.Abs(wanted)),
                "<" => have < wanted,
                "<=" => have <= wanted,
                ">" => have > wanted,
                ">=" => have >= wanted,
                _ => false,
            };
        }

        // A path that leads nowhere arrives as null too, so "== null" holds for an absent value as
        // well as for a JSON null.
        string actualText = actual is null ? "null" : actual is JsonValue jv ? Text(jv) : actual.ToJsonString();
        return op switch
        {
            "==" => actualText == expected,
            "!=" => actualText != expected,
            _ => false,
        };
    }

    private static string Text(JsonValue value) => value.GetValueKind() switch
    {
        JsonValueKind.String => value.GetValue<string>(),
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        _ => value.ToJsonString(),
    };
}
