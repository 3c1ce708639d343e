using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Game.Dialogs;

namespace Delvara.Game.Tests.Dialogs;

/// <summary>A dialog with the standard frame, a resting scale of its own and a counter of shows.</summary>
internal sealed class TestDialog : BaseDialog
{
    public static readonly Vector2 PanelSize = new(800f, 900f);

    public int Shows { get; private set; }

    public float Scale { get; init; } = 1f;

    public override float BackgroundScale => Scale;

    public static Func<Node, BaseDialog> Template(float scale = 1f) => root =>
    {
        DialogFrame.Build(root, PanelSize);
        return root.AddBehaviour(new TestDialog { Scale = scale });
    };

    public override void OnShow()
    {
        base.OnShow();
        Shows++;
    }
}
