using Delvara.Engine.Graphics;

namespace Delvara.Engine.Nodes;

/// <summary>A named picture, with an optional skin and an animation played by name.</summary>
public sealed class SpriteVisual : Visual
{
    private string? _animation;

    public SpriteVisual(string spriteName)
    {
        SpriteName = spriteName;
    }

    public string SpriteName { get; set; }

    public string? Skin { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    /// <summary>The animation playing, by name; setting another name restarts it from 0.</summary>
    public string? Animation => _animation;

    public bool Loop { get; private set; } = true;

    public float Speed { get; set; } = 1f;

    public float AnimationTime { get; private set; }

    public void PlayAnimation(string? name, bool loop = true)
    {
        if (_animation == name && Loop == loop)
        {
            return;
        }

        _animation = name;
        Loop = loop;
        AnimationTime = 0f;
    }

    public override void Advance(float deltaTime) => AnimationTime += deltaTime * Speed;

    public override void Draw(IDrawContext context, Node node) =>
        SpriteLibrary.Draw(SpriteName, context, node.LocalRect, new SpriteState(Skin, _animation, AnimationTime, FlipX, Color));
}
