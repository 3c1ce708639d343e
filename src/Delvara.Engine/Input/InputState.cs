using System.Numerics;

namespace Delvara.Engine.Input;

/// <summary>
/// What the pointer and the keys did this frame. Backends queue raw events; the host applies them
/// at the start of each frame and dispatches presses to handlers.
/// </summary>
public sealed class InputState
{
    private readonly Queue<RawInput> _queue = new();
    private readonly HashSet<Key> _pressed = [];

    public Vector2 PointerPosition { get; internal set; }

    public bool PointerHeld { get; internal set; }

    public bool PointerWentDown { get; internal set; }

    public bool PointerWentUp { get; internal set; }

    /// <summary>Pointer movement this frame, in canvas pixels.</summary>
    public Vector2 PointerDelta { get; internal set; }

    /// <summary>Wheel notches this frame; positive scrolls the view up.</summary>
    public float Wheel { get; internal set; }

    /// <summary>Whether the pointer is over a screen control (canvas node that blocks the pointer).</summary>
    public bool IsPointerOverUI { get; internal set; }

    /// <summary>Whether the current press began over a screen control.</summary>
    public bool PressBeganOverUI { get; internal set; }

    public bool WasKeyPressed(Key key) => _pressed.Contains(key);

    public event Action<Key>? KeyPressed;

    public void QueuePointerDown(Vector2 canvasPosition) => Enqueue(new RawInput(RawKind.Down, canvasPosition, 0, default));

    public void QueuePointerMove(Vector2 canvasPosition) => Enqueue(new RawInput(RawKind.Move, canvasPosition, 0, default));

    public void QueuePointerUp(Vector2 canvasPosition) => Enqueue(new RawInput(RawKind.Up, canvasPosition, 0, default));

    public void QueueWheel(float amount) => Enqueue(new RawInput(RawKind.Wheel, default, amount, default));

    public void QueueKey(Key key) => Enqueue(new RawInput(RawKind.Key, default, 0, key));

    private void Enqueue(RawInput input)
    {
        lock (_queue)
        {
            _queue.Enqueue(input);
        }
    }

    internal bool TryDequeue(out RawInput input)
    {
        lock (_queue)
        {
            return _queue.TryDequeue(out input);
        }
    }

    internal void BeginFrame()
    {
        PointerWentDown = false;
        PointerWentUp = false;
        PointerDelta = Vector2.Zero;
        Wheel = 0;
        _pressed.Clear();
    }

    internal void MarkKey(Key key)
    {
        _pressed.Add(key);
        KeyPressed?.Invoke(key);
    }

    internal enum RawKind
    {
        Down,
        Move,
        Up,
        Wheel,
        Key,
    }

    internal readonly record struct RawInput(RawKind Kind, Vector2 Position, float Amount, Key Key);
}
