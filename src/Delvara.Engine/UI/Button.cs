using System.Numerics;
using Delvara.Engine.Graphics;
using Delvara.Engine.Input;
using Delvara.Engine.Nodes;
using Delvara.Engine.Tweens;

namespace Delvara.Engine.UI;

/// <summary>
/// A screen control that fires <see cref="Clicked"/> when pressed and released over it. Pressing
/// squeezes it a little; a disabled button ignores presses.
/// </summary>
public class Button : Behaviour, IPointerHandler
{
    private const float PressedScale = 0.94f;
    private const float PressTweenSeconds = 0.08f;
    private Vector2 _restScale = Vector2.One;
    private bool _pressed;

    public bool Interactable { get; set; } = true;

    public event Action? Clicked;

    public bool IsPressed => _pressed;

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (!Interactable)
        {
            return;
        }

        _pressed = true;
        _restScale = Node.LocalScale;
        Tweens.KillTweensOf(Node);
        Tweens.Play(TweenManager.Scale(Node, _restScale * PressedScale, PressTweenSeconds).SetRealTime());
    }

    public virtual void OnPointerMove(PointerEvent e)
    {
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        if (!_pressed)
        {
            return;
        }

        Release();
        if (e.IsOverTarget && Interactable)
        {
            Click();
        }
    }

    public void OnPointerCancel()
    {
        if (_pressed)
        {
            Release();
        }
    }

    /// <summary>Runs the click as a tap would (also used by scripts and keyboard shortcuts).</summary>
    public void Click()
    {
        if (Interactable)
        {
            OnClick();
        }
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    private void Release()
    {
        _pressed = false;
        Tweens.KillTweensOf(Node);
        Node.LocalScale = _restScale;
    }

    /// <summary>The tint a disabled control shows.</summary>
    public static readonly Color DisabledTint = Color.FromHex("#A5A5A5E2");
}
