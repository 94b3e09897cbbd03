/*
 * Checks the park's economy against worked figures: income, experience, boosts, offline gold,
 * unlocking and evolve levels. Most tests set inputs on an attraction, the harbour or the global
 * Graph and read the derived parameters, which follow without a call to recalculate. Park holds
 * the attractions, and opening or activating one changes which incomes Graph adds up. Refused
 * input is reported through the error log, which TakeErrors returns and empties, so each expected
 * list covers only the errors since the last call.
 */
namespace Tidemoor.Tests;

public sealed class CatalogueTests : EconomyTest
{
    [Fact]
    public void AnAttractionsFiguresFollowItsInputsAndTheBoosts()
    {
        var ride = First.Parameters;
        (ride.TicketPrice.Value, ride.WaterSlideSpeed.Value, ride.WaterSlideCapacity.Value) = (50, 15, 3);
        // 3 guests at 50 make 150 for each ride, and a ride takes its 15 seconds plus half a
        // second.
        Assert.Equal(150 / 15.5, ride.IncomePerSecond.Value.Value);

        Graph.VideoSpeedBonus.Value = 2;
        // The speed bonus halves the effective ride time to 7.5, yet the income per second is
        // still worked out from the plain 15.
        Assert.Equal((7.5, 150 / 15.5), (ride.EffectiveWaterSlideSpeed.Value.Value, ride.IncomePerSecond.Value.Value));
        Graph.WaterSlideSpeedTapBonus.Value = 10;
        // 15 / (2 × 10) would be 0.75 seconds, so a limit holds the time at 2.7.
        Assert.Equal(2.7, ride.EffectiveWaterSlideSpeed.Value.Value);

        (ride.IcecreamCar.Value, ride.GoldManager.Value, Graph.VideoGoldBonus.Value) = (0.1, 0.2, 2);
        // The shares add to one and multiply: 50 × 1.1 × 1.2 × 2 = 132.
        Assert.Equal(132, ride.EffectiveTicketPrice.Value, precision: 9);
    }

    [Fact]
    public void EachBoothEarnsFromItsPiersShareUpToItsOwnSpeed()
    {
        var harbour = Park.port.Parameters;
        RaiseTo(Park.port.portCapacity, 8);
        (harbour.AverageCustomerPerShip.Value, harbour.Frequency.Value) = (4, 0.5);
        (harbour.BoothSpeed1.Value, harbour.BoothSpeed2.Value, harbour.TicketValue1.Value, harbour.TicketValue2.Value) =
            (1, 1, 10, 100);
        (Graph.VideoSpeedBonus.Value, Graph.QueueSpeedTapBonus.Value) = (2, 1.5);

        Assert.Equal(1.44, harbour.SpeedMultiplier.Value, precision: 9);
        // 50 a second from the booths, at the eighth dock level.
        Assert.Equal(50 * 1.05 * 1.05 * 1.05 * 1.05 * 1.05 * 1.05 * 1.05, harbour.IncomePerSecond.Value, precision: 12);
        // The same figure as a decimal. The first dock level brings no bonus, so the eighth has
        // seven steps of 5 percent: 50 × 1.4071 is about 70.355.
        Assert.Equal(70.355021, harbour.IncomePerSecond.Value, precision: 6);
        // Offline the harbour earns a twentieth of its online rate.
        Assert.Equal(70.355021 * 0.05, harbour.OfflinePerSecond.Value, precision: 6);
    }

    [Theory]
    [InlineData("Port")]
    [InlineData("DolphinSlide")]
    [InlineData("LaStallion")]
    public void InChineseAPlaceShowsItsChineseIconOrElseItsEnglishOne(string place)
    {
        // The harbour has a field of its own while the attractions are found by name, so each case
        // supplies its model, its English icon and a way to set the Chinese one.
        var (model, english, setChinese) =
            place == "Port"
                ? ((IUpgradePanelModel)Park.port, Park.port.iconEn, (Action<Sprite?>)(icon => Park.port.iconCn = icon))
                : (Park[place]!, Park[place]!.iconEn, icon => Park[place]!.iconCn = icon);
        Localizer.Instance.Language = SystemLanguage.ChineseSimplified;
        // No Chinese icon is drawn for any of them: the panel must still show one.
        Assert.Same(english, model.Icon);
        Assert.NotNull(model.Icon);

        // The button background merely serves as a sprite that differs from the English icon.
        setChinese(model.UpgradeButtonBackground);
        Assert.Same(model.UpgradeButtonBackground, model.Icon);
        // The icon is chosen at each reading, so a change of language needs no refresh.
        Localizer.Instance.Language = SystemLanguage.English;
        Assert.Same(english, model.Icon);
    }

