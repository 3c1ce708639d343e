using Delvara.Engine.Graphics;
using Delvara.Engine.Nodes;

namespace Delvara.Desktop.DrawTest;

/// <summary>A visual drawn by a function, for test pictures.</summary>
public sealed class DelegateVisual(Action<IDrawContext, RectF> draw) : Visual
{
    public override void Draw(IDrawContext context, Node node) => draw(context, node.LocalRect);
}
