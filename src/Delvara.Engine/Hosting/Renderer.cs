/*
 * Paints a host's nodes as DrawOrder calls back into Enter and Exit. A stack carries the tint
 * inherited from the parents, starting at white. The context is held only while Draw runs.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;

namespace Delvara.Engine.Hosting;

/// <summary>Draws every visible node in draw order, with its transform, tint and clips.</summary>
internal sealed class Renderer : DrawOrder.IVisitor
{
    private readonly Stack<Color> _tints = new();
    private IDrawContext? _context;

    public void Draw(GameHost host, IDrawContext context)
    {
        _context = context;
        _tints.Clear();
        _tints.Push(Color.White);
        DrawOrder.Visit(host, this);
        _context = null;
    }

    public bool Enter(Node node, in Matrix3x2 drawMatrix)
    {
        IDrawContext ctx = _context!;
        Color tint = _tints.Peek().Multiply(node.Tint);
        // Exit pops unconditionally, so the push comes before the early return.
        _tints.Push(tint);
        if (tint.A <= 0.001f)
        {
            return false;
        }

        if (node.Visual is not null || node.ClipChildren)
        {
            Matrix3x2 matrix = drawMatrix;
            ctx.Transform = matrix;
            ctx.Tint = tint;
            node.Visual?.Draw(ctx, node);
            if (node.ClipChildren)
            {
                // The visual may have changed the transform, and LocalRect is in this node's own
                // coordinates.
                ctx.Transform = matrix;
                ctx.PushClip(node.LocalRect);
            }
        }

        return true;
    }

    public void Exit(Node node)
    {
        _tints.Pop();
        // With this node's tint popped, the product repeats the one from Enter, so a clip is
        // popped only if it was pushed.
        if (node.ClipChildren && _tints.Peek().Multiply(node.Tint).A > 0.001f)
        {
            _context!.PopClip();
        }
    }
}
