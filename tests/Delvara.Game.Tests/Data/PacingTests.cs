/*
 * Guards the game's balance by simulating whole playthroughs in two styles, one with the window
 * open and one with occasional check-ins. Most tests read the same pair of finished runs and
 * compare milestone times, bottleneck shares and mine income with targets or with the real mine
 * model. A separate test loads a simulated mine into the running game and measures what it
 * delivers. The last one ties the balance document to the current report.
 */
using Delvara.Balance.Model;
using Delvara.Balance.Simulation;
using Delvara.Game.Entities.Mine;
using Delvara.Game.Tests.Mine;
using Delvara.Game.Tests.TestSupport;

namespace Delvara.Game.Tests.Data;

public sealed class PacingTests
{
    /// <summary>
    /// Times are in seconds throughout, including the milestone times the simulator reports.
    /// </summary>
    private const double Minute = 60;
    private const double Hour = 3600;
    private const double Day = 86400;

    // A milestone that misses its target by more than a factor of two is a balance bug.
    private const double Slack = 2;

    /// <summary>
    /// The simulations run once, on first use, and the tests share the result. A change to these
    /// runs in one test would be visible to the others.
    /// </summary>
    private static readonly Lazy<(Simulator Window, Simulator CheckIns)> Runs = new(() => PacingReport.Simulate(BalanceModel.Create()));

    /// <summary>
    /// The two targets are for the open window and for check-ins, and Slack doubles both.
    /// FirstBarrier may therefore take up to 2 hours in one run and 6 in the other. Reaching a
    /// milestone early never fails.
    /// </summary>
    [Theory]
    [InlineData(Milestone.FirstShaft, 1, 1)]
    [InlineData(Milestone.FirstShaftManager, 2 * Minute, 2 * Minute)]
    [InlineData(Milestone.ElevatorAndWarehouseManagers, 6 * Minute, 6 * Minute)]
    [InlineData(Milestone.Tier5, 30 * Minute, 30 * Minute)]
    [InlineData(Milestone.FirstBarrier, Hour, 3 * Hour)]
    [InlineData(Milestone.SecondBarrier, 8 * Hour, 2 * Day)]
    [InlineData(Milestone.Laboratory, Day, 4 * Day)]
    [InlineData(Milestone.SecondMine, Day, 4 * Day)]
    [InlineData(Milestone.SandContinent, 7 * Day, 28 * Day)]
    public void Milestones_fall_within_their_targets(Milestone milestone, double windowTarget, double checkInTarget)
    {
        var (window, checkIns) = Runs.Value;

        // A milestone that was never reached fails too, because TryGetValue returns false; the
        // message then shows the default time of 0.
        Assert.True(window.Reached.TryGetValue(milestone, out var w) && w <= windowTarget * Slack, $"window open: {milestone} at {w} s");
        Assert.True(checkIns.Reached.TryGetValue(milestone, out var c) && c <= checkInTarget * Slack, $"check-ins: {milestone} at {c} s");
    }

    [Fact]
    public void Check_ins_are_slower_than_playing_with_the_window_open()
    {
        var (window, checkIns) = Runs.Value;

        Assert.True(checkIns.Reached[Milestone.SandContinent] > 2 * window.Reached[Milestone.SandContinent]);
    }

    [Fact]
    public void The_three_stations_take_turns_as_the_bottleneck()
    {
        var (window, _) = Runs.Value;
        var total = window.BottleneckTime.Values.Sum();

        // Every station must be the slowest for more than a tenth of the recorded time. One that
        // never was has no entry and counts as 0, so it fails with the message instead of a
        // missing key.
        Assert.All(Enum.GetValues<Station>(), s => Assert.True(window.BottleneckTime.GetValueOrDefault(s) > 0.1 * total, $"{s} is rarely the slowest stage"));
    }

