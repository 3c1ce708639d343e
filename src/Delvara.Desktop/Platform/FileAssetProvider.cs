using Delvara.Engine.Platform;

namespace Delvara.Desktop.Platform;

/// <summary>
/// Assets as files under one folder: "Data/Mine" reads Data/Mine.json as text; byte assets are
/// named with their extension ("Fonts/Fredoka-SemiBold.ttf"). Names never leave the folder.
/// </summary>
public sealed class FileAssetProvider : IAssetProvider
{
    private static readonly string[] TextExtensions = [".json", ".txt"];

    public FileAssetProvider(string root)
    {
        Root = Path.GetFullPath(root);
    }

    public string Root { get; }

    /// <summary>The assets folder copied beside the program.</summary>
    public static FileAssetProvider BesideProgram() => new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public string? LoadText(string name)
    {
        string? path = FindText(name);
        return path is null ? null : File.ReadAllText(path);
    }

    public byte[]? LoadBytes(string name)
    {
        string? path = Resolve(name);
        return path is not null && File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    /// <summary>The file behind a text asset name, or null when there is none.</summary>
    public string? FindText(string name)
    {
        string? path = Resolve(name);
        if (path is null)
        {
            return null;
        }

        foreach (string extension in TextExtensions)
        {
            if (File.Exists(path + extension))
            {
                return path + extension;
            }
        }

        return Path.HasExtension(path) && File.Exists(path) ? path : null;
    }

    /// <summary>The full path for a name inside the root, or null for a name that would leave it.</summary>
    public string? Resolve(string name)
    {
        if (string.IsNullOrWhiteSpace(name) || Path.IsPathRooted(name))
        {
            return null;
        }

        string full = Path.GetFullPath(Path.Combine(Root, name));
        string prefix = Root.EndsWith(Path.DirectorySeparatorChar) ? Root : Root + Path.DirectorySeparatorChar;
        return full.StartsWith(prefix, StringComparison.Ordinal) ? full : null;
    }
}
