/*
 * Runs FileKeyValueStore against a real temporary folder and checks both its answers and the files
 * it leaves. xUnit creates a new instance of the class for each test case, so each gets its own
 * folder, removed afterwards by Dispose. A store holds a lock on its folder while open, which
 * makes the order of opening and disposing part of what is tested: the first store may write, and
 * one opened beside it may only read.
 */
using Delvara.Game.Core.Storage;

namespace Delvara.Game.Tests.Core.Storage;

public sealed class FileKeyValueStoreTests : IDisposable
{
    /// <summary>
    /// Only the path is made here. The store creates the folder when it is constructed.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "delvara-store-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, and the test of the default folder never
        // creates this one. The stores are closed by their using statements before this runs, so
        // no open lock file blocks the deletion on Windows.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Fact]
    public void WritesEachKeyWholeAndKeepsThePreviousValue()
    {
        using var store = new FileKeyValueStore(_folder);

        // The umlaut and sharp s check that text outside ASCII survives the trip to disk, also
        // after the second write has moved it to the .bak file.
        store.SetString("SaveGameData", "{\"first\":\"Zwerg Größe\"}");
        store.SetString("SaveGameData", "{\"second\":2}");

        Assert.True(store.HasKey("SaveGameData"));
        Assert.False(store.HasKey("SettingData"));
        Assert.Null(store.GetString("SettingData"));
        Assert.Equal("{\"second\":2}", store.GetString("SaveGameData"));
        Assert.Equal("{\"first\":\"Zwerg Größe\"}", store.GetPreviousString("SaveGameData"));
        // The full listing also proves that no .tmp file remains. GetFiles promises no order, so
        // the names are sorted ordinally.
        Assert.Equal(
            new[] { "SaveGameData.json", "SaveGameData.json.bak", FileKeyValueStore.LockFileName },
            Directory.GetFiles(_folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ValuesOutliveTheStore()
    {
        // The inner block closes the first store before the second opens. With both open, the
        // second would be read-only and the last assertion would fail.
        using (var first = new FileKeyValueStore(_folder))
        {
            first.SetString("SettingData", "kept");
        }

        using var second = new FileKeyValueStore(_folder);
        Assert.Equal("kept", second.GetString("SettingData"));
        Assert.False(second.IsReadOnly);
    }

    [Fact]
    public void WriteInterruptedBeforeTheRenameLeavesTheOldDocumentReadable()
    {
        using (var first = new FileKeyValueStore(_folder))
        {
            first.SetString("SaveGameData", "{\"Cash\":50.0}");
        }

        // What a crash after writing part of the temporary file leaves behind.
        File.WriteAllText(Path.Combine(_folder, "SaveGameData.json.tmp"), "{\"Cash\":9");

        using var second = new FileKeyValueStore(_folder);
        Assert.Equal("{\"Cash\":50.0}", second.GetString("SaveGameData"));
        // The next write must cope with the leftover .tmp file: it replaces the partial text and
        // renames it away, so the file no longer exists.
        second.SetString("SaveGameData", "{\"Cash\":60.0}");
        Assert.Equal("{\"Cash\":60.0}", second.GetString("SaveGameData"));
        Assert.False(File.Exists(Path.Combine(_folder, "SaveGameData.json.tmp")));
    }

    [Fact]
    public void DeleteRemovesTheValueAndItsPreviousCopy()
    {
        using var store = new FileKeyValueStore(_folder);
        // Two writes are needed so that a .bak copy exists to be deleted. If it stayed, a deleted
        // save could come back as the previous value.
        store.SetString("SaveGameData", "a");
        store.SetString("SaveGameData", "b");

        store.DeleteKey("SaveGameData");
        // Deleting a key that has no file must pass without an exception.
        store.DeleteKey("NeverWritten");

        Assert.False(store.HasKey("SaveGameData"));
        Assert.Null(store.GetPreviousString("SaveGameData"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("../outside")]
    [InlineData("sub/key")]
    [InlineData("sub\\key")]
    [InlineData("with space")]
    [InlineData("Größe")]
    [InlineData("/etc/passwd")]
    public void KeysOutsideTheSafeAlphabetAreRefused(string key)
    {
        using var store = new FileKeyValueStore(_folder);

        // Assert.Throws accepts only this exact exception type, not a derived one. Reads are
        // refused like writes, and the listing below shows that nothing but the lock file was
        // created.
        Assert.Throws<ArgumentException>(() => store.SetString(key, "x"));
        Assert.Throws<ArgumentException>(() => store.GetString(key));
        Assert.Equal(new[] { FileKeyValueStore.LockFileName }, Directory.GetFiles(_folder).Select(Path.GetFileName));
        // This is where "../outside" would land if the key were joined to the folder unchecked.
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(_folder)!, "outside.json")));
    }

    [Fact]
    public void SecondStoreOnALockedFolderOnlyReads()
    {
        using var first = new FileKeyValueStore(_folder);
        first.SetString("SaveGameData", "first copy's progress");

        using (var second = new FileKeyValueStore(_folder))
        {
            // Opening the second store succeeds and reading works; only SetString and DeleteKey
            // throw. The caller can find out beforehand from IsReadOnly and ReadOnlyReason.
            Assert.True(second.IsReadOnly);
            Assert.Contains("Another copy of Delvara", second.ReadOnlyReason, StringComparison.Ordinal);
            Assert.Equal("first copy's progress", second.GetString("SaveGameData"));
            Assert.Throws<IOException>(() => second.SetString("SaveGameData", "second copy's progress"));
            Assert.Throws<IOException>(() => second.DeleteKey("SaveGameData"));
        }

        Assert.Equal("first copy's progress", first.GetString("SaveGameData"));
        Assert.False(first.IsReadOnly);
    }

    [Fact]
    public void LockIsFreedWhenTheStoreIsDisposed()
    {
        // Without the Dispose call the lock would still be held and the next store would be
        // read-only.
        new FileKeyValueStore(_folder).Dispose();

        using var next = new FileKeyValueStore(_folder);

        Assert.False(next.IsReadOnly);
        Assert.Null(next.ReadOnlyReason);
    }

    [Fact]
    public void DefaultFolderIsPerUser()
    {
        // Only the path is computed, so the test doesn't open or change the real save folder.
        var folder = FileKeyValueStore.DefaultFolder();

        Assert.True(Path.IsPathRooted(folder));
        Assert.Equal(OperatingSystem.IsWindows() ? "Delvara" : "delvara", Path.GetFileName(folder));
    }
}
