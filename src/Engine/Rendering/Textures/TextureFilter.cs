namespace Tidemoor.Engine;

/// <summary>How a texture is read between its texels.</summary>
public enum TextureFilter
{
    Linear,
    Point,

    /// <summary>Linear, with smaller copies for when the picture is drawn much reduced.</summary>
    Mipmapped,
}
