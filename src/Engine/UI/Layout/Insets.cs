/*
 * Turns four side distances into per-axis vectors for layout and drawing; Y points up, so the
 * minimum corner pairs Left with Bottom and the maximum corner Right with Top.
 */
namespace Tidemoor.Engine.UI;

/// <summary>A distance on each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Low => new(Left, Bottom);
    public Vector2 High => new(Right, Top);
    /// <summary>
    /// Indexed by axis: X is Left + Right, Y is Bottom + Top.
    /// </summary>
    public Vector2 Total => Low + High;

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Shrink(Rect rect) => Rect.FromMinMax(rect.Min + Low, rect.Max - High);

    public Rect Grow(Rect rect) => Rect.FromMinMax(rect.Min - Low, rect.Max + High);
}
