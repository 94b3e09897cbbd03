namespace Tidemoor.Engine;

/// <summary>A texture that cameras and blits draw into. Fetch its picture with <see cref="Graphics.ReadPixels"/>.</summary>
public sealed class RenderTarget(
    int width,
    int height,
    TextureFormat format = TextureFormat.Rgba8,
    bool hasDepth = true
) : Texture(width, height, format)
{
    public bool HasDepth { get; } = hasDepth;

    /// <summary>Frees the device's memory. The target can be drawn into again, and starts out blank.</summary>
    public void Release() => Graphics.Device.Release(this);
}
