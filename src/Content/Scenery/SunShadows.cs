namespace Tidemoor.Content;

/// <summary>The shadow camera and its render targets.</summary>
public static class SunShadows
{
    const int MapWidth = 1536;

    // The heights between which things cast and receive shadows.
    const float Top = 46;
    const float Bottom = -4;

    /// <summary>Shadows for the whole island.</summary>
    public static SceneObject Island() => Over(center: new Vector2(55, 0), width: 340);

    /// <summary>Shadows for a patch of ground that is half as deep as it is wide.</summary>
    public static SceneObject Over(Vector2 center, float width, int mapWidth = MapWidth)
    {
        // Each pass reads one map and writes the other, so two serve for all four steps.
        var drawn = new RenderTarget(mapWidth, mapWidth / 2, TextureFormat.RgFloat);
        var finished = new RenderTarget(mapWidth, mapWidth / 2, TextureFormat.RgFloat, hasDepth: false);
        var camera = new Camera
        {
            Enabled = false,
            OrthographicSize = width / 4,
            Near = 0,
            Far = Top - Bottom,
            Background = Color.White,
            Target = drawn,
            CasterMaterial = new Material("shadow-caster") { DoubleSided = true },
        };
        camera.CustomProjection = AlongSunbeams() * camera.Projection;
        var caster = new ShadowCaster
        {
            cam = camera,
            depthTarget1 = drawn,
            depthTarget2 = finished,
            blurDepthTarget1 = finished,
            blurDepthTarget2 = drawn,
            blurMat = new Material("shadow-blur"),
            blurIteration = 1,
            bias = 0.002f,
            addRed = 0.001f,
            mid = Top / (Top - Bottom),
            mul = 0.99f,
        };
        return new SceneObject("Shadows").At(center.X, Top, center.Y).Turned(90, 0, 0).With(camera, caster);
    }

    /// <summary>
    /// The camera looks straight down and its view is sheared along the sunbeams. So the map lies square on the ground,
    /// and level ground has one depth all over and cannot shadow itself.
    /// </summary>
    static Matrix4x4 AlongSunbeams()
    {
        var slope = Sun.Direction.XZ() / Sun.Direction.Y;
        return Matrix4x4.Identity with { M31 = slope.X, M32 = slope.Y, M41 = -slope.X * Top, M42 = -slope.Y * Top };
    }
}
