namespace Tidemoor.Content;

/// <summary>The stairways that several stages share, from the left side of a deck down to the queue.</summary>
static class StairRoutes
{
    /// <summary>Where every stairway meets the ground.</summary>
    public static readonly Vector2 Foot = new(-14.5f, -2);

    /// <summary>One flight out and one towards the queue, from a deck whose way in is at <paramref name="z"/>.</summary>
    public static Route Elbow(float z) => Route.From(-3, z).Left(-12.5f, z - 2, 2);

    /// <summary>Flights to and fro, each in front of the last, so that no climber is hidden.</summary>
    public static Route Zigzag(float z) =>
        Route.From(-3, z).Left(-16, z - 1.55f, 1.5f).Right(-10, z - 4.65f, 1.5f).Left(-13, z - 7.75f, 1.5f);

    /// <summary>Once round a tower of its own.</summary>
    public static Route Spiral(float z) => Route.From(-3, z).Left(-14.6f, z - 3.7f, 3.7f, laps: 1);
}
