namespace Tidemoor.Presentation;

/// <summary>The splash of a rider landing in a pool. One emitter serves the whole park.</summary>
public class WaterDropParticle : Component
{
    public ParticleSystem ps = null!;

    /// <summary>The ring that spreads over the water, on the same object.</summary>
    public ParticleSystem? ripple;

    public void Emit(Vector3 position, int count)
    {
        ps.Owner.Position = position;
        ps.Emit(count);
        ripple?.Emit(2);
    }
}
