/*
 * Builds the yacht as a single Shape from simple solids, painted and lit part by part and then
 * added together in Build. The bow and stern fittings are placed by fixed figures or by fractions
 * of Width and Length, and heights are stacked upward from MainDeck. Nothing here keeps state:
 * VipTemplates hands Build to Models.Moving, and reads the size and the two public places to set
 * the owner, glitter, collider and wakes.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The VIP's yacht: three white decks on a violet and gold hull, under a crown. The bow points along +Z.</summary>
static class RoyalYacht
{
    public const float Width = 6.4f;
    public const float Length = 19;

    const float MainDeck = 1.9f;
    /// <summary>
    /// This step of 2.06 and the next of 1.86 are each 0.16 more than the cabin heights in Decks,
    /// 1.9 and 1.7, which puts the decks at 1.9, 3.96 and 5.82. Change a cabin's height together
    /// with its step.
    /// </summary>
    const float UpperDeck = MainDeck + 2.06f;
    const float SunDeck = UpperDeck + 1.86f;

    /// <summary>Where its owner stands, between the bridge and the treasure.</summary>
    public static readonly Vector3 OwnersPlace = new(0, UpperDeck, 2.3f);

    public static readonly Vector3 Treasure = new(0, MainDeck + 0.3f, 6);

    static readonly Color Royal = Color.Hex(0x7d4fe6);

    /// <summary>
    /// The hoard alone is moved here, because the same point also places its glitter in
    /// VipTemplates.
    /// </summary>
    public static Shape Build() => Hull() + Decks() + Mast() + AftPool() + Hoard().Move(Treasure);

    /// <summary>Five points with a pearl on each, about as tall as it is wide.</summary>
    static Shape Crown(float radius) =>
        Gilded(
                Taper(0.85f, 1, 0.6f)
                    + Torus(0.87f, 0.14f, 10, 4)
                    + Cone(0.42f, 0.95f, 4).Scale(1, 1, 0.5f).TurnX(14).Move(0, 0.5f, 0.76f).Around(5)
            )
            .Scale(radius)
        + (
            Dome(0.8f, 0.55f, 8).Lift(0.6f).Paint(Palette.Red)
            + Ball(0.17f, 6).Move(0, 1.45f, 1).Around(5).Glowing(0.5f)
            + Ball(0.15f, 6).Move(0, 0.33f, 0.9f).Paint(Palette.Red).Around(5)
        ).Scale(radius);

    static Shape Gilded(Shape shape) => shape.Paint(Palette.Sun).Glossy().Glowing(0.35f);

    static Shape Hull() =>
        Hulls.Hull(Width, Length, MainDeck + 0.5f, MainDeck, Royal, Palette.Sun, Palette.Sun, 0.55f).Glowing(0.3f)
        + (Gilded(Torus(0.3f, 0.08f, 8, 4)) + Cylinder(0.28f, 0.05f, 8).Paint(Palette.Ice).Glowing(0.6f))
            .TurnZ(90)
            .Move(0.472f * Width, 1.4f, -5.2f)
            .Row(5, new(0, 0, 1.45f))
            .MirrorX()
        + RoundedBox(3.8f, 0.35f, 1.6f, 0.12f).Move(0, 0.25f, -0.5f * Length + 0.2f).Paint(Hulls.Planks);

    static Shape Decks()
    {
        // The saloon runs from about -4.9 to 4.5 along Z, leaving room for the pool behind it,
        // which starts at -5.45, and the hoard before it, which starts at 4.65.
        var (saloon, bridge) = (Hulls.Plan(5, 9.4f, 0.8f), Hulls.Plan(3.9f, 5.2f, 0.85f));
        return (
                Hulls.Cabin(saloon, 1.9f, Hulls.Planks, rake: 0.12f).Move(0, MainDeck, -0.2f)
                + Hulls.Bulwark(Hulls.Plan(5, 8.8f, 0.8f), 0.5f, Palette.Sun).Move(0, UpperDeck, -0.5f)
                + Hulls.Cabin(bridge, 1.7f, Palette.White, rake: 0.25f).Move(0, UpperDeck, -1.4f)
            ).Glowing(0.3f) + Hulls.LifeRing().Move(2.58f, UpperDeck + 0.1f, -2.6f).MirrorX();
    }

    static Shape Mast()
    {
        var top = new Vector3(0, SunDeck + 1.5f, -1.9f);
        // The bunting ends 2.6 above the main deck, straight over the foot of the flag, which
        // reuses this Z.
        var stern = new Vector3(0, MainDeck + 2.6f, -0.47f * Length);
        Color[] flags = [Palette.Sun, Palette.Coral, Palette.White];
        return Gilded(Taper(0.9f, 0.45f, 0.5f).Move(0, SunDeck, top.Z))
            + Crown(1.35f).Move(0, SunDeck + 0.6f, top.Z)
            + BeachProps.Bunting(top - Vector3.UnitZ, stern, flags)
            + Trimmings.Flag(Royal).TurnY(90).Move(0, MainDeck, stern.Z);
    }

    static Shape AftPool()
    {
        // One outline serves wall and water: at 0.96 of its size the water stays within the wall,
        // and at 0.42 it lies below the 0.6 rim.
        var plan = Outlines.RoundedRectangle(3.6f, 2.7f, 1);
        return (
            Hulls.Bulwark(plan, 0.6f, Palette.White).Glowing(0.3f)
            + Polygon(plan).Scale(0.96f).Lift(0.42f).Paint(Palette.Pool).Glossy().Glowing(0.4f)
            + BeachProps.Ring(Palette.Pink, 0.5f).Move(0.5f, 0.45f, 0.1f)
        ).Move(0, MainDeck, -6.8f);
    }

    /// <summary>A heap of gold with coins spilling down it.</summary>
    static Shape Hoard() =>
        Gilded(
            Dome(1.35f, 1.15f, 9).Faceted()
                + Repeat(
                    14,
                    i =>
                        Cylinder(0.36f, 0.1f, 7)
                            .TurnX(20 + 3 * i)
                            .Move(0, 1.2f - 0.07f * i, 0.3f + 0.085f * i)
                            .TurnY(137 * i)
                )
        ) + Ball(0.3f, 4).Faceted().Paint(Palette.Pink).Glossy().Glowing(0.4f).Lift(1.4f);
}
