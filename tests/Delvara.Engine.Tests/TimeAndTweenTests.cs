/*
 * Checks how the scheduler, tweens and sequences turn frames into progress. Each test hands work
 * to the host's Scheduler or Tweens, moves time on with Run for a span or Frame for a single step,
 * and then reads node values or counters. One very long Frame serves to show that work falling
 * inside a single step is not lost, repeated or run out of order.
 */
using System.Numerics;
using Delvara.Engine.Hosting;
using Delvara.Engine.Nodes;
using Delvara.Engine.Tests.TestSupport;
using Delvara.Engine.Time;
using Delvara.Engine.Tweens;

namespace Delvara.Engine.Tests;

public class TimeAndTweenTests
{
    private readonly HeadlessHost _headless = TestHost.Create();

    private GameHost Host => _headless.Host;

    [Fact]
    public void GameTimeWaitsStandStillAtTimeScaleZeroWhileRealTimeWaitsRun()
    {
        int game = 0;
        int real = 0;
        // Without a TimeDomain the wait runs on game time, so the zero scale set below holds it.
        Host.Scheduler.AddDelayed(1, () => game++);
        Host.Scheduler.AddDelayed(1, () => real++, TimeDomain.Real);
        Host.Clock.TimeScale = 0f;

        _headless.Run(2);

        Assert.Equal(0, game);
        Assert.Equal(1, real);

        Host.Clock.TimeScale = 1f;
        // None of the two paused seconds counted towards the game wait, so it needs this whole
        // second to fire.
        _headless.Run(1);
        Assert.Equal(1, game);
        Assert.Equal(1, real);
    }

    [Fact]
    public void GameTimeTweenFreezesAtTimeScaleZeroAndRealTimeTweenFinishes()
    {
        Node a = Host.Persistent.Root.AddChild("A");
        Node b = Host.Persistent.Root.AddChild("B");
        Host.Tweens.MoveTo(a, new Vector2(10, 0), 1f);
        // Real time is chosen on the tween before Play starts it, unlike MoveTo above, which
        // starts in game time at once.
        Host.Tweens.Play(TweenManager.Move(b, new Vector2(10, 0), 1f).SetRealTime());
        Host.Clock.TimeScale = 0f;

        _headless.Run(2);

        Assert.Equal(Vector2.Zero, a.LocalPosition);
        Assert.Equal(new Vector2(10, 0), b.LocalPosition);
    }

    [Fact]
    public void CancelledTaskNeverRuns()
    {
        int runs = 0;
        ScheduledTask task = Host.Scheduler.AddDelayed(0.5, () => runs++);
        task.Cancel();
        _headless.Run(1);
        Assert.Equal(0, runs);
        // A cancelled task must also leave the scheduler's count, not just stay silent.
        Assert.Equal(0, Host.Scheduler.PendingCount);
    }

    [Fact]
    public void RepeatingTaskRunsOncePerIntervalCoveredByALongFrame()
    {
        int runs = 0;
        Host.Scheduler.AddRepeating(1, 1, () => runs++);
        // The runs fall due at 1, 2 and 3 seconds, so a single frame of 3.5 seconds has to catch
        // up on three of them.
        _headless.Frame(3.5f);
        Assert.Equal(3, runs);
    }

    [Fact]
    public void LongFrameLandsTweenOnItsEndValueAndCompletesOnce()
    {
        Node node = Host.Persistent.Root.AddChild("N");
        int completions = 0;
        // OutBack overshoots its target on the way, so the exact end value shows that the last
        // step lands on the target and not on a point of the curve.
        Host.Tweens.ScaleTo(node, new Vector2(3f, 3f), 0.3f).SetEase(Ease.OutBack).OnComplete(() => completions++);

        _headless.Frame(10f);
        // A further second of frames would reveal a second completion.
        _headless.Run(1);

        Assert.Equal(new Vector2(3f, 3f), node.LocalScale);
        Assert.Equal(1, completions);
        Assert.Equal(0, Host.Tweens.RunningCount);
    }

