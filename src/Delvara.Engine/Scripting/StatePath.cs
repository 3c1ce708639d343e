/*
 * Walks down a JSON tree one path segment at a time. A plain name or a bracket moves the current
 * node down a level, and a dot is just skipped; a miss turns the node null and ends the walk. An
 * empty path gives the root itself.
 */
using System.Text.Json.Nodes;

namespace Delvara.Engine.Scripting;

/// <summary>Looks up "a.b[2].c" or a["key/with/slashes"] in a JSON state dump.</summary>
public static class StatePath
{
    public static JsonNode? Find(JsonNode? root, string path)
    {
        JsonNode? current = root;
        int i = 0;
        while (i < path.Length && current is not null)
        {
            if (path[i] == '.')
            {
                i++;
                continue;
            }

            if (path[i] == '[')
            {
                int close = path.IndexOf(']', i);
                if (close < 0)
                {
                    return null;
                }

                string key = path[(i + 1)..close].Trim();
                i = close + 1;
                // A quoted key names an object member and may hold dots or slashes. A bare number
                // picks an array item, counted from 0, and gives null when out of range.
                current = key.Length >= 2 && key[0] == '"'
                    ? Member(current, key[1..^1])
                    : int.TryParse(key, out int index) && current is JsonArray array && index >= 0 && index < array.Count ? array[index] : null;
                continue;
            }

            // A name runs to the next dot or bracket: "a.b[2]" reads a, then b, then item 2.
            int end = path.IndexOfAny(['.', '['], i);
            if (end < 0)
            {
                end = path.Length;
            }

            current = Member(current, path[i..end]);
            i = end;
        }

        return current;
    }

    private static JsonNode? Member(JsonNode node, string name) => node is JsonObject o && o.TryGetPropertyValue(name, out JsonNode? v) ? v : null;
}
