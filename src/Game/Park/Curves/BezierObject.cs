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

    public FragmentCurvePoint PositionByPercent(float percent)
    {
        RequirePoints();
        Span<FragmentCurvePoint> work = stackalloc FragmentCurvePoint[points.Length];
        points.CopyTo(work);
        for (var count = work.Length - 1; count > 0; count--)
        for (var i = 0; i < count; i++)
            work[i] = FragmentCurvePoint.Lerp(work[i], work[i + 1], percent);
        return work[0];
    }

    /// <summary>The position alone, which spares measuring and walking the cost of turning up vectors.</summary>
    public Vector3 PositionAt(float percent)
    {
        RequirePoints();
        Span<Vector3> work = stackalloc Vector3[points.Length];
        for (var i = 0; i < work.Length; i++)
            work[i] = points[i].position;
        for (var count = work.Length - 1; count > 0; count--)
        for (var i = 0; i < count; i++)
            work[i] += (work[i + 1] - work[i]) * percent;
        return work[0];
    }

    /// <summary>The length of the polyline through the segment at parameter steps of about <paramref name="epsPercent"/>.</summary>
    public float GetLength(float epsPercent)
    {
        var steps = Math.Max(1, (int)MathF.Round(1 / epsPercent));
        float length = 0;
        var last = PositionAt(0);
        for (var i = 1; i <= steps; i++)
        {
            var next = PositionAt((float)i / steps);
            length += Vector3.Distance(last, next);
            last = next;
        }
        return length;
    }

    void RequirePoints()
    {
        if (points.Length == 0)
            throw new InvalidOperationException("Point Length = 0!!!!! Need Add Points");
    }
}
