using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tidemoor.Engine;

/// <summary>Reads and writes textures as PNG files.</summary>
public static class Png
{
    /// <summary>Encodes a texture whose row 0 is the bottom of the picture.</summary>
    public static byte[] Encode(Texture texture)
    {
        var rgba = new uint[texture.Width * texture.Height];
        for (var y = 0; y < texture.Height; y++)
        for (var x = 0; x < texture.Width; x++)
            rgba[(texture.Height - 1 - y) * texture.Width + x] = texture.GetPixel(x, y).ToRgba32();
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(rgba.AsSpan()));
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }

    /// <summary>The inverse of <see cref="Encode"/>, always with four channels.</summary>
    /// <exception cref="InvalidDataException">The bytes are no picture.</exception>
    public static Texture Decode(byte[] file)
    {
        var info = SKBitmap.DecodeBounds(file).WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        using var bitmap =
            (info.IsEmpty ? null : SKBitmap.Decode(file, info))
            ?? throw new InvalidDataException("This is no picture.");
        var texture = new Texture(info.Width, info.Height);
        for (var row = 0; row < info.Height; row++)
            bitmap
                .GetPixelSpan()
                .Slice(row * info.RowBytes, info.RowBytes)
                .CopyTo(texture.Pixels.AsSpan((info.Height - 1 - row) * info.RowBytes));
        return texture;
    }
}
