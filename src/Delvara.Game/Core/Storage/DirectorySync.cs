using System.Runtime.InteropServices;

namespace Delvara.Game.Core.Storage;

/// <summary>
/// Flushes a folder's entries to disk, so that a rename survives a power cut on file systems
/// that do not order it with the data. Best effort: on systems without the call it does nothing.
/// </summary>
internal static class DirectorySync
{
    private const int ReadOnlyFlag = 0;

    internal static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
        {
            return;
        }

        try
        {
            var descriptor = open(folder, ReadOnlyFlag);
            if (descriptor < 0)
            {
                return;
            }

            _ = fsync(descriptor);
            _ = close(descriptor);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // No C library to ask: the rename is still atomic, only its durability is left to the system.
        }
    }

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int descriptor);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int descriptor);
}
