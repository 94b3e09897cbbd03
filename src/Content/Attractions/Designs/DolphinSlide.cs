/*
 * Describes the dolphin attraction: for each stage its deck, stairs and routes, its still scenery
 * and its swaying dolphins. Lay supplies the layout that the inherited Layout caches, and Pod
 * takes the deck's height from there. Pod is the one list of dolphins: MovingParts turns its
 * entries into animated bodies and Landmarks sets a spout under each, so the two stay aligned. The
 * scenery methods place things through the Site they are given.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>Wavy racing lanes off a seaside trestle, with a lighthouse and leaping dolphins.</summary>
sealed class DolphinSlide : AttractionDesign
{
    const float Heading = Plot.FacingRight + 10;

    static readonly Color Skin = Color.Hex(0x3566e6);

    public override string Name => "DolphinSlide";

    public override string Mascot => "dolphin";

    /// <summary>
    /// There are five flume colours because the last stage asks for four ways abreast and a spiral
    /// beside them.
    /// </summary>
    public override Theme Theme { get; } =
        new(
            Flumes: [Palette.Blue, Palette.Sun, Palette.Teal, Palette.Coral, Palette.Blue],
            Rings: [Palette.Sun, Palette.Coral, Palette.Orange, Palette.Pink],
            Main: Palette.Blue,
            Accent: Palette.Sun,
            Structure: Palette.White,
            Floor: Palette.Sand,
            Ground: Palette.Grass
        );

    public override Shape Emblem =>
        Dolphin.Leaping(Skin, 8).TurnX(-12).TurnY(Plot.FacingRight).Scale(0.5f).Lift(1.7f)
        + Taper(0.5f, 0.25f, 1.4f, 6).Paint(Palette.Pool);

    public override Basin Basin(int stage) => new(stage, 3, 0.04f);

    /// <summary>
    /// Each dolphin is modelled inside the lambda, so only when its mesh is wanted. Smaller ones
    /// sway faster: a calf of size 0.55 has a period of 1.6 + 0.77 = 2.37, the giant of stage 0 one
    /// of 3.28.
    /// </summary>
    public override IEnumerable<MovingPart> MovingParts(int stage) =>
        Pod(stage)
            .Select(dolphin => new MovingPart(
                () =>
                    Dolphin
                        .Leaping(dolphin.Color, dolphin.Size > 1 ? 14 : 10)
                        .TurnX(-16)
                        .TurnY(Heading)
                        .Scale(dolphin.Size),
                dolphin.Place,
                Degrees: 8,
                Period: 1.6f + 1.4f * dolphin.Size
            ));

    /// <summary>
    /// The deck climbs from 8.5 to 20.5, and the stairs go from elbow to zigzag to spiral with it.
    /// Nothing in here may ask for Layout or Pod: the layout is cached only after this returns, so
    /// the call would recurse.
    /// </summary>
    protected override StageLayout Lay(int stage) =>
        stage switch
        {
            0 => new(
                Deck.Square(-3, 14, 9, 8, 8.5f),
                StairRoutes.Elbow(12.5f),
                StairRoutes.Foot,
                Route.From(-6, 14).Right(10, 9.5f, 4.5f).Left(3.5f, 0.5f, 3.4f).Wavy(11)
            ),
            1 => new(
                Deck.Square(-3, 16, 10, 10, 11.5f),
                StairRoutes.Zigzag(14),
                StairRoutes.Foot,
                Route.From(-6, 17).Right(10.5f, 11.5f, 5.5f).Left(8.5f, 0.5f, 4.6f).Abreast(2).Wavy(11)
            ),
            2 => new(
                Deck.Square(-3, 17.5f, 10, 11, 14.5f),
                StairRoutes.Zigzag(15),
                StairRoutes.Foot,
                Route.From(-6, 18).Right(6.5f, 10, 8).Abreast(3).Wavy(9)
            ),
            3 => new(
                Deck.Square(-3.5f, 16.5f, 11, 13, 17.5f),
                StairRoutes.Spiral(13.5f),
                StairRoutes.Foot,
                Route.From(-4, 18).Right(7, 10, 8).Abreast(3).Wavy(9),
                Route.From(-4, 16).Left(-0.5f, 3.5f, 3.5f, laps: 1)
            ),
            _ => new(
                Deck.Square(-3.5f, 17, 11, 13.5f, 20.5f),
                StairRoutes.Spiral(13.5f),
                StairRoutes.Foot,
                Route.From(-4, 17.2f).Right(6.5f, 9.7f, 7.5f).Abreast(4).Wavy(9),
                Route.From(-5.5f, 16).Left(-2, 3.5f, 3.5f, laps: 2)
            ),
        };

    /// <summary>
    /// The spout's height is divided by the dolphin's size because the scaling multiplies it back.
    /// For a calf, 4.2 / 0.55 = 7.64, and times 0.55 that is 4.2 again, the height of its pivot.
    /// </summary>
    protected override Shape Landmarks(Site site)
    {
        var tower = Decks.Trestle(site) + Decks.Floor(site) + Decks.Railings(site) + Canopy(site);
        return tower
            + Shape.Merge(
                Pod(site.Stage)
                    .Select(dolphin =>
                        site.Stand(
                            Dolphin.Spout(dolphin.Place.Y / dolphin.Size).TurnY(Heading).Scale(dolphin.Size),
                            dolphin.Place.X,
                            dolphin.Place.Z,
                            3 * dolphin.Size
                        )
                    )
            );
    }

    /// <summary>A lighthouse.</summary>
    protected override Shape StairTower(Site site, float radius, float height)
    {
        var gallery = height + 5.2f;
        // Narrows from radius + 0.15 to radius - 0.2, which is where the flare under the gallery
        // starts, so the two meet without a step.
        var shaft = PaintedLathe(
            14,
            Paths.Sample(7, t => new Vector2(radius + 0.15f - 0.35f * t, gallery * t)),
            (band, _) => band % 2 == 0 ? Palette.White : Palette.Coral
        );
        // Heights count from the gallery. The dome starts at 2.3, just below the lantern's top at
        // 2.4, and the eight bars stand at 1.33, just outside its radius of 1.3.
        var top =
            Taper(radius - 0.2f, radius + 0.7f, 0.7f, 14).Paint(Theme.Main).Lift(-0.7f)
            + Stairways.Railing(Paths.Arc(radius + 0.5f, 0, 360, 14), Theme).Scale(1, 0.7f, 1)
            + Cylinder(1.3f, 2.4f, 8).Paint(Palette.Sun.Lighter(0.45f)).Glowing()
            + Rod(new(1.33f, 0, 0), new(1.33f, 2.4f, 0), 0.1f, 4).Around(8)
            + Dome(1.8f, 1.6f).Paint(Theme.Main).Glossy().Lift(2.3f)
            + Trimmings.Flag(Palette.Coral, 2.4f).Lift(3.8f);
        return shaft.Grounded().Glowing(0.2f) + top.Lift(gallery);
    }

    /// <summary>
    /// The operands are evaluated left to right, and that order counts: the scattered plants come
    /// last, to fill in around the palms and picnickers.
    /// </summary>
    protected override Shape Dressing(Site site) =>
        Grounds.Poolside(site)
        + Grounds.Palms(site)
        + Picnickers(site)
        + Grounds.Strew(
            site,
            28,
            Plants.Bush(1.1f),
            Trimmings.Flowers(Palette.Pink),
            Plants.Bush(0.8f),
            Trimmings.Flowers(Palette.Sun)
        );

    /// <summary>They have the lawn until the slide outgrows it.</summary>
    static Shape Picnickers(Site site) =>
        site.Fit(Bathers.OnTowel(0, Palette.Coral).TurnY(50), -8, -5.5f, 1.8f, 2)
        + site.Fit(Bathers.OnTowel(3, Palette.Violet).TurnY(10), -8.5f, 5.5f, 1.8f, 2)
        + site.Fit(Bathers.OnTowel(5, Palette.Sun).TurnY(40), 11.5f, 3.5f, 1.8f, 2)
        + site.Fit(Greenery.FlowerBed(6, 2.2f, Palette.Coral, Palette.Sun).TurnY(90), -18, -1, 1.4f, 2)
        + site.Fit(Greenery.FlowerBed(6, 2.2f, Palette.Pink, Palette.White).TurnY(90), 18, -9, 1.4f, 2);

    /// <summary>The giant behind the lanes, and the calves that come to the pool as it grows.</summary>
    IEnumerable<(Vector3 Place, float Size, Color Color)> Pod(int stage)
    {
        // The giant comes first, so it is part 0 at every stage. It stays 3.5 above the deck and
        // grows: 12 up at size 1.2 in stage 0, 24 up at size 1.48 in stage 4.
        yield return (new(stage == 0 ? 15 : 19, Layout(stage).Deck.Height + 3.5f, 20), 1.2f + 0.07f * stage, Skin);
        if (stage >= 2)
            yield return (new(-0.5f, 4.2f, -9.8f), 0.55f, Palette.Pink);
        if (stage >= 4)
            yield return (new(13.5f, 4.2f, -8.5f), 0.5f, Palette.Violet);
    }

    /// <summary>A great parasol at the back of the deck, where it shades nobody from view.</summary>
    Shape Canopy(Site site)
    {
        const float Eaves = 4.8f;
        var deck = site.Deck;
        var radius = 3.2f + 0.25f * site.Stage;
        // The rear corner on the -X side, 0.4 in from both edges: (-4.1, 3.6) from the centre of
        // stage 0's 9 by 8 deck. Adding across, 9 - 0.8 = 8.2, reaches the same inset at the other
        // rear corner.
        var corner = deck.Top + new Vector3(-deck.Size.X / 2 + 0.4f, 0, deck.Size.Y / 2 - 0.4f);
        var across = new Vector3(deck.Size.X - 0.8f, 0, 0);
        var pole = Rod(Vector3.Zero, new(0, Eaves + 1, 0), 0.22f);
        var tent =
            pole
            + Trimmings.TentRoof(radius, 3, Theme.Main).Lift(Eaves)
            + Trimmings.Flag(Theme.Accent).Lift(Eaves + 2.8f);
        return tent.Move(corner)
            + Trimmings.Flag(Palette.Coral, Eaves + 2).Move(corner + across)
            + BeachProps.Bunting(
                corner + new Vector3(radius, Eaves, 0),
                corner + across + Vector3.UnitY * Eaves,
                Theme.Flumes
            );
    }
}
