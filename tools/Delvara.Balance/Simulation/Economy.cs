using Delvara.Balance.Model;
using Delvara.Balance.Output;
using Delvara.Engine.Platform;
using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Core.Storage;
using Delvara.Game.Entities.Mine;

namespace Delvara.Balance.Simulation;

/// <summary>
/// The balance tables as the game reads them: every simulated run imports them into its own
/// <see cref="DataManager"/> and plays the game's mine models over its own save game, so the
/// pacing follows the game's formulas, prices and level rules rather than a copy of them.
/// </summary>
public sealed class Economy
{
    private readonly IAssetProvider _assets;

    public Economy(IAssetProvider assets)
    {
        _assets = assets;
    }

    /// <summary>The tables the tool writes for <paramref name="model"/>, byte for byte, without touching the disk.</summary>
    public static Economy Of(BalanceModel model)
    {
        var assets = new TableAssets();
        foreach (var (asset, json) in TableWriter.Render(model))
        {
            assets.Texts[asset] = json;
        }

        return new Economy(assets);
    }

    /// <summary>A fresh run: the imported tables and an empty save game without mines.</summary>
    public EconomyContext NewRun()
    {
        var data = new DataManager(_assets, new InMemoryKeyValueStore(), TimeProvider.System);
        data.ImportData();
        data.SavegameData = new SavegameData { Mines = [] };
        return new EconomyContext(data);
    }

    private sealed class TableAssets : IAssetProvider
    {
        public Dictionary<string, string> Texts { get; } = new(StringComparer.Ordinal);

        public string? LoadText(string name) => Texts.GetValueOrDefault(name);

        public byte[]? LoadBytes(string name) => null;
    }
}
