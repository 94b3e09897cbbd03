/*
 * Draws a sprite into an off-screen target of fixed size, reads the result back and writes it to a
 * file, releasing the target whether or not that works.
 */
namespace Vorle;

/// <summary>Writes a sprite as a PNG of the size that a shared picture has.</summary>
public static class SpriteCapture
{
    public const int Width = 500;
    public const int Height = 310;

    public static void Capture(Sprite sprite, string path)
    {
        var renderTexture = new RenderTarget(Width, Height);
        try
        {
            // The blit blends with what the target already holds, so the clear has to come first.
            Graphics.Clear(renderTexture, Color.White.WithAlpha(0));
            Graphics.Blit(sprite.ToTexture(), renderTexture, new Material("copy") { Blend = BlendMode.Premultiplied });
            FileUtils.TextureToFile(Graphics.Read(renderTexture), path);
        }
        catch (Exception failure)
        {
            Log.Error($"Failed to capture image {failure.Message}");
            // Callers get one exception type for a failed draw, read or write, with the cause
            // inside.
            throw new IOException("Failed to capture image", failure);
        }
        finally
        {
            renderTexture.Release();
        }
    }
}
