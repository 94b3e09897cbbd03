namespace Tidemoor.Engine.UI;

/// <summary>Places the shown children of its object.</summary>
public abstract class Layout : Component, IContentSize
{
    private protected readonly List<UiRect> items = [];

    public Insets Padding { get; set; }
    public float Spacing { get; set; }

    float IContentSize.Measure(int axis) => MeasureItems(axis) + Padding.Total[axis];

    internal void Take(List<UiRect> children)
    {
        items.Clear();
        foreach (var child in children)
            if (!child.IgnoreLayout)
                items.Add(child);
    }

    internal void Arrange(int axis, Rect bounds)
    {
        var inside = Padding.Shrink(bounds);
        ArrangeItems(axis, inside.Min[axis], inside.Size[axis]);
    }

    private protected abstract float MeasureItems(int axis);

    private protected abstract void ArrangeItems(int axis, float start, float room);

    /// <summary>Puts an item in a slot of its own. One that takes its size from its content gives way if it must.</summary>
    private protected static void PlaceWithin(UiRect item, int axis, float start, float room, Align align)
    {
        var length = item.Stretch || (item.Fits(axis) && item.Wanted[axis] > room) ? room : item.Wanted[axis];
        var share = (int)align / 2f;
        item.Place(axis, start + (room - length) * (axis == 0 ? share : 1 - share), length);
    }
}
