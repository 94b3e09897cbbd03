namespace Vorle;

/// <summary>Fits the height of a popup's panel to its content.</summary>
public sealed class AutoResizeForPopup : Component
{
    /// <summary>Room left under the content.</summary>
    public float bottom = 40;
    public UiRect rectTransform = null!;
    public UiRect container = null!;

    /// <summary>
    /// Once the content has been laid out, the panel grows or shrinks at the bottom by as much as the content's
    /// lower edge lies below, or above, its own, less the room left there.
    /// </summary>
    public void FitSizePopup()
    {
        rectTransform.MarkLayoutDirty();
        this.WaitForNextFrame(() => rectTransform.SizeDelta += new Vector2(0, bottom - LowerOffset()));
    }

    /// <summary>How far the container's lower edge lies above the panel's, in the panel's units.</summary>
    /// <remarks>
    /// Walked up through the local placings rather than taken from the world, which says nothing while a popup that
    /// grows into view still has a scale of 0.
    /// </remarks>
    float LowerOffset()
    {
        var y = container.Bounds.Min.Y;
        for (var step = container.Owner; step != rectTransform.Owner && step.Parent is { } parent; step = parent)
            y = step.LocalPosition.Y + y * step.LocalScale.Y;
        return y - rectTransform.Bounds.Min.Y;
    }
}
