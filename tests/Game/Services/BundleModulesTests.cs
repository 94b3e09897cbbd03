/*
 * Checks the service bundle's modules: its log, the consent and tracking managers, attribution,
 * the ad handler, the consent popup and the postback endpoint. A test usually stores the consent
 * facts first, then calls WakeBundle, because the bundle acts on them when it starts. Waking
 * leaves the bundle's log off, so the level is set afterwards, and the line count taken before the
 * action separates its lines from earlier ones. The class itself implements the bundle's callback
 * interfaces and writes each call into one list, which shows the order of the answers.
 */
namespace Tidemoor.Tests;

/// <summary>The service bundle's modules one by one: their lines, their stored facts and the order of their answers.</summary>
public sealed class BundleModulesTests : ServicesTest, SDKBundleProtocol, IDFAProtocol
{
    /// <summary>
    /// Callbacks and the test's own marks share this list, so their order can be compared. xUnit
    /// makes a new instance for each case, so it starts empty.
    /// </summary>
    readonly List<string> heard = [];

    void SDKBundleProtocol.GDPRPopupAccepted() => heard.Add("accepted");

    void SDKBundleProtocol.StatusFetched(bool shouldAsk) => heard.Add($"fetched {shouldAsk}");

    void IDFAProtocol.IDFAProcessFinished(string idfa) => heard.Add($"finished {idfa}");

    /// <summary>The bundle's own lines, without their prefix, from the given one on.</summary>
    string[] BundleLines(int from = 0) =>
        [.. Lines.Skip(from).Where(line => line.StartsWith("SDKBundleLog : ")).Select(line => line[15..])];

    [Theory]
    [InlineData(SDKBundleLogs.LogLevel.ALL, "info debug warning error")]
    [InlineData(SDKBundleLogs.LogLevel.INFO, "info debug warning error")]
    [InlineData(SDKBundleLogs.LogLevel.DEBUG, "debug warning error")]
    [InlineData(SDKBundleLogs.LogLevel.ERROR, "error")]
    [InlineData(SDKBundleLogs.LogLevel.OFF, "")]
    public void TheBundlesLogKeepsTheLinesAtItsLevelAndAbove(SDKBundleLogs.LogLevel level, string written)
    {
        var bundle = WakeBundle();
        Assert.Equal("Version ironsource - 1.12.4", BundleLines()[0]);
        // The log is off once the bundle is awake, although the version line is already written. A
        // level set before waking would be lost.
        Assert.Equal(SDKBundleLogs.LogLevel.OFF, SDKBundleLogs.Level);

        SDKBundleLogs.Level = level;
        // Taken after the level is set, so the version line stays out of the comparison.
        var before = Lines.Count;
        SDKBundleLogs.Log("info", SDKBundleLogs.LogLevel.INFO);
        SDKBundleLogs.Log("debug", SDKBundleLogs.LogLevel.DEBUG);
        SDKBundleLogs.LogWarning("warning");
        SDKBundleLogs.LogError("error");

        Assert.Equal(written, string.Join(' ', BundleLines(before)));
        TakeErrors();
        Assert.NotNull(bundle.adsManager);
    }

    [Fact]
    public void ASecondBundleRemovesItselfBeforeItWritesOrMakesAnything()
    {
        var first = WakeBundle();
        // Kept so that the check below can tell whether the second bundle replaced the first one's
        // consent manager.
        var consent = first.gdprManager;
        var second = WakeBundle();
        Step();

        Assert.Same(first, SDKBundleManager.Instance);
        Assert.Same(consent, first.gdprManager);
        Assert.True(second.Owner.IsDestroyed);
        // No consent manager was made, and the version line below appears once: the second bundle
        // stopped before both steps.
        Assert.Null(second.gdprManager);
        Assert.Single(Lines, line => line.Contains("Version ironsource"));
    }

