namespace Vorle;

/// <summary>Spins its object about its own axes, by 100 degrees a second for each unit of speed.</summary>
public sealed class Rotator : Component
{
    public float speed;
    public Vector3 rotary;

    protected override void OnUpdate() =>
        Owner.LocalRotation = Quaternion.Normalize(
            Owner.LocalRotation * Rotations.Euler(rotary * (speed * Time.Delta * 100))
        );
}
