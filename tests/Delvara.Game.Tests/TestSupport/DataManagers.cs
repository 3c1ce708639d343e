using Delvara.Engine.Platform;
using Delvara.Game.Core;
using Delvara.Game.Data;

namespace Delvara.Game.Tests.TestSupport;

/// <summary>Data managers over given assets, for tests of the balance tables alone.</summary>
public static class DataManagers
{
    private static readonly Lazy<DataManager> ShippedData = new(() => Imported(new FileAssetProvider(RepositoryPaths.Assets)));

    /// <summary>The shipped tables, imported once for all read-only tests.</summary>
    public static DataManager Shipped => ShippedData.Value;

    public static DataManager Over(IAssetProvider assets) => new(assets, new NoStore(), TimeProvider.System);

    public static DataManager Imported(IAssetProvider assets)
    {
        var data = Over(assets);
        data.ImportData();
        return data;
    }

    /// <summary>Fifteen empty but valid tables.</summary>
    public static MemoryAssetProvider EmptyTables()
    {
        var assets = new MemoryAssetProvider();
        foreach (var name in DATA_RESOURCES.DATA.ALL)
        {
            assets.Set(name, "{\"Params\": []}");
        }

        return assets;
    }

    private sealed class NoStore : IKeyValueStore
    {
        public bool HasKey(string key) => false;

        public string? GetString(string key) => null;

        public void SetString(string key, string value)
        {
        }

        public void DeleteKey(string key)
        {
        }
    }
}
