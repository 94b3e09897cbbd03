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
                    coinParticle = Glitter(root, Palette.Sun),
                    gemParticle = Glitter(root, Palette.Violet),
                    tapParticle = Template.Of<ParticleTap>(TapSparkle),
                }
            );
    }

    /// <summary>The burst of stars from which a reward flies to its counter.</summary>
    static ParticleSystem Glitter(SceneObject root, Color color) =>
        root.AddChild("Glitter")
            .At(0, 0, 10)
            .Add(
                new ParticleSystem
                {
                    PlayOnEnable = false,
                    RealTime = true,
                    Material = ParticleLooks.Star,
                    Burst = 36,
                    Speed = (8, 24),
                    Drag = 4,
                    Lifetime = (0.5f, 0.9f),
                    Size = (0.35f, 0.8f),
                    Spin = (-240, 240),
                    SizeOverLife = [0.4f, 1, 1, 0],
                    Colors = [color, Palette.White],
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
