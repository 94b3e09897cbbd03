namespace Tidemoor.Workshop;

/// <summary>Minimises the game once, since only a player who was away is offered the video for offline income.</summary>
sealed class TakeABreak : Habit
{
    const double After = 300;
    const double Length = 120;

    bool taken;

    public override bool Act(Player player)
    {
        if (taken || !player.WouldWatch || Time.Seconds < After)
            return false;
        taken = true;
        player.StayAway(Length);
        return player.Expect<OfflineCoinPopup>() is not null;
    }
}
