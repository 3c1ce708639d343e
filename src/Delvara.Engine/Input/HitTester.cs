using System.Numerics;
using Delvara.Engine.Hosting;
using Delvara.Engine.Nodes;

namespace Delvara.Engine.Input;

/// <summary>Finds what lies under a canvas point, topmost first, as the draw order stacks it.</summary>
internal sealed class HitTester : DrawOrder.IVisitor
{
    private readonly Stack<Node> _clips = new();
    private Vector2 _point;

    public IPointerHandler? TopHandler { get; private set; }

    public IWheelHandler? TopWheelHandler { get; private set; }

    public bool OverUI { get; private set; }

    public void Run(GameHost host, Vector2 canvasPoint)
    {
        _point = canvasPoint;
        _clips.Clear();
        TopHandler = null;
        TopWheelHandler = null;
        OverUI = false;
        DrawOrder.Visit(host, this);
    }

    public bool Enter(Node node)
    {
        if (node.ClipChildren)
        {
            if (!node.ContainsCanvasPoint(_point))
            {
                return false;
            }

            _clips.Push(node);
        }

        if (!node.ContainsCanvasPoint(_point))
        {
            return true;
        }

        IPointerHandler? handler = null;
        IWheelHandler? wheel = null;
        foreach (Behaviour b in node.Behaviours)
        {
            if (!b.Enabled || b.IsDestroyed)
            {
                continue;
            }

            handler ??= b as IPointerHandler;
            wheel ??= b as IWheelHandler;
        }

        bool isCanvas = node.IsCanvas;
        if (handler is not null)
        {
            TopHandler = handler;
            OverUI = isCanvas;
        }
        else if (isCanvas && node.BlocksPointer)
        {
            // A blocking panel hides whatever handler lies below it.
            TopHandler = null;
            OverUI = true;
        }

        if (wheel is not null)
        {
            TopWheelHandler = wheel;
        }
        else if (isCanvas && node.BlocksPointer && handler is null)
        {
            TopWheelHandler = null;
        }

        return true;
    }

    public void Exit(Node node)
    {
        if (node.ClipChildren && _clips.Count > 0 && ReferenceEquals(_clips.Peek(), node))
        {
            _clips.Pop();
        }
    }

    /// <summary>Whether the point lies within a node's rectangle and every clip above it.</summary>
    public static bool IsVisibleAt(Node node, Vector2 canvasPoint)
    {
        if (!node.ContainsCanvasPoint(canvasPoint))
        {
            return false;
        }

        for (Node? p = node.Parent; p is not null; p = p.Parent)
        {
            if (p.ClipChildren && !p.ContainsCanvasPoint(canvasPoint))
            {
                return false;
            }
        }

        return true;
    }

}
