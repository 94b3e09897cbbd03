/*
 * Pins the costs, prices, values, experience and rewards of the upgradable classes to worked
 * numbers, so that a changed default or formula fails here. GetCost and GetValue are asked for a
 * level directly, while Price is read at the CurrentLevel, which the Prices helper sets as it
 * goes. Other tests follow one object through Upgrade, Evolve and BindPersistentData, checking the
 * level it lands on, what it returns and when its listeners run. Expected lists are in level
 * order, from the first level handed to the helper.
 */
namespace Tidemoor.Tests;

/// <summary>The cost and value formulas, on the classes' own defaults.</summary>
public sealed class CostAndValueTests : WorldTest
{
    /// <summary>
    /// Level -3 still costs the base 500, so the growth does not run backwards below level 1. Level
    /// 2 multiplies that by 2.695, giving 1,347.5.
    /// </summary>
    [Theory]
    [InlineData(1, -3, 500)]
    [InlineData(1, 2, 1_347.50003)]
    [InlineData(1, 10, 94_238.82256)]
    [InlineData(2, 3, 55_720.80318)]
    [InlineData(3, 3, 1_822_214.53210)]
    public void CostsCompoundByLevelAndByAttraction(int attraction, int level, double cost) =>
        Assert.Equal(cost, new TicketPriceUpgrader { AttractionIndex = attraction }.GetCost(level), tolerance: 1e-5);

    [Theory]
    [InlineData(2, 1_347.50003)]
    [InlineData(3, 4_171.58769)] // the step into the last level grows by 1.7
    [InlineData(7, 4_171.58769)]
    public void TheStepIntoTheLastLevelCostsMoreAndNoLevelBeyondIt(int level, double cost) =>
        Assert.Equal(
            cost,
            new TicketPriceUpgrader { AttractionIndex = 1, maxLevel = 3 }.GetCost(level),
            tolerance: 1e-5
        );

    [Fact]
    public void APriceMultiplierTakesEffectOnACostAlreadyWorkedOut()
    {
        // The same object is asked before and after the multiplier changes, so a cost kept from
        // the first call without the multiplier's new value would fail the second check.
        var multiplier = new Parameter("", 1);
        var tube = new WaterSlideCapacityUpgrader { AttractionIndex = 1, PriceMultiplier = multiplier };
        Assert.Equal(1_347.50003, tube.GetCost(2), tolerance: 1e-5);

        multiplier.Value = 2;

        Assert.Equal(2_695.00006, tube.GetCost(2), tolerance: 1e-5);
    }

    [Fact]
    public void AnAttractionsValuesAndPricesFollowTheirFormulas()
    {
        Assert.Equal([50, 105, 166, 234, 310, 395], Values(new TicketPriceUpgrader { AttractionIndex = 1 }, 1, 6));
        Assert.Equal([50, 525, 2_930, 14_990], Values(new TicketPriceUpgrader { AttractionIndex = 2 }, 1, 4));
        Assert.Equal([0.5, 0], Values(new WaterSlideSpeedUpgrader(), 30, 2));
        Assert.Equal([37_500, 75_000], Prices(new QueueCapacityUpgrader { AttractionIndex = 3 }, 1, 2));
        Assert.Equal([31_250, 62_500], Prices(new Ornament { AttractionIndex = 2 }, 0, 2));
        // The price grows tenfold from level 0 to 1 and from 1 to 2, then stays at 5e6 for level
        // 3.
        Assert.Equal([5e4, 5e5, 5e6, 5e6], Prices(new OrnamentVending(), 0, 4));
    }

