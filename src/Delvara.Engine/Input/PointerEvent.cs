using System.Numerics;

namespace Delvara.Engine.Input;

/// <summary>A pointer event as a handler sees it, in canvas pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, bool IsOverTarget, bool IsOverUI);
