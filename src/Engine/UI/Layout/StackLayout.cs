namespace Tidemoor.Engine.UI;

/// <summary>Lines children up from left to right or from top to bottom.</summary>
public abstract class StackLayout(int mainAxis) : Layout
{
    /// <summary>Where the line sits along its direction when it is shorter than its room.</summary>
    public Align Justify { get; set; } = Align.Center;

    /// <summary>Where each child sits across the line.</summary>
    public Align Align { get; set; } = Align.Center;

    private protected override float MeasureItems(int axis)
    {
        var total = 0f;
        foreach (var item in items)
            total = axis == mainAxis ? total + item.Wanted[axis] : MathF.Max(total, item.Wanted[axis]);
        return axis == mainAxis ? total + Gaps : total;
    }

    float Gaps => Spacing * Math.Max(0, items.Count - 1);

    private protected override void ArrangeItems(int axis, float start, float room)
    {
        if (axis == mainAxis)
            LineUp(start, room);
        else
            foreach (var item in items)
                PlaceWithin(item, axis, start, room, Align);
    }

    void LineUp(float start, float room)
    {
        float spare = room - Gaps,
            flex = 0,
            yielding = 0;
        foreach (var item in items)
        {
            flex += item.Flex;
            if (item.Flex > 0)
                continue;
            spare -= item.Wanted[mainAxis];
            if (item.Fits(mainAxis))
                yielding += item.Wanted[mainAxis];
        }

        // When the line is too long, those sized by their content give way together: a label then shrinks its text.
        var squeeze = spare < 0 && yielding > 0 ? MathF.Max(0, 1 + spare / yielding) : 1;
        spare += yielding * (1 - squeeze);
        var offset = flex > 0 ? 0 : spare * (int)Justify / 2;
        foreach (var item in items)
        {
            var length =
                item.Flex > 0
                    ? MathF.Max(0, spare) * item.Flex / flex
                    : item.Wanted[mainAxis] * (item.Fits(mainAxis) ? squeeze : 1);
            item.Place(mainAxis, mainAxis == 0 ? start + offset : start + room - offset - length, length);
            offset += length + Spacing;
        }
    }
}
