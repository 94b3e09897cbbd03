namespace Tidemoor.Engine;

/// <summary>What the engine asks of whatever does the drawing.</summary>
public interface IGraphicsDevice
{
    void Render(Camera camera, RenderTarget target);

    /// <summary>Draws a whole frame, every camera and screen canvas, into a target.</summary>
    void RenderScreen(RenderTarget target);

    void Clear(RenderTarget target, Color color);

    /// <summary>Covers the destination using one pass of a material, with the source as "_MainTex".</summary>
    void Blit(Texture source, RenderTarget destination, Material material, int pass);

    /// <summary>Copies the bottom left of a target into the pixels of a texture.</summary>
    void ReadPixels(RenderTarget source, Texture into);

    void Release(RenderTarget target);
}
