namespace Tidemoor.Visitors;

/// <summary>
/// Makes a hull behave as if it floated: it rolls, lifts its bow and leaves a wake. A side-on boat's carrier turns about
/// in an instant when it leaves; its hull goes astern instead, and swings round once it is clear of the pier.
/// </summary>
public sealed class BoatMotion : Component
{
    const float SwingRate = 150;
    const float SwingingRoom = 9;

    public ParticleSystem wake = null!;

    /// <summary>How far it rolls, in degrees. Its pitch and heave follow from that.</summary>
    public float roll = 3;

    BoatView? carrier;
    Vector3 lastHeading;
    float swing;
    float pace;
    float phase;

    protected override void OnEnabled()
    {
        (carrier, swing, pace, lastHeading) = (null, 0, 0, Vector3.Zero);
        phase = Chance.Range(0, MathF.Tau);
        wake.Clear();
    }

    protected override void OnLateUpdate()
    {
        carrier ??= Owner.GetInParents<BoatView>();
        if (carrier is null)
            return;

        Steer(carrier.Owner, carrier.PierHead);
        if (carrier.UnderWay)
            wake.Play();
        else
            wake.Stop();

        pace = Maths.MoveTowards(pace, carrier.UnderWay ? 1 : 0, 2 * Time.Delta);
        phase = (phase + 1.1f * Time.Delta) % MathF.Tau;
        Owner.LocalPosition = new(0, 0.025f * roll * MathF.Sin(2 * phase + 1), 0);
        Owner.LocalRotation = Rotations.Euler(
            roll * (0.3f * MathF.Sin(3 * phase) - pace),
            180 * Maths.SmoothStep(0, 180, swing),
            roll * MathF.Sin(2 * phase)
        );
    }

    void Steer(SceneObject course, SceneObject? pierHead)
    {
        if (Vector3.Dot(course.Forward, lastHeading) < -0.99f)
            swing = 180;
        else if (course.Position.Z > pierHead?.Position.Z + SwingingRoom)
            swing = Maths.MoveTowards(swing, 0, SwingRate * Time.Delta);
        lastHeading = course.Forward;
    }
}
