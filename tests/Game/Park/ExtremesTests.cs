/*
 * Plays the economy to its end to show that prices, values and income stay finite and not
 * negative. Everything that raises income is switched on first, so each purchase in BuyOut is
 * checked against high income. The final pass then reads the parameters of the park, port and
 * attraction graphs by name.
 */
using Tidemoor.Content;

namespace Tidemoor.Tests;

public sealed class ExtremesTests : EconomyTest
{
    [Fact]
    public void NoPriceOrIncomeIsNegativeOrUnboundedOnTheWayToEveryMaximum()
    {
        foreach (var attraction in Park.attractions)
            Park.Activate(attraction);
        foreach (var booth in Park.port.ticketBooths)
            booth.value.Unlock();
        foreach (var manager in AllUpgradables.OfType<ManagerUpgradable>())
        {
            manager.Unlock();
            manager.Boost();
        }
        foreach (var boost in Boosts.PowerUps)
            boost.Activate();

        foreach (var upgrade in AllUpgradables.Where(upgrade => upgrade is not ManagerUpgradable))
        {
            BuyOut(upgrade);
            // Evolving puts the booth back at level 1 on its next curve, so it must be bought out
            // again. The loop itself stops at the last curve, since Evolve would go on counting.
            while (upgrade is ProcessSpeedUpgrader booth && booth.EvolveLevel < booth.processConfigs.Length - 1)
            {
                booth.Evolve();
                BuyOut(booth);
            }
        }
        foreach (var attraction in Park.attractions)
        {
            attraction.CurrentLevel = AttractionManager.SliderEvolveCount;
            attraction.Parameters.GoldFactorByModel.Value = Tuning
                .Stage(attraction.Index, attraction.CurrentLevel)
                .gold;
        }
        Settings.Level = 1000;

        BaseParameters[] graphs = [Graph, Park.port.Parameters, .. Park.attractions.Select(a => a.Parameters)];
        foreach (var graph in graphs)
        foreach (var name in BaseParameters.ParameterProperties(graph.GetType()))
            AssertSound(graph.GetParameterByName(name)!.Value, name);
        // The largest possible argument must still give a finite result.
        AssertSound(Park.CalculateOfflineGold(double.MaxValue), "offline income");
    }

    static void BuyOut(Upgradable upgrade)
    {
        // Ends only because Upgrade raises the level; the name is built beforehand, so a failure
        // reports the level bought from.
        while (!upgrade.MaxUpgraded)
        {
            var name = $"{upgrade.analyticsName} {upgrade.CurrentLevel}";
            AssertSound(upgrade.Price, name);
            Assert.True(upgrade.Price > 0, $"{name} is free.");
            upgrade.Upgrade();
            AssertSound(Graph.IncomePerSecond.Value, $"The income after {name}");
            AssertSound(upgrade.Value, $"The value after {name}");
        }
    }

    static void AssertSound(double amount, string name) =>
        Assert.True(double.IsFinite(amount) && amount >= 0, $"{name} is {amount}.");
}
