namespace Tidemoor.Content;

/// <summary>Rocks something that lies at anchor, about the place and heading that it was given.</summary>
public sealed class Afloat : Component
{
    public float roll = 3;

    Vector3 rest;
    Quaternion heading;

    protected override void OnCreated() => (rest, heading) = (Owner.LocalPosition, Owner.LocalRotation);

    protected override void OnUpdate()
    {
        var phase = (float)((Time.Seconds + Owner.Position.X) % Math.Tau);
        Owner.LocalPosition = rest + Vector3.UnitY * (0.02f * roll * MathF.Sin(2 * phase + 1));
        Owner.LocalRotation = heading * Rotations.Euler(0.5f * roll * MathF.Sin(phase), 0, roll * MathF.Sin(2 * phase));
    }
}
