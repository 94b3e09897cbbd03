namespace Tidemoor.Visitors;

// Which way the visitor faces: along its path, towards a point, or leaned back in a closed tube.
public partial class CustomerView
{
    const float TurnRate = 10;
    const float PipeTilt = -40;

    Quaternion targetRotation = Quaternion.Identity;

    protected virtual bool TurnsUnseen => false;

    public void LookAt(Vector3 position, bool imediately = false)
    {
        targetRotation = Rotations.Look(position - Position, Vector3.UnitY);
        if (imediately)
            UpdateRotation();
    }

    public void UpdateRotation() => Owner.Rotation = targetRotation;

    /// <summary>Leans the visitor back so that it fits into a closed tube.</summary>
    public void EnableRotationPipe(bool enable) => parent.LocalRotation = Rotations.Euler(enable ? PipeTilt : 0, 0, 0);

    void Face(Vector3 direction, Vector3 up)
    {
        // Only riders pitch with their path: walkers stay upright on stairs.
        if (type != CurveType.Slide)
            direction -= up * (Vector3.Dot(direction, up) / up.LengthSquared());
        if (direction.LengthSquared() > 1e-8f)
            targetRotation = Rotations.Look(direction, up);
    }

    void Turn()
    {
        var rotation = Owner.Rotation;
        if (MathF.Abs(Quaternion.Dot(rotation, targetRotation)) >= 0.999999f)
            return;
        // Asked second, since whether anyone sees the visitor costs more to find out than whether it has to turn.
        if (TurnsUnseen || (!pauseMove && IsVisible))
            Owner.Rotation = Quaternion.Slerp(rotation, targetRotation, Maths.Clamp01(Time.Delta * TurnRate));
    }
}
