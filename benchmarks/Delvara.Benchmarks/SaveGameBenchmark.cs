/*
 * Times saving and loading on a generated late-game save. Setup gives two data managers equal but
 * separate records, one over a memory store and one over files in a temporary folder, and
 * serialises the first one's records once as the text for Read. Write and WriteToDisk make the
 * same call, so the difference between them comes from the store. Cleanup closes the file store
 * and removes its folder.
 */
using BenchmarkDotNet.Attributes;
using Delvara.Engine.Platform;
using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Core.Storage;
using Microsoft.Extensions.Logging.Abstractions;

namespace Delvara.Benchmarks;

/// <summary>
/// The autosave of a late game (15 mines of 30 shafts, 200 hired managers, 30 cards, a full
/// inventory) runs every 5 seconds on the main loop: budget 5 ms and 1 MB per write or read.
/// </summary>
[MemoryDiagnoser]
public class SaveGameBenchmark
{
    private const int Mines = 15;
    private const int ShaftsPerMine = 30;
    private const int HiredManagers = 200;
    private const int Cards = 30;
    private const int ItemKinds = 60;

    private readonly SaveJsonSerializer _serializer = new(NullLogger.Instance);
    private DataManager _inMemory = null!;
    private DataManager _onDisk = null!;
    private FileKeyValueStore _fileStore = null!;
    private string _folder = null!;
    private string _text = null!;

    [GlobalSetup]
    public void Setup()
    {
        _inMemory = NewManager(new InMemoryKeyValueStore());
        // A new GUID in the name gives each run its own folder, so leftovers of an earlier run are
        // not picked up and Cleanup deletes only what this run wrote.
        _folder = Path.Combine(Path.GetTempPath(), "delvara-bench-" + Guid.NewGuid().ToString("N"));
        _fileStore = new FileKeyValueStore(_folder);
        _onDisk = NewManager(_fileStore);
        // Serialised here and not in Read, so that Read measures parsing alone.
        _text = _serializer.Serialize(_inMemory.SavegameData);
        Console.WriteLine($"// Late-game save game: {_text.Length} characters");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The store is disposed before its folder is deleted, so it is no longer in use when the
        // files go.
        _fileStore.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>Serialising and storing, as the autosave does (store in memory).</summary>
    [Benchmark]
    public void Write() => _inMemory.Savegame();

    /// <summary>Reading the stored text back into the records.</summary>
    [Benchmark]
    public SavegameData? Read() => _serializer.TryDeserialize<SavegameData>(_text);

    /// <summary>The autosave onto the file store: atomic replace with flushes, so mostly disk time.</summary>
    [Benchmark]
    public void WriteToDisk() => _onDisk.Savegame();

    /// <summary>
    /// The records are assigned directly and nothing is loaded, so an asset provider without texts
    /// is enough.
    /// </summary>
    private static DataManager NewManager(IKeyValueStore store)
    {
        var manager = new DataManager(new TextAssets(), store, TimeProvider.System);
        manager.SavegameData = LateGame();
        return manager;
    }

    private static SavegameData LateGame()
    {
        var data = new SavegameData
        {
            SavegameVersion = 3.2,
            CurrentMine = Mines - 1,
            CurrentMineUnlocked = Mines - 1,
            CurrentContinentUnlocked = 2,
            CurrentShaftUnlocked = ShaftsPerMine,
            Cash = 1.234567e120,
            SandCash = 9.87654321e80,
            SakuraCash = 4.5e60,
            SuperCash = 12_345,
            CashNetworth = 3.3e121,
            Mines = [],
            CouponSubmitList = ["welcome", "gift"],
            PurchasedIAPPackage = ["x2cashincome", "starter1", "gold1"],
            ExpeditionChooseList = [Expedition(0), Expedition(1), Expedition(2)],
            CurrentExpedition = Expedition(3),
        };
        var managersLeft = HiredManagers;
        for (var position = 0; position < Mines; position++)
        {
            // The division rounds up: (200 + 15 - 1) / 15 = 14. The first 14 mines take 14
            // managers each, 196 in all, and Math.Min leaves the last mine the remaining 4.
            // Rounding down would give 13 each and lose 5 of the 200.
            var managers = Math.Min(managersLeft, (HiredManagers + Mines - 1) / Mines);
            managersLeft -= managers;
            data.Mines.Add(Mine(position, managers));
        }

        for (var item = 0; item < ItemKinds; item++)
        {
            data.Inventory[item] = 3 + item;
            // The remainder keeps skill values in 0 to 5, while the inventory counts run from 3 to
            // 62.
            data.SkillSaveGame[item] = item % 6;
        }

        foreach (var factor in new[] { 2d, 4d, 10d, 20d, 50d, 100d, 1000d })
        {
            // Each factor's end value is larger than its start value.
            data.BoostMultipleEndTime[factor] = 638_600_000_000_000_000;
            data.BoostMultipleStartTime[factor] = 638_500_000_000_000_000;
        }

        for (var card = 0; card < Cards; card++)
        {
            data.CollectibleSavegames[card] = new CollectibleSavegame { CollectibleId = card, Level = 1 + (card % 5), Parts = card * 3 };
        }

        for (var chest = 0; chest < 4; chest++)
        {
            data.ChestSavegames[chest] = chest + 2;
        }

        return data;
    }

    /// <summary>
    /// Builds one mine with the given number of managed shafts; the rest stay without a manager.
    /// The count must not exceed ShaftsPerMine, or managers would be assigned to shafts that have
    /// no level; the caller passes 14 at most.
    /// </summary>
    private static MineSavegame Mine(int position, int managers)
    {
        var mine = new MineSavegame
        {
            ContinentIndex = position / 5,
            MineIndex = position % 5,
            PrestigeCount = 3,
            IdleCash = 1.2345e40 * (position + 1),
            IdleBonusCashGain = 6.7e38,
            MineLastTimeVisit = 638_500_000_000_000_000 + position,
            ElevatorLevel = 2400,
            GroundLevel = 2400,
            CorridorLevel = [.. Enumerable.Range(0, ShaftsPerMine).Select(tier => 800 - tier)],
        };
        for (var order = 0; order < managers; order++)
        {
            var manager = new ManagerSavegame
            {
                ManagerID = 20 + (order % 10),
                ManagerName = "Mine Shaft Manager #" + (order + 1),
                BuyOrder = order,
                TimeActiveSkill = 638_500_000_000_000_000 + order,
            };
            mine.CorridorManagerDictionary[order] = manager;
            // Shafts count from 1 and manager orders from 0, so order 0 runs shaft 1.
            mine.SetCorridorSavegame(order + 1, order);
        }

        // One past the last order used: 14 managers hold orders 0 to 13, and this becomes 14.
        mine.CorridorManagerOrder = managers;
        return mine;
    }

    private static ExpeditionSavegame Expedition(int rarity) =>
        new() { Rarity = rarity, ItemID = [1, 5, 9], StartTime = 638_500_000_000_000_000, Duration = 7200 };
}
