using Delvara.Engine.Nodes;
using Delvara.Engine.UI;

namespace Delvara.Game.Showcase;

/// <summary>Fills the node's progress bar from empty to full, over and over, in real time.</summary>
public sealed class ProgressLoop : Behaviour
{
    public float Seconds { get; init; } = 3f;

    public override void Update(float deltaTime)
    {
        if (Node.Visual is ProgressBarVisual bar)
        {
            bar.Value = (float)(Time.RealTime % Seconds / Seconds);
        }
    }
}
