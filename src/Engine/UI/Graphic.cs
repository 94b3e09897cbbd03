namespace Tidemoor.Engine.UI;

/// <summary>Something that a <see cref="Canvas"/> draws in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Stops presses from reaching what lies beneath. An element with a pointer handler always does.</summary>
    public bool BlocksPointer { get; set; } = true;

    public UiRect Rect => field ??= Owner.Rect();

    internal void Draw(Painter painter)
    {
        if (Color.A > 0)
            Paint(painter, Rect.Placed);
    }

    protected override void OnCreated() => Rect.MarkLayoutDirty();

    /// <summary>Called for every drawn frame, so it must not allocate.</summary>
    protected abstract void Paint(Painter painter, Rect bounds);
}
