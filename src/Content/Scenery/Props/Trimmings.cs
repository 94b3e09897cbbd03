using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>Small things that the attractions, the harbour and the scenery share. Each stands on the origin.</summary>
static class Trimmings
{
    /// <summary>A pennant on a pole, flying to the right of the picture.</summary>
    public static Shape Flag(Color color, float height = 3)
    {
        var cloth = Surface.Grid(
            Paths.Sample<Vector3[]>(
                5,
                t =>
                {
                    var middle = new Vector3(2.4f * t, -0.15f * t, 0.25f * MathF.Sin(t * 7));
                    return [middle + Vector3.UnitY * 0.65f * (1 - t), middle - Vector3.UnitY * 0.65f * (1 - t)];
                }
            )
        );
        return Rod(Vector3.Zero, new(0, height, 0), 0.08f, 4)
            + Ball(0.18f, 5).Paint(Palette.Gold).Lift(height)
            + cloth.TwoSided().Paint(color).Glowing(0.4f).TurnY(20).Lift(height - 0.85f);
    }

    /// <summary>A striped tent roof with a scalloped hem.</summary>
    public static Shape TentRoof(float radius, float height, Color color)
    {
        var roof = Lathe(12, new(1, -0.14f), new(1, 0), new(0.55f, 0.32f), new(0.2f, 0.7f), new(0, 1))
            .Scale(radius, height, radius);
        return roof.Wedges(12, color, Palette.White);
    }

    /// <summary>A cartoon eye about the origin that looks along +Z.</summary>
    public static Shape Eye(float radius, Detail detail = Detail.Fine) =>
        (
            Ellipsoid(0.9f, 1.05f, 0.5f, Anatomy.Sides(detail, 10, 6)).Glowing(0.5f)
            + Ellipsoid(0.58f, 0.68f, 0.3f, Anatomy.Sides(detail, 8, 5))
                .Paint(Palette.Ink.Darker(0.4f))
                .Move(0, -0.03f, 0.3f)
            + Ball(0.2f, Anatomy.Sides(detail, 5, 3)).Glowing().Move(0.18f, 0.26f, 0.52f)
        ).Scale(radius);

    public static Shape Flowers(Color color) =>
        Dome(1.1f, 0.7f, 7).Paint(Palette.Leaves)
        + Ball(0.28f, 4).Paint(color).Move(0, 0.55f, 0.65f).Around(5)
        + Ball(0.3f, 4).Paint(Palette.White).Lift(0.78f);

    /// <summary>A rough, faceted lump; the same seed gives the same lump.</summary>
    public static Shape Crag(float radius, float height, int seed, int sides = 7, float top = 0.6f) =>
        Lathe(sides, new(1, 0), new(0.98f, 0.35f), new(float.Lerp(1, top, 0.6f), 0.72f), new(top, 0.97f), new(0, 1))
            .Deform(p =>
            {
                var rough = 1 + 0.13f * MathF.Sin(p.X * 9 + p.Z * 5 + p.Y * 11 + seed * 2.3f);
                return new(p.X * rough, p.Y * (1 + 0.5f * (rough - 1) * (1 - p.Y) * 3), p.Z * rough);
            })
            .TurnY(seed * 47)
            .Scale(radius, height, radius)
            .Faceted();
}
