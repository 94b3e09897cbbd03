namespace Tidemoor.Content;

/// <summary>What every attraction's ground has in common, about its slot.</summary>
public static class Plot
{
    public static readonly Vector3 Min = new(-20, 0, -17);
    public static readonly Vector3 Max = new(20, 35, 24);

    /// <summary>Roomy enough for any stage, so that asking whether one is in view builds no mesh.</summary>
    public static readonly Bounds Bounds = Bounds.FromCenter(new(3, 18, 4), new(56, 42, 52));

    /// <summary>Where the queue leaves the waiting area, heading +Z.</summary>
    public static readonly Vector3 Entrance = new(-14, 0, -12);

    /// <summary>Where bathers reach the promenade.</summary>
    public static readonly Vector3 Exit = new(12, 0, -22);

    /// <summary>The turn about Y that shows the park camera the front of something that faces +Z.</summary>
    public const float FacingCamera = 205;

    /// <summary>The turn that shows it side on, facing right.</summary>
    public const float FacingRight = FacingCamera - 90;

    public const float FacingLeft = FacingCamera + 90;

    /// <summary>A point of a ground plan at a height.</summary>
    public static Vector3 AtHeight(this Vector2 plan, float y) => new(plan.X, y, plan.Y);
}
