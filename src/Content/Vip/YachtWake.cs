namespace Tidemoor.Content;

/// <summary>Churns the yacht's wakes while it sails, and stills them once it lies at anchor.</summary>
sealed class YachtWake(ParticleSystem[] wakes) : Component
{
    Vector3 last;

    protected override void OnEnabled() => last = Owner.Position;

    protected override void OnLateUpdate()
    {
        var sailing = Owner.Position != last;
        last = Owner.Position;
        foreach (var wake in wakes)
        {
            if (sailing)
                wake.Play();
            else
                wake.Stop();
        }
    }
}
