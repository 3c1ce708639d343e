using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Dialogs.IdleCash;
using Delvara.Game.Mine;
using Delvara.Game.Tests.Boosts;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.IdleCash;

/// <summary>A booted game on its mine scene, whose idle rate and idle period a test sets, with ads that complete at once and are counted.</summary>
internal sealed class IdleCashGame
{
    public IdleCashGame()
    {
        Game = TestGame.BootToMine();
        Ads = new InstantAds(Game);
    }

    public TestGame Game { get; }

    public GameController Controller => Game.Controller;

    public MineController MineScene => (MineController)Controller.MineController!;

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

    public void ShowIdleCashGain() => MineScene.ShowIdleCashGain();
}
