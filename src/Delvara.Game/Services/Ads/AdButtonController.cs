using Delvara.Engine.Graphics;
using Delvara.Game.Core;
using Delvara.Game.Entities.Formatting;
using Delvara.Game.Managers;
using Delvara.Game.UI;

namespace Delvara.Game.Services.Ads;

/// <summary>
/// Turns the button on its node into an ad button: a click plays a rewarded video first and the
/// button's own action runs only when the video completed. An optional limit of ads is followed
/// by a cooldown, during which the button is greyed and disabled.
/// </summary>
public sealed class AdButtonController : BaseController
{
    public const float DISABLED_GREY = 0.75f;

    private UIButtonController? _button;

    /// <summary>Ads allowed before a cooldown; 0 = no limit.</summary>
    public int MaxAdAvailable { get; set; }

    /// <summary>Seconds of cooldown after the limit is reached.</summary>
    public long AdCooldownTime { get; set; }

    public int CurrentAdCount { get; set; }

    /// <summary>Local ticks when the cooldown ends; 0 = none.</summary>
    public long CurrentAdEndTime { get; set; }

    /// <summary>Told when the count or the cooldown changed, so an owner can keep them.</summary>
    public Action? OnAdChange { get; set; }

    public bool isAdReady { get; private set; }

    /// <summary>The label without ad decoration; owners may set it.</summary>
    public string? OriginalText { get; set; }

    public bool IsEnabled => Button.Interactable;

    private UIButtonController Button => _button ??= Node.GetBehaviour<UIButtonController>()
        ?? throw new InvalidOperationException($"'{Node.Path}' has no button for its ad.");

    public override void Start()
    {
        OriginalText ??= Button.text?.Text;
        Button.OnClickSuccess = () => OnClickShowAdButton(Button.OnClickCallback);
    }

    /// <summary>Plays a rewarded video; when it completes, counts it, runs the reward and maybe grants a chest.</summary>
    public void OnClickShowAdButton(Action? callbackVoid)
    {
        if (GameController.Of(Host)?.AdsManager is not { } ads)
        {
            return;
        }

        ads.ShowAd(() => OnAdCompleted(callbackVoid));
    }

    public override void Update(float deltaTime)
    {
        if (!isAdReady)
        {
            isAdReady = true;
            SetEnable(true);
        }

        if (MaxAdAvailable <= 0 || CurrentAdEndTime == 0)
        {
            return;
        }

        if (TimeUtils.NowTicks(Host.WallClock) < CurrentAdEndTime)
        {
            SetEnable(false);
            return;
        }

        CurrentAdEndTime = 0;
        CurrentAdCount = 0;
        OnAdChange?.Invoke();
        SetEnable(true);
    }

    private void OnAdCompleted(Action? reward)
    {
        CurrentAdCount += 1;
        if (MaxAdAvailable > 0 && CurrentAdCount >= MaxAdAvailable)
        {
            CurrentAdCount = 0;
            CurrentAdEndTime = TimeUtils.NowTicks(Host.WallClock) + (AdCooldownTime * TimeSpan.TicksPerSecond);
        }

        OnAdChange?.Invoke();
        reward?.Invoke();
        if (GameController.Of(Host) is { } game)
        {
            WatchAdChest.GenerateWatchAdChest(game.DataManager.SavegameData, GameWallet.InventoryOf(Host), game.ToastController.StartToast, NumberFormatter.rng);
        }
    }

    private void SetEnable(bool enable)
    {
        Button.Interactable = enable;
        Button.Node.Tint = enable ? Color.White : new Color(DISABLED_GREY, DISABLED_GREY, DISABLED_GREY);
    }
}
