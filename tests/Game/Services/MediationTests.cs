/*
 * Drives the mediation layer, its ad clients and the interstitial rule against a scripted ad
 * network. The constructor provides the network before it initializes Mediation, then clears the
 * recorded calls so that a test sees just its own. A test reports signals on the network, steps
 * the world so that queued work runs, and compares the callbacks in heard, the calls on the
 * network and the logged errors. Show and Finish start and end a rewarded video, and heard keeps
 * the order in which callbacks ran. The last tests cover neighbours of the ads: the mock banner,
 * notifications and the video listener.
 */
using Placement = Tidemoor.Services.Mediation.VideoHandler.Type;

namespace Tidemoor.Tests;

public sealed class MediationTests : ServicesTest
{
    readonly ScriptedAdNetwork network = new();
    readonly List<string> heard = [];

    public MediationTests()
    {
        Host.Provide<IAdNetwork>(network);
        StartAnalytics();
        Mediation.Initialize();
        network.Calls.Clear();
    }

    /// <summary>
    /// Rewarded followed by closed is the plain run and logs no error. The reverse order still pays
    /// but logs one error, and a doubled pair pays once and logs one. After a failed show, a late
    /// reward pays nothing: both late reports end as errors, and the offer is closed once.
    /// </summary>
    [Theory]
    [InlineData("closed paid", 0, AdSignal.Rewarded, AdSignal.RewardedClosed)]
    [InlineData("closed paid", 1, AdSignal.RewardedClosed, AdSignal.Rewarded)]
    [InlineData(
        "closed paid",
        1,
        AdSignal.Rewarded,
        AdSignal.RewardedClosed,
        AdSignal.Rewarded,
        AdSignal.RewardedClosed
    )]
    [InlineData("closed", 0, AdSignal.RewardedClosed)]
    [InlineData("closed", 2, AdSignal.RewardedShowFailed, AdSignal.Rewarded, AdSignal.RewardedClosed)]
    public void ReportsFromAnotherThreadPayAtMostOnce(string expected, int errors, params AdSignal[] reports)
    {
        network.OfferVideo();
        Assert.True(Show(Placement.rocket));
        Assert.True(Mediation.IsAdShowing);

        // Reports arrive on a foreign thread that has finished by the time of the check. As heard
        // is still empty then, the callbacks must have been queued, and they run during the steps
        // on the test's own thread.
        var thread = new Thread(() => Array.ForEach(reports, network.Report));
        thread.Start();
        thread.Join();
        Assert.Empty(heard);
        Step(10);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal(["rewarded rocket"], network.Calls);
        Assert.Equal(reports[0] == AdSignal.RewardedShowFailed, NamesSentTo("design").Contains("Video Display Failed"));
        Assert.False(Mediation.IsAdShowing);
        Assert.Equal(errors, TakeErrors().Length);
    }

    [Fact]
    public void WithoutAVideoTheOfferIsClosedAtOnce()
    {
        // No step follows, so the close callback must have run inside the call itself, even though
        // nothing was shown.
        Assert.False(Show(Placement.xp));

        Assert.Equal(["closed"], heard);
        Assert.False(Mediation.IsAdShowing);
        Assert.Equal(["Mediation.ShowRewardedVideo: No incentivized available"], TakeErrors());
    }

    [Fact]
    public void TheNoVideoAlertSaysOKInEveryLanguage()
    {
        // A language other than English is chosen so that a translated button would not be found
        // under "OK".
        Localizer.Instance.Language = SystemLanguage.ChineseSimplified;

        Mediation.TellNoVideo(Placement.xp);

        Assert.NotNull(ScriptedPointer.Find("OK"));
        Assert.Contains("ad_rewarded_no_fill", NamesSentTo("design"));
    }

