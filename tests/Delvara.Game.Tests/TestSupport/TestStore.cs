/*
 * Keeps values in a dictionary with case-sensitive keys; a missing key reads as null, and deleting
 * one does nothing.
 */
using Delvara.Engine.Platform;

namespace Delvara.Game.Tests.TestSupport;

/// <summary>A key/value store in memory.</summary>
public sealed class TestStore : IKeyValueStore
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string? GetString(string key) => _values.GetValueOrDefault(key);

    public void SetString(string key, string value) => _values[key] = value;

    public void DeleteKey(string key) => _values.Remove(key);
}
