namespace Vorle;

/// <summary>Fits the height of a popup's panel to its content.</summary>
public sealed class AutoResizeForPopup : Component
{
    /// <summary>Room left under the content.</summary>
    public float bottom = 40;
    public UiRect rectTransform = null!;
    public UiRect container = null!;

    /// <summary>
    /// Once the content has been laid out, the panel takes its height less the container's lower offset, plus the room
    /// left there, keeping its anchors: a container whose lower edge lies below its lower anchor makes the panel taller
    /// by as much.
    /// </summary>
    public void FitSizePopup()
    {
        rectTransform.MarkLayoutDirty();
        this.WaitForNextFrame(() => rectTransform.SizeDelta += new Vector2(0, bottom - container.OffsetMin.Y));
    }
}
