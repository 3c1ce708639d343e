namespace Delvara.Game.Meta.Boosts;

/// <summary>Shows a rewarded ad; <c>onRewarded</c> runs only when it was watched to the end.</summary>
public interface IRewardedAds
{
    void ShowAd(Action onRewarded);
}
