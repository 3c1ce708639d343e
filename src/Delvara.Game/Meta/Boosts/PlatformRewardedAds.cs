using Delvara.Engine.Hosting;
using Microsoft.Extensions.Logging;

namespace Delvara.Game.Meta.Boosts;

/// <summary>
/// Rewarded ads through the platform's ad service. Without one (a desktop build) the reward is
/// granted at once, so the ad buttons stay usable.
/// </summary>
public sealed class PlatformRewardedAds(GameHost host) : IRewardedAds
{
    private readonly ILogger _log = host.LoggerFactory.CreateLogger<PlatformRewardedAds>();

    /// <summary>The host's ad requests: a registered <see cref="IRewardedAds"/>, else the platform's service.</summary>
    public static IRewardedAds Of(GameHost host) => host.Get<IRewardedAds>() ?? new PlatformRewardedAds(host);

    public void ShowAd(Action onRewarded)
    {
        if (host.Services.Ads is not { } ads)
        {
            _log.LogInformation("No ad service: the reward is granted without an ad");
            onRewarded();
            return;
        }

        ads.ShowRewarded(watched =>
        {
            if (watched)
            {
                onRewarded();
            }
        });
    }
}
