using Delvara.Game.Core;

namespace Delvara.Game.Services.Ads;

/// <summary>Runs one ad button's reward after its rewarded video; a newer request replaces an older pending one.</summary>
public sealed class AdsManager : BaseController
{
    public delegate void AdCallBack();

    private AdCallBack? _adCallBack;

    public AdCallBack? adCallBack => _adCallBack;

    /// <summary>Always true: the stand-in and the services used here are ready whenever asked.</summary>
    public bool IsReady => true;

    public void ShowAd(AdCallBack callback)
    {
        _adCallBack = callback;
        if (GameController.Of(Host)?.AdManager is not { } ads)
        {
            return;
        }

        ads.OnRewardEvent = OnReward;
        ads.ShowRewarded();
    }

    public void OnReward()
    {
        var callback = _adCallBack;
        _adCallBack = null;
        callback?.Invoke();
    }
}
