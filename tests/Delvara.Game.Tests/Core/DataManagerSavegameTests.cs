/*
 * Runs DataManager against a key-value store to check how settings and save game are loaded,
 * repaired, written back and recovered. A test usually seeds the store with raw JSON, creates a
 * manager, calls an Init method and compares both the records in memory and the text now stored.
 * Damaged text is moved to a separate key and reported in StartupNotices, while play goes on from
 * the previous copy or from defaults. Data is reached only after the matching Init call, and a
 * second manager on the same store stands for a restart.
 */
using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Core.Storage;

namespace Delvara.Game.Tests.Core;

public class DataManagerSavegameTests
{
    /// <summary>
    /// Shared by the managers of one test. xUnit creates the class anew for each test, so no stored
    /// text leaks from one to the next.
    /// </summary>
    private readonly InMemoryKeyValueStore _store = new();

    [Fact]
    public void FirstStartWritesTheDefaultDocuments()
    {
        var manager = SaveFixtures.NewDataManager(_store);

        manager.InitSettingData();
        manager.InitSaveGameData();

        Assert.Equal(SaveFixtures.DefaultSettingJson, _store.GetString("SettingData"));
        // The argument is the JSON of the collectible cards; this manager starts without any,
        // hence the empty object.
        Assert.Equal(SaveFixtures.DefaultSaveJson("{}"), _store.GetString("SaveGameData"));
        Assert.Empty(manager.StartupNotices);
        Assert.Same(manager.SavegameData.Mines[0], manager.CurrentMineSavegame);
    }

    [Fact]
    public void StoredSaveIsRepairedAndWrittenBack()
    {
        // Mixes an old version, a negative balance, a valid balance and an unknown member, and
        // leaves out the rest.
        _store.SetString("SaveGameData", "{\"SavegameVersion\":1.0,\"SandCash\":-5.0,\"Cash\":7.5,\"UnknownField\":3}");
        var manager = SaveFixtures.NewDataManager(_store);

        manager.InitSaveGameData();

        // Cash is valid and stays, the negative SandCash is raised to 0, and the absent SakuraCash
        // takes its default of 10.
        Assert.Equal((7.5, 0d, 10d), (manager.SavegameData.Cash, manager.SavegameData.SandCash, manager.SavegameData.SakuraCash));
        Assert.Equal(10, manager.SavegameData.CurrentActiveGroundCard);
        Assert.Equal(3.2, manager.SavegameData.SavegameVersion);
        Assert.Single(manager.SavegameData.Mines);
        // Reading the store shows that the repair was saved during loading, without a call to
        // Savegame. The unknown member is lost because the text is rebuilt from the record.
        Assert.Contains("\"SandCash\":0.0,", _store.GetString("SaveGameData"), StringComparison.Ordinal);
        Assert.DoesNotContain("UnknownField", _store.GetString("SaveGameData"), StringComparison.Ordinal);
    }

    [Fact]
    public void BoostFactorTwoIsStoredAsMemberTwoAndReadsBackAsTwo()
    {
        var manager = SaveFixtures.NewDataManager(_store);
        manager.InitSaveGameData();
        // The dictionary key is a double, but JSON member names are text: 2.0 must be written as
        // "2" and parse back to the same key, or the boost's end time could not be found after a
        // restart.
        manager.SavegameData.BoostMultipleEndTime[2.0] = 123;
        manager.Savegame();

        var reloaded = SaveFixtures.NewDataManager(_store);
        reloaded.InitSaveGameData();

        Assert.Contains("\"BoostMultipleEndTime\":{\"2\":123}", _store.GetString("SaveGameData"), StringComparison.Ordinal);
        Assert.Equal(123, reloaded.SavegameData.BoostMultipleEndTime[2.0]);
    }

