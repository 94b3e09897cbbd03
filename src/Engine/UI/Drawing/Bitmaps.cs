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

    public static void CopyTo(SKBitmap bitmap, Texture texture, int x, int y)
    {
        var source = bitmap.GetPixelSpan();
        for (var row = 0; row < bitmap.Height; row++)
            source
                .Slice((bitmap.Height - 1 - row) * bitmap.RowBytes, bitmap.Width * 4)
                .CopyTo(texture.Pixels.AsSpan(((y + row) * texture.Width + x) * 4));
        texture.Apply(y, bitmap.Height);
    }

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
