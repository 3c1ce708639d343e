using Delvara.Engine.Nodes;

namespace Delvara.Game.UI;

/// <summary>A highlighted menu button: its glow behind the face keeps turning.</summary>
public sealed class ButtonMenuHightlight : UIButtonController
{
    public const float DegreesPerFrame = 2f;

    /// <summary>The turning background; the child named "Background" unless set.</summary>
    public Node? Background { get; set; }

    public override void Start() => Background ??= Node.FindChild("Background");

    public override void Update(float deltaTime)
    {
        if (Background is not null)
        {
            Background.Rotation = (Background.Rotation + DegreesPerFrame) % 360f;
        }
    }
}