    [Fact]
    public void IdleCashUsesTheClockAndThePermanentDoubleIncome()
    {
        var clock = SaveFixtures.NewClock();
        var manager = SaveFixtures.NewDataManager(_store, clock);
        manager.InitSaveGameData();
        var mine = manager.CurrentMineSavegame;
        mine.IdleCash = 2;
        mine.MineLastTimeVisit = TimeUtils.NowTicks(clock);
        manager.SavegameData.IAPHavePurchaseIncomeX2 = true;

        // Forty days exceed the cap of thirty, so 30 × 86,400 = 2,592,000 seconds count: 2 per
        // second, doubled by the purchase, makes 10,368,000.
        clock.Advance(TimeSpan.FromDays(40));

        Assert.Equal(2d * 2 * 2_592_000, manager.CurrentIdleCash(mine));
    }

    [Fact]
    public void LoadingSettingsCallsListenersOnceAtTheEndAndEveryChangeWritesAndCalls()
    {
        _store.SetString("SettingData", "{\"Sound\":false,\"Music\":true}");
        var manager = SaveFixtures.NewDataManager(_store);
        var calls = new List<string>();
        // Listeners are added before loading so that calls made during it are seen. The recorded
        // Music value shows which state each listener found.
        manager.OnSettingChangeCallback.Add(() => calls.Add("audio:" + manager.SettingData.Music));
        manager.OnSettingChangeCallback.Add(() => calls.Add("dialog:" + manager.SettingData.Music));

        manager.InitSettingData();
        // One call per listener, in the order added, though the stored text sets two values:
        // listeners do not see a half-loaded record.
        Assert.Equal(new[] { "audio:True", "dialog:True" }, calls);
        Assert.False(manager.SettingData.Sound);

        manager.SettingData.Music = false;

        Assert.Equal(new[] { "audio:True", "dialog:True", "audio:False", "dialog:False" }, calls);
        // Notification was absent from the stored text and is written with its default, true.
        Assert.Equal("{\"HasLikeFanpage\":false,\"Sound\":false,\"Music\":false,\"Notification\":true}", _store.GetString("SettingData"));
    }

    [Fact]
    public void InfiniteAndNotANumberCashStillSaveAsValidJson()
    {
        var manager = SaveFixtures.NewDataManager(_store);
        manager.InitSaveGameData();
        // JSON has no form for these three values. Written as they are, they would make the whole
        // save unreadable at the next start.
        manager.SavegameData.Cash = double.PositiveInfinity;
        manager.SavegameData.SandCash = double.NaN;
        manager.SavegameData.CashNetworth = double.NegativeInfinity;

        manager.Savegame();
        var reloaded = SaveFixtures.NewDataManager(_store);
        reloaded.InitSaveGameData();

        // The infinities become the largest and smallest double and NaN becomes 0. The empty
        // notices show that the text was read normally, not recovered from a copy.
        Assert.Equal((double.MaxValue, 0d, double.MinValue), (reloaded.SavegameData.Cash, reloaded.SavegameData.SandCash, reloaded.SavegameData.CashNetworth));
        Assert.Empty(reloaded.StartupNotices);
    }

    /// <summary>
    /// Three kinds of damage: text cut off in the middle, a value of the wrong type, and valid JSON
    /// that holds no member of a save game.
    /// </summary>
    [Theory]
    [InlineData("{\"SavegameVersion\":3.2,\"Cash\":12.0,\"Mines\":[{\"ContinentIndex\":0,\"MineInd")]
    [InlineData("{\"Cash\":\"corrupted\"}")]
    [InlineData("{\"name\":\"another game\"}")]
    public void UnreadableSaveIsKeptAsideAndThePreviousCopyLoaded(string damaged)
    {
        var previous = SaveFixtures.DefaultSaveJson("{}").Replace("\"Cash\":10.0", "\"Cash\":777.0", StringComparison.Ordinal);
        // Two writes to one key: the store keeps the replaced text as the previous copy, and
        // recovery depends on that. The balance of 777 tells this copy from a new game, which
        // starts with 10.
        _store.SetString("SaveGameData", previous);
        _store.SetString("SaveGameData", damaged);
        var manager = SaveFixtures.NewDataManager(_store);

        manager.InitSaveGameData();

        Assert.Equal(777d, manager.SavegameData.Cash);
        var asideKey = Assert.Single(_store.Keys, key => key.StartsWith("SaveGameData.unreadable-", StringComparison.Ordinal));
        Assert.Equal(damaged, _store.GetString(asideKey));
        var notice = Assert.Single(manager.StartupNotices);
        Assert.Contains(asideKey, notice, StringComparison.Ordinal);
        Assert.Contains("previous copy", notice, StringComparison.Ordinal);
        // The recovered save is back under the main key, so the next start does not meet the
        // damaged text again.
        Assert.Contains("\"Cash\":777.0", _store.GetString("SaveGameData"), StringComparison.Ordinal);
    }