    [Fact]
    public void TheClientListensOnceItHasStartedTheNetworkAndIsReadyAtOnce()
    {
        var client = new IronSourceAds();
        var ready = false;
        // The offer is raised from inside Start, before the client listens, so the client misses
        // it: it is ready but has no video. The same offer made after Initialize is heard.
        network.Starting = network.OfferVideo;

        client.Initialize(() => ready = true, supportInterstitial: true, supportBanner: false);
        Assert.Equal((true, false), (ready, client.IsRewardedAvailable));

        network.OfferVideo();
        Assert.True(client.IsRewardedAvailable);
    }

    [Fact]
    public void ACloseCallbackIsForgottenOnlyOnceItHasRun()
    {
        network.OfferVideo();
        var closes = 0;
        // The callback is still held while it runs, so the request made inside it finds xp in
        // progress and closes it a second time, which brings closes to 2. The test for 1 keeps
        // that second run from asking for yet another video.
        Mediation.ShowRewardedVideo(
            Placement.xp,
            () => heard.Add("paid"),
            () =>
            {
                // An offer that asks for the next video as soon as this one closes.
                if (++closes == 1)
                    Mediation.ShowRewardedVideo(Placement.wheel, () => heard.Add("second"));
            }
        );
        network.Report(AdSignal.RewardedClosed);
        Step(3);

        Assert.Equal(2, closes);
        Assert.EndsWith("in progress (xp)", Assert.Single(TakeErrors()));
        // The reward belongs to the wheel video that was asked for from the callback; "paid" for
        // xp must not appear.
        Finish();
        Assert.Equal(["second"], heard);
    }

