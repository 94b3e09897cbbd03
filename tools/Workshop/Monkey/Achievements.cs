namespace Tidemoor.Workshop;

/// <summary>All that a player has achieved, as named amounts, to compare before and after a restart.</summary>
sealed class Achievements
{
    readonly Dictionary<string, double> amounts = [];

    Achievements() { }

    /// <summary>What can never be spent or run out, and so has to outlast even a crash once it has been saved.</summary>
    public static Achievements Lasting()
    {
        var (catalogue, taken) = (AttractionManager.Instance, new Achievements());
        taken.amounts["The level"] = Settings.Level;
        foreach (var attraction in catalogue.attractions)
        {
            taken.amounts[$"The opening of {attraction}"] =
                attraction.Unlocked ? 2
                : attraction.Building ? 1
                : 0;
            taken.amounts[$"The stage of {attraction}"] = attraction.CurrentLevel;
        }
        foreach (var booth in catalogue.port.ticketBooths)
            taken.amounts[$"The stage of booth {booth.Index}"] = booth.EvolveLevel;
        foreach (var upgrade in catalogue.attractions.SelectMany(a => a.Upgradables).Concat(catalogue.port.Upgradables))
            taken.amounts[$"{upgrade}"] = upgrade is ManagerUpgradable manager
                ? manager.Unlocked
                    ? int.MaxValue
                    : manager.WatchedAdsCount
                : upgrade.CurrentLevel;
        return taken;
    }

    public static Achievements All()
    {
        var taken = Lasting();
        taken.amounts["The gems"] = Settings.Gem.Value;
        // The tutorial, whether unfinished or newly switched on, begins with an empty purse: no amount can be owed.
        (taken.amounts["The gold"], taken.amounts["The experience"]) = Settings.DoneTutorial
            ? (Settings.Gold.Value, Settings.XP.Value)
            : (double.NaN, double.NaN);
        return taken;
    }

    public IEnumerable<string> LostIn(Achievements later) =>
        from had in amounts
        let left = later.amounts.GetValueOrDefault(had.Key)
        where left < had.Value
        select FormattableString.Invariant($"{had.Key} fell from {had.Value} to {left} over a restart.");
}