    [Fact]
    public void UnreadableSaveWithoutGoodCopyStartsANewGameAndKeepsTheTextAside()
    {
        // Both the current text and the previous copy are unreadable, which leaves a new game as
        // the last resort. Only the current text, "garbage two", is kept aside.
        _store.SetString("SaveGameData", "garbage one");
        _store.SetString("SaveGameData", "garbage two");
        var manager = SaveFixtures.NewDataManager(_store);

        manager.InitSaveGameData();

        Assert.Equal(10d, manager.SavegameData.Cash);
        var asideKey = Assert.Single(_store.Keys, key => key.StartsWith("SaveGameData.unreadable-", StringComparison.Ordinal));
        Assert.Equal("SaveGameData.unreadable-20240506-070809", asideKey);
        Assert.Equal("garbage two", _store.GetString(asideKey));
        Assert.Contains("new one was started", Assert.Single(manager.StartupNotices), StringComparison.Ordinal);
        Assert.Equal(SaveFixtures.DefaultSaveJson("{}"), _store.GetString("SaveGameData"));
    }

    [Fact]
    public void TextKeptAsideNeverReplacesAnEarlierOne()
    {
        // Occupies the key that this start would choose, since the time stamp in it is the same in
        // these tests. The manager must then pick a free name by adding "-2".
        _store.SetString("SaveGameData.unreadable-20240506-070809", "older damage");
        _store.SetString("SaveGameData", "new damage");
        var manager = SaveFixtures.NewDataManager(_store);

        manager.InitSaveGameData();

        Assert.Equal("older damage", _store.GetString("SaveGameData.unreadable-20240506-070809"));
        Assert.Equal("new damage", _store.GetString("SaveGameData.unreadable-20240506-070809-2"));
    }

    [Fact]
    public void UnreadableSettingsAreKeptAsideToo()
    {
        // Cut off after the colon. Settings follow the same path as the save game: defaults in
        // memory, the text kept under its own key, one notice.
        _store.SetString("SettingData", "{\"Sound\":");
        var manager = SaveFixtures.NewDataManager(_store);

        manager.InitSettingData();

        Assert.True(manager.SettingData.Sound);
        Assert.Equal("{\"Sound\":", _store.GetString("SettingData.unreadable-20240506-070809"));
        Assert.Contains("settings", Assert.Single(manager.StartupNotices), StringComparison.Ordinal);
    }

    [Fact]
    public void StoreThatRefusesWritesNeverStopsTheGameAndLosesNothing()
    {
        var store = new RefusingStore();
        // Seeded through the dictionary because SetString throws.
        store.Values["SaveGameData"] = "damaged";
        var manager = SaveFixtures.NewDataManager(store);

        manager.InitSaveGameData();
        // Neither call may let the IOException out. As the damaged text could not be kept aside,
        // this save must also leave it in place, or the only copy would be lost.
        manager.Savegame();

        Assert.Equal("damaged", store.Values["SaveGameData"]);
        Assert.Contains("will not save over it", Assert.Single(manager.StartupNotices), StringComparison.Ordinal);
        Assert.Equal(10d, manager.SavegameData.Cash);
    }

    /// <summary>A store whose every write fails, as a full or read-only disk does.</summary>
    private sealed class RefusingStore : Delvara.Engine.Platform.IKeyValueStore
    {
        public Dictionary<string, string> Values { get; } = [];

        public bool HasKey(string key) => Values.ContainsKey(key);

        public string? GetString(string key) => Values.GetValueOrDefault(key);

        public void SetString(string key, string value) => throw new IOException("disk full");

        public void DeleteKey(string key) => throw new IOException("disk full");
    }
}
