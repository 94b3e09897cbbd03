/*
 * Follows an attraction from its building site to its opening: paying, waiting through the stages,
 * shortening the wait with videos, and unlocking. Most tests work on the second attraction: they
 * raise the level by visiting its site, pay, and then move the clock or watch videos until it can
 * be opened. The site in the park and the panel in the display are two ways to the same attraction
 * data, so the checks read that data as well as the labels. Further tests cover modelling ahead,
 * the workers and the layout of the panel.
 */
using System.Diagnostics;
using Tidemoor.Content;
using Tidemoor.Progression.UnderContruction;
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class ConstructionTests : OfferTest
{
    /// <summary>
    /// Read afresh on each use, so after a restart it gives the data of the current manager.
    /// </summary>
    static AttractionData Second => AttractionManager.Instance.attractions[1];

    static UnderContructionView? Site => ParkSetup.Park.CurrentUnderContructionView;

    /// <summary>
    /// Valid only while a site stands; once the attraction is open Site is null and this throws.
    /// </summary>
    static NewConfig Works => Site!.newConfig;

    [Fact]
    public void TheSecondAttractionIsPaidForWaitedForAndOpened()
    {
        Boot();
        // One level short of the unlock, where no site may stand yet.
        Settings.Level = Second.LevelUnlock - 1;
        Assert.Null(Site);
        Game.VisitSite(Second.LevelUnlock);
        Freeze();

        var button = Works.buttonBuild;
        Assert.Same(button.upperMatConfig.disableMat, button.upperMeshRenderer.Material);
        Tap(SiteTemplates.BuildButtonName);
        Assert.False(Second.Building);

        // Taken before the cost is added, so a correct payment leaves exactly this amount.
        double spare = Settings.Gold;
        Settings.AddGold(Second.unlockCost);
        Assert.Same(button.upperMatConfig.normalMat, button.upperMeshRenderer.Material);
        Tap(SiteTemplates.BuildButtonName);
        Assert.Equal(spare, Settings.Gold, 0.001);
        Assert.False(CanTap(SiteTemplates.BuildButtonName));
        // The time left is told in figures alone.
        Assert.Empty(Works.timeBox.GetAllInChildren<ProgressView>());

        // Sets time going again after the freeze above, since the stages change as it passes.
        Time.Scale = 1;
        // Three stages share the duration in equal thirds. In each, its model alone is active, and
        // tapping it must not open the attraction early.
        foreach (var stage in Works.Models[..3])
        {
            Assert.Equal([stage], Works.Models.Where(model => model.Owner.ActiveSelf));
            Pointer.Tap(stage);
            Assert.False(Second.Unlocked);
            Game.Clock.Advance(Second.constructionDuration / 3);
            Settle();
        }

        // After three thirds no time is left to skip, and the fourth model is the one that opens
        // the attraction.
        Assert.False(CanTap(SitePanels.SkipButtonName));
        Pointer.Tap(Works.model4);
        Settle();
        Assert.Null(Site);
        Assert.Same(Second, Globals.instance.cameraSnap.CurrentAnchor!.UiInterface);
        Assert.True(CanTap("Upgrade 1"));
        Assert.Empty(Scenes.FindAll<WorkerView>());

        Game.Restart();
        // The opening has been saved: the second view is there without another visit to the site.
        Assert.Equal(2, ParkSetup.Park.AttractionViews.Count);
    }

    [Fact]
    public void ASiteOpensItsAttractionWheneverTheAttractionCanBeOpened()
    {
        Boot();
        Game.VisitSite(Second.LevelUnlock);
        // Never started, it has no time left to wait; only its hidden models and panel keep the tap from the player.
        Assert.Equal((false, true), (Second.Building, Second.CanUnlock));

        Works.OnClickUnlock();

        Assert.True(Second.Unlocked);
        Assert.Null(Site);
    }

    /// <summary>
    /// With spare threads at work, as in a window: a site's stages, which most parks never show, are modelled as soon as
    /// the site is, so that none waits for its model when the works reach it.
    /// </summary>
    [Fact]
    public void AShownSiteHasItsStagesModelledAhead()
    {
        Warmup.Enabled = true;
        try
        {
            Boot();
            // Keeps the site away until its mesh has been forgotten, so that showing it is what
            // causes the build.
            Settings.Level = Second.LevelUnlock - 1;
            var design = AttractionDesign.All[1];
            var yard = SiteTemplates.Of(design).Owner.Find($"{design.Name} yard")!.Require<MeshRenderer>().Mesh!;
            // Meshes outlive a game, so an earlier test may have built it.
            AwaitWarmup();
            // Done only once the threads are idle, or a build still running could fill the mesh
            // again and the test would pass for nothing.
            yard.Forget();

            Game.VisitSite(Second.LevelUnlock);
            AwaitWarmup();
            Assert.True(yard.IsBuilt);
        }
        finally
        {
            // The switch is static and would otherwise stay on for later tests, even after a
            // failure here.
            Warmup.Enabled = false;
        }

        static void AwaitWarmup()
        {
            // Polls every 10 milliseconds and fails after a minute, so a stuck thread cannot hang
            // the run.
            for (var waited = Stopwatch.StartNew(); !Warmup.Idle; Thread.Sleep(10))
                Assert.True(waited.Elapsed < TimeSpan.FromSeconds(60), "The spare threads did not finish.");
        }
    }

    [Fact]
    public void EachWatchedVideoCutsOnceAndTheSequenceSurvivesARestart()
    {
        Game.Overrides[CFKeys.under_construction_time_1] = 5;
        StartBuilding();
        // The cuts run 30, 60, 60, 90 and 90 minutes, with the restart after the second. The third
        // label is still 60 minutes, which shows that the count of videos was saved.
        Skip("Skip 30 minutes", 1800);
        Skip("Skip 60 minutes", 3600);

        var remaining = Second.SecondRemainToUnlock;
        Game.Restart(awaySeconds: 30);
        Game.VisitSite(Second.LevelUnlock);
        // The 30 seconds away count towards the building, with up to ten more for booting and the
        // visit.
        Assert.InRange(remaining - Second.SecondRemainToUnlock, 30, 40);
        Skip("Skip 60 minutes", 3600);
        Skip("Skip 1h30min", 5400);
        Skip("Skip 1h30min", 5400);

        Tap(SitePanels.OpenButtonName);
        Assert.True(Second.Unlocked);

        // The label is read before the tap because it announces the next cut. Comparing the finish
        // time, not the time remaining, keeps the seconds that pass during the video out of the
        // result.
        void Skip(string label, double seconds)
        {
            Assert.Equal(label, Works.skipTimePerAd.Text);
            double end = Second.TimeDoneUnlock;
            Tap(SitePanels.SkipButtonName);
            Game.WatchVideo();
            Game.RunFor(1);
            Assert.Equal(seconds, end - Second.TimeDoneUnlock, 0.01);
        }
    }

    [Fact]
    public void TheSkipLabelsMinutesFollowTheirNumberAsTheTextHasThem()
    {
        StartBuilding(inChinese: true);

        // Chinese has no space between the number and the unit, where the English label has one.
        Assert.Equal("跳过 30分钟", Works.skipTimePerAd.Text);
    }

    [Fact]
    public void AVideoLeftEarlyCutsNothing()
    {
        StartBuilding();
        double end = Second.TimeDoneUnlock;
        Tap(SitePanels.SkipButtonName);
        Assert.True(Mediation.IsAdShowing);
        Back();
        // Longer than the five seconds a video takes, so a reward arriving late would be caught
        // too.
        Game.RunFor(6);
        Assert.Equal((end, 0), (Second.TimeDoneUnlock.Value, (int)Second.VideoSkipCount));
    }

    [Fact]
    public void WithConstructionOffTheSiteOnlyCountsLevelsUntilTheAttractionIsUnlocked()
    {
        Game.Overrides[CFKeys.under_construction] = false;
        Boot();
        var notice = Game.VisitSite(Second.levelShowSignPost).oldConfig.oldNotice;
        Assert.Equal($"{Second.levelShowSignPost}/{Second.LevelUnlock}", notice.Text);
        Assert.False(CanTap(SiteTemplates.BuildButtonName));

        Settings.Level = Second.LevelUnlock;
        // The notice follows the level at once, without a step of the game.
        Assert.Equal($"{Second.LevelUnlock}/{Second.LevelUnlock}", notice.Text);
        Game.RunFor(2);
        Tap("Unlock attraction");
        Game.RunFor(3);
        Assert.True(Second.Unlocked);
        Assert.Null(Site);
    }

    [Fact]
    public void TheDisplaysPanelSkipsAndOpensTheAttractionThatItIsGiven()
    {
        // Short enough for a single skip to finish the building.
        Game.Overrides[CFKeys.under_construction_time_1] = 0.5;
        StartBuilding();
        var panel = Menu.Instance.underContructionMenu;
        panel.Owner.SetActive(true);
        panel.Setup(Second);
        Settle();
        Assert.Equal("Contrusting", panel.statusView.Text);
        Assert.True(panel.buttonSkip.Owner.ActiveSelf);
        // The button is there during the works but must do nothing until the time is up; the same
        // tap opens the attraction at the end.
        Pointer.Tap(panel.buttonBuild);
        Assert.False(Second.Unlocked);

        double end = Second.TimeDoneUnlock;
        Pointer.Tap(panel.buttonSkip);
        LeaveVideo();
        Game.RunFor(6);
        Assert.Equal(end, Second.TimeDoneUnlock.Value);

        Pointer.Tap(panel.buttonSkip);
        ExpectAbandonedVideo();
        Game.WatchVideo();
        Settle();
        Assert.Equal(Second.constructionSkipAds, end - Second.TimeDoneUnlock, 0.01);
        Assert.Equal(["boost_15", "boost_15"], Placements);
        Assert.Equal("Built", panel.statusView.Text);
        Assert.False(panel.buttonSkip.Owner.ActiveSelf);
        Pointer.Tap(panel.buttonBuild);
        Assert.True(Second is { Unlocked: true, Active: true });
    }

    [Fact]
    public void WorkersKeepComingAndAreReused()
    {
        StartBuilding();
        Game.RunFor(40);
        var hired = Scenes.FindAll<WorkerView>(includeInactive: true).Count;
        Game.RunFor(60);
        Assert.NotEmpty(Scenes.FindAll<WorkerView>());
        // Inactive workers are counted too. If each arrival were a new object, the number would
        // keep growing over the extra minute, but it may rise by one at most.
        Assert.InRange(Scenes.FindAll<WorkerView>(includeInactive: true).Count, hired, hired + 1);
    }

    /// <summary>
    /// The panel of time and video stands in the park, where the display's own buttons may lie over it: none covers any
    /// part of it at any site, the offer of double gold down the left side among them.
    /// </summary>
    [Fact]
    public void NoButtonOfTheDisplayLiesOverTheSitesPanel()
    {
        Boot();
        foreach (var attraction in AttractionManager.Instance.attractions[1..])
        {
            var site = Game.VisitSite(attraction.LevelUnlock).newConfig;
            Settings.AddGold(attraction.unlockCost);
            site.ClickBuild();
            Game.RunFor(3);

            var panel = site.timeBox.Rect();
            var camera = Camera.Main!;
            var covered = new List<string>();
            // Tries 9 by 5 points across the panel, edges and corners included.
            for (var x = 0f; x <= 1; x += 0.125f)
            for (var y = 0f; y <= 1; y += 0.25f)
            {
                var pixel = camera.WorldToScreenPoint(panel.WorldPoint(new(x, y))).XY();
                // Keeps the tested point two pixels inside the screen, even where the panel
                // reaches its edge.
                var inset = Vector2.Clamp(pixel, new(2), Screen.Size - new Vector2(2));
                // Hitting nothing, or something on the site's own canvas, is fine; anything else
                // lies over the panel.
                if (HitTest.At(inset) is { } hit && !hit.IsWithin(site.canvas.Owner))
                    covered.Add($"({x}, {y}) at {inset} under {hit.Path}");
            }
            Assert.True(covered.Count == 0, $"{attraction.Index}: {string.Join(", ", covered)}");
            // Ends the wait in one go and opens the attraction, so that the next one can have its
            // site.
            attraction.BoostTimeUnlockFaster(attraction.constructionDuration);
            site.OnClickUnlock();
            Game.RunFor(1);
        }
    }

    /// <summary>
    /// Leaves the second attraction paid for and under construction. The language is set before the
    /// visit, so the site is shown with it from the start; overrides have to be in place before the
    /// call, as it boots the game.
    /// </summary>
    void StartBuilding(bool inChinese = false)
    {
        Boot();
        if (inChinese)
            Localizer.Instance.Language = SystemLanguage.ChineseSimplified;
        Game.VisitSite(Second.LevelUnlock);
        Settings.AddGold(Second.unlockCost);
        Tap(SiteTemplates.BuildButtonName);
    }
}
