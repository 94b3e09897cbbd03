namespace Tidemoor.Engine.UI;

/// <summary>
/// The rectangle of an interface element, with y up. Anchors are shares of the parent's rectangle; the pivot, a share
/// of its own, lies at the object's position. Moving the object moves the rectangle, and the other way round.
/// </summary>
public sealed partial class UiRect : Component
{
    static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Middle;
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Middle;
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The size beyond what the anchors span; with both anchors on one point, simply the size.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Takes its width from its label or layout, rather than from <see cref="SizeDelta"/>.</summary>
    public bool FitWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Takes its height from its label or layout, rather than from <see cref="SizeDelta"/>.</summary>
    public bool FitHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Limits to a size taken from the content.</summary>
    public Vector2 MinSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <inheritdoc cref="MinSize"/>
    public Vector2 MaxSize
    {
        get;
        set => Change(ref field, value);
    } = new(float.MaxValue);

    /// <summary>In a row or column, its share of the room that the others leave.</summary>
    public float Flex
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In a layout, fills the width of a column or cell, or the height of a row.</summary>
    public bool Stretch
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Follows its own anchors even though its parent has a layout.</summary>
    public bool IgnoreLayout
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The pivot's distance from where the anchors, or the parent's layout, put it.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.XY() - reference;
        set => Owner.LocalPosition = new Vector3(reference + value, Owner.LocalPosition.Z);
    }

    /// <summary>The lower left corner's distance from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Setting it keeps the anchors.</summary>
    public Vector2 Size => Bounds.Size;

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Bounds
    {
        get
        {
            RebuildLayout();
            return Placed;
        }
    }

    public Vector3 WorldCenter => WorldPoint(Middle);
    public float WorldTop => WorldPoint(new Vector2(0.5f, 1)).Y;
    public float WorldBottom => WorldPoint(new Vector2(0.5f, 0)).Y;

    /// <summary>The world point at a share of the rectangle, from its lower left.</summary>
    public Vector3 WorldPoint(Vector2 share)
    {
        var bounds = Bounds;
        return Owner.TransformPoint(new Vector3(bounds.Min + bounds.Size * share, 0));
    }

    /// <summary>A pixel of the screen in the object's own space; null when it is edge on, unseen or of scale 0.</summary>
    public Vector2? ScreenToLocal(Vector2 screen)
    {
        RebuildLayout();
        return Owner.GetInParents<Canvas>()?.RayAt(screen) is { } ray ? Meet(ray) : null;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    internal Vector2? Meet(Ray ray)
    {
        var toLocal = Owner.WorldToLocal;
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        return direction.Z == 0 ? null : (origin - direction * (origin.Z / direction.Z)).XY();
    }

    internal bool IsHitBy(Ray ray) => Meet(ray) is { } point && Placed.Contains(point);

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        MarkLayoutDirty();
    }
}
