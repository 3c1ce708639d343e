using Delvara.Balance.Model;
using Delvara.Balance.Simulation;

namespace Delvara.Game.Tests.Data;

public sealed class PacingTests
{
    private const double Minute = 60;
    private const double Hour = 3600;
    private const double Day = 86400;

    // A milestone that misses its target by more than a factor of two is a balance bug.
    private const double Slack = 2;

    private static readonly Lazy<(Simulator Window, Simulator CheckIns)> Runs = new(() =>
    {
        var tables = new Tables(BalanceModel.Create());
        return (new Simulator(tables, Profile.WindowOpen).Run(30 * Day), new Simulator(tables, Profile.CheckIns).Run(120 * Day));
    });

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

        Assert.All(Enum.GetValues<Station>(), s => Assert.True(window.BottleneckTime.GetValueOrDefault(s) > 0.1 * total, $"{s} is rarely the slowest stage"));
    }
}
