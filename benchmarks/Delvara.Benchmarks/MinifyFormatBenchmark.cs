using BenchmarkDotNet.Attributes;
using Delvara.Game.Entities.Formatting;

namespace Delvara.Benchmarks;

/// <summary>Amount texts are rebuilt for every counter on screen every frame: budget 250 ns, only the result string allocated.</summary>
[MemoryDiagnoser]
public class MinifyFormatBenchmark
{
    [Params(512.345, 1234567.0, 2.5e16, 1.23e250)]
    public double Amount { get; set; }

    [Benchmark]
    public string MinifyFormat() => NumberFormatter.MinifyFormat(Amount);
}
