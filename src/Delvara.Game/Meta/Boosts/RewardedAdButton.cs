using Delvara.Game.Core;

namespace Delvara.Game.Meta.Boosts;

/// <summary>
/// Turns a button into an ad button: a click shows a rewarded ad and only a completed one runs
/// <see cref="OnReward"/>. With <see cref="MaxAdAvailable"/> above 0, that many ads are allowed
/// before the button is disabled for <see cref="AdCooldownTime"/> seconds.
/// </summary>
public sealed class RewardedAdButton : BaseController
{
    private Action<bool> _setEnabled = static _ => { };
    private bool? _enabled;

    /// <summary>Ads allowed before a cooldown; 0 means no limit.</summary>
    public int MaxAdAvailable { get; set; }

    /// <summary>Seconds the button stays disabled once the limit is reached.</summary>
    public long AdCooldownTime { get; set; }

    public int CurrentAdCount { get; set; }

    /// <summary>Local ticks when the cooldown ends; 0 for none.</summary>
    public long CurrentAdEndTime { get; set; }

    /// <summary>Told whenever the count or the cooldown changed, so the owner can keep them.</summary>
    public Action? OnAdChange { get; set; }

    /// <summary>The button's real action, run after a completed ad.</summary>
    public Action? OnReward { get; set; }

    public bool IsAvailable => _enabled ?? true;

    /// <summary>Hooks the ad in front of a button's action; <paramref name="setEnabled"/> enables or greys the button.</summary>
    public void Bind(Action<Action> setClick, Action<bool> setEnabled)
    {
        setClick(OnClickShowAdButton);
        _setEnabled = setEnabled;
    }

    public void OnClickShowAdButton()
    {
        if (!IsAvailable)
        {
            return;
        }

        PlatformRewardedAds.Of(Host).ShowAd(OnAdWatched);
    }

    public override void Update(float deltaTime)
    {
        if (MaxAdAvailable > 0 && CurrentAdEndTime != 0)
        {
            if (TimeUtils.NowTicks(Host.WallClock) < CurrentAdEndTime)
            {
                SetEnabled(false);
                return;
            }

            CurrentAdEndTime = 0;
            CurrentAdCount = 0;
            OnAdChange?.Invoke();
        }

        SetEnabled(true);
    }

    private void OnAdWatched()
    {
        CurrentAdCount += 1;
        if (MaxAdAvailable > 0 && CurrentAdCount >= MaxAdAvailable)
        {
            CurrentAdCount = 0;
            CurrentAdEndTime = TimeUtils.NowTicks(Host.WallClock) + (AdCooldownTime * TimeSpan.TicksPerSecond);
            SetEnabled(false);
        }

        OnAdChange?.Invoke();
        OnReward?.Invoke();
    }

    private void SetEnabled(bool enabled)
    {
        if (_enabled == enabled)
        {
            return;
        }

        _enabled = enabled;
        _setEnabled(enabled);
    }
}
