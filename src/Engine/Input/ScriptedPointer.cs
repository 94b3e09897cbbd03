using Tidemoor.Engine.UI;

namespace Tidemoor.Engine;

/// <summary>
/// A player's finger for tests and tools. It feeds <see cref="Input"/> as a window would, so a widget that is hidden,
/// covered or off the screen cannot be pressed.
/// </summary>
/// <param name="step">Runs one frame.</param>
public sealed class ScriptedPointer(Action step)
{
    const int MostWheelTurns = 200;

    /// <summary>The pixel at the middle of an interface element or a collider.</summary>
    public static Vector2 PlaceOf(SceneObject target)
    {
        if (target.Get<UiRect>() is { } rect && target.GetInParents<Canvas>() is { } canvas)
            return canvas.ToScreen(rect.WorldCenter);
        var center = target.TransformPoint(target.Get<Collider>()?.Center ?? default);
        return WorldDrawing.CameraOf(target)?.WorldToScreenPoint(center).XY() ?? -Vector2.One;
    }

    /// <summary>Whether a tap on its middle would land on it.</summary>
    public static bool CanReach(SceneObject target) =>
        target.ActiveInHierarchy && Under(PlaceOf(target))?.IsWithin(target) == true;

    /// <summary>Says why it cannot be reached.</summary>
    public static string ObstacleTo(SceneObject target) =>
        target.ActiveInHierarchy ? $"the tap lands on {Under(PlaceOf(target))?.Path ?? "nothing"}" : "it is hidden";

    /// <summary>The shown object of that name; of several, one that can be reached.</summary>
    public static SceneObject? Find(string name)
    {
        var named = Scenes
            .FindAll<Component>()
            .Select(found => found.Owner)
            .Where(found => found.Name == name)
            .ToList();
        return named.Find(CanReach) ?? named.FirstOrDefault();
    }

    public void Tap(Vector2 pixel)
    {
        Press(pixel);
        Release(pixel);
    }

    public void Tap(string name) =>
        Tap(Find(name) ?? throw new InvalidOperationException($"Nothing shown is named {name}."));

    public void Tap(Component target) => Tap(target.Owner);

    public void Tap(SceneObject target)
    {
        if (!TryTap(target))
            throw new InvalidOperationException($"{target.Path} cannot be tapped: {ObstacleTo(target)}.");
    }

    /// <summary>Taps it if it can be reached, first scrolling to it if it is in a list.</summary>
    public bool TryTap(SceneObject target)
    {
        ScrollTo(target);
        if (!CanReach(target))
            return false;
        Tap(PlaceOf(target));
        return true;
    }

    public void TapLink(Label label, string id)
    {
        var place = label.PlaceOfLink(id) ?? throw new InvalidOperationException($"{label} has no link {id}.");
        Tap(UiSpace.ToScreen(label.Owner.TransformPoint(new Vector3(place, 0))));
    }

    public void Press(Vector2 pixel)
    {
        Input.FeedPress(pixel);
        step();
    }

    public void Move(Vector2 pixel)
    {
        Input.FeedMove(pixel);
        step();
    }

    public void Release(Vector2 pixel)
    {
        Input.FeedRelease(pixel);
        step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            Move(Vector2.Lerp(from, to, (float)frame / frames));
        Release(to);
    }

    /// <summary>
    /// A drag whose finger moves in its own time: <paramref name="framesPerMove"/> of the game's frames run for each
    /// of its moves, and less than one when the frames are longer than the moves, as on a slow machine, so that
    /// several moves, or the whole drag, may come between two frames. At 1 it is <see cref="Drag(Vector2, Vector2, int)"/>.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int moves, double framesPerMove)
    {
        var frames = 0;
        Input.FeedPress(from);
        CatchUp(0);
        for (var move = 1; move <= moves; move++)
        {
            Input.FeedMove(Vector2.Lerp(from, to, (float)move / moves));
            CatchUp(move);
        }
        Input.FeedRelease(to);
        CatchUp(moves + 1);

        // Runs the frames that begin before the finger's next move.
        void CatchUp(int moved)
        {
            const double sameMoment = 1e-6;
            for (; frames < (moved + 1) * framesPerMove - sameMoment; frames++)
                step();
        }
    }

    public void Wheel(Vector2 pixel, float notches)
    {
        Input.FeedMove(pixel);
        Input.FeedWheel(notches);
        step();
    }

    /// <summary>Presses Escape.</summary>
    public void Back()
    {
        Input.FeedBack();
        step();
    }

    public void Type(string text)
    {
        Input.FeedText(text);
        step();
    }

    /// <summary>Turns the wheel over the list that holds the target, until it can be reached or the list stops.</summary>
    public void ScrollTo(SceneObject target)
    {
        if (!target.ActiveInHierarchy || target.Parent?.GetInParents<ScrollView>() is not { } list)
            return;
        for (var turn = 0; turn < MostWheelTurns && !CanReach(target); turn++)
        {
            var (middle, before) = (PlaceOf(list.Owner), list.VerticalPosition);
            Wheel(middle, MathF.Sign(PlaceOf(target).Y - middle.Y));
            if (list.VerticalPosition == before || MathF.Abs(PlaceOf(target).Y - middle.Y) < list.Viewport.Size.Y / 4)
                return;
        }
    }

    static SceneObject? Under(Vector2 pixel) =>
        Screen.SafeArea.Contains(pixel) ? HitTest.At(pixel) ?? Collider.At(pixel)?.Owner : null;
}
