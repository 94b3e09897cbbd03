/*
 * Creates, refreshes and frees the OpenGL textures and framebuffers that stand for Texture and
 * RenderTarget objects. Bind and SurfaceOf go through Get, which makes a copy at first use and,
 * unless the texture is a render target, sends its pending changes, so uploads happen just before
 * use. SurfaceOf adds the framebuffer, with depth if the target has it, on first demand. Copies
 * are looked up in byTexture, while the copies list keeps their handles known after an owner is
 * collected. Release frees one copy at once, and ReleaseOrphans sweeps up those whose owners are
 * gone.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Tidemoor.Desktop;

/// <summary>The device's copies of textures and render targets, made on first use and freed with their owners.</summary>
sealed unsafe class GlTextures(GL gl)
{
    /// <summary>Uploads bind here, so that they never disturb a unit that a program is using.</summary>
    const int UploadUnit = 15;

    /// <summary>
    /// Keys are held weakly, so an entry does not keep its texture alive.
    /// </summary>
    readonly ConditionalWeakTable<Texture, Copy> byTexture = [];
    /// <summary>
    /// Holds each copy strongly until Delete, because a table entry vanishes with its texture and
    /// would take the only record of the device handles with it.
    /// </summary>
    readonly List<Copy> copies = [];
    /// <summary>
    /// A view refers to its own key, which this kind of table allows without keeping the target
    /// alive.
    /// </summary>
    readonly ConditionalWeakTable<RenderTarget, DepthView> depths = [];

    /// <summary>Never written: what a texture that keeps no pixels is cleared with, a strip at a time.</summary>
    byte[] zeros = new byte[64 * 1024];

    public void Bind(Texture texture, int unit)
    {
        // Fetched before the unit is chosen, since Get may upload and leave UploadUnit active. A
        // target's depth handle is 0 until SurfaceOf has made its framebuffer.
        var handle = texture is DepthView view ? Get(view.Target).Depth : Get(texture).Handle;
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    public Surface SurfaceOf(RenderTarget target)
    {
        var copy = Get(target);
        if (copy.Framebuffer == 0)
            MakeFramebuffer(target, copy);
        return new Surface(copy.Framebuffer, 0, 0, target.Width, target.Height, target);
    }

    /// <summary>The depth of a render target, as a texture that a shader can read alongside its colour.</summary>
    public Texture DepthOf(RenderTarget target) => depths.GetValue(target, target => new DepthView(target));

    /// <summary>
    /// A target that holds only a copy of another surface's depth, which shaders then read where they read the target.
    /// It has no colour, which would be as large as the depth and never drawn.
    /// </summary>
    public Surface DepthCopyOf(RenderTarget target)
    {
        // The copy is registered before SurfaceOf runs, so that Get finds it and allocates no
        // colour texture. A target that already has a copy keeps it as it is.
        if (!byTexture.TryGetValue(target, out _))
        {
            var copy = new Copy(new WeakReference<Texture>(target), Color: 0) { ShowsDepth = true };
            byTexture.Add(target, copy);
            copies.Add(copy);
        }
        return SurfaceOf(target);
    }

    /// <summary>
    /// Reads a rectangle of the size of the destination, from the source's lower left corner, and
    /// converts it to the destination's format. The source's framebuffer and viewport stay bound
    /// afterwards.
    /// </summary>
    public void Read(RenderTarget source, Texture into)
    {
        var (_, format, type) = Layout(into.Format);
        SurfaceOf(source).Bind(gl);
        fixed (byte* pixels = into.Pixels)
            gl.ReadPixels(0, 0, (uint)into.Width, (uint)into.Height, format, type, pixels);
    }

    public void Release(Texture texture)
    {
        if (byTexture.Remove(texture, out var copy))
            Delete(copy);
    }

    public void ReleaseOrphans()
    {
        // Runs backwards because Delete takes the copy out of the list: if 1 of 0 to 2 goes, the
        // old 2 moves into place 1, but it has been visited already.
        for (var i = copies.Count - 1; i >= 0; i--)
            if (!copies[i].Owner.TryGetTarget(out _))
                Delete(copies[i]);
    }

    Copy Get(Texture texture)
    {
        if (!byTexture.TryGetValue(texture, out var copy))
        {
            copy = new Copy(
                new WeakReference<Texture>(texture),
                NewTexture(texture, Layout(texture.Format), texture.Filter)
            );
            byTexture.Add(texture, copy);
            copies.Add(copy);
            // New storage has undefined texels. Kept pixels are applied again, ahead of the upload
            // below; without them, only a pending clear can define the whole texture, as earlier
            // writes are not stored anywhere to be repeated.
            if (texture.KeepsPixels)
                texture.Apply();
            else if (!StartsClear(texture))
                throw new InvalidOperationException(
                    $"{texture.Name} lost its texels with the device copy that held them."
                );
        }
        // A render target gets its contents by being drawn into, so there is nothing to upload.
        if (texture is RenderTarget)
            return copy;
        if (texture.KeepsPixels)
            UploadChanges(texture, copy.Color);
        else
            UploadWrites(texture, copy.Color);
        return copy;
    }

    /// <summary>
    /// Looks only at the flag and leaves the writes pending, for UploadWrites to send and then
    /// acknowledge with WritesSent.
    /// </summary>
    static bool StartsClear(Texture texture)
    {
        texture.PendingWrites(out var clear);
        return clear;
    }

    void UploadChanges(Texture texture, uint handle)
    {
        var (first, count) = texture.TakeDirtyRows();
        if (count == 0)
            return;
        var (_, format, type) = Layout(texture.Format);
        BindForUpload(handle);
        // Whole rows are sent, so the offset is that of the first dirty one: row 10 of a texture
        // 64 wide with 4 bytes per pixel starts at byte 2560.
        fixed (byte* rows = &texture.Pixels[first * texture.Width * texture.BytesPerPixel])
            Send(0, first, texture.Width, count, format, type, rows);
        // Only level 0 was sent, so the smaller levels would still show the old texels.
        if (texture.Filter == TextureFilter.Mipmapped)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        texture.ForgetPaintedPixels();
    }

    /// <summary>Sends the rectangles written into a texture that keeps no pixels of its own.</summary>
    void UploadWrites(Texture texture, uint handle)
    {
        var writes = texture.PendingWrites(out var clear);
        if (writes.IsEmpty && !clear)
            return;
        var (_, format, type) = Layout(texture.Format);
        BindForUpload(handle);
        // The clear goes first, or it would wipe out the writes. These then go in order, so that
        // where two overlap the later one wins.
        if (clear)
            ClearTexels(texture, format, type);
        foreach (var write in writes)
            fixed (byte* texels = write.Texels)
                Send(write.X, write.Y, write.Width, write.Height, format, type, texels);
        if (texture.Filter == TextureFilter.Mipmapped)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        texture.WritesSent();
    }

    /// <summary>
    /// Zeroes the bound texture in strips from one small buffer, since OpenGL 3.3 can clear a texture only by drawing
    /// into it, which would disturb whatever is being drawn.
    /// </summary>
    void ClearTexels(Texture texture, PixelFormat format, PixelType type)
    {
        var rowBytes = texture.Width * texture.BytesPerPixel;
        // The buffer must hold at least one row, or rowsPerStrip would be 0 and the loop would not
        // advance.
        if (zeros.Length < rowBytes)
            zeros = new byte[rowBytes];
        // For a texture 1024 wide and 100 high with 4 bytes per pixel, a row takes 4096 bytes and
        // 64 KiB hold 16 rows: six strips of 16, then one of the 4 that remain.
        var rowsPerStrip = zeros.Length / rowBytes;
        fixed (byte* strip = zeros)
            for (var y = 0; y < texture.Height; y += rowsPerStrip)
                Send(0, y, texture.Width, Math.Min(rowsPerStrip, texture.Height - y), format, type, strip);
    }

    /// <summary>Replaces a rectangle of the bound texture, row 0 at the bottom.</summary>
    void Send(int x, int y, int width, int height, PixelFormat format, PixelType type, byte* texels) =>
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, format, type, texels);

    /// <summary>
    /// Leaves UploadUnit active, so whoever binds a texture for drawing must choose its unit again,
    /// as Bind does.
    /// </summary>
    void BindForUpload(uint handle)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + UploadUnit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    uint NewTexture(
        Texture texture,
        (InternalFormat Stored, PixelFormat Format, PixelType Type) layout,
        TextureFilter filter
    )
    {
        var handle = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + UploadUnit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
        // The null allocates storage without filling it; the callers see to the contents.
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            layout.Stored,
            (uint)texture.Width,
            (uint)texture.Height,
            0,
            layout.Format,
            layout.Type,
            null
        );
        var near = filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureMagFilter, near);
        // OpenGL's default for this filter reads mipmaps, and a texture with only level 0 would
        // then be incomplete and sample as black.
        Set(
            TextureParameterName.TextureMinFilter,
            filter == TextureFilter.Mipmapped ? GLEnum.LinearMipmapNearest : near
        );
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        return handle;
    }

    void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    void MakeFramebuffer(RenderTarget target, Copy copy)
    {
        copy.Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, copy.Framebuffer);
        // Colour is 0 for a copy made by DepthCopyOf. Drawing and reading are then switched off,
        // since OpenGL 3.3 counts a framebuffer as incomplete if either names a missing
        // attachment.
        if (copy.Color != 0)
            Attach(FramebufferAttachment.ColorAttachment0, copy.Color);
        else
        {
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
        if (target.HasDepth)
        {
            // Stored in the format that all surfaces share, so depth can be blitted between them,
            // and read with point filtering.
            copy.Depth = NewTexture(
                target,
                (Surface.DepthFormat, PixelFormat.DepthComponent, PixelType.Float),
                TextureFilter.Point
            );
            Attach(FramebufferAttachment.DepthAttachment, copy.Depth);
        }
        // Gives the new attachments defined contents, and leaves this framebuffer bound with its
        // viewport set.
        new Surface(copy.Framebuffer, 0, 0, target.Width, target.Height).Clear(gl, Color.Clear);
    }

    void Attach(FramebufferAttachment attachment, uint texture) =>
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);

    /// <summary>
    /// Handles that were never made are 0, which OpenGL ignores here. The table is not touched:
    /// Release has already removed the entry, or it went with its owner.
    /// </summary>
    void Delete(Copy copy)
    {
        gl.DeleteFramebuffer(copy.Framebuffer);
        gl.DeleteTexture(copy.Color);
        gl.DeleteTexture(copy.Depth);
        copies.Remove(copy);
    }

    /// <summary>
    /// The last two values describe the pixels in memory and must agree with the texture's
    /// BytesPerPixel. A format not named here is treated as four floats per pixel.
    /// </summary>
    static (InternalFormat, PixelFormat, PixelType) Layout(TextureFormat format) =>
        format switch
        {
            TextureFormat.Rgba8 => (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte),
            TextureFormat.Rgb8 => (InternalFormat.Rgb8, PixelFormat.Rgb, PixelType.UnsignedByte),
            TextureFormat.R8 => (InternalFormat.R8, PixelFormat.Red, PixelType.UnsignedByte),
            TextureFormat.RFloat => (InternalFormat.R32f, PixelFormat.Red, PixelType.Float),
            TextureFormat.RgFloat => (InternalFormat.RG32f, PixelFormat.RG, PixelType.Float),
            _ => (InternalFormat.Rgba32f, PixelFormat.Rgba, PixelType.Float),
        };

    /// <summary>Stands for the depth of a render target, which has no texture object of its own.</summary>
    sealed class DepthView(RenderTarget target) : Texture(target.Width, target.Height, TextureFormat.RFloat)
    {
        public RenderTarget Target => target;
    }

    /// <summary>
    /// Colour is fixed at creation, 0 meaning none; the framebuffer and depth stay 0 until
    /// MakeFramebuffer fills them in.
    /// </summary>
    sealed record Copy(WeakReference<Texture> Owner, uint Color)
    {
        public uint Framebuffer,
            Depth;
        public bool ShowsDepth;

        /// <summary>
        /// What Bind hands to shaders: for a depth copy, the depth takes the place of the missing
        /// colour.
        /// </summary>
        public uint Handle => ShowsDepth ? Depth : Color;
    }
}
