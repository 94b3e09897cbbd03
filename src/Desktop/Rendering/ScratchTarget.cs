namespace Tidemoor.Desktop;

/// <summary>A render target for the renderer's own use, remade whenever the size asked for changes.</summary>
sealed class ScratchTarget(bool hasDepth)
{
    RenderTarget? target;

    public RenderTarget Sized(int width, int height)
    {
        if (target is not null && target.Width == width && target.Height == height)
            return target;
        target?.Release();
        return target = new RenderTarget(width, height, hasDepth: hasDepth);
    }
}
