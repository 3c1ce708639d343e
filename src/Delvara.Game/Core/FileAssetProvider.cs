using Delvara.Engine.Platform;

namespace Delvara.Game.Core;

/// <summary>
/// Assets read from a folder: a text asset "Data/Mine" is the file Data/Mine.json under the root,
/// a byte asset is named with its extension ("Fonts/Fredoka-Medium.ttf").
/// </summary>
public sealed class FileAssetProvider : IAssetProvider
{
    private const string TextExtension = ".json";

    private readonly string _root;

    public FileAssetProvider(string root)
    {
        _root = Path.GetFullPath(root);
    }

    public string Root => _root;

    public string? LoadText(string name)
    {
        var path = PathOf(name + TextExtension);
        return path is not null && File.Exists(path) ? File.ReadAllText(path) : null;
    }

    public byte[]? LoadBytes(string name)
    {
        var path = PathOf(name);
        return path is not null && File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    // An asset name never reaches outside the root ("../secret" names no asset).
    private string? PathOf(string relative)
    {
        var path = Path.GetFullPath(Path.Combine(_root, relative));
        var rootWithSeparator = _root.EndsWith(Path.DirectorySeparatorChar) ? _root : _root + Path.DirectorySeparatorChar;
        return path.StartsWith(rootWithSeparator, StringComparison.Ordinal) ? path : null;
    }
}
