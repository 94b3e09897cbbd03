namespace Tidemoor.Progression;

/// <summary>One bowed hop of the fairy, measured so that it can be flown at an even speed.</summary>
sealed class FairyArc
{
    const int Samples = 10;
    const float Bow = 0.2f;

    readonly Vector3 start,
        control1,
        control2,
        end;
    readonly float[] lengths = new float[Samples + 1];

    public FairyArc(Vector3 start, Vector3 end, bool bowsLeft)
    {
        var way = end - start;
        var aside = bowsLeft ? new Vector3(-way.Y, way.X, way.Z) : new Vector3(way.Y, -way.X, way.Z);
        (this.start, this.end) = (start, end);
        (control1, control2) = (start + (aside + way) * Bow, end + (aside - way) * Bow);
        for (var i = 1; i <= Samples; i++)
            lengths[i] = lengths[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    /// <param name="share">Of its length, from 0 to 1.</param>
    public Vector3 At(float share)
    {
        var distance = share * lengths[Samples];
        var i = 1;
        while (i < Samples && lengths[i] < distance)
            i++;
        return AtSample(i - 1 + Maths.InverseLerp(lengths[i - 1], lengths[i], distance));
    }

    Vector3 AtSample(float sample) => Splines.Bezier(start, control1, control2, end, sample / Samples);
}
