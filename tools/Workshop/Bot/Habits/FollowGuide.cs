/*
 * While the game guides the player, each call follows the hand or else steps the game, and returns
 * true so that the habits after this one wait.
 */
namespace Tidemoor.Workshop;

/// <summary>Does what the hand shows, in the tutorial and in the later hints.</summary>
sealed class FollowGuide(GameRun game) : Habit
{
    const double LongestLesson = 180;

    readonly TutorialPlayer pupil = new(game);
    double? since;

    static bool Guided => TutorialPlayer.Tutorial is { IsLeading: true } or { HandPointerShowing: true };

    public override bool Act(Player player)
    {
        since = Guided ? since ?? Time.Seconds : null;
        // With since null this comparison is false, so only unbroken guidance times out: begun at
        // second 100, it throws after 280, which ends the run.
        if (Time.Seconds - since > LongestLesson)
            throw new TimeoutException($"The guide is stuck, showing {Shown(TutorialPlayer.Tutorial)}.");
        if (Guided && !pupil.FollowHand())
            game.Step();
        // Tests since rather than Guided, as the step just taken may have ended the guidance.
        return since is not null;
    }

    static string Shown(TutorialManager guide) =>
        guide.HandPointerShowing ? "the pointing hand"
        : guide.dragView.Owner.ActiveSelf ? "the drag hand"
        : guide.tapToSpeedUpView.Owner.ActiveSelf ? "the tap hint"
        : "nothing";
}
