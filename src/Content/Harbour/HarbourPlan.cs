namespace Tidemoor.Content;

/// <summary>
/// The harbour's ground plan. The quay steps out to sea from left to right, which is what lets three piers and the
/// lanes between them fit one upright picture.
/// </summary>
public static class HarbourPlan
{
    public const float West = -104;
    public const float East = -34;

    /// <summary>Where the plaza meets the promenade.</summary>
    public const float South = -19;

    public const float PierWidth = 3;
    public const float SectionLength = 3.6f;

    /// <summary>Between the quay and the first section, so that a boat can turn at the first berth.</summary>
    public const float GangwayLength = 1.8f;

    // From a pier's edge. Neighbouring piers share both lanes, so one's near lane is the other's far lane.
    public const float NearLane = 7.2f;
    public const float FarLane = 9.8f;

    /// <summary>
    /// Right of the quay's middle: all three piers still show, and the first plot is no further than a quick flick.
    /// </summary>
    public static readonly Vector3 Focus = new(-58, 0, 8.6f);

    /// <summary>In the order they open: middle, right, left.</summary>
    public static readonly PierSite[] Piers =
    [
        new(new(-68, 0, 6), NearLane, FarLane, Palette.Coral),
        new(new(-48, 0, 19), FarLane, NearLane, Palette.Violet),
        new(new(-88, 0, -7), FarLane, NearLane, Palette.Teal),
    ];

    /// <summary>The quay's edge over X and Z, from west to east.</summary>
    public static readonly Vector2[] QuayEdge =
    [
        new(West, -7),
        new(-73.4f, -7),
        new(-73.4f, 6),
        new(-53.4f, 6),
        new(-53.4f, 19),
        new(East, 19),
    ];

    public static readonly Vector3 Lighthouse = new(-56.8f, 0, 2.4f);
    public static readonly Vector3 Fountain = new(-60.5f, 0, -8);
    public static readonly Vector3 IceCreamStand = new(-75.8f, 0, -16.2f);
    public static readonly Vector3 VendingStand = new(-83, 0, -17.6f);
    public static readonly Vector3 BalloonStand = new(-93, 0, -16.5f);
    public static readonly Vector3 WelcomeArch = new(-68, 0, -13);
    public static readonly Vector3[] Podiums = [new(-79.6f, 0, -9.2f), new(-76.4f, 0, -9.2f), new(-73.2f, 0, -9.2f)];

    public static readonly Rect Surroundings = Island.Ground(-88, -27, -62, South);
    public static readonly Rect VipWalk = Island.Ground(-84, -21.5f, -75, -19.5f);
    public static readonly Rect ManagerWalk = Island.Ground(-82, -26.5f, -70, -23.5f);

    /// <summary>
    /// The cruise ship passes as close as the piers allow, and has cleared the lanes before the first boat comes this far.
    /// </summary>
    public static Vector3[] CruiseRoute(bool outerPierBuilt) =>
        outerPierBuilt
            ? [AtSea(-56, 58), AtSea(-30, 58), AtSea(-12, 60)]
            : [AtSea(-66, 47), AtSea(-50, 48), AtSea(-30, 55), AtSea(-12, 60)];

    static Vector3 AtSea(float x, float z) => new(x, Island.SeaLevel, z);
}
