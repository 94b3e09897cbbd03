namespace Tidemoor.Content;

/// <summary>Effects drawn over the screens by a camera of their own, whose picture is 20 units high.</summary>
public static class ScreenEffects
{
    public const int OverlayLayer = 6;

    const int OverPopups = 500;

    public static UIParticles Layer()
    {
        var root = new SceneObject("Screen effects") { Layer = OverlayLayer };
        var camera = new Camera
        {
            OrthographicSize = 10,
            CullingMask = 1 << OverlayLayer,
            Background = null,
            Depth = OverPopups,
        };
        return root.With(camera)
            .Add(
                new UIParticles
                {
                    UICamera = camera,
                    coinParticle = Shower(root, "gold"),
                    gemParticle = Shower(root, "gem"),
                    tapParticle = Template.Of<ParticleTap>(TapSparkle),
                }
            );
    }

    /// <summary>Icons that well up in the middle and are drawn to the counters at the top.</summary>
    static ParticleSystem Shower(SceneObject root, string icon) =>
        root.AddChild($"Shower of {icon}")
            .At(0, -1, 10)
            .Add(
                new ParticleSystem
                {
                    PlayOnEnable = false,
                    RealTime = true,
                    Material = ParticleLooks.Of(Sprite.Icon(icon).ToTexture()),
                    Burst = 12,
                    Rate = 50,
                    Duration = 0.35f,
                    Speed = (6, 13),
                    Drag = 3,
                    Gravity = -42,
                    Lifetime = (0.95f, 1.05f),
                    Size = (0.8f, 1.15f),
                    Spin = (-120, 120),
                    SizeOverLife = [0.3f, 1, 1, 1, 0.9f, 0.4f],
                    AlphaOverLife = [1, 1, 1, 1, 1, 1, 0],
                }
            );

    static SceneObject TapSparkle()
    {
        var ripple = new ParticleSystem
        {
            Material = ParticleLooks.Ring,
            Burst = 1,
            Speed = 0,
            Lifetime = 0.35f,
            Size = 2.4f,
            SizeOverLife = [0.2f, 0.7f, 0.9f, 1],
            AlphaOverLife = [1, 0.8f, 0],
        };
        var stars = new ParticleSystem
        {
            Material = ParticleLooks.Star,
            Burst = 7,
            Speed = (5, 8),
            Drag = 5,
            Lifetime = (0.35f, 0.55f),
            Size = (0.3f, 0.55f),
            Spin = (-300, 300),
            SizeOverLife = [1, 1, 0],
            Colors = [Palette.Sun, Palette.White],
        };
        return new SceneObject("Tap sparkle").With(ripple, stars, new ParticleTap()).OnLayer(OverlayLayer);
    }
}
