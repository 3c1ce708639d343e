using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Engine.Scenes;

namespace Delvara.Engine.Hosting;

/// <summary>
/// The one order in which nodes are drawn and hit: scenes in load order and the persistent scene
/// last; in each, the world and then the canvas; children by sorting order, then child order.
/// What is drawn later lies on top. The walk hands each node its draw transform, built up from
/// its parent's, so no node walks its ancestors.
/// </summary>
internal static class DrawOrder
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1f, -1f);

    [ThreadStatic]
    private static Stack<List<Node>>? t_lists;

    public interface IVisitor
    {
        /// <summary>Called for each active node in draw order with its <see cref="Node.DrawMatrix"/>; false skips its children.</summary>
        bool Enter(Node node, in Matrix3x2 drawMatrix);

        void Exit(Node node);
    }

    public static void Visit(GameHost host, IVisitor visitor)
    {
        IReadOnlyList<Scene> scenes = host.Scenes.Scenes;
        for (int i = 0; i < scenes.Count; i++)
        {
            VisitScene(scenes[i], visitor);
        }

        VisitScene(host.Persistent, visitor);
    }

    public static void VisitScene(Scene scene, IVisitor visitor)
    {
        Matrix3x2 root = scene.Root.LocalMatrix(isCanvas: false);
        if (scene.Camera.Enabled)
        {
            Matrix3x2 camera = scene.Camera.WorldToCanvas();
            List<Node> top = Sorted(scene.Root);
            foreach (Node child in top)
            {
                if (!child.IsCanvasRoot)
                {
                    VisitNode(child, visitor, root, camera, canvas: false);
                }
            }

            Return(top);
        }

        VisitNode(scene.Canvas, visitor, root, Matrix3x2.Identity, canvas: true);
    }

    private static void VisitNode(Node node, IVisitor visitor, in Matrix3x2 parentChain, in Matrix3x2 camera, bool canvas)
    {
        if (!node.Active || node.IsDestroyed)
        {
            return;
        }

        canvas |= node.IsCanvasRoot;
        Matrix3x2 chain = node.LocalMatrix(canvas) * parentChain;
        Matrix3x2 draw = canvas ? chain : FlipY * chain * camera;
        if (visitor.Enter(node, draw))
        {
            List<Node> children = Sorted(node);
            foreach (Node child in children)
            {
                VisitNode(child, visitor, chain, camera, canvas);
            }

            Return(children);
        }

        visitor.Exit(node);
    }

    /// <summary>The children in draw order, copied into a pooled list so a visitor may change the tree.</summary>
    private static List<Node> Sorted(Node node)
    {
        Stack<List<Node>> pool = t_lists ??= new Stack<List<Node>>();
        List<Node> list = pool.Count > 0 ? pool.Pop() : [];
        IReadOnlyList<Node> children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Node child = children[i];
            int at = list.Count;

            // Insertion keeps equal orders in child order; lists are short.
            while (at > 0 && list[at - 1].SortingOrder > child.SortingOrder)
            {
                at--;
            }

            list.Insert(at, child);
        }

        return list;
    }

    private static void Return(List<Node> list)
    {
        list.Clear();
        t_lists!.Push(list);
    }
}
