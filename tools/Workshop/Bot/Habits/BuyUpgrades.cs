namespace Tidemoor.Workshop;

/// <summary>Buys the cheapest thing in the park, unless a building site is nearly within its means.</summary>
sealed class BuyUpgrades : Habit
{
    const double SecondsWorthSaving = 300;

    static bool Saving =>
        Wares.Unbuilt is { } next && next.unlockCost < Parameters.Instance.IncomePerSecond.Value * SecondsWorthSaving;

    public override bool Act(Player player)
    {
        if (Saving || Wares.Affordable.MinBy(ware => ware.Price.Value) is not { } ware)
            return false;
        if (player.FindCounter(ware) is not { } counter)
            return false;

        var level = ware.CurrentLevel;
        var entry = counter.GetAllInChildren<UpgradeButton>().Find(button => button.Upgrader == ware)?.Owner;
        // A manager's discount may have run out on the way.
        if (!ware.CanUpgrade(Settings.Gold))
            return true;
        if (entry is null)
            player.Complain($"{counter.Path} does not list {ware.analyticsName}.");
        else if (player.Press(Player.Shown(entry, "Buy") ?? entry) && ware.CurrentLevel == level)
            player.Complain($"Pressing {entry.Path} bought nothing.");
        return ware.CurrentLevel > level;
    }
}
