/*
 * Builds one UIParticles that refers to an orthographic camera, a shower of gold, a shower of gems
 * and a template for the sparkle under a tap. The showers stand as children of the camera's root,
 * while the sparkle is a tree of its own that is handed over as a template. What ties them
 * together is OverlayLayer: the camera draws that layer and no other, so an effect added here has
 * to be on it to be seen.
 */
namespace Tidemoor.Content;

/// <summary>Effects drawn over the screens by a camera of their own, whose picture is 20 units high.</summary>
public static class ScreenEffects
{
    public const int OverlayLayer = 6;

    /// <summary>
    /// Used as the camera's depth. PopupLayer.SortingOrder is 100, so this leaves ample room above
    /// the popups.
    /// </summary>
    const int OverPopups = 500;

    public static UIParticles Layer()
    {
        var root = new SceneObject("Screen effects") { Layer = OverlayLayer };
        // CullingMask has one bit per layer: 1 << 6 is 64, which is layer 6 alone.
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
                    coinParticle = Shower(root, Icons.Gold),
                    gemParticle = Shower(root, Icons.Gem),
                    tapParticle = Template.Of<ParticleTap>(TapSparkle),
                }
            );
    }

    /// <summary>A burst of coins or gems in the middle of the screen, which fall away as they fade.</summary>
    static ParticleSystem Shower(SceneObject root, Sprite icon) =>
        root.AddChild(icon.Name + " shower")
            .At(0, 0, 10)
            .Add(
                new ParticleSystem
                {
                    PlayOnEnable = false,
                    RealTime = true,
                    Material = Material.Shared($"{icon.Name} shower", () => ParticleLooks.Of(icon.ToTexture())),
                    Burst = 28,
                    Speed = (7, 17),
                    Drag = 2.5f,
                    Gravity = 14,
                    Lifetime = (0.8f, 1.2f),
                    Size = (0.9f, 1.4f),
                    Spin = (-200, 200),
                    SizeOverLife = [0.5f, 1, 1, 0],
                }
            );

    /// <summary>
    /// The ripple is a single particle with no speed, so it stays at the tapped point and grows
    /// from 0.2 to the whole of its size 2.4, about 0.5 to 2.4 units, while it fades to nothing.
    /// The seven stars fly outwards and shrink instead. Neither turns PlayOnEnable off, as the
    /// showers do.
    /// </summary>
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
        // The sparkle is not a child of the root in Layer, so it has to be put on the overlay
        // layer itself.
        return new SceneObject("Tap sparkle").With(ripple, stars, new ParticleTap()).OnLayer(OverlayLayer);
    }
}
