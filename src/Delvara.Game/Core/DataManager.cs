using Delvara.Engine.Platform;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Delvara.Game.Core;

/// <summary>
/// Holds the balance tables, the player's save game and settings for one run. One instance per
/// game host; a new host starts a new one, so tests never share state.
/// </summary>
public sealed partial class DataManager
{
    public DataManager(IAssetProvider assets, IKeyValueStore store, TimeProvider clock, ILoggerFactory? loggerFactory = null)
    {
        Assets = assets;
        Store = store;
        Clock = clock;
        LoggerFactory = loggerFactory ?? NullLoggerFactory.Instance;
        Logger = LoggerFactory.CreateLogger<DataManager>();
    }

    public IAssetProvider Assets { get; }

    public IKeyValueStore Store { get; }

    public TimeProvider Clock { get; }

    public ILoggerFactory LoggerFactory { get; }

    internal ILogger Logger { get; }

    /// <summary>Imports the tables, then loads (or creates) and repairs the settings and the save game.</summary>
    public void Load()
    {
        ImportData();
        InitSettingData();
        InitSaveGameData();
    }
}