    [Fact]
    public void OfflineIncomeCountsTheGoldBoostOnceMoreOnTopOfTheTicketsOwn()
    {
        var ride = First.Parameters;
        (ride.TicketPrice.Value, ride.WaterSlideSpeed.Value, ride.WaterSlideCapacity.Value) = (50, 15, 3);
        (ride.VendingMachine.Value, Graph.CFTicketValueMultiplier.Value, Graph.VideoGoldBonus.Value) = (0.5, 2, 2);

        // 50 × 1.5 for the vending machine × 2 for the configured multiplier × 2 for the video
        // boost = 300.
        Assert.Equal(300, ride.EffectiveTicketPrice.Value, precision: 9);
        Assert.Equal(900 / 15.5, ride.IncomePerSecond.Value, precision: 9);
        // The ticket of 300 already contains the gold boost, and the offline rate multiplies by 2
        // again before taking its twentieth.
        Assert.Equal(900 / 15.5 * 2 * 0.05, ride.OfflinePerSecond.Value, precision: 9);

        (ride.QueueCapacity.Value, ride.Ballons.Value, ride.QueueCapacityBonus.Value, ride.CostManager.Value) = (
            6,
            2,
            5,
            0.3
        );
        // The three queue figures simply add up: 6 + 2 + 5 = 13.
        Assert.Equal((13.0, 0.3), (ride.EffectiveQueueCapacity.Value.Value, ride.CostReducer.Value.Value));
        ride.WaterSlideCapacity.Value = 20;
        // All 20 places of the slide count, although the queue holds only 13: 20 × 1.5 = 30, over
        // 15.5 seconds, times 0.9.
        Assert.Equal(0.9 * 30 / 15.5, ride.XpModifier.Value, precision: 12);
    }

    [Fact]
    public void AFullSlideEarnsExperienceAtItsWorkedRate()
    {
        var ride = First.Parameters;
        (ride.WaterSlideCapacity.Value, ride.WaterSlideSpeed.Value) = (3, 2);
        // 3 places × 1.5 = 4.5, over 2 + 0.5 seconds gives 1.8, and times 0.9 gives 1.62.
        Assert.Equal(1.62, ride.XpModifier.Value, precision: 12);
    }

    [Theory]
    [InlineData(typeof(AttractionParameters))]
    [InlineData(typeof(PortParameters))]
    [InlineData(typeof(Parameters))]
    public void EveryFigureOfAGraphIsTheDecimalItIsWrittenAs(Type set)
    {
        // The figures are written in attributes on the class, so they are read by reflection. A
        // plain parameter gives one figure, a clamped one both its limits, and other declarations
        // give none.
        var figures = set.GetCustomAttributes(typeof(DeclarationAttribute), inherit: false)
            .SelectMany(declaration =>
                declaration switch
                {
                    ParameterAttribute value => [(value.Name, value.Value.Value)],
                    ClampedParameterAttribute clamp => new[]
                    {
                        (clamp.Name, clamp.Min.Value),
                        (clamp.Name, clamp.Max.Value),
                    },
                    _ => [],
                }
            )
            .ToArray();

        // Assert.All passes on an empty list, so without this line a set with no figures found
        // would count as correct.
        Assert.NotEmpty(figures);
        // A figure widened from single precision, such as 1.0499999523162842, has more digits than anyone writes.
        Assert.All(figures, figure => Assert.Equal(Math.Round(figure.Item2, 9), figure.Item2));
    }

    [Fact]
    public void EachOpenAttractionAndTheHarbourCountOnce()
    {
        Park.Activate(Second);
        Restart();
        Assert.Equal([Second.Parameters.IncomePerSecond], Graph.AutoGold.Parameters);

        var third = Park.attractions[2];
        Park.Activate(third);
        // Second is open already; activating it again must not add its income a second time.
        Park.Activate(Second);
        Graph.Entrance = true;
        Assert.Equal(
            [
                First.Parameters.IncomePerSecond,
                Second.Parameters.IncomePerSecond,
                third.Parameters.IncomePerSecond,
                Park.port.Parameters.IncomePerSecond,
            ],
            Graph.IncomePerSecond.Parameters
        );
        // The active attraction, now Second, is left out of AutoGold, although it counts in the
        // income above.
        Assert.Equal([First.Parameters.IncomePerSecond, third.Parameters.IncomePerSecond], Graph.AutoGold.Parameters);
        // Only the last of the open attractions gains experience, whichever one is active.
        Assert.Equal([third], Park.attractions.Where(a => a.CanGainXp));
        Assert.Equal([Second], Park.attractions.Where(a => a.Active));
        Assert.Equal(Park.levelUpXp.x3.Value, Graph.XpBase.Value.Value);

        // Closing the entrance takes the harbour out of both sums and leaves the three
        // attractions.
        Graph.Entrance = false;
        Assert.Equal((3, 3), (Graph.IncomePerSecond.Parameters.Count, Graph.OfflinePerSecondBase.Parameters.Count));
    }

