namespace Tidemoor.Presentation;

/// <summary>Spray, as a puff at a point or as a trail behind something that moves.</summary>
public class WaterParticle : Component
{
    public ParticleSystem ps = null!;

    /// <summary>A fractional count is met on average.</summary>
    public void Emit(Vector3 position, float count)
    {
        ps.Owner.Position = position;
        var fewer = MathF.Floor(count);
        ps.Emit((int)(Chance.Value >= count - fewer ? fewer : MathF.Ceiling(count)));
    }

    public Routine StartEmmit(SceneObject target, Vector3 delta) => StartRoutine(Trail(target, delta));

    public void StopEmit(Routine? routine) => routine?.Stop();

    IEnumerator<Wait> Trail(SceneObject target, Vector3 delta)
    {
        while (true)
        {
            Emit(target.Position + delta, 1);
            yield return Wait.Frame;
        }
    }
}
