/*
 * Pulses its node's tint between white and a yellowish tone while flashing. StartFlash restarts
 * the wave unless it is already running, Update advances it, and StopFlash restores white.
 */
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;

namespace Delvara.Game.Mine;

/// <summary>Makes its node glow brighter and back while flashing: the "tap me" hint of a button.</summary>
public sealed class Flasher : Behaviour
{
    private const float PeriodSeconds = 0.9f;
    private const float Depth = 0.35f;
    private float _time;

    public bool IsFlashing { get; private set; }

    public void StartFlash()
    {
        if (!IsFlashing)
        {
            IsFlashing = true;
            _time = 0f;
        }
    }

    public void StopFlash()
    {
        IsFlashing = false;
        if (Node is { } node)
        {
            // Keeps the node's alpha, so a faded button doesn't turn opaque.
            node.Tint = Color.White.WithAlpha(node.Tint.A);
        }
    }

    public override void Update(float deltaTime)
    {
        if (!IsFlashing)
        {
            return;
        }

        _time += deltaTime;
        // The wave runs from 0 to 1, so the blue channel swings between 1 and 0.65.
        float wave = 0.5f + 0.5f * MathF.Sin(_time * MathF.Tau / PeriodSeconds);
        float shade = 1f - Depth * wave;
        Node.Tint = new Color(1f, 1f, shade, Node.Tint.A);
    }
}
