namespace Tidemoor.Visitors;

/// <summary>A cubic Bézier curve that is followed at an even speed.</summary>
sealed class SailingLeg
{
    const int Samples = 10;

    readonly Func<float, Vector3> curve;
    readonly float[] distances = new float[Samples + 1];

    public SailingLeg(Vector3 start, Vector3 control1, Vector3 control2, Vector3 end)
    {
        curve = t => Splines.Bezier(start, control1, control2, end, t);
        for (var i = 1; i <= Samples; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(curve((i - 1f) / Samples), curve((float)i / Samples));
    }

    /// <param name="share">Of the length, from 0 to 1.</param>
    public Vector3 At(float share)
    {
        var distance = share * distances[Samples];
        var piece = 0;
        while (piece < Samples - 1 && distances[piece + 1] < distance)
            piece++;
        return curve((piece + Maths.InverseLerp(distances[piece], distances[piece + 1], distance)) / Samples);
    }
}
