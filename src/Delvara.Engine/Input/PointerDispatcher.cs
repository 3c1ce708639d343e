/*
 * Drains the queued input, updates the frame's InputState and calls the handlers found by
 * HitTester. Down captures the topmost handler, and later moves and the release go to it wherever
 * the pointer is, unless a drag handler above takes the press over. Hit tests during a press
 * therefore only refresh the over-UI flag. Wheel turns ignore the capture and go to whatever lies
 * under the pointer.
 */
using System.Numerics;
using Delvara.Engine.Hosting;
using Delvara.Engine.Nodes;

namespace Delvara.Engine.Input;

/// <summary>Turns raw pointer input into handler calls: the press goes to the topmost handler.</summary>
internal sealed class PointerDispatcher
{
    /// <summary>Canvas pixels a press may move before a drag handler above takes it over.</summary>
    public const float DragThreshold = 18f;

    private readonly GameHost _host;
    private readonly HitTester _hits = new();
    private IPointerHandler? _pressed;
    private Vector2 _pressPosition;
    private bool _dragTransferred;

    public PointerDispatcher(GameHost host)
    {
        _host = host;
    }

    public IPointerHandler? Pressed => _pressed;

    public void Process(InputState input)
    {
        // Runs until the queue is empty, so input that a handler queues meanwhile is processed in
        // the same pass. A press and release drained together leave both PointerWentDown and
        // PointerWentUp set.
        while (input.TryDequeue(out InputState.RawInput raw))
        {
            switch (raw.Kind)
            {
                case InputState.RawKind.Down:
                    Down(input, raw.Position);
                    break;
                case InputState.RawKind.Move:
                    Move(input, raw.Position);
                    break;
                case InputState.RawKind.Up:
                    Up(input, raw.Position);
                    break;
                case InputState.RawKind.Wheel:
                    Wheel(input, raw.Amount);
                    break;
                case InputState.RawKind.Key:
                    input.MarkKey(raw.Key);
                    break;
            }
        }
    }

    private void Down(InputState input, Vector2 position)
    {
        // Several events can arrive in one frame, so movement adds up until BeginFrame zeroes it.
        input.PointerDelta += position - input.PointerPosition;
        input.PointerPosition = position;
        input.PointerHeld = true;
        input.PointerWentDown = true;
        _hits.Run(_host, position);
        input.IsPointerOverUI = _hits.OverUI;
        input.PressBeganOverUI = _hits.OverUI;
        _pressed = _hits.TopHandler;
        _pressPosition = position;
        _dragTransferred = false;
        _pressed?.OnPointerDown(Event(_pressed, position, Vector2.Zero, _hits.OverUI));
    }

    private void Move(InputState input, Vector2 position)
    {
        Vector2 delta = position - input.PointerPosition;
        input.PointerDelta += delta;
        input.PointerPosition = position;
        if (!input.PointerHeld)
        {
            // Without a held press only position and delta change; IsPointerOverUI keeps its last
            // value.
            return;
        }

        // The distance is measured from the press, not the last move: from (100, 100), a move to
        // (100, 118) is exactly 18 and stays with the handler, while (100, 119) looks for a
        // dragger.
        if (_pressed is not null && !_dragTransferred && _pressed is not IDragHandler
            && Vector2.Distance(position, _pressPosition) > DragThreshold)
        {
            IDragHandler? dragger = FindDragHandlerAbove(_pressed);
            if (dragger is not null)
            {
                _pressed.OnPointerCancel();
                _pressed = dragger;
                _dragTransferred = true;
                // The dragger is told of a press at the original position, then gets the current
                // position from the OnPointerMove below, so it sees a normal press and move.
                dragger.OnPointerDown(Event(dragger, _pressPosition, Vector2.Zero, true));
            }
        }

        if (_pressed is not null)
        {
            _hits.Run(_host, position);
            input.IsPointerOverUI = _hits.OverUI;
            _pressed.OnPointerMove(Event(_pressed, position, delta, _hits.OverUI));
        }
    }

    private void Up(InputState input, Vector2 position)
    {
        // Handles the last stretch of movement first, which may still hand the press to a dragger;
        // the release then goes there, with a zero delta.
        Move(input, position);
        input.PointerHeld = false;
        input.PointerWentUp = true;
        _hits.Run(_host, position);
        input.IsPointerOverUI = _hits.OverUI;
        IPointerHandler? pressed = _pressed;
        // Cleared before the call, so Pressed is already null while OnPointerUp runs.
        _pressed = null;
        pressed?.OnPointerUp(Event(pressed, position, Vector2.Zero, _hits.OverUI));
    }

    private void Wheel(InputState input, float amount)
    {
        input.Wheel += amount;
        // Wheel input carries no position, so the last known one is used.
        _hits.Run(_host, input.PointerPosition);
        input.IsPointerOverUI = _hits.OverUI;
        _hits.TopWheelHandler?.OnWheel(amount);
    }

    private PointerEvent Event(IPointerHandler handler, Vector2 position, Vector2 delta, bool overUI)
    {
        // IsVisibleAt doesn't look at Active, hence the separate check. A handler that isn't a
        // Behaviour has no node to test and is reported as not over its target.
        bool over = handler is Behaviour { IsDestroyed: false } b && b.Node.ActiveInHierarchy && HitTester.IsVisibleAt(b.Node, position);
        return new PointerEvent(position, delta, _pressPosition, over, overUI);
    }

    private static IDragHandler? FindDragHandlerAbove(IPointerHandler handler)
    {
        if (handler is not Behaviour behaviour)
        {
            return null;
        }

        // Searches strictly above the handler's node, nearest ancestor first. A destroyed node has
        // no parent, so the search finds nothing.
        for (Node? n = behaviour.Node.Parent; n is not null; n = n.Parent)
        {
            foreach (Behaviour b in n.Behaviours)
            {
                if (b is IDragHandler d && b.Enabled)
                {
                    return d;
                }
            }
        }

        return null;
    }
}
