using Delvara.Game.Core.Save;
using Delvara.Game.Core.Storage;
using Microsoft.Extensions.Logging;

namespace Delvara.Game.Core;

public sealed partial class DataManager
{
    /// <summary>Store key of the save game document.</summary>
    public const string SaveGameKey = "SaveGameData";

    /// <summary>Store key of the settings document.</summary>
    public const string SettingKey = "SettingData";

    private readonly List<string> _startupNotices = [];
    private readonly HashSet<string> _heldKeys = new(StringComparer.Ordinal);
    private readonly HashSet<string> _failingKeys = new(StringComparer.Ordinal);
    private SaveJsonSerializer? _serializer;

    /// <summary>The player's state; set by <see cref="InitSaveGameData"/>.</summary>
    public SavegameData SavegameData { get; set; } = null!;

    /// <summary>The user's settings; set by <see cref="InitSettingData"/>.</summary>
    public SettingData SettingData { get; set; } = null!;

    /// <summary>Called in order after every settings save (the audio controller, the settings dialog).</summary>
    public List<Action> OnSettingChangeCallback { get; } = [];

    /// <summary>Messages for the player gathered while loading (unreadable save, read-only folder), shown as toasts at start.</summary>
    public IReadOnlyList<string> StartupNotices => _startupNotices;

    /// <summary>The mine being shown.</summary>
    public MineSavegame CurrentMineSavegame => SavegameData.Mines[SavegameData.CurrentMine];

    private SaveJsonSerializer Serializer => _serializer ??= new SaveJsonSerializer(Logger);

    /// <summary>Loads or creates the settings, hooks them to <see cref="SaveSetting"/> and saves them once.</summary>
    public void InitSettingData()
    {
        NoteReadOnlyStore();
        var loaded = LoadDocument<SettingData>(SettingKey, "settings");
        SettingData = loaded ?? new SettingData();
        SettingData.OnValueChanged = SaveSetting;
        SaveSetting();
    }

    /// <summary>Loads or creates the save game, then repairs and saves it.</summary>
    public void InitSaveGameData()
    {
        NoteReadOnlyStore();
        var loaded = LoadDocument<SavegameData>(SaveGameKey, "saved game");
        SavegameData = loaded ?? new SavegameData();
        InitDataParam();
    }

    /// <summary>Repairs the loaded save game (mines, negative cash, cards, version) and saves it.</summary>
    public void InitDataParam()
    {
        SavegameRepair.Repair(SavegameData, CollectibleIdsInTableOrder());
        Savegame();
    }

    /// <summary>Writes the whole save game.</summary>
    public void Savegame()
    {
        if (SavegameData is null)
        {
            return;
        }

        Write(SaveGameKey, Serializer.Serialize(SavegameData));
    }

    /// <summary>Writes the settings, then calls every settings listener in order.</summary>
    public void SaveSetting()
    {
        if (SettingData is null)
        {
            return;
        }

        Write(SettingKey, Serializer.Serialize(SettingData));
        foreach (var callback in OnSettingChangeCallback.ToArray())
        {
            callback();
        }
    }

    /// <summary>Idle cash of <paramref name="mine"/> waiting to be collected now.</summary>
    public double CurrentIdleCash(MineSavegame mine) =>
        mine.CurrentIdleCash(TimeUtils.NowTicks(Clock), SavegameData.IAPCheckHavePurchaseIncomeX2);

    private T? LoadDocument<T>(string key, string documentName)
        where T : class
    {
        var loader = new StoredDocumentLoader(Store, Clock, Logger);
        var document = loader.Load(key, documentName, text =>
        {
            Logger.LogDebug("Stored {Key}: {Text}", key, text);
            return Serializer.TryDeserialize<T>(text);
        });
        if (document.Notice is not null)
        {
            _startupNotices.Add(document.Notice);
        }

        if (document.WritesHeld)
        {
            _heldKeys.Add(key);
        }

        return document.Value;
    }

    /// <summary>
    /// A failed write is logged (once until a write succeeds again) and never stops the game: the
    /// next autosave tries again.
    /// </summary>
    private void Write(string key, string text)
    {
        if (_heldKeys.Contains(key))
        {
            return;
        }

        try
        {
            Store.SetString(key, text);
            _failingKeys.Remove(key);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (_failingKeys.Add(key))
            {
                Logger.LogError(exception, "Could not write \"{Key}\"", key);
            }
        }
    }

    private void NoteReadOnlyStore()
    {
        if (Store is IDurableKeyValueStore { ReadOnlyReason: { } reason } && !_startupNotices.Contains(reason))
        {
            _startupNotices.Add(reason);
        }
    }
}
