using Delvara.Engine.Nodes;
using Delvara.Engine.UI;

namespace Delvara.Game.Mine;

/// <summary>
/// A station's progress bar: a run of at least half a second shows it, filling from empty to full
/// over the run in real time, then hides it; shorter runs are not shown.
/// </summary>
public sealed class ProgressBarController : Behaviour
{
    public const float MIN_DURATION = 0.5f;

    private double _start;
    private double _duration;

    public bool IsRunning { get; private set; }

    public ProgressBarVisual Bar => (ProgressBarVisual)Node.Visual!;

    public void Run(float duration)
    {
        if (duration < MIN_DURATION)
        {
            return;
        }

        _start = Time.RealTime;
        _duration = duration;
        IsRunning = true;
        Bar.Value = 0f;
        Node.Active = true;
    }

    public void Hide()
    {
        IsRunning = false;
        Node.Active = false;
    }

    public override void Update(float deltaTime)
    {
        if (!IsRunning)
        {
            return;
        }

        double t = (Time.RealTime - _start) / _duration;
        if (t >= 1)
        {
            Hide();
            return;
        }

        Bar.Value = (float)t;
    }
}
