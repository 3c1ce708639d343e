using Delvara.Engine.Platform;
using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Core.Storage;
using Delvara.Game.Data;
using Delvara.Game.Meta.Boosts;
using Delvara.Game.Mine.MileStone;
using Delvara.Game.Tests.Boosts;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.MileStone;

/// <summary>A booted game on its mine scene, whose rock barrier a test shows by hand, with ads that complete at once.</summary>
internal sealed class BarrierGame
{
    public const double Price = 2.4e8;

    public BarrierGame(IKeyValueStore? store = null, Engine.Hosting.ManualClock? clock = null, IBoostSkills? skills = null)
    {
        Game = TestGame.BootToMine(store ?? new InMemoryKeyValueStore(), clock);
        Ads = new InstantAds(Game);
        if (skills is not null)
        {
            Game.Controller.BoostController.Skills = skills;
        }

        // The mine's own barrier, shown by hand on the first rock; the break is counted instead of run.
        Barrier = (MileStoneLockController)((Game.Mine.MineController)Game.Controller.MineController!).MileStoneLock!;
        Barrier.UnlockCompleteAnimation = () => Broken++;
        Game.Headless.Frame();
    }

    public TestGame Game { get; }

    public MileStoneLockController Barrier { get; }

    public InstantAds Ads { get; }

    public int AdsShown => Ads.Shown;

    public int Broken { get; private set; }

    public MineSavegame Mine => Game.Data.CurrentMineSavegame;

    public long Now => TimeUtils.NowTicks(Game.Clock);

    /// <summary>The barrier notification's delay from now, when one is scheduled.</summary>
    public TimeSpan? BreakNotificationDelay =>
        Game.Data.SavegameData.LocalNotificationDictionary.TryGetValue((int)LocalNotificationType.BreakTierRockTimeout, out var id)
            ? Game.Notifications.Scheduled[(int)id].Delay
            : null;

    /// <summary>Shows the first barrier (an hour's wait unless given) and pays for it.</summary>
    public void StartWait(int hours = 1)
    {
        Barrier.ShowLock(hours, Price);
        Game.Data.Cash = Price;
        Barrier.OnClickBreak();
        Game.Headless.Frame();
    }

    public void Pass(TimeSpan time)
    {
        Game.Clock.Advance(time);
        Game.Headless.Frame();
    }

    /// <summary>Taps the barrier's ad button and lets a frame pass.</summary>
    public void WatchAd()
    {
        Barrier.View.ButtonWatchAd.Click();
        Game.Headless.Frame();
    }

    public static FixedSkills Research(double duration, double cost) =>
        new() { RockUnlockDurationReduction = duration, RockUnlockCostReduction = cost };
}
