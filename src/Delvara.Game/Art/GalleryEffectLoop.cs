/*
 * Restarts finished effect animations on the direct children of its node at a fixed interval.
 */
using Delvara.Engine.Nodes;

namespace Delvara.Game.Art;

/// <summary>Replays the gallery's one-shot effects so they can be watched again and again.</summary>
internal sealed class GalleryEffectLoop : Behaviour
{
    private const float Period = 1.6f;
    private float _time;

    public override void Update(float deltaTime)
    {
        _time += deltaTime;
        if (_time < Period)
        {
            return;
        }

        // Subtracting the period keeps the overshoot, so the rhythm does not drift with frame
        // length.
        _time -= Period;
        foreach (Node child in Node.Children)
        {
            // VOINUOC plays an animation of the same name, so it is excluded by node name.
            if (child.Visual is SpriteVisual { Animation: EffectArt.EXPLODE or EffectArt.ANIMATION } sprite && child.Name != ArtNames.VOINUOC)
            {
                string name = sprite.Animation!;
                sprite.PlayAnimation(null);
                sprite.PlayAnimation(name, loop: false);
            }
        }
    }
}
