namespace Tidemoor.Content;

/// <summary>
/// The ground plan of a flume or a stairway, from the deck down, laid like a belt round pulleys: each bend is a circle,
/// and the straights between bends follow from them. Heights fall evenly except where a bend pins them.
/// </summary>
public sealed class Route
{
    /// <summary>The distance between two marks of a trace.</summary>
    public const float Step = 0.25f;

    readonly List<Bend> bends = [];

    Route() { }

    /// <summary>A circle to pass; a positive radius turns right.</summary>
    public readonly record struct Bend(
        Vector2 Center,
        float Radius,
        int Laps = 0,
        float? Enter = null,
        float? Leave = null
    );

    /// <summary>A point of the route, with its heading in degrees, the radius it is turning on and any pinned height.</summary>
    public readonly record struct Mark(Vector2 Point, float Heading, float Radius = 0, float? Height = null);

    /// <summary>How many lanes run side by side.</summary>
    public int Lanes { get; private set; } = 1;

    /// <summary>The length of one wave of the descent, or 0 for none.</summary>
    public float Wavelength { get; private set; }

    /// <summary>The bends that go all the way round, and so wind about a mast.</summary>
    public IEnumerable<Bend> Spirals => bends.Where(bend => bend.Laps > 0);

    /// <summary>Starts on the deck, at the back of the line of those waiting.</summary>
    public static Route From(float x, float z) => new Route().Then(new(new(x, z), 0));

    public Route Right(float x, float z, float radius, int laps = 0, float? enter = null, float? leave = null) =>
        Then(new(new(x, z), radius, laps, enter, leave));

    public Route Left(float x, float z, float radius, int laps = 0, float? enter = null, float? leave = null) =>
        Then(new(new(x, z), -radius, laps, enter, leave));

    public Route Abreast(int lanes)
    {
        Lanes = lanes;
        return this;
    }

    public Route Wavy(float wavelength)
    {
        Wavelength = wavelength;
        return this;
    }

    /// <summary>Follows the route to an end point in short steps.</summary>
    public List<Mark> TraceTo(Vector2 end)
    {
        Bend[] all = [.. bends, new(end, 0)];
        var marks = new List<Mark>();
        float arriving = 0;
        for (var i = 0; i + 1 < all.Length; i++)
        {
            var (bend, next) = (all[i], all[i + 1]);
            var leaving = HeadingBetween(bend, next);
            if (i > 0)
                TraceBend(marks, bend, arriving, leaving);

            var (from, to) = (PointOn(bend, leaving), PointOn(next, leaving));
            var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / Step);
            for (var step = 0; step < steps; step++)
                marks.Add(new(Vector2.Lerp(from, to, step / (float)steps), leaving, 0, step == 0 ? bend.Leave : null));
            arriving = leaving;
        }
        marks.Add(new(end, arriving));
        return marks;
    }

    Route Then(Bend bend)
    {
        bends.Add(bend);
        return this;
    }

    static void TraceBend(List<Mark> marks, Bend bend, float arriving, float leaving)
    {
        float side = MathF.Sign(bend.Radius);
        var sweep = ((leaving - arriving) * side % 360 + 360) % 360 + 360 * bend.Laps;
        var steps = (int)MathF.Ceiling(float.DegreesToRadians(sweep) * MathF.Abs(bend.Radius) / Step);
        for (var step = 0; step < steps; step++)
        {
            var heading = arriving + side * sweep * step / steps;
            marks.Add(new(PointOn(bend, heading), heading, bend.Radius, step == 0 ? bend.Enter : null));
        }
    }

    static float HeadingBetween(Bend from, Bend to)
    {
        var between = to.Center - from.Center;
        var sine = (to.Radius - from.Radius) / between.Length();
        if (MathF.Abs(sine) >= 1)
            throw new InvalidOperationException($"The bends at {from.Center} and {to.Center} are too close to join.");
        return float.RadiansToDegrees(MathF.Atan2(between.X, between.Y) - MathF.Asin(sine));
    }

    static Vector2 PointOn(Bend bend, float heading) => bend.Center - Paths.Heading(heading + 90).XZ() * bend.Radius;
}
