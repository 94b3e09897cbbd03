namespace Tidemoor.Visitors;

/// <summary>
/// A board whose words mood bubbles fade away from. Bubbles show through everything, and one that drifts over a
/// board's count would hide the only thing there that the player reads.
/// </summary>
public sealed class KeptClear : Component
{
    static readonly List<KeptClear> shown = [];

    static KeptClear() => Statics.OnReset(shown.Clear);

    /// <summary>Half the board's width and height, as the camera sees it.</summary>
    public Vector2 halfSize = new(2.2f, 1);

    /// <summary>The boards in the scene now.</summary>
    public static IReadOnlyList<KeptClear> Shown => shown;

    protected override void OnEnabled() => shown.Add(this);

    protected override void OnDisabled() => shown.Remove(this);
}
