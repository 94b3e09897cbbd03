namespace Tidemoor.Engine.UI;

/// <summary>Finds the texts on screen that a player could not read, and the buttons that a player could not tap.</summary>
public static class TextAudit
{
    const float SmallestSize = 12;

    /// <summary>How far two things may touch before one is said to cover the other.</summary>
    const float Touch = 2;

    /// <summary>
    /// One line for each shown label that is too small, overflows its rectangle, runs off the screen or lies under
    /// another widget, and for each button that another covers in part, taking the taps meant for it.
    /// </summary>
    public static List<string> Problems()
    {
        var judged = (
            from label in Scenes.FindAll<Label>()
            where label.IsActiveAndEnabled && label.Text != "" && OnScreen(label.Owner) && Settled(label.Owner)
            select label
        ).ToList();
        return
        [
            .. from label in judged
            let problem = ProblemOf(label)
            where problem is not null
            select $"\"{label.Text}\" {problem} ({label.Owner.Path})",
            .. Overlaps(judged),
        ];
    }

    static string? ProblemOf(Label label)
    {
        if (label.Overflows)
            return "does not fit";
        // A tenth is allowed for elements that pulse; one still growing from nothing is not judged.
        var scale = MathF.Abs(label.Owner.WorldScale.Y);
        if (scale > 0.05f && label.ShownFontSize * MathF.Min(1, scale * 1.1f) < SmallestSize)
            return $"is under {SmallestSize} pixels";
        var edge = UiSpace.Size.X / 2 + 1;
        var (left, right) = (label.Rect.WorldPoint(Anchor.Left).X, label.Rect.WorldPoint(Anchor.Right).X);
        return (left < -edge && right > -edge) || (left < edge && right > edge) ? "runs off the screen" : null;
    }

    /// <summary>
    /// Words that another widget's words or button lie over in part, the words of a button that another widget hides
    /// wholly, and buttons that reach over part of another. Two sheets or windows of a canvas are apart, as are the
    /// contents of a list and what stays put over it while it scrolls, and a widget that is shown in place of another
    /// wholly is meant to be.
    /// </summary>
    static IEnumerable<string> Overlaps(List<Label> labels)
    {
        var buttons = (
            from rect in Scenes.FindAll<UiRect>()
            where Handlers.On<IPressTarget>(rect.Owner) && OnScreen(rect.Owner) && Settled(rect.Owner)
            select rect.Owner
        ).ToList();
        foreach (var label in labels)
        {
            var words = InkOf(label);
            foreach (var other in labels)
                if (other != label && other.Text != label.Text && Apart(label.Owner, other.Owner, out var under))
                    if (under == label.Owner && Covered(label, words, PlateOf(other, label.Owner)) is { } how)
                        yield return $"\"{label.Text}\" {how} \"{other.Text}\" ({label.Owner.Path}, {other.Owner.Path})";
            foreach (var button in buttons)
                if (Apart(label.Owner, button, out var under) && under == label.Owner)
                    if (Covered(label, words, BoxOf(button.Rect())) is { } how)
                        yield return $"\"{label.Text}\" {how} {button.Path} ({label.Owner.Path})";
        }
        for (var i = 0; i < buttons.Count; i++)
        for (var j = i + 1; j < buttons.Count; j++)
            if (Apart(buttons[i], buttons[j], out var under))
            {
                var over = under == buttons[i] ? buttons[j] : buttons[i];
                var (below, above) = (BoxOf(under.Rect()), BoxOf(over.Rect()));
                // A button on a larger one, as on a card or a backdrop, is meant to be there.
                if (Meet(below, above) && !Inside(above, below))
                    yield return $"{under.Path} lies partly under {over.Path}, which takes its taps";
            }
    }

    /// <summary>How far the words lie under a cover, if they are to be reported.</summary>
    static string? Covered(Label label, Rect words, Rect cover)
    {
        if (!Meet(words, cover))
            return null;
        if (!Inside(words, cover))
            return "lies partly under";
        return Handlers.Above<IPressTarget>(label.Owner) is not null ? "on a button lies wholly under" : null;
    }

    /// <summary>
    /// Whether two things are separate widgets of one sheet, which ought to keep out of each other's way, and if so
    /// the one drawn first, and so beneath.
    /// </summary>
    static bool Apart(SceneObject one, SceneObject other, out SceneObject under)
    {
        under = one;
        if (OnOneButton(one, other) || one.GetInParents<Canvas>() is not { } canvas)
            return false;
        if (other.GetInParents<Canvas>() != canvas)
            return false;
        if (one.Parent?.GetInParents<ScrollView>() != other.Parent?.GetInParents<ScrollView>())
            return false;
        under = Above(one, other) ? other : one;
        var over = under == one ? other : one;
        var sheet = SheetOf(over, canvas);
        return sheet == SheetOf(under, canvas) || !Hides(sheet, BoxOf(under.Get<UiRect>()!));
    }

