/*
 * Checks the shape builders by their geometry: each sample solid must have the expected volume and
 * normals that agree with its faces, and placements and paint must take effect in the order of the
 * calls.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Tests;

public sealed class ShapeTests
{
    static readonly Vector2[] ClockwiseL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// The L has area 3, so extruding it by 2 gives 6 and sweeping it along a path of length 5
    /// gives 15. MirrorX keeps the original beside its image, so the unit box counts twice.
    /// </summary>
    static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["rounded box"] = (RoundedBox(2, 2, 2, 0.1f, 2), 7.94f),
        ["ellipsoid"] = (Ellipsoid(1, 2, 3, 40), 8 * MathF.PI),
        ["cone"] = (Cone(1, 3, 40), MathF.PI),
        ["capsule"] = (Capsule(1, 3, 40), 7 * MathF.PI / 3),
        ["torus"] = (Torus(2, 0.5f, 40, 30), MathF.PI * MathF.PI),
        ["concave extrusion"] = (Extrude(ClockwiseL, 2), 6),
        ["swept concave profile"] = (Sweep(Paths.Frames([Vector3.Zero, new(3, 4, 0)]), ClockwiseL), 15),
        ["vertical tube"] = (Rod(Vector3.Zero, new(0, 2, 0), 1, 40, caps: true), MathF.Tau),
        ["mirrored"] = (Box(1, 1, 1).TurnZ(20).Move(3, 0, 0).MirrorX(), 2),
        ["sheared"] = (Box(1, 2, 3).Deform(p => p + Vector3.UnitX * p.Y), 6),
        ["striped"] = (Cylinder(1, 1, 40).Wedges(4, Color.White, Color.Black), MathF.PI),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidIsClosedAndItsFacesAndNormalsPointOutwards(string name)
    {
        // Far from the origin, a missing or reversed face changes the signed volume a great deal.
        var shape = Solids[name].Shape.Move(7, 8, 9);
        float volume = 0;
        for (var i = 0; i < shape.Indices.Length; i++)
        {
            var vertex = shape.Vertices[shape.Indices[i]];
            var face = shape.FaceNormal(i / 3);
            // A triangle and the origin span a volume of Dot(corner, face) / 6, where face is as
            // long as twice the triangle's area. Each of the three corners adds a third of that,
            // hence 18.
            volume += Vector3.Dot(vertex.Position, face) / 18;
            // Smooth normals may lean away from the flat face, here by up to 60 degrees.
            Assert.InRange(Vector3.Dot(vertex.Normal, Vector3.Normalize(face)), 0.5f, 1.001f);
        }
        // Flat facets cut inside a curved surface, so the volume may fall a little short.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.01f);
    }

    [Fact]
    public void PlacementsApplyInTheOrderWrittenAndTheLastPaintWins()
    {
        // The box stands on y = 0, moves to z = 5 and is then turned to x = 5; turned first, it
        // would end at z = 5.
        var shape = Box(2, 2, 2).Paint(Color.White).Move(0, 0, 5).TurnY(90).Paint(Color.Black);

        var (min, max) = shape.Extent();
        Assert.True(Vector3.Distance(new(5, 1, 0), (min + max) / 2) < 1e-4f);
        Assert.All(shape.Vertices.ToArray(), vertex => Assert.Equal(Color.Black, vertex.Color));
    }
}
