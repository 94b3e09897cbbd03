namespace Tidemoor.Engine;

/// <summary>What flat things that stand in the scene have in common.</summary>
static class WorldDrawing
{
    /// <summary>The sprite material, not hidden by what stands in front.</summary>
    public static Material OnTop =>
        Material.Shared(
            "sprite on top",
            static () =>
            {
                var material = Material.Sprite.Copy();
                material.DepthTest = false;
                material.Queue = RenderQueue.Overlay;
                return material;
            }
        );

    /// <summary>
    /// Pixels to one of an object's units, rounded up to a power of two, so that an object that grows or shrinks is
    /// rasterised only a few times.
    /// </summary>
    public static float PixelsPerUnit(SceneObject sceneObject)
    {
        var viewHeight = 2 * (CameraOf(sceneObject)?.OrthographicSize ?? 1);
        var pixels = Screen.Height / viewHeight * MathF.Abs(sceneObject.WorldScale.Y);
        return MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Clamp(pixels * 1.2f, 0.25f, 512))));
    }

    /// <summary>The topmost camera that draws an object to the screen.</summary>
    public static Camera? CameraOf(SceneObject sceneObject)
    {
        Camera? found = null;
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            if (camera.Target is null && camera.Draws(sceneObject.Layer) && !(found?.Depth > camera.Depth))
                found = camera;
        }
        return found;
    }
}
