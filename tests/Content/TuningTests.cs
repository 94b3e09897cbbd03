/*
 * Breaks one field of a tuning file in memory and expects the reader to refuse it with the file
 * and the field named. The other tests take the tuning as it stands: one buys each upgrade up to
 * its last level and watches price and income, the other weighs a single tutorial ride against the
 * first dock upgrade. The purchases change the park's state as they go, so each check compares
 * with the income just before it.
 */
using Newtonsoft.Json.Linq;
using Tidemoor.Content;

namespace Tidemoor.Tests;

public sealed class TuningTests : EconomyTest
{
    /// <summary>
    /// Each case gives a file, a path within it, the JSON put there and the start of the expected
    /// message. Json.NET accepts the single quotes.
    /// </summary>
    [Theory]
    [InlineData(
        "octo-ramp.json",
        "ticketPriceUpgrader.basePrice",
        "-5",
        "ticketPriceUpgrader.basePrice must be a finite number"
    )]
    [InlineData("octo-ramp.json", "balloons.maxLevel", "2.5", "balloons.maxLevel must be a whole number")]
    [InlineData("octo-ramp.json", "balloons", "{ 'maxLevl': 2 }", "balloons.maxLevl is not a field")]
    [InlineData("octo-ramp.json", "balloons", "{}", "balloons.id is missing")]
    [InlineData("octo-ramp.json", "name", "'DolphinSlide'", "name is used twice")]
    [InlineData("octo-ramp.json", "iconEn", "'kraken'", "iconEn names no icon")]
    [InlineData(
        "octo-ramp.json",
        "waterSlideSpeedUpgrader.maxLevel",
        "100",
        "waterSlideSpeedUpgrader.maxLevel must leave"
    )]
    [InlineData(
        "la-stallion.json",
        "waterSlideSpeedUpgrader.maxLevel",
        "27",
        "waterSlideSpeedUpgrader.maxLevel must be at most 26"
    )]
    [InlineData(
        "harbour.json",
        "ticketBooths[1].value.ticketConfigs[1].minLevel",
        "99",
        "ticketBooths[1].value.ticketConfigs must cover"
    )]
    [InlineData(
        "harbour.json",
        "configLevelAndShip.configs[0].shipConfigs[0].boat",
        "'Raft'",
        "configLevelAndShip.configs[0].shipConfigs[0].boat names no"
    )]
    [InlineData("park.json", "evolveLevels", "[6, 11]", "evolveLevels must be 4")]
    public void AMistakeIsReportedWithItsFileAndField(string file, string field, string value, string message)
    {
        var broken = JObject.Parse(Assets.ReadText($"tuning/{file}"));
        broken.SelectToken(field)!.Replace(JToken.Parse(value));
        // Only the damaged file is swapped. Reading still starts at park.json, so the mistake must
        // be found by way of the files that lead to it.
        var reader = new TuningReader(path => path == $"tuning/{file}" ? broken.ToString() : Assets.ReadText(path));

        var error = Assert.Throws<AssetException>(() => reader.Read<AttractionManager>("park.json"));

        Assert.StartsWith($"assets/tuning/{file}: {message}", error.Message);
    }

    [Fact]
    public void EveryLevelOnSaleHasANameAndASoundPriceAndIncome()
    {
        foreach (var attraction in Park.attractions)
            Park.Activate(attraction);
        foreach (var upgradable in AllUpgradables.Where(u => u is not ManagerUpgradable))
        {
            Assert.NotEmpty(upgradable.name);
            (upgradable as TicketPortValueUpgrader)?.Unlock();
            while (!upgradable.MaxUpgraded)
            {
                // Read before the purchase, as it is the floor for the income after it.
                var income = Graph.IncomePerSecond.Value.Value;
                Assert.InRange<double>(upgradable.Price, 1, 1e30);
                upgradable.Upgrade();
                // An upgrade may leave income level but not lower it. Port capacity may lower it,
                // though not below 1. The upper bound also catches an overflow to infinity.
                Assert.InRange<double>(
                    Graph.IncomePerSecond.Value,
                    upgradable is PortCapacityUpgrader ? 1 : income,
                    1e30
                );
            }
        }
    }

    [Fact]
    public void TheTutorialsOneRidePaysForTheFirstDockUpgrade()
    {
        var ride = First.Parameters.EffectiveTicketPrice.Value * Tuning.Stage(1, 0).gold;
        Assert.True(Park.port.portCapacity.CanUpgrade(ride));
    }
}
