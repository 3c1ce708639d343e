using Delvara.Engine.Input;
using Delvara.Engine.Nodes;

namespace Delvara.Game.Dialogs;

/// <summary>The darkened full-screen area behind a dialog: it swallows taps and reports a tap on it.</summary>
public sealed class DialogBackdrop : Behaviour, IPointerHandler
{
    private bool _pressed;

    public event Action? Tapped;

    public void OnPointerDown(PointerEvent e) => _pressed = true;

    public void OnPointerMove(PointerEvent e)
    {
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (_pressed && e.IsOverTarget)
        {
            _pressed = false;
            Tapped?.Invoke();
        }

        _pressed = false;
    }

    public void OnPointerCancel() => _pressed = false;
}
