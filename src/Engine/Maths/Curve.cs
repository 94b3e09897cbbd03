namespace Tidemoor.Engine;

/// <summary>A value at a time, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A function of one number, given by keys in order of time. It is level before the first and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public IReadOnlyList<CurveKey> Keys => keys;
    public float EndTime => keys is [.., var last] ? last.Time : 0;

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([
            .. points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))),
        ]);

    /// <summary>A flowing line through the points, which eases at its ends and at each peak and trough.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([
            .. points.Select(
                (p, i) =>
                {
                    var (before, after) = (Slope(points, i - 1, i), Slope(points, i, i + 1));
                    var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
                    return new CurveKey(p.Time, p.Value, slope, slope);
                }
            ),
        ]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    static float Between(CurveKey a, CurveKey b, float time)
    {
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var u = 1 - t;
        return a.Value + (b.Value - a.Value) * t * t * (3 - 2 * t) + span * t * u * (a.OutSlope * u - b.InSlope * t);
    }

    static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].Time == points[from].Time
            ? 0
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
}
