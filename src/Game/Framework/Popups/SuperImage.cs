namespace Vorle;

/// <summary>A flat colour over its whole rectangle, except for a hole. It stops presses everywhere, also in the hole.</summary>
public sealed class SuperImage : Graphic
{
    /// <summary>It must be centred on the same point as the overlay, since its own coordinates are used as they are.</summary>
    public UiRect? hole;

    /// <summary>Insets of the hole: left, top, right, bottom.</summary>
    public Vector4 margin;

    public void UpdateVertices(UiRect? hole, Vector4 margin) => (this.hole, this.margin) = (hole, margin);

    protected override void Paint(Painter painter, Rect bounds)
    {
        if (hole.IsGone())
        {
            painter.Fill(bounds, Color);
            return;
        }

        var zone = hole.Bounds;
        var low = Vector2.Clamp(zone.Min + new Vector2(margin.X, margin.W), bounds.Min, bounds.Max);
        var high = Vector2.Clamp(zone.Max - new Vector2(margin.Z, margin.Y), low, bounds.Max);
        painter.Fill(new(bounds.X, bounds.Y, bounds.Width, low.Y - bounds.Y), Color);
        painter.Fill(new(bounds.X, high.Y, bounds.Width, bounds.Max.Y - high.Y), Color);
        painter.Fill(new(bounds.X, low.Y, low.X - bounds.X, high.Y - low.Y), Color);
        painter.Fill(new(high.X, low.Y, bounds.Max.X - high.X, high.Y - low.Y), Color);
    }
}
