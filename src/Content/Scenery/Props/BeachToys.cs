using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>What people bring to the beach, and what the tide leaves there. Each lies or stands on the origin.</summary>
static class BeachToys
{
    public static Shape Towel(Color color) =>
        Repeat(
            5,
            i =>
                Polygon(Outlines.Rectangle(2, 0.76f))
                    .Paint(i % 2 == 0 ? color : Palette.White)
                    .Move(0, 0.03f, 0.76f * (i - 2))
        );

    public static Shape Sandcastle()
    {
        var tower = Taper(0.55f, 0.42f, 1.3f, 6) + Cone(0.55f, 0.6f, 6).Lift(1.3f);
        var castle = Box(2.2f, 0.8f, 2.2f) + tower.Move(1.1f, 0, 1.1f).Around(4) + tower.Scale(1.35f).Lift(0.3f);
        var bucket =
            Taper(0.32f, 0.45f, 0.7f, 7).Paint(Palette.Coral) + Disc(0.36f, 7).Paint(Coast.WetSand).Lift(0.71f);
        return castle.Paint(Color.Hex(0xf0c478))
            + Box(0.55f, 0.6f, 0.06f).Paint(Palette.DarkWood).Move(0, 0, -1.1f)
            + StreetProps.Flag(Palette.Coral, 2).Scale(0.45f).Lift(2.8f)
            + bucket.Move(-2.3f, 0, -1);
    }

    public static Shape Starfish(Color color) => Prism(Outlines.Star(0.7f, 0.3f), 0.14f).Paint(color);

    /// <summary>Three boards stuck upright in the sand.</summary>
    public static Shape Surfboards()
    {
        var board = Extrude(Outlines.Ellipse(0.6f, 2.2f, 12), 0.16f);
        var stripe = Extrude(Outlines.Ellipse(0.14f, 2.1f, 6), 0.2f);
        return Repeat(
                3,
                i =>
                    (board.Paint(StreetProps.Festive[i]) + stripe)
                        .Lift(1.6f)
                        .TurnX(8)
                        .TurnZ(7 - 7 * i)
                        .Move(1.3f * (i - 1), 0, 0)
            )
            .Glowing(0.3f);
    }

    /// <summary>A parasol between two loungers, one of them taken.</summary>
    public static Shape Sunbeds(int who, Color color) =>
        BeachProps.Parasol(color, 2.2f).TurnX(6).Move(0, 0, 1.9f)
        + Bathers.OnLounger(who, color).Move(-1.15f, 0, 0)
        + BeachProps.Lounger(color).Move(1.15f, 0, 0);

    /// <summary>A net across X with a player on either side and the ball in the air.</summary>
    public static Shape Volleyball() =>
        Cylinder(0.12f, 3.6f, 5).Paint(Palette.Coral).Move(0, 0, 2.6f).MirrorZ()
        + Box(0.06f, 0.09f, 5.2f).Row(4, new(0, 0.42f, 0)).Lift(2.8f)
        + Box(0.05f, 1.3f, 0.06f).Row(9, new(0, 0, 0.55f)).Lift(2.2f)
        + Bathers.Standing(1, new(160, 15)).Put(-3.2f, 0, -70)
        + Bathers.Standing(2, new(60, 0)).Put(3.6f, 0, 70)
        + BeachProps.BeachBall(0.5f).Move(-2.6f, 3.3f, 0).Windblown(_ => 1);
}
