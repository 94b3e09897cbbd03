namespace Tidemoor.Content;

/// <summary>Where one pier leaves the quay, the lanes by which its boats come and go, and the colour of its booth.</summary>
public sealed record PierSite(Vector3 Root, float InLane, float OutLane, Color Color)
{
    /// <summary>From the root, the place where a visitor is checked in.</summary>
    public static readonly Vector3 ServicePoint = new(0, 0, -3.6f);

    /// <summary>From the root, the middle of the booth.</summary>
    public static readonly Vector3 Booth = ServicePoint + new Vector3(3.3f, 0, 0);

    /// <summary>The way from the booth to the promenade, over which it laps so that the path finder joins them.</summary>
    public Rect Walk =>
        Island.Ground(Root.X - 1.5f, HarbourPlan.South - 0.5f, Root.X + 1.5f, Root.Z + ServicePoint.Z - 1);
}
