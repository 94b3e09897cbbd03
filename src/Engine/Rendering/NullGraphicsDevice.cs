namespace Tidemoor.Engine;

/// <summary>The device of a run without a window: it draws nothing, and reads back blank pictures.</summary>
public class NullGraphicsDevice : IGraphicsDevice
{
    public virtual void Render(Camera camera, RenderTarget target) { }

    public virtual void RenderScreen(RenderTarget target) { }

    public virtual void Clear(RenderTarget target, Color color) { }

    public virtual void Blit(Texture source, RenderTarget destination, Material material, int pass) { }

    public virtual void ReadPixels(RenderTarget source, Texture into) => Array.Clear(into.Pixels);

    public virtual void Release(RenderTarget target) { }
}