    [Fact]
    public void SequenceRunsEveryStepInOrderAcrossOneLongFrame()
    {
        Node node = Host.Persistent.Root.AddChild("N");
        var log = new List<string>();
        // The steps last 0.7 + 0.1 + 0.1 + 0.1 = 1 second, well inside the frame of 5. Each
        // callback logs the node's position, so the log shows that a move has reached its end
        // before the callback after it runs, and that later moves have not yet started.
        Sequence seq = Sequence.Create(node)
            .Append(TweenManager.Move(node, new Vector2(5, 0), 0.7f))
            .AppendCallback(() => log.Add("moved " + node.LocalPosition.X))
            .AppendInterval(0.1f)
            .Append(TweenManager.Move(node, new Vector2(5, 5), 0.1f))
            .AppendInterval(0.1f)
            .AppendCallback(() => log.Add("end " + node.LocalPosition.Y))
            .Build();
        seq.OnComplete(() => log.Add("complete"));
        Host.Tweens.Play(seq);

        _headless.Frame(5f);
        _headless.Frame();

        Assert.Equal(["moved 5", "end 5", "complete"], log);
    }

    [Fact]
    public void SequenceRunsItsLastCallbackWhenItsStepsAddUpPastItsRoundedLength()
    {
        // 0.1f + 0.1f + 0.3f is a hair above 0.5 in double arithmetic and exactly 0.5 as a float.
        bool ran = false;
        // The callback sits at the very end, so stopping at the rounded length of 0.5 would leave
        // its start time just out of reach.
        Host.Tweens.Play(Sequence.Create()
            .AppendInterval(0.1f).AppendInterval(0.1f).AppendInterval(0.3f)
            .AppendCallback(() => ran = true)
            .Build());

        _headless.Frame(2f);

        Assert.True(ran);
    }

    [Fact]
    public void SequenceStepStartsWhereThePreviousEndedNotAtTheFrame()
    {
        // The second move has to start from 10, where the first ends; halfway from there to 20 is
        // 15.
        Node node = Host.Persistent.Root.AddChild("N");
        Host.Tweens.Play(Sequence.Create(node)
            .Append(TweenManager.Move(node, new Vector2(10, 0), 1f))
            .Append(TweenManager.Move(node, new Vector2(20, 0), 1f))
            .Build());

        _headless.Frame(1.5f);

        // Half a second into the second step, measured from the end of the first.
        Assert.Equal(15f, node.LocalPosition.X, 3);
    }

    [Fact]
    public void KilledTweenStopsWhereItIsAndKillWithCompleteJumpsToTheEnd()
    {
        Node a = Host.Persistent.Root.AddChild("A");
        Node b = Host.Persistent.Root.AddChild("B");
        int completions = 0;
        // Both tweens raise the same counter, so a total of 1 means that the plain kill did not
        // report completion.
        Tween ta = Host.Tweens.MoveTo(a, new Vector2(10, 0), 1f).OnComplete(() => completions++);
        Tween tb = Host.Tweens.MoveTo(b, new Vector2(10, 0), 1f).OnComplete(() => completions++);
        _headless.Frame(0.5f);

        ta.Kill();
        tb.Kill(complete: true);
        _headless.Run(2);

        // Killed after half of its second, the tween leaves the node halfway to 10.
        Assert.Equal(5f, a.LocalPosition.X, 3);
        Assert.Equal(10f, b.LocalPosition.X);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void KillingASequenceSkipsItsRemainingCallbacks()
    {
        Node node = Host.Persistent.Root.AddChild("N");
        bool ran = false;
        // The node passed to Create is the sequence's target, which is how KillTweensOf finds it
        // although its steps are only a wait and a callback.
        Sequence seq = Host.Tweens.Play(Sequence.Create(node).AppendInterval(1f).AppendCallback(() => ran = true).Build());
        _headless.Frame(0.5f);
        Host.Tweens.KillTweensOf(node);
        _headless.Run(2);
        Assert.False(ran);
        Assert.True(seq.IsKilled);
    }

    [Fact]
    public void DestroyingTheTargetKillsItsTweens()
    {
        Node node = Host.Persistent.Root.AddChild("N");
        bool completed = false;
        Host.Tweens.MoveTo(node, Vector2.One, 1f).OnComplete(() => completed = true);
        // Destroyed before a single frame has run: the tween must end without reporting completion
        // and leave the running count.
        node.Destroy();
        _headless.Run(2);
        Assert.False(completed);
        Assert.Equal(0, Host.Tweens.RunningCount);
    }
}
