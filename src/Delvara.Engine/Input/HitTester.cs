/*
 * Walks the nodes in draw order and records what would receive a press or a wheel turn at one
 * canvas point. Run clears the results and starts the walk; Enter tests the visited nodes and
 * overwrites earlier finds, so nodes drawn later win. The results stay readable until the next
 * Run. IsVisibleAt works apart from this: it checks one node and its ancestors, and ignores
 * whatever may cover it.
 */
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

    public bool Enter(Node node, in Matrix3x2 drawMatrix)
    {
        bool inside = Contains(node, drawMatrix, _point);
        if (node.ClipChildren)
        {
            if (!inside)
            {
                // Children are hit only inside a clipping node, so the subtree is skipped.
                return false;
            }

            _clips.Push(node);
        }

        if (!inside)
        {
            // Without clipping, children may reach beyond this rectangle and still need testing.
            return true;
        }

        IPointerHandler? handler = FirstOf<IPointerHandler>(node);
        IWheelHandler? wheel = FirstOf<IWheelHandler>(node);
        bool isCanvas = node.IsCanvas;
        // BlocksPointer counts only on the canvas; a world node becomes a target only through a
        // handler of its own.
        if (handler is not null || (isCanvas && node.BlocksPointer))
        {
            // The topmost target takes the pointer; a target without a handler of its own passes
            // the event up to the nearest ancestor that has one (a row inside a scroll list), and
            // hides whatever lies below it otherwise.
            TopHandler = handler ?? InParents<IPointerHandler>(node);
            TopWheelHandler = wheel ?? InParents<IWheelHandler>(node);
            OverUI = isCanvas;
        }
        else if (wheel is not null)
        {
            // A node with just a wheel handler lets presses through: TopHandler and OverUI keep
            // what was found below it.
            TopWheelHandler = wheel;
        }

        return true;
    }

    private static bool Contains(Node node, in Matrix3x2 drawMatrix, Vector2 point)
    {
        Vector2 size = node.Size;
        // A matrix without an inverse, such as one with a zero scale, has no area to hit.
        if (size.X <= 0 || size.Y <= 0 || !Matrix3x2.Invert(drawMatrix, out Matrix3x2 inverse))
        {
            return false;
        }

        // Testing in local space covers rotation and scale: with size (100, 40) and a centred
        // pivot, the rectangle starts at (-50, -20).
        return node.LocalRect.Contains(Vector2.Transform(point, inverse));
    }

    private static T? FirstOf<T>(Node node) where T : class
    {
        IReadOnlyList<Behaviour> behaviours = node.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            Behaviour b = behaviours[i];
            if (b.Enabled && !b.IsDestroyed && b is T t)
            {
                return t;
            }
        }

        return null;
    }

    private static T? InParents<T>(Node node) where T : class
    {
        for (Node? p = node.Parent; p is not null; p = p.Parent)
        {
            T? found = FirstOf<T>(p);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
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

        // Starts at the parent because ClipChildren limits a node's children, not the node itself.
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
