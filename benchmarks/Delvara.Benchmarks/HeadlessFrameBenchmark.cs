using System.Numerics;
using BenchmarkDotNet.Attributes;
using Delvara.Engine.Graphics;
using Delvara.Engine.Hosting;
using Delvara.Engine.Nodes;
using Delvara.Engine.Platform;
using Delvara.Engine.Scenes;
using Delvara.Engine.UI;

namespace Delvara.Benchmarks;

/// <summary>
/// One headless frame (input, behaviours, visuals, tweens, waits) of a scene about the size of a
/// busy mine: 2,000 nodes, 200 tweens running, 200 behaviours. Budget: 0.5 ms.
/// </summary>
[MemoryDiagnoser]
public class HeadlessFrameBenchmark
{
    private const int NodeCount = 2000;
    private const int TweenCount = 200;
    private const int BehaviourEvery = 10;
    private const float LongTween = 1e6f;

    private GameHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        var headless = new HeadlessHost(new PlatformServices { Store = new NoStore(), Assets = new TextAssets() }, new ManualClock(DateTimeOffset.UnixEpoch));
        _host = headless.Host;
        _host.Scenes.Register("Bench", Build);
        _host.Scenes.LoadScene("Bench");
        headless.Frame();
    }

    [Benchmark]
    public void Frame() => _host.Step(HeadlessHost.DefaultStep);

    /// <summary>A frame whose input needs a hit test of the whole scene (the wheel looks for its handler).</summary>
    [Benchmark]
    public void FrameWithHitTest()
    {
        _host.Input.QueueWheel(0f);
        _host.Step(HeadlessHost.DefaultStep);
    }

    private void Build(Scene scene)
    {
        var parents = new List<Node> { scene.Root, scene.Canvas };
        for (int i = 0; i < NodeCount; i++)
        {
            Node parent = parents[i % parents.Count];
            var node = new Node("N" + i) { LocalPosition = new Vector2(i % 40, i / 40), Size = Vector2.One };
            node.Visual = i % 3 == 0 ? new SpriteVisual("ore") : new PanelVisual(Color.White);
            parent.AddChild(node);
            if (i % 7 == 0)
            {
                parents.Add(node);
            }

            if (i % BehaviourEvery == 0)
            {
                node.AddBehaviour(new Spinner());
            }

            if (i < TweenCount)
            {
                _host.Tweens.MoveTo(node, node.LocalPosition + Vector2.One, LongTween);
            }
        }
    }

    private sealed class Spinner : Behaviour
    {
        public override void Update(float deltaTime) => Node.Rotation += deltaTime;
    }
}