    /// <summary>
    /// Exactly GDPR or CCPA without an agreement leads to the question. NONE, or an agreement given
    /// earlier, applies the consent at once. The match is case-sensitive: gdpr is neither asked
    /// about nor applied.
    /// </summary>
    [Theory]
    [InlineData("GDPR", false, "fetched True", false)]
    [InlineData("CCPA", false, "fetched True", false)]
    [InlineData("NONE", false, "fetched False", true)]
    [InlineData("gdpr", false, "fetched False", false)]
    [InlineData("", false, "fetched False", false)]
    [InlineData("GDPR", true, "fetched False", true)]
    public void AStoredLawOrAgreementEndsTheCheckInsideItsStartWithoutALookup(
        string law,
        bool agreed,
        string fetched,
        bool applied
    )
    {
        (StoredConsent.Law, StoredConsent.Agreed) = (law, agreed);
        var bundle = WakeBundle();
        SDKBundleLogs.Level = SDKBundleLogs.LogLevel.ALL;
        var before = Lines.Count;

        // No frame runs after this call, so the answer must come inside it, from the stored facts
        // alone.
        bundle.SetProtocol(this);

        Assert.Equal([fetched], heard);
        Assert.Equal(fetched == "fetched True", bundle.shouldShowGDPR);
        Assert.Equal(applied, BundleLines(before).Any(line => line.StartsWith("[Consent FB] Check Activation")));
        Assert.DoesNotContain("IP Geolocation request start...", Lines);
        // The check reads the stored law and leaves it as it was, even when it is not one it
        // knows.
        Assert.Equal(law, StoredConsent.Law);
    }

    /// <summary>
    /// Without an agreement the law decides: NONE allows both, GDPR refuses both even when both
    /// choices are stored as true. With an agreement each choice decides for itself. XNONEX counts
    /// as no law, so NONE just has to occur in the text.
    /// </summary>
    [Theory]
    [InlineData("NONE", false, false, false, true, true)]
    [InlineData("XNONEX", false, false, false, true, true)]
    [InlineData("GDPR", true, true, false, true, false)]
    [InlineData("GDPR", false, true, true, false, false)]
    [InlineData("CCPA", true, false, true, false, true)]
    public void WhatMayRunFollowsTheLawAndTheAgreementWithTheChoices(
        string law,
        bool agreed,
        bool analytics,
        bool ads,
        bool analyticsAccepted,
        bool adsAccepted
    )
    {
        (StoredConsent.Law, StoredConsent.Agreed, StoredConsent.Analytics, StoredConsent.Ads) = (
            law,
            agreed,
            analytics,
            ads
        );
        var consent = WakeBundle().gdprManager;
        SDKBundleLogs.Level = SDKBundleLogs.LogLevel.DEBUG;
        var before = Lines.Count;

        // Each question writes one line, and analytics is asked first, which fixes the order of
        // the lines below.
        Assert.Equal((analyticsAccepted, adsAccepted), (consent.AcceptedAnalytics(), consent.AcceptedAds()));
        // The lines print the stored facts, not the answer: for NONE they say False while both
        // answers are true.
        Assert.Equal(
            [
                $"[Consent GDPRManager] AcceptedAnalytics -> hasAcceptedConsent = {agreed} / analyticsConsent = {analytics}",
                $"[Consent GDPRManager] AcceptedAds -> hasAcceptedConsent = {agreed} / adsConsent = {ads}",
            ],
            BundleLines(before)
        );
    }

