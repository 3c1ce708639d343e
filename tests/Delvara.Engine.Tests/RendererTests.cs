/*
 * Checks that drawing a host skips a visual whose node lies wholly outside the canvas. A counting
 * visual is placed at several heights, and its calls are read after one draw.
 */
using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Hosting;
using Delvara.Engine.Nodes;
using Delvara.Engine.Scenes;
using Delvara.Engine.Tests.TestSupport;

namespace Delvara.Engine.Tests;

public class RendererTests
{
    [Theory]
    [InlineData(0f, true)]      // at the camera
    [InlineData(-9.9f, true)]   // half of it still above the bottom edge
    [InlineData(-14f, false)]   // wholly below the canvas
    [InlineData(30f, false)]    // far above
    public void Pictures_wholly_off_the_canvas_are_not_drawn(float worldY, bool drawn)
    {
        GameHost host = TestHost.Create().Host;
        host.Scenes.Register("S", scene =>
        {
            // Built inside the scene's callback, so the test has to find the node again by name
            // after loading.
            var node = scene.Root.AddChild(new Node("Box") { LocalPosition = new Vector2(0f, worldY), Size = new Vector2(1f, 1f) });
            node.Visual = new CountingVisual();
        });
        Scene s = host.Scenes.LoadScene("S");

        host.Draw(new NullDrawContext());

        // Compares the exact count, so a visible picture that is drawn twice in one pass fails
        // too.
        Assert.Equal(drawn ? 1 : 0, ((CountingVisual)s.Root.FindChild("Box")!.Visual!).Draws);
    }

    private sealed class CountingVisual : Visual
    {
        public int Draws { get; private set; }

        public override void Draw(IDrawContext context, Node node) => Draws++;
    }
}
