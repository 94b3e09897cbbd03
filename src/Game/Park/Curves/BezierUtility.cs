using System.Runtime.InteropServices;

namespace Tidemoor.Park;

/// <summary>
/// Moving along a list of samples by a fractional index. The list's spacing is taken to be the
/// distance between its first two samples, so nothing here ever searches.
/// </summary>
public static class BezierUtility
{
    public static float Spacing(List<FragmentCurvePoint> points) =>
        points.Count < 2 ? 0 : Vector3.Distance(points[0].position, points[1].position);

    public static float GetDistanceByIndex(List<FragmentCurvePoint> points, float index, float targetIndex) =>
        (targetIndex - index) * Spacing(points);

    public static float GetIndexByDistance(List<FragmentCurvePoint> points, float index, float distance)
    {
        if (points.Count < 2)
            return 0;
        // The floor keeps two coinciding samples from turning the index into NaN.
        return Math.Clamp(index + distance / MathF.Max(Spacing(points), 1e-6f), 0, points.Count - 1);
    }

    public static FragmentCurvePoint GetPoint(List<FragmentCurvePoint> points, float index)
    {
        index = MathF.Max(0, MathF.Min(index, points.Count - 1));
        var whole = (int)index;
        return index == whole
            ? points[whole]
            : FragmentCurvePoint.Lerp(points[whole], points[whole + 1], index - whole);
    }

    /// <summary>The height of <see cref="GetPoint"/>, without the cost of its up vector.</summary>
    public static float GetH(List<FragmentCurvePoint> points, float index)
    {
        index = MathF.Max(0, MathF.Min(index, points.Count - 1));
        var whole = (int)index;
        var height = points[whole].position.Y;
        return index == whole ? height : height + (points[whole + 1].position.Y - height) * (index - whole);
    }

    public static FragmentCurvePoint GetPointIntIndex(List<FragmentCurvePoint> points, int index) => points[index];

    public static float GetLength(List<FragmentCurvePoint> points)
    {
        float length = 0;
        for (var i = 1; i < points.Count; i++)
            length += Vector3.Distance(points[i - 1].position, points[i].position);
        return length;
    }

    /// <summary>Any polyline, resampled at an even spacing so that it can be followed by index.</summary>
    public static List<FragmentCurvePoint> SplitCurve(List<FragmentCurvePoint> points, float epsDistance) =>
        SplitCurve(CollectionsMarshal.AsSpan(points), epsDistance, []);

    /// <summary>Resamples into <paramref name="result"/>, replacing what it held.</summary>
    public static List<FragmentCurvePoint> SplitCurve(
        ReadOnlySpan<FragmentCurvePoint> points,
        float epsDistance,
        List<FragmentCurvePoint> result
    )
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(epsDistance);
        result.Clear();
        if (points.Length < 2)
            return result;
        var previous = points[0];
        result.Add(previous);
        var remaining = epsDistance;
        foreach (var point in points)
        {
            var distance = Vector3.Distance(previous.position, point.position);
            while (remaining <= distance)
            {
                previous = FragmentCurvePoint.Lerp(previous, point, remaining / distance);
                result.Add(previous);
                distance -= remaining;
                remaining = epsDistance;
            }
            remaining -= distance;
            previous = point;
        }
        var tail = Vector3.Distance(points[^1].position, result[^1].position);
        if (tail > MathF.Min(epsDistance, BezierCurveObject.EPS_DISTANCE))
            result.Add(points[^1]);
        return result;
    }
}
