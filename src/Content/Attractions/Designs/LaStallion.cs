/*
 * Describes the castle attraction with its rearing horse. Lay sets each stage's deck, stairs and
 * routes, Landmarks puts a keep under that deck and turrets behind it, and Mast and StairTower
 * replace the default poles with turrets. Pedestal ties the animated horse to the still scenery:
 * MovingParts uses it as the pivot, and Landmarks builds up to that same point.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The tallest drops and helices, off the battlements of a castle crowned by a rearing horse.</summary>
sealed class LaStallion : AttractionDesign
{
    public override string Name => "LaStallion";

    public override string Mascot => "horse";

    public override Theme Theme { get; } =
        new(
            Flumes: [Palette.Red, Palette.Gold, Palette.Red, Palette.Gold],
            Rings: [Palette.Violet, Palette.Teal, Palette.Gold, Palette.Blue],
            Main: Palette.Red,
            Accent: Palette.Gold,
            Structure: Castle.Stone,
            Floor: Palette.Sand,
            Ground: Color.Hex(0x74c957)
        );

    public override Shape Emblem => Stallion.Rearing(Palette.White, Palette.Gold, 6).TurnY(90).Scale(0.34f);

    public override Basin Basin(int stage) => new(stage, 4, -0.05f);

    public override IEnumerable<MovingPart> MovingParts(int stage)
    {
        var (coat, mane) = stage == StageCount - 1 ? (Palette.Sun, Palette.White) : (Palette.White, Palette.Gold);
        // The 0.1 drop and 0.6 shift come before the turn and the scaling, so they follow the
        // horse's own facing and grow with it.
        yield return new(
            () =>
                Stallion
                    .Rearing(coat, mane)
                    .Glowing(0.3f)
                    .Move(0, -0.1f, 0.6f)
                    .TurnY(Plot.FacingRight + 8)
                    .Scale(1.1f + 0.02f * stage),
            Pedestal(Layout(stage).Deck),
            Degrees: 5,
            Period: 3.2f
        );
    }

    /// <summary>
    /// The deck gains 2.5 a stage, from 10 to 20, while the routes go from one to three, the last
    /// of them doubled by Abreast. The final case also takes any stage above 3.
    /// </summary>
    protected override StageLayout Lay(int stage) =>
        stage switch
        {
            0 => new(
                Battlements(10),
                StairRoutes.Zigzag(12.5f),
                StairRoutes.Foot,
                Route.From(-6, 13).Right(10.5f, 8.5f, 4.5f, leave: 9)
            ),
            1 => new(
                Battlements(12.5f),
                StairRoutes.Zigzag(12.5f),
                StairRoutes.Foot,
                Route.From(-6, 15.5f).Right(14, 11.5f, 4, laps: 1).Right(14, -1.5f, 3.6f),
                Route.From(-5, 11.5f).Right(3.2f, 8, 3.5f, leave: 12.2f)
            ),
            2 => new(
                Battlements(15),
                StairRoutes.Spiral(13),
                StairRoutes.Foot,
                Route.From(-6, 15.5f).Right(13, 11.5f, 4, laps: 2).Right(13, -1.5f, 3.6f),
                Route.From(-3, 16).Left(2, 2, 3.6f, laps: 1)
            ),
            3 => new(
                Battlements(17.5f),
                StairRoutes.Spiral(13),
                StairRoutes.Foot,
                Route.From(-6, 15.8f).Right(14.3f, 11.8f, 4, laps: 2).Right(14, -2, 3.8f),
                Route.From(-5, 16).Left(-1.5f, 2, 3.5f, laps: 2),
                Route.From(-5, 11.5f).Right(3.5f, 8, 3.5f, leave: 17)
            ),
            _ => new(
                Battlements(20),
                StairRoutes.Spiral(13),
                StairRoutes.Foot,
                Route.From(-6, 16.2f).Right(14.5f, 13.5f, 4, laps: 3).Right(14.3f, -2.5f, 4),
                Route.From(-5.5f, 16).Left(-2.5f, 2, 3.3f, laps: 3),
                Route.From(-5, 11.7f).Right(2.4f, 7.1f, 4.6f, leave: 19.3f).Abreast(2)
            ),
        };

    /// <summary>The top of the tower behind the deck that the horse rears on.</summary>
    static Vector3 Pedestal(Deck deck) => deck.Top + new Vector3(2.5f, 1.5f, deck.Size.Y / 2 + 2.6f);

    /// <summary>
    /// Only the height varies. The footprint stays put at every stage, and the routes' starting
    /// points rely on that. This is the deck itself; its parapet comes from Castle.Battlements.
    /// </summary>
    static Deck Battlements(float height) => Deck.Square(-3, 13, 10, 10, height);

    protected override Shape Landmarks(Site site)
    {
        var deck = site.Deck;
        // Being one unit smaller than the deck each way, the keep leaves the floor overhanging by
        // half a unit. Taking off the floor's thickness ends the walls at its underside.
        var keep = Castle.Keep(deck.Size - Vector2.One, deck.Height - Decks.Thickness).Move(deck.Center.AtHeight(0));
        var back = deck.Center.Y + deck.Size.Y / 2;
        var hooves = Pedestal(deck);
        // The red plinth is 0.9 high, so the turret stops that far short and the plinth's top
        // lands on the horse's pivot.
        var perch = hooves.Y - 0.9f;
        var pedestal =
            Castle.Turret(2.6f, perch, roofed: false) + Cylinder(2.3f, 0.9f, 12).Paint(Palette.Red).Lift(perch);
        return keep
            + Decks.Floor(site)
            + Shape.Merge(Decks.ClosedEdges(site).Select(Castle.Battlements))
            + site.Stand(pedestal, hooves.X, hooves.Z, 2.8f)
            + site.Stand(Castle.Turret(1.6f, deck.Height + 1 + 0.6f * site.Stage), -8.5f, back + 0.5f, 1.8f);
    }

    /// <summary>
    /// The shaft keeps a quarter unit inside the given room. Its crown flares 0.4 wider, but starts
    /// 3.2 above the given height, over the top of the flume.
    /// </summary>
    protected override Shape Mast(Site site, float radius, float height) =>
        Castle.Turret(radius - 0.25f, height + 3.8f);

    /// <summary>
    /// Slightly wider than the given room, so that the steps meet the wall without a gap.
    /// </summary>
    protected override Shape StairTower(Site site, float radius, float height) =>
        Castle.Turret(radius + 0.1f, height + 4.2f);

    protected override Shape Dressing(Site site)
    {
        var cypress = Lathe(7, new(0.3f, 0), new(0.3f, 0.7f), new(1.2f, 1.2f), new(1.3f, 3), new(0.8f, 5.2f), new(0, 7))
            .Gradient(Palette.Leaves.Shade(0.25f), Palette.Grass);
        var topiary = Taper(0.5f, 0.7f, 0.7f, 6).Paint(Castle.Stone) + Ball(0.85f, 7).Paint(Palette.Leaves).Lift(1.4f);
        // The term i % 3 * 0.15 cycles through 0, 0.15 and 0.3, so the 7 high cypresses come out
        // at 6.3, 7.35 and 8.4.
        return Grounds.Poolside(site)
            + Grounds.Grove(site, i => cypress.Scale(0.9f + i % 3 * 0.15f), 8)
            + Grounds.Strew(
                site,
                60,
                Trimmings.Flowers(Palette.Red),
                topiary,
                Trimmings.Flowers(Palette.Gold),
                Plants.Bush(0.9f)
            );
    }
}
