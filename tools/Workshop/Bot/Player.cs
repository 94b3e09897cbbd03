namespace Tidemoor.Workshop;

/// <summary>
/// The bot's eyes and finger. All that the habits do to the game goes through here, and so through the pointer.
/// </summary>
/// <param name="frame">The length of a frame, in seconds.</param>
public sealed class Player(GameRun game, float frame, bool likesVideos)
{
    /// <summary>Long enough for any widget to slide in and any flight of the camera to end.</summary>
    const double Patience = 6;

    /// <summary>Long enough for a window to open or close.</summary>
    const double Glance = 0.35;

    const double LongestVideo = 10;

    readonly ScriptedPointer pointer = new(() => game.Step(1, frame));

    /// <summary>What a player would have called broken, such as a button that cannot be reached.</summary>
    public List<string> Complaints { get; } = [];

    public bool LikesVideos => likesVideos;
    public bool WouldWatch => likesVideos && Mediation.IsRewardedAvailable;

    public static Popup? Window => PopupController.Instance.Container.Current;
    public static SceneObject Display => Menu.Instance.Owner;

    /// <summary>The shown object of that name inside another.</summary>
    public static SceneObject? Shown(SceneObject within, string name) => within.Find(name, includeInactive: false);

    public void Complain(string complaint) =>
        Complaints.Add(FormattableString.Invariant($"At {Time.Seconds:0} s: {complaint}"));

    public void Wait(double seconds) => game.Step((int)Math.Ceiling(seconds / frame), frame);

    public bool WaitUntil(Func<bool> condition, double seconds = Patience)
    {
        for (double waited = 0; !condition(); waited += frame)
        {
            if (waited > seconds)
                return false;
            game.Step(1, frame);
        }
        return true;
    }

    /// <summary>Presses what has to be there, and complains if it never comes within reach.</summary>
    public bool Press(SceneObject within, string name)
    {
        if (WaitUntil(() => Shown(within, name) is not null))
            return Press(Shown(within, name)!);
        Complain($"{within.Path} shows no \"{name}\".");
        return false;
    }

    public bool Press(SceneObject target)
    {
        if (WaitUntil(() => TryPress(target)))
            return true;
        Complain($"{target.Path} cannot be pressed: {ScriptedPointer.ObstacleTo(target)}.");
        return false;
    }

    /// <summary>Presses what comes and goes, if it is within reach now. A video that this starts is watched.</summary>
    public bool TryPress(SceneObject? target)
    {
        if (target is null || !pointer.TryTap(target))
            return false;
        Wait(Glance);
        SitThroughVideo();
        return true;
    }

    /// <summary>Presses an opener, and returns the window that has to follow.</summary>
    public TWindow? Open<TWindow>(SceneObject within, string opener)
        where TWindow : Popup => Press(within, opener) ? Expect<TWindow>() : null;

    public TWindow? Expect<TWindow>()
        where TWindow : Popup
    {
        if (!WaitUntil(() => Window is TWindow))
            Complain($"{typeof(TWindow).Name} did not open; {Window?.GetType().Name ?? "no window"} is on top.");
        return Window as TWindow;
    }

    /// <summary>Swipes across the park, to the next stop on the right (1) or on the left (-1).</summary>
    public void Swipe(int direction)
    {
        var middle = Screen.Size * new Vector2(0.5f, 0.45f);
        var half = new Vector2(0.47f * direction * Screen.Width, 0);
        // A finger put down on the fairy would start her video.
        WaitUntil(() => Collider.At(middle + half)?.Owner.Get<FairyController>() is null);
        pointer.Drag(middle + half, middle - half, frames: (int)Math.Ceiling(Glance / frame));
    }

    /// <summary>Minimises the game for a while.</summary>
    public void StayAway(double seconds) => game.PauseFor(seconds);

    void SitThroughVideo()
    {
        if (!Mediation.IsAdShowing)
            return;
        if (!WaitUntil(() => !Mediation.IsAdShowing, LongestVideo))
            Complain("A video does not end.");
        Wait(Glance);
    }
}
