/*
 * Covers the life of meshes that are built on demand, and how mesh data is merged. Counting build
 * functions show when a deferred mesh is really made: reading its data builds it, unloading drops
 * the data, and the next read builds it again. A scene load held half open shows which meshes
 * count as left over afterwards.
 */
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

        // Both meshes have the key "counted", so they share one set of data and the second read
        // does not call the function again.
        Assert.Same(renderer.Mesh!.Data, Mesh.Deferred("counted", Build).Data);
        Assert.Equal(1, builds);
    }

    [Fact]
    public void AnUnloadedMeshKeepsItsVersionAndMeasuresAndIsBuiltAgainOnlyWhenRead()
    {
        var builds = 0;
        MeshData Build()
        {
            builds++;
            var data = new MeshData();
            data.Append(Mesh.Quad.Data, Matrix4x4.CreateTranslation(2, 0, 0));
            return data;
        }
        var mesh = Mesh.Deferred("unloaded", Build);
        Vector3[] positions = [.. mesh.Data.Positions];
        var version = mesh.Version;

        Assert.True(mesh.Unload() > 0);

        Assert.False(mesh.IsBuilt);
        // The version, vertex count and bounds are answered without the data: the count of builds
        // is still 1 here and becomes 2 only through the read of the positions below.
        Assert.Equal((version, 4, 1), (mesh.Version, mesh.VertexCount, builds));
        Assert.Equal(new Vector3(2.5f, 0.5f, 0), mesh.Bounds.Max);
        Assert.Equal(positions, mesh.Data.Positions);
        Assert.Equal(2, builds);

        // A mesh made straight from data has no function to build it again, so unloading frees
        // nothing and leaves it built.
        var made = new Mesh(Build());
        Assert.Equal(0, made.Unload());
        Assert.True(made.IsBuilt);
    }

    [Fact]
    public void OnlyWhatASceneDrewReadOrAskedForIsNotLeftOverOnceItOpens()
    {
        static Mesh Built(string key, bool ahead = false)
        {
            var mesh = Mesh.Deferred($"left over/{key}", () => new Mesh(Mesh.Quad.Data).Data, ahead: ahead);
            _ = mesh.Data;
            return mesh;
        }
        var (drawnBefore, preparedBefore, askedAgain) = (Built("drawn"), Built("prepared"), Built("asked"));
        Mesh? preloaded = null,
            inTheBuild = null;
        Scenes.Register(
            "settling",
            () =>
            {
                inTheBuild = Built("built");
                Built("asked", ahead: true);
                return new SceneObject("settling");
            },
            () => (preloaded = Built("preloaded")).Prepare()
        );
        // Holding the scene back leaves a span in which the old scene is still open. Uses in that
        // span must not save a mesh, while those of the new scene's preload and build must.
        var load = Scenes.Load("settling", allowOpen: false);
        Step();
        // The scene still open goes on drawing and asking while the next one loads.
        drawnBefore.Drawn();
        preparedBefore.Prepare();
        load.AllowOpen = true;
        Step();
        var drawnNow = Built("drawn now");
        drawnNow.Drawn();

        // Letting go of them all would unload what other tests built too.
        Assert.Equal(
            [true, true, false, false, false, false],
            new[] { drawnBefore, preparedBefore, preloaded!, inTheBuild!, askedAgain, drawnNow }.Select(mesh =>
                mesh.IsLeftOver
            )
        );
    }

    [Fact]
    public void AMirroredCopyStillFacesTheWayItsNormalsPoint()
    {
        var merged = new MeshData();
        merged.Append(Mesh.Quad.Data);
        // The negative scale turns the copy's normals to +Z. Recalculating takes them from the
        // order of the corners, so they match only if the merge reversed that order too.
        merged.Append(Mesh.Quad.Data, Matrix4x4.CreateScale(1, 1, -3));
        Vector3[] carried = [.. merged.Normals];

        merged.RecalculateNormals();

        Assert.Equal(carried, merged.Normals);
        Assert.Equal(Vector3.UnitZ, carried[^1]);
    }
}
