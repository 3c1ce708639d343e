/*
 * Checks that walking a scene visits its nodes in draw order and hands each one the same matrix
 * that the node computes for itself. The test builds a rotated world branch and a canvas branch,
 * records the walk with a visitor, and compares names and matrices once the walk is over.
 */
using System.Numerics;
using Delvara.Engine.Hosting;
using Delvara.Engine.Nodes;
using Delvara.Engine.Tests.TestSupport;

namespace Delvara.Engine.Tests;

public class DrawOrderTests
{
    [Fact]
    public void WalkHandsEachNodeItsOwnDrawMatrixInSortedOrder()
    {
        GameHost host = TestHost.Create().Host;
        host.Scenes.Register("S", static _ => { });
        var scene = host.Scenes.LoadScene("S");
        scene.Camera.Position = new Vector2(1f, -2f);
        Node world = scene.Root.AddChild(new Node("W") { LocalPosition = new Vector2(2, 3), Rotation = 30f, LocalScale = new Vector2(2f, 1f) });
        world.AddChild(new Node("W1") { LocalPosition = new Vector2(1, 0), Rotation = -10f });
        Node canvas = scene.Canvas.AddChild(new Node("C") { LocalPosition = new Vector2(100, 200), Rotation = 15f });
        // Late, with order 2, is added first yet expected last, and First, which sets no order, is
        // expected ahead of those with 1. TieA and TieB share order 1, so they must keep the order
        // they were added in.
        canvas.AddChild(new Node("Late") { SortingOrder = 2 });
        canvas.AddChild(new Node("TieA") { SortingOrder = 1, LocalPosition = new Vector2(5, 5) });
        canvas.AddChild(new Node("TieB") { SortingOrder = 1, LocalScale = new Vector2(3f) });
        canvas.AddChild(new Node("First"));

        var visitor = new Recorder();
        DrawOrder.VisitScene(scene, visitor);

        Assert.Equal(["W", "W1", "Canvas", "C", "First", "TieA", "TieB", "Late"], visitor.Seen.Select(s => s.Node.Name));
        foreach ((Node node, Matrix3x2 matrix) in visitor.Seen)
        {
            Matrix3x2 expected = node.DrawMatrix();
            Assert.True(Near(expected, matrix), $"{node.Name}: {matrix} instead of {expected}");
        }
    }

    /// <summary>
    /// Sums the differences of the six elements, so the 1e-3 bound limits the total error, not each
    /// element.
    /// </summary>
    private static bool Near(Matrix3x2 a, Matrix3x2 b) =>
        MathF.Abs(a.M11 - b.M11) + MathF.Abs(a.M12 - b.M12) + MathF.Abs(a.M21 - b.M21)
        + MathF.Abs(a.M22 - b.M22) + MathF.Abs(a.M31 - b.M31) + MathF.Abs(a.M32 - b.M32) < 1e-3f;

    private sealed class Recorder : DrawOrder.IVisitor
    {
        public List<(Node Node, Matrix3x2 Matrix)> Seen { get; } = [];

        public bool Enter(Node node, in Matrix3x2 drawMatrix)
        {
            // Stores a copy of the matrix, because the in parameter refers to storage owned by the
            // caller.
            Seen.Add((node, drawMatrix));
            return true;
        }

        public void Exit(Node node)
        {
        }
    }
}