    [Fact]
    public void TheNextVideoDoesNotPayForOneThatWasLeft()
    {
        network.OfferVideo();
        Show(Placement.xp);
        // Closed without a reward, so xp stays in progress in case its reward comes late. Showing
        // the wheel video ends that wait with an error, and the next reward pays the wheel alone.
        network.Report(AdSignal.RewardedClosed);
        Step(3);

        Mediation.ShowRewardedVideo(Placement.wheel, () => heard.Add("second"));
        Finish();

        Assert.Equal(["closed", "second"], heard);
        Assert.EndsWith("in progress (xp)", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void WatchedVideosAreCountedAndTimedMilestonesExpire()
    {
        network.OfferVideo();
        for (var watched = 0; watched < 21; watched++)
        {
            // The jump of 73 hours comes after twelve videos. The tenth therefore falls within the
            // first 48 hours and the twentieth outside them, where just the milestone without a
            // time limit is still sent.
            if (watched == 12)
                Clock.Advance(73 * 3600);
            Show(Placement.offline);
            Finish();
        }

        Assert.Equal(21, Prefs.GetInt("_watch_video_count_", 0));
        // The filter "th_r" matches both "10th_rv" and "20th_rewarded", so a further milestone
        // named in that way would fail the comparison.
        Assert.Equal(
            ["10th_rv_first_48h", "20th_rewarded"],
            NamesSentTo("design").Where(name => name.Contains("th_r"))
        );
    }

    [Fact]
    public void FailedLoadsBackOffToALimitAndASuccessStartsAfresh()
    {
        // The wait grows by a second with each failure: 1 after the first, 25 after the
        // twenty-fifth and still 25 after the twenty-sixth. A successful load sets it back to 1.
        for (var failure = 1; failure <= 26; failure++)
            Assert.Equal(Math.Min(failure, 25), SecondsUntilRetry());
        network.Report(AdSignal.InterstitialReady);
        Assert.Equal(1, SecondsUntilRetry());
        TakeErrors();

        // Fails a load and returns the whole seconds until the network is called again. The loop
        // gives up after 30 seconds, so a retry that does not come yields a wrong number instead
        // of a hang.
        int SecondsUntilRetry()
        {
            network.Calls.Clear();
            network.Report(AdSignal.InterstitialLoadFailed);
            // The second report must not count as another failure or bring a second wait. If it
            // counted, the wait would grow by two a round and the second round would no longer
            // give 2.
            network.Report(AdSignal.InterstitialLoadFailed);
            var start = Time.Seconds;
            while (network.Calls.Count == 0 && Time.Seconds - start < 30)
                Step(1, 0.1f);
            return (int)(Time.Seconds - start);
        }
    }

    [Fact]
    public void InterstitialsKeepTheirDistanceFromStartUpAndFromOtherAds()
    {
        var rule = InterstitialStrategy.Instance;
        (rule.EnabledLevelUp, rule.UnlockLevel, rule.Delay, rule.Frequency) = (true, 3, 120, 120);
        network.IsInterstitialReady = true;

        // Time adds up from one call to the next. At about 119 seconds the start-up delay of 120
        // still blocks the ad; 2 seconds later the delay is over, but level 2 is below the unlock
        // level of 3.
        Assert.False(ShowsAfter(119));
        Assert.False(ShowsAfter(2, level: 2));
        rule.TriggerPopup(3);
        Assert.Empty(network.Calls);
        // Level 3 after the delay shows the ad, and this starts the distance of 120 seconds that
        // the next call, 119 seconds later, falls short of.
        Assert.True(ShowsAfter(0));
        Assert.False(ShowsAfter(119));
        // A reward from a video restarts the distance too. Without that, the next call would come
        // some 238 seconds after the interstitial and would show one.
        network.Report(AdSignal.Rewarded);
        Step(2);
        Assert.False(ShowsAfter(119));
        // The distance has passed by now, but no ad is ready. That refusal must not restart the
        // distance, since the next call shows an ad with no further wait.
        network.IsInterstitialReady = false;
        Assert.False(ShowsAfter(2));
        network.IsInterstitialReady = true;
        Assert.True(ShowsAfter(0));

        // Moves the clock on, steps once so that the world sees the new time, and tells whether a
        // level-up then asks the network for an interstitial. Calls are cleared just before the
        // trigger, so an earlier show is not counted.
        bool ShowsAfter(float seconds, int level = 3)
        {
            Clock.Advance(seconds);
            Step();
            network.Calls.Clear();
            rule.TriggerLevelUp(level);
            return network.Calls.Contains("interstitial");
        }
    }

    [Fact]
    public void TheRuleDescribesItselfAndLogsEveryTriggerBeforeItsChecks()
    {
        var rule = InterstitialStrategy.Instance;
        Configurator.ApplyConfiguration(new DefaultConfiguration(), rule);
        (rule.EnabledLevelUp, rule.EnabledPopUp) = (true, false);
        // One frame of 30 seconds. With a delay of 120 this gives the 30 - 120 = -90 in the logged
        // line.
        Step(1, 30);

        rule.TriggerLevelUp(2);
        rule.TriggerPopup(5);

        Assert.Equal(
            "EnabledLevelUp = True, EnabledPopUp = False,  UnlockLevel = 3, Delay = 120, Frequency = 120",
            rule.Description
        );
        // The level-up trigger is logged although level 2 is below the unlock level. The popup
        // trigger, which is switched off, adds no such line, so exactly one is found.
        var line = Assert.Single(Lines, line => line.Contains("Trigger "));
        Assert.StartsWith(
            "<color=green>[Tidemoor.Services.InterstitialStrategy] Trigger 2, Time from last show ",
            line
        );
        Assert.EndsWith(", Time from delay -90</color>", line);
        Assert.Empty(network.Calls);
    }

    [Fact]
    public void ThePlaceholderClientStartsAfterTwoSecondsOfGameTimeAndTheEditorsOneClosesWhatItCannotShow()
    {
        var started = 0;
        var dummy = new DummyMediation();
        dummy.Initialize(() => started++, true, true);
        // A second start without a callback must neither fail nor make the first callback run
        // twice.
        dummy.Initialize(null, true, true);
        RunFor(1.9);
        Assert.Equal(0, started);
        // Time stands still for the client while the scale is 0, so this second does not count.
        // The start comes with the last 0.2 seconds, at 1.9 + 0.2 = 2.1 seconds of game time.
        Time.Scale = 0;
        RunFor(1);
        Assert.Equal(0, started);
        Time.Scale = 1;
        RunFor(0.2);
        Assert.Equal(1, started);
        Assert.False(dummy.IsRewardedAvailable || dummy.IsInterstitialAvailable);

        var editor = new EditorMediation();
        EditorMediation.RewardedVideoAvailableStatic = true;
        EventDispatcher.Instance.AddListener(EventType.IncentivizedAvailabilityChanged, (_, _) => heard.Add("changed"));
        editor.OnRewardedAdDismissedEvent += _ => heard.Add("dismissed");
        editor.OnInterstitialDismissedEvent += _ => heard.Add("interstitial dismissed");
        // Three shows without a canvas log three errors, and each still ends in a dismissal, so a
        // caller that waits for the end is not left hanging. The change of availability is
        // announced once, ahead of them.
        editor.ShowRewarded(Placement.rocket);
        editor.ShowRewarded(Placement.rocket);
        editor.ShowInterstitial();
        Step(3);

        Assert.Equal(["changed", "dismissed", "dismissed", "interstitial dismissed"], heard);
        Assert.Equal(Enumerable.Repeat("No DebugCanvas found", 3), TakeErrors());
    }

    /// <summary>
    /// The first device has 1080 / 360 = 3 pixels per dp, so 320x50 becomes 960x150 and the canvas
    /// is as wide as the screen. The second has 2, so 728x90 becomes 1456x180 pixels. Scaled by
    /// 1080 / 1536 that is 1023.75 by 126.56, and the fractions are cut off, not rounded.
    /// </summary>
    [Theory]
    [InlineData(1080, 360, 1080, 320, 50, "960x150")]
    [InlineData(1536, 768, 1080, 728, 90, "1023x126")]
    public void TheMockBannerTakesTheRoomOfTheDevicesWholePixels(
        int width,
        int widthDp,
        float canvasWidth,
        int bannerWidth,
        int bannerHeight,
        string size
    ) =>
        Assert.Equal(
            size,
            EditorBannerAd
                .ActualBannerSize(
                    new("device", width, 1, widthDp, 1),
                    new(bannerWidth, bannerHeight),
                    new(canvasWidth, 1)
                )
                .ToString()
        );

    [Fact]
    public void ANotificationIsHandedOnWithTheGamesTitleAndIconsAndWithoutItsRepeat()
    {
        List<string> calls = [];
        BrokenService.Provide<IDeviceServices>(
            (call, arguments) =>
            {
                calls.Add($"{call} {string.Join(", ", arguments)}");
                return null;
            }
        );

        // The daily repeat is asked for here, yet the expected call has no argument for it.
        Notifications.Schedule(1, 86_400, "Come back", Notifications.Repeat.Day);
        Notifications.Clear(1);

        Assert.Equal(
            [
                "ScheduleNotification 1, 86400, Vantle Crisp, Come back, notification, notification_large",
                "CancelNotification 1",
            ],
            calls
        );
    }

    /// <summary>
    /// With triggerOnEnable the listener first hears the present state, False. The network then
    /// offers a video twice, but True is announced once because the second offer changes nothing.
    /// </summary>
    [Theory]
    [InlineData(true, "False True")]
    [InlineData(false, "True")]
    public void AVideoListenerAnnouncesOnlyChanges(bool triggerOnEnable, string expected)
    {
        var listener = Spawn(
            new VideoListener { triggerOnEnable = triggerOnEnable, listener = available => heard.Add($"{available}") }
        );
        Assert.False(listener.Available);
        network.OfferVideo();
        network.OfferVideo();
        Step(3);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void ASecondStartOnlySaysSoAndTheFirstStartedTheNetworkAndAskedForAds()
    {
        // The constructor has already initialized Mediation. Counting the lines first lets the
        // slice below hold just what the second start logs.
        var before = Lines.Count;
        Mediation.Initialize();

        Assert.Equal(["Mediation is already initialized"], Lines[before..]);
        Assert.Equal(
            [
                "<color=green>Mediation.Initialize</color>: Initizlizing with client IronSourceAds",
                "IronSourceAds.Initialize: IronSourceAds starts initializing",
                "IronSourceAds.OnInitialized: IronSourceAds initialized",
                "<color=green>Mediation.OnSdkInitializedEvent</color>: ",
            ],
            Lines.Where(line => line.StartsWith("<color=green>Mediation.") || line.StartsWith("IronSourceAds.")).Take(4)
        );
    }

    [Fact]
    public void AChangeOfConsentAsksForAdsOnlyTheFirstTime()
    {
        // Both changes log that they arrived, but the load and the "Request all ads" line belong
        // to the first one alone.
        Mediation.OnGdprChanged(EventType.GdprChanged, null);
        Mediation.OnGdprChanged(EventType.GdprChanged, null);

        Assert.Equal(["load"], network.Calls);
        Assert.Equal(
            [
                "Mediation.OnGdprChanged, cache ads if hadn't",
                "<color=green>Mediation.OnGdprChanged</color>: GDPR Changed. Request all ads",
                "Mediation.OnGdprChanged, cache ads if hadn't",
            ],
            Lines.Where(line => line.Contains("Mediation.OnGdprChanged"))
        );
    }

    [Theory]
    [InlineData(AdSignal.RewardedShowFailed, "IronSourceAds.OnRewardedAdDisplayFailed: , error = 5 oops")]
    [InlineData(AdSignal.InterstitialLoadFailed, "IronSourceAds.OnInterstitialLoadFailed: , error = 5 - oops")]
    [InlineData(AdSignal.InterstitialShowFailed, "IronSourceAds.OnInterstitialDisplayFailed: , error = 5 - oops")]
    public void TheNetworksFailuresAreLoggedWithTheirCodes(AdSignal failure, string line)
    {
        // The signal carries code 5 and a text, and the whole log line is compared, with its
        // punctuation. Errors that follow the first are taken and dropped after two more steps.
        network.Report(new AdReport(failure) { Error = new(5, "oops") });

        Assert.Equal(line, TakeErrors()[0]);
        Step(2);
        TakeErrors();
    }

    /// <summary>What a rewarded video's end tells the game, in order.</summary>
    [Theory]
    [InlineData(AdSignal.RewardedClosed, "dismissed Rewarded, AdsAudioFinihs, closed, IncentivizedAvailabilityChanged")]
    [InlineData(AdSignal.RewardedShowFailed, "dismissed Rewarded, closed, IncentivizedAvailabilityChanged")]
    public void TheEndOfAVideoIsAnnouncedInOrder(AdSignal end, string expected)
    {
        network.OfferVideo();
        // Lets the availability change caused by the offer pass before anyone listens; otherwise
        // it could appear at the front of what is heard.
        Step(2);
        Mediation.OnAdDismissed += type => heard.Add($"dismissed {type}");
        foreach (var kind in new[] { EventType.AdsAudioFinihs, EventType.IncentivizedAvailabilityChanged })
            EventDispatcher.Instance.AddListener(kind, (heardKind, _) => heard.Add($"{heardKind}"));
        Show(Placement.boost_15);

        // The audio event accompanies a closed video but not one that failed to show. In both
        // cases the close callback runs before the change of availability is announced.
        network.Report(end);
        Step(2);

        Assert.Equal(expected, string.Join(", ", heard));
        Assert.Equal(["rewarded boost_15"], network.Calls);
        TakeErrors();
    }

    /// <summary>
    /// Shows a rewarded video whose callbacks write "paid" and "closed" to heard, and returns
    /// whether Mediation accepted the request.
    /// </summary>
    bool Show(Placement placement) =>
        Mediation.ShowRewardedVideo(placement, () => heard.Add("paid"), () => heard.Add("closed"));

    /// <summary>
    /// Ends the video on screen as a fully watched one: the reward, the close, then four frames in
    /// which the queued callbacks run.
    /// </summary>
    void Finish()
    {
        network.Report(AdSignal.Rewarded);
        network.Report(AdSignal.RewardedClosed);
        Step(4);
    }
}
