using System.Numerics;
using Delvara.Engine.Hosting;
using Delvara.Engine.Nodes;
using Delvara.Engine.Tweens;
using Delvara.Engine.UI;
using Delvara.Game.UI;

namespace Delvara.Game.Dialogs;

/// <summary>
/// A short message that unfolds, stays a few seconds and folds away. A new toast restarts the
/// cycle with its text. Not a dialog: closing the dialogs leaves it alone. Texts come translated.
/// </summary>
public sealed class ToastController : Behaviour
{
    public const string NODE_NAME = "Toast";

    private static readonly Vector2 ToastSize = new(920f, 150f);
    private const float ToastY = 1480f;
    private const float TextInset = 40f;

    private Tween? _sequence;
    private LabelVisual _label = null!;

    /// <summary>Seconds to unfold and to fold.</summary>
    public float tweenTime { get; set; } = 0.5f;

    /// <summary>Seconds of the whole cycle.</summary>
    public float tweenDuration { get; set; } = 4f;

    public string Text => _label.Text;

    public bool IsShowing => Node.Active;

    /// <summary>Puts the toast view on a node named "Toast" under <paramref name="canvasParent"/>, hidden.</summary>
    public static ToastController Create(Node canvasParent)
    {
        ArgumentNullException.ThrowIfNull(canvasParent);
        Vector2 canvas = canvasParent.Scene?.Host?.CanvasSize ?? new Vector2(1080f, 1920f);
        Node node = canvasParent.AddChild(new Node(NODE_NAME)
        {
            LocalPosition = new Vector2(canvas.X / 2f, ToastY),
            Size = ToastSize,
            SortingOrder = UiLayers.Toast,
            Active = false,
            Visual = new PanelVisual(Theme.ToastFace, ToastSize.Y / 2f) { BorderColor = Theme.Gold, BorderThickness = Theme.ButtonBorder },
        });
        LabelVisual label = Ui.LabelOf(Ui.Label(node, "Text", Vector2.Zero, ToastSize - new Vector2(TextInset * 2f, 0f), string.Empty, Theme.BodySize, Theme.TextLight));
        ToastController toast = node.AddBehaviour(new ToastController());
        toast._label = label;
        return toast;
    }

    /// <summary>The toast on the host's persistent canvas, when one has been created.</summary>
    public static ToastController? Find(GameHost host) =>
        host.Persistent.Canvas.FindChild(NODE_NAME)?.GetBehaviour<ToastController>();

    public void StartToast(string text)
    {
        _sequence?.Kill();
        Tweens.KillTweensOf(Node);
        _label.Text = text;
        Node.LocalScale = new Vector2(1f, 0f);
        Node.Active = true;
        UiSounds.Play(Host, UiSounds.ALERT);
        Sequence cycle = Sequence.Create(Node)
            .Append(TweenManager.Scale(Node, Vector2.One, tweenTime))
            .AppendInterval(tweenDuration - 2f * tweenTime)
            .Append(TweenManager.Scale(Node, new Vector2(1f, 0f), tweenTime))
            .AppendCallback(() => Node.Active = false)
            .Build();
        _sequence = Tweens.Play(cycle.SetRealTime());
    }
}
