using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Game.Data;

namespace Delvara.Game.Art;

/// <summary>Runs the gallery's elevator car down past every shaft and back up.</summary>
internal sealed class GalleryElevator : Behaviour
{
    private const float StopSeconds = 1f;
    private readonly float _top;
    private readonly int _stops;
    private float _time;

    public GalleryElevator(float top, int stops)
    {
        _top = top;
        _stops = stops;
    }

    public override void Update(float deltaTime)
    {
        float loop = 2f * _stops * StopSeconds;
        _time = (_time + deltaTime) % loop;
        float leg = _time / StopSeconds;
        float depth = leg < _stops ? leg : 2f * _stops - leg;
        float stop = MathF.Floor(depth);
        float within = depth - stop;
        // Travel in the first half of each second, wait with a wave in the second.
        float eased = stop + MathF.Min(1f, within * 2f);
        var sprite = (SpriteVisual)Node.Visual!;
        sprite.PlayAnimation(within > 0.5f ? "wave" : "idle");
        Node.LocalPosition = new Vector2(Node.LocalPosition.X, _top - SCENE_CONST.firstCorridorDistance * MathF.Min(1f, eased) - SCENE_CONST.eachCorridorDistance * MathF.Max(0f, eased - 1f));
    }
}
