using System.Text.Json.Serialization;

namespace Delvara.Game.Core.Save;

/// <summary>The user's settings, stored as one JSON document under "SettingData".</summary>
public sealed class SettingData
{
    private bool _hasLikeFanpage;
    private bool _sound = true;
    private bool _music = true;
    private bool _notification = true;

    /// <summary>The player opened the fan page and received its one-time reward.</summary>
    public bool HasLikeFanpage
    {
        get => _hasLikeFanpage;
        set => Set(ref _hasLikeFanpage, value);
    }

    public bool Sound
    {
        get => _sound;
        set => Set(ref _sound, value);
    }

    public bool Music
    {
        get => _music;
        set => Set(ref _music, value);
    }

    public bool Notification
    {
        get => _notification;
        set => Set(ref _notification, value);
    }

    /// <summary>Called after any of the four settings is assigned; not stored.</summary>
    [JsonIgnore]
    public Action? OnValueChanged { get; set; }

    private void Set(ref bool flag, bool value)
    {
        flag = value;
        OnValueChanged?.Invoke();
    }
}
