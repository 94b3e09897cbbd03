namespace Vorle;

/// <summary>While enabled, records the main camera as numbered BMP files at a steady rate of game time.</summary>
public sealed class ScreenRecorder : Component, ICameraEffect
{
    /// <summary>The number of the last frame; they count from 0.</summary>
    public int maxFrames;
    public int frameRate = 30;

    Camera? camera;
    Texture? picture;
    FrameWriter? writer;
    double lastFrameTime;
    int frameNumber;
    int usualFrameRate;

    public static string Folder => FileUtils.GetTemporaryPath("ScreenRecorder");

    public void OnRenderImage(RenderTarget source, RenderTarget destination)
    {
        Graphics.Blit(source, destination);
        if (picture is null || writer is null)
            return;
        if (frameNumber > maxFrames)
            Enabled = false;
        else if ((source.Width, source.Height) != (picture.Width, picture.Height))
        {
            // Logged, since an exception in the middle of drawing would end the game.
            Log.Error("ScreenRecorder render target size has changed!");
            Enabled = false;
        }
        else
            Record(source, picture, writer);
    }

    protected override void OnEnabled()
    {
        usualFrameRate = Time.TargetFrameRate;
        Time.TargetFrameRate = frameRate;
        camera = Camera.Main ?? throw new InvalidOperationException("There is no camera to record.");
        Directory.CreateDirectory(Folder);
        Log.Info($"Capturing to: {Folder}/");
        picture = new Texture(camera.PixelWidth, camera.PixelHeight, TextureFormat.Rgb8);
        (frameNumber, lastFrameTime) = (0, Time.Seconds);
        writer?.Join();
        writer = new FrameWriter(Folder, picture.Width, picture.Height);
        camera.Effects.Add(this);
    }

    protected override void OnDisabled()
    {
        Time.TargetFrameRate = usualFrameRate;
        camera?.Effects.Remove(this);
        writer?.Finish();
        picture = null;
    }

    // Or the last file would be cut short when the program ends.
    protected override void OnDestroyed() => writer?.Join();

    void Record(RenderTarget source, Texture into, FrameWriter files)
    {
        var due = (long)(Time.Seconds * frameRate) - (long)(lastFrameTime * frameRate);
        lastFrameTime = Time.Seconds;
        if (due < 1)
            return;
        Graphics.ReadPixels(source, into);
        byte[] frame = [.. into.Pixels];
        for (; due > 0 && frameNumber <= maxFrames; due--)
        {
            files.Add(frame);
            if (++frameNumber % frameRate == 0)
                Log.Info($"Frame {frameNumber}");
        }
    }
}
