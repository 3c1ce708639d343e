using BenchmarkDotNet.Attributes;
using Delvara.Engine.Platform;
using Delvara.Game.Core;
using Delvara.Game.Data;

namespace Delvara.Benchmarks;

/// <summary>
/// Start-up import of the fifteen shipped tables: parsing and every index, from texts already in
/// memory (the disk read is the host's). Budget: 150 ms and 30 MB allocated.
/// </summary>
[MemoryDiagnoser]
public class ImportDataBenchmark
{
    private InMemoryAssets _assets = null!;

    [GlobalSetup]
    public void Setup()
    {
        var files = new FileAssetProvider(AssetsFolder());
        _assets = new InMemoryAssets(DATA_RESOURCES.DATA.ALL.ToDictionary(name => name, name => files.LoadText(name)!));
    }

    [Benchmark]
    public DataManager ImportData()
    {
        var data = new DataManager(_assets, new NoStore(), TimeProvider.System);
        data.ImportData();
        return data;
    }

    private static string AssetsFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Delvara.slnx")))
            {
                return Path.Combine(dir.FullName, "assets");
            }
        }

        return Path.Combine(Directory.GetCurrentDirectory(), "assets");
    }

    private sealed class InMemoryAssets(Dictionary<string, string> texts) : IAssetProvider
    {
        public string? LoadText(string name) => texts.GetValueOrDefault(name);

        public byte[]? LoadBytes(string name) => null;
    }

    private sealed class NoStore : IKeyValueStore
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
}
