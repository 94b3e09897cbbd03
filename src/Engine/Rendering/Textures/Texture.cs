using System.Runtime.InteropServices;

namespace Tidemoor.Engine;

/// <summary>
/// A picture for shaders. Row 0 is v = 0, which is the bottom of anything read back from a camera. After changing
/// pixels, call <see cref="Apply()"/>. One that keeps no pixels is changed with <see cref="Write"/> instead.
/// </summary>
public partial class Texture
{
    static readonly Dictionary<string, Texture> deferred = [];

    readonly Action<Texture>? paint;
    Lazy<byte[]>? painted;
    byte[]? pixels;
    int firstDirtyRow = int.MaxValue,
        endDirtyRow;

    public Texture(int width, int height, TextureFormat format = TextureFormat.Rgba8)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, Format) = (width, height, format);
    }

    /// <summary>A texture that is painted by <see cref="Warmup"/>, or else when its pixels are first needed.</summary>
    public Texture(int width, int height, Action<Texture> paint, TextureFormat format = TextureFormat.Rgba8)
        : this(width, height, format)
    {
        this.paint = paint;
        painted = Warmup.Ahead(() => Painted(new Texture(width, height, format), paint));
    }

    public static Texture White { get; } = new(1, 1) { pixels = [255, 255, 255, 255] };

    public string Name { get; set; } = "Texture";
    public int Width { get; }
    public int Height { get; }
    public TextureFormat Format { get; }
    public TextureFilter Filter { get; init; }

    /// <summary>Whether the picture tiles, rather than stretching its edge.</summary>
    public bool Repeats { get; init; }

    public int BytesPerPixel => Channels * (IsFloat ? sizeof(float) : 1);

    /// <summary>The texels, row after row with no padding.</summary>
    public byte[] Pixels =>
        pixels ??= KeepsPixels ? painted?.Value ?? new byte[Width * Height * BytesPerPixel] : throw NoPixels();

    bool IsFloat => Format >= TextureFormat.RFloat;

    int Channels =>
        Format switch
        {
            TextureFormat.R8 or TextureFormat.RFloat => 1,
            TextureFormat.RgFloat => 2,
            TextureFormat.Rgb8 => 3,
            _ => 4,
        };

    /// <summary>The one texture of that key, which is painted only once.</summary>
    public static Texture Deferred(
        string key,
        int width,
        int height,
        Action<Texture> paint,
        TextureFormat format = TextureFormat.Rgba8,
        TextureFilter filter = TextureFilter.Linear,
        bool repeats = false
    )
    {
        if (!deferred.TryGetValue(key, out var texture))
            deferred[key] = texture = new Texture(width, height, paint, format)
            {
                Name = key,
                Filter = filter,
                Repeats = repeats,
            };
        return texture;
    }

    public void SetPixel(int x, int y, Color color)
    {
        ReadOnlySpan<float> values = [color.R, color.G, color.B, color.A];
        var texel = Texel(x, y);
        if (IsFloat)
            MemoryMarshal.AsBytes(values[..Channels]).CopyTo(texel);
        else
            for (var i = 0; i < texel.Length; i++)
                texel[i] = (byte)(Math.Clamp(values[i], 0, 1) * 255 + 0.5f);
    }

    public Color GetPixel(int x, int y)
    {
        Span<float> values = [0, 0, 0, 1];
        var texel = Texel(x, y);
        if (IsFloat)
            texel.CopyTo(MemoryMarshal.AsBytes(values));
        else
            for (var i = 0; i < texel.Length; i++)
                values[i] = texel[i] / 255f;
        return new Color(values[0], values[1], values[2], values[3]);
    }

    /// <summary>
    /// Lets go of the pixels of a texture that is only ever painted, once the graphics device has its own copy: they
    /// are painted again should anything ask for them. Any other texture keeps its pixels.
    /// </summary>
    public void ForgetPaintedPixels()
    {
        if (paint is null || pixels is null)
            return;
        pixels = null;
        painted = new Lazy<byte[]>(() => Painted(new Texture(Width, Height, Format), paint));
    }

    public void Apply() => Apply(0, Height);

    /// <summary>Marks some rows as changed, so that only those are sent again.</summary>
    public void Apply(int firstRow, int rowCount)
    {
        if (!KeepsPixels)
            throw NoPixels();
        firstDirtyRow = Math.Max(0, Math.Min(firstDirtyRow, firstRow));
        endDirtyRow = Math.Min(Height, Math.Max(endDirtyRow, firstRow + rowCount));
    }

    /// <summary>For the graphics device: the rows changed since it last asked.</summary>
    public (int First, int Count) TakeDirtyRows()
    {
        var rows = endDirtyRow > firstDirtyRow ? (firstDirtyRow, endDirtyRow - firstDirtyRow) : (0, 0);
        (firstDirtyRow, endDirtyRow) = (int.MaxValue, 0);
        return rows;
    }

    static byte[] Painted(Texture blank, Action<Texture> paint)
    {
        paint(blank);
        return blank.Pixels;
    }

    Span<byte> Texel(int x, int y)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)x, (uint)Width, nameof(x));
        return Pixels.AsSpan((y * Width + x) * BytesPerPixel, BytesPerPixel);
    }
}
