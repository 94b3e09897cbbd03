namespace Tidemoor.Engine.Modelling;

/// <summary>
/// The solids that everything is modelled from; meant for <c>using static</c>. All are white until painted.
/// Boxes, cylinders, cones, domes, capsules and prisms stand on y = 0; balls, tori and extrusions are centred.
/// </summary>
public static partial class Shapes
{
    /// <summary>A box of 12 triangles, for what is too small or thin to show rounded edges.</summary>
    public static Shape Box(float width, float height, float depth) => Prism(Outlines.Rectangle(width, depth), height);

    /// <summary>A box with soft edges: 44 triangles with one step, 140 with two.</summary>
    public static Shape RoundedBox(float width, float height, float depth, float radius, int steps = 1)
    {
        radius = MathF.Min(radius, MathF.Min(height, MathF.Min(width, depth)) * 0.499f);
        var core = new Vector3(width, height, depth) / 2 - new Vector3(radius);
        var corners = Outlines.Rectangle(2 * core.X, 2 * core.Z);
        var rows = new List<Vector3[]>();
        foreach (var side in (int[])[-1, 1])
        {
            foreach (var lift in Outlines.Arc(radius, side * 45 - 45, side * 45 + 45, steps))
            {
                var ring = MathF.Abs(lift.X) < 1e-6f ? 0 : lift.X;
                var row = corners.SelectMany(
                    (c, i) => Outlines.Arc(ring, i * 90, i * 90 + 90, steps).Select(p => c + p)
                );
                rows.Add([.. row.Append(row.First()).Select(p => new Vector3(p.X, side * core.Y + lift.Y, p.Y))]);
            }
        }

        var lid = Polygon(corners).Lift(height / 2);
        var box = Surface.Grid([.. rows]) + lid + lid.Scale(1, -1, 1);

        // Normals that point away from the inner box keep the faces flat and round only the edges.
        return box.Map(v => v with { Normal = (v.Position - Vector3.Clamp(v.Position, -core, core)).Normalized() })
            .Lift(height / 2);
    }

    public static Shape Ball(float radius, int sides = 10) => Ellipsoid(radius, radius, radius, sides);

    public static Shape Ellipsoid(float radiusX, float radiusY, float radiusZ, int sides = 10) =>
        Lathe(sides, Outlines.Arc(1, -90, 90, Math.Max(2, (sides * 3 + 2) / 5)))
            .Map(v => v with { Normal = v.Position })
            .Scale(radiusX, radiusY, radiusZ);

    /// <summary>The upper half of an ellipsoid, open below.</summary>
    public static Shape Dome(float radius, float height, int sides = 12) =>
        Lathe(sides, Outlines.Arc(1, 0, 90, Math.Max(2, sides / 4)))
            .Map(v => v with { Normal = v.Position })
            .Scale(radius, height, radius);

    public static Shape Cylinder(float radius, float height, int sides = 10) => Taper(radius, radius, height, sides);

    /// <summary>A cylinder with a different radius at each end.</summary>
    public static Shape Taper(float bottom, float top, float height, int sides = 10) =>
        Lathe(sides, new(bottom, 0), new(top, height))
        + Disc(top, sides).Lift(height)
        + Disc(bottom, sides).Scale(1, -1, 1);

    public static Shape Cone(float radius, float height, int sides = 10) => Taper(radius, 0, height, sides);

    /// <summary>A cylinder with round ends; the height includes them.</summary>
    public static Shape Capsule(float radius, float height, int sides = 8)
    {
        var steps = Math.Max(2, sides / 4);
        var foot = Outlines.Arc(radius, -90, 0, steps).Select(p => p + new Vector2(0, radius));
        var head = Outlines.Arc(radius, 0, 90, steps).Select(p => p + new Vector2(0, height - radius));
        return Lathe(sides, [.. foot, .. head]);
    }

    /// <summary>A ring that lies flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 12, int tubeSides = 6) =>
        Tube(Paths.Arc(radius, 0, 360, sides), thickness, tubeSides, caps: false);

