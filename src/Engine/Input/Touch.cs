namespace Tidemoor.Engine;

/// <summary>The one finger on the screen, in pixels from the bottom left. On a desktop it is the held mouse button.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);
