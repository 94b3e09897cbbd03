namespace Tidemoor.Presentation;

/// <summary>The effects drawn over the head-up display: tap sparkles, and bursts of coins and gems for rewards.</summary>
public sealed class UIParticles : Component
{
    public Camera UICamera = null!;
    public ParticleSystem coinParticle = null!;
    public ParticleSystem gemParticle = null!;
    public ParticleTap tapParticle = null!;

    /// <param name="pos">In screen pixels.</param>
    public void PlayTapParticle(Vector2 pos) =>
        Globals.instance.pooler.GetObj(tapParticle).Show(UICamera.ScreenToWorldPoint(new(pos, 0)));

    public void PlayCoinParticle() => coinParticle.Play();

    public void PlayGemParticle()
    {
        gemParticle.Play();
        SoundManager.Instance?.PlayCoindSound();
    }
}
