namespace Tidemoor.Content;

/// <summary>How a hurried park looks: spray behind riders, dust behind walkers, and pools that change colour.</summary>
public static class BoostEffects
{
    public static BoostParticle RiderSpray() =>
        Trail(
            "Rider spray",
            new()
            {
                Material = ParticleLooks.Disc,
                Shape = EmitterShape.Cone(55, 0.6f),
                Speed = (3, 7),
                Gravity = 22,
                Lifetime = (0.22f, 0.4f),
                Size = (0.4f, 0.85f),
                SizeOverLife = [1, 0.9f, 0],
                Colors = [Palette.White, Palette.Foam, Palette.Ice, Palette.Sun.Lighter(0.4f)],
            }
        );

    public static BoostParticle WalkerDust() =>
        Trail(
            "Walker dust",
            new()
            {
                Material = ParticleLooks.Disc,
                Shape = EmitterShape.Cone(70, 0.35f),
                Speed = (0.8f, 2.4f),
                Lifetime = (0.12f, 0.28f),
                Size = (0.3f, 0.65f),
                SizeOverLife = [0.6f, 1, 0],
                Colors = [Palette.White, Palette.White, Palette.Sun.Lighter(0.3f)],
                MaxParticles = 1500,
            }
        );

    public static SceneObject PoolColours()
    {
        var (turquoise, azure, lilac) = (Color.Hex(0x19dcc8), Color.Hex(0x22a8f5), Color.Hex(0x8f86fa));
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
        particles.PlayOnEnable = false;
        return new SceneObject(name).With(particles).Add(new BoostParticle { particles = [particles] });
    }
}
