/*
 * Makes the pieces a pier is laid from: gangway, repeatable section, trim and head, along with the
 * building site and a buoy. Deck and Post underlie the walkable pieces, and Deck starts at z = 0,
 * so Section shifts it back by half its length to be centred. Widths and lengths come from
 * HarbourPlan, which keeps neighbouring pieces flush.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The timberwork of a pier. Its deck is level with y = 0 and runs along +Z.</summary>
static class PierShapes
{
    const float Edge = HarbourPlan.PierWidth / 2;
    const float Length = HarbourPlan.SectionLength;
    /// <summary>
    /// Deck lengths should be whole multiples of this: a section takes six planks, the gangway
    /// three and the head two.
    /// </summary>
    const float PlankPitch = 0.6f;
    const float PostX = Edge - 0.2f;

    /// <summary>
    /// Picked by plank index modulo four, and the count starts afresh with each deck.
    /// </summary>
    static readonly Color[] Timber =
    [
        Palette.Wood.Lighter(0.22f),
        Palette.Wood.Lighter(0.08f),
        Palette.Wood.Lighter(0.3f),
        Palette.Wood.Lighter(0.15f),
    ];

    /// <summary>Centred on the origin, and exactly one section long: the pier measures it.</summary>
    public static Shape Section() =>
        Deck(Length).Move(0, 0, -Length / 2)
        + Post().Move(PostX, 0, 0.35f - Length / 2).MirrorX()
        + Capsule(0.2f, 0.85f, 5).Paint(Palette.White).Move(Edge, -0.95f, 0.3f).MirrorX();

    /// <summary>Pennants and lanterns along the far side, where they hide nobody.</summary>
    public static Shape Trim()
    {
        // Directly over the section's +X post. The bunting runs exactly one section further, so it
        // ends where the next section's pole stands.
        var top = new Vector3(PostX, 3.3f, 0.35f - Length / 2);
        return Rod(top with { Y = 0 }, top, 0.08f, 5)
            + Ball(0.26f, 6).Paint(Palette.Sun).Glowing().Move(top)
            + BeachProps.Bunting(top, top + new Vector3(0, 0, Length), Palette.Coral, Palette.Sun, Palette.Teal);
    }

    public static Shape Gangway() => Deck(HarbourPlan.GangwayLength);

    /// <summary>
    /// The rope's ends use the same x and z as the posts, so they have to be moved together.
    /// </summary>
    public static Shape Head(Color color) =>
        Deck(1.2f)
        + Post().Move(PostX, 0, 0.9f).MirrorX()
        + Tube(Paths.Hang(new(-PostX, 0.7f, 0.9f), new(PostX, 0.7f, 0.9f), 0.35f, 5), 0.07f, 4).Paint(Palette.Sand)
        + Trimmings.Flag(color, 4.2f).Move(PostX, 0, 0.35f);

    /// <summary>The first piles of a pier to come, with its timber stacked on the quay.</summary>
    public static Shape Site()
    {
        // Six boards of 0.5, centred from -1.25 to 1.25, span the pier's full width of 3.
        var barrier =
            Repeat(
                6,
                i =>
                    Box(0.5f, 0.5f, 0.14f)
                        .Move(0.5f * i - 1.25f, 0.95f, 0)
                        .Paint(i % 2 == 0 ? Palette.Coral : Palette.White)
            ) + Box(0.18f, 1.5f, 0.3f).Move(1.2f, 0, 0.15f).MirrorX();
        // i % 3 counts across and i / 3 is the layer: three beams lie at the bottom and two on
        // top, raised by one thickness of 0.3 and shifted by 0.3 to rest across the gaps.
        var timber = Repeat(
            5,
            i =>
                Box(0.55f, 0.3f, 3.2f)
                    .TurnY(3 * (i % 3))
                    .Move(0.62f * (i % 3) + 0.3f * (i / 3), 0.3f * (i / 3), 0)
                    .Paint(Timber[i % 4])
        );
        // Negative z is the quay's side, where barrier and timber stand. The second pair of piles
        // lies beyond the gangway's end at 1.8 and is sunk by 0.7, so it looks unfinished.
        return Gangway()
            + Post().Move(PostX, 0, 0).MirrorX().AtEach(new(0, 0, 1.6f), new(0, -0.7f, 4.4f))
            + barrier.Move(0, 0, -0.5f)
            + (timber.Move(-0.6f, 0, -3) + Quay.Crate().Move(2.6f, 0, -1.5f)).Grounded(0.5f);
    }

    public static Shape Buoy()
    {
        // One colour for each step between the six profile points; the white one runs from height
        // 1 to 1.5.
        Color[] bands = [Palette.Red, Palette.Red, Palette.Red, Palette.White, Palette.Red];
        Vector2[] profile =
        [
            new(0.6f, -0.4f),
            new(0.85f, 0.25f),
            new(0.45f, 0.5f),
            new(0.36f, 1),
            new(0.27f, 1.5f),
            new(0.18f, 2),
        ];
        return PaintedLathe(8, profile, (band, _) => bands[band]).Glossy()
            + Ball(0.3f, 6).Lift(2.15f).Paint(Palette.Sun).Glowing();
    }

    /// <summary>
    /// The planks are 0.2 thick and set 0.2 down, which brings their tops to y = 0. Every second
    /// one is 0.12 narrower for a ragged edge, and 0.07 stays open between them. The dark beam
    /// below reaches up into the planks.
    /// </summary>
    static Shape Deck(float length) =>
        Repeat(
            (int)MathF.Round(length / PlankPitch),
            i =>
                Box(2 * Edge - 0.12f * (i % 2), 0.2f, PlankPitch - 0.07f)
                    .Move(0, -0.2f, PlankPitch * (i + 0.5f))
                    .Paint(Timber[i % 4])
        ) + Box(2 * Edge - 0.4f, 0.36f, length).Move(0, -0.48f, length / 2).Paint(Palette.DarkWood);

    /// <summary>
    /// Reaches from 4 below the deck to 0.8 above it, where the cap sits.
    /// </summary>
    static Shape Post() =>
        Cylinder(0.28f, 4.8f, 7).Lift(-4).Gradient(Palette.DarkWood.Shade(0.4f), Palette.DarkWood.Lighter(0.1f))
        + Dome(0.3f, 0.2f, 7).Lift(0.8f).Paint(Palette.White);
}
