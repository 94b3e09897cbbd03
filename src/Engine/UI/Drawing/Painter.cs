namespace Tidemoor.Engine.UI;

/// <summary>What a <see cref="Graphic"/> draws with, in its object's own space.</summary>
public sealed partial class Painter
{
    const int LargeTexels = 384;

    static readonly Sprite Blank = Sprite.Box(new BoxStyle { Radius = 0, Top = Color.White });

    QuadBatch batch = null!;
    float pixelsPerUnit;
    bool onScreen;

    internal Matrix4x4 Matrix;
    internal float Alpha;
    internal bool Grey;
    internal Rect? Clip;

    /// <summary>Texels to a unit. Coarse screens get twice their own, which keeps things smooth between pixels.</summary>
    float Density => pixelsPerUnit < 1.9f && onScreen ? pixelsPerUnit * 2 : pixelsPerUnit;

    public void Fill(Rect rect, Color color)
    {
        var region = Blank.Picture(new Vector2(8), grey: false);
        var uv = region.Uv(new Vector2(0.5f));
        Quad(region.Texture, rect.Min, rect.Max, uv, uv, Toned(color), Toned(color));
    }

    /// <summary>Draws a sprite over a rectangle, or only a share of it from the lower left.</summary>
    public void Draw(Sprite sprite, Rect rect, Color color, Vector2? share = null)
    {
        var region = PictureFor(sprite, rect);
        var part = share ?? Vector2.One;
        color = Toned(color);
        Quad(region.Texture, rect.Min, rect.Min + rect.Size * part, region.UvMin, region.Uv(part), color, color);
    }

    /// <summary>Stretches the middle of a sprite and keeps its border, as far as there is room for it.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, Color color)
    {
        var region = sprite.Picture(sprite.Size * Density, Grey);
        var outer = sprite.Overhang.Grow(rect);
        var squeeze = Vector2.Min(Vector2.One, outer.Size / Vector2.Max(sprite.Border.Total, Vector2.One));
        ReadOnlySpan<Vector2> at =
        [
            outer.Min,
            outer.Min + sprite.Border.Low * squeeze,
            outer.Max - sprite.Border.High * squeeze,
            outer.Max,
        ];
        ReadOnlySpan<Vector2> uv =
        [
            region.UvMin,
            region.Uv(sprite.Border.Low / sprite.Size),
            region.Uv(Vector2.One - sprite.Border.High / sprite.Size),
            region.UvMax,
        ];
        if (IsClipped(outer.Min, outer.Max))
            return;
        color = Toned(color);
        batch.Use(region.Texture, null, Clip);
        var first = batch.Vertices.Length;
        for (var row = 0; row < 4; row++)
        for (var column = 0; column < 4; column++)
            Vertex(new Vector2(at[column].X, at[row].Y), new Vector2(uv[column].X, uv[row].Y), color);
        for (var row = 0; row < 3; row++)
        for (var corner = first + row * 4; corner < first + row * 4 + 3; corner++)
            batch.AddQuad(corner, corner + 4, corner + 5, corner + 1);
    }

    /// <summary>Draws a share of a full turn of a sprite, clockwise from the top.</summary>
    public void DrawSector(Sprite sprite, Rect rect, Color color, float share)
    {
        var region = PictureFor(sprite, rect);
        color = Toned(color);
        batch.Use(region.Texture, null, Clip);
        var center = Vertex(rect.Center, region.Uv(Anchor.Center), color);
        for (var eighth = 0; eighth < share * 8 + 1; eighth++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Min(eighth / 8f, share) * MathF.Tau);
            var rim = Anchor.Center + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
            var vertex = Vertex(rect.Min + rect.Size * rim, region.Uv(rim), color);
            if (eighth > 0)
                batch.AddTriangle(center, vertex - 1, vertex);
        }
    }

    internal void Begin(QuadBatch into, float pixels, bool onScreen)
    {
        Atlas.Tidy();
        (batch, pixelsPerUnit, this.onScreen) = (into, pixels, onScreen);
        (Matrix, Alpha, Grey, Clip) = (Matrix4x4.Identity, 1, false, null);
    }

    internal void ClipTo(Rect rect)
    {
        if (!onScreen)
            return;
        var pixels = PixelBox(rect.Min, rect.Max);
        Clip = Clip?.Intersect(pixels) ?? pixels;
    }

    AtlasRegion PictureFor(Sprite sprite, Rect rect)
    {
        // In steps, so that an element whose size is animated does not leave a picture behind for each frame.
        var texels = MathF.Max(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y) * sprite.Size.X * Density;
        // A large picture is slow to paint, and is smooth enough with fewer texels to spare.
        if (texels > LargeTexels)
            texels = MathF.Max(LargeTexels, texels * MathF.Min(1, 1.4f * pixelsPerUnit / Density));
        var step = texels > 256 ? 64 : 8;
        return sprite.Picture(sprite.Size * (MathF.Ceiling(texels / step) * step / sprite.Size.X), Grey);
    }

    Color Toned(Color color)
    {
        if (!Grey)
            return color.WithAlpha(color.A * Alpha);
        var light = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        return Color.Lerp(new Color(light, light, light), color, 0.25f).WithAlpha(color.A * Alpha);
    }

    void Quad(Texture? texture, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color bottom, Color top)
    {
        if (IsClipped(min, max))
            return;
        batch.Use(texture, null, Clip);
        batch.AddQuad(
            Vertex(min, uvMin, bottom),
            Vertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), top),
            Vertex(max, uvMax, top),
            Vertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), bottom)
        );
    }

    int Vertex(Vector2 point, Vector2 uv, Color color) =>
        batch.AddVertex(Vector3.Transform(new Vector3(point, 0), Matrix), uv, color);

    bool IsClipped(Vector2 min, Vector2 max) => Clip is { } clip && !clip.Overlaps(PixelBox(min, max));

    Rect PixelBox(Vector2 min, Vector2 max)
    {
        var box = new Bounds(new Vector3(min, 0), new Vector3(max, 0)).Transformed(Matrix);
        return Rect.FromMinMax(box.Min.XY(), box.Max.XY());
    }
}
