using Delvara.Engine.Platform;

namespace Delvara.Game.Core.Storage;

/// <summary>
/// A key/value store that keeps the previous value of each key, so a document that can no longer
/// be read can be replaced by its last good copy, and that may be open for reading only.
/// </summary>
public interface IDurableKeyValueStore : IKeyValueStore
{
    /// <summary>True when writes are refused (another copy of the game holds the store).</summary>
    bool IsReadOnly { get; }

    /// <summary>Why writes are refused, in words for the player; null when the store is writable.</summary>
    string? ReadOnlyReason { get; }

    /// <summary>The value the key held before its last write, or null.</summary>
    string? GetPreviousString(string key);
}
