using System.Numerics;
using Delvara.Engine.Input;
using Delvara.Engine.Nodes;

namespace Delvara.Engine.UI;

/// <summary>
/// A vertical list that scrolls by drag (with inertia after release), by the wheel, and springs
/// back inside its ends. Put it on a node with a size; add rows under <see cref="Content"/>,
/// whose top-left corner is the list's top-left corner.
/// </summary>
public sealed class ScrollView : Behaviour, IDragHandler, IWheelHandler
{
    /// <summary>Fraction of the glide speed kept after one second.</summary>
    public const float DecelerationRate = 0.135f;
    public const float WheelStep = 120f;
    private const float StopSpeed = 1f;

    /// <summary>A finger that rested this long before lifting lets the list stop, not glide.</summary>
    private const double ReleaseRestSeconds = 0.1;

    private bool _dragging;
    private Vector2 _lastPointer;
    private double _lastMoveTime;

    public Node Content { get; private set; } = null!;

    public float ContentHeight { get; set; }

    /// <summary>How far the content is scrolled down, 0 at the top.</summary>
    public float Offset { get; private set; }

    /// <summary>Glide speed in canvas pixels per second (positive scrolls down).</summary>
    public float Velocity { get; private set; }

    public float ViewportHeight => Node.Size.Y;

    public float MaxOffset => Math.Max(0f, ContentHeight - ViewportHeight);

    public bool IsDragging => _dragging;

    /// <summary>Creates the content node; call once when building the list.</summary>
    public Node CreateContent()
    {
        Node.ClipChildren = true;
        Content = Node.AddChild(new Node("Content") { Pivot = Vector2.Zero });
        Place();
        return Content;
    }

    public void ScrollTo(float offset)
    {
        Offset = Math.Clamp(offset, 0f, MaxOffset);
        Velocity = 0f;
        Place();
    }

    public void OnPointerDown(PointerEvent e)
    {
        _dragging = true;
        Velocity = 0f;
        _lastPointer = e.Position;
        _lastMoveTime = Time.RealTime;
    }

    public void OnPointerMove(PointerEvent e)
    {
        if (!_dragging)
        {
            return;
        }

        float dy = _lastPointer.Y - e.Position.Y;
        if (dy == 0f)
        {
            // No motion is no speed sample: the release check below must see how long the finger rested.
            return;
        }

        _lastPointer = e.Position;
        double now = Time.RealTime;
        float dt = (float)(now - _lastMoveTime);
        _lastMoveTime = now;
        Offset += Offset < 0 || Offset > MaxOffset ? dy * 0.5f : dy;
        if (dt > 0f)
        {
            float instant = dy / dt;
            Velocity = Velocity == 0f ? instant : Velocity * 0.6f + instant * 0.4f;
        }

        Place();
    }

    public void OnPointerUp(PointerEvent e)
    {
        double rested = Time.RealTime - _lastMoveTime;
        OnPointerMove(e);
        _dragging = false;
        if (rested > ReleaseRestSeconds)
        {
            Velocity = 0f;
        }
    }

    public void OnWheel(float amount)
    {
        Offset = Math.Clamp(Offset - amount * WheelStep, 0f, MaxOffset);
        Velocity = 0f;
        Place();
    }

    public override void Update(float deltaTime)
    {
        float dt = Time.UnscaledDeltaTime;
        if (_dragging || dt <= 0f)
        {
            return;
        }

        if (Offset < 0f || Offset > MaxOffset)
        {
            float target = Math.Clamp(Offset, 0f, MaxOffset);
            float spring = 1f - MathF.Exp(-12f * dt);
            Offset += (target - Offset) * spring;
            if (MathF.Abs(target - Offset) < 0.5f)
            {
                Offset = target;
            }

            Velocity = 0f;
        }
        else if (Velocity != 0f)
        {
            Offset += Velocity * dt;
            Velocity *= MathF.Pow(DecelerationRate, dt);
            if (MathF.Abs(Velocity) < StopSpeed)
            {
                Velocity = 0f;
            }
        }

        Place();
    }

    private void Place()
    {
        if (Content is null)
        {
            return;
        }

        Content.LocalPosition = new Vector2(Node.LocalRect.X, Node.LocalRect.Y - Offset);
    }
}
