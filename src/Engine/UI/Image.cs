namespace Tidemoor.Engine.UI;

/// <summary>
/// A sprite, or without one a plain rectangle, tinted by its colour. A sprite with a border is sliced to fill the
/// rectangle; any other keeps its proportions.
/// </summary>
public sealed class Image : Graphic
{
    public Image() => BlocksPointer = false;

    public Sprite? Sprite { get; set; }

    /// <summary>Lets a sprite without a border take the rectangle's proportions.</summary>
    public bool Stretches { get; set; }
    public FillMode FillMode { get; set; }

    /// <summary>How much is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    protected override void Paint(Painter painter, Rect bounds)
    {
        if (FillAmount <= 0)
            return;
        var part = FillMode switch
        {
            FillMode.Horizontal => new Vector2(FillAmount, 1),
            FillMode.Vertical => new Vector2(1, FillAmount),
            _ => Vector2.One,
        };
        if (Sprite is null)
            painter.Fill(Engine.Rect.FromMinMax(bounds.Min, bounds.Min + bounds.Size * part), Color);
        else if (Sprite.IsSliced)
            painter.DrawSliced(Sprite, Filled(Sprite, bounds, part), Color);
        else if (FillMode == FillMode.Radial)
            painter.DrawSector(Sprite, Shape(Sprite, bounds), Color, FillAmount);
        else
            painter.Draw(Sprite, Shape(Sprite, bounds), Color, part);
    }

    /// <summary>
    /// The share of a sliced sprite's rectangle that is filled. Shorter than the sprite's two ends, it also shrinks
    /// across about its middle, so that a rounded fill stays inside the rounded end that it fills instead of standing
    /// its full height out past it.
    /// </summary>
    static Rect Filled(Sprite sprite, Rect bounds, Vector2 part)
    {
        var size = bounds.Size * part;
        var ends = sprite.Border.Total - sprite.Overhang.Total;
        var shrink =
            part.X < 1 ? size.X / ends.X
            : part.Y < 1 ? size.Y / ends.Y
            : 1;
        if (!(shrink < 1))
            return Engine.Rect.FromMinMax(bounds.Min, bounds.Min + size);
        var across = part.X < 1 ? new Vector2(0, 1) : new Vector2(1, 0);
        var min = bounds.Min + across * bounds.Size * (1 - shrink) / 2;
        return Engine.Rect.FromMinMax(min, min + size * (Vector2.One - across) + across * bounds.Size * shrink);
    }

    Rect Shape(Sprite sprite, Rect bounds)
    {
        if (Stretches)
            return bounds;
        var half = sprite.Size * MathF.Min(bounds.Width / sprite.Size.X, bounds.Height / sprite.Size.Y) / 2;
        return Engine.Rect.FromMinMax(bounds.Center - half, bounds.Center + half);
    }
}
