/*
 * Moves its node back and forth between two x positions, choosing the sprite animation from where
 * the looping clock stands. The constructor only stores the route, the animation suffix and the
 * starting time, and Update derives everything else from that clock.
 */
using System.Numerics;
using Delvara.Engine.Nodes;

namespace Delvara.Game.Art;

/// <summary>Walks a gallery carrier between the warehouse and the elevator house.</summary>
internal sealed class GalleryCarrier : Behaviour
{
    private const float WalkSeconds = 3f;
    private const float WaitSeconds = 0.8f;
    private readonly float _home;
    private readonly float _house;
    private readonly string _suffix;
    private float _time;

    public GalleryCarrier(float home, float house, string suffix, float offset)
    {
        _home = home;
        _house = house;
        _suffix = suffix;
        _time = offset;
    }

    public override void Update(float deltaTime)
    {
        // One loop lasts 2 * (3 + 0.8) = 7.6 seconds: out until 3, wait until 3.8, back until 6.8,
        // wait until 7.6.
        const float Loop = 2f * (WalkSeconds + WaitSeconds);
        _time = (_time + deltaTime) % Loop;
        var sprite = (SpriteVisual)Node.Visual!;
        float x;
        if (_time < WalkSeconds)
        {
            sprite.FlipX = true;
            sprite.PlayAnimation("walk" + _suffix);
            x = _home + (_house - _home) * _time / WalkSeconds;
        }
        else if (_time < WalkSeconds + WaitSeconds)
        {
            // FlipX is left alone while waiting, so the sprite keeps the facing of the walk before
            // it.
            sprite.PlayAnimation("idle" + _suffix);
            x = _house;
        }
        else if (_time < 2f * WalkSeconds + WaitSeconds)
        {
            sprite.FlipX = false;
            sprite.PlayAnimation("walk" + _suffix);
            x = _house + (_home - _house) * (_time - WalkSeconds - WaitSeconds) / WalkSeconds;
        }
        else
        {
            sprite.PlayAnimation("idle" + _suffix);
            x = _home;
        }

        Node.LocalPosition = new Vector2(x, Node.LocalPosition.Y);
    }
}
