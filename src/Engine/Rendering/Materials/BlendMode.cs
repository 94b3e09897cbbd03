namespace Tidemoor.Engine;

/// <summary>How a shader's colour is laid over what is already drawn.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,

    /// <summary>Like <see cref="Alpha"/>, for a colour that is already multiplied by its alpha.</summary>
    Premultiplied,
    Additive,
}
