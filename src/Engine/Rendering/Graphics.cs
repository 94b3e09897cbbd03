namespace Tidemoor.Engine;

/// <summary>Drawing outside the ordinary frame: blits, captures and read-back.</summary>
public static class Graphics
{
    static Graphics() => Statics.OnReset(() => (AntiAliasing, SceneryVersion) = (2, SceneryVersion + 1));

    /// <summary>The least samples to a pixel: 1 leaves edges rough, more lets the device smooth them its own way.</summary>
    public static int AntiAliasing { get; set; } = 2;

    /// <summary>
    /// Grows whenever what stands still may have changed its look: a picture of the scenery kept from before is then stale.
    /// </summary>
    public static int SceneryVersion { get; private set; }

    /// <summary>Says that something standing still was built, removed or changed, or that its shadows were remade.</summary>
    public static void SceneryChanged() => SceneryVersion++;

    /// <summary>Set by the window for as long as it is open, across restarts of the game.</summary>
    public static IGraphicsDevice Device { get; set; } = new NullGraphicsDevice();

    /// <summary>Copies a texture as it is; "_MainTex_ST" (scale, then offset) picks a portion of it.</summary>
    public static Material CopyMaterial => Material.Shared("copy", static () => new Material("copy"));

    public static void Blit(Texture source, RenderTarget destination, Material? material = null, int pass = 0) =>
        Device.Blit(source, destination, material ?? CopyMaterial, pass);

    public static void Clear(RenderTarget target, Color color) => Device.Clear(target, color);

    public static void RenderScreen(RenderTarget target) => Device.RenderScreen(target);

    public static void ReadPixels(RenderTarget source, Texture into)
    {
        if (into.Width > source.Width || into.Height > source.Height)
            throw new ArgumentException("The texture is larger than the render target.", nameof(into));
        Device.ReadPixels(source, into);
        into.Apply();
    }

    /// <summary>All of a target's picture, without its alpha.</summary>
    public static Texture Read(RenderTarget source)
    {
        var picture = new Texture(source.Width, source.Height, TextureFormat.Rgb8);
        ReadPixels(source, picture);
        return picture;
    }

    /// <summary>A picture of the screen as it would be drawn now.</summary>
    public static Texture CaptureScreen()
    {
        var target = new RenderTarget(Screen.Width, Screen.Height);
        RenderScreen(target);
        var picture = Read(target);
        target.Release();
        return picture;
    }
}
