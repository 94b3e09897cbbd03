namespace Vorle;

/// <summary>Fits the height of a popup's panel to its content.</summary>
public sealed class AutoResizeForPopup : Component
{
    /// <summary>Room left under the content.</summary>
    public float bottom = 40;
    public UiRect rectTransform = null!;
    public UiRect container = null!;

    public void FitSizePopup()
    {
        rectTransform.MarkLayoutDirty();
        this.WaitForNextFrame(() => rectTransform.SizeDelta += new Vector2(0, bottom - container.OffsetMin.Y));
    }
}