    [Fact]
    public void TheHarboursPricesAndBerthsFollowTheirFormulas()
    {
        var dock = new PortCapacityUpgrader();
        // Growth is not even: the price at level 5 is four times the one at level 4, 1856 against
        // 464.
        Assert.Equal([50, 210, 331, 464, 1856, 2142], Prices(dock, 1, 6));
        Assert.Equal([5122, 12807], Prices(dock, 13, 2));
        Assert.Equal([6, 8, 10, 12, 14, 16], Values(dock, 1, 6));
        // Berths fill one booth after another, 16 to each. At two more per level, level 8 has 20,
        // split 16 + 4 + 0, and level 18 has 40, split 16 + 16 + 8. By level 28 the three booths
        // are full at 48.
        Assert.Equal(
            [(16, 4, 0), (16, 16, 8), (16, 16, 16)],
            new[] { 8, 18, 28 }.Select(level =>
            {
                dock.CurrentLevel = level;
                return (dock.Booth1Capacity, dock.Booth2Capacity, dock.Booth3Capacity);
            })
        );
        // Each step adds 1.2 times the one before: 120, 144, then 172.8, which makes 536.8 and is
        // rounded down to 536.
        Assert.Equal([100, 220, 364, 536], Prices(new PortFrequencyUpgrader(), 1, 4));
        // Single-precision steps, widened.
        Assert.Equal(
            [0.2, 0.24, 0.28, 0.32],
            Values(new PortFrequencyUpgrader(), 1, 4).Select(value => Math.Round(value, 7))
        );
        // These prices come from the costs table by level. Level 2 lies past its end and repeats
        // the last entry.
        Assert.Equal([10, 20, 20], Prices(new PortIceCream { costs = [10, 20], maxLevel = 2 }, 0, 3));
    }

    [Fact]
    public void GoldCannotBuyTheStepBetweenTwoTicketBands()
    {
        var ticket = new TicketPortValueUpgrader
        {
            baseTicketCost = 100,
            baseTicketValue = 1,
            ticketConfigs = [Band(1, 2), Band(4, 5)],
        };

        // Past the last band a level is worth the base value again, which the tuning checks forbid.
        Assert.Equal([1, 2, 4, 40, 80, 160, 1600, 1], Values(ticket, 1, 8));
        // Inside a band the price is tripled plus one: 100 gives 301. Leaving level 3, between the
        // bands, multiplies by five instead, 301 to 1505, and then 1505 gives 4516.
        Assert.Equal([100, 301, 1505, 4516], Prices(ticket, 1, 4));
        // Prices has left the ticket at level 4, inside the second band, where gold is enough.
        // Level 3 is the gap that also asks for a game level.
        Assert.True(ticket.CanUpgrade(1e9));
        ticket.CurrentLevel = 3;
        Assert.True(ticket.IsEvolveLevelNotEnoughRequire);
        Assert.False(ticket.CanUpgrade(1e9));
        // The requirement is 7, so reaching it exactly is enough.
        Settings.Level = 7;
        Assert.True(ticket.IsEvolveLevelEnoughRequire);

        static TicketConfig Band(int from, int to) =>
            new()
            {
                minLevel = from,
                maxLevel = to,
                evolveGameLevelRequired = 7,
                factorCost = 3,
                additionCost = 1,
                evolveFactorCost = 5,
                factorValue = 2,
                factorEvolveValue = 10,
            };
    }

