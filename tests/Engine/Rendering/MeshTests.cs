namespace Tidemoor.Tests;

public sealed class MeshTests : WorldTest
{
    [Fact]
    public void ADeferredMeshIsNotBuiltByARunWithoutAWindow()
    {
        var builds = 0;
        MeshData Build()
        {
            builds++;
            return Mesh.Quad.Data;
        }
        Spawn(new Camera());
        var renderer = Spawn(new MeshRenderer { Mesh = Mesh.Deferred("counted", Build) });
        Step(2);
        Assert.Equal(0, builds);

        Assert.Same(renderer.Mesh!.Data, Mesh.Deferred("counted", Build).Data);
        Assert.Equal(1, builds);
    }

    [Fact]
    public void AMirroredCopyStillFacesTheWayItsNormalsPoint()
    {
        var merged = new MeshData();
        merged.Append(Mesh.Quad.Data);
        merged.Append(Mesh.Quad.Data, Matrix4x4.CreateScale(1, 1, -3));
        Vector3[] carried = [.. merged.Normals];

        merged.RecalculateNormals();

        Assert.Equal(carried, merged.Normals);
        Assert.Equal(Vector3.UnitZ, carried[^1]);
    }
}
