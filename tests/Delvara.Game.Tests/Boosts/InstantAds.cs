using Delvara.Game.Services.Ads;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.Boosts;

/// <summary>Makes the game's ad-break stand-in finish at once (a completed ad) and counts the ads asked for.</summary>
internal sealed class InstantAds
{
    public InstantAds(TestGame game)
    {
        var ads = game.Controller.AdManager;
        ((AdBreakOverlay)ads.Service).Seconds = 0;
        ads.RewardedAdShow += () => Shown++;
    }

    public int Shown { get; private set; }
}
