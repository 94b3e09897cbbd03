namespace Tidemoor.Workshop;

/// <summary>Each construction site from its build button to its opening, and the site as a mere notice.</summary>
public sealed class ConstructionShots : ShotSet
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame().BootWithGate();
        foreach (var attraction in AttractionManager.Instance.attractions[1..])
        {
            var site = game.VisitSite(attraction.LevelUnlock).newConfig;
            Save(attraction, "0-unaffordable", 0.5);
            Settings.AddGold(attraction.unlockCost);
            Save(attraction, "0-ready", 0.5);
            site.ClickBuild();
            for (var stage = 1; stage <= 4; stage++)
            {
                Save(attraction, $"{stage}", stage < 4 ? 24 : 2);
                attraction.BoostTimeUnlockFaster(attraction.constructionDuration / 3);
            }
            site.OnClickUnlock();
            Save(attraction, "opening", 0.9);
        }

        // The notice beside an offer, and the site that it leads to from the harbour, which has nothing to upgrade.
        game = studio.NewGame().BootAtHarbour();
        ParkSetup.Open(0);
        Globals.instance.cameraSnap.SnapTo(HarbourSetup.Harbour);
        Settings.Level = AttractionManager.Instance.attractions[1].LevelUnlock;
        game.RunFor(1);
        Menu.Instance.rightPanel.ShowX2Speed();
        studio.SaveAfter(1, "construction-notice-beside-offer");
        game.Pointer.Tap("New attraction");
        studio.SaveAfter(3, "construction-reached-from-harbour");

        game = studio.NewGame();
        game.Overrides[CFKeys.under_construction] = false;
        game.BootWithGate().VisitSite(AttractionManager.Instance.attractions[1].levelShowSignPost);
        studio.Save("construction-notice");

        void Save(AttractionData attraction, string moment, double secondsLater) =>
            studio.SaveAfter(secondsLater, $"construction-{attraction.Index}-{moment}");
    }
}
