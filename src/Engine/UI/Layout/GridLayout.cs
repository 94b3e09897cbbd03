namespace Tidemoor.Engine.UI;

/// <summary>Fills rows of equal cells from the top left, each cell as large as the largest child needs.</summary>
public sealed class GridLayout(int columns) : Layout
{
    private protected override float MeasureItems(int axis)
    {
        var largest = 0f;
        foreach (var item in items)
            largest = MathF.Max(largest, item.Wanted[axis]);
        return MathF.Max(0, (largest + Spacing) * Cells(axis) - Spacing);
    }

    private protected override void ArrangeItems(int axis, float start, float room)
    {
        var pitch = (room + Spacing) / Cells(axis);
        for (var i = 0; i < items.Count; i++)
        {
            var cell = axis == 0 ? i % columns : Cells(1) - 1 - i / columns;
            PlaceWithin(items[i], axis, start + cell * pitch, pitch - Spacing, Align.Center);
        }
    }

    int Cells(int axis) => axis == 0 ? columns : (items.Count + columns - 1) / columns;
}
