using SkiaSharp;

namespace Tidemoor.Engine.UI;

/// <summary>One character of one typeface, and the pictures made of it so far.</summary>
sealed class Glyph(SKTypeface face, ushort id, float advance, bool thicken)
{
    readonly List<(int Size, int Outline, AtlasRegion Region)> pictures = [];
    int generation;

    public ushort Id => id;

    /// <summary>Width as a share of the font size.</summary>
    public float Advance => advance;

    /// <summary>The glyph in white, grown by an outline; both measures are in texels.</summary>
    public AtlasRegion Picture(float size, float outline)
    {
        if (generation != Atlas.Generation)
        {
            generation = Atlas.Generation;
            pictures.Clear();
        }
        var (sizeKey, outlineKey) = ((int)(size * 4), (int)(outline * 4));
        foreach (var picture in pictures)
            if (picture.Size == sizeKey && picture.Outline == outlineKey)
                return picture.Region;
        var region = Rasterise(sizeKey / 4f, outlineKey / 4f);
        pictures.Add((sizeKey, outlineKey, region));
        return region;
    }

    AtlasRegion Rasterise(float size, float outline)
    {
        using var font = new SKFont(face, size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(id);
        if (path is null || path.IsEmpty)
            return default;

        // A family without a bold cut, as is usual for Chinese, is thickened to sit well beside bold Latin letters.
        // Any more would close up its dense characters, so only a real outline goes further.
        var growth = thicken && outline < size * 0.04f ? size * 0.014f : outline;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, growth + 1, growth + 1), outwards: true);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        var canvas = Atlas.Begin(box.Width, box.Height);
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(path, paint);
        if (growth > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeWidth = growth * 2;
            canvas.DrawPath(path, paint);
        }
        return Atlas.End() with { Offset = new Vector2(box.Left, -box.Bottom) };
    }
}
