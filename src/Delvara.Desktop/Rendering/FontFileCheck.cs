using System.Buffers.Binary;

namespace Delvara.Desktop.Rendering;

/// <summary>
/// A cheap look at a TrueType file's table directory before raylib parses it: raylib's font
/// loader does not survive a damaged file, so one that fails here is never handed to it.
/// </summary>
public static class FontFileCheck
{
    private const uint TrueTypeVersion = 0x00010000;
    private const uint AppleTrueType = 0x74727565; // "true"
    private const int HeaderSize = 12;
    private const int RecordSize = 16;
    private const int MaxTables = 64;

    private static readonly string[] RequiredTables = ["cmap", "head", "hhea", "hmtx", "loca", "glyf"];

    public static bool IsUsable(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderSize)
        {
            return false;
        }

        uint version = BinaryPrimitives.ReadUInt32BigEndian(file);
        if (version != TrueTypeVersion && version != AppleTrueType)
        {
            return false;
        }

        int tables = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        if (tables == 0 || tables > MaxTables || file.Length < HeaderSize + tables * RecordSize)
        {
            return false;
        }

        var found = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < tables; i++)
        {
            ReadOnlySpan<byte> record = file.Slice(HeaderSize + i * RecordSize, RecordSize);
            string tag = System.Text.Encoding.ASCII.GetString(record[..4]);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset + length > file.Length)
            {
                return false;
            }

            found.Add(tag);
        }

        return RequiredTables.All(found.Contains);
    }
}
