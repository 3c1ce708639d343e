namespace Delvara.Engine.Input;

/// <summary>
/// A behaviour that takes presses on its node. The topmost handler under the pointer gets the
/// press and then every move and the release of that press.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent e);

    void OnPointerMove(PointerEvent e);

    void OnPointerUp(PointerEvent e);

    /// <summary>The press was taken over by a drag (a scroll view) and will not be released here.</summary>
    void OnPointerCancel()
    {
    }
}

/// <summary>A handler that takes over a press from its children once the pointer is dragged.</summary>
public interface IDragHandler : IPointerHandler
{
}

/// <summary>A handler for the mouse wheel while the pointer is over its node.</summary>
public interface IWheelHandler
{
    void OnWheel(float amount);
}
