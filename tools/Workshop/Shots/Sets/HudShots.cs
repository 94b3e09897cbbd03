/*
 * Plays one continuous game from a poor harbour to a rich park and photographs it on the way.
 * Every picture inherits the gold, level, upgrades and parameters that earlier steps left, so
 * moving a step changes the ones after it. Shoot waits and saves, while Window opens a popup,
 * shoots it and clears it away.
 */
namespace Tidemoor.Workshop;

/// <summary>The head-up display and its windows, for a new player and for a rich one.</summary>
public sealed class HudShots : ShotSet
{
    static PopupController Popups => PopupController.Instance;

    public override void Take(Studio studio)
    {
        var game = studio.NewGame().BootAtHarbour();
        Settings.Gold = 60;
        Shoot("harbour", seconds: 3);
        ParkSetup.Open(0);
        Shoot("new-player", seconds: 3);

        var tube = AttractionManager.Instance.ActiveAttraction.waterSlideCapacityUpgrader;
        // Stops one level short of the first evolution, so that the Upgrade in the "evolved"
        // picture is the one that crosses it. With a first evolve level of 10, the loop ends at
        // level 9.
        while (tube.CurrentLevel + 1 < tube.EvolveLevels[0])
            tube.Upgrade();
        Settings.AddGold(25_000);
        Shoot("affordable");
        Window("evolved", () => tube.Upgrade(), seconds: 1.2);
        Window("tower", Popups.OpenUpgrade);
        // Kept and put back after the picture, because the later windows share this parameter.
        var managers = Parameters.Instance.CFManagerAvailable.Value;
        Parameters.Instance.CFManagerAvailable.Value = 0;
        Window("tower-without-managers", Popups.OpenUpgrade);
        Parameters.Instance.CFManagerAvailable.Value = managers;
        Window("level-up", Popups.OpenLevelUp);
        Menu.Instance.uiParticles.PlayCoinParticle();
        Shoot("coins", seconds: 0.62);

        ParkSetup.Open(1).Evolve(4);
        Popups.Container.DismissAllPopups();
        Settings.Level = 50;
        Window("map", Popups.OpenMap);
        Window("attractions", () => Scenes.Find<AttractionsButton>()!.OnClick(), seconds: 1.3);
        EventDispatcher.Instance.Dispatch(EventType.ShowVipNoti, true);
        (Settings.Level, Settings.Gold, Settings.Gem.Value) = (108, 888.8e15, 88_888);
        Shoot("rich", seconds: 3);
        Window("offline", () => Popups.OpenOfflineCoinPopup(888.8e15));
        Parameters.Instance.CFRewardedX3Shown.Value = 1;
        Window("offline-with-sum", () => Popups.OpenOfflineCoinPopup(288.8e15));
        Window("level-up-with-sum", Popups.OpenLevelUp);
        Window("coconut", () => Popups.OpenCoconutPopup(888.8e15));
        Window("bonus", () => Popups.OpenBonusCoinPopup(888.8e15));
        Window("settings", Popups.OpenSettings);
        Window("like", Popups.OpenDoYouLikePopup);
        Window("rate", Popups.OpenDoYouRatePopup);
        Window("quit", () => Popups.Show<QuitGamePopup>(true, null, false, true));

        Parameters.Instance.CFUnderConstructionAvailable.Value = 0;
        Settings.LevelUp();
        // The notice may be inactive until it is shown, so the search has to include inactive
        // objects.
        Scenes.Find<NewAttractionNotify>(includeInactive: true)!.OnShow(AttractionManager.Instance.attractions[2]);
        Shoot("new-attraction");
        // Nothing swaps the panels back, so any picture added below would show the tablet one.
        Menu.Instance.upgraderPanelPhone.SetActive(false);
        Menu.Instance.upgraderPanelTablet.SetActive(true);
        Shoot("wide-cards");

        void Shoot(string name, double seconds = 1) => studio.SaveAfter(seconds, $"hud-{name}");

        void Window(string name, Action open, double seconds = 1)
        {
            // Opening comes before the wait, which gives the popup time to appear; dismissing
            // afterwards keeps windows from piling up in the next picture.
            open();
            Shoot(name, seconds);
            Popups.Container.DismissAllPopups();
        }
    }
}
