namespace Tidemoor.Presentation;

/// <summary>The burst of coins over a place where gold was earned.</summary>
public sealed class ParticleCoinHoBoi : TimedEffect
{
    public void Show(Vector3 position)
    {
        Owner.Position = position + 2 * Vector3.UnitY;
        ShowFor(seconds: 2);
    }
}
