namespace Tidemoor.Presentation;

/// <summary>Keeps count of the sparks of the firework on its object.</summary>
public sealed class FireworkParticleSound : Component
{
    ParticleSystem? ps;

    public int Count { get; private set; }

    protected override void OnEnabled() => (ps, Count) = (Owner.Get<ParticleSystem>(), 0);

    protected override void OnUpdate() => Count = ps?.ParticleCount ?? 0;
}
