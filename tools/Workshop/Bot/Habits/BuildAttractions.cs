/*
 * Takes the next attraction from unpaid to open, with one press for each successful call to Act.
 * With UseNewUnderContruction set, the bot travels to the building site and presses a button
 * there; otherwise it presses one on the main display.
 */
using Tidemoor.Content;

namespace Tidemoor.Workshop;

/// <summary>Pays for the next attraction, hastens the work by video if it likes those, and opens it.</summary>
sealed class BuildAttractions : Habit
{
    public static bool CanPay => Wares.Unbuilt is { } next && Settings.Gold >= next.unlockCost;

    public static bool CanOpen =>
        Settings.UseNewUnderContruction
            ? Next is { Building: true, CanUnlock: true }
            : AttractionManager.Instance.NewAttractionAvailable;

    static AttractionData? Next => AttractionManager.Instance.NextAttractionWillUnlocked;

    public override bool Act(Player player)
    {
        if (!Settings.UseNewUnderContruction)
            return CanOpen && player.Press(Player.Display, "Unlock attraction") && player.AwaitCamera();
        // TryPress does not wait, so when this button is absent the habit goes straight on to the
        // site.
        if (player.TryPress(Player.Shown(Player.Display, "New attraction")))
            return player.AwaitCamera();

        var hasten = player.WouldWatch && Next is { Building: true };
        if (!(CanPay || CanOpen || hasten) || ParkSetup.Park.CurrentUnderContructionView is not { } site)
            return false;
        // The check above leaves only hasten for the last branch. CanPay needs Building to be
        // false and CanOpen needs it true, so those two never compete.
        var button =
            CanPay ? SiteTemplates.BuildButtonName
            : CanOpen ? SitePanels.OpenButtonName
            : SitePanels.SkipButtonName;
        return player.GoTo(site) && player.Press(site.Owner, button);
    }
}
