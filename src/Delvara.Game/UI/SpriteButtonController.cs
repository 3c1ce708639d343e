using System.Numerics;
using Delvara.Engine.Input;
using Delvara.Engine.Nodes;
using Delvara.Engine.Tweens;
using Delvara.Engine.UI;

namespace Delvara.Game.UI;

/// <summary>
/// A button in the mine world (shaft purchase, rock barrier). It grows while pressed and fires on
/// release, unless the pointer left it meanwhile or the press or release lay on a screen control.
/// </summary>
public class SpriteButtonController : Behaviour, IPointerHandler
{
    public const float PressedScale = 1.1f;
    public const float ScaleSeconds = 0.2f;

    private bool _isEnable = true;
    private bool _isPressed;
    private bool _isExit;

    public Action? OnClickCallback { get; set; }

    public Action? OnClickSuccess { get; set; }

    /// <summary>The button's caption, when it has one.</summary>
    public LabelVisual? text { get; set; }

    public bool IsEnable => _isEnable;

    public void SetButtonEnable(bool enable)
    {
        _isEnable = enable;
        if (!enable)
        {
            _isPressed = false;
            Tweens.KillTweensOf(Node);
            Node.LocalScale = Vector2.One;
        }
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (e.IsOverUI || !_isEnable)
        {
            return;
        }

        _isPressed = true;
        _isExit = false;
        UiSounds.Play(Host, UiSounds.CLICK);
        ScaleTo(PressedScale);
    }

    public void OnPointerMove(PointerEvent e)
    {
        if (_isPressed && !_isExit && !e.IsOverTarget)
        {
            _isExit = true;
            ScaleTo(1f);
        }
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!_isPressed)
        {
            return;
        }

        _isPressed = false;
        if (_isExit)
        {
            return;
        }

        // A release on a screen control does not fire, but the button must not stay grown.
        ScaleTo(1f);
        if (e.IsOverUI || !_isEnable)
        {
            return;
        }

        Action? action = OnClickSuccess ?? OnClickCallback;
        action?.Invoke();
    }

    public void OnPointerCancel()
    {
        if (_isPressed)
        {
            _isPressed = false;
            ScaleTo(1f);
        }
    }

    private void ScaleTo(float scale)
    {
        Tweens.KillTweensOf(Node);
        Tweens.Play(TweenManager.Scale(Node, new Vector2(scale, scale), ScaleSeconds).SetRealTime());
    }
}
