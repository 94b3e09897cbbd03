namespace Tidemoor.Engine.UI;

public sealed partial class Painter
{
    /// <summary>Height of capitals and digits as a share of the font size; a gradient runs over it.</summary>
    const float CapHeight = 0.7f;

    /// <summary>The share of an outline that the letters take for themselves, or they would look thin inside it.</summary>
    const float FaceGrowth = 0.15f;

    /// <param name="origin">The point of the block's top edge on which its lines are aligned.</param>
    internal void DrawText(TextBlock block, Vector2 origin, Align align, in TextLook look)
    {
        // Pass by pass, or a letter's outline would cut into its neighbour.
        if (look.Outline > 0 && look.OutlineColor.A > 0)
        {
            var ink = look.OutlineColor.WithAlpha(look.OutlineColor.A * look.Top.A * look.Top.A * Alpha);
            var outline = look with { Top = ink, Bottom = ink };
            if (look.Drop > 0)
                DrawLetters(block, origin - new Vector2(0, look.Drop * look.Size), align, outline, isFace: false);
            DrawLetters(block, origin, align, outline, isFace: false);
        }
        DrawLetters(block, origin, align, look with { Outline = look.Outline * FaceGrowth }, isFace: true);
    }

    void DrawLetters(TextBlock block, Vector2 origin, Align align, in TextLook look, bool isFace)
    {
        var density = Density;
        foreach (ref readonly var letter in block.Letters)
        {
            var pen = Snapped(origin + block.Pen(letter, align) * look.Size);
            var (top, bottom) = (look.Top, look.Bottom.WithAlpha(look.Top.A));
            if (isFace && letter.Color is { } tagged)
                top = bottom = tagged.WithAlpha(tagged.A * look.Top.A);
            if (isFace && letter.Link >= 0)
                Fill(new Rect(pen.X, pen.Y - look.Size * 0.18f, letter.Glyph.Advance * look.Size, look.Size / 14), top);

            var region = letter.Glyph.Picture(look.Size * density, look.Outline * look.Size * density);
            if (region.Texture is null)
                continue;
            var (min, max) = (region.Offset / density, (region.Offset + region.Size) / density);
            var (low, high) = (
                Color.Lerp(bottom, top, min.Y / (look.Size * CapHeight)),
                Color.Lerp(bottom, top, max.Y / (look.Size * CapHeight))
            );
            Quad(region.Texture, pen + min, pen + max, region.UvMin, region.UvMax, Toned(low), Toned(high));
        }
    }

    /// <summary>Puts a baseline on a row of pixels, and the pen on a texel, unless the text is turned or scaled.</summary>
    Vector2 Snapped(Vector2 pen)
    {
        if (!onScreen || Matrix.M12 != 0 || MathF.Abs(Matrix.M22 - pixelsPerUnit) > 0.001f)
            return pen;
        var shift = Matrix.Translation.XY() / pixelsPerUnit;
        var grid = new Vector2(Density, pixelsPerUnit);
        return Vector2.Round((pen + shift) * grid) / grid - shift;
    }
}
