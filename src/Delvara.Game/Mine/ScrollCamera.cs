/*
 * Turns pointer drags, wheel turns and scroll requests into one camera height, which SetY clamps
 * on every write. Update reads the drag, then the wheel, then advances the glide, so a release
 * starts gliding in the same frame and a wheel step cancels that glide before it moves anything. A
 * drag's press, a wheel step and scrollTo each clear _gliding and kill the tween in _scroll, so an
 * older movement stops pulling on the height.
 */
using System.Numerics;
using Delvara.Engine.Nodes;
using Delvara.Engine.Scenes;
using Delvara.Engine.Tweens;
using Delvara.Game.Data;

namespace Delvara.Game.Mine;

/// <summary>
/// The mine's vertical camera: dragging moves it with the finger, a release glides on and slows
/// to a stop, the mouse wheel steps it, and <see cref="scrollTo"/> glides to a height. The camera
/// always stays within [<see cref="yLimit"/>, 0].
/// </summary>
public sealed class ScrollCamera : Behaviour
{
    public const int SPEED_SAMPLES = 5;
    public const float SCROLL_TO_SECONDS = 0.5f;
    public const float WHEEL_STEP = 1.5f;

    private readonly Queue<float> _speeds = new();
    private float _lastHeight;
    private double _releaseTime;
    private float _glideSpeed;
    private bool _gliding;
    private bool _dragging;
    private Tween? _scroll;

    /// <summary>
    /// Must stay at or below 0: Math.Clamp throws when its minimum exceeds its maximum, so a
    /// positive limit would fail at the next SetY.
    /// </summary>
    public float yLimit { get; set; } = -55f;

    public bool IsActive { get; set; }

    public float scrollRate { get; set; } = CONST.SCREEN_GRAPHIC_HEIGHT / CONST.PIXEL_PER_UNIT;

    public float inertiaDuration { get; set; } = 0.5f;

    public float itemInertiaDuration { get; set; } = 1f;

    public Camera Camera => Node.Scene!.Camera;

    public float Y => Camera.Position.Y;

    public bool IsGliding => _gliding;

    public float GlideSpeed => _glideSpeed;

    public override void Update(float deltaTime)
    {
        HandleDrag(deltaTime);
        HandleWheel();
        Glide(deltaTime);
        // Clamps again even when nothing moved, so a yLimit raised since the last frame pulls the
        // camera back into range.
        SetY(Y);
    }

    /// <summary>Glides to height <paramref name="y"/> in half a second.</summary>
    public void scrollTo(float y)
    {
        _scroll?.Kill();
        _gliding = false;
        float target = Math.Clamp(y, yLimit, 0f);
        _scroll = Tweens.To(Node, () => Y, target, SCROLL_TO_SECONDS, SetY);
    }

    public void moveToBegin() => scrollTo(0f);

    public void moveToEnd() => scrollTo(yLimit);

    /// <summary>Puts the camera at a height at once (clamped).</summary>
    public void SetY(float y) => Camera.Position = new Vector2(Camera.Position.X, Math.Clamp(y, yLimit, 0f));

    private void HandleDrag(float deltaTime)
    {
        var input = Input;
        if (input.PointerWentDown)
        {
            // Decided once per press: clearing IsActive later does not end a drag under way, and a
            // press over the UI leaves a running glide alone.
            _dragging = IsActive && !input.PressBeganOverUI;
            _speeds.Clear();
            _lastHeight = PointerHeight();
            if (_dragging)
            {
                _gliding = false;
                _scroll?.Kill();
            }
        }

        if (_dragging && input.PointerHeld && !input.PointerWentDown)
        {
            float height = PointerHeight();
            float change = height - _lastHeight;
            // Minus, because the camera moves against the finger: a finger rising 0.1 of the
            // screen lowers the camera by 0.1 * scrollRate, and the scenery follows the finger.
            SetY(Y - (change * scrollRate));
            if (deltaTime > 0f)
            {
                if (_speeds.Count == SPEED_SAMPLES)
                {
                    _speeds.Dequeue();
                }

                // Screen heights per second. A finger held still adds zeros, so samples of 1, 1,
                // 0, 0, 0 release at 0.4 rather than 1.
                _speeds.Enqueue(change / deltaTime);
            }

            _lastHeight = height;
        }

        if (_dragging && input.PointerWentUp)
        {
            _dragging = false;
            if (_speeds.Count > 0)
            {
                _glideSpeed = _speeds.Average();
                _speeds.Clear();
                _releaseTime = Time.GameTime;
                _gliding = true;
            }
        }
    }

    private void Glide(float deltaTime)
    {
        if (!_gliding)
        {
            return;
        }

        float t = (float)((Time.GameTime - _releaseTime) / itemInertiaDuration);
        // With the defaults the glide ends after 0.5 seconds of game time, when slow has fallen
        // from 1 to 0.5.
        if (t > inertiaDuration)
        {
            _gliding = false;
            return;
        }

        float slow = 1f - Math.Min(Math.Max(t, 0f), 1f);
        SetY(Y - (_glideSpeed * slow * deltaTime * scrollRate));
    }

    private void HandleWheel()
    {
        float wheel = Input.Wheel;
        if (wheel == 0f || !IsActive || Input.IsPointerOverUI)
        {
            return;
        }

        _gliding = false;
        _scroll?.Kill();
        SetY(Y + (wheel * WHEEL_STEP));
    }

    /// <summary>The pointer's height in screen heights: 0 at the bottom, 1 at the top.</summary>
    private float PointerHeight() => 1f - (Input.PointerPosition.Y / Host.CanvasSize.Y);
}
