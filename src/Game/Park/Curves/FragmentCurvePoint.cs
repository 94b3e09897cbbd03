namespace Tidemoor.Park;

/// <summary>One sample of a curve: where it is and which way is up there.</summary>
public readonly record struct FragmentCurvePoint(Vector3 position, Vector3 up)
{
    /// <summary>A sample on level ground.</summary>
    public FragmentCurvePoint(Vector3 position)
        : this(position, Vector3.UnitY) { }

    public FragmentCurvePoint(SceneObject place)
        : this(place.Position, place.Up) { }

    public static FragmentCurvePoint Lerp(in FragmentCurvePoint a, in FragmentCurvePoint b, float t) =>
        new(Maths.Lerp(a.position, b.position, t), Turn(a.up, b.up, t));

    /// <summary>The spherical blend of two up vectors; one that does not change is kept exactly.</summary>
    public static Vector3 Turn(Vector3 from, Vector3 to, float t) => from == to ? from : Maths.Slerp(from, to, t);

    /// <summary>That of the text, so that samples which read alike also hash alike.</summary>
    public override int GetHashCode() => ToString().GetHashCode(StringComparison.Ordinal);

    public override string ToString() => $"Position:{Text(position)}, Up:{Text(up)}";

    internal static string Text(Vector3 v) => FormattableString.Invariant($"({v.X:0.0}, {v.Y:0.0}, {v.Z:0.0})");
}