    [Fact]
    public void EverySettingOfTheEntranceTakesTheHarboursIncomeOutAndPutsItBackWhenTrue()
    {
        // Counts the changes. Setting false raises one for the removal, even when the entrance is
        // closed already. Setting true raises two, a removal and an addition, so the counts run 1,
        // 3, 5.
        var (online, offline) = (0, 0);
        Graph.Entrance = false;
        Graph.IncomePerSecond.Changed += _ => online++;
        Graph.OfflinePerSecondBase.Changed += _ => offline++;

        Graph.Entrance = false;
        Assert.Equal((1, 1), (online, offline));
        Graph.Entrance = true;
        Assert.Equal((3, 3), (online, offline));
        Graph.Entrance = true;
        Assert.Equal((5, 5), (online, offline));
        // Put back, the harbour stands at the end of each list, and only once however often the
        // entrance is opened.
        Assert.Equal(Park.port.Parameters.IncomePerSecond, Graph.IncomePerSecond.Parameters[^1]);
        Assert.Equal(Park.port.Parameters.OfflinePerSecond, Graph.OfflinePerSecondBase.Parameters[^1]);
        Assert.Single(Graph.IncomePerSecond.Parameters, Park.port.Parameters.IncomePerSecond);
    }

    // The switch is read against the single-precision 0.3.
    [Theory]
    [InlineData(0.3, false)]
    [InlineData(0.30000001192092896, false)]
    [InlineData(0.30000002, true)]
    public void TheEntranceIsOpenAboveThreeTenths(double value, bool open)
    {
        // 0.30000001192092896 is exactly what 0.3f is as a double, so it equals the limit without
        // being above it.
        Graph.CFEntranceAvailable.Value = value;
        Assert.Equal(open, Graph.Entrance);
    }

    [Fact]
    public void TheRegistryHoldsTheHarbourFirstAndItselfLastAndIsMadeOnce()
    {
        Assert.Equal(
            ["Port", "DolphinSlide", "OctoRamp", "TubePenguin", "LaStallion", "Global Parameters"],
            Graph.ParameterNames
        );
        // The harbour is in the registry but is no attraction, so this gives null without an
        // error; the unknown name below gives null and logs one.
        Assert.Null(Graph.GetAttractionParameters("Port"));
        Assert.Null(Graph.GetParameters("Moon"));
        // A second call is refused with an error and does not build the registry again.
        Parameters.Initialize(Park);
        Assert.Equal(["Parameters named Moon not found", "Already DONE that"], TakeErrors());

        Graph.CFMaxOfflineDurationMinutes.Value = 90;
        Assert.Equal(5400, Graph.OffflineMaxDurationSeconds.Value.Value);
    }

    [Theory]
    [InlineData(5, 165)]
    [InlineData(6, 630)]
    public void TheFirstLevelsHaveTheirOwnExperienceMultiplier(int level, double required)
    {
        // The general multiplier is set to 2, so a level that took the wrong multiplier would ask
        // for a different amount.
        Graph.CFGeneralLevelsXpMultiplier.Value = 2;
        Settings.Level = level;
        // A hundredth short is not enough; the exact amount is.
        Settings.XP = required - 0.01;
        Assert.False(Graph.ShouldLevelUp);
        Settings.XP = required;
        Assert.True(Graph.ShouldLevelUp);
    }

    [Fact]
    public void OfflineGoldHasAShortestAndALongestAbsence()
    {
        double perSecond = Graph.IncomePerSecond.Value * 0.05;
        // -1 means that nothing is due, which differs from an income of zero. The minute itself
        // already pays.
        Assert.Equal(-1, Park.CalculateOfflineGold(59.9).Value);
        Assert.Equal(perSecond * 60, Park.CalculateOfflineGold(60), precision: 9);
        // A million seconds are paid as 7200, the longest absence that counts.
        Assert.Equal(perSecond * 7200, Park.CalculateOfflineGold(1e6), precision: 9);
    }

