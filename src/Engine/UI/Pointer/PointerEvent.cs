namespace Tidemoor.Engine.UI;

/// <summary>Where the pointer is, how far it came in this frame and where it went down, all in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default);
