/*
 * Creates the host that engine tests run on, needing neither disk nor wall clock. Each call to
 * Create makes its own store and clock, so hosts share no saved values and no time.
 */
using Delvara.Engine.Hosting;
using Delvara.Engine.Platform;

namespace Delvara.Engine.Tests.TestSupport;

/// <summary>A headless host on a fixed clock with an in-memory store and no assets.</summary>
internal static class TestHost
{
    public static readonly DateTimeOffset Start = new(2024, 3, 1, 12, 0, 0, TimeSpan.Zero);

    public static HeadlessHost Create() =>
        new(new PlatformServices { Store = new MemoryStore(), Assets = new NoAssets() }, new ManualClock(Start));

    private sealed class MemoryStore : IKeyValueStore
    {
        private readonly Dictionary<string, string> _values = [];

        public bool HasKey(string key) => _values.ContainsKey(key);

        /// <summary>
        /// A key that was never set gives null, not an exception.
        /// </summary>
        public string? GetString(string key) => _values.GetValueOrDefault(key);

        public void SetString(string key, string value) => _values[key] = value;

        public void DeleteKey(string key) => _values.Remove(key);
    }

    private sealed class NoAssets : IAssetProvider
    {
        /// <summary>
        /// Null tells the caller that there is no such asset, whatever the name.
        /// </summary>
        public string? LoadText(string name) => null;

        public byte[]? LoadBytes(string name) => null;
    }
}
