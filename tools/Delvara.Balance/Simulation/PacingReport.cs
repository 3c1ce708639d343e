/*
 * Runs the economy simulation once per player profile and turns the two finished runs into a
 * Markdown table of milestone times beside their targets, followed by bottleneck and super cash
 * lines. Rendering from a model goes through Simulate to the overload that takes two simulators;
 * that overload only reads their results, so both must have been run before. WriteTrace is a
 * separate path: it runs one profile for its trace lines and builds no report.
 */
using System.Globalization;
using System.Text;
using Delvara.Balance.Model;

namespace Delvara.Balance.Simulation;

/// <summary>The pacing table: when each milestone falls for the two players, beside its target.</summary>
public static class PacingReport
{
    private const double Day = 86400;
    /// <summary>
    /// Limits in simulated seconds. A run stops sooner once the Sand continent is bought; a
    /// milestone still missing at the limit is printed as "not reached".
    /// </summary>
    private const double WindowLimit = 30 * Day;
    private const double CheckInLimit = 120 * Day;

    /// <summary>
    /// Rows print in this order. Targets and the prices in the names are plain text that nothing
    /// compares with the runs, so they must be edited by hand when the economy changes.
    /// </summary>
    private static readonly (Milestone Milestone, string Name, string WindowTarget, string CheckInTarget)[] Rows =
    [
        (Milestone.FirstShaft, "first shaft", "at once", "at once"),
        (Milestone.FirstShaftManager, "first shaft manager (50)", "≤ 2 min", "same"),
        (Milestone.ElevatorAndWarehouseManagers, "elevator and warehouse managers", "≤ 6 min", "same"),
        (Milestone.Tier5, "tier 5", "≤ 30 min", "same"),
        (Milestone.FirstBarrier, "first barrier paid (2.4e8)", "≤ 1 h", "≤ 3 h"),
        (Milestone.Tier10, "tier 10", "", ""),
        (Milestone.SecondBarrier, "second barrier paid (1.53e16)", "≤ 8 h", "≈ 1–2 days"),
        (Milestone.Laboratory, "laboratory (2.3e18)", "≤ 1 day", "≤ 4 days"),
        (Milestone.SecondMine, "second mine", "≤ 1 day", "≤ 4 days"),
        (Milestone.SandContinent, "Sand continent (2.45e36)", "≤ 1 week", "2–4 weeks"),
    ];

    /// <summary>Writes the window-open or check-in player's new shafts and mines, for tuning.</summary>
    public static void WriteTrace(BalanceModel model, Profile profile, TextWriter output)
    {
        // Trace has to be set before Run, because the lines are written during the run, as
        // purchases are paid.
        new Simulator(Economy.Of(model), profile) { Trace = output }.Run(profile == Profile.WindowOpen ? WindowLimit : CheckInLimit);
    }

    /// <summary>The two players' runs on the tables the tool writes for <paramref name="model"/>.</summary>
    public static (Simulator Window, Simulator CheckIns) Simulate(BalanceModel model)
    {
        var economy = Economy.Of(model);
        return (new Simulator(economy, Profile.WindowOpen).Run(WindowLimit), new Simulator(economy, Profile.CheckIns).Run(CheckInLimit));
    }

    public static string Render(BalanceModel model)
    {
        var (window, checkIns) = Simulate(model);
        return Render(window, checkIns);
    }

    /// <summary>The report of two finished runs: the milestone table and the bottleneck and super cash lines.</summary>
    public static string Render(Simulator window, Simulator checkIns)
    {
        var text = new StringBuilder();
        text.AppendLine("| Milestone (first Grass mine) | Window open | Target | Check-ins | Target |");
        text.AppendLine("|---|---|---|---|---|");
        foreach (var (milestone, name, windowTarget, checkInTarget) in Rows)
        {
            text.AppendLine(CultureInfo.InvariantCulture,
                $"| {name} | {Time(window, milestone)} | {windowTarget} | {Time(checkIns, milestone)} | {checkInTarget} |");
        }

        text.AppendLine();
        text.AppendLine(CultureInfo.InvariantCulture, $"Bottleneck of the open mine (share of time): window open {Shares(window)}; check-ins {Shares(checkIns)}.");
        text.AppendLine(CultureInfo.InvariantCulture, $"Bottleneck changes: window open {window.BottleneckSwitches}, check-ins {checkIns.BottleneckSwitches}.");
        text.AppendLine(CultureInfo.InvariantCulture,
            $"Super cash from boost levels: {window.SuperCashAfterFirstSession:0} after the first half hour, {window.SuperCash:0} by the end (window open).");
        return text.ToString();
    }

    private static string Time(Simulator sim, Milestone milestone) =>
        sim.Reached.TryGetValue(milestone, out var seconds) ? Duration(seconds) : "not reached";

    /// <summary>
    /// Time counts towards the newest mine's slowest stage, time away included. A station without
    /// an entry counts as 0, and each share is rounded alone, so the sum may miss 100%.
    /// </summary>
    private static string Shares(Simulator sim)
    {
        var total = sim.BottleneckTime.Values.Sum();
        return string.Join(", ", Enum.GetValues<Station>().Select(s =>
            string.Create(CultureInfo.InvariantCulture, $"{s.ToString().ToLowerInvariant()} {100 * sim.BottleneckTime.GetValueOrDefault(s) / total:0}%")));
    }

    /// <summary>Seconds as "45s", "3m 20s", "2h 05m", "3d 04h".</summary>
    public static string Duration(double seconds)
    {
        // Rounding comes before the unit is chosen, so 59.7 gives "1m 00s" and not "60s". Smaller
        // units are then cut off, not rounded: 7530 is 2 hours and 330 seconds, shown as "2h 05m".
        var s = (long)Math.Round(seconds);
        return s switch
        {
            < 60 => $"{s}s",
            < 3600 => $"{s / 60}m {s % 60:00}s",
            < 86400 => $"{s / 3600}h {s % 3600 / 60:00}m",
            _ => $"{s / 86400}d {s % 86400 / 3600:00}h",
        };
    }
}
