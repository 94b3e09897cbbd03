using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>How finely a figure's pieces are made.</summary>
public enum Detail
{
    Fine,

    /// <summary>About half the triangles, for a figure too small on screen to show the difference.</summary>
    Coarse,
}

/// <summary>The pieces that figures are put together from, in as few triangles as a crowd can afford.</summary>
public static class Anatomy
{
    public const float HeadY = 2.3f;
    public const float HeadRadius = 0.66f;

    public static readonly Vector3 Hand = Rig.Shoulder with { Y = 0.86f };

    /// <summary>The skull and its features. The coarse skull stops short of the crown, which hair always covers.</summary>
    public static Shape Face(Color skin, Detail detail = Detail.Fine)
    {
        var eye = Disc(0.085f, Sides(detail, 5, 3)).Scale(1, 1, 1.45f).TurnX(86).Move(0, 0.02f, 0.645f).TurnY(22.5f);
        var smile = (
            detail == Detail.Fine
                ? Polygon(new(-0.14f, 0), new(0.14f, 0), new(0.07f, 0.09f), new(-0.07f, 0.09f))
                : Polygon(new(-0.14f, 0), new(0.14f, 0), new(0, 0.09f))
        )
            .TurnX(112)
            .Move(0, -0.22f, 0.6f);
        var skull = (
            detail == Detail.Fine
                ? Ellipsoid(HeadRadius, 0.62f, HeadRadius, 8)
                : CoarseSkull().Scale(HeadRadius, 0.62f, HeadRadius)
        ).Paint(skin);
        return (skull + eye.MirrorX().Paint(Look.Raven) + smile.Paint(Color.Hex(0xb8403c))).Lift(HeadY);
    }

    /// <summary>
    /// A ball of six sides in two bands, from the chin to a ring under the hair, its normals those of a true ball. A
    /// lathe would crease its sharper bends, and so spend vertices on them that the texture has no columns for.
    /// </summary>
    static Shape CoarseSkull()
    {
        var round = Outlines.Circle(1, 6);
        float[] latitudes = [-90, -20, 45];
        var rows = latitudes
            .Select(degrees =>
            {
                var (up, out_) = MathF.SinCos(float.DegreesToRadians(degrees));
                return Enumerable
                    .Range(0, round.Length + 1)
                    .Select(side => new Vector3(
                        round[side % round.Length].X * out_,
                        up,
                        round[side % round.Length].Y * out_
                    ))
                    .ToArray();
            })
            .ToArray();
        return Surface.Grid(rows, wrap: true).Map(v => v with { Normal = v.Position });
    }

    /// <summary>Covers the crown and the back of the head, down to <paramref name="length"/> below its middle.</summary>
    public static Shape Hair(Color color, float length, Detail detail = Detail.Fine) =>
        Lathe(Sides(detail, 8, 6), new(0.72f, 0), new(0.65f, 0.38f), new(0.42f, 0.64f), new(0, 0.73f))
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

    public static Shape Cap(Color color, Detail detail = Detail.Fine) =>
        (
            Dome(0.76f, 0.62f, Sides(detail, 8, 6))
            + Disc(0.5f, Sides(detail, 6, 4)).Scale(1.1f, 1, 1).Move(0, 0.03f, 0.62f)
        )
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
    public static Shape Torso(
        Color hips,
        Color waist,
        Color chest,
        Color shoulders,
        float girth = 1,
        Detail detail = Detail.Fine
    )
    {
        // Five sides are turned to put a corner in front, so that the left and right stay alike.
        return Banded(
                Sides(detail, 6, 5),
                [new(0.4f, 0.68f), new(0.47f, 1.05f), new(0.44f, 1.28f), new(0.44f, 1.56f), new(0.16f, 1.78f)],
                [hips, waist, chest, shoulders],
                detail,
                unshaping: 2
            )
            .TurnY(detail == Detail.Fine ? 0 : -18)
            .Scale(girth, 1, girth * 0.85f);
    }

    public static Shape Arm(Color skin, Color? sleeve = null, Detail detail = Detail.Fine) =>
        Banded(
                Sides(detail, 4, 3),
                [new(0, -0.82f), new(0.17f, -0.68f), new(0.15f, -0.3f), new(0.17f, 0.04f), new(0, 0.12f)],
                [skin, skin, sleeve ?? skin, sleeve ?? skin],
                detail,
                unshaping: 2
            )
            .Move(Rig.Shoulder);

    public static Shape Leg(Color shin, Color thigh, Color foot, Detail detail = Detail.Fine) =>
        Banded(
                Sides(detail, 4, 3),
                [new(0.21f, 0), new(0.17f, 0.2f), new(0.21f, 0.5f), new(0.26f, 0.92f)],
                [foot, shin, thigh],
                detail,
                unshaping: [1, 2]
            )
            // Three sides are turned to put a corner in front, which the toe is drawn out of.
            .TurnY(detail == Detail.Fine ? 0 : -90)
            .Map(v => v.Position is { Y: 0, Z: > 0.1f } ? v with { Position = v.Position with { Z = 0.42f } } : v)
            .Move(Rig.HipJoint.X, 0, 0);

    /// <summary>
    /// A lathe whose profile's edges each take a colour. The coarse one leaves out those of the
    /// <paramref name="unshaping"/> points that lie between two edges of one colour: they bend its outline by less than
    /// a pixel when it is small enough to be drawn coarse.
    /// </summary>
    static Shape Banded(int sides, Vector2[] profile, Color[] edges, Detail detail, params int[] unshaping)
    {
        if (detail == Detail.Coarse)
        {
            int[] kept =
            [
                .. profile
                    .Index()
                    .Where(p => !unshaping.Contains(p.Index) || edges[p.Index - 1] != edges[p.Index])
                    .Select(p => p.Index),
            ];
            (profile, edges) = ([.. kept.Select(i => profile[i])], [.. kept[..^1].Select(i => edges[i])]);
        }
        return PaintedLathe(sides, profile, (edge, _) => edges[edge]);
    }

    /// <summary>How many sides a round piece has at either detail.</summary>
    public static int Sides(Detail detail, int fine, int coarse) => detail == Detail.Fine ? fine : coarse;

    static float HairLine(float z, float length) =>
        z > 0.3f ? 0.27f
        : z > -0.3f ? -length / 2
        : -length;
}
