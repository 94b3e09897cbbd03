using Silk.NET.OpenGL;

namespace Tidemoor.Desktop;

/// <summary>A rectangle of a framebuffer to draw on. Framebuffer 0 is the window.</summary>
readonly record struct Surface(uint Framebuffer, int X, int Y, int Width, int Height)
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
