namespace Tidemoor.Content;

/// <summary>Where a figure's bones are, in degrees and units away from standing straight.</summary>
public readonly record struct Pose(
    Vector3 Shift = default,
    Vector3 Lean = default,
    Vector3 Head = default,
    Swing LeftArm = default,
    Swing RightArm = default,
    Swing LeftLeg = default,
    Swing RightLeg = default
)
{
    /// <summary>Eases through poses at the given moments, which run from 0 to 1.</summary>
    public static Func<float, Pose> Keys(params (float At, Pose Pose)[] keys) =>
        t =>
        {
            var next = 1;
            while (next < keys.Length - 1 && keys[next].At < t)
                next++;
            return Lerp(keys[next - 1].Pose, keys[next].Pose, Maths.SmoothStep(keys[next - 1].At, keys[next].At, t));
        };

    static Pose Lerp(in Pose a, in Pose b, float t) =>
        new(
            Vector3.Lerp(a.Shift, b.Shift, t),
            Vector3.Lerp(a.Lean, b.Lean, t),
            Vector3.Lerp(a.Head, b.Head, t),
            Swing.Lerp(a.LeftArm, b.LeftArm, t),
            Swing.Lerp(a.RightArm, b.RightArm, t),
            Swing.Lerp(a.LeftLeg, b.LeftLeg, t),
            Swing.Lerp(a.RightLeg, b.RightLeg, t)
        );
}
