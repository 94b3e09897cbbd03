namespace Tidemoor.Park;

/// <summary>A set of curves, either travelled one after the other or chosen among.</summary>
public sealed class CurvesData(params CurveData[] curves)
{
    public CurveData[] curves = curves;

    public CurveData this[int index]
    {
        get => curves[index];
        set => curves[index] = value;
    }

    public int Length => curves.Length;

    public CurveData[] GetCurvesArray() => curves;

    public CurveData GetRandomCurve() => Chance.Pick(curves);

    public List<FragmentCurvePoint> GetPoints() => [.. curves.SelectMany(data => data.curve.CachedPoints)];
}
