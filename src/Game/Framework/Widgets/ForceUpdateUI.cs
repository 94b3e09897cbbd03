namespace Vorle;

/// <summary>Lays an element, or its parent, out at once instead of before the next drawing.</summary>
public sealed class ForceUpdateUI : Component
{
    public void ForceRebuildLayout() => Owner.Rect().RebuildLayout();

    public void ForceRebuildParentLayout() => Owner.Parent?.Rect().RebuildLayout();
}
