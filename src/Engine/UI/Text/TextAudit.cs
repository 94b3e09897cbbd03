namespace Tidemoor.Engine.UI;

/// <summary>Finds the texts on screen that a player could not read.</summary>
public static class TextAudit
{
    const float SmallestSize = 12;

    /// <summary>One line for each shown label that is too small, overflows its rectangle or runs off the screen.</summary>
    public static List<string> Problems() =>
        [
            .. from label in Scenes.FindAll<Label>()
            where
                label.IsActiveAndEnabled
                && label.Text != ""
                && label.Owner.GetInParents<Canvas>() is { InWorld: false }
                && !ClippedAway(label)
                && !OnTheMove(label)
            let problem = ProblemOf(label)
            where problem is not null
            select $"\"{label.Text}\" {problem} ({label.Owner.Path})",
        ];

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

    /// <summary>A label that is scaling or sliding into its place is judged once it is there.</summary>
    static bool OnTheMove(Label label)
    {
        for (var node = label.Owner; node is not null; node = node.Parent)
            if (Tween.Moves(node))
                return true;
        return false;
    }

    /// <summary>A label tucked away outside a clipping rectangle, as a panel before it slides out, is not seen.</summary>
    static bool ClippedAway(Label label)
    {
        var shown = label.Rect;
        for (var node = label.Owner.Parent; node is not null; node = node.Parent)
            if (node.Get<Clipper>() is { Enabled: true } && node.Get<UiRect>() is { } clip)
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
