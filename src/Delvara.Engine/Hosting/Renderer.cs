using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;

namespace Delvara.Engine.Hosting;

/// <summary>Draws every visible node in draw order, with its transform, tint and clips.</summary>
internal sealed class Renderer : DrawOrder.IVisitor
{
    /// <summary>Room around a node's rectangle for what its picture draws outside it (glows, text overhang).</summary>
    private const float CullMarginFactor = 0.5f;
    private const float CullMarginPixels = 64f;

    private readonly Stack<Color> _tints = new();
    private IDrawContext? _context;
    private Vector2 _canvasSize;

    /// <summary>Pictures skipped last frame because they lay wholly off the canvas.</summary>
    public int CulledLastFrame { get; private set; }

    public void Draw(GameHost host, IDrawContext context)
    {
        _context = context;
        _canvasSize = host.CanvasSize;
        CulledLastFrame = 0;
        _tints.Clear();
        _tints.Push(Color.White);
        DrawOrder.Visit(host, this);
        _context = null;
    }

    public bool Enter(Node node, in Matrix3x2 drawMatrix)
    {
        IDrawContext ctx = _context!;
        Color tint = _tints.Peek().Multiply(node.Tint);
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
            if (node.Visual is not null)
            {
                if (IsOffCanvas(node, matrix))
                {
                    CulledLastFrame++;
                }
                else
                {
                    node.Visual.Draw(ctx, node);
                }
            }

            if (node.ClipChildren)
            {
                ctx.Transform = matrix;
                ctx.PushClip(node.LocalRect);
            }
        }

        return true;
    }

    /// <summary>Whether the node's rectangle, with a margin, lies wholly outside the canvas.
    /// Nodes without a size are always drawn, since their picture's extent is unknown.</summary>
    private bool IsOffCanvas(Node node, in Matrix3x2 matrix)
    {
        RectF rect = node.LocalRect;
        if (rect.Width <= 0f || rect.Height <= 0f)
        {
            return false;
        }

        rect = rect.Inflate(Math.Max(rect.Width, rect.Height) * CullMarginFactor);
        Vector2 a = Vector2.Transform(new Vector2(rect.X, rect.Y), matrix);
        Vector2 b = Vector2.Transform(new Vector2(rect.Right, rect.Y), matrix);
        Vector2 c = Vector2.Transform(new Vector2(rect.X, rect.Bottom), matrix);
        Vector2 d = Vector2.Transform(new Vector2(rect.Right, rect.Bottom), matrix);
        float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        float maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        float maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return maxX < -CullMarginPixels || minX > _canvasSize.X + CullMarginPixels
            || maxY < -CullMarginPixels || minY > _canvasSize.Y + CullMarginPixels;
    }

    public void Exit(Node node)
    {
        _tints.Pop();
        if (node.ClipChildren && _tints.Peek().Multiply(node.Tint).A > 0.001f)
        {
            _context!.PopClip();
        }
    }
}
