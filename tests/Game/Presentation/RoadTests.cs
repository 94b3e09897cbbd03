namespace Tidemoor.Tests;

public sealed class RoadTests : WorldTest
{
    [Fact]
    public void AStraightRoadKeepsItsWidthAndTilesAlongItsLength()
    {
        var mesh = Road(new(0, 0, 0), new(0, 0, 1), new(0, 0, 2));
        Assert.True(Vector3.Distance(new(-1, 0, 2), mesh.Positions[8]) < 1e-4f);
        Assert.Equal(1, mesh.Uvs[9].Y, 4);
        Assert.Equal(1, mesh.Normals[8].Y, 4);
    }

    [Fact]
    public void ACornerIsMitred() =>
        Assert.True(
            Vector3.Distance(new(-1, 0, 6), Road(new(0, 0, 0), new(0, 0, 5), new(5, 0, 5)).Positions[4]) < 1e-4f
        );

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
