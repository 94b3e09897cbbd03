/*
 * Models a pontoon with a speedboat and a parasailer circling it. The tow rope carries the only
 * Rotator and holds both boat and flier, so the three turn as one rigid piece about the pontoon's
 * centre while the pontoon stays still. Each shape is modelled about its own origin and placed in
 * Build.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>A pontoon, and the speedboat that tows a parasailer round and round it. The origin is at sea level.</summary>
static class Parasailing
{
    /// <summary>
    /// Places the boat, the rope's near end and the flier, so the circle can be resized here alone.
    /// At 6.8 the boat's side, 1.45 from its middle, clears the pontoon's ring, which reaches 3.25,
    /// by about 2.
    /// </summary>
    const float Radius = 6.8f;

    /// <summary>The boat is at +X of the pontoon, heading -Z; this is where the flier trails.</summary>
    static readonly Vector3 Flier = Paths.Heading(15) * Radius + new Vector3(0, 3.4f, 0);

    /// <summary>
    /// The boat is modelled with its bow at +Z, so the half turn points it along -Z. The Rotator
    /// must carry +X towards -Z to match; with its speed or axis reversed the boat would run stern
    /// first. The wake sits at z = -2.8 in the boat's space, just behind the stern at -2.6. The
    /// rope ends one unit above the flier's origin.
    /// </summary>
    public static SceneObject Build() =>
        Models
            .Moving("Parasailing pontoon", Pontoon)
            .Holding(
                Models
                    .Moving(
                        "Tow rope",
                        () => Rod(new(Radius, 1.5f, 1.6f), Flier + Vector3.UnitY, 0.06f, 4).Glowing(0.5f)
                    )
                    .With(new Rotator { speed = 0.3f, rotary = Vector3.UnitY })
                    .Holding(
                        new SceneObject("Speedboat")
                            .At(Radius, 0, 0)
                            .Turned(-5, 180, -8)
                            .Holding(
                                Models.Moving("Speedboat", Boat),
                                Crowd.Figure(Crowd.Lifeguard).Owner.At(0, 0.1f, -0.5f).Scaled(0.85f),
                                Wake().At(0, 0.4f, -2.8f)
                            ),
                        new SceneObject("Flier")
                            .At(Flier)
                            .Turned(0, 125, 0)
                            .Holding(
                                Models
                                    .Moving("Parasail", Canopy)
                                    .Swaying(Vector3.UnitZ, 7, 3)
                                    .Holding(Passenger().Scaled(0.9f))
                            )
                    )
            );

    static SceneObject Passenger()
    {
        var figure = Crowd.Figure(Crowd.NewSkins[0]);
        return figure.Owner.With(new Performer(figure, "start"));
    }

    /// <summary>
    /// The ring's underside lies at 0.3 - 0.55 = -0.25, below the water. The parasol, flag and
    /// lifebelt stand at 0.8, the height of the deck.
    /// </summary>
    static Shape Pontoon() =>
        Torus(2.7f, 0.55f, 16, 6).Wedges(8, Palette.Coral, Palette.White).Glossy().Lift(0.3f)
        + Cylinder(2.6f, 0.8f, 16).Paint(Palette.Wood.Lighter(0.25f))
        + BeachProps.Parasol(Palette.Teal, 1.7f, 3.2f).Move(0.5f, 0.8f, 0.6f)
        + Trimmings.Flag(Palette.Sun, 3).Move(-1.7f, 0.8f, 0.6f)
        + BeachProps.Ring(Palette.Orange, 0.6f).Move(-0.5f, 0.8f, -1.3f);

    static Shape Boat()
    {
        var plan = Outlines.Rounded(
            1,
            new(-1.35f, -2.6f),
            new(1.35f, -2.6f),
            new(1.45f, 1),
            new(0.2f, 3.6f),
            new(-0.2f, 3.6f),
            new(-1.45f, 1)
        );
        // Each pair is an offset from the plan and a height. Four pairs make three bands, and band
        // 1, from 0.4 to 0.8, is the red one. The hull starts 0.5 under water.
        var hull = Rim(
            plan,
            [new(-0.5f, -0.5f), new(-0.1f, 0.4f), new(0, 0.8f), new(0.05f, 1.1f)],
            (band, _) => band == 1 ? Palette.Red : Palette.White
        );
        // The polygon closes the open hull as a deck, so its lift must equal the last height of
        // the profile, 1.1. The fittings are placed from that height too.
        return (hull + Polygon(plan).Lift(1.1f)).Glossy().Glowing(0.3f)
            + Box(0.6f, 0.04f, 2.2f).Paint(Palette.Red).Move(0, 1.1f, 2)
            + Box(1.9f, 0.05f, 2.3f).Paint(Palette.Wood).Move(0, 1.1f, -0.8f)
            + RoundedBox(2.1f, 0.8f, 0.16f, 0.07f).Paint(Palette.Sky).Glossy().TurnX(-25).Move(0, 1.05f, 0.8f)
            + RoundedBox(0.9f, 1.2f, 0.9f, 0.25f).Paint(Palette.Ink).Move(0, 0.4f, -2.7f);
    }

    static Shape Canopy()
    {
        const float span = 3.3f;
        // Six colours over twelve wedges go round twice, with white between every two bright ones.
        Color[] gores = [Palette.Coral, Palette.White, Palette.Sun, Palette.White, Palette.Violet, Palette.White];
        // The cloth is an open shell that is also seen from below, hence two-sided.
        var cloth = Dome(span, 2.3f, 24).Wedges(12, gores).Glowing(0.3f).TwoSided().Lift(4.2f);
        // One line runs from the origin to the cloth's edge, at radius span and height 4.2, and is
        // repeated eight times around. The height must equal the lift of the cloth for the lines
        // to reach it.
        var lines = Rod(Vector3.Zero, new(span, 4.2f, 0), 0.04f, 3).Around(8).Glowing(0.5f);
        // Cloth and lines are tilted together so that they stay joined. The turn leaves the origin
        // alone, so the lines meet at (0, 1.5, -0.6) from the passenger's own origin.
        return (cloth + lines).TurnX(-20).Move(0, 1.5f, -0.6f);
    }

    static SceneObject Wake() =>
        new SceneObject("Wake").With(
            new ParticleSystem
            {
                Material = ParticleLooks.Disc,
                Loop = true,
                Rate = 18,
                Shape = EmitterShape.Sphere(0.5f),
                Speed = (0.2f, 0.6f),
                Lifetime = (1.1f, 1.6f),
                Size = (1, 1.6f),
                SizeOverLife = [0.6f, 1, 0.7f, 0],
                Colors = [Palette.Foam, Palette.White],
            }
        );

    /// <summary>Starts a figure's clip whenever it is shown.</summary>
    sealed class Performer(BakedAnimator figure, string clip) : Component
    {
        /// <summary>
        /// Runs at each showing and not once at building, because Decorations.View keeps the model
        /// hidden at first.
        /// </summary>
        protected override void OnEnabled() => figure.SetTrigger(clip);
    }
}
