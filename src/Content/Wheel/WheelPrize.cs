/*
 * Builds what a win at the wheel puts on the screen, a prize card and a burst of confetti. Both
 * methods store what they make in the given WheelShow while the tree is built, so that the parts
 * can be filled in and started later. Until then nothing shows: the card starts hidden, and Burst
 * makes particle systems that do not play on being enabled.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>What bursts out of the wheel when it stops.</summary>
static class WheelPrize
{
    /// <summary>
    /// The cream plate is inset from the gold one, which leaves a golden rim. The amount is held to
    /// 204, inside the card's 236.
    /// </summary>
    public static SceneObject Card(WheelShow show) =>
        Group(
                "Prize card",
                Sunburst(440),
                Plate(Tone.Gold.Slab(30, lip: 7, shadow: 14, outline: 3)).Filling(),
                Plate(Tone.Cream.Slab(23, lip: -3, shadow: 0, outline: 0)).Filling(new Insets(9, 9, 9, 15)),
                Showcase(Icons.Gift, 112).IconAs(out show.prizeIcon).At(0, 22, 0),
                Headline(Plain(), 46).As(out show.prizeAmount).AtMost(204).At(0, -62, 0),
                Ribbon(Plain(), Tone.Violet, 24).As(out show.prizeTitle).AtLeast(180).CenteredOn(Anchor.Top, 0, 2)
            )
            .Sized(236, 224)
            .Hidden()
            .As(out show.prize);

    /// <summary>It is drawn by the camera of the screen effects, and so measured in that one's units.</summary>
    public static SceneObject Confetti(WheelShow show) =>
        new SceneObject("Confetti")
            .At(0, 0, 10)
            .With(
                show.confetti = Burst(ParticleLooks.Confetti, 80, size: (0.25f, 0.42f)),
                Burst(ParticleLooks.Star, 22, size: (0.35f, 0.7f))
            )
            .OnLayer(ScreenEffects.OverlayLayer);

    /// <summary>
    /// Pieces keep their full size for most of their life and shrink to nothing at its end, so none
    /// vanishes abruptly.
    /// </summary>
    static ParticleSystem Burst(Material look, int count, Spread size) =>
        new()
        {
            PlayOnEnable = false,
            RealTime = true,
            Material = look,
            Burst = count,
            Duration = 0.3f,
            Shape = new EmitterShape(110, Radius: 1),
            Speed = (10, 26),
            Drag = 3.2f,
            Gravity = 11,
            Lifetime = (1.3f, 2.1f),
            Size = size,
            Angle = (0, 360),
            Spin = (-420, 420),
            SizeOverLife = [0.6f, 1, 1, 1, 1, 0],
            Colors = [Palette.Sun, Palette.Coral, Palette.Pool, Palette.Pink, Palette.Grass, Palette.White],
        };
}
