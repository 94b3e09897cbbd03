using System.Runtime.CompilerServices;

namespace Tidemoor.Park;

/// <summary>
/// Walks the segments of a curve one after the other and drops a sample each time it has gone one spacing further.
/// What is left of a spacing at a segment's end carries over into the next.
/// </summary>
sealed class SampleWalk(FragmentCurvePoint start, float spacing)
{
    const int CalibrationPasses = 5;

    readonly float spacing = spacing;
    Vector3 last = start.position;
    float remaining = spacing;

    // Up vectors are turned only where a sample falls, which is one step in about twenty-five.
    Vector3 lastUp = start.up;
    BezierObject? lastUpOn;
    float lastUpAt;

    public List<FragmentCurvePoint> Samples { get; } = [];

    /// <summary>Walks one segment, and returns its length as measured along the walk's polyline.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Along(BezierObject segment)
    {
        var step = Calibrated(segment);
        float length = 0;
        var previous = segment.PositionAt(0);
        for (float percent = 0; percent <= 1; percent += step)
        {
            var current = segment.PositionAt(percent);
            length += Vector3.Distance(previous, current);
            previous = current;
            StepTo(segment, percent, current);
        }
        ResolveLastUp();
        return length;
    }

    /// <summary>A parameter step of about <see cref="BezierObject.EPS_PERCENT"/> world units of this segment.</summary>
    static float Calibrated(BezierObject segment)
    {
        var step = BezierObject.EPS_PERCENT;
        for (var pass = 0; pass < CalibrationPasses; pass++)
            step = BezierObject.EPS_PERCENT / segment.GetLength(step);
        return step;
    }

    void StepTo(BezierObject segment, float percent, Vector3 current)
    {
        var distance = Vector3.Distance(last, current);
        if (distance < remaining)
        {
            remaining -= distance;
            (last, lastUpOn, lastUpAt) = (current, segment, percent);
            return;
        }
        ResolveLastUp();
        var currentUp = segment.UpAt(percent);
        while (distance >= remaining)
        {
            var share = remaining / distance;
            (last, lastUp) = (Maths.Lerp(last, current, share), FragmentCurvePoint.Turn(lastUp, currentUp, share));
            Samples.Add(new(last, lastUp));
            remaining = spacing;
            distance = Vector3.Distance(last, current);
        }
        remaining -= distance;
        (last, lastUp) = (current, currentUp);
    }

    void ResolveLastUp()
    {
        if (lastUpOn is null)
            return;
        lastUp = lastUpOn.UpAt(lastUpAt);
        lastUpOn = null;
    }
}
