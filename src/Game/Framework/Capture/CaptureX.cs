namespace Vorle;

/// <summary>Saves what one camera drew into its render target.</summary>
public sealed class CaptureX : Component
{
    public Camera? cam;

    public static string FilePath => FileUtils.GetDocumentPath("test.png");

    /// <summary>Has a camera of the screen draw once into a target instead, which leaves the interface out.</summary>
    public void CaptureScreenCamera(Camera camera)
    {
        var target = new RenderTarget(Screen.Width, Screen.Height);
        (cam, camera.Target) = (camera, target);
        try
        {
            camera.Render();
            XXXX();
        }
        finally
        {
            camera.Target = null;
            target.Release();
        }
    }

    public void XXXX()
    {
        var target = cam?.Target ?? throw new InvalidOperationException("There is no camera with a render target.");
        FileUtils.TextureToFile(Graphics.Read(target), FilePath);
        Log.Info(FilePath);
    }
}
