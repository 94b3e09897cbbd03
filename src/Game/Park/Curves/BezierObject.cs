using System.Runtime.CompilerServices;

namespace Tidemoor.Park;

/// <summary>One Bézier segment of any degree.</summary>
public sealed class BezierObject(params FragmentCurvePoint[] points)
{
    public const float EPS_PERCENT = 0.002f;

    public FragmentCurvePoint[] Points => points;

    public static BezierObject Between(BezierPoint from, BezierPoint to) =>
        new(
            from.GetFragmentCurvePoint(),
            new(from.afterTangent, from.up),
            new(to.beforeTangent, to.up),
            to.GetFragmentCurvePoint()
        );

    public FragmentCurvePoint PositionByPercent(float percent) => new(PositionAt(percent), UpAt(percent));

    /// <summary>The position alone, which spares measuring and walking the cost of turning up vectors.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 PositionAt(float percent)
    {
        RequirePoints();
        var t = Maths.Clamp01(percent);
        if (points.Length == 4)
            return Cubic(points[0].position, points[1].position, points[2].position, points[3].position, t);
        Span<Vector3> work = stackalloc Vector3[points.Length];
        for (var i = 0; i < work.Length; i++)
            work[i] = points[i].position;
        for (var count = work.Length - 1; count > 0; count--)
        for (var i = 0; i < count; i++)
            work[i] = Vector3.Lerp(work[i], work[i + 1], t);
        return work[0];
    }

    /// <summary>The up vector alone, by the same reduction as the position.</summary>
    public Vector3 UpAt(float percent)
    {
        RequirePoints();
        var t = Maths.Clamp01(percent);
        Span<Vector3> work = stackalloc Vector3[points.Length];
        for (var i = 0; i < work.Length; i++)
            work[i] = points[i].up;
        for (var count = work.Length - 1; count > 0; count--)
        for (var i = 0; i < count; i++)
            work[i] = FragmentCurvePoint.Turn(work[i], work[i + 1], t);
        return work[0];
    }

    /// <summary>
    /// The length of the polyline through the segment at parameter steps of <paramref name="epsPercent"/>, from 0 for
    /// as long as the parameter stays within the segment. The parameter grows by repeated addition, as the samples'
    /// walk does, so that both see the same polyline.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float GetLength(float epsPercent)
    {
        float length = 0;
        var last = PositionAt(0);
        for (var percent = epsPercent; percent <= 1; percent += epsPercent)
        {
            var next = PositionAt(percent);
            length += Vector3.Distance(last, next);
            last = next;
        }
        return length;
    }

    /// <summary>The reduction of the general case, unrolled for the segments of a curve, which sampling runs most.</summary>
    static Vector3 Cubic(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        (a, b, c) = (Vector3.Lerp(a, b, t), Vector3.Lerp(b, c, t), Vector3.Lerp(c, d, t));
        (a, b) = (Vector3.Lerp(a, b, t), Vector3.Lerp(b, c, t));
        return Vector3.Lerp(a, b, t);
    }

    void RequirePoints()
    {
        if (points.Length == 0)
            throw new InvalidOperationException("Point Length = 0!!!!! Need Add Points");
    }
}
