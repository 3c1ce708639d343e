using BenchmarkDotNet.Attributes;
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
    private TextAssets _assets = null!;

    [GlobalSetup]
    public void Setup()
    {
        var files = BenchmarkAssets.Files();
        _assets = new TextAssets(DATA_RESOURCES.DATA.ALL.ToDictionary(name => name, name => files.LoadText(name)!));
    }

    [Benchmark]
    public DataManager ImportData()
    {
        var data = new DataManager(_assets, new NoStore(), TimeProvider.System);
        data.ImportData();
        return data;
    }
}
