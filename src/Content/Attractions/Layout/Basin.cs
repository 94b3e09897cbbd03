namespace Tidemoor.Content;

/// <summary>The raised pool that a stage's flumes end in: an oval, scalloped by <paramref name="Lobes"/>.</summary>
public sealed record Basin(int Stage, int Lobes, float LobeDepth)
{
    public const float WaterLevel = 1.15f;
    public const float RimHeight = 1.5f;
    public const float RimWidth = 0.9f;

    const float HalfDepth = 6.6f;
    const float ExitAngle = -1.4f;

    /// <summary>How far either way out keeps from the middle of the steps, whose rails are 1.3 from it.</summary>
    const float ExitLane = 0.6f;

    /// <summary>Its middle, where riders splash down.</summary>
    public static readonly Vector2 Center = new(6, -7);

    /// <summary>The water's edge, about the centre.</summary>
    public Vector2[] Outline => Paths.Sample(48, t => Edge(t * MathF.Tau))[..^1];

    /// <summary>On the ground below the water's edge where bathers climb out, looking outwards.</summary>
    public Frame Exit => Frame.Looking((Center + Edge(ExitAngle)).AtHeight(0), Paths.Heading(174));

    /// <summary>From the water over the rim, down the middle of the steps and out to the promenade.</summary>
    public Vector3[] WayHome => WayHomeAt(0);

    /// <summary>
    /// Two ways up the steps, side by side between the rails, so that bathers who swim to the steps one just after
    /// another do not climb out through each other.
    /// </summary>
    public Vector3[][] WaysHome => [WayHomeAt(-ExitLane), WayHomeAt(ExitLane)];

    Vector3[] WayHomeAt(float across) =>
        [
            Exit.Point(across, WaterLevel, -1),
            Exit.Point(across, RimHeight, 0),
            Exit.Point(across, RimHeight, RimWidth),
            Exit.Point(across, 0, 3.3f),
            Plot.Exit,
        ];

    float HalfWidth => 8.5f + 0.6f * Stage;

    public bool Contains(Vector2 point, float margin = 0)
    {
        var offset = point - Center;
        return offset.Length() < Edge(MathF.Atan2(offset.Y / HalfDepth, offset.X / HalfWidth)).Length() + margin;
    }

    Vector2 Edge(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var squarish = 1 + 0.07f * MathF.Pow(MathF.Sin(2 * angle), 2);
        var scallop = 1 + LobeDepth * MathF.Cos(Lobes * (angle - ExitAngle));
        return new Vector2(cos * HalfWidth, sin * HalfDepth) * squarish * scallop;
    }
}
