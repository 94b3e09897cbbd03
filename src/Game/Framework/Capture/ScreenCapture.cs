namespace Vorle;

/// <summary>A picture of everything on screen, taken at one moment and saved at another.</summary>
public static class ScreenCapture
{
    static RenderTarget? renderTexture;
    static bool fileNotSaved;

    static ScreenCapture() => Statics.OnReset(() => (renderTexture, fileNotSaved) = (null, false));

    public static void Capture()
    {
        if (renderTexture is null || (renderTexture.Width, renderTexture.Height) != (Screen.Width, Screen.Height))
        {
            renderTexture?.Release();
            renderTexture = new RenderTarget(Screen.Width, Screen.Height);
        }
        Graphics.RenderScreen(renderTexture);
        fileNotSaved = true;
    }

    /// <summary>Writes the last capture to the documents folder as a PNG. Each capture can be saved once.</summary>
    public static bool Save(string filename, out string imagePath)
    {
        imagePath = FileUtils.GetDocumentPath(filename);
        if (renderTexture is null || !fileNotSaved)
            return false;
        try
        {
            FileUtils.TextureToFile(Graphics.Read(renderTexture), imagePath);
            fileNotSaved = false;
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error($"Exception {failure}");
            return false;
        }
    }
}
