namespace Tidemoor.Content;

/// <summary>A stage while it is being modelled. It knows what room is taken, so that nothing is built in anyone's way.</summary>
public sealed class Site
{
    /// <summary>Half the width of a flume or a stairway, and a little air.</summary>
    const float HalfWay = 1.6f;

    const float Headroom = 3;

    readonly List<(Vector2 Center, float Radius)> claims = [];
    readonly Vector3[] ways;

    public Site(int stage, StageLayout layout, Basin basin, Theme theme)
    {
        (Stage, Layout, Basin, Theme) = (stage, layout, basin, theme);
        ways =
        [
            .. layout.Flumes.SelectMany(flume => flume.Frames).Select(frame => frame.Position),
            .. layout.Stairs,
            .. layout.Approach,
            .. Paths.Resample(basin.WayHome, 1),
            Basin.Center.AtHeight(Basin.WaterLevel),
        ];
    }

    /// <summary>From 0 to 4.</summary>
    public int Stage { get; }
    public StageLayout Layout { get; }
    public Basin Basin { get; }
    public Theme Theme { get; }
    public Deck Deck => Layout.Deck;

    /// <summary>Whether an upright cylinder keeps out of every flume, stairway and path.</summary>
    public bool IsClear(Vector2 center, float radius, float bottom, float top)
    {
        foreach (var way in ways)
        {
            if (
                way.Y + Headroom > bottom
                && way.Y - Flume.Depth < top
                && Vector2.Distance(way.XZ(), center) < radius + HalfWay
            )
                return false;
        }
        return true;
    }

    /// <summary>Keeps later dressing off a patch of ground.</summary>
    public void Claim(Vector2 center, float radius) => claims.Add((center, radius));

    /// <summary>Stands a landmark on the ground, whatever is there.</summary>
    public Shape Stand(Shape shape, float x, float z, float radius)
    {
        Claim(new(x, z), radius);
        return shape.Move(x, 0, z);
    }

    /// <summary>Stands a prop on the ground if there is room for it; otherwise gives nothing.</summary>
    public Shape Fit(Shape prop, float x, float z, float radius, float height)
    {
        var spot = new Vector2(x, z);
        var free =
            !Basin.Contains(spot, Basin.RimWidth + radius)
            && !Deck.Contains(spot, radius)
            && claims.TrueForAll(claim => Vector2.Distance(claim.Center, spot) > claim.Radius + radius)
            && IsClear(spot, radius, 0, height);
        return free ? Stand(prop, x, z, radius) : Shape.Empty;
    }
}
