using System.Text;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Delvara.Game.Core.Storage;

/// <summary>
/// The key/value store on disk: one file per key in a folder ("SaveGameData.json"), written whole
/// and atomically (temporary file, flush, rename, folder flush), with the value before the last
/// write kept beside it ("SaveGameData.json.bak"). The folder is locked for the run; when another
/// process holds the lock the store opens read-only, so a second copy of the game can never write
/// over the first one's progress.
/// </summary>
public sealed class FileKeyValueStore : IDurableKeyValueStore, IDisposable
{
    /// <summary>The file whose exclusive lock marks the folder as in use.</summary>
    public const string LockFileName = "delvara.lock";

    private const string ValueExtension = ".json";
    private const string BackupExtension = ".bak";
    private const string TemporaryExtension = ".tmp";
    private const string FolderName = "delvara";
    private const string WindowsFolderName = "Delvara";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    private readonly ILogger _logger;
    private FileStream? _lock;

    /// <param name="folder">The data folder; null for the per-user default (<see cref="DefaultFolder"/>).</param>
    public FileKeyValueStore(string? folder = null, ILogger? logger = null)
    {
        _logger = logger ?? NullLogger.Instance;
        Folder = Path.GetFullPath(folder ?? DefaultFolder());
        Directory.CreateDirectory(Folder);
        ReadOnlyReason = TakeLock();
    }

    /// <summary>The folder that holds the files.</summary>
    public string Folder { get; }

    public bool IsReadOnly => ReadOnlyReason is not null;

    public string? ReadOnlyReason { get; }

    /// <summary>
    /// The per-user data folder: $XDG_DATA_HOME/delvara (else ~/.local/share/delvara) on Linux and
    /// other Unix systems, %APPDATA%\Delvara on Windows.
    /// </summary>
    public static string DefaultFolder()
    {
        if (OperatingSystem.IsWindows())
        {
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), WindowsFolderName);
        }

        var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(dataHome) || !Path.IsPathRooted(dataHome))
        {
            dataHome = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        }

        return Path.Combine(dataHome, FolderName);
    }

    public bool HasKey(string key) => File.Exists(ValuePath(key));

    public string? GetString(string key) => ReadIfPresent(ValuePath(key));

    public string? GetPreviousString(string key) => ReadIfPresent(ValuePath(key) + BackupExtension);

    public void SetString(string key, string value)
    {
        var path = ValuePath(key);
        ThrowIfReadOnly();
        if (File.Exists(path))
        {
            WriteAtomically(path + BackupExtension, File.ReadAllBytes(path));
        }

        WriteAtomically(path, Utf8.GetBytes(value));
    }

    public void DeleteKey(string key)
    {
        var path = ValuePath(key);
        ThrowIfReadOnly();
        File.Delete(path);
        File.Delete(path + BackupExtension);
        DirectorySync.Flush(Folder);
    }

    public void Dispose()
    {
        _lock?.Dispose();
        _lock = null;
    }

    private static string? ReadIfPresent(string path)
    {
        try
        {
            return File.ReadAllText(path, Utf8);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Null when the lock is ours, else the reason the store is read-only.</summary>
    private string? TakeLock()
    {
        try
        {
            _lock = new FileStream(Path.Combine(Folder, LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _logger.LogWarning(exception, "Data folder {Folder} is locked by another process; opened read-only", Folder);
            return exception is UnauthorizedAccessException
                ? $"The save folder {Folder} cannot be written. Progress made now will not be saved."
                : $"Another copy of Delvara is already running with the save folder {Folder}. Progress made in this copy will not be saved.";
        }
    }

    private void ThrowIfReadOnly()
    {
        if (ReadOnlyReason is not null)
        {
            throw new IOException(ReadOnlyReason);
        }
    }

    /// <summary>A reader of the folder sees either the whole old file or the whole new one, never a part.</summary>
    private void WriteAtomically(string path, byte[] bytes)
    {
        var temporaryPath = path + TemporaryExtension;
        using (var stream = new FileStream(temporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporaryPath, path, overwrite: true);
        DirectorySync.Flush(Folder);
    }

    private string ValuePath(string key)
    {
        StoreKeys.Validate(key);
        return Path.Combine(Folder, key + ValueExtension);
    }
}
