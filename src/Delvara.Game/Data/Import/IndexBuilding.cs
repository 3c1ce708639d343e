namespace Delvara.Game.Data;

/// <summary>Index shapes shared by the balance indexes, with the import's repeated-key rules.</summary>
internal static class IndexBuilding
{
    /// <summary>A single-key index; a repeated key stops the import.</summary>
    public static Dictionary<TKey, TValue> Unique<TRow, TKey, TValue>(
        string table, List<TRow> rows, Func<TRow, TKey> key, Func<TRow, TValue> value, string keyName)
        where TKey : notnull
    {
        var index = new Dictionary<TKey, TValue>(rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            if (!index.TryAdd(key(rows[i]), value(rows[i])))
            {
                throw new DataImportException($"{table}: repeated {keyName} {key(rows[i])} at Params[{i}]");
            }
        }

        return index;
    }

    public static Dictionary<TKey, TRow> Unique<TRow, TKey>(string table, List<TRow> rows, Func<TRow, TKey> key, string keyName)
        where TKey : notnull => Unique(table, rows, key, row => row, keyName);

    /// <summary>
    /// An index by an outer and an inner key. A repeated pair stops the import when
    /// <paramref name="rejectRepeats"/>, else the later row replaces the earlier one.
    /// </summary>
    public static Dictionary<int, IReadOnlyDictionary<int, TRow>> Nested<TRow>(
        string table, List<TRow> rows, Func<TRow, int> outer, Func<TRow, int> inner, string outerName, string innerName, bool rejectRepeats)
    {
        var building = new Dictionary<int, Dictionary<int, TRow>>();
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (!building.TryGetValue(outer(row), out var levels))
            {
                levels = [];
                building.Add(outer(row), levels);
            }

            if (!rejectRepeats)
            {
                levels[inner(row)] = row;
            }
            else if (!levels.TryAdd(inner(row), row))
            {
                throw new DataImportException($"{table}: repeated {outerName} {outer(row)}, {innerName} {inner(row)} at Params[{i}]");
            }
        }

        var index = new Dictionary<int, IReadOnlyDictionary<int, TRow>>(building.Count);
        foreach (var (key, levels) in building)
        {
            index.Add(key, levels);
        }

        return index;
    }
}
