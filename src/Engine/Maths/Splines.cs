/*
 * Evaluates cubic curves: CatmullRom picks the piece that holds t and passes it to Bezier, with
 * control points taken from the neighbouring points.
 */
namespace Tidemoor.Engine;

public static class Splines
{
    public static Vector3 Bezier(Vector3 start, Vector3 control1, Vector3 control2, Vector3 end, float t)
    {
        var u = 1 - t;
        return u * u * u * start + 3 * u * u * t * control1 + 3 * u * t * t * control2 + t * t * t * end;
    }

    /// <summary>The point at <paramref name="t"/> in [0, 1] on a smooth line through all the points.</summary>
    public static Vector3 CatmullRom(ReadOnlySpan<Vector3> points, float t)
    {
        var last = points.Length - 1;
        if (last == 0)
            return points[0];
        var along = Maths.Clamp01(t) * last;
        // Keeps t = 1 on the last piece: with four points, along is 3, i is 2 and Bezier gets 1.
        var i = Math.Min((int)along, last - 1);
        var (start, end) = (points[i], points[i + 1]);
        // An end point serves as its own missing neighbour.
        var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 2, last)]);
        return Bezier(start, start + (end - before) / 6, end - (after - start) / 6, end, along - i);
    }
}
