namespace Delvara.Engine.Platform;

/// <summary>Rewarded and interstitial ads. Callbacks run on the main loop.</summary>
public interface IAdService
{
    bool IsRewardedReady { get; }

    /// <summary>Shows a rewarded ad; <paramref name="onFinished"/> gets true only when it was watched to the end.</summary>
    void ShowRewarded(Action<bool> onFinished);

    bool IsInterstitialReady { get; }

    void ShowInterstitial(Action onClosed);
}
