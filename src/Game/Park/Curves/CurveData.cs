namespace Tidemoor.Park;

/// <summary>A curve and the way it is travelled.</summary>
public sealed class CurveData(CurveType type, BezierCurveObject curve)
{
    public CurveType type = type;
    public BezierCurveObject curve = curve;
}
