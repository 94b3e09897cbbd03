/*
 * Checks that VisibleSide, built for a slightly wider view, gives the index range of just those
 * quads that face the camera and are on screen.
 */
using Tidemoor.Desktop;

namespace Tidemoor.Tests;

public sealed class VisibleSideTests : WorldTest
{
    [Theory]
    [InlineData(1, 0, "-2 0 2")]
    [InlineData(1, 8.5f, "6 8 10")]
    [InlineData(-1, 8.5f, "-10 -8 -6")]
    [InlineData(1, 40, "")]
    public void KeepsTheFrontFacesThatAreOnScreen(float mirror, float cameraX, string kept)
    {
        var row = new MeshData();
        for (var x = -20; x <= 20; x += 2)
        {
            row.Append(Mesh.Quad.Data, Matrix4x4.CreateTranslation(x, 0, 5));
            // The same quad turned half round, at depth 6; none of these may be kept.
            row.Append(Mesh.Quad.Data, Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(x, 0, 6));
        }
        var camera = Spawn(new Camera { OrthographicSize = 4.6f });
        camera.Owner.At(cameraX, 0, 0);
        // The mirror acts on the row first, so with -1 the quad at -8 lands at 8, near the camera
        // at 8.5.
        var toClip = Matrix4x4.CreateScale(mirror, 1, 1) * camera.WorldToCamera * camera.Projection;

        // Worked out before the camera zoomed in.
        var wider = VisibleSide.ViewOf(toClip) * Matrix4x4.CreateScale(0.8f, 0.8f, 1);
        Assert.True(VisibleSide.ShowSameSide(wider, VisibleSide.ViewOf(toClip)));
        Assert.False(VisibleSide.ShowSameSide(wider, Matrix4x4.CreateRotationY(0.01f) * wider));
        var side = new VisibleSide(row, wider);
        var (first, count) = side.OnScreen(toClip);

        // A quad has four vertices, so indexes 4 to 7 all become 4, its first corner.
        var quads = side.Indices[first..(first + count)]
            .Select(index => row.Positions[index / 4 * 4])
            .Distinct()
            .ToList();
        Assert.All(quads, corner => Assert.Equal(5, corner.Z));
        // That corner lies half a unit left of the centre: -2.5 gives -2.
        Assert.Equal(kept, string.Join(' ', quads.Select(corner => (int)(corner.X + 0.5f)).Order()));
    }
}
