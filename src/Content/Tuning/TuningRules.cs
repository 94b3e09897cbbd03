/*
 * Checks the values of tuning objects once they are filled. TuningReader calls For on each object
 * it has read and throws at the first rule that does not hold, using the rule's field and demand
 * in the message. For sends upgradables through a level check first; Particular and ForHarbour
 * then choose the rules by the object's class, and a class without rules passes. Nested objects
 * are read first, so a rule for an outer object may build on what theirs have established.
 */
namespace Tidemoor.Content;

/// <summary>What tuning must respect for the game to work: no free levels, no division by zero, no table that runs out.</summary>
static class TuningRules
{
    /// <summary>
    /// The berths of all piers together, which caps what PortCapacityUpgrader may give at its top
    /// level.
    /// </summary>
    const int HarbourBerths = PortData.BoothCount * PortCapacityUpgrader.BerthsPerPier;
    const int StageCount = AttractionDesign.StageCount;
    const int MostSpeedLevels = 26;

    /// <summary>Lazy, so that each rule may rely on those before it.</summary>
    public static IEnumerable<Rule> For(object data) =>
        data is Upgradable upgradable ? ForUpgradable(upgradable) : Particular(data);

    /// <summary>
    /// The level range comes first because rules in Particular work with maxLevel, for instance by
    /// passing it to GetValue. As this is an iterator, Particular is not even called until the
    /// caller has accepted the range and asks for more.
    /// </summary>
    static IEnumerable<Rule> ForUpgradable(Upgradable upgradable)
    {
        yield return new(
            nameof(Upgradable.maxLevel),
            upgradable.maxLevel.Value is >= 1 and <= 1000,
            "must be from 1 to 1000"
        );
        foreach (var rule in Particular(upgradable))
            yield return rule;
    }

    /// <summary>
    /// The first matching arm wins, so a class must stand above any of its bases that is also
    /// listed. The rules in a bracketed list are all worked out before the first is handed over, so
    /// they cannot shield one another; a rule that needs an earlier one to hold belongs in a method
    /// with yield, as in ForPark. Harbour classes go on to ForHarbour.
    /// </summary>
    static IEnumerable<Rule> Particular(object data) =>
        data switch
        {
            AttractionManager park => ForPark(park),
            AttractionData attraction => ForAttraction(attraction),

            WaterSlideSpeedUpgrader speed =>
            [
                new(
                    nameof(speed.maxLevel),
                    speed.GetValue(speed.maxLevel) > 0,
                    "must leave the ride a duration above 0"
                ),
                // The balance allows for no more. On the class's own factors, income would divide by zero at level 32.
                new(nameof(speed.maxLevel), speed.maxLevel <= MostSpeedLevels, $"must be at most {MostSpeedLevels}"),
            ],
            ManagerUpgradable manager =>
            [
                new(nameof(manager.boostedBonus), manager.bonus <= manager.boostedBonus, "must not be below the bonus"),
            ],

            PowerUp boost =>
            [
                Positive(nameof(boost.duration), boost.duration),
                new(
                    nameof(boost.parameter),
                    boost.parameter.parent == Parameters.Name && !boost.parameter.Problems().Any(),
                    "must name a global parameter"
                ),
            ],
            SpinItemData slot => [Positive(nameof(slot.value), slot.value)],
            ShopConfig.Item item =>
            [
                Positive(nameof(item.second), item.second),
                Positive(nameof(item.diamond), item.diamond),
            ],
            FairyConfig fairy => [Positive(nameof(fairy.Speed), fairy.Speed)],
            StageTable table =>
            [
                new(
                    nameof(table.attractions),
                    table.attractions.All(stages => stages.Length == StageCount),
                    $"must list {StageCount} stages each"
                ),
            ],
            StageFactors stage =>
            [
                Positive(nameof(stage.gold), stage.gold),
                Positive(nameof(stage.duration), stage.duration),
            ],
            _ => ForHarbour(data),
        };

