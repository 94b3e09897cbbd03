/*
 * At goes through the shown canvases and keeps the hit of the highest rank, while Search walks one
 * canvas's tree with the ray through the pixel. Search tries children before their parent and the
 * last child first, so later siblings win over earlier ones.
 */
namespace Tidemoor.Engine.UI;

/// <summary>Finds the interface element that a press would land on.</summary>
public static class HitTest
{
    /// <summary>The topmost element at a pixel that blocks or handles the pointer.</summary>
    public static SceneObject? At(Vector2 screen)
    {
        SceneObject? found = null;
        (bool, int) best = default;
        for (var i = 0; i < Canvas.Shown.Count; i++)
        {
            var canvas = Canvas.Shown[i];
            var rank = (canvas.IsScreenSpace, canvas.SortingOrder);
            // False sorts below true, so a screen-space canvas beats one that is not, whatever
            // their orders; equal ranks pass, so the later canvas wins a tie.
            if ((found is not null && rank.CompareTo(best) < 0) || canvas.RayAt(screen) is not { } ray)
                continue;
            canvas.Refresh();
            if (Search(canvas.Owner, ray) is { } hit)
                (found, best) = (hit, rank);
        }
        return found;
    }

    static SceneObject? Search(SceneObject node, Ray ray)
    {
        if (node.Get<AlphaGroup>() is { Enabled: true, BlocksPointer: false })
            return null;
        if (node.Get<Clipper>() is { Enabled: true } && !node.Rect().IsHitBy(ray))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.ActiveSelf && child.Get<Canvas>() is not { Enabled: true } && Search(child, ray) is { } hit)
                return hit;
        }
        var takesPointer =
            node.Get<Graphic>() is { Enabled: true, BlocksPointer: true } || Handlers.On<IPointerHandler>(node);
        if (!takesPointer || node.Get<UiRect>() is not { } rect)
            return null;
        // IsHitBy reads the rectangle as last placed, so the layout must be current first.
        rect.RebuildLayout();
        return rect.IsHitBy(ray) ? node : null;
    }
}