    [Fact]
    public void The_simulated_mines_are_game_states_the_mine_model_reloads_to_the_same_income()
    {
        var (window, checkIns) = Runs.Value;

        foreach (var run in new[] { window, checkIns })
        {
            Assert.Equal(5, run.Mines.Count);
            for (var index = 0; index < run.Mines.Count; index++)
            {
                var played = run.Mines[index];
                // A fresh model is built from the save data the simulation left behind, so its
                // figures come from stored state and not from the simulator's own bookkeeping.
                var reloaded = new MineModel(index, run.Context);
                reloaded.UpdateIdleCash();

                Assert.Equal(played.Shafts, reloaded.NumberActiveCorridor);
                Assert.Equal(played.IdleRate, reloaded.MineSavegame.IdleCash, 12);
                // Tiers count from 1, so the sum runs over tiers 1 to Shafts.
                var shafts = Enumerable.Range(1, played.Shafts).Sum(t => reloaded.CorridorTotalExtractionCalculator.CorridorGainPerSercond(t, 0));
                // The tolerance is scaled by the rate, which makes it relative: adding many large
                // doubles can differ in the last digits.
                Assert.Equal(played.ShaftRate, shafts, played.ShaftRate * 1e-12);
                Assert.Equal(played.ElevatorRate, reloaded.ElevatorTotalExtractionCalculator.GetPossibleTotalExtration());
                Assert.Equal(played.WarehouseRate, reloaded.GroundTotalExtractionCalculator.GetPossibleTotalExtration());
            }
        }
    }

    [Theory]
    [InlineData(5 * Minute)]
    [InlineData(30 * Minute)]
    [InlineData(2 * Hour)]
    public void The_running_game_delivers_what_the_simulation_credits_the_mine_with(double playedSeconds)
    {
        // The simulation credits a played mine with its slowest stage; the game's miners, car and
        // warehouse workers must really move that much once the mine's save game is loaded.
        var run = new Simulator(Economy.Of(BalanceModel.Create()), Profile.WindowOpen).Run(playedSeconds);
        var played = run.Mines[0];
        var fixture = MineFixture.WithSave(save =>
        {
            // The simulated mine replaces the fixture's first mine, and cash starts from zero.
            save.Mines[0] = run.Context.Data.SavegameData.Mines[0];
            save.Cash = 0;
        });
        // The first minute is a warm-up left out of the measurement, since workers need time to
        // get their first loads through.
        fixture.Run(Minute);
        var before = fixture.Cash;

        fixture.Run(5 * Minute);

        // Cash gained over 300 seconds is divided by that time to give a rate, which may differ
        // from the simulated one by 5 percent.
        var delivered = (fixture.Cash - before) / (5 * Minute);
        Assert.InRange(delivered / played.ActiveRate, 0.95, 1.05);
    }

    /// <summary>
    /// For 3 hours, the first two ads leave 2; one hour of waiting leaves 1, and the next two ads
    /// clear it, so 1 hour is waited. A 1-hour barrier is cleared by ads at once.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    [InlineData(6, 3)]
    [InlineData(24, 12)]
    [InlineData(120, 60)]
    public void A_barrier_wait_with_its_ads_watched_takes_half_the_hours(int hours, double expectedHours)
    {
        // Two ads of half an hour each, then an hour's cooldown: every hour waited takes two off.
        Assert.Equal(expectedHours * Hour, Simulator.BarrierWaitWithAds(hours), 6);
    }

    [Fact]
    public void The_balance_doc_shows_the_current_pacing_report()
    {
        var (window, checkIns) = Runs.Value;
        var doc = File.ReadAllText(Path.Combine(RepositoryPaths.Root, "docs", "balance.md")).ReplaceLineEndings("\n");

        // The rendered report must appear in the document word for word, so a change to the
        // balance also requires updating docs/balance.md. Line endings are normalised on both
        // sides so that the checkout's style does not matter.
        Assert.Contains(PacingReport.Render(window, checkIns).ReplaceLineEndings("\n"), doc, StringComparison.Ordinal);
    }
}
