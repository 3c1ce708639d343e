/*
 * Times the building of mine models and the reading of their figures on a late-game save. Setup
 * loads the shipped data, swaps the saved mines for generated ones and keeps three station models
 * of the last mine. The build benchmark makes new models from the shared context, while the others
 * read the kept models.
 */
using BenchmarkDotNet.Attributes;
using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Core.Storage;
using Delvara.Game.Entities.Corridor;
using Delvara.Game.Entities.Elevator;
using Delvara.Game.Entities.Ground;
using Delvara.Game.Entities.Mine;

namespace Delvara.Benchmarks;

/// <summary>
/// The economy model of a late game over the shipped tables: fifteen mines of thirty shafts each.
/// Budgets: building all mine models 20 ms; the "Max" level count 2 µs; a station's rate read
/// 1 µs without allocation.
/// </summary>
[MemoryDiagnoser]
public class EconomyBenchmarks
{
    private const int Mines = 15;
    private const int Shafts = 30;

    private EconomyContext _context = null!;
    private CorridorModel _corridor = null!;
    private ElevatorModel _elevator = null!;
    private GroundModel _ground = null!;

    [GlobalSetup]
    public void Setup()
    {
        var data = new DataManager(BenchmarkAssets.Files(), new InMemoryKeyValueStore(), TimeProvider.System);
        data.Load();
        var mines = data.SavegameData.Mines;
        mines.Clear();
        // The save must hold its mines before the context and the models are made from it.
        for (var i = 0; i < Mines; i++)
        {
            mines.Add(LateMine(i));
        }

        _context = new EconomyContext(data);
        // Mines - 1 is the last index, 14, and the shaft taken from it is number 30.
        var mine = new MineModel(Mines - 1, _context);
        _corridor = mine.GetCorridorModel(Shafts);
        _corridor.AddWorkerModel();
        _elevator = mine.ElevatorModel;
        _ground = mine.GroundModel;
        _ground.AddWorkerModel();
    }

    [Benchmark]
    public MineModel[] BuildLateGameMineModels()
    {
        var models = new MineModel[Mines];
        for (var i = 0; i < Mines; i++)
        {
            models[i] = new MineModel(i, _context);
        }

        return models;
    }

    /// <summary>
    /// Pricing the 137 levels is part of the measured time. The factor 1.0001 lifts the cash just
    /// above that price, so rounding cannot leave it short.
    /// </summary>
    [Benchmark]
    public int MaxAffordableLevels() => _corridor.GetMaxAffordableNumbersOfLevelsToUpgrade(_corridor.GetUpgradeCost(137) * 1.0001);

    [Benchmark]
    public double ShaftExtractionPerSecond() => _corridor.CompleteDollarPerSecondStat.Value;

    [Benchmark]
    public double ElevatorTransportPerSecond() => _elevator.TransportingPerSecondStat.Value;

    [Benchmark]
    public double WarehouseTransportPerSecond() => _ground.TransportingPerSecondStat.Value;

    /// <summary>
    /// Five mines go to a continent: position 14 gives continent 2, mine 4.
    /// </summary>
    private static MineSavegame LateMine(int position)
    {
        var mine = new MineSavegame
        {
            ContinentIndex = position / 5,
            MineIndex = position % 5,
            ElevatorLevel = 1800,
            GroundLevel = 1800,
            CorridorLevel = [.. Enumerable.Repeat(400, Shafts)],
        };
        mine.ElevatorManagerDictionary[0] = new ManagerSavegame { BuyOrder = 0 };
        mine.ElevatorCurrentManager = 0;
        for (var tier = 1; tier <= Shafts; tier++)
        {
            mine.CorridorManagerDictionary[tier] = new ManagerSavegame { BuyOrder = tier };
            // The second argument repeats the key under which the manager was just stored, so each
            // shaft points to its own manager.
            mine.SetCorridorSavegame(tier, tier);
        }

        return mine;
    }
}
