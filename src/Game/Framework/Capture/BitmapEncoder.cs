namespace Vorle;

/// <summary>Writes uncompressed 32-bit BMP files.</summary>
public static class BitmapEncoder
{
    const int HeadersSize = 54;
    const int InfoHeaderSize = 40;

    /// <summary>Closes the stream, also when writing fails.</summary>
    /// <param name="imageData">Three bytes a pixel, red first, from the bottom row up.</param>
    public static void WriteBitmap(Stream stream, int width, int height, byte[] imageData)
    {
        using var writer = new BinaryWriter(stream);
        if (imageData.Length != width * height * 3)
            throw new ArgumentException($"These are not the pixels of a {width}x{height} picture.", nameof(imageData));

        var pixels = new byte[width * height * 4];
        for (int from = 0, to = 0; from < imageData.Length; from += 3, to += 4)
            (pixels[to], pixels[to + 1], pixels[to + 2], pixels[to + 3]) = (
                imageData[from + 2],
                imageData[from + 1],
                imageData[from],
                255
            );

        writer.Write("BM"u8);
        writer.Write(HeadersSize + pixels.Length);
        writer.Write(0); // Reserved.
        writer.Write(HeadersSize);
        writer.Write(InfoHeaderSize);
        writer.Write(width);
        writer.Write(height);
        writer.Write((short)1); // Planes.
        writer.Write((short)32); // Bits per pixel.
        writer.Write(0); // No compression.
        writer.Write(pixels.Length);
        writer.Write(new byte[16]); // No print resolution and no palette.
        writer.Write(pixels);
    }
}
