namespace Tidemoor.Park;

/// <summary>
/// The hand that points at what to tap. Its object stands at the fingertip and carries a canvas of its own, which is
/// switched on only while the hand stands apart from the canvas that holds it.
/// </summary>
public sealed class HandPointerView : Component
{
    public const string Tap = "Tap";

    /// <summary>The one sorting layer there is: screens and cameras are drawn in a single sequence, by order.</summary>
    public const string DefaultSortingLayer = "Default";

    public Animator anim = null!;

    /// <summary>How far the hand is drawn to the right of its fingertip, and below it.</summary>
    public Vector2 reach;

    Canvas? canvas;

    Canvas Own => canvas ??= Owner.Require<Canvas>();

    Canvas Holder => Owner.Parent!.GetInParents<Canvas>()!;

    public bool IsShowing => Owner.ActiveInHierarchy;

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void ShowTap()
    {
        Show();
        anim.Play(Tap);
    }

    /// <summary>
    /// Puts every part of the hand on the layer. On the layer of the canvas that holds it, the hand is part of that
    /// canvas's picture, as a sprite is of the camera that draws its layer, and comes last in it; on another layer
    /// it is drawn by itself, just above the given order, and so over that order's canvas and under any above it.
    /// </summary>
    /// <param name="sortingLayerName">Names a sorting layer, of which this engine has only the one; the order alone places the hand.</param>
    public void SetTarget(Vector3 position, int layer, string sortingLayerName, int sortingOrder)
    {
        // Set each frame, so only a change walks the hand's parts.
        if (Owner.Layer != layer)
            Owner.OnLayer(layer);
        Own.SortingOrder = sortingOrder + 1;
        Own.Enabled = layer != Holder.Owner.Layer;
        SetTarget(position);
    }

    /// <summary>
    /// Where it would be drawn past the right or the lower edge of the screen, the hand is mirrored across its
    /// fingertip, so that it comes from inside the screen: the upgrade cards lie along the lower edge.
    /// </summary>
    /// <param name="position">In <see cref="UiSpace"/>.</param>
    public void SetTarget(Vector3 position)
    {
        var room = UiSpace.Size / 2 - new Vector2(position.X, -position.Y);
        Owner.Position = position;
        anim.Owner.LocalScale = new(room.X < reach.X ? -1 : 1, room.Y < reach.Y ? -1 : 1, 1);
    }
}
