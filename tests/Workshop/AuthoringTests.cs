/*
 * Exercises the authoring tools on small shapes whose right answers can be worked out by hand:
 * curve handles, a trace along a mesh edge, welding, switching of meshes, and the files for meshes
 * and places. Strip supplies the meshes with geometry, as a row of cells that share no vertices,
 * so each inner edge is a seam that a tool has to recognise by position. The files go to the
 * temporary folder that the base class owns and disposes of.
 */
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class AuthoringTests : WorldTest
{
    [Fact]
    public void HandlesReachThreeTenthsTowardsEachNeighbourAndSurviveATurn()
    {
        // Each handle lies 0.3 of the way to the neighbour on its side. The middle point at 10 has
        // neighbours 10 and 20 away, so its handles are at 10 - 3 = 7 and 10 + 6 = 16. An end
        // point has no neighbour on one side, and that handle stays on the point itself, at 0 and
        // at 30.
        var points = PointData.Chain([new(0, 0, 0), new(10, 0, 0), new(30, 0, 0)]).GetAllInChildren<PointData>();
        float[] expected = [0, 3, 7, 16, 24, 30];
        Assert.Equal(expected, Handles());

        // Handles reads X alone, so moving the last point along Z leaves the expected numbers as
        // they were.
        points[2].Owner.Position += new Vector3(0, 0, 20);
        points[1].RotateCross();
        Assert.Equal(expected, Handles());
        Assert.Equal(0, Vector3.Dot(points[1].Owner.Forward, points[2].Position), 1e-3);

        IEnumerable<float> Handles() =>
            points
                .SelectMany(point => new[] { point.BeforeTangentPosition, point.AfterTangentPosition })
                .Select(handle => MathF.Round(handle.X, 3));
    }

    [Fact]
    public void ATraceCrossesSeamsAndStopsAtACorner()
    {
        // Both ends must be saved before CalcListCurve runs, since each SaveIndex call takes the
        // place where the tool stands at that moment. Three cells of side 2 give an edge of 6 with
        // 4 corners, which are the numbers asserted below. A trace that stopped at the first seam
        // would have a length of 2.
        var tool = Spawn(new TestSnapMesh { meshFilter = Strip(cells: 3).MeshRenderer });
        tool.Owner.Position = new Vector3(-9, 0, -9);
        tool.SaveIndex1();
        tool.Owner.Position = new Vector3(-1, 0, -2);
        tool.SaveIndex2();
        tool.CalcListCurve();
        tool.SaveData();
        Step();

        Assert.Equal(4, tool.line.points.Count);
        Assert.Equal(6, tool.data.CachedLength, 1e-3);
        Assert.Equal(4, tool.testPoints.Count);
    }

    /// <summary>
    /// Two cells have 8 vertices, and the 2 corners on their common edge coincide in pairs, so a
    /// full weld leaves 6. Tiled cells give those pairs different texture coordinates, which keeps
    /// them apart only when compareUv is set. The last two rows fix the reach of the weld: a gap of
    /// 0.009 still closes, 0.01 does not.
    /// </summary>
    [Theory]
    [InlineData(0f, false, true, 6)]
    [InlineData(0f, true, true, 8)]
    [InlineData(0f, true, false, 6)]
    [InlineData(0.009f, false, true, 6)]
    [InlineData(0.01f, false, true, 8)]
    public void WeldingJoinsWhatCoincides(float gap, bool uvsDiffer, bool compareUv, int vertices)
    {
        var mesh = Strip(cells: 2, uvsDiffer).MeshRenderer.Mesh!;
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            // Vertices 0 to 3 are the first cell; shifting only the others opens the gap at the
            // seam. Each vertex gets a first bone of its own number, so a weight that lands on the
            // wrong vertex shows.
            mesh.Data.Positions[i] += new Vector3(i < 4 ? 0 : gap, 0, 0);
            mesh.Data.BoneWeights.Add(new BoneWeight(i, 0.75f, 9, 0.25f));
        }
        Mesh? welded = null;
        MeshSmoothen.OptimizeMesh(mesh, compareUv, ref welded);

        Assert.Equal((vertices, 4, "smoothen-Plane"), (welded.VertexCount, welded.Data.TriangleCount, welded.Name));
        Assert.Equal(mesh.Data.BoneWeights[2], welded.Data.BoneWeights[2]);
        Assert.All(welded.Data.Normals, normal => Assert.Equal(Vector3.UnitY, normal));
    }

    [Fact]
    public void EitherKindOfRendererSwitchesBetweenItsMeshes()
    {
        var (original, welded) = (new Mesh(), new Mesh());
        var (plain, skinned) = (new MeshRenderer(), new SkinnedMeshRenderer());
        // The two kinds of renderer go through one field: the plain one directly, the skinned one
        // behind its bridge.
        Component[] targets = [plain, new SkinnedMeshRendererBridge { skinnedMeshRenderer = skinned }];
        var tool = new MeshSmoothen
        {
            elements =
            [
                .. targets.Select(target => new MeshConvertField
                {
                    mesh = original,
                    result = welded,
                    meshFilter = target,
                }),
            ],
        };

        tool.UseSmoothen();
        Assert.Equal((welded, welded), (plain.Mesh, skinned.Mesh));
        tool.UseOriginal();
        Assert.All(tool.elements, element => Assert.True(element is { OrigialInUsed: true, SmoothenInUsed: false }));
    }

    [Fact]
    public void AMeshComesBackFromItsFileFacingTheSameWayInAnyCulture()
    {
        // Stays in force over both the write and the read, so a number formatted or parsed by the
        // current culture would break the round trip.
        using var commas = new CommaLocale();

        var (mesh, file) = (Strip(cells: 3).MeshRenderer.Mesh!, Folder.PathOf("strip.obj"));
        ObjFile.Write(file, mesh);

        Assert.Equal(Corners(mesh), Corners(ObjFile.Read(file)));

        // Compares corner by corner in index order. The file may number its vertices differently,
        // but a triangle whose corners run the other way round fails.
        static IEnumerable<(Vector3, Vector2)> Corners(Mesh of) =>
            of.Data.Indices.Select(index => (of.Data.Positions[index], of.Data.Uvs[index]));
    }

    /// <summary>
    /// Each text must be refused by both readers. The cases are an empty file, a face that names
    /// vertices 2 and 3 when there is only one, a coordinate that is not a number, a place with two
    /// numbers, and a list that repeats one place.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("v 0 0 0\nf 1 2 3")]
    [InlineData("v 0 NaN 0\nf 1 1 1")]
    [InlineData("[[0, 0, 0], [1, 2]]")]
    [InlineData("[[1, 1, 1], [1, 1, 1]]")]
    public void AFileThatIsNoMeshAndNoListOfPlacesIsRefusedByName(string text)
    {
        var file = Folder.PathOf("bad");
        File.WriteAllText(file, text);

        Assert.Contains(file, Assert.Throws<WorkshopException>(() => ObjFile.Read(file)).Message);
        Assert.Contains(file, Assert.Throws<WorkshopException>(() => CurveFile.ReadPlaces(file)).Message);
    }

    /// <summary>A row of cells of side 2 that share no vertices.</summary>
    static PlaneMaker Strip(int cells, bool tiled = false)
    {
        var plane = new PlaneMaker
        {
            width = cells,
            height = 1,
            quadWidth = 2,
            quadHeight = 2,
            useCustomUV = tiled,
            customUV = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        };
        // The plane needs a renderer beside it on the same object before Build, as callers read
        // the mesh through MeshRenderer.
        new SceneObject("Strip").With(new MeshRenderer(), plane);
        plane.Build();
        return plane;
    }
}
