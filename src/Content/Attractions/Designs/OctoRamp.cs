using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content.Attractions;

/// <summary>Spiral ramps off a reef tower that a giant octopus has made its own.</summary>
sealed class OctoRamp : AttractionDesign
{
    static readonly Color Skin = Palette.Violet;
    static readonly Color Reef = Color.Hex(0xf6b9a0);

    public override string Name => "OctoRamp";

    public override Theme Theme { get; } =
        new(
            Flumes: [Palette.Coral, Palette.Violet, Palette.Teal, Palette.Pink],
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

    public override Basin Basin(int stage) => new(8.5f + 0.6f * stage, 8, 0.045f);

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
                StairRoutes.Zigzag(14, 1),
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

    static Route AroundTheTower =>
        Route.From(-1.5f, 13).Left(4, 18.3f, 3.1f).Left(1, 13.7f, 8.3f).Left(-2.5f, -1.5f, 4);

    protected override Shape Channel(Flume flume, Color color)
    {
        var sucker = Dome(0.36f, 0.2f, 6).Paint(color.Lighter(0.65f)).TurnZ(-104).Move(1.37f, 0.02f, 0).MirrorX();
        return Channels.Trough(flume, color, color.Lighter(0.6f))
            + Repeat(flume.Frames.Length / 2, i => sucker.At(flume.Frames[2 * i + 1]));
    }

    protected override Shape Landmarks(Site site)
    {
        var deck = site.Deck;
        float height = deck.Height - Decks.Thickness;
        var reef =
            Ornaments.Crag(4.4f, height, 1, 9, 0.72f).Gradient(Reef.Shade(0.15f), Reef.Lighter(0.3f))
            + Taper(3, deck.Corner - 0.5f, 1.6f, 16).Paint(Theme.Accent).Lift(height - 1.6f);
        var coils = Repeat(2, i => Coil(height).TurnY(180 * i + 40));
        var risers =
            site.Fit(Octopus.RisingArm(Skin, 8 + 2 * site.Stage).TurnY(20), 16.5f, 17, 2, 14)
            + site.Fit(Octopus.RisingArm(Skin, 7 + site.Stage).Scale(-1, 1, 1).TurnY(25), -11, 21, 1.6f, 10);
        var inPool = Octopus
            .RisingArm(Skin, 4 + 0.5f * site.Stage)
            .Scale(-1, 1, 1)
            .TurnY(25)
            .Move(12.5f + 0.4f * site.Stage, 0.6f, -9.5f);
        return (reef + coils).Move(deck.Centre.AtHeight(0))
            + Decks.Floor(site)
            + Decks.Railings(site)
            + Giant(site)
            + risers
            + inPool;
    }

    protected override Shape Mast(Site site, float radius, float height) =>
        PaintedLathe(
                8,
                Paths.Sample(9, t => new Vector2(0.8f - 0.3f * t, (height + 1) * t)),
                (band, _) => band % 2 == 0 ? Theme.Structure : Palette.Teal
            )
            .Grounded() + Starfish(1.5f, Palette.Sun).TurnY(25).Lift(height + 1.8f);

    protected override Shape StairTower(Site site, float radius, float height) =>
        Ornaments.Crag(radius + 0.1f, height + 1, 3, 9, 0.85f).Gradient(Reef.Shade(0.15f), Reef.Lighter(0.3f))
        + Coral(Palette.Coral).Scale(2.2f).Lift(height + 0.8f);

    protected override Shape Dressing(Site site) =>
        Grounds.Poolside(site)
        + Grounds.Palms(site)
        + Grounds.Strew(
            site,
            60,
            Coral(Palette.Coral),
            Starfish(0.9f, Palette.Orange).TurnX(90).Lift(0.2f),
            Plants.Bush(0.9f),
            Coral(Palette.Teal),
            Ornaments.Crag(1.1f, 1.1f, 2, 6).Paint(Reef).Grounded()
        );

    /// <summary>The octopus is the tower's roof: it stands on the deck's edge on some arms and waves the others.</summary>
    static Shape Giant(Site site)
    {
        const float Chin = 4.8f;
        var deck = site.Deck;
        float size = 3.5f + 0.45f * site.Stage;
        float edge = deck.Corner;
        var head = Octopus.Head(Skin) + Hat(site.Stage).TurnZ(-12).Move(0.15f, 1.8f, 0);
        var arms = Repeat(
            8,
            i =>
            {
                float heading = Plot.FacingCamera + 22.5f + 45 * i;
                var side = Paths.Heading(heading);
                bool stands =
                    i is not (0 or 7)
                    && site.IsClear(
                        deck.Centre + side.OnPlan() * (edge + 0.4f),
                        0.3f,
                        deck.Height - 2,
                        deck.Height + 3
                    );
                Vector2[] line =
                    stands
                        ?
                        [
                            new(size * 0.5f, Chin + 0.8f),
                            new(edge - 0.6f, Chin),
                            new(edge + 0.7f, 2.4f),
                            new(edge + 0.5f, -0.3f),
                            new(edge - 0.4f, -1.8f),
                            new(edge - 1.6f, -1.9f),
                        ]
                    : i is 0 or 7
                        ?
                        [
                            new(size * 0.5f, Chin + 0.6f),
                            new(size + 0.2f, Chin - 0.1f),
                            new(size + 1.7f, Chin - 0.2f),
                            new(size + 2.4f, Chin + 0.8f),
                            new(size + 1.7f, Chin + 1.4f),
                        ]
                    :
                    [
                        new(size * 0.5f, Chin + 0.8f),
                        new(size + 1, Chin),
                        new(size + 3.4f, Chin + 0.8f),
                        new(size + 4, Chin + 3.2f),
                        new(size + 5.4f, Chin + 4.6f),
                        new(size + 6.2f, Chin + 3.5f),
                    ];
                return Octopus.Arm(
                    Skin,
                    size * 0.3f,
                    Paths.Heading(Plot.FacingCamera) + side * 0.4f,
                    [.. line.Select(p => side * p.X + Vector3.UnitY * p.Y)]
                );
            }
        );
        return (head.TurnX(-10).TurnY(Plot.FacingCamera).Scale(size).Lift(Chin) + arms).Move(deck.Top);
    }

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

    static Shape Starfish(float radius, Color color) =>
        Extrude(Outlines.Rounded(1, Outlines.Star(radius * 1.2f, radius * 0.45f)), radius * 0.4f, radius * 0.1f)
            .Paint(color);

    static Shape Coral(Color color) =>
        Repeat(
                4,
                i =>
                    Limb(
                            5,
                            1,
                            new(0, 0, 0, 0.3f),
                            new(0, 0.7f, 0.1f + 0.2f * i, 0.24f),
                            new(0, 2 - 0.25f * i, 0.3f * i, 0.24f),
                            new(0, 2.2f - 0.25f * i, 0.3f * i, 0.08f)
                        )
                        .TurnY(i * 125)
            )
            .Gradient(color, color.Lighter(0.35f));
}
