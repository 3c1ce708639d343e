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

    public bool IsShowing { get; private set; }

    public ProgressBarVisual Bar => (ProgressBarVisual)Node.Visual!;

    public void Run(float duration)
    {
        if (duration < MIN_DURATION)
        {
            return;
        }

        _start = Time.RealTime;
        _duration = duration;
        IsShowing = true;
        Bar.Value = 0f;
        Node.Active = true;
    }

    public void Hide()
    {
        IsShowing = false;
        Node.Active = false;
    }

    public override void Update(float deltaTime)
    {
        if (!IsShowing)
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