    /// <summary>
    /// Continues Particular for the harbour. Tables are compared with the maxLevel that will index
    /// or consume them, and counts with the fixed number of booths and berths. The last arm returns
    /// no rules, so a class that needs none requires no entry.
    /// </summary>
    static IEnumerable<Rule> ForHarbour(object data) =>
        data switch
        {
            PortData port =>
            [
                new(
                    nameof(port.ticketBooths),
                    port.ticketBooths.Length == PortData.BoothCount,
                    $"must list {PortData.BoothCount} booths"
                ),
                new(
                    nameof(port.configLevelAndShip),
                    port.configLevelAndShip.configs.Length >= port.portLevel.maxLevel,
                    "must cover every dock level"
                ),
            ],
            PortCapacityUpgrader dock =>
            [
                new(nameof(dock.baseCapacity), dock.baseCapacity >= 1, "must be at least 1"),
                new(
                    nameof(dock.maxLevel),
                    dock.GetValue(dock.maxLevel) <= HarbourBerths,
                    $"must not give more than {HarbourBerths} berths"
                ),
            ],
            PortFrequencyUpgrader boats => [Positive(nameof(boats.baseSpeed), boats.baseSpeed)],
            PortLevelUpgrader level => [CoversLevels(nameof(level.configs), level.configs.Length + 1, level)],
            PortIceCream stand => [CoversLevels(nameof(stand.costs), stand.costs.Length, stand)],
            PortVending machine => [CoversLevels(nameof(machine.costs), machine.costs.Length, machine)],
            PortBallons balloons => [Positive(nameof(balloons.costFactor), balloons.costFactor)],
            TicketPortValueUpgrader ticket =>
            [
                CoversLevels(nameof(ticket.ticketConfigs), LastBandedLevel(ticket.ticketConfigs), ticket),
            ],
            ProcessSpeedUpgrader booth =>
            [
                new(nameof(booth.processConfigs), booth.processConfigs.Length > 0, "must not be empty"),
            ],
            ProcessSpeedUpgrader.ProcessSpeedConfig curve =>
            [
                Positive(nameof(curve.baseSpeed), curve.baseSpeed),
                Positive(nameof(curve.baseCost), curve.baseCost),
            ],
            PortLevelAndShip level =>
            [
                new(
                    nameof(level.shipConfigs),
                    level.shipConfigs.Any(ship => ship.coefficient > 0),
                    "needs a boat with a weight above 0"
                ),
            ],
            BoatKind boat =>
            [
                Positive(nameof(boat.capacity), boat.capacity),
                Positive(nameof(boat.slotToPark), boat.slotToPark),
            ],
            _ => [],
        };

    /// <summary>
    /// The order of the yields matters: the last rule reads levels[^1], which would throw on an
    /// empty list, and is reached only after the rule before it has confirmed the number of levels.
    /// </summary>
    static IEnumerable<Rule> ForPark(AttractionManager park)
    {
        var levels = park.evolveLevels;
        yield return new(nameof(park.attractions), park.attractions.Length > 0, "must not be empty");
        yield return Positive(nameof(park.minWaterSlideDuration), park.minWaterSlideDuration);
        // Sorting the distinct levels must give back the same list, which holds only if each is
        // above the one before. 10, 25, 25 shrinks to 10, 25 and fails; 25, 10 comes back as 10,
        // 25 and fails as well.
        yield return new(
            nameof(park.evolveLevels),
            levels.Length == AttractionManager.SliderEvolveCount && levels.SequenceEqual(levels.Distinct().Order()),
            $"must be {AttractionManager.SliderEvolveCount} rising levels"
        );
        // Evolution levels are levels of the slide's capacity, so the highest must be within reach
        // of each attraction's capacity upgrader.
        yield return new(
            nameof(park.evolveLevels),
            park.attractions.All(attraction => attraction.waterSlideCapacityUpgrader.maxLevel >= levels[^1]),
            "must lie within every slide capacity's maxLevel"
        );
    }

    /// <summary>
    /// Two names are reserved for the global and the harbour parameters, so an attraction may not
    /// take them. The boosted bonuses are shares taken off, and at 1 nothing of the ride or the
    /// price would remain.
    /// </summary>
    static IEnumerable<Rule> ForAttraction(AttractionData attraction) =>
        [
            new(
                nameof(attraction.name),
                attraction.name is not ("" or PortParameters.Name or Parameters.Name),
                "must be a name of its own"
            ),
            new(
                nameof(attraction.bonusSpeedManager),
                attraction.bonusSpeedManager.boostedBonus < 1,
                "must take off less than the whole ride"
            ),
            new(
                nameof(attraction.bonusCostManager),
                attraction.bonusCostManager.boostedBonus < 1,
                "must take off less than the whole price"
            ),
        ];

    /// <summary>The last level that the bands reach from level 1 without a gap.</summary>
    static int LastBandedLevel(TicketConfig[] bands) =>
        bands.Aggregate(0, (reached, band) => band.minLevel == reached + 1 ? band.evolveLevel : reached);

    /// <summary>
    /// Compares the last level a table provides for with maxLevel; the caller works out the former.
    /// Dock levels pass one more than the number of configs, so 9 entries serve 10 levels. Ticket
    /// bands go through LastBandedLevel: bands 1 to 10, 11 to 20 and 25 to 30 reach only 20, as the
    /// third does not start at 21, so a maxLevel of 30 fails.
    /// </summary>
    static Rule CoversLevels(string field, int lastLevel, Upgradable upgradable) =>
        new(field, lastLevel >= upgradable.maxLevel, "must cover every level up to maxLevel, without gaps");

    /// <summary>
    /// Takes a double so that whole numbers and floats share one check. Zero fails as well as
    /// anything below it.
    /// </summary>
    static Rule Positive(string field, double value) => new(field, value > 0, "must be above 0");

    /// <summary>
    /// Holds is already settled when the rule is made. Demand completes a sentence that begins with
    /// the file and the field, so it is worded as "must be above 0", without a full stop.
    /// </summary>
    public readonly record struct Rule(string Field, bool Holds, string Demand);
}
