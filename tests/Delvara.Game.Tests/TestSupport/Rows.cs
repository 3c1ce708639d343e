/*
 * Serializes each row with the caller's type info and joins them inside a "Params" array; no rows
 * give an empty array.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Delvara.Game.Tests.TestSupport;

/// <summary>Writes fixture rows as a table asset.</summary>
public static class Rows
{
    public static string Table<TRow>(IEnumerable<TRow> rows, JsonTypeInfo<TRow> typeInfo)
    {
        var text = new StringBuilder("{\"Params\": [");
        text.AppendJoin(",", rows.Select(r => JsonSerializer.Serialize(r, typeInfo)));
        return text.Append("]}").ToString();
    }
}
