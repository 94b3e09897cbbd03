namespace Tidemoor.Engine.UI;

/// <summary>
/// The root of a tree of interface elements, which it draws in order, parents first. A screen canvas covers the screen
/// in <see cref="UiSpace"/>; one inside another keeps its place there but has a sorting order of its own. While that
/// inner canvas is switched off, the outer one draws its elements as its own, so that an element can move between
/// being part of a larger picture and standing apart at an order of its own.
/// </summary>
public sealed class Canvas : BatchRenderer
{
    static readonly List<Canvas> shown = [];

    readonly Painter painter = new();

    static Canvas() => Statics.OnReset(shown.Clear);

    /// <summary>The enabled canvases, in the order they were enabled.</summary>
    public static IReadOnlyList<Canvas> Shown => shown;

    /// <summary>Stands in the scene, as large as its rectangle times its scale, and is drawn over the scenery.</summary>
    public bool InWorld { get; init; }

    /// <summary>Scales with the screen's width (0), its height (1) or in between, rather than with the tighter one.</summary>
    public float? Match { get; set; }

    public override bool IsScreenSpace => !InWorld;

    public override Bounds Bounds
    {
        get
        {
            // Badges and glows reach past the rectangle.
            var rect = Owner.Rect().Placed;
            var box = Bounds.FromCenter(new Vector3(rect.Center, 0), new Vector3(rect.Size * 2, 0));
            return box.Transformed(Owner.LocalToWorld);
        }
    }

    protected override Material DefaultMaterial => InWorld ? WorldDrawing.OnTop : Material.Sprite;

    internal Ray? RayAt(Vector2 screen) =>
        InWorld ? Camera.Main?.ScreenPointToRay(screen) : new Ray(UiSpace.FromScreen(screen), Vector3.UnitZ);

    internal Vector2 ToScreen(Vector3 world) =>
        InWorld ? Camera.Main?.WorldToScreenPoint(world).XY() ?? default : UiSpace.ToScreen(world);

    /// <summary>Sizes the canvas to the screen and places whatever has changed.</summary>
    internal void Refresh()
    {
        var rect = Owner.Rect();
        if (!InWorld && Owner.Parent?.Get<UiRect>() is null)
            CoverScreen(rect);
        rect.RebuildLayout();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        shown.Add(this);
        Refresh();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        shown.Remove(this);
    }

    protected override void OnLateUpdate() => Refresh();

    protected override void Fill(QuadBatch batch)
    {
        Refresh();
        if (InWorld)
            painter.Begin(batch, WorldDrawing.PixelsPerUnit(Owner), onScreen: false);
        else
            painter.Begin(batch, UiSpace.Scale, onScreen: true);
        var above = Owner.Parent?.GetInParents<AlphaGroup>();
        painter.Alpha = above?.Alpha ?? 1;
        Paint(Owner, InWorld ? Owner.WorldToLocal : UiSpace.ToPixels);
    }

    void CoverScreen(UiRect rect)
    {
        var fit = Screen.Size / UiSpace.ReferenceSize;
        var scale = Match is { } match ? MathF.Pow(fit.X, 1 - match) * MathF.Pow(fit.Y, match) : UiSpace.Scale;
        var size = Screen.Size / scale;
        if (size != rect.SizeDelta)
            (rect.SizeDelta, Owner.LocalScale) = (size, new Vector3(scale / UiSpace.Scale));
    }

    void Paint(SceneObject node, in Matrix4x4 worldToBatch)
    {
        var (alpha, grey, clip) = (painter.Alpha, painter.Grey, painter.Clip);
        if (node.Get<AlphaGroup>() is { Enabled: true } group)
            (painter.Alpha, painter.Grey) = (alpha * group.Alpha, grey || group.Grey);
        if (painter.Alpha > 0)
        {
            PaintComponents(node, worldToBatch);
            var children = node.Children;
            for (var i = 0; i < children.Count; i++)
                if (children[i].ActiveSelf && children[i].Get<Canvas>() is not { Enabled: true })
                    Paint(children[i], worldToBatch);
        }
        (painter.Alpha, painter.Grey, painter.Clip) = (alpha, grey, clip);
    }

    void PaintComponents(SceneObject node, in Matrix4x4 worldToBatch)
    {
        // An element under a plain object is outside the canvas's own layout pass.
        if (node != Owner && node.Parent!.Get<UiRect>() is null)
            node.Get<UiRect>()?.LayOutAsRoot(default);
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic)
            {
                painter.Matrix = node.LocalToWorld * worldToBatch;
                graphic.Draw(painter);
            }
            else if (components[i] is Clipper { Enabled: true })
            {
                painter.Matrix = node.LocalToWorld * worldToBatch;
                painter.ClipTo(node.Rect().Placed);
            }
        }
    }
}
