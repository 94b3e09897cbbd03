namespace Tidemoor.Workshop;

/// <summary>The park at its fullest: every attraction evolved, every upgrade bought, the boosts on.</summary>
public static class BusiestPark
{
    const double SecondsToFill = 180;
    const double BoostSeconds = 3600;

    /// <summary>The camera's stops, from left to right.</summary>
    public static IEnumerable<AbstractAttractionAnchor> Stops =>
        Scenes.FindAll<AbstractAttractionAnchor>().OrderBy(anchor => anchor.CameraAnchor.Position.X);

    public static GameRun BootBusiest(this GameRun game)
    {
        game.Boot();
        BuyEverything(AttractionManager.Instance);
        foreach (var boost in PowerUpManager.Instance.PowerUps)
            boost.Activate(BoostSeconds);
        // The park is built from the saved game, as that of a player who got this far would be, boosts and all.
        game.Restart();
        game.RunFor(SecondsToFill);
        PopupController.Instance.Container.DismissAllPopups();
        return game;
    }

    static void BuyEverything(AttractionManager catalogue)
    {
        for (var booth = 0; booth < PortData.BoothCount; booth++)
            HarbourSetup.EvolveBooth(booth, catalogue.port.Booth(booth).speed.processConfigs.Length - 1);
        Settings.Level = catalogue.attractions.Max(attraction => attraction.LevelUnlock);
        foreach (var attraction in catalogue.attractions)
            (attraction.Unlocked, attraction.CurrentLevel) = (true, AttractionManager.SliderEvolveCount);
        foreach (
            var upgrade in catalogue
                .attractions.SelectMany(attraction => attraction.Upgradables)
                .Concat(catalogue.port.Upgradables)
        )
            upgrade.CurrentLevel = upgrade.maxLevel;
    }
}
