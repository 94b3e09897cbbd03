namespace Tidemoor.Park;

/// <summary>
/// A chain of cubic segments and its evenly spaced samples, which is all that movers ever read.
/// The samples are made once, on first use, so a curve nobody follows costs nothing.
/// </summary>
public class BezierCurveObject
{
    public const float EPS_DISTANCE = 0.05f;

    public BezierPoint[] points = [];

    // Samples are made by whoever needs them first, which may be a spare thread: the list is published last and whole.
    readonly Lock sampling = new();
    volatile List<FragmentCurvePoint>? cachedPoints;
    int _cachedPointCount;
    float _cachedLength;

    public List<FragmentCurvePoint> CachedPoints => cachedPoints ?? SampleOnce();

    public int CachedPointCount
    {
        get
        {
            _ = CachedPoints;
            return _cachedPointCount;
        }
    }

    public float CachedLength
    {
        get
        {
            _ = CachedPoints;
            return _cachedLength;
        }
    }

    /// <summary>A rounded curve through the given places.</summary>
    public static BezierCurveObject Smooth(params Vector3[] places) =>
        Along(places.Select(place => new FragmentCurvePoint(place)));

    /// <summary>A rounded curve through the given samples that keeps their up vectors.</summary>
    public static BezierCurveObject Along(IEnumerable<FragmentCurvePoint> samples) => Through([.. samples], true);

    /// <summary>Straight lines from each place to the next.</summary>
    public static BezierCurveObject Straight(params Vector3[] places) =>
        Through([.. places.Select(place => new FragmentCurvePoint(place))], false);

    static BezierCurveObject Through(FragmentCurvePoint[] samples, bool rounded)
    {
        var points = new BezierPoint[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var here = samples[i].position;
            var arriving = here - samples[Math.Max(i - 1, 0)].position;
            var leaving = samples[Math.Min(i + 1, samples.Length - 1)].position - here;
            if (rounded)
            {
                // Handles a third of their own segment long never overshoot, however uneven the places are.
                var heading = (arriving.Normalized() + leaving.Normalized()).Normalized();
                (arriving, leaving) = (heading * arriving.Length(), heading * leaving.Length());
            }
            points[i] = new BezierPoint
            {
                position = here,
                up = samples[i].up,
                beforeTangent = here - arriving / 3,
                afterTangent = here + leaving / 3,
            };
        }
        return new BezierCurveObject { points = points };
    }

    /// <summary>A copy of this curve, of the same class, that has other samples.</summary>
    public BezierCurveObject WithSamples(List<FragmentCurvePoint> samples)
    {
        var length = CachedLength;
        var copy = (BezierCurveObject)MemberwiseClone();
        copy.Publish(samples, length);
        return copy;
    }

    public void UpdateCachedPoints(float epsDistance)
    {
        lock (sampling)
            Sample(epsDistance);
        Log.Info("Updated Cached Points!");
    }

    public void UpdateCachedPoint_Context() => UpdateCachedPoints(EPS_DISTANCE);

    /// <summary>Reverses the order of the control points; each keeps its two handles as they are.</summary>
    public void ReversePoint() => Array.Reverse(points);

    /// <summary>Logs the narrowest and the widest gap between neighbouring samples.</summary>
    public void CheckCachePoint()
    {
        var samples = CachedPoints;
        (float Gap, int Index) min = (float.MaxValue, 0),
            max = (float.MinValue, 0);
        for (var i = 0; i + 1 < samples.Count; i++)
        {
            var gap = Vector3.Distance(samples[i].position, samples[i + 1].position);
            if (gap < min.Gap)
                min = (gap, i);
            if (gap > max.Gap)
                max = (gap, i);
        }
        Log.Info(
            FormattableString.Invariant(
                $"Min:({min.Gap}, {min.Index}) Max:({max.Gap},{max.Index}) OriginalD:{EPS_DISTANCE}"
            )
        );
    }

    List<FragmentCurvePoint> SampleOnce()
    {
        lock (sampling)
        {
            if (cachedPoints is null)
                Sample(EPS_DISTANCE);
            return cachedPoints!;
        }
    }

    void Publish(List<FragmentCurvePoint> samples, float length)
    {
        // Samples are kept as long as the curve, and a list that grew one at a time has up to half of itself spare.
        samples.TrimExcess();
        (_cachedLength, _cachedPointCount) = (length, samples.Count);
        cachedPoints = samples;
    }

    /// <summary>
    /// Samples lie at arc lengths of one, two, three... spacings along a polyline that steps about 0.002 world units
    /// along the curve: the curve's start is not among them, and its end only when the length happens to be a
    /// whole number of spacings.
    /// </summary>
    void Sample(float spacing)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(spacing);
        if (points.Length == 0)
        {
            Publish([], 0);
            throw new InvalidOperationException("Point Count = 0! Nothing To Cache!");
        }
        var walk = new SampleWalk(points[0].GetFragmentCurvePoint(), spacing);
        float length = 0;
        for (var i = 0; i + 1 < points.Length; i++)
            length += walk.Along(BezierObject.Between(points[i], points[i + 1]));
        Publish(walk.Samples, length);
    }
}
