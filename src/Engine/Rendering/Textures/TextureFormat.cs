namespace Tidemoor.Engine;

/// <summary>The channels of a texel and how they are stored.</summary>
public enum TextureFormat
{
    Rgba8,
    Rgb8,
    R8,
    RFloat,
    RgFloat,
    RgbaFloat,
}
