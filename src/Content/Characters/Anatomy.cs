using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The pieces that figures are put together from, in as few triangles as a crowd can afford.</summary>
public static class Anatomy
{
    public const float HeadY = 2.3f;
    public const float HeadRadius = 0.66f;

    public static readonly Vector3 Hand = Rig.Shoulder with { Y = 0.86f };

    public static Shape Face(Color skin)
    {
        var eye = Disc(0.085f, 5).Scale(1, 1, 1.45f).TurnX(86).Move(0, 0.02f, 0.645f).TurnY(22.5f);
        var smile = Polygon(new(-0.14f, 0), new(0.14f, 0), new(0.07f, 0.09f), new(-0.07f, 0.09f))
            .TurnX(112)
            .Move(0, -0.22f, 0.6f);
        var skull = Ellipsoid(HeadRadius, 0.62f, HeadRadius, 8).Paint(skin);
        return (skull + eye.MirrorX().Paint(Look.Raven) + smile.Paint(Color.Hex(0xb8403c))).Lift(HeadY);
    }

    /// <summary>Covers the crown and the back of the head, down to <paramref name="length"/> below its middle.</summary>
    public static Shape Hair(Color color, float length) =>
        Lathe(8, new(0.72f, 0), new(0.65f, 0.38f), new(0.42f, 0.64f), new(0, 0.73f))
            .Map(v =>
                v.Position.Y > 0 ? v : v with { Position = v.Position with { Y = HairLine(v.Position.Z, length) } }
            )
            .TurnX(-12)
            .Lift(HeadY)
            .Paint(color);

    public static Shape Sunglasses() =>
        Polygon(new(-0.26f, -0.12f), new(0.26f, -0.12f), new(0.16f, 0.14f), new(-0.13f, 0.14f))
            .TurnX(88)
            .Move(0, 0.04f, 0.68f)
            .TurnY(20)
            .MirrorX()
            .Lift(HeadY)
            .Paint(Look.Raven);

    public static Shape Cap(Color color) =>
        (Dome(0.76f, 0.62f, 8) + Disc(0.5f, 6).Scale(1.1f, 1, 1).Move(0, 0.03f, 0.62f))
            .TurnX(-12)
            .Lift(HeadY + 0.22f)
            .Paint(color);

    /// <summary>A hat with a brim all round; the band takes a second colour.</summary>
    public static Shape BrimmedHat(Color color, Color band, float brim, float height) =>
        PaintedLathe(
                8,
                [new(brim, 0), new(0.66f, 0.1f), new(0.63f, 0.26f), new(0.54f, height), new(0, height + 0.08f)],
                (edge, _) => edge == 1 ? band : color
            )
            .TurnX(-12)
            .Lift(HeadY + 0.3f);

    /// <summary>Hips, waist and chest, each in its own colour.</summary>
    public static Shape Torso(Color hips, Color waist, Color chest, Color shoulders, float girth = 1)
    {
        Color[] bands = [hips, waist, chest, shoulders];
        return PaintedLathe(
                6,
                [new(0.4f, 0.68f), new(0.47f, 1.05f), new(0.44f, 1.28f), new(0.44f, 1.56f), new(0.16f, 1.78f)],
                (edge, _) => bands[edge]
            )
            .Scale(girth, 1, girth * 0.85f);
    }

    public static Shape Arm(Color skin, Color? sleeve = null) =>
        PaintedLathe(
                4,
                [new(0, -0.82f), new(0.17f, -0.68f), new(0.15f, -0.3f), new(0.17f, 0.04f), new(0, 0.12f)],
                (edge, _) => edge < 2 ? skin : sleeve ?? skin
            )
            .Move(Rig.Shoulder);

    public static Shape Leg(Color shin, Color thigh, Color foot) =>
        PaintedLathe(
                4,
                [new(0.21f, 0), new(0.17f, 0.2f), new(0.21f, 0.5f), new(0.26f, 0.92f)],
                (edge, _) =>
                    edge == 0 ? foot
                    : edge == 1 ? shin
                    : thigh
            )
            .Map(v => v.Position is { Y: 0, Z: > 0.1f } ? v with { Position = v.Position with { Z = 0.42f } } : v)
            .Move(Rig.HipJoint.X, 0, 0);

    static float HairLine(float z, float length) =>
        z > 0.3f ? 0.27f
        : z > -0.3f ? -length / 2
        : -length;
}
