using Delvara.Engine.Nodes;
using Delvara.Engine.Scenes;

namespace Delvara.Engine.Hosting;

/// <summary>
/// The one order in which nodes are drawn and hit: scenes in load order and the persistent scene
/// last; in each, the world and then the canvas; children by sorting order, then child order.
/// What is drawn later lies on top.
/// </summary>
internal static class DrawOrder
{
    public interface IVisitor
    {
        /// <summary>Called for each active node in draw order; false skips its children.</summary>
        bool Enter(Node node);

        void Exit(Node node);
    }

    public static void Visit(GameHost host, IVisitor visitor)
    {
        foreach (Scene scene in host.Scenes.Scenes)
        {
            VisitScene(scene, visitor);
        }

        VisitScene(host.Persistent, visitor);
    }

    public static void VisitScene(Scene scene, IVisitor visitor)
    {
        if (scene.Camera.Enabled)
        {
            foreach (Node child in Sorted(scene.Root))
            {
                if (!child.IsCanvasRoot)
                {
                    VisitNode(child, visitor);
                }
            }
        }

        VisitNode(scene.Canvas, visitor);
    }

    private static void VisitNode(Node node, IVisitor visitor)
    {
        if (!node.Active || node.IsDestroyed)
        {
            return;
        }

        if (visitor.Enter(node))
        {
            foreach (Node child in Sorted(node))
            {
                VisitNode(child, visitor);
            }
        }

        visitor.Exit(node);
    }

    private static IReadOnlyList<Node> Sorted(Node node)
    {
        IReadOnlyList<Node> children = node.Children;
        bool needsSort = false;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].SortingOrder != 0)
            {
                needsSort = true;
                break;
            }
        }

        if (!needsSort)
        {
            // A copy keeps the walk safe when a visitor's action changes the tree.
            return children.Count == 0 ? [] : [.. children];
        }

        return [.. children.OrderBy(static c => c.SortingOrder)];
    }
}
