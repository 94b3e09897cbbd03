namespace Tidemoor.Engine;

/// <summary>Landmarks in the order of drawing; a material may take any number between them.</summary>
public static class RenderQueue
{
    public const int Geometry = 2000;

    /// <summary>Large opaque surfaces that lie behind the rest: drawn late, their hidden pixels cost nothing.</summary>
    public const int Ground = 2400;

    /// <summary>From here on, renderers are drawn from far to near.</summary>
    public const int Transparent = 3000;
    public const int Overlay = 4000;
}
