using BenchmarkDotNet.Attributes;
using Delvara.Engine.Hosting;
using Delvara.Game;
using Delvara.Game.Core;
using Delvara.Game.Core.Storage;
using Delvara.Game.Mine;

namespace Delvara.Benchmarks;

/// <summary>
/// One headless frame of the busiest mine: 30 managed shafts at level 800 with their full crews,
/// a managed elevator and warehouse at level 2400, everyone walking, digging and carrying.
/// Budget: 1 ms median.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class MineFrameBenchmark
{
    private const double WarmUpSeconds = 20;
    private readonly CountingDrawContext _draw = new();
    private HeadlessHost _headless = null!;

    [GlobalSetup]
    public void Setup()
    {
        var start = new DateTimeOffset(2026, 3, 14, 10, 0, 0, TimeSpan.Zero);
        var services = new PlatformServices { Store = new InMemoryKeyValueStore(), Assets = BenchmarkAssets.Files() };
        PreparedMines.PrepareStore(services, new ManualClock(start), PreparedMines.BUSIEST);
        _headless = new HeadlessHost(services, new ManualClock(start));
        GameApp.Boot(_headless.Host);
        _headless.Run(WarmUpSeconds);
        if (Game.Core.GameController.Of(_headless.Host)?.MineController is not MineController mine
            || mine.NumberActiveCorridor != 30
            || !mine.CorridorController.CorridorLevelControllers.All(shaft => shaft.HasManager && shaft.isWorking)
            || !mine.ElevatorController.ElevatorWorkerController.inAnimation
            || !mine.GroundController.isWorking)
        {
            throw new InvalidOperationException("The busiest mine is not running.");
        }

        Console.WriteLine($"// Busiest mine: {mine.CorridorController.CorridorLevelControllers.Sum(s => s.CorridorWorkerControllers.Count)} miners, {mine.GroundController.GroundWorkerControllers.Count} carriers");
        _headless.Host.Draw(_draw);
        Console.WriteLine($"// Top of the mine: {_draw.Shapes} shapes ({_draw.Vertices} vertices), {_draw.Texts} texts a frame");
    }

    [Benchmark]
    public void Frame() => _headless.Frame();

    /// <summary>The game's own drawing work for the top of the mine (what the window adds on top of a frame), without a GPU.</summary>
    [Benchmark]
    public void Draw()
    {
        _draw.Reset();
        _headless.Host.Draw(_draw);
    }
}