    [Fact]
    public void TheFirstCreationReportsEligibilityOnceAndTrackingAnswersAtOnceInOrder()
    {
        StoredConsent.Law = StoredConsent.NoLaw;
        SDKBundleLogs.Level = SDKBundleLogs.LogLevel.ALL;
        var bundle = WakeBundle();

        Step(2);
        // The defaults, 0 and -1, differ from the expected 1 and 0, so the check fails if either
        // key was not written.
        Assert.Equal((1, 0), (Prefs.GetInt("ATT_FIRSTLAUNCH", 0), Prefs.GetInt("is_att_elligible", -1)));
        Assert.Contains("SDKBundleLog : [IDFA] not an iOS Device", Lines);
        Assert.Equal("""{"is_att_elligible":"0"}""", SentTo("backend").Single()["parameters"]!.ToString(0));

        bundle.idfaProtocol = this;
        // Waking the bundle turned the log off again, so the level set before it no longer holds.
        SDKBundleLogs.Level = SDKBundleLogs.LogLevel.ALL;
        Lines.Clear();
        bundle.EnableIDFATracking();
        // Marks the moment when the call has returned. The callback stands before it in the list,
        // so it ran inside the call.
        heard.Add("returned");

        Assert.Equal(["finished no-idfa", "returned"], heard);
        Assert.Equal(
            [
                "SDKBundleLog : [IDFA MANAGER] EnableIDFA = False",
                "SDKBundleLog : [IDFA MANAGER] Not iOS, going into callback",
                "[SDKBundle] AuthorizationReceived NOT_ENABLED",
                "[SDKBundle] IDFA is no-idfa",
                "SDKBundleLog : [SDKBundle] Need to log is_att_elligible to true",
                "SDKBundleLog : [Consent AF] AF OptIn. Consent = True",
                "SDKBundleLog : [IDFA] not an iOS Device",
            ],
            Lines
        );
        // The NOT_ENABLED reported above is not stored: the key is either unset or still
        // NOT_DETERMINED.
        Assert.Equal("NOT_DETERMINED", Prefs.GetString("AUTH_STATUS", "NOT_DETERMINED"));

        Lines.Clear();
        // The first launch is already recorded, so a second manager writes one line and sends no
        // eligibility event.
        _ = new IDFATrackingManager(bundle);
        Assert.Equal(["[IDFA] Not first launch. Not tracking if att eligible"], Lines);
    }

    [Fact]
    public void AttributionStartsOnTheFirstLaunchOnceAndStopsOnlyWhatItStarted()
    {
        StoredConsent.Law = StoredConsent.NoLaw;
        var bundle = WakeBundle();
        SDKBundleLogs.Level = SDKBundleLogs.LogLevel.ALL;
        var attribution = bundle.appsFlyerManager;
        var before = Lines.Count;

        // The first call sees the first launch, records it and answers true. The second finds the
        // service already launched and answers false.
        Assert.True(attribution.ShouldStartSDK(false));
        Assert.False(attribution.ShouldStartSDK(false));
        // With the service running, consent adds no second start; withdrawing it on the next line
        // stops the service.
        attribution.OptIn(true);
        attribution.OptIn(false);

        Assert.Equal(1, Prefs.GetInt("game_first_launch_af", 0));
        Assert.Equal(
            [
                "[Consent AF] First Launch, starting AF SDK",
                "[Consent AF] ShouldStartSDK() -> True",
                "[Consent AF] AF already launch from SDKBundle.GrantConsent()",
                "[Consent AF] AF OptIn. Consent = True",
                "[IDFA] not an iOS Device",
                "[Consent AF] AF OptIn. Consent = False",
                "[IDFA] not an iOS Device",
                "[Consent AF] Not iOS14.5 and no consent, opt-out",
                "[Consent AF] AF Launched. StopSDK called",
            ],
            BundleLines(before)
        );
        // Stays true after the stop: it tells that the service was launched, not that it is
        // running now.
        Assert.True(attribution.isAFLaunched);
    }

    [Fact]
    public void TheAdHandlerReportsImpressionsOnlyWhenSwitchedOnAndStartsNoQualityServiceWithoutAKey()
    {
        // Provided before the bundle wakes, so the ad handler's signals come from a network that
        // the test controls.
        var network = new ScriptedAdNetwork();
        Host.Provide<IAdNetwork>(network);
        StoredConsent.Law = StoredConsent.NoLaw;
        var bundle = WakeBundle();
        Step(2);
        SDKBundleLogs.Level = SDKBundleLogs.LogLevel.ALL;
        var before = Lines.Count;
        var handler = (IronSourceAdsHandler)bundle.adsManager;
        handler.InitializeAds([""], [""], [""], null);
        var impression = new AdImpression("net", "unit", "instance", null);

        // Three reports: a valid impression with the switch off, one without data, and a valid one
        // with the switch on. The first two just write why nothing was sent.
        network.Report(new AdReport(AdSignal.ImpressionSucceeded) { Impression = impression });
        network.Report(new AdReport(AdSignal.ImpressionSucceeded));
        bundle.sendImpressionSuccessEvent = true;
        network.Report(new AdReport(AdSignal.ImpressionSucceeded) { Impression = impression });

        Assert.Equal(
            [
                "[isAdQuality] Ad Quality SDK initializing with appKey: ",
                "[isAdQuality] AppKey not set, not initializing Ad Quality SDK",
                "[IronSource] ImpressionSuccessEvent not sent, impressionData : valid, SendImpression checkbox : False",
                "[IronSource] ImpressionSuccessEvent not sent, impressionData : null, SendImpression checkbox : False",
                "[IronSource] ImpressionSuccessEvent sent",
            ],
            BundleLines(before)
        );
        // Single also proves that the first two reports sent nothing.
        var sent = SentTo("backend").Single(line => (string?)line["name"] == "ad_impression");
        // The impression's last argument was null, and the event still carries a value, 0.0.
        Assert.Equal(
            """{"ad_platform":"ironSource","ad_source":"net","ad_unit_name":"unit","ad_format":"instance","currency":"USD","value":0.0}""",
            sent["parameters"]!.ToString(0)
        );
    }