    [Fact]
    public void EachEvolutionOfABoothStartsACopyOfItsOwnSpeedCurveAtLevelOne()
    {
        ProcessSpeedUpgrader.ProcessSpeedConfig first = new()
        {
            baseCost = 10,
            coefficientCost = 2,
            baseSpeed = 1,
        };
        // The two curves share no base figure, so the price and speed read after an evolution show
        // which one is active.
        ProcessSpeedUpgrader.ProcessSpeedConfig second = new()
        {
            baseCost = 100,
            coefficientCost = 3,
            additionCost = 1,
            baseSpeed = 5,
            factorValue = 0.5,
        };
        var speed = new ProcessSpeedUpgrader
        {
            processConfigs = [first, second],
            maxLevel = 20,
            Parameter = new Parameter(),
        };
        List<string> raised = [];
        speed.OnUpgraded += _ => raised.Add($"upgraded at {speed.Parameter!.Value}");
        speed.OnEvolved += _ => raised.Add("evolved");
        speed.Wakeup();
        speed.CurrentLevel = 7;

        speed.Evolve();

        // The parameter already holds the new speed when OnUpgraded runs, and OnEvolved comes
        // after it. The list has just two entries, so neither Wakeup nor setting CurrentLevel
        // raised these events.
        Assert.Equal(["upgraded at 5", "evolved"], raised);
        Assert.Equal(
            (1, 1, 5.0, 100.0),
            (speed.CurrentLevel, speed.EvolveLevel, speed.baseSpeed.Value, speed.Price.Value)
        );
        Assert.Equal([5, 5.5, 6], Values(speed, 1, 3));
        // The active curve is a copy: changing the table later changes nothing until the next evolution.
        second.baseSpeed = 50;
        Assert.Equal(5, speed.GetValue(1));
        // EvolveLevel goes on to 2 although the table has two entries, at 0 and 1. The last entry
        // is used again and copied afresh, which is why the changed speed of 50 now shows.
        speed.Evolve();
        Assert.Equal((2, 50.0), (speed.EvolveLevel, speed.baseSpeed.Value));

        // Saved level 99 is cut to maxLevel, and the saved evolution of 0 brings back the first
        // curve with its speed of 1.
        speed.BindPersistentData(new ProcessSpeedUpgrader.Data { currentLevel = 99, evolveLevel = 0 });
        Assert.Equal((20, 0, 1.0), (speed.CurrentLevel, speed.EvolveLevel, speed.baseSpeed.Value));
    }

    [Fact]
    public void APriceIsRoundedDownAfterItsReductionAndIsZeroAtTheMaximum()
    {
        // 1000.7 less a fifth is 800.56, rounded down to 800: exactly 800 gold buys the step and
        // 799 does not.
        var upgrade = new TicketPriceUpgrader
        {
            basePrice = 1000.7,
            maxLevel = 2,
            CurrentLevel = 1,
            CostReduceParameter = new Parameter("", 0.2),
            Parameter = new Parameter(),
            AttractionIndex = 1,
        };
        List<double> seenByListeners = [];
        upgrade.OnUpgraded += u => seenByListeners.Add(u.Parameter!.Value);
        Assert.Equal((true, false), (upgrade.CanUpgrade(800), upgrade.CanUpgrade(799)));

        upgrade.Upgrade();
        upgrade.Upgrade();

        // The second Upgrade was made at the maximum and raised nothing. The one call that counted
        // had the level 2 value, 105, in the parameter before listeners ran.
        Assert.Equal([105], seenByListeners);
        // A price of zero does not mean free: at the maximum CanUpgrade refuses any amount, and
        // NextLevel is -1.
        Assert.Equal((0.0, -1, false), (upgrade.Price.Value, upgrade.NextLevel, upgrade.CanUpgrade(1e99)));
    }

    [Fact]
    public void AnUpgradeReturnsTheCostOfTheLevelAfterItsNewOneAndIsBoundWithinItsLevels()
    {
        var upgrade = new TicketPriceUpgrader
        {
            maxLevel = 100,
            CurrentLevel = 98,
            AttractionIndex = 1,
        };
        var raised = 0;
        upgrade.OnUpgraded += _ => raised++;

        // The expected argument is evaluated first, so GetCost(99) is read while the level is
        // still 98. Upgrade then moves to 99 and returns that same cost.
        Assert.Equal(upgrade.GetCost(99).Value, upgrade.Upgrade().Value);
        Assert.Equal(upgrade.GetCost(100).Value, upgrade.Upgrade().Value);
        // A third call at level 100 returns zero and raises no event, leaving the count at two.
        Assert.Equal(
            (0.0, 0.0, true, 2),
            (upgrade.Upgrade().Value, upgrade.GetCost().Value, upgrade.MaxUpgraded, raised)
        );

        // Loaded levels are clamped to the range 0 to maxLevel, whereas assigning CurrentLevel
        // directly is not.
        upgrade.BindPersistentData(new Upgradable.PersistentData { currentLevel = 150 });
        Assert.Equal(100, upgrade.CurrentLevel);
        upgrade.BindPersistentData(new Upgradable.PersistentData { currentLevel = -3 });
        Assert.Equal(0, upgrade.CurrentLevel);

        // Only a tool sets a level past the maximum; it is not "at" the maximum, yet nothing more can be bought.
        upgrade.CurrentLevel = 101;
        Assert.Equal((false, 102, false), (upgrade.MaxUpgraded, upgrade.NextLevel, upgrade.CanUpgrade(1e99)));
    }

