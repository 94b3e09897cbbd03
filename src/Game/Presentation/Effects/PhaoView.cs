namespace Tidemoor.Presentation;

/// <summary>The swim ring that carries a rider down a slide and is flung into the pool at its end.</summary>
public sealed class PhaoView : ObjPooler
{
    const float FlightSeconds = 0.7f;
    const float Lift = 3;
    const float MaxSpin = 300;

    SceneObject? target;
    Vector3 offset;

    public void SetPosition(Vector3 position, Vector3 up)
    {
        Owner.Position = position;
        Owner.Rotation = Rotations.FromTo(Vector3.UnitY, up);
    }

    /// <summary>Keeps the ring at <paramref name="delta"/> in the target's own axes until it is dropped.</summary>
    public void StartFollow(SceneObject target, Vector3 delta) => (this.target, offset) = (target, delta);

    public void Drop(Vector3 dropPosition, Action? callBack)
    {
        target = null;
        StopAllRoutines();
        StartRoutine(Fly(dropPosition, callBack));
    }

    // After the riders have moved, or a fast one would be a frame ahead of its ring.
    protected override void OnLateUpdate()
    {
        if (target is null)
            return;
        var rotation = target.Rotation;
        Owner.Position = target.Position + Vector3.Transform(offset, rotation);
        Owner.Rotation = rotation;
    }

    protected override void OnDisabled() => target = null;

    IEnumerator<Wait> Fly(Vector3 aim, Action? callBack)
    {
        var spin = new Vector3(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), Chance.Range(-1f, 1f)) * MaxSpin;
        var arc = Throw.Near(Owner.Position, aim, FlightSeconds, Lift);
        var rotation = Owner.LocalRotation;
        for (float t = 0; t < FlightSeconds; t += Time.Delta)
        {
            Owner.Position = arc.At(t);
            Owner.LocalRotation = rotation * Rotations.Euler(spin.X * t, spin.Y * t, spin.Z * t);
            yield return Wait.Frame;
        }
        Owner.Position = arc.End;
        callBack?.Invoke();
        InActive();
    }
}
