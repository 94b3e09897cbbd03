using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content.Attractions;

/// <summary>The tallest drops and helices, off the battlements of a castle crowned by a rearing horse.</summary>
sealed class LaStallion : AttractionDesign
{
    public override string Name => "LaStallion";

    public override Theme Theme { get; } =
        new(
            Flumes: [Palette.Red, Palette.Gold, Palette.Red, Palette.Gold],
            Main: Palette.Red,
            Accent: Palette.Gold,
            Structure: Castle.Stone,
            Floor: Palette.Sand,
            Ground: Color.Hex(0x74c957)
        );

    public override Shape Emblem => Stallion.Rearing(Palette.White, Palette.Gold, 6).TurnY(90).Scale(0.34f);

    public override Basin Basin(int stage) => new(8.5f + 0.6f * stage, 4, -0.05f);

    protected override StageLayout Lay(int stage) =>
        stage switch
        {
            0 => new(
                Deck.Square(-3, 13, 10, 9, 10),
                StairRoutes.Zigzag(12.5f, 1),
                StairRoutes.Foot,
                Route.From(-6, 13).Right(9.5f, 8.5f, 4.5f, leave: 9)
            ),
            1 => new(
                Deck.Square(-3, 13.5f, 10, 10, 13),
                StairRoutes.Zigzag(13, 1),
                StairRoutes.Foot,
                Route.From(-6, 15.5f).Right(12, 11.5f, 4, laps: 1),
                Route.From(-3, 16).Left(1, 4, 4, leave: 11).Right(5, -1.2f, 2.4f)
            ),
            2 => new(
                Deck.Square(-3, 13.5f, 10, 10, 16.5f),
                StairRoutes.Spiral(13),
                StairRoutes.Foot,
                Route.From(-6, 15.5f).Right(12, 11.5f, 4, laps: 2),
                Route.From(-3, 16).Left(0.5f, 2, 3.5f, laps: 1)
            ),
            3 => new(
                Deck.Square(-3, 13.5f, 10, 10, 19.5f),
                StairRoutes.Spiral(13),
                StairRoutes.Foot,
                Route.From(-6, 16.3f).Right(14, 12.3f, 4, laps: 2),
                Route.From(-5, 16).Left(-1.5f, 2, 3.5f, laps: 2),
                Route.From(-5, 12).Right(3.5f, 8.5f, 3.5f, leave: 19)
            ),
            _ => new(
                Deck.Square(-3, 13.5f, 10, 10, 22),
                StairRoutes.Spiral(13),
                StairRoutes.Foot,
                Route.From(-6, 16.7f).Right(14.3f, 14.7f, 4, laps: 3),
                Route.From(-5.5f, 16).Left(-2.5f, 2, 3.3f, laps: 3),
                Route.From(-5, 12.2f).Right(2.2f, 7.6f, 4.6f, leave: 21.5f).Abreast(2)
            ),
        };

    protected override Shape Landmarks(Site site)
    {
        var deck = site.Deck;
        var keep = Castle.Keep(deck.Size - Vector2.One, deck.Height - Decks.Thickness).Move(deck.Centre.AtHeight(0));
        float back = deck.Centre.Y + deck.Size.Y / 2;
        float perch = deck.Height + 1.5f;
        var coat = site.Stage == StageCount - 1 ? Palette.Gold : Palette.White;
        var horse = Stallion
            .Rearing(coat, site.Stage == StageCount - 1 ? Palette.Red : Palette.Gold)
            .Move(0, 0, 0.6f)
            .TurnY(Plot.FacingRight + 8)
            .Scale(0.95f + 0.05f * site.Stage);
        var pedestal =
            Castle.Turret(2.6f, perch, roofed: false)
            + Cylinder(2.3f, 0.9f, 12).Paint(Palette.Red).Lift(perch)
            + horse.Lift(perch + 0.9f);
        return keep
            + Decks.Floor(site)
            + Shape.Merge(Decks.ClosedEdges(site).Select(Castle.Battlements))
            + site.Stand(pedestal, -0.5f, back + 2.2f, 2.8f)
            + site.Stand(Castle.Turret(1.6f, deck.Height + 1 + 0.6f * site.Stage), -8.5f, back + 0.5f, 1.8f);
    }

    protected override Shape Mast(Site site, float radius, float height) =>
        Castle.Turret(radius - 0.25f, height + 3.8f);

    protected override Shape StairTower(Site site, float radius, float height) =>
        Castle.Turret(radius + 0.1f, height + 4.2f);

    protected override Shape Dressing(Site site)
    {
        var cypress = Lathe(7, new(0.3f, 0), new(0.3f, 0.7f), new(1.2f, 1.2f), new(1.3f, 3), new(0.8f, 5.2f), new(0, 7))
            .Gradient(Palette.Leaves.Shade(0.25f), Palette.Grass);
        var topiary = Taper(0.5f, 0.7f, 0.7f, 6).Paint(Castle.Stone) + Ball(0.85f, 7).Paint(Palette.Leaves).Lift(1.4f);
        return Grounds.Poolside(site)
            + Grounds.Grove(site, i => cypress.Scale(0.9f + i % 3 * 0.15f), 8)
            + Grounds.Strew(
                site,
                60,
                Ornaments.Flowers(Palette.Red),
                topiary,
                Ornaments.Flowers(Palette.Gold),
                Plants.Bush(0.9f)
            );
    }
}