    [Fact]
    public void ASmallerGapEvolvesAttractionsThatAreAlreadyPastItsLevels()
    {
        // Level 8 is past the evolve levels 4 and 7 of the new gap, but short of 10.
        RaiseTo(First.Upgrader3, 8);
        First.CurrentLevel = 1;

        // A gap of 3 places the evolve levels at 4, 7, 10 and 13. Those passed are struck out as
        // -1, and the slide is brought up to 2 at once.
        Park.TubeUpgradeLevelGap = 3;
        Assert.Equal(2, First.CurrentLevel);
        Assert.Equal([-1, -1, 10, 13], First.waterSlideCapacityUpgrader.EvolveLevels);
        Assert.Equal(2 * First.queueCapacityBonus.a.Value, First.Parameters.QueueCapacityBonus.Value.Value);

        // A gap of 0 is refused with an error, and the levels are spaced by 5.
        Park.TubeUpgradeLevelGap = 0;
        Assert.Equal([6, 11, 16, 21], Second.waterSlideCapacityUpgrader.EvolveLevels);
        Assert.Contains("Invalid value of 0", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ALoadTakesTheFirstAttractionSavedActiveAndLeavesTheFlagsAsSaved()
    {
        var (third, fourth) = (Park.attractions[2], Park.attractions[3]);
        First.Deactivate();
        (third.Unlocked, fourth.Unlocked) = (true, true);
        // Activated directly and not through Park, so the third stays active when the fourth is
        // activated and the save holds two active attractions.
        third.Activate();
        fourth.Activate();
        First.Unlocked = false;
        Park.Save();

        Park.Load();

        // The first active one in catalogue order wins, and the upgrade panel's model follows it.
        // The fourth still keeps its own flag.
        Assert.Equal((third, third), (Park.ActiveAttraction, (AttractionData)Park.ActiveUpgradeModel));
        Assert.Equal((false, true, true), (First.Active, third.Active, fourth.Active));
        // Saved as locked, the first attraction is open again after a load, so there is one to
        // start with.
        Assert.True(First.Unlocked);
    }

    [Fact]
    public void BeyondTheFourthAttractionTheBestEarnsExperienceAtTheFirstBase()
    {
        var park = new AttractionManager
        {
            attractions = [.. Enumerable.Range(1, 5).Select(i => new AttractionData { Index = i, Unlocked = true })],
        };
        // Cleared first, so that the base checked below can only have come from
        // FindBestAttraction.
        park.XpBase.Value = 0;

        park.FindBestAttraction();

        Assert.Equal([false, false, false, false, true], park.attractions.Select(a => a.CanGainXp));
        Assert.Equal(park.levelUpXp.x1.Value, park.XpBase.Value.Value);
    }

    [Fact]
    public void TheCataloguesQuestionsFollowTheLevelsAndNames()
    {
        (Second.levelUnlockOld, Park.attractions[2].levelUnlockOld, Park.attractions[3].levelUnlockOld) = (3, 2, 2);
        Settings.Level = 3;
        // Sorted by unlock level, with ties in catalogue order: 2, 2, then 3. A level equal to the
        // player's is included.
        Assert.Equal([Park.attractions[2], Park.attractions[3], Second], Park.NewAttractions);

        Assert.Null(Park["Moon"]);
        Assert.Equal(["No attraction named Moon"], TakeErrors());

        // The configured gap is kept as it was given; the evolve levels it made do not change the catalogue's own.
        Park.CFUnderConstructionLevelGap = 4;
        Park.TubeUpgradeLevelGap = 3;
        Assert.Equal((4, 6), (Park.CFUnderConstructionLevelGap, Park.TubeUpgradeLevelGap));
        Assert.Equal(-1, Second.levelUnlockNew);
        // The levels count from 1 in steps of the gap: 1 + 3 = 4, then 7, 10 and 13.
        Assert.Contains(Lines, line => line.EndsWith("<color=blue>New evolve levels: 4, 7, 10, 13</color>"));
        Assert.Contains(Lines, line => line.EndsWith("Attraction 2 levelUnlockNew = -1"));
    }

    [Fact]
    public void AShownSiteOpensWhenBuiltWhateverTheLevelAndTheModeIsReadAtEachAsking()
    {
        var third = Park.attractions[2];
        // Too low for this attraction, so only the finished building can open it.
        Settings.Level = 1;
        third.StartBuild();
        // The wall clock is read once a frame.
        Clock.Advance(third.constructionDuration - 1);
        Step();
        // One second of building is left here, so being shown as a site is not enough by itself.
        third.CreatedUnderContruction = true;
        Assert.False(third.CanUnlock);
        Clock.Advance(1);
        Step();
        Assert.True(third.CanUnlock);
        // With the site no longer shown, the finished building does not count and the level
        // decides again.
        third.CreatedUnderContruction = false;
        Assert.False(third.CanUnlock);

        // The switch picks the new or the old unlock level at the next reading; nothing is
        // reloaded between the two checks.
        Graph.CFUnderConstructionAvailable.Value = 1;
        Assert.Equal(third.levelUnlockNew, third.LevelUnlock);
        Graph.CFUnderConstructionAvailable.Value = 0;
        Assert.Equal(third.levelUnlockOld, third.LevelUnlock);
    }

    [Fact]
    public void EvolveLevelsAlreadyPassedAreStruckOutEvenWhereTheSlideIsBelowThem()
    {
        RaiseTo(First.Upgrader3, 5);
        First.CurrentLevel = 1;

        // With the upgrader at 5, the evolve level 6 just ahead is struck out as well, while the
        // slide itself stays at level 1.
        First.SetSliderEvolveLevels([6, 11, 16, 21]);

        Assert.Equal(1, First.CurrentLevel);
        Assert.Equal([-1, 11, 16, 21], First.waterSlideCapacityUpgrader.EvolveLevels);
    }

    [Fact]
    public void TheStationIsUpgradableWhenOnlyItsLastUpgradeIsAffordable()
    {
        RaiseTo(First.customerFrequency, 5);
        RaiseTo(First.queueCapacity, 5);
        // Exactly the price of the third upgrade, which must be enough.
        Settings.Gold = First.stationCapacity.Price;
        // Makes sure that the other two are out of reach, or the next check would not show that
        // the last one is looked at.
        Assert.True(First.customerFrequency.Price > Settings.Gold && First.queueCapacity.Price > Settings.Gold);

        Assert.True(First.HaveStationUpgradable);
        Settings.Gold -= 1;
        Assert.False(First.HaveStationUpgradable);
    }

    [Fact]
    public void AnAttractionButtonSelectsFromItsUnlockLevelOn()
    {
        var picked = new List<(AttractionData, bool)>();
        // The index counts from zero, so 1 is the second attraction.
        var button = new AttractionButton { manager = Park, index = 1 };
        button.onSelected += (attraction, unlocked) => picked.Add((attraction, unlocked));
        Second.levelUnlockOld = 5;

        Settings.Level = 4;
        button.OnSelection();
        Assert.Equal(["Cannot show attraction OctoRamp, require level 5"], TakeErrors());
        Settings.Level = 5;
        button.OnSelection();
        // A button without a manager logs an error instead of throwing, and raises no selection.
        new AttractionButton { manager = null }.OnSelection();

        // Only the try at level 5 got through. The flag is false because reaching the level makes
        // the attraction selectable but does not unlock it.
        Assert.Equal([(Second, false)], picked);
        Assert.Equal(["No attraction"], TakeErrors());
    }

    [Fact]
    public void AConstructionTimeNeedsItsAttractionAndTheNextToOpenIsCountedByThoseOpen()
    {
        // Set in hours and read in seconds: 2 × 3600 = 7200.
        var small = new AttractionManager { attractions = [new(), new()], CFUnderConstructionTime_1 = 2 };
        Assert.Equal(7200f, small.CFUnderConstructionTime_1);
        // Two attractions leave no third to hold the time, so both writing and reading it throw.
        Assert.Throws<IndexOutOfRangeException>(() => small.CFUnderConstructionTime_3 = 4);
        Assert.Throws<IndexOutOfRangeException>(() => small.CFUnderConstructionTime_3);

        // The count of those open names the next, even where one was opened out of turn.
        Park.attractions[2].Unlocked = true;
        // The first and the third are open, which makes two, and index 2 is the third, although
        // the second is still closed.
        Assert.Same(Park.attractions[2], Park.NextAttractionWillUnlocked);
        foreach (var attraction in Park.attractions)
            attraction.Unlocked = true;
        // With all of them open the count is past the end, which gives null and not an exception.
        Assert.Null(Park.NextAttractionWillUnlocked);
    }
}
