/*
 * Describes the octopus attraction: spiral routes off a round deck on a reef pillar, with an
 * octopus for a roof. The animal is split in two. MovingParts yields the head, four arms and a
 * separate rising arm as swaying pieces, while Landmarks puts the coils, the gripping rear arms
 * and two more rising arms into the still model. Chin and HeadSize hold the halves together, since
 * the arms at the head are placed and sized by them on both sides.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>Spiral ramps off a reef tower that a giant octopus has made its own.</summary>
sealed class OctoRamp : AttractionDesign
{
    /// <summary>The height of the octopus's head above the deck.</summary>
    const float Chin = 5.4f;

    static readonly Color Skin = Palette.Violet;

    public override string Name => "OctoRamp";

    public override string Mascot => "octopus";

    public override Theme Theme { get; } =
        new(
            Flumes: [Palette.Coral, Palette.Violet, Palette.Teal, Palette.Pink],
            Rings: [Palette.Sun, Palette.Buy, Palette.Orange, Palette.Blue],
            Main: Palette.Violet,
            Accent: Palette.Coral,
            Structure: Palette.Panel,
            Floor: Palette.Paving,
            Ground: Color.Hex(0xffdf9e)
        );

    public override Shape Emblem =>
        (
            Octopus.Head(Skin, 10)
            + Limb(5, 2, new(0, 0.2f, 0.5f, 0.3f), new(0, 0, 1.1f, 0.24f), new(0, 0.35f, 1.5f, 0.06f))
                .Paint(Skin)
                .TurnY(30)
                .Around(6)
        )
            .TurnY(Plot.FacingCamera)
            .Scale(1.25f)
            .Lift(0.3f);

    public override Basin Basin(int stage) => new(stage, 8, 0.045f);

    public override IEnumerable<MovingPart> MovingParts(int stage)
    {
        // The head and its four arms share this pivot, so they sway about one joint.
        var chin = Layout(stage).Deck.Top + Vector3.UnitY * Chin;
        var size = HeadSize(stage);
        yield return new(
            () =>
                (Octopus.Head(Skin) + Hat(stage).TurnZ(-12).Move(0.15f, 1.8f, 0))
                    .TurnX(-10)
                    .TurnY(Plot.FacingCamera)
                    .Scale(size),
            chin,
            Degrees: 3,
            Period: 5
        );

        // Points are distance out and height, measured from the chin. They move outwards as the
        // head grows: at stage 0, with size 3.7, the arm runs out through 1.85, 4, 5.9 and 6.9,
        // then curls back to 5.9.
        Vector2[] curled =
        [
            new(size / 2, 0.6f),
            new(size + 0.3f, 0.1f),
            new(size + 2.2f, 0.2f),
            new(size + 3.2f, 1.7f),
            new(size + 2.2f, 2.6f),
        ];
        Vector2[] raised =
        [
            new(size / 2, 0.8f),
            new(size + 1, 0.4f),
            new(size + 3.4f, 1.4f),
            new(size + 4, 3.8f),
            new(size + 5.4f, 5.2f),
            new(size + 6.2f, 4.1f),
        ];
        // The side flips both the heading and the swing, so left and right move against each
        // other. The raised pair also differ in period, 3.5 and 4.1, and drift out of step.
        foreach (var side in (int[])[-1, 1])
        {
            yield return new(() => Arm(stage, Plot.FacingCamera + 42 * side, curled), chin, 5 * side, Period: 3.1f);
            yield return new(
                () => Arm(stage, Plot.FacingCamera + 88 * side, raised),
                chin,
                -7 * side,
                3.8f + 0.3f * side
            );
        }

        yield return new(
            () => Octopus.RisingArm(Skin, 4.5f + 0.5f * stage).Scale(-1, 1, 1).TurnY(25),
            new(12.5f + 0.4f * stage, 0.5f, -9),
            Degrees: 10,
            Period: 2.6f
        );
    }

    /// <summary>
    /// The deck rises from 9 to 19. Stages 2 to 4 keep its centre at (1, 13.5) because they share
    /// AroundTheTower.
    /// </summary>
    protected override StageLayout Lay(int stage) =>
        stage switch
        {
            0 => new(
                Deck.Round(-1, 13, 5, 9),
                StairRoutes.Elbow(13),
                StairRoutes.Foot,
                Route.From(-4, 14).Right(10, 5, 4, laps: 1)
            ),
            1 => new(
                Deck.Round(0, 14, 5.5f, 11.5f),
                StairRoutes.Zigzag(14),
                StairRoutes.Foot,
                Route.From(-2, 15).Right(12, 5, 4, laps: 1),
                Route.From(1, 16).Left(0.5f, 2, 3.2f, laps: 1)
            ),
            2 => new(
                Deck.Round(1, 13.5f, 5.5f, 14),
                StairRoutes.Spiral(13.5f),
                StairRoutes.Foot,
                Route.From(-1, 12).Right(13, 4, 3.8f, laps: 1),
                Route.From(0, 15).Left(2, 2.5f, 3.1f, laps: 1),
                AroundTheTower
            ),
            3 => new(
                Deck.Round(1, 13.5f, 5.5f, 16.5f),
                StairRoutes.Spiral(13.5f),
                StairRoutes.Foot,
                Route.From(-1, 12).Right(14, 3, 4.2f, laps: 2),
                Route.From(0, 15).Left(2, 2.5f, 3.1f, laps: 2),
                AroundTheTower
            ),
            _ => new(
                Deck.Round(1, 13.5f, 5.5f, 19),
                StairRoutes.Spiral(13.5f),
                StairRoutes.Foot,
                Route.From(-1.5f, 13).Right(12.3f, 3, 4.6f, laps: 2).Abreast(2),
                Route.From(0, 15).Left(-0.2f, 2.5f, 3.1f, laps: 2),
                AroundTheTower
            ),
        };

    /// <summary>
    /// The middle turn's point (1, 13.7) lies almost on the deck centre those stages share, so
    /// moving that deck means moving this route too.
    /// </summary>
    static Route AroundTheTower =>
        Route.From(-1.5f, 13).Left(4, 18.3f, 3.1f).Left(1, 13.7f, 8.3f).Left(-2.2f, -3.2f, 4);

    protected override Shape Channel(Flume flume, Color color)
    {
        var sucker = Lathe(6, new(0.36f, 0), new(0, 0.2f))
            .Paint(color.Lighter(0.7f))
            .TurnZ(-104)
            .Move(1.41f, 0.02f, 0)
            .MirrorX();
        // Suckers sit on frames 1, 3, 5 and so on: 3 of them for 7 frames, 4 for 8. The index
        // stays within the array for any length, including the shortened flume of an unfinished
        // slide.
        return Channels.Trough(flume, color) + Repeat(flume.Frames.Length / 2, i => sucker.At(flume.Frames[2 * i + 1]));
    }

    protected override Shape Landmarks(Site site)
    {
        var deck = site.Deck;
        var height = deck.Height - Decks.Thickness;
        // The flare is 1.6 high and lifted to height - 1.6, so it ends at the deck's underside.
        var reef =
            Reef.Pillar(4.4f, height, 1, 0.72f)
            + Taper(3, deck.Corner - 0.5f, 1.6f, 16).Paint(Theme.Accent).Lift(height - 1.6f);
        var coils = Repeat(2, i => Coil(height).TurnY(180 * i + 40));
        var risers =
            site.Fit(Octopus.RisingArm(Skin, 8 + 2 * site.Stage).TurnY(20), 16.5f, 17, 2, 14)
            + site.Fit(Octopus.RisingArm(Skin, 7 + site.Stage).Scale(-1, 1, 1).TurnY(25), -11, 21, 1.6f, 10);

        return (reef + coils).Move(deck.Center.AtHeight(0))
            + Decks.Floor(site)
            + Decks.Railings(site)
            + Grip(site)
            + risers;
    }

    /// <summary>
    /// The radius plays no part: the pole narrows from 0.8 to 0.5 whatever room the spiral leaves.
    /// It ends 1 above the given height, with the starfish 0.8 higher.
    /// </summary>
    protected override Shape Mast(Site site, float radius, float height) =>
        PaintedLathe(
                8,
                Paths.Sample(9, t => new Vector2(0.8f - 0.3f * t, (height + 1) * t)),
                (band, _) => band % 2 == 0 ? Theme.Structure : Palette.Teal
            )
            .Grounded() + Reef.Starfish(1.5f, Palette.Sun).TurnY(25).Lift(height + 1.8f);

    protected override Shape StairTower(Site site, float radius, float height) =>
        Reef.Pillar(radius + 0.1f, height + 1.6f, 3, 0.85f) + Reef.Clam().TurnY(Plot.FacingCamera).Lift(height + 2.2f);

    protected override Shape Dressing(Site site) =>
        Grounds.Poolside(site)
        + Grounds.Palms(site)
        + Grounds.Strew(
            site,
            44,
            Reef.Coral(Palette.Coral),
            Reef.Starfish(0.9f, Palette.Orange).TurnX(90).Lift(0.2f),
            Plants.Bush(0.9f),
            Reef.Coral(Palette.Teal),
            Trimmings.Crag(1.1f, 1.1f, 2, 6).Paint(Reef.Stone).Grounded()
        );

    /// <summary>The octopus is the tower's roof. Its rear arms grip the deck's edge wherever no way leaves it.</summary>
    static Shape Grip(Site site)
    {
        var (deck, edge) = (site.Deck, site.Deck.Corner);
        return Repeat(
                9,
                i =>
                {
                    // Nine steps of 25 degrees run from 80 to 280 off the camera. Only even ones
                    // may hold an arm, so there are at most five, spread evenly about the back at
                    // 180.
                    var heading = Plot.FacingCamera + 80 + 25 * i;
                    var hold = deck.Center + Paths.Heading(heading).XZ() * (edge + 0.4f);
                    // Heights count from the chin, so -Chin is the deck's top. The arm crosses the
                    // edge, drops past it and ends 1.9 below the deck's top and 1.6 inside the
                    // edge, hooked underneath.
                    return i % 2 == 0 && site.IsClear(hold, 0.3f, deck.Height - 2, deck.Height + 3)
                        ? Arm(
                            site.Stage,
                            heading,
                            new(1.5f, 1),
                            new(edge - 0.6f, 0),
                            new(edge + 0.7f, -3),
                            new(edge + 0.5f, -Chin - 0.3f),
                            new(edge - 0.4f, -Chin - 1.8f),
                            new(edge - 1.6f, -Chin - 1.9f)
                        )
                        : Shape.Empty;
                }
            )
            .Move(deck.Top + Vector3.UnitY * Chin);
    }

    /// <summary>
    /// Runs from 3.7 to 5.1. It scales the head and sets the reach and thickness of its arms, so
    /// they grow together.
    /// </summary>
    static float HeadSize(int stage) => 3.7f + 0.35f * stage;

    /// <summary>An arm out from under the chin along a heading, through (distance, height) points.</summary>
    static Shape Arm(int stage, float heading, params Vector2[] line)
    {
        var side = Paths.Heading(heading);
        var underside = Paths.Heading(Plot.FacingCamera) + side * 0.4f;
        return Octopus.Arm(
            Skin,
            HeadSize(stage) * 0.3f,
            underside,
            [.. line.Select(p => side * p.X + Vector3.UnitY * p.Y)]
        );
    }

    /// <summary>
    /// Winds down from 1.2 below the given height to 1 above the ground, widening from 3.3 to 4.6.
    /// Taller towers get more turn: a height of 10 gives 120 + 140 = 260 degrees, 18 gives 372.
    /// </summary>
    static Shape Coil(float height) =>
        Octopus.Arm(
            Skin,
            1.15f,
            Paths.Heading(Plot.FacingCamera),
            Paths.Sample(
                7,
                t =>
                    Paths.Heading(t * (120 + height * 14)) * (3.3f + 1.3f * t)
                    + Vector3.UnitY * float.Lerp(height - 1.2f, 1, t)
            )
        );

    /// <summary>
    /// A method call binds tighter than +, so the blue goes on the hat's band alone, while the
    /// brackets round the crown let gold and gloss cover all of it. Cases are tried in order, so
    /// &lt; 4 means stages 2 and 3.
    /// </summary>
    static Shape Hat(int stage) =>
        stage switch
        {
            < 2 => Shape.Empty,
            < 4 => Taper(0.36f, 0.46f, 0.24f, 14) + Dome(0.34f, 0.36f) + Cylinder(0.39f, 0.08f, 14).Paint(Palette.Blue),
            _ => (
                Taper(0.34f, 0.4f, 0.22f)
                + (Cone(0.13f, 0.3f, 4) + Ball(0.055f, 5).Lift(0.3f)).Move(0, 0.2f, 0.3f).Around(6)
            )
                .Paint(Palette.Gold)
                .Glossy(),
        };
}
