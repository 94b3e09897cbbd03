namespace Tidemoor.Engine.UI;

/// <summary>A picture's place in a texture. Its size, and a glyph's offset from the pen, are in texels.</summary>
readonly record struct AtlasRegion(
    Texture? Texture,
    Vector2 UvMin,
    Vector2 UvMax,
    Vector2 Size,
    Vector2 Offset = default
)
{
    public Vector2 Uv(Vector2 share) => UvMin + (UvMax - UvMin) * share;
}
