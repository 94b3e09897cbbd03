using SkiaSharp;

namespace Tidemoor.Engine.UI;

/// <summary>Between Skia, whose rows run downwards, and textures, whose rows run upwards.</summary>
static class Bitmaps
{
    public static SKBitmap Clear(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>Puts the bitmap into the texture with its lower left corner at (x, y), and sends it to the device.</summary>
    public static void CopyTo(SKBitmap bitmap, Texture texture, int x, int y)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var into = texture.KeepsPixels
            ? texture.Pixels.AsSpan((y * texture.Width + x) * 4)
            : texture.Write(x, y, width, height);
        var stride = (texture.KeepsPixels ? texture.Width : width) * 4;
        var source = bitmap.GetPixelSpan();
        for (var row = 0; row < height; row++)
            source.Slice((height - 1 - row) * bitmap.RowBytes, width * 4).CopyTo(into[(row * stride)..]);
        if (texture.KeepsPixels)
            texture.Apply(y, height);
    }

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
