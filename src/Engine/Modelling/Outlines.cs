namespace Tidemoor.Engine.Modelling;

/// <summary>Flat outlines about the origin, to extrude, sweep or lathe. Closed ones run anticlockwise.</summary>
public static class Outlines
{
    /// <summary>Where an outline turns more sharply than this cosine (55 degrees), its edge is shaded hard.</summary>
    const float CreaseCosine = 0.57f;

    public static Vector2[] Circle(float radius, int sides = 12) => Ellipse(radius, radius, sides);

    public static Vector2[] Ellipse(float radiusX, float radiusY, int sides = 16) =>
        Polar(sides, _ => 1).Select(p => p * new Vector2(radiusX, radiusY)).ToArray();

    /// <summary>A closed outline whose radius is a function of the angle in radians: blobs, flowers, islands.</summary>
    public static Vector2[] Polar(int sides, Func<float, float> radius) =>
        Paths.Sample(sides, t => Direction(t * MathF.Tau) * radius(t * MathF.Tau))[..^1];

    /// <summary>An open arc between two angles in degrees, anticlockwise from +X.</summary>
    public static Vector2[] Arc(float radius, float from, float to, int steps) =>
        Paths.Sample(steps, t => Direction(float.DegreesToRadians(float.Lerp(from, to, t))) * radius);

    public static Vector2[] Rectangle(float width, float height) =>
        [
            new(width / 2, height / 2),
            new(-width / 2, height / 2),
            new(-width / 2, -height / 2),
            new(width / 2, -height / 2),
        ];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 3)
    {
        radius = MathF.Min(radius, MathF.Min(width, height) * 0.499f);
        return Rectangle(width - 2 * radius, height - 2 * radius)
            .SelectMany((corner, i) => Arc(radius, i * 90, i * 90 + 90, steps).Select(p => p + corner))
            .ToArray();
    }

    /// <summary>A doorway with a round head, standing on y = 0.</summary>
    public static Vector2[] Arch(float width, float height, int steps) =>
        [
            new(width / 2, 0),
            .. Arc(width / 2, 0, 180, steps).Select(p => p + new Vector2(0, height - width / 2)),
            new(-width / 2, 0),
        ];

    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(float outer, float inner, int points = 5) =>
        Enumerable
            .Range(0, points * 2)
            .Select(i => Direction(MathF.PI / 2 + i * MathF.PI / points) * (i % 2 == 0 ? outer : inner))
            .ToArray();

    /// <summary>Rounds a closed outline by cutting its corners; each pass doubles the points.</summary>
    public static Vector2[] Rounded(int passes, params Vector2[] outline)
    {
        for (var pass = 0; pass < passes; pass++)
        {
            var cut = new Vector2[outline.Length * 2];
            for (var i = 0; i < cut.Length; i++)
                cut[i] = Vector2.Lerp(
                    outline[i / 2],
                    outline[(i / 2 + 1) % outline.Length],
                    i % 2 == 0 ? 0.25f : 0.75f
                );
            outline = cut;
        }
        return outline;
    }

    /// <summary>A smooth open curve through every point, with <paramref name="steps"/> pieces between each two.</summary>
    public static Vector2[] Smooth(int steps, params Vector2[] through) =>
        Paths.Smooth(steps, [.. through.Select(p => new Vector3(p, 0))]).Select(p => new Vector2(p.X, p.Y)).ToArray();

    /// <summary>Moves every edge of a closed outline outwards, or inwards by a negative distance.</summary>
    public static Vector2[] Grow(Vector2[] outline, float distance)
    {
        distance *= MathF.Sign(Area(outline));
        var grown = new Vector2[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var before = Unit(outline[i] - outline[(i + outline.Length - 1) % outline.Length]);
            var along = Unit(before + Unit(outline[(i + 1) % outline.Length] - outline[i]));
            grown[i] =
                outline[i] + new Vector2(along.Y, -along.X) * distance / MathF.Max(0.5f, Vector2.Dot(along, before));
        }
        return grown;
    }

    /// <summary>The enclosed area: positive when the outline runs anticlockwise.</summary>
    public static float Area(Vector2[] outline)
    {
        float twice = 0;
        for (var i = 0; i < outline.Length; i++)
            twice += Cross(outline[i], outline[(i + 1) % outline.Length]);
        return twice / 2;
    }

    /// <summary>Anticlockwise triangles that fill a closed outline, which may be concave but must not cross itself.</summary>
    public static int[] Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        if (Area(outline) < 0)
            left.Reverse();

        var triangles = new List<int>();
        for (int at = 0, misses = 0; left.Count >= 3; at++)
        {
            at %= left.Count;
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

            // With no ear in a whole round only slivers are left, and any of them may go.
            if (!IsEar(outline, left, outline[a], outline[b], outline[c]) && misses++ < left.Count)
                continue;
            triangles.AddRange([a, b, c]);
            left.RemoveAt(at);
            misses = 0;
        }
        return [.. triangles];
    }

    /// <summary>
    /// The outline's point numbers in order, sharp corners twice, so that each side of one gets its own normal.
    /// A closed outline ends on its first point again.
    /// </summary>
    internal static int[] Creased(Vector2[] outline, bool closed, bool smooth = false)
    {
        var order = new List<int>();
        var count = outline.Length;
        for (var i = 0; i < count; i++)
        {
            order.Add(i);
            if (!smooth && i > 0 && (closed || i < count - 1) && IsSharp(outline, i))
                order.Add(i);
        }
        if (closed)
            order.Add(0);
        return [.. order];
    }

    internal static bool IsSharp(Vector2[] outline, int i)
    {
        var before = Unit(outline[i] - outline[(i + outline.Length - 1) % outline.Length]);
        return Vector2.Dot(before, Unit(outline[(i + 1) % outline.Length] - outline[i])) < CreaseCosine;
    }

    static bool IsEar(Vector2[] outline, List<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Cross(b - a, c - b) <= 0)
            return false;
        foreach (var i in left)
        {
            var p = outline[i];
            var inside = Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;
            if (inside && p != a && p != b && p != c)
                return false;
        }
        return true;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static Vector2 Unit(Vector2 v) => v == Vector2.Zero ? v : Vector2.Normalize(v);

    static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
