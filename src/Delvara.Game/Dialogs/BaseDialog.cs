using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Engine.Tweens;
using Delvara.Game.Core;
using Delvara.Game.UI;

namespace Delvara.Game.Dialogs;

/// <summary>
/// The base of every pop-up screen. A dialog is created hidden by its <see cref="DialogController"/>
/// the first time it is asked for and kept for the rest of the run. <see cref="OnShow"/> pops it
/// up over everything else; its close button and a tap on its backdrop call <see cref="OnHide"/>.
/// Dialogs override <see cref="OnShow"/> (and often <see cref="OnHide"/>) and call the base first.
/// </summary>
public abstract class BaseDialog : BaseController
{
    /// <summary>Each half of the pop: out to the larger scale, then back.</summary>
    public const float PopStepSeconds = 0.2f;
    public const float BackdropFadeSeconds = 0.4f;

    private Tween? _backgroundPop;
    private Tween? _contentPop;
    private Tween? _backdropFade;

    public DialogController DialogController { get; private set; } = null!;

    /// <summary>The frame (backdrop, panel, titles, close button), when the dialog has one.</summary>
    public BackgroundDialog? BackgroundDialog { get; private set; }

    /// <summary>The node that holds the dialog's own controls.</summary>
    public Node ContentDialog { get; private set; } = null!;

    public bool isShowing { get; private set; }

    /// <summary>The scale the panel rests at.</summary>
    public virtual float BackgroundScale => 1f;

    /// <summary>How far the pop overshoots, as a share of the resting scale.</summary>
    public virtual float OnShowScaleAmount => 0.05f;

    /// <summary>Hides the dialog at once.</summary>
    public virtual void OnHide()
    {
        isShowing = false;
        Node.Active = false;
        DialogController.OnDialogHide(this);
    }

    /// <summary>Shows the dialog in front of the others and plays its pop.</summary>
    public virtual void OnShow()
    {
        isShowing = true;
        Node.Active = true;
        Node.SetAsLastSibling();
        DialogController.OnDialogShow(this);
        UiSounds.Play(Host, UiSounds.POPUP);
        StopPop();

        float amount = OnShowScaleAmount;
        if (BackgroundDialog is { } frame)
        {
            frame.BackgroundBlur.Alpha = 0f;
            _backgroundPop = Pop(frame.BackgroundGroup, BackgroundScale, amount);
            _backdropFade = Tweens.Play(TweenManager.Fade(frame.BackgroundBlur, Theme.BackdropAlpha, BackdropFadeSeconds).SetRealTime());
        }

        _contentPop = Pop(ContentDialog, 1f, amount);
    }

    /// <summary>Called once, right after the dialog is built and linked, while it is still hidden.</summary>
    protected virtual void OnCreated()
    {
    }

    internal void Link(DialogController controller)
    {
        DialogController = controller;
        BackgroundDialog = Node.FindChild(DialogFrame.BACKGROUND_DIALOG)?.GetBehaviour<BackgroundDialog>();
        ContentDialog = Node.FindChild(DialogFrame.CONTENT_DIALOG) ?? Node.AddChild(DialogFrame.CONTENT_DIALOG);
        if (BackgroundDialog is { } frame)
        {
            frame.TryTranslate = text => DialogController.TryTranslate(text);
            frame.ButtonClose.OnClickCallback = OnHide;
            frame.Backdrop.Tapped += OnHide;
        }

        OnCreated();
    }

    private Tween Pop(Node node, float rest, float amount)
    {
        node.LocalScale = new Vector2(rest * (1f - amount));
        Sequence pop = Sequence.Create(node)
            .Append(TweenManager.Scale(node, new Vector2(rest * (1f + amount)), PopStepSeconds))
            .Append(TweenManager.Scale(node, new Vector2(rest), PopStepSeconds))
            .Build();
        return Tweens.Play(pop.SetRealTime());
    }

    private void StopPop()
    {
        _backgroundPop?.Kill();
        _contentPop?.Kill();
        _backdropFade?.Kill();
        if (BackgroundDialog is { } frame)
        {
            frame.BackgroundGroup.LocalScale = new Vector2(BackgroundScale);
        }

        ContentDialog.LocalScale = Vector2.One;
    }
}
