using Delvara.Engine.Platform;
using Delvara.Game.Core;

namespace Delvara.Benchmarks;

/// <summary>The game's shipped assets for the benchmarks, found above the build output.</summary>
internal static class BenchmarkAssets
{
    /// <summary>The shipped asset files: the <c>assets</c> folder beside <c>Delvara.slnx</c>.</summary>
    public static FileAssetProvider Files() => new(Folder());

    public static string Folder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Delvara.slnx")))
            {
                return Path.Combine(dir.FullName, "assets");
            }
        }

        var beside = Path.Combine(Directory.GetCurrentDirectory(), "assets");
        return Directory.Exists(beside)
            ? beside
            : throw new DirectoryNotFoundException("No Delvara.slnx above " + AppContext.BaseDirectory);
    }
}

/// <summary>A store that keeps nothing: every read finds no key.</summary>
internal sealed class NoStore : IKeyValueStore
{
    public bool HasKey(string key) => false;

    public string? GetString(string key) => null;

    public void SetString(string key, string value)
    {
    }

    public void DeleteKey(string key)
    {
    }
}

/// <summary>Assets from texts held in memory; no bytes. Without texts, no asset exists.</summary>
internal sealed class TextAssets(IReadOnlyDictionary<string, string>? texts = null) : IAssetProvider
{
    public string? LoadText(string name) => texts?.GetValueOrDefault(name);

    public byte[]? LoadBytes(string name) => null;
}
