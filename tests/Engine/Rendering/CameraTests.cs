/*
 * Checks the camera's projection and its culling against values worked out by hand for a portrait
 * screen of 540 by 960.
 */
namespace Tidemoor.Tests;

public sealed class CameraTests : WorldTest
{
    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 20)]
    public void TheTopRightCornerIsWhereTheLensPutsIt(bool orthographic, float halfHeight)
    {
        var camera = Spawn(
            new Camera
            {
                Orthographic = orthographic,
                OrthographicSize = 10,
                FieldOfView = 90,
            }
        );
        camera.Owner.At(1, 2, 3).Turned(35, 25, 0);
        // At depth 20 a lens of 90 degrees reaches 20 * tan(45) = 20 upwards, while the
        // orthographic one reaches its size of 10 at any depth; 9 / 16 is the screen's width over
        // its height.
        var corner = camera.Owner.TransformPoint(new Vector3(halfHeight * 9 / 16, halfHeight, 20));

        Assert.True(Vector3.Distance(new Vector3(540, 960, 20), camera.WorldToScreenPoint(corner)) < 0.01f);
        Assert.True(Vector3.Distance(corner, camera.ScreenToWorldPoint(new Vector3(540, 960, 20))) < 0.01f);
        var clip = Vector4.Transform(corner, camera.WorldToCamera * camera.Projection);
        Assert.True(Vector2.Distance(Vector2.One, new Vector2(clip.X, clip.Y) / clip.W) < 0.001f);
    }

    [Fact]
    public void ARendererIsVisibleWhileAnEnabledCameraOfItsLayerHasItInView()
    {
        var camera = Spawn(new Camera { OrthographicSize = 16 });
        var renderer = Spawn(new MeshRenderer { Mesh = Mesh.Quad });

        bool VisibleAt(float x, float z) => renderer.Owner.At(x, 0, z).Require<Renderer>().IsVisible;
        // The view reaches 16 * 9 / 16 = 9 to each side and the quad another 0.5, so it drops out
        // between 9.4 and 9.6. At z -5 it lies behind the camera.
        Assert.Equal(
            [true, false, false, true],
            [VisibleAt(9.4f, 5), VisibleAt(9.6f, 5), VisibleAt(0, -5), VisibleAt(0, 5)]
        );

        camera.Owner.At(50, 0, 0);
        Assert.False(renderer.IsVisible);
        camera.Owner.At(0, 0, 0);
        camera.CullingMask = 2;
        Assert.False(renderer.IsVisible);
    }
}
