using Silk.NET.OpenGL;

namespace Tidemoor.Desktop;

/// <summary>A rectangle of a framebuffer to draw on. Framebuffer 0 is the window.</summary>
/// <param name="Target">The render target whose framebuffer it is, whose colour and depth shaders can then read.</param>
readonly record struct Surface(uint Framebuffer, int X, int Y, int Width, int Height, RenderTarget? Target = null)
{
    /// <summary>The same everywhere, since depth can only be copied between equal formats.</summary>
    public const InternalFormat DepthFormat = InternalFormat.DepthComponent32f;

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }

    /// <summary>Binds it, and clears the whole framebuffer's depth and, given one, its colour.</summary>
    public void Clear(GL gl, Color? color)
    {
        Bind(gl);
        gl.DepthMask(true);
        if (color is { } fill)
            gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    /// <summary>Makes its lowest rows nearer than anything, so that the depth test rejects what would be drawn there.</summary>
    public void BlockRows(GL gl, int count)
    {
        ClipToRows(gl, 0, count);
        gl.ClearBuffer(BufferKind.Depth, 0, (ReadOnlySpan<float>)[0]);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Turns the scissor test on; the caller turns it off.</summary>
    public void ClipToRows(GL gl, int first, int end)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(X, Y + first, (uint)Width, (uint)(end - first));
    }

    public void CopyTo(GL gl, Surface other, ClearBufferMask what)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        gl.BlitFramebuffer(
            X,
            Y,
            X + Width,
            Y + Height,
            other.X,
            other.Y,
            other.X + Width,
            other.Y + Height,
            what,
            BlitFramebufferFilter.Nearest
        );
    }
}
