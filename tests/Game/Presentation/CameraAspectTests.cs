/*
 * Checks how a camera's view is resized as the window changes shape. Between 9:16 and 3:4 the size
 * stays as set; beyond either it scales with height over width.
 */
namespace Tidemoor.Tests;

public sealed class CameraAspectTests : WorldTest
{
    [Theory]
    [InlineData(90, 195, 12.1875f)]
    [InlineData(90, 160, 10)]
    [InlineData(90, 120, 10)]
    [InlineData(120, 90, 5.625f)]
    public void TheViewKeepsItsWidthBeyondTheReferenceShapesUntilItIsRestored(int width, int height, float size)
    {
        var camera = new Camera { OrthographicSize = 10 };
        var extra = new CameraExtra();
        // Starting from an extreme shape shows that later sizes are worked from the original 10,
        // without compounding: 90 by 195 gives 10 × (195/90) / (16/9) = 12.1875.
        Screen.Resize(50, 200);
        Scenes.Add(new SceneObject("Camera").With(camera, extra));

        Screen.Resize(width, height);
        Assert.Equal(size, camera.OrthographicSize, 3);
        Assert.Equal(size / 10, extra.OrthographicSizeScaler(), 3);

        extra.RestoreOriginal();
        Assert.Equal((10, 1), (camera.OrthographicSize, extra.OrthographicSizeScaler()));
    }

    /// <summary>
    /// The tangent of the half angle is scaled: tan 30° × 1.21875 = 0.7037, which gives 70.26°.
    /// </summary>
    [Theory]
    [InlineData(90, 195, 70.2639f)]
    [InlineData(90, 160, 60)]
    [InlineData(120, 90, 35.9834f)]
    public void AnOpenLensKeepsItsWidthByItsFieldOfView(int width, int height, float fieldOfView)
    {
        var camera = new Camera { Orthographic = false, FieldOfView = 60 };
        Screen.Resize(90, 160);
        Scenes.Add(new SceneObject("Camera").With(camera, new CameraExtra()));

        Screen.Resize(width, height);
        Assert.Equal(fieldOfView, camera.FieldOfView, 3);
    }
}
