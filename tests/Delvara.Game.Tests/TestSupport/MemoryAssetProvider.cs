/*
 * Serves assets from two dictionaries, one for text and one for bytes, with case-sensitive names.
 * The setters replace earlier values and return the provider, so calls can be chained.
 */
using System.Text;
using Delvara.Engine.Platform;

namespace Delvara.Game.Tests.TestSupport;

/// <summary>Assets held in memory by name; a name never added is missing.</summary>
public sealed class MemoryAssetProvider : IAssetProvider
{
    private readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, byte[]> _bytes = new(StringComparer.Ordinal);

    public MemoryAssetProvider Set(string name, string text)
    {
        _texts[name] = text;
        return this;
    }

    public MemoryAssetProvider SetBytes(string name, byte[] bytes)
    {
        _bytes[name] = bytes;
        return this;
    }

    public MemoryAssetProvider Remove(string name)
    {
        _texts.Remove(name);
        return this;
    }

    public string? LoadText(string name) => _texts.GetValueOrDefault(name);

    /// <summary>
    /// Bytes set under the name win over text; otherwise the text is encoded as UTF-8, and null
    /// means neither dictionary has it.
    /// </summary>
    public byte[]? LoadBytes(string name) =>
        _bytes.TryGetValue(name, out var bytes) ? bytes : _texts.TryGetValue(name, out var text) ? Encoding.UTF8.GetBytes(text) : null;
}
