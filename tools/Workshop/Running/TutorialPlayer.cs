using System.Runtime.CompilerServices;

namespace Tidemoor.Workshop;

/// <summary>A newcomer who knows nothing but does, by pointer alone, whatever the tutorial's hands act out.</summary>
public sealed class TutorialPlayer(GameRun game)
{
    const double SecondsBetweenGestures = 0.3;

    /// <summary>A swipe, as quick as a player makes to change stop: the camera follows the finger only so far.</summary>
    const int SwipeMoves = 12;

    /// <summary>How often the finger moves in a swipe, whatever the game's frames: as often as a window tells.</summary>
    const float FingerSeconds = 1f / 60;

    /// <summary>How far a drag goes, as a share of the screen's width.</summary>
    public float DragShare { get; init; } = 0.7f;

    /// <summary>The length of the game's frames while this player plays: a slow machine's are long.</summary>
    public float Frame { get; init; } = GameRun.Frame;

    /// <summary>Off for a player who only watches while the tutorial suggests tapping.</summary>
    public bool Hurries { get; init; } = true;

    public static TutorialManager Tutorial => Globals.instance.tutorialManager;

    ScriptedPointer Pointer => field ??= new(() => game.Step(1, Frame));

    /// <summary>Makes the gesture that is being shown, in the tutorial or in a later hint. False if there is none.</summary>
    public bool FollowHand()
    {
        var middle = Screen.Size * new Vector2(0.5f, 0.6f);
        if (Tutorial.HandPointerShowing)
            Pointer.Tap(UiSpace.ToScreen(Tutorial.handPointerView.Owner.Position));
        else if (Tutorial.dragView.animator.Current is { } drag)
        {
            var half = new Vector2((drag.Name == DragView.LeftRight ? 0.5f : -0.5f) * DragShare * Screen.Width, 0);
            Pointer.Drag(middle - half, middle + half, SwipeMoves, FingerSeconds / Frame);
        }
        else if (Hurries && Tutorial.tapToSpeedUpView.Owner.ActiveInHierarchy)
            Pointer.Tap(UiSpace.ToScreen(Tutorial.tapToSpeedUpView.Owner.Position));
        else
            return false;
        game.RunFor(SecondsBetweenGestures, Frame);
        return true;
    }

    /// <summary>Plays the harbour tutorial to its end, and returns the game seconds that it took.</summary>
    public double Finish(double limitSeconds = 120) => PlayUntil(() => !Tutorial.IsLeading, limitSeconds);

    /// <summary>Follows the hands until the condition holds, and throws when the limit passes first.</summary>
    public double PlayUntil(
        Func<bool> condition,
        double limitSeconds = 120,
        [CallerArgumentExpression(nameof(condition))] string awaited = ""
    )
    {
        var start = Time.Seconds;
        while (!condition())
        {
            if (Time.Seconds - start > limitSeconds)
                throw new TimeoutException($"Followed the hands for {limitSeconds} s in vain for {awaited}.");
            if (!FollowHand())
                game.Step(1, Frame);
        }
        return Time.Seconds - start;
    }
}
