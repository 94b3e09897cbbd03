/*
 * Builds road meshes from rows of marker objects and checks the vertices, texture coordinates and
 * indices that come out. A view is spawned, a part holding its markers is hung under the view's
 * owner, and one step of the world builds the mesh that the tests then read.
 */
namespace Tidemoor.Tests;

public sealed class RoadTests : WorldTest
{
    [Fact]
    public void AStraightRoadKeepsItsWidthAndTilesAlongItsLength()
    {
        var mesh = Road(new(0, 0, 0), new(0, 0, 1), new(0, 0, 2));
        // A road without walls has four vertices to a point here, so index 8 is the left edge of
        // the third point.
        Assert.True(Vector3.Distance(new(-1, 0, 2), mesh.Positions[8]) < 1e-4f);
        Assert.Equal(1, mesh.Uvs[9].Y, 4);
        Assert.Equal(1, mesh.Normals[8].Y, 4);
    }

    /// <summary>
    /// The left edges of the two legs run along x = -1 and z = 6, and the corner vertex must lie
    /// where they meet.
    /// </summary>
    [Fact]
    public void ACornerIsMitred() =>
        Assert.True(
            Vector3.Distance(new(-1, 0, 6), Road(new(0, 0, 0), new(0, 0, 5), new(5, 0, 5)).Positions[4]) < 1e-4f
        );

    [Theory]
    [InlineData(true, true, 36)]
    [InlineData(false, true, 24)]
    [InlineData(true, false, 24)]
    public void WallsDropByTheirDepthOnTheSidesThatHaveThem(bool left, bool right, int indices)
    {
        var road = Spawn(new RoadMeshView { meshFilter = new MeshRenderer(), extrudeY = 1.5f });
        road.Owner.AddChild("Part")
            .With(new RoadPart { haveExtrudeLeft = left, haveExtrudeRight = right })
            .Holding([new SceneObject("A"), new SceneObject("B").At(0, 0, 1), new SceneObject("C").At(0, 0, 2)]);
        Step();
        var mesh = road.meshFilter!.Mesh!.Data;

        // The vertices stay at 36 whichever walls exist; only the indices change, 12 for the
        // surface and 12 for each wall.
        Assert.Equal((36, indices), (mesh.VertexCount, mesh.Indices.Count));
        Assert.Equal(mesh.Positions[0] - new Vector3(0, 1.5f, 0), mesh.Positions[13]);
        Assert.Equal(Vector2.Zero, mesh.Uvs[13]);
    }

    MeshData Road(params Vector3[] points)
    {
        var road = Spawn(new RoadMeshView { meshFilter = new MeshRenderer() });
        road.Owner.AddChild("Part")
            .With(new RoadPart())
            .Holding(points.Select(point => new SceneObject("Marker").At(point)));
        Step();
        return road.meshFilter!.Mesh!.Data;
    }
}
