namespace Tidemoor.Progression;

/// <summary>The trail of whoever is hurried by a boost. One emitter serves them all, going to each in turn.</summary>
public sealed class BoostParticle : Component
{
    /// <summary>Speeds that are raised by no more than this share leave no trail.</summary>
    public const float Threshold = 0.1f;

    public ParticleSystem[] particles = [];

    /// <param name="count">A fraction is met on average.</param>
    public void Emit(Vector3 position, Quaternion rotation, float count)
    {
        if (count == 0)
            return;
        (Owner.Position, Owner.Rotation) = (position, rotation);
        var whole = (int)count + (Chance.Value < count % 1 ? 1 : 0);
        if (whole == 0)
            return;
        foreach (var system in particles)
            system.Emit(whole);
    }
}
