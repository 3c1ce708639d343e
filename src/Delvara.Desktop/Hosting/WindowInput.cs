using System.Numerics;
using Delvara.Engine.Input;
using Raylib_cs;
using EngineKey = Delvara.Engine.Input.Key;

namespace Delvara.Desktop.Hosting;

/// <summary>Feeds the window's mouse, wheel and keys to the game: the mouse is the finger, Escape the back key.</summary>
public sealed class WindowInput
{
    private static readonly (KeyboardKey Raylib, EngineKey Game, bool Repeats)[] Keys =
    [
        (KeyboardKey.Escape, EngineKey.Escape, false),
        (KeyboardKey.Enter, EngineKey.Enter, false),
        (KeyboardKey.KpEnter, EngineKey.Enter, false),
        (KeyboardKey.Space, EngineKey.Space, false),
        (KeyboardKey.Up, EngineKey.Up, true),
        (KeyboardKey.Down, EngineKey.Down, true),
        (KeyboardKey.Left, EngineKey.Left, true),
        (KeyboardKey.Right, EngineKey.Right, true),
        (KeyboardKey.PageUp, EngineKey.PageUp, true),
        (KeyboardKey.PageDown, EngineKey.PageDown, true),
        (KeyboardKey.F11, EngineKey.F11, false),
        (KeyboardKey.F12, EngineKey.F12, false),
    ];

    private readonly List<KeyboardKey> _pressed = [];
    private Vector2? _lastPointer;

    /// <summary>Queues what happened since the last frame, with window points mapped onto the canvas.</summary>
    public void Poll(InputState input, Letterbox box)
    {
        Vector2 point = box.ToCanvas(Raylib.GetMousePosition());
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            input.QueuePointerDown(point);
        }
        else if (_lastPointer != point)
        {
            input.QueuePointerMove(point);
        }

        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            input.QueuePointerUp(point);
        }

        _lastPointer = point;
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f)
        {
            input.QueueWheel(wheel);
        }

        // Raylib's queue of presses keeps a tap that was pressed and let go within one frame.
        _pressed.Clear();
        for (KeyboardKey key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            _pressed.Add(key);
        }

        foreach ((KeyboardKey raylibKey, EngineKey gameKey, bool repeats) in Keys)
        {
            int presses = Count(raylibKey) + (repeats && Raylib.IsKeyPressedRepeat(raylibKey) ? 1 : 0);
            for (int i = 0; i < presses; i++)
            {
                input.QueueKey(gameKey);
            }
        }
    }

    /// <summary>Whether the key was pressed since the last frame, even if already let go.</summary>
    public bool WasPressed(KeyboardKey key) => _pressed.Contains(key);

    private int Count(KeyboardKey key)
    {
        int count = 0;
        foreach (KeyboardKey pressed in _pressed)
        {
            if (pressed == key)
            {
                count++;
            }
        }

        return count;
    }
}
