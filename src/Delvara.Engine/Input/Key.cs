namespace Delvara.Engine.Input;

/// <summary>The keys the game listens to. Escape is the device's back key.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Up,
    Down,
    Left,
    Right,
    PageUp,
    PageDown,
    F11,
    F12,
}
