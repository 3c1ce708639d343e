using Delvara.Engine.Nodes;

namespace Delvara.Game.Mine.Visuals;

/// <summary>Shows its node's picture only while another node is active (a backdrop that follows its label).</summary>
public sealed class ActiveMirror : Behaviour
{
    private Visual? _visual;

    public required Node Source { get; init; }

    public override void Start()
    {
        _visual = Node.Visual;
        Mirror();
    }

    public override void Update(float deltaTime) => Mirror();

    private void Mirror() => Node.Visual = Source.Active ? _visual : null;
}
