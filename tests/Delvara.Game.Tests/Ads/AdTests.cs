/*
 * Checks what watching an advert pays out: a better price for a manager, a counted reward with a
 * cooldown, and a chest whose chance falls with the number already received that day. The button
 * tests tap through ManagerFixture and run time past the length of AdBreakOverlay, while the chest
 * tests call WatchAdChest directly with chosen rolls. AdButton prepares the button, its controller
 * and the list of rewards.
 */
using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Game.Core;
using Delvara.Game.Core.Save;
using Delvara.Game.Data;
using Delvara.Game.Dialogs.Managers;
using Delvara.Game.Managers;
using Delvara.Game.Services.Ads;
using Delvara.Game.Tests.Managers;
using Delvara.Game.UI;

namespace Delvara.Game.Tests.Ads;

public sealed class AdTests
{
    [Theory]
    [InlineData(false, 400)]
    [InlineData(true, 800)]
    public void ManagerBoughtFor800SellsForHalfOrInFullAfterAnAd(bool watchAd, double expected)
    {
        var fixture = new ManagerFixture { Cash = 1e6 };
        fixture.AddCorridorSlot(1, new RecordingStation());
        var dialog = fixture.Dialogs.DialogManagerCorridor;
        dialog.OnShow();
        // After four hires there is a manager under key 3, the one sold below for a price based on
        // 800.
        for (var i = 0; i < 4; i++)
        {
            dialog.ClickHireManager();
        }

        // Read after hiring, so the cost of the hires does not enter the comparison.
        var before = fixture.Cash;
        dialog.OnClickSellManager(3);
        var sell = fixture.Dialogs.DialogManagerSell;
        Assert.Equal(800, sell.PriceCash);
        fixture.Run(0.5);
        fixture.Game.Headless.Tap((watchAd ? sell.ButtonSellAd : sell.ButtonSell).Node);
        if (watchAd)
        {
            // Choosing the ad pays nothing at first; the money comes only once the overlay has run
            // its time, with 0.1 seconds to spare.
            Assert.Equal(before, fixture.Cash);
            fixture.Run(AdBreakOverlay.DEFAULT_SECONDS + 0.1);
        }

        Assert.Equal(before + expected, fixture.Cash);
        Assert.False(fixture.Mine.CorridorManagerDictionary.ContainsKey(3));
        Assert.False(dialog.DialogManagerItems.ContainsKey(3));
        Assert.False(sell.isShowing);
        Assert.StartsWith("Sell Manager For", fixture.Controller.ToastController.Text, StringComparison.Ordinal);
        // The leading space makes the whole number match: without it, a toast ending in 1400 would
        // pass for 400.
        Assert.EndsWith(" " + expected.ToString(System.Globalization.CultureInfo.InvariantCulture), fixture.Controller.ToastController.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void AdClosedEarlyGrantsNothing()
    {
        var fixture = new ManagerFixture();
        var (button, ad, rewards) = AdButton(fixture, 0, 0);
        fixture.Game.Headless.Tap(button.Node);
        var overlay = fixture.Game.Host.Persistent.Canvas.FindChild(AdBreakOverlay.NODE_NAME)!.GetBehaviour<AdBreakOverlay>()!;
        Assert.True(overlay.IsShowing);
        fixture.Run(2);
        fixture.Game.Headless.Tap(overlay.ButtonClose.Node);
        // Runs a full ad length after the early close, so a reward that was merely delayed would
        // show up here.
        fixture.Run(AdBreakOverlay.DEFAULT_SECONDS);

        Assert.False(overlay.IsShowing);
        Assert.Empty(rewards);
        Assert.Equal(0, ad.CurrentAdCount);
    }

    [Fact]
    public void TwoAdsThenAnHourOfCooldownThenTheCountStartsAgain()
    {
        var fixture = new ManagerFixture();
        var (button, ad, rewards) = AdButton(fixture, MISC_PARAMS.AD_MILESTONE_MAX, MISC_PARAMS.AD_MILESTONE_COOLDOWN);
        var changes = 0;
        ad.OnAdChange = () => changes++;
        for (var i = 0; i < 2; i++)
        {
            fixture.Game.Headless.Tap(button.Node);
            fixture.Run(AdBreakOverlay.DEFAULT_SECONDS + 0.1);
        }

        Assert.Equal(2, rewards.Count);
        // The second ad reaches the limit, so the count returns to 0 and the end time of the
        // cooldown is stored instead.
        Assert.Equal(0, ad.CurrentAdCount);
        // The end time is in ticks, 3600 seconds from now, with one second of tolerance.
        Assert.Equal(fixture.Now + (3600 * TimeSpan.TicksPerSecond), ad.CurrentAdEndTime, (double)TimeSpan.TicksPerSecond);
        // The enabled state and the grey tint are read after a frame has brought them up to date.
        fixture.Frame();
        Assert.False(ad.IsEnabled);
        Assert.Equal(AdButtonController.DISABLED_GREY, button.Node.Tint.R);
        fixture.Game.Headless.Tap(button.Node);
        Assert.Equal(2, rewards.Count);

        // At 3590 seconds the hour is not over and the button stays disabled; ten more seconds
        // complete it.
        fixture.Game.Clock.Advance(TimeSpan.FromSeconds(3590));
        fixture.Frame();
        Assert.False(ad.IsEnabled);
        fixture.Game.Clock.Advance(TimeSpan.FromSeconds(10));
        fixture.Frame();
        Assert.True(ad.IsEnabled);
        Assert.Equal((0, 0L), (ad.CurrentAdCount, ad.CurrentAdEndTime));
        // Three changes fit the two ads and the reset when the cooldown ends.
        Assert.Equal(3, changes);
    }

    /// <summary>
    /// With none received the chance is 0.5, and a roll of exactly 0.5 already fails. With one it
    /// lies between 0.34 and 0.36, with seven between 0.19 and 0.21. While the workshop is closed,
    /// even a roll of 0 grants nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0.49, true)]
    [InlineData(true, 0, 0.5, false)]
    [InlineData(true, 1, 0.34, true)]
    [InlineData(true, 1, 0.36, false)]
    [InlineData(true, 7, 0.19, true)]
    [InlineData(true, 7, 0.21, false)]
    [InlineData(false, 0, 0.0, false)]
    public void WatchedAdChestFollowsTheDailyChancesWhileTheWorkshopIsOpen(bool workshop, int todayFromAds, double roll, bool granted)
    {
        var fixture = new ManagerFixture();
        var save = fixture.Data.SavegameData;
        save.UnlockedWorkshop = workshop;
        save.ChestReceivedFromAdDaily = todayFromAds;
        var before = save.ChestSavegames.Values.Sum();
        var toasts = new List<string>();

        // The first roll decides whether a chest is given; later draws get 0.5.
        var given = WatchAdChest.GenerateWatchAdChest(save, fixture.Game.Controller.Inventory, toasts.Add, new RollsOf(roll, 0.5));

        Assert.Equal(granted, given);
        // Sums over the chest kinds, so the check holds whichever kind was granted.
        Assert.Equal(before + (granted ? 1 : 0), save.ChestSavegames.Values.Sum());
        Assert.Equal(todayFromAds + (granted ? 1 : 0), save.ChestReceivedFromAdDaily);
        Assert.Equal(granted ? 1 : 0, toasts.Count);
    }

    /// <summary>
    /// A roll on a limit belongs to the next kind: 0.01 is already Rare and 0.1 already Normal.
    /// That leaves 1 percent for Epic and 9 percent for Rare.
    /// </summary>
    [Theory]
    [InlineData(0.0, ChestType.Epic)]
    [InlineData(0.0099, ChestType.Epic)]
    [InlineData(0.01, ChestType.Rare)]
    [InlineData(0.0999, ChestType.Rare)]
    [InlineData(0.1, ChestType.Normal)]
    public void FreeChestKindTestsAreStrict(double roll, ChestType expected) => Assert.Equal(expected, WatchAdChest.GenerateChest(roll));

    /// <summary>
    /// The reward callback is in place before the ad controller is added to the same node, and one
    /// frame runs before returning, so tests start with a button that has been through a frame.
    /// </summary>
    private static (UIButtonController Button, AdButtonController Ad, List<int> Rewards) AdButton(ManagerFixture fixture, int max, long cooldown)
    {
        var rewards = new List<int>();
        Node canvas = fixture.Game.Host.Persistent.Canvas;
        var button = Widgets.Button(canvas, "TestAdButton", new Vector2(540f, 900f), new Vector2(300f, 120f), "Watch");
        button.OnClickCallback = () => rewards.Add(1);
        var ad = button.Node.AddBehaviour(new AdButtonController { MaxAdAvailable = max, AdCooldownTime = cooldown });
        fixture.Frame();
        return (button, ad, rewards);
    }

    /// <summary>Gives the listed rolls in turn (the last repeats).</summary>
    private sealed class RollsOf(params double[] rolls) : Random
    {
        private int _next;

        /// <summary>
        /// The counter keeps rising while Min holds the index at the last roll: with two rolls, the
        /// third call asks for 2 and gets 1. At least one roll is required, since an empty list
        /// gives index -1 and throws. Only NextDouble is overridden, so the listed rolls apply only
        /// to callers that use it.
        /// </summary>
        public override double NextDouble() => rolls[Math.Min(_next++, rolls.Length - 1)];
    }
}
