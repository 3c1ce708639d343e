using System.Numerics;
using Delvara.Engine.Nodes;

namespace Delvara.Engine.UI;

[Flags]
public enum AnchorEdge
{
    None = 0,
    Left = 1,
    Right = 2,
    Top = 4,
    Bottom = 8,
}

/// <summary>Keeps a canvas control at a fixed distance from edges of the canvas.</summary>
public sealed class Anchor : Behaviour
{
    public Anchor(AnchorEdge edges, Vector2 offset)
    {
        Edges = edges;
        Offset = offset;
    }

    public AnchorEdge Edges { get; }

    /// <summary>Distance from the anchored edges to the node's position, inwards.</summary>
    public Vector2 Offset { get; }

    public override void Start() => Apply();

    public override void Update(float deltaTime) => Apply();

    public void Apply()
    {
        Vector2 canvas = Host.CanvasSize;
        Vector2 p = Node.LocalPosition;
        if (Edges.HasFlag(AnchorEdge.Left))
        {
            p.X = Offset.X;
        }
        else if (Edges.HasFlag(AnchorEdge.Right))
        {
            p.X = canvas.X - Offset.X;
        }

        if (Edges.HasFlag(AnchorEdge.Top))
        {
            p.Y = Offset.Y;
        }
        else if (Edges.HasFlag(AnchorEdge.Bottom))
        {
            p.Y = canvas.Y - Offset.Y;
        }

        Node.LocalPosition = p;
    }
}
