/*
 * Holds a box by two corners; growing or transforming it returns a new box. Around and the box
 * overload of Including both work by folding in single points.
 */
namespace Tidemoor.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds FromCenter(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // Starts from the first point, since starting from default would pull the origin into the
        // box. No points give the zero box.
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);

    /// <summary>
    /// Clamping leaves a point as it was only within the box, faces included.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>The smallest such box around this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var (center, half) = (Vector3.Transform(Center, matrix), Extents);
        // Turning half sizes (1, 2, 0) by 90 degrees about Z gives a reach of (2, 1, 0).
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return new Bounds(center - reach.AsVector3(), center + reach.AsVector3());
    }
}
