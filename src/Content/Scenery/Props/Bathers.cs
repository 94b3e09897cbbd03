namespace Tidemoor.Content;

/// <summary>People who are part of the scenery and hold one pose. Each faces -Z.</summary>
static class Bathers
{
    /// <summary>Each person at either detail; the coarse one is for someone who is only drawn small.</summary>
    static readonly Func<Detail, Body>[] people =
    [
        detail => Bodies.InTwoPiece(new(Look.Tan, Look.Raven, Palette.Coral), detail),
        detail => Bodies.InTrunks(new(Look.Fair, Look.Ginger, Palette.Blue), detail),
        detail => Bodies.InSwimsuit(new(Look.Deep, Look.Raven, Palette.Sun), detail),
        detail => Bodies.InTrunks(new(Look.Brown, Look.Chestnut, Palette.Teal), detail),
        detail => Bodies.InSwimsuit(new(Look.Peach, Look.Blond, Palette.Violet), detail),
    ];

    static readonly Body[] bodies = [.. people.Select(person => person(Detail.Fine))];

    /// <summary>On a lounger, hands behind the head.</summary>
    public static Shape OnLounger(int who, Color color) =>
        BeachProps.Lounger(color) + Reclining(who, lean: 52, arms: new(160, 25)).Move(0, 0.65f, 0.3f);

    public static Shape OnTowel(int who, Color color) =>
        BeachToys.Towel(color) + Reclining(who, lean: 80, arms: new(0, 35)).Move(0, 0.15f, -0.3f);

    /// <summary>Afloat in a ring, with the water line at y = 0. The ring stays fine: a coarse one shows.</summary>
    public static Shape InRing(int who, Color color, Detail detail = Detail.Fine) =>
        BeachProps.Ring(color, 1).Lift(-0.2f)
        + Reclining(who, lean: 35, arms: new(10, 65), legs: 112, detail).Lift(0.1f);

    public static Shape Sitting(int who) => Reclining(who, lean: 0, arms: new(45, 15));

    public static Shape Standing(int who, Swing arms) =>
        Rig.Posed(bodies.Cycle(who), new(LeftArm: arms, RightArm: arms)).TurnY(180);

    public static Shape Vendor(Color shirt) =>
        Rig.Posed(Bodies.Staff(new(Look.Brown, Look.Raven, shirt)), new(RightArm: new(20, 130))).TurnY(180);

    public static Shape Lifeguard()
    {
        var body = Bodies.InTrunks(Crowd.Lifeguard.Look);
        return Seated(
            body with
            {
                Head = body.Head + Anatomy.Sunglasses(),
            },
            new(
                Head: new(-12, 0, 0),
                LeftArm: new(30, 20),
                RightArm: new(15, 140),
                LeftLeg: new(65, 8),
                RightLeg: new(65, 8)
            )
        );
    }

    static Shape Reclining(int who, float lean, Swing arms, float legs = 90, Detail detail = Detail.Fine) =>
        Seated(
            detail == Detail.Fine ? bodies.Cycle(who) : people.Cycle(who)(detail),
            new(
                Lean: new(-lean, 0, 0),
                Head: new(lean * 0.15f, 0, 0),
                LeftArm: arms,
                RightArm: arms,
                LeftLeg: new(legs - lean, 10),
                RightLeg: new(legs - lean, 10)
            )
        );

    /// <summary>With the seat on the origin.</summary>
    static Shape Seated(Body body, Pose pose) => Rig.Posed(body, pose).Lift(0.22f - Rig.Hips.Y).TurnY(180);
}
