namespace Tidemoor.Presentation;

/// <summary>The splash of a rider landing in a pool. One emitter serves the whole park.</summary>
public class WaterDropParticle : Component
{
    public ParticleSystem ps = null!;

    public void Emit(Vector3 position, int count)
    {
        ps.Owner.Position = position;
        ps.Emit(count);
    }
}
