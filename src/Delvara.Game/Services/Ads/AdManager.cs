using Delvara.Engine.Platform;
using Delvara.Game.Core;
using Microsoft.Extensions.Logging;

namespace Delvara.Game.Services.Ads;

/// <summary>
/// The one bridge to the ad service for the run: it asks for rewarded videos and interstitials and
/// runs the action of the latest requester when the service reports a completed video or a closed
/// interstitial. Without a platform ad service the game shows its own labelled ad-break stand-in.
/// </summary>
public sealed class AdManager : BaseController
{
    private IAdService? _service;
    private ILogger? _log;

    /// <summary>Run when a rewarded video was watched to the end; each requester overwrites it first.</summary>
    public Action? OnRewardEvent { get; set; }

    /// <summary>Run when an interstitial closes.</summary>
    public Action? OnInterstitialClosed { get; set; }

    /// <summary>Raised with every request for a rewarded video.</summary>
    public event Action? RewardedAdShow;

    /// <summary>Raised with every request for an interstitial.</summary>
    public event Action? InterstitialAdShow;

    /// <summary>The ad service in use: the platform's, or the on-screen stand-in.</summary>
    public IAdService Service => _service ??= Host.Services.Ads ?? AdBreakOverlay.Create(Host.Persistent.Canvas);

    private ILogger Log => _log ??= Host.LoggerFactory.CreateLogger<AdManager>();

    public void ShowRewarded()
    {
        RewardedAdShow?.Invoke();
        Service.ShowRewarded(completed =>
        {
            if (completed)
            {
                OnReward();
            }
            else
            {
                Log.LogInformation("Rewarded ad not completed; nothing granted");
            }
        });
    }

    public void ShowInterstitial()
    {
        InterstitialAdShow?.Invoke();
        Service.ShowInterstitial(OnInterstitialClose);
    }

    /// <summary>The service reports a completed rewarded video.</summary>
    public void OnReward() => OnRewardEvent?.Invoke();

    /// <summary>The service reports a closed interstitial.</summary>
    public void OnInterstitialClose() => OnInterstitialClosed?.Invoke();
}
