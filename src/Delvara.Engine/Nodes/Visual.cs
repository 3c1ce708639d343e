using Delvara.Engine.Graphics;

namespace Delvara.Engine.Nodes;

/// <summary>What a node looks like. Draws in the node's local coordinates (+y down).</summary>
public abstract class Visual
{
    /// <summary>Advances time-driven looks (animations) by a frame of game time.</summary>
    public virtual void Advance(float deltaTime)
    {
    }

    public abstract void Draw(IDrawContext context, Node node);
}
