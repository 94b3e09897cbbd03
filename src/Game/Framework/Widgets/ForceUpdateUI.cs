namespace Vorle;

/// <summary>Lays an element, or its parent, out at once instead of before the next drawing.</summary>
public sealed class ForceUpdateUI : Component
{
    public void ForceRebuildLayout() => Owner.Rect().RebuildLayout();

    public void ForceRebuildParentLayout() => Owner.Parent?.Rect().RebuildLayout();

    /// <summary>For a text's events, whose text it ignores.</summary>
    public void ForceRebuildLayout(string text) => ForceRebuildLayout();

    /// <inheritdoc cref="ForceRebuildLayout(string)"/>
    public void ForceRebuildParentLayout(string text) => ForceRebuildParentLayout();
}
