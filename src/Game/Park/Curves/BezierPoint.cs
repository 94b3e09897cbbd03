namespace Tidemoor.Park;

/// <summary>A control point of a curve. Both tangents are handle positions, not offsets.</summary>
public sealed class BezierPoint
{
    public Vector3 position;
    public Vector3 up = Vector3.UnitY;
    public Vector3 beforeTangent;
    public Vector3 afterTangent;

    public FragmentCurvePoint GetFragmentCurvePoint() => new(position, up);
}
