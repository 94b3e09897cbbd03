namespace Tidemoor.Content;

/// <summary>Carries a piece of scenery round a closed course for ever, nose first.</summary>
/// <param name="course">The place at each share of a lap; it repeats after 1.</param>
/// <param name="start">The share of a lap already done when the clock starts.</param>
sealed class Drift(Func<float, Vector3> course, float lapSeconds, float start = 0) : Component
{
    const float LookAhead = 0.002f;

    /// <summary>How many degrees it rolls to either side.</summary>
    public float Roll { get; init; }

    /// <summary>Wing beats a second, in spells between glides.</summary>
    public float Beats { get; init; }

    /// <summary>A level ellipse, run anticlockwise from above.</summary>
    public static Func<float, Vector3> Oval(Vector3 center, float radiusX, float radiusZ) =>
        lap => center + new Vector3(radiusX * MathF.Cos(lap * MathF.Tau), 0, radiusZ * MathF.Sin(lap * MathF.Tau));

    protected override void OnEnabled() => OnUpdate();

    protected override void OnUpdate()
    {
        var seconds = Time.Seconds + start * lapSeconds;
        var lap = (float)(seconds / lapSeconds % 1);
        var place = course(lap);
        Owner.LocalPosition = place;
        Owner.LocalRotation =
            Rotations.Look(course(lap + LookAhead) - place)
            * Rotations.Euler(0, 0, Roll * (float)Math.Sin(seconds * 1.3));
        if (Beats > 0)
        {
            var effort = Math.Clamp(Math.Sin(seconds * 0.9) * 3, 0, 1);
            Owner.LocalScale = new(1, (float)(1 + effort * 0.9 * Math.Sin(seconds * Beats * Math.Tau)), 1);
        }
    }
}