    [Fact]
    public void WithoutAnalyticsConsentTheBundlesEventsAreDroppedBeforeEitherService()
    {
        (StoredConsent.Law, StoredConsent.Agreed, StoredConsent.Analytics) = (StoredConsent.Gdpr, true, false);
        var bundle = WakeBundle();
        // Two frames pass before the lines are counted, so what the start writes stays out of the
        // comparison.
        Step(2);
        SDKBundleLogs.Level = SDKBundleLogs.LogLevel.ALL;
        var before = Lines.Count;

        // The player agreed but refused analytics, so the event ends in one log line. Both
        // services are checked, since dropping it for one would not be enough.
        bundle.analyticsManager.TrackEvent("popup_close_gdpr", new() { ["personalized_ads"] = 1 });

        Assert.Equal(
            ["[Consent Analytics] User did not give consent for Analytics, no tracking Event"],
            BundleLines(before)
        );
        Assert.DoesNotContain("popup_close_gdpr", NamesSentTo("social").Concat(NamesSentTo("backend")));
    }

    [Fact]
    public void APageWithoutItsControllerIsStillShownAfterItsWarningAndGivesWayToTheNext()
    {
        // Replaces page 2 with a bare object that has no controller, the case under test.
        Assets.Register(GDPRController.PagePath(2), () => Template.Copyable(() => new SceneObject("Bare page")));
        var bundle = WakeBundle();
        bundle.ShowGDPR();
        Step();
        var popup = Scenes.Find<GDPRController>()!;
        SDKBundleLogs.Level = SDKBundleLogs.LogLevel.DEBUG;

        // The missing controller causes a warning but does not stop the page: it becomes the first
        // child of the background, and the close button is shown.
        popup.AddPageInPopup(2);
        Step();

        Assert.Contains("SDKBundleLog : Page Controller null", Lines);
        Assert.Equal("Bare page", popup.popupBackground.Children[0].Name);
        Assert.True(popup.closeBtn!.Owner.ActiveSelf);
        Assert.Empty(Scenes.FindAll<PageOneController>());

        // Page 1 has its controller. It takes the bare page's place, so pages do not pile up, and
        // the close button is hidden again.
        popup.AddPageInPopup(1);
        Step();

        Assert.DoesNotContain(popup.popupBackground.Children, child => child.Name == "Bare page");
        Assert.Single(Scenes.FindAll<PageOneController>());
        Assert.False(popup.closeBtn.Owner.ActiveSelf);
        TakeErrors();
    }

    /// <summary>
    /// The endpoint selects one of the two addresses given to the constructor. They are written
    /// without a closing slash and come back with one, as a Uri gives a bare host the root path.
    /// </summary>
    [Theory]
    [InlineData(EndpointHandler.Endpoint.IRONSOURCE, "https://network.test/")]
    [InlineData(EndpointHandler.Endpoint.APPSFLYER, "https://attribution.test/")]
    public void ThePostbackEndpointIsTheEntryOfTheChosenService(EndpointHandler.Endpoint endpoint, string address)
    {
        var handler = new EndpointHandler(new("https://network.test"), new("https://attribution.test"))
        {
            endpoint = endpoint,
        };

        Assert.Equal(address, handler.GetEndpointURL());
    }
}