    /// <summary>
    /// Progress is the share of the way between two marks: level 3 is 3/6, level 8 is (8 - 6) / 5.
    /// EvolvedLevel is nonzero only on a mark itself, so level 8 gives 0 and level 11, the second
    /// mark, gives 2. The hint shows at level 10, one step before a mark.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0.5f, false)]
    [InlineData(8, 0, 0.4f, false)]
    [InlineData(10, 0, 0.8f, true)]
    [InlineData(11, 2, 0, false)]
    [InlineData(21, 4, 0, false)]
    public void ProgressRunsFromOneEvolutionToTheNext(int level, int evolved, float progress, bool hint)
    {
        // With gold to spare, the rows without a hint are decided by their level and not by a lack
        // of money.
        Settings.Gold = 1e9;
        var tube = new WaterSlideCapacityUpgrader
        {
            EvolveLevels = [6, 11, 16, 21],
            CurrentLevel = level,
            AttractionIndex = 1,
        };
        Assert.Equal((evolved, progress, hint), (tube.EvolvedLevel, tube.EvolveProgress, tube.ShowEvolveHint));
    }

    [Fact]
    public void ProgressAfterEvolutionsDoneAtStartCountsFromTheirMarks()
    {
        // A mark of -1 still serves as the start of the span: (12 + 1) / (16 + 1) is 13/17.
        var tube = new WaterSlideCapacityUpgrader { EvolveLevels = [-1, -1, 16, 21], CurrentLevel = 12 };
        Assert.Equal((0, 13f / 17), (tube.EvolvedLevel, tube.EvolveProgress));
    }

    [Fact]
    public void ExperienceAndRewardsFollowTheLevelTables()
    {
        // The levels cluster around 25, 49 and 73, where the growth changes pace. Level 0 gives a
        // negative amount because nothing clamps the formula there.
        int[] levels = [0, 1, 2, 5, 9, 24, 25, 26, 27, 48, 49, 50, 62, 72, 73, 74, 81, 91, 93];
        Assert.Equal(
            [
                -85,
                5,
                15,
                165,
                765,
                9515,
                11e3,
                13e3,
                53e3,
                8_613e3,
                1e7,
                1.5e7,
                1.615e9,
                8.615e9,
                1e10,
                1.5e10,
                2.67e11,
                1.527e12,
                2.367e12,
            ],
            levels.Select(level => new LevelUpXp().GetValue(level).Value)
        );
        // The reward grows by 1.25 into level 2 and by 2.5 into level 3: 1250, 1562.5, 3906.25,
        // the last shown as 3.9063k.
        Assert.Equal(
            ["1.25k", "1.5625k", "3.9063k", "22.7243k"],
            new[] { 1, 2, 3, 11 }.Select(level => new LevelUpReward().GetValue(level).ToString("0.####"))
        );
        Assert.Equal(1.488e12, new LevelUpReward().GetValue(76), tolerance: 1e9);
    }

    static double[] Values(Upgradable upgradable, int from, int count) =>
        [.. Enumerable.Range(from, count).Select(level => upgradable.GetValue(level).Value)];

    /// <summary>
    /// Moves the object's CurrentLevel and leaves it at the last level asked for, so a test that
    /// goes on using the object must reckon with that or set the level again.
    /// </summary>
    static double[] Prices(Upgradable upgradable, int from, int count) =>
        [
            .. Enumerable
                .Range(from, count)
                .Select(level =>
                {
                    upgradable.CurrentLevel = level;
                    return upgradable.Price.Value;
                }),
        ];
}
