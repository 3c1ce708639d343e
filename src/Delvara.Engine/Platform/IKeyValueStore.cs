namespace Delvara.Engine.Platform;

/// <summary>A small persistent store of strings by key.</summary>
public interface IKeyValueStore
{
    bool HasKey(string key);

    /// <summary>The stored text, or null when the key has never been written.</summary>
    string? GetString(string key);

    /// <summary>Writes the whole value of the key; a failure throws <see cref="IOException"/>.</summary>
    void SetString(string key, string value);

    void DeleteKey(string key);
}
