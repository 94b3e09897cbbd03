using SkiaSharp;
using Tidemoor.Engine.UI;

namespace Tidemoor.Engine;

/// <summary>A drawing that is rasterised when it is first shown, at the size it is shown.</summary>
public sealed class Sprite
{
    const int LargestPicture = 1024;
    const int LargestInAtlas = 255;

    static readonly Dictionary<object, Sprite> shared = [];

    // Mostly grey, a little cool and a little lighter: switched off, but not dirty.
    // csharpier-ignore
    static readonly float[] GreyMatrix =
    [
        0.30f, 0.45f, 0.08f, 0, 0.11f,
        0.23f, 0.52f, 0.08f, 0, 0.13f,
        0.23f, 0.45f, 0.15f, 0, 0.17f,
        0, 0, 0, 1, 0,
    ];

    readonly Dictionary<(int Width, bool Grey), AtlasRegion> pictures = [];
    readonly Action<SKCanvas>? draw;
    Texture? texture;
    int generation;

    Sprite(string name, Vector2 size, Action<SKCanvas>? draw) => (Name, Size, this.draw) = (name, size, draw);

    public string Name { get; }

    /// <summary>Its natural size in layout units, overhang included.</summary>
    public Vector2 Size { get; }

    /// <summary>The edges that keep their size when the sprite is stretched.</summary>
    public Insets Border { get; private init; }

    /// <summary>How far a sliced sprite reaches past its rectangle, as a shadow does.</summary>
    public Insets Overhang { get; private init; }

    public bool IsSliced => Border != default;

    /// <summary>The square picture in assets/icons of that name.</summary>
    public static Sprite Icon(string name) => Svg($"icons/{name}.svg", new Vector2(128));

    /// <summary>An SVG file under assets, whose view box has the proportions of <paramref name="size"/>.</summary>
    public static Sprite Svg(string file, Vector2 size, Insets border = default)
    {
        if (shared.TryGetValue(file, out var sprite))
            return sprite;
        if (!Assets.FileExists(file))
            throw new AssetException($"The picture {file} is missing.");
        return shared[file] = new Sprite(Path.GetFileNameWithoutExtension(file), size, Draw) { Border = border };

        void Draw(SKCanvas canvas)
        {
            var picture = SvgFiles.Picture(file);
            canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }

    /// <summary>A rounded box that can be stretched to any size.</summary>
    public static Sprite Box(BoxStyle style)
    {
        if (!shared.TryGetValue(style, out var sprite))
            shared[style] = sprite = new Sprite("Box", style.Size, style.Draw)
            {
                Border = style.Border,
                Overhang = style.Overhang,
            };
        return sprite;
    }

    /// <summary>
    /// Sprites painted one over another into a picture of <paramref name="size"/>, each stretched over its place there,
    /// measured from the top left.
    /// </summary>
    public static Sprite Layered(string name, Vector2 size, params (Sprite Sprite, Rect Place)[] layers) =>
        new(
            name,
            size,
            canvas =>
            {
                foreach (var (sprite, place) in layers)
                {
                    canvas.Save();
                    canvas.Translate(place.X, place.Y);
                    canvas.Scale(place.Width / sprite.Size.X, place.Height / sprite.Size.Y);
                    sprite.draw?.Invoke(canvas);
                    canvas.Restore();
                }
            }
        );

    /// <summary>A whole texture, with premultiplied alpha.</summary>
    public static Sprite FromTexture(Texture texture) =>
        new(texture.Name, new Vector2(texture.Width, texture.Height), null) { texture = texture };

    /// <summary>The sprite as a texture of its own at its natural size, for particles, models and files.</summary>
    public Texture ToTexture() => texture ??= OwnTexture(Size, grey: false);

    /// <summary>A new texture of the sprite at its natural size, read as <paramref name="filter"/> says.</summary>
    public Texture ToTexture(TextureFilter filter) => OwnTexture(Size, grey: false, filter);

    public override string ToString() => Name;

    internal AtlasRegion Picture(Vector2 texels, bool grey)
    {
        if (draw is null)
            return new AtlasRegion(texture, Vector2.Zero, Vector2.One, Size);
        if (generation != Atlas.Generation)
        {
            generation = Atlas.Generation;
            pictures.Clear();
        }
        texels *= MathF.Min(1, LargestPicture / MathF.Max(1, MathF.Max(texels.X, texels.Y)));
        var key = ((int)MathF.Round(texels.X), grey);
        if (!pictures.TryGetValue(key, out var region))
            pictures[key] = region = Rasterise(Vector2.Round(texels), grey);
        return region;
    }

    AtlasRegion Rasterise(Vector2 texels, bool grey)
    {
        // Large pictures would fill the atlas, and on their own they are painted side by side on other threads.
        if (MathF.Max(texels.X, texels.Y) > LargestInAtlas)
            return new AtlasRegion(OwnTexture(texels, grey), Vector2.Zero, Vector2.One, texels);
        Paint(Atlas.Begin((int)texels.X, (int)texels.Y), texels, grey);
        return Atlas.End();
    }

    Texture OwnTexture(Vector2 texels, bool grey, TextureFilter filter = TextureFilter.Linear) =>
        new(
            (int)texels.X,
            (int)texels.Y,
            blank =>
            {
                using var bitmap = Bitmaps.Clear(blank.Width, blank.Height);
                using var canvas = new SKCanvas(bitmap);
                Paint(canvas, texels, grey);
                Bitmaps.CopyTo(bitmap, blank, 0, 0);
            }
        )
        {
            Name = Name,
            Filter = filter,
        };

    void Paint(SKCanvas canvas, Vector2 texels, bool grey)
    {
        if (grey)
        {
            using var filter = SKColorFilter.CreateColorMatrix(GreyMatrix);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(paint);
        }
        canvas.Scale(texels.X / Size.X, texels.Y / Size.Y);
        Log.Guard(() => draw!(canvas), $"Drawing {Name}");
        canvas.RestoreToCount(1);
    }
}
