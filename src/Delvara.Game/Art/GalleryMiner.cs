/*
 * Cycles its node through walking out, digging, walking back and resting, all read from one
 * wrapped clock. The constructor sets the two ends of the route, the dig animation and the
 * starting time, which lets several miners share a route without moving in step.
 */
using System.Numerics;
using Delvara.Engine.Nodes;

namespace Delvara.Game.Art;

/// <summary>Walks a gallery miner to the rock face, digs, carries the sack back and rests, over and over.</summary>
internal sealed class GalleryMiner : Behaviour
{
    private const float WalkSeconds = 2.2f;
    private const float DigSeconds = 2.4f;
    private const float RestSeconds = 1f;
    private readonly float _home;
    private readonly float _face;
    private readonly string _dig;
    private float _time;

    public GalleryMiner(float home, float face, string dig, float offset)
    {
        _home = home;
        _face = face;
        _dig = dig;
        _time = offset;
    }

    public override void Update(float deltaTime)
    {
        // The cycle lasts 2 * 2.2 + 2.4 + 1 = 7.8 seconds, with phase changes at 2.2, 4.6 and 6.8.
        _time = (_time + deltaTime) % (2f * WalkSeconds + DigSeconds + RestSeconds);
        var sprite = (SpriteVisual)Node.Visual!;
        float x;
        if (_time < WalkSeconds)
        {
            sprite.FlipX = false;
            sprite.PlayAnimation("walk");
            x = _home + (_face - _home) * _time / WalkSeconds;
        }
        else if (_time < WalkSeconds + DigSeconds)
        {
            sprite.PlayAnimation(_dig);
            x = _face;
        }
        else if (_time < 2f * WalkSeconds + DigSeconds)
        {
            sprite.FlipX = true;
            sprite.PlayAnimation("walk_bag");
            // At 5.7 seconds the return has run 1.1 of its 2.2 seconds, which puts x halfway home.
            x = _face + (_home - _face) * (_time - WalkSeconds - DigSeconds) / WalkSeconds;
        }
        else
        {
            sprite.FlipX = false;
            sprite.PlayAnimation("idle");
            x = _home;
        }

        Node.LocalPosition = new Vector2(x, Node.LocalPosition.Y);
    }
}
