using System.Buffers;
using System.Runtime.InteropServices;

namespace Tidemoor.Engine;

/// <summary>A rectangle of texels on its way to the device, row 0 at the bottom, with no padding.</summary>
/// <remarks>The array is lent, and may be longer than the rectangle.</remarks>
public readonly record struct TexelWrite(int X, int Y, int Width, int Height, byte[] Texels);

// A texture that keeps no pixels, as an atlas page, has its texels only on the device. Its changes wait here, in small
// buffers of their own, until the device takes them at its next use. Without a device they wait until the texture is
// cleared, which is no more than the whole picture would hold.
public partial class Texture
{
    /// <summary>
    /// The buffers of writes on their way. A scene's opening writes hundreds at once, of which the shared pool would
    /// keep dozens of each size, a few for every processor, long after; this one keeps a few of each size in all.
    /// </summary>
    static readonly ArrayPool<byte> texelBuffers = ArrayPool<byte>.Create(1 << 20, maxArraysPerBucket: 2);

    List<TexelWrite>? writes;
    bool clearFirst = true;

    /// <summary>
    /// Whether the pixels are kept here as well as on the device. A texture that keeps none is changed only through
    /// <see cref="Write"/> and <see cref="Clear"/>, and asking for its <see cref="Pixels"/> is an error.
    /// </summary>
    public bool KeepsPixels { get; init; } = true;

    /// <summary>Makes every texel zero.</summary>
    public void Clear()
    {
        if (KeepsPixels)
        {
            Array.Clear(Pixels);
            Apply();
            return;
        }
        ReturnWrites();
        clearFirst = true;
    }

    /// <summary>
    /// Room for a rectangle of texels, to be filled row after row upwards before the device next uses the texture,
    /// which is when it is sent. It is not kept.
    /// </summary>
    public Span<byte> Write(int x, int y, int width, int height)
    {
        if (KeepsPixels)
            throw new InvalidOperationException($"{Name} keeps its pixels: change them, then call Apply.");
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (x < 0 || y < 0 || x + width > Width || y + height > Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"{width}x{height} at ({x}, {y}) is outside {Name}.");
        var length = width * height * BytesPerPixel;
        var texels = texelBuffers.Rent(length);
        (writes ??= []).Add(new TexelWrite(x, y, width, height, texels));
        return texels.AsSpan(0, length);
    }

    /// <summary>
    /// For the graphics device: what has changed since it last asked, to be sent in order, after clearing the whole
    /// texture if <paramref name="clear"/> says so. Call <see cref="WritesSent"/> once it is sent.
    /// </summary>
    public ReadOnlySpan<TexelWrite> PendingWrites(out bool clear)
    {
        clear = clearFirst && !KeepsPixels;
        return CollectionsMarshal.AsSpan(writes);
    }

    /// <summary>For the graphics device: the changes it was given are on it, so their buffers can go.</summary>
    public void WritesSent()
    {
        ReturnWrites();
        clearFirst = false;
    }

    void ReturnWrites()
    {
        if (writes is null)
            return;
        foreach (var write in writes)
            texelBuffers.Return(write.Texels);
        writes.Clear();
    }

    InvalidOperationException NoPixels() =>
        new($"{Name} keeps its pixels only on the graphics device, and is changed with Write.");
}
