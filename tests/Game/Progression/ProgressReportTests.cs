/*
 * Plays through hiring a manager, building an attraction and buying a decoration, then compares
 * the events written to the analytics log. Details keeps the lines of a single service, so an
 * event sent to several is counted once, and joins each line's parameters into one string. The
 * tests compare whole arrays, so a missing, repeated or extra report fails as surely as a wrong
 * number.
 */
using Tidemoor.Content;
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

/// <summary>What analytics hears of a player's progress. Places, managers and stages are all counted from 1.</summary>
public sealed class ProgressReportTests : OfferTest
{
    [Fact]
    public void AManagerIsReportedWithItsPlace()
    {
        Boot();
        Settings.Level = First.Manager3.requiredLevel;
        // The tower is tapped twice: once to hire the manager, and again to reach the boost of the
        // one just hired.
        foreach (var button in new[] { "Tower", "Hire for free", "Tower", "Boost" })
            Tap(button);
        Game.WatchVideo();

        Assert.Equal(["attraction=1 boss=3"], Details("boss_unlocked"));
        Assert.Equal(["attraction=1 boss=3"], Details("ad_boss_boost_shown"));
    }

    [Fact]
    public void AConstructionIsReportedWithItsStageAndWhenItOpens()
    {
        Boot();
        // Index 1 counts from 0, which is why the reports below say 2.
        var second = AttractionManager.Instance.attractions[1];
        Game.VisitSite(second.LevelUnlock);
        Settings.AddGold(second.unlockCost);
        Tap(SiteTemplates.BuildButtonName);
        Tap(SitePanels.SkipButtonName);
        Game.WatchVideo();
        // Advancing by the full duration is enough whatever the video has already taken off it.
        Game.Clock.Advance(second.constructionDuration);
        Settle();
        Tap(SitePanels.OpenButtonName);

        Assert.Equal(["attraction=2 states=1"], Details("ad_under_construction_shown"));
        Assert.Equal(["world=2"], Details("world_unlock"));
    }

    [Fact]
    public void ADecorationIsReportedOnlyWhenFirstBought()
    {
        Boot();
        var van = First.icecreamCar;
        Settings.Level = van.GetUnlockLevel();
        // Two rounds take the van from level 0 to 2, and the window is asked for anew in each
        // because the first purchase closes it.
        while (van.CurrentLevel < 2)
        {
            Settings.AddGold(van.Price);
            Tap(DecorationWindow.ButtonName);
            Pointer.Tap(TopPopup!.Owner.Find(nameof(First.icecreamCar))!.Find("Buy")!);
            Game.RunFor(3);
        }

        // Two purchases leave a single entry, the one for the first.
        Assert.Equal([$"world=1 ornament={van.analyticsName}"], Details("ornament_bought"));
    }

    /// <summary>The parameters of each time that one of the services heard of the event.</summary>
    string[] Details(string name) =>
        [
            .. Reported(name)
                .Where(line => (string?)line["service"] == "backend")
                .Select(line => line["parameters"]!.ToObject<Dictionary<string, string>>()!)
                .Select(parameters => string.Join(' ', parameters.Select(pair => $"{pair.Key}={pair.Value}"))),
        ];
}
