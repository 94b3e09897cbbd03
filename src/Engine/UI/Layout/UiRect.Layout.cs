namespace Tidemoor.Engine.UI;

// A change marks the path up to the root, and only marked branches are laid out again: first all widths, measured
// upwards and handed out downwards, then all heights, since a wrapped text's height follows from its width.
public sealed partial class UiRect
{
    readonly List<UiRect> shownChildren = [];
    Vector2 reference = Vector2.Zero;
    Vector2 size = Vector2.Zero;
    Vector2 wanted = Vector2.Zero;
    bool dirty = true;

    /// <summary>The rectangle as last laid out.</summary>
    internal Rect Placed => new(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);

    /// <summary>The size it asks its parent's layout for.</summary>
    internal Vector2 Wanted => wanted;

    UiRect? ParentRect => Owner.Parent?.Get<UiRect>();

    public void MarkLayoutDirty()
    {
        dirty = true;
        if (IsAttached && Owner.ActiveSelf && ParentRect is { dirty: false } parent)
            parent.MarkLayoutDirty();
    }

    /// <summary>Brings this element's place up to date now, rather than when it is next drawn or touched.</summary>
    public void RebuildLayout()
    {
        var parent = ParentRect;
        parent?.RebuildLayout();
        if (parent is null || !Owner.ActiveSelf)
            LayOutAsRoot(parent?.Placed ?? default);
    }

    internal void LayOutAsRoot(Rect parent)
    {
        for (var axis = 0; axis < 2; axis++)
        {
            Measure(axis);
            Anchor(axis, parent);
        }
    }

    /// <summary>Gives the element its span on one axis of its parent's space, and its children theirs.</summary>
    internal void Place(int axis, float start, float length) => Settle(axis, start + length * Pivot[axis], length);

    internal bool Fits(int axis) => axis == 0 ? FitWidth : FitHeight;

    protected override void OnCreated() => MarkLayoutDirty();

    void Measure(int axis)
    {
        if (!dirty)
            return;
        if (axis == 0)
            CollectChildren();
        foreach (var child in shownChildren)
            child.Measure(axis);
        wanted[axis] =
            Fits(axis) && Owner.Get<IContentSize>() is { } content
                ? Math.Clamp(content.Measure(axis), MinSize[axis], MaxSize[axis])
                : SizeDelta[axis];
    }

    void CollectChildren()
    {
        Owner.ChildrenChanged ??= MarkLayoutDirty;
        shownChildren.Clear();
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf && children[i].Get<UiRect>() is { } child)
                shownChildren.Add(child);
        Owner.Get<Layout>()?.Take(shownChildren);
    }

    void Anchor(int axis, Rect parent)
    {
        var start = parent.Min[axis] + parent.Size[axis] * AnchorMin[axis];
        var span = parent.Size[axis] * (AnchorMax[axis] - AnchorMin[axis]);
        Settle(axis, start + span * Pivot[axis], span > 0 ? span + SizeDelta[axis] : wanted[axis]);
    }

    void Settle(int axis, float newReference, float length)
    {
        if (newReference != reference[axis])
        {
            var position = Owner.LocalPosition;
            position[axis] += newReference - reference[axis];
            Owner.LocalPosition = position;
            reference[axis] = newReference;
        }
        length = MathF.Max(0, length);
        if (!dirty && length == size[axis])
            return;
        size[axis] = length;
        dirty = axis == 0;
        var layout = Owner.Get<Layout>();
        layout?.Arrange(axis, Placed);
        foreach (var child in shownChildren)
            if (layout is null || child.IgnoreLayout)
                child.Anchor(axis, Placed);
    }
}
