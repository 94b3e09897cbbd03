/*
 * Supplies the iceberg look and the five stage plans of one attraction, as overrides of
 * AttractionDesign. Lay fixes the deck, stairs and flume routes of a stage, and the modelling
 * overrides then build ice, penguins and props around them through the Site. The giant penguin is
 * split in two: Landmarks models its body and MovingParts its flipper, and both take their
 * position from GiantPlacement. The private helpers at the end build the shapes that the overrides
 * share.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>Closed, twisting tubes off an iceberg, watched over by a colony of penguins.</summary>
sealed class TubePenguin : AttractionDesign
{
    /// <summary>
    /// Ground plan position, X and Z, of the giant and its berg. The claim in Landmarks uses it
    /// too, so all three move together.
    /// </summary>
    static readonly Vector2 Perch = new(2.5f, 21.5f);
    static readonly Color DeepIce = Color.Hex(0x5cbdf2);

    public override string Name => "TubePenguin";

    public override string Mascot => "penguin";

    public override Color SignColor => Theme.Accent;

    public override bool HasPipes => true;

    public override Theme Theme { get; } =
        new(
            Flumes: [Palette.Orange, Color.Hex(0x2fb1f5), Palette.Sun, Palette.Coral],
            Rings: [Palette.Ink, Palette.Pink, Palette.Violet, Palette.Red],
            Main: Color.Hex(0x3fa9ee),
            Accent: Palette.Orange,
            Structure: Palette.Ice,
            Floor: Palette.Foam,
            Ground: Color.Hex(0xdff4ff)
        );

    public override Shape Emblem => Penguin.Standing(10, 120).TurnY(Plot.FacingCamera);

    /// <summary>
    /// Five scallops, each swelling or pinching the edge by 5%. One crest falls at the bathers' way
    /// out, where the cosine in Edge is 1.
    /// </summary>
    public override Basin Basin(int stage) => new(stage, 5, 0.05f);

    public override IEnumerable<MovingPart> MovingParts(int stage)
    {
        var giant = GiantPlacement(stage);
        // The flipper's mesh keeps the giant's scale and turn but drops its translation, because
        // the second argument already puts the part at the shoulder. Leaving the translation in
        // would count it twice.
        yield return new(
            () => Penguin.Flipper(18, 120).Transform(giant with { Translation = Vector3.Zero }),
            Vector3.Transform(Penguin.Shoulder, giant),
            Degrees: 22,
            Period: 1.5f
        );
        // Moves out 0.5 a stage as the basin's half width grows by 0.6. Its base is 0.25 under the
        // water level of 1.15.
        yield return new(() => Floe(170), new(12 + 0.5f * stage, 0.9f, -9.5f), Degrees: 6, Period: 2.7f);
        // Waits for stage 2, when the half width has grown from 8.5 to 9.7, as this floe lies 6.5
        // to the left of the basin's centre.
        if (stage >= 2)
            yield return new(() => Floe(215), new(-0.5f, 0.9f, -10), Degrees: 6, Period: 3.3f);
    }

    /// <summary>
    /// Pinned heights must fall along a route, since Descent jumps straight up to a pin that is
    /// higher than the last. At stage 1 the first flume leaves a deck at 12, then passes pins at 11
    /// and 9.6. Bends that turn opposite ways need centres further apart than their radii added
    /// together, or Route throws: at stage 0 that is 11.7 against 3.8 + 3.4 = 7.2.
    /// </summary>
    protected override StageLayout Lay(int stage) =>
        stage switch
        {
            0 => new(
                Deck.Round(-2, 13.5f, 5, 9),
                StairRoutes.Elbow(13.5f),
                StairRoutes.Foot,
                Route.From(-5, 13.5f).Right(11, 9.5f, 3.8f).Left(2, 2, 3.4f)
            ),
            1 => new(
                Deck.Round(-2, 14.5f, 5.5f, 12),
                StairRoutes.Zigzag(14),
                StairRoutes.Foot,
                Route.From(-4, 15.5f).Right(12, 11.5f, 4.2f, leave: 11).Left(3, -2, 3, enter: 9.6f),
                Route
                    .From(-3, 17)
                    .Left(1.5f, 6.5f, 3.3f, enter: 10.2f, leave: 4.3f)
                    .Right(12.5f, -0.5f, 3.4f, enter: 3.2f)
            ),
            2 => new(
                Deck.Round(-2, 13.5f, 5.5f, 14.5f),
                StairRoutes.Zigzag(14.5f),
                StairRoutes.Foot,
                Route.From(-4, 14.5f).Right(13, 11.5f, 3.8f, laps: 1).Right(13, -1, 3.5f),
                Route.From(-3, 16).Left(2.5f, 2, 3.5f, laps: 1)
            ),
            3 => new(
                Deck.Round(-2, 13.5f, 5.5f, 17),
                StairRoutes.Spiral(13.5f),
                StairRoutes.Foot,
                Route.From(-4, 15).Right(14.5f, 13.5f, 3.8f, laps: 1).Right(14, -2, 3.8f),
                Route.From(-3, 16).Left(-1, 2, 3.3f, laps: 2),
                Route.From(-4, 14).Right(5.5f, 6, 4, enter: 16.4f).Wavy(9)
            ),
            _ => new(
                Deck.Round(-2, 13.5f, 5.5f, 19.5f),
                StairRoutes.Spiral(13.5f),
                StairRoutes.Foot,
                Route.From(-4, 15).Right(14.5f, 14, 3.8f, laps: 2).Right(14, -3, 4),
                Route.From(-3, 16).Left(-1.5f, 2, 3.3f, laps: 2),
                Route.From(-4, 14).Right(9, 2.5f, 3.3f, laps: 2)
            ),
        };

    protected override Shape Channel(Flume flume, Color color) => Channels.Pipe(flume, color);

    protected override Shape Landmarks(Site site)
    {
        var deck = site.Deck;
        var height = deck.Height - Decks.Thickness;
        // Sixteen cones, 22.5 degrees apart and half a unit inside the rim, flipped to hang point
        // down. The remainder runs 0, 2, 1, giving lengths of 1.2, 2.4 and 1.8 in turn.
        var icicles = Repeat(
            16,
            i =>
                Cone(0.45f, 1.2f + i * 5 % 3 * 0.6f, 4)
                    .Scale(1, -1, 1)
                    .Move(Paths.Heading(i * 22.5f) * (deck.Corner - 0.5f))
        );
        var tower =
            Berg(deck.Corner + 0.2f, height + 0.3f, 1, 0.72f) + icicles.Paint(Palette.Ice).Faceted().Lift(height);

        // The giant looks over the deck from a berg of its own.
        var giant =
            Berg(3.6f, deck.Height - 0.3f, 4, 0.85f).Move(Perch.AtHeight(0))
            + Penguin.Dressed().Transform(GiantPlacement(site.Stage));
        // The berg is already moved to its place, so it skips Stand and has to be claimed by hand.
        // Without this, Fit could put a prop inside it.
        site.Claim(Perch, 4);

        // Only the tower is modelled about the origin, so only it goes through Stand, which moves
        // it under the deck and claims its ground.
        return site.Stand(tower, deck.Center.X, deck.Center.Y, deck.Corner)
            + Decks.Floor(site)
            + Decks.Railings(site)
            + giant;
    }

    /// <summary>
    /// The berg rises 2 above the given height and the penguin stands at 1.9, so its feet sink
    /// slightly into the ice.
    /// </summary>
    protected override Shape Mast(Site site, float radius, float height) =>
        Berg(radius - 0.2f, height + 2, 5, 0.75f)
        + Penguin.Standing(8, 120).TurnY(Plot.FacingCamera).Lift(height + 1.9f);

    protected override Shape StairTower(Site site, float radius, float height) =>
        Berg(radius + 0.1f, height + 4.4f, 6, 0.9f)
        + (
            Cylinder(2.9f, 0.5f, 12).Paint(Theme.Accent)
            + Igloo().TurnY(175).Scale(1.1f).Lift(0.4f)
            + Trimmings.Flag(Theme.Accent).Lift(2.8f)
        ).Lift(height + 4.1f);

    /// <summary>
    /// Operands run from left to right, so the igloo claims its spot before the other dressing is
    /// laid. Fit returns an empty shape if the spot is taken.
    /// </summary>
    protected override Shape Dressing(Site site) =>
        site.Fit(Igloo().TurnY(170), -5.5f, 3.5f, 2.4f, 3)
        + Grounds.Poolside(site)
        + Grounds.Grove(site, i => Fir().Scale(0.9f + i % 3 * 0.15f), 8)
        + Grounds.Strew(
            site,
            46,
            Berg(1.3f, 1.6f, 3, 0.5f),
            Penguin.Standing(6).Scale(0.75f),
            Fir().Scale(0.4f),
            Cone(0.5f, 2, 4).TurnX(18).Around(3).Faceted().Gradient(DeepIce, Palette.Foam)
        );

    /// <summary>
    /// Scales about the penguin's own origin first, then turns and places it; the other order would
    /// scale the position as well. The feet are 0.6 below the deck, 0.3 inside a berg that stops
    /// 0.3 below it. The small Y tips the gaze slightly upwards.
    /// </summary>
    Matrix4x4 GiantPlacement(int stage) =>
        Matrix4x4.CreateScale(2.7f + 0.2f * stage)
        * Frame
            .Looking(
                Perch.AtHeight(Layout(stage).Deck.Height - 0.6f),
                Paths.Heading(Plot.FacingCamera) with
                {
                    Y = 0.1f,
                }
            )
            .Matrix;

    static Shape Floe(float heading) =>
        Berg(1.7f, 0.7f, 2, 0.9f) + Penguin.Standing().TurnY(heading).Scale(0.8f).Lift(0.65f);

    /// <summary>
    /// The white goes on after the gradient, so that upward faces look snowy over the blue. Each
    /// use in this class passes its own seed, from 1 to 6.
    /// </summary>
    static Shape Berg(float radius, float height, int seed, float top) =>
        Trimmings
            .Crag(radius, height, seed, 8, top)
            .Gradient(DeepIce, Palette.Ice.Lighter(0.4f))
            .PaintFacing(Vector3.UnitY, Palette.White, 0.5f, 0.7f)
            .Glossy(0.5f);

    /// <summary>
    /// Rows alternate by 0.25 towards blue, and blocks two sides wide differ by 0.08, shifting one
    /// block each row like brickwork: in row 1, side 0 gets 0.33 and side 2 gets 0.25. The ink dome
    /// reaches 2.95 forward, just past the passage's 2.8, so it shows as a dark doorway.
    /// </summary>
    static Shape Igloo() =>
        PaintedLathe(
                12,
                Outlines.Arc(2.3f, 0, 90, 5),
                (row, side) => Color.Lerp(Palette.White, DeepIce, row % 2 * 0.25f + (row + side / 2) % 2 * 0.08f)
            )
            .Glowing(0.3f)
        + Dome(1.15f, 1.6f, 8).Scale(1, 1, 1.3f).Glowing(0.3f).Move(0, 0, 1.3f)
        + Dome(0.8f, 1.25f, 8).Paint(Palette.Ink).Move(0, 0, 2.15f);

    /// <summary>
    /// Tiers 3 high are scaled by 1, 0.78 and 0.56 before being lifted to 1, 2.6 and 4.2, so each
    /// starts below the tip of the one beneath. Only the lowest band is green.
    /// </summary>
    static Shape Fir() =>
        Cylinder(0.35f, 1.2f, 5).Paint(Palette.DarkWood)
        + Repeat(
            3,
            i =>
                PaintedLathe(
                        7,
                        [new(2.1f, 0), new(1.3f, 1.1f), new(0, 3)],
                        (band, _) => band == 0 ? Color.Hex(0x2a9d7c) : Palette.White
                    )
                    .Scale(1 - 0.22f * i)
                    .Lift(1 + 1.6f * i)
        );
}
