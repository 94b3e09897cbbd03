namespace Tidemoor.Park;

/// <summary>The burst that greets a new manager. One serves the whole park.</summary>
public sealed class UnlockManagerParticle : Component
{
    public ParticleSystem particleSystem = null!;

    public void Play(Vector3 position)
    {
        Owner.Position = position;
        particleSystem.Stop();
        particleSystem.Play();
    }
}
