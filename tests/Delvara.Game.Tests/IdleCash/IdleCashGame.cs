using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Dialogs.IdleCash;
using Delvara.Game.Tests.Boosts;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.IdleCash;

/// <summary>A booted game whose mine scene offers idle cash, with ads that complete at once and are counted.</summary>
internal sealed class IdleCashGame : IMineSceneController
{
    public IdleCashGame()
    {
        Game = TestGame.BootToMine();
        Ads = new InstantAds(Game);
        Controller.MineController = this;
    }

    public TestGame Game { get; }

    public GameController Controller => Game.Controller;

    public MineSavegame Mine => Game.Data.CurrentMineSavegame;

    public DialogIdleCash Dialog => Controller.DialogController.DialogIdleCash;

    public long Now => TimeUtils.NowTicks(Game.Clock);

    public InstantAds Ads { get; }

    public int AdsShown => Ads.Shown;

    /// <summary>The mine earns <paramref name="rate"/> per second and last delivered <paramref name="secondsAgo"/> seconds ago.</summary>
    public void IdleFor(double rate, long secondsAgo)
    {
        Mine.IdleCash = rate;
        Mine.MineLastTimeVisit = Now - (secondsAgo * TimeSpan.TicksPerSecond);
    }

    public bool CheckIdleTime() => IdleCashGain.CheckIdleTime(Controller);

    public void ShowIdleCashGain() => IdleCashGain.ShowIdleCashGain(Controller);

    public void UpdateIdleCash()
    {
    }
}
