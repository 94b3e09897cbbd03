using Tidemoor.Desktop;

namespace Tidemoor.Tests;

public sealed class ParticleViewTests : WorldTest
{
    /// <summary>A camera that sees from -1 to 1 up, and a particle half a unit wide above or below it.</summary>
    [Theory]
    [InlineData("unlit", 0, 1.3f, true)]
    [InlineData("unlit", 0, 1.4f, false)]
    [InlineData("lit", 0, -1.4f, false)]
    [InlineData("lit", 1, 5, true)]
    [InlineData("sprite", 0, 5, true)]
    public void OnlyAParticleWhollyOutOfViewIsLeftOut(string shader, float wind, float y, bool shows)
    {
        var camera = Spawn(new Camera { OrthographicSize = 1 });
        camera.Owner.At(0, 0, -10);
        var material = new Material(shader);
        material.SetFloat(StillScenery.Wind, wind);
        // Turned, so that its corner is what comes nearest.
        var matrix =
            Matrix4x4.CreateScale(0.5f)
            * Matrix4x4.CreateRotationZ(MathF.PI / 4)
            * Matrix4x4.CreateTranslation(0, y, 0);

        var reach = ParticleView.Reach(Mesh.Quad, material, properties: null);

        Assert.Equal(shows, ParticleView.Shows(camera.Frustum, matrix, reach));
    }
}
