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
        new(Maths.Lerp(a.position, b.position, t), a.up == b.up ? a.up : Maths.Slerp(a.up, b.up, t));

    public override string ToString() => $"Position:{Text(position)}, Up:{Text(up)}";

    internal static string Text(Vector3 v) => FormattableString.Invariant($"({v.X:0.0}, {v.Y:0.0}, {v.Z:0.0})");
}
