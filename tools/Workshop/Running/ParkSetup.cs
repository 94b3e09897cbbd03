namespace Tidemoor.Workshop;

/// <summary>Shortcuts to a park in a later state than play has reached, for pictures and tests.</summary>
public static class ParkSetup
{
    public static WaterParkView Park => Globals.instance.waterParkViewManager.CurrentWaterPark;

    /// <summary>Starts the game in the layout with the gate, which has no tutorial.</summary>
    public static GameRun BootWithGate(this GameRun game)
    {
        game.Overrides[CFKeys.Entrance] = false;
        return game.Boot();
    }

    /// <summary>Opens the attraction of a slot, and those before it, already busy; the camera goes there.</summary>
    public static AttractionView Open(int slot)
    {
        var catalogue = AttractionManager.Instance;
        for (var next = Park.AttractionViews.Count; next <= slot; next++)
        {
            catalogue.Activate(catalogue.attractions[next]);
            Park.ShowAttraction(catalogue.attractions[next], next, fillCustomer: true);
        }
        Globals.instance.cameraSnap.SnapTo(Park.AttractionViews[slot]);
        return Park.AttractionViews[slot];
    }

    /// <summary>Evolves an attraction to a stage (0 to 4), with the upgrades that a player would have by then.</summary>
    public static void Evolve(this AttractionView view, int stage)
    {
        var data = view.Data;
        Raise(data.waterSlideCapacityUpgrader, 5 * stage + 4);
        foreach (var upgrade in data.StationUpgradables)
            Raise(upgrade, 2 * stage + 2);
        Park.UpgradeAttraction(data, stage);
        CloseOpenPopups();
    }

    /// <summary>Closes the windows that the evolution opened, each as a player's close would, without its fade.</summary>
    static void CloseOpenPopups()
    {
        foreach (var popup in PopupController.Instance.Container.Popups.ToArray())
            popup.Dismiss(animated: false);
    }

    /// <summary>Gives the player a level that announces the next attraction, and takes the camera to its site.</summary>
    public static UnderContructionView VisitSite(this GameRun game, int level)
    {
        Settings.Level = level;
        var site =
            Park.CurrentUnderContructionView ?? throw new InvalidOperationException($"No site at level {level}.");
        Globals.instance.cameraSnap.SnapTo(site);
        game.RunFor(0.5);
        return site;
    }

    public static void Raise(Upgradable upgrade, int level)
    {
        while (upgrade.CurrentLevel < level && !upgrade.MaxUpgraded)
            upgrade.Upgrade();
    }
}
