/*
 * Runs DataManager on top of FileKeyValueStore to check what a player keeps when the save file is
 * damaged or the game is opened twice. Each test prepares the folder, starts a manager with
 * InitSaveGameData, and then compares the loaded values, the startup notices and the files on
 * disk. The fixed clock from SaveFixtures makes the name of the set-aside file predictable. Each
 * store must be closed before the next opens, except where the lock itself is tested.
 */
using Delvara.Game.Core.Storage;

namespace Delvara.Game.Tests.Core.Storage;

/// <summary>The save game over the real file store: damage on disk and a second copy of the game.</summary>
public sealed class FileStoreSaveGameTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "delvara-save-" + Guid.NewGuid().ToString("N"));

    private string SavePath => Path.Combine(_folder, "SaveGameData.json");

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Fact]
    public void DamagedFileOnDiskFallsBackToThePreviousGoodCopy()
    {
        using (var store = new FileKeyValueStore(_folder))
        {
            var game = SaveFixtures.NewDataManager(store);
            game.InitSaveGameData();
            game.SavegameData.Cash = 4321;
            game.Savegame();
            // The second save pushes 4321 into the .bak file, leaving 9999 in the main file. The
            // later damage therefore costs one save, not the whole game.
            game.SavegameData.Cash = 9999;
            game.Savegame();
        }

        // The first 120 characters end before the JSON object closes, so the text cannot be
        // parsed.
        var damaged = File.ReadAllText(SavePath)[..120];
        File.WriteAllText(SavePath, damaged);

        using var reopened = new FileKeyValueStore(_folder);
        var restarted = SaveFixtures.NewDataManager(reopened);
        restarted.InitSaveGameData();

        Assert.Equal(4321d, restarted.SavegameData.Cash);
        Assert.Contains("previous copy", Assert.Single(restarted.StartupNotices), StringComparison.Ordinal);
        // The damaged text is kept under a name stamped with the clock's time, 2024-05-06
        // 07:08:09.
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(_folder, "SaveGameData.unreadable-20240506-070809.json")));
        Assert.Contains("\"Cash\":4321.0", File.ReadAllText(SavePath), StringComparison.Ordinal);
        // After recovery both files hold 4321. Had the restoring write moved the damaged text into
        // .bak as usual, the only good copy would have been replaced.
        Assert.Contains("\"Cash\":4321.0", File.ReadAllText(SavePath + ".bak"), StringComparison.Ordinal);
    }

    [Fact]
    public void TruncatedFileWithoutCopyStartsANewGameAndKeepsTheBytes()
    {
        // No store has run yet, so the folder must be made by hand. The empty file has no .bak
        // beside it, which leaves a new game with 10 cash as the only way on.
        Directory.CreateDirectory(_folder);
        File.WriteAllText(SavePath, string.Empty);

        using var store = new FileKeyValueStore(_folder);
        var game = SaveFixtures.NewDataManager(store);
        game.InitSaveGameData();

        Assert.Equal(10d, game.SavegameData.Cash);
        Assert.True(File.Exists(Path.Combine(_folder, "SaveGameData.unreadable-20240506-070809.json")));
        Assert.Equal(SaveFixtures.DefaultSaveJson("{}"), File.ReadAllText(SavePath));
        Assert.Contains("new one was started", Assert.Single(game.StartupNotices), StringComparison.Ordinal);
    }

    [Fact]
    public void SecondCopyOfTheGameIsToldAndNeverOverwritesTheFirst()
    {
        using var firstStore = new FileKeyValueStore(_folder);
        var first = SaveFixtures.NewDataManager(firstStore);
        // Also writes SettingData.json, which the check on Music reads at the end.
        first.InitSettingData();
        first.InitSaveGameData();
        first.SavegameData.Cash = 500;
        first.Savegame();
        var firstText = File.ReadAllText(SavePath);

        using var secondStore = new FileKeyValueStore(_folder);
        var second = SaveFixtures.NewDataManager(secondStore);
        second.InitSettingData();
        second.InitSaveGameData();
        Assert.Equal(500d, second.SavegameData.Cash);
        second.SavegameData.Cash = 1;
        // The store throws IOException on a write here, yet Savegame must return normally so that
        // the second copy stays playable.
        second.Savegame();
        second.SettingData.Music = false;

        Assert.Equal(firstText, File.ReadAllText(SavePath));
        Assert.Contains("\"Music\":true", File.ReadAllText(Path.Combine(_folder, "SettingData.json")), StringComparison.Ordinal);
        // Settings and save game were both initialised on the locked folder, but the player must
        // be told only once.
        var notice = Assert.Single(second.StartupNotices);
        Assert.Contains("Another copy of Delvara", notice, StringComparison.Ordinal);
    }
}