    /// <summary>A flat round patch that faces up.</summary>
    public static Shape Disc(float radius, int sides = 12) =>
        radius > 0 ? Polygon(Outlines.Circle(radius, sides)) : Shape.Empty;

    /// <summary>A flat patch that faces up; the outline's x and y become x and z.</summary>
    public static Shape Polygon(params Vector2[] outline)
    {
        var triangles = Outlines.Triangulate(outline);
        Array.Reverse(triangles);
        return new([.. outline.Select(p => new ShapeVertex(new(p.X, 0, p.Y), Vector3.UnitY, Color.White))], triangles);
    }

    /// <summary>A profile of (radius, height) points, from the bottom up the outside, spun about Y.</summary>
    public static Shape Lathe(int sides, params Vector2[] profile) => PaintedLathe(sides, profile, null);

    /// <summary>As the plain lathe; <paramref name="paint"/> gets the number of the profile's edge and of the side.</summary>
    public static Shape PaintedLathe(int sides, Vector2[] profile, Func<int, int, Color>? paint)
    {
        var round = Outlines.Circle(1, sides);
        var order = Outlines.Creased(profile, closed: false);
        var rows = new Vector3[order.Length][];
        for (var row = 0; row < rows.Length; row++)
        {
            var point = profile[order[row]];
            rows[row] = new Vector3[sides + 1];
            for (var side = 0; side <= sides; side++)
                rows[row][side] = new(round[side % sides].X * point.X, point.Y, round[side % sides].Y * point.X);
        }
        return Surface.Grid(rows, wrap: true, paint is null ? null : (row, side) => paint(order[row], side));
    }

    /// <summary>A ground plan (x, z) raised to a height, its top edge bevelled if asked.</summary>
    public static Shape Prism(Vector2[] plan, float height, float bevel = 0)
    {
        Vector2[] profile =
            bevel > 0 ? [new(0, 0), new(0, height - bevel), new(-bevel, height)] : [new(0, 0), new(0, height)];
        return Rim(plan, profile) + Polygon(Outlines.Grow(plan, -bevel)).Lift(height) + Polygon(plan).Scale(1, -1, 1);
    }

    /// <summary>An outline (x, y) given a thickness along Z: fins, flags, signs, letters.</summary>
    public static Shape Extrude(Vector2[] outline, float thickness, float bevel = 0)
    {
        var half = thickness / 2;
        Vector2[] profile =
            bevel > 0
                ? [new(-bevel, -half), new(0, bevel - half), new(0, half - bevel), new(-bevel, half)]
                : [new(0, -half), new(0, half)];
        var face = Polygon(Outlines.Grow(outline, -bevel)).Lift(half);
        return (Rim(outline, profile) + face + face.Scale(1, -1, 1)).TurnX(-90);
    }

    /// <summary>
    /// A lathe for any ground plan: a profile of (distance outside the plan, height) points carried round it.
    /// Makes kerbs, basins and hulls. <paramref name="paint"/> gets the number of the profile's edge and of the plan's.
    /// </summary>
    public static Shape Rim(Vector2[] plan, Vector2[] profile, Func<int, int, Color>? paint = null)
    {
        if (Outlines.Area(plan) < 0)
            plan = [.. Enumerable.Reverse(plan)];
        var around = Outlines.Creased(plan, closed: true);
        var up = Outlines.Creased(profile, closed: false);
        var rows = new Vector3[up.Length][];
        for (var row = 0; row < rows.Length; row++)
        {
            var point = profile[up[row]];
            var ring = Outlines.Grow(plan, point.X);
            rows[row] = Array.ConvertAll(around, i => new Vector3(ring[i].X, point.Y, ring[i].Y));
        }
        return Surface.Grid(rows, !Outlines.IsSharp(plan, 0), paint is null ? null : (r, c) => paint(up[r], around[c]));
    }
}
