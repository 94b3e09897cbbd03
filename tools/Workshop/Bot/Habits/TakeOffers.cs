namespace Tidemoor.Workshop;

/// <summary>Watches for double gold, experience and speed whenever they are offered.</summary>
sealed class TakeOffers : Habit
{
    /// <summary>
    /// A speed boost from the wheel or the shop keeps these offers away. By this second each has had its turn.
    /// </summary>
    public const double HeadStart = 720;

    public override bool Act(Player player)
    {
        if (!player.WouldWatch)
            return false;
        var panel = Menu.Instance.rightPanel;
        // Nobody watches for a boost that the wheel or the shop has started since it was offered.
        foreach (var offer in (VideoX2Offer[])[panel.videoX2Xp, panel.videoX2Speed])
            if (offer.Clickable && !offer.PowerUp.Activated && player.TryPress(Player.Shown(offer.Owner, "Watch")))
                return true;
        return Menu.Instance.videoGoldPanel.ShouldPromote && player.Press(Player.Display, "Watch for gold");
    }
}
