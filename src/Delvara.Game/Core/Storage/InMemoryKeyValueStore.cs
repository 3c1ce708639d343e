/*
 * Holds key/value pairs in two dictionaries, the current value and the one before it; a write
 * moves the old value across, and a delete clears both, so nothing outlives the object.
 */
namespace Delvara.Game.Core.Storage;

/// <summary>A store that lives as long as the object: for tests and the headless host.</summary>
public sealed class InMemoryKeyValueStore : IDurableKeyValueStore
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _previousValues = new(StringComparer.Ordinal);

    public bool IsReadOnly => false;

    public string? ReadOnlyReason => null;

    /// <summary>Every key currently held.</summary>
    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string? GetString(string key) => _values.GetValueOrDefault(key);

    public string? GetPreviousString(string key) => _previousValues.GetValueOrDefault(key);

    public void SetString(string key, string value)
    {
        // The first write of a key leaves no previous value; writing "a" and then "b" gives "b" as
        // current and "a" as previous.
        if (_values.TryGetValue(key, out var previous))
        {
            _previousValues[key] = previous;
        }

        _values[key] = value;
    }

    public void DeleteKey(string key)
    {
        _values.Remove(key);
        _previousValues.Remove(key);
    }
}
