using System.Numerics;
using Delvara.Engine.Input;
using Delvara.Engine.Nodes;

namespace Delvara.Game.Mine;

/// <summary>
/// A tap on a figure in the mine (a worker, the car). It fires on release over the figure, unless
/// the press or the release lay on a screen control or the finger moved far enough to scroll.
/// </summary>
public sealed class WorldTap : Behaviour, IPointerHandler
{
    private const float MaxTapMove = 24f;
    private bool _pressed;

    public Action? OnTap { get; set; }

    public void OnPointerDown(PointerEvent e) => _pressed = !e.IsOverUI;

    public void OnPointerMove(PointerEvent e)
    {
        if (_pressed && Vector2.Distance(e.Position, e.PressPosition) > MaxTapMove)
        {
            _pressed = false;
        }
    }

    public void OnPointerUp(PointerEvent e)
    {
        bool fire = _pressed && e.IsOverTarget && !e.IsOverUI;
        _pressed = false;
        if (fire)
        {
            OnTap?.Invoke();
        }
    }

    public void OnPointerCancel() => _pressed = false;
}