    /// <summary>The part of the canvas that holds the object: a window, a sheet or the whole display.</summary>
    static SceneObject SheetOf(SceneObject node, Canvas canvas)
    {
        var at = node;
        while (at.Parent is { } parent && parent != canvas.Owner)
            at = parent;
        return at;
    }

    /// <summary>Whether a sheet, as a window over the display, has a backdrop or a panel that takes the pointer there.</summary>
    static bool Hides(SceneObject sheet, Rect place)
    {
        foreach (var graphic in sheet.GetAllInChildren<Graphic>())
            if (graphic is { Enabled: true, BlocksPointer: true } && Inside(place, BoxOf(graphic.Rect)))
                return true;
        return false;
    }

    /// <summary>The backing under a label that also covers what lies beneath it, up to where it parts from another.</summary>
    static Rect PlateOf(Label label, SceneObject other)
    {
        var plate = InkOf(label);
        for (var at = label.Owner; at is not null && !other.IsWithin(at); at = at.Parent)
            if (at.Get<Image>() is { Enabled: true, Sprite: not null } && at.Get<UiRect>() is { } rect)
                plate = BoxOf(rect);
        return plate;
    }

    static bool OnScreen(SceneObject node) =>
        node.GetInParents<Canvas>() is { InWorld: false } && !ClippedAway(node) && !FadedOut(node);

    static bool FadedOut(SceneObject node)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (at.Get<AlphaGroup>() is { Enabled: true, Alpha: <= 0.01f })
                return true;
        return false;
    }

    /// <summary>A label, or a button, that is scaling or sliding into its place is judged once it is there.</summary>
    static bool Settled(SceneObject node)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (Tween.Moves(at))
                return false;
        return true;
    }

    /// <summary>Neither holds the other.</summary>
    static bool Unrelated(SceneObject one, SceneObject other) => !one.IsWithin(other) && !other.IsWithin(one);

    /// <summary>How the words on one button lie over each other, as a tag over a name, is that button's own design.</summary>
    static bool OnOneButton(SceneObject one, SceneObject other) =>
        !Unrelated(one, other)
        || Handlers.Above<IPressTarget>(one) is { } button && Handlers.Above<IPressTarget>(other) == button;

    /// <summary>Whether the first is drawn after the second, and so over it.</summary>
    static bool Above(SceneObject first, SceneObject second)
    {
        // Below their nearest common ancestor, the later of the two branches is drawn last.
        var (a, b) = (Chain(first), Chain(second));
        var shared = 0;
        while (shared < a.Count && shared < b.Count && a[shared] == b[shared])
            shared++;
        var parent = a[shared - 1];
        var children = parent.Children.ToList();
        return children.IndexOf(a[shared]) > children.IndexOf(b[shared]);
    }

    /// <summary>From the root down to the object.</summary>
    static List<SceneObject> Chain(SceneObject node)
    {
        var chain = new List<SceneObject>();
        for (var at = node; at is not null; at = at.Parent)
            chain.Insert(0, at);
        return chain;
    }

    static Rect InkOf(Label label) => ToWorld(label.Owner, label.InkBounds);

    static Rect BoxOf(UiRect rect) => ToWorld(rect.Owner, rect.Bounds);

    static Rect ToWorld(SceneObject node, Rect local)
    {
        var (one, other) = (node.TransformPoint(new(local.Min, 0)), node.TransformPoint(new(local.Max, 0)));
        return Rect.FromMinMax(Vector2.Min(one.XY(), other.XY()), Vector2.Max(one.XY(), other.XY()));
    }

    static bool Meet(Rect one, Rect other) => one.Intersect(other) is { Width: > Touch, Height: > Touch };

    static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X - Touch
        && inner.Y >= outer.Y - Touch
        && inner.Max.X <= outer.Max.X + Touch
        && inner.Max.Y <= outer.Max.Y + Touch;

    /// <summary>Something tucked away outside a clipping rectangle, as a panel before it slides out, is not seen.</summary>
    static bool ClippedAway(SceneObject node)
    {
        var shown = node.Get<UiRect>()!;
        for (var at = node.Parent; at is not null; at = at.Parent)
            if (at.Get<Clipper>() is { Enabled: true } && at.Get<UiRect>() is { } clip)
                if (
                    shown.WorldPoint(Anchor.Right).X <= clip.WorldPoint(Anchor.Left).X
                    || shown.WorldPoint(Anchor.Left).X >= clip.WorldPoint(Anchor.Right).X
                    || shown.WorldTop <= clip.WorldBottom
                    || shown.WorldBottom >= clip.WorldTop
                )
                    return true;
        return false;
    }
}
