/*
 * Builds the effects of a boost. The two particle trails differ only in their settings and both go
 * through Trail, which wraps a system in a BoostParticle; the pool effect is a component that is
 * given colours, a speed and the boosted water material.
 */
namespace Tidemoor.Content;

/// <summary>How a hurried park looks: spray behind riders, sparks behind walkers, and pools that change colour.</summary>
public static class BoostEffects
{
    /// <summary>
    /// No emission rate is set here. The drops keep full alpha and go by shrinking, and
    /// MaxParticles caps how many live at once.
    /// </summary>
    public static BoostParticle RiderSpray() =>
        Trail(
            "Rider spray",
            new()
            {
                Material = ParticleLooks.Disc,
                Shape = EmitterShape.Cone(60, 0.7f),
                Speed = (6, 11),
                Gravity = 26,
                Lifetime = (0.3f, 0.5f),
                Size = (0.6f, 1.15f),
                SizeOverLife = [0.8f, 1, 0.8f, 0],
                AlphaOverLife = [1],
                Colors = [Palette.White, Palette.White, Palette.Ice, Palette.Sky, Palette.Sun],
                MaxParticles = 700,
            }
        );

    /// <summary>
    /// Without gravity and with shorter lives than the spray, the sparks stay near where they
    /// arose.
    /// </summary>
    public static BoostParticle WalkerSparks() =>
        Trail(
            "Walker sparks",
            new()
            {
                Material = ParticleLooks.Sparkle,
                Shape = EmitterShape.Cone(60, 0.5f),
                Speed = (1.5f, 4),
                Lifetime = (0.15f, 0.36f),
                Size = (0.6f, 1.2f),
                SizeOverLife = [0.6f, 1, 0],
                AlphaOverLife = [1],
                Colors = [Palette.Sun, Palette.Gold, Palette.Orange, Palette.White],
                MaxParticles = 1500,
            }
        );

    public static SceneObject PoolColors()
    {
        // The list built from these begins and ends with turquoise, so starting over makes no jump
        // in colour.
        var (turquoise, azure, lilac) = (Color.Hex(0x19dcc8), Color.Hex(0x22a8f5), Color.Hex(0x9a6bf0));
        return new SceneObject("Boosted pool colours").With(
            new BoostPoolEffect
            {
                colors = [turquoise, azure, lilac, azure, turquoise],
                speed = 0.7f,
                material = WaterMaterials.BoostedPool,
            }
        );
    }

    static BoostParticle Trail(string name, ParticleSystem particles)
    {
        // Keeps the trail still when its object is merely enabled.
        particles.PlayOnEnable = false;
        return new SceneObject(name).With(particles).Add(new BoostParticle { particles = [particles] });
    }
}
