/*
 * Keeps one framebuffer and two multisampled renderbuffers, colour and depth, and gives them new
 * storage when Sized is asked for another size.
 */
using Silk.NET.OpenGL;

namespace Tidemoor.Desktop;

/// <summary>An anti-aliased surface, remade whenever the size asked for changes.</summary>
sealed class MultisampleBuffer(GL gl, int samples)
{
    readonly uint color = gl.GenRenderbuffer();
    readonly uint depth = gl.GenRenderbuffer();
    Surface surface = new(gl.GenFramebuffer(), 0, 0, 0, 0);

    public Surface Sized(int width, int height)
    {
        // The surface starts at 0 by 0, so the first real size always allocates. A matching size
        // returns without binding anything.
        if (surface.Width == width && surface.Height == height)
            return surface;
        // Comes before the Attach calls, which take the size from this field and attach to the
        // bound framebuffer.
        surface = surface with { Width = width, Height = height };
        surface.Bind(gl);
        Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(depth, Surface.DepthFormat, FramebufferAttachment.DepthAttachment);
        return surface;
    }

    void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)samples,
            format,
            (uint)surface.Width,
            (uint)surface.Height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
