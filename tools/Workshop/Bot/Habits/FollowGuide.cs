namespace Tidemoor.Workshop;

/// <summary>Does what the hand shows, in the tutorial and in the later hints.</summary>
sealed class FollowGuide(GameRun game) : Habit
{
    readonly TutorialPlayer pupil = new(game);

    static bool Guided => TutorialPlayer.Tutorial is { IsLeading: true } or { HandPointerShowing: true };

    public override bool Act(Player player)
    {
        if (!Guided)
            return false;
        pupil.PlayUntil(() => !Guided || Player.Window is not null);
        return true;
    }
}
