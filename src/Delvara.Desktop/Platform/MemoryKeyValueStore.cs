using Delvara.Engine.Platform;

namespace Delvara.Desktop.Platform;

/// <summary>
/// A store that lives only as long as the process. Temporary: it stands in until the game's file
/// store (kept in the data folder) is plugged in, so nothing is saved between runs yet.
/// </summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string? GetString(string key) => _values.GetValueOrDefault(key);

    public void SetString(string key, string value) => _values[key] = value;

    public void DeleteKey(string key) => _values.Remove(key);
}
