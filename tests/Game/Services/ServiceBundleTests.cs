/*
 * Tests the service bundle: the lookup of the privacy law, attribution, events kept until a
 * service is up, and the ad handler. The test class is itself the bundle's protocol and collects
 * in asked whether the player should be asked for consent. Stored consent and preferences are
 * written before WakeBundle, because the bundle acts on them as it starts. Where timing matters,
 * the service's task is held open by the test and completed at a chosen moment.
 */
using Tidemoor.Platform;

namespace Tidemoor.Tests;

public sealed class ServiceBundleTests : ServicesTest, SDKBundleProtocol
{
    readonly List<bool> asked = [];

    void SDKBundleProtocol.GDPRPopupAccepted() { }

    void SDKBundleProtocol.StatusFetched(bool shouldAsk) => asked.Add(shouldAsk);

    /// <summary>
    /// Consent is asked for just for the exact names GDPR and CCPA; lower case is stored but not
    /// asked about. A single space is the fallback passed to GetString, so it shows that nothing
    /// was stored, as for a body that is not JSON. A null body stands for a reply that does not
    /// come.
    /// </summary>
    [Theory]
    [InlineData("""{"law":"GDPR"}""", true, "GDPR")]
    [InlineData("""{"law":"CCPA"}""", true, "CCPA")]
    [InlineData("""{"law":"NONE"}""", false, "NONE")]
    [InlineData("""{"law":"gdpr"}""", false, "gdpr")]
    [InlineData("{}", false, "")]
    [InlineData("""{"law":null}""", false, "")]
    [InlineData("<html>", false, " ")]
    [InlineData(null, false, " ")]
    public void TheLawLookupEndsInOneAnswerAndStoresOnlyALaw(string? body, bool shouldAsk, string stored)
    {
        var reply = new TaskCompletionSource<string>();
        string? address = null;
        BrokenService.Provide<IWebClient>(
            (_, arguments) =>
            {
                address = (string?)arguments[0];
                return reply.Task;
            }
        );
        LocalServices.Provide(new() { ConsentLawEndpoint = "https://law.test/", ConsentLawKey = "s3cret" }, _ => { });

        WakeBundle().SetProtocol(this);
        // The reply is still open after 9.9 seconds, so no answer may be given yet. Where no reply
        // comes at all, the lookup must give up within the next second and answer false.
        RunFor(9.9);
        Assert.Empty(asked);
        if (body is not null)
            reply.SetResult(body);
        RunFor(1);

        Assert.Equal([shouldAsk], asked);
        Assert.Equal(stored, Prefs.GetString("consent_law_name", " "));
        Assert.Equal("https://law.test/api/games/gdpr_ccpa_test?api_key=s3cret", address);
        // The key has to be part of the requested address, but it must stay out of the log.
        Assert.DoesNotContain(Lines, line => line.Contains("s3cret"));
    }

    [Theory]
    [InlineData("GDPR", true, true, true)]
    [InlineData("GDPR", true, false, false)]
    [InlineData("CCPA", false, true, false)]
    [InlineData("NONE", false, false, true)]
    [InlineData(" ", false, true, false)]
    public void OnALaterLaunchAttributionStartsOnlyWithConsent(string law, bool agreed, bool analytics, bool starts)
    {
        // Marks the first launch as past. Then GDPR needs both an answer and a yes to analytics,
        // CCPA without an answer does not start attribution, NONE starts it even with analytics
        // off, and a law not yet known holds it back.
        Prefs.SetInt("game_first_launch_af", 1);
        (StoredConsent.Law, StoredConsent.Agreed, StoredConsent.Analytics) = (law, agreed, analytics);

        WakeBundle();
        Step();

        Assert.Equal(starts, NamesSentTo("attribution").Contains("launch"));
    }

    [Fact]
    public void EarlyEventsAreKeptUntilTheirServiceIsUp()
    {
        Prefs.SetInt("ATT_FIRSTLAUNCH", 1);
        StoredConsent.Law = StoredConsent.NoLaw;
        var bundle = WakeBundle();
        var social = new FBAManager();
        social.TrackEvent("first", new() { ["n"] = 1 });
        social.TrackEvent("second", null);

        // Sending the kept events before the service is up must neither deliver them nor lose
        // them.
        social.TrackStoredEvent();
        Assert.Empty(SentTo("social"));
        // The service answers its start at once, and the kept events go with that answer.
        social.CheckActivation(true);

        // The kept events follow the activation with the newest first.
        Assert.Equal(["activate_app", "second", "first"], NamesSentTo("social"));
        // The backend receives the integer as text and the double as a number.
        bundle.analyticsManager.TrackEvent("typed", new() { ["int"] = 1, ["double"] = 1.5 });
        Assert.Equal("""{"int":"1","double":1.5}""", SentTo("backend")[0]["parameters"]!.ToString(0));
    }

    [Fact]
    public void OnlyTheLastChoiceMadeBeforeTheBackendIsReadyIsApplied()
    {
        // One open task answers both the dependency check and the fetch of remote values, so the
        // backend stays unready until the test completes it.
        var check = new TaskCompletionSource<BackendStatus>();
        List<object?> collection = [];
        BrokenService.Provide<IAppBackend>(
            (call, arguments) =>
            {
                if (call == "set_CollectsAnalytics")
                    collection.Add(arguments[0]);
                return call is "CheckDependencies" or "FetchRemoteValues" ? check.Task : null;
            }
        );
        StoredConsent.Law = StoredConsent.NoLaw;
        var bundle = WakeBundle();
        bundle.analyticsManager.SetConsent(true);
        bundle.analyticsManager.SetConsent(false);

        check.SetResult(BackendStatus.Available);
        Step(2);

        // Two choices were made while waiting. A single call with the later one shows that the
        // first was replaced, not queued.
        Assert.Equal([false], collection);
    }

    /// <summary>
    /// The do-not-sell flag is the opposite of the choice for personalised ads, and it reaches the
    /// network before the consent does.
    /// </summary>
    [Theory]
    [InlineData(false, "do_not_sell true", "consent False")]
    [InlineData(true, "do_not_sell false", "consent True")]
    public void TheAdHandlerPassesPrivacyChoicesOnAndHearsTheNetworkAsItReports(
        bool personalised,
        params string[] calls
    )
    {
        var network = new ScriptedAdNetwork();
        Host.Provide<IAdNetwork>(network);
        (StoredConsent.Law, StoredConsent.Agreed, StoredConsent.Ads) = (StoredConsent.Ccpa, true, personalised);
        var bundle = WakeBundle();
        bundle.adsManager.InitializeAds([""], [""], [""], null);
        bundle.SetProtocol(this);
        Assert.Equal(calls, network.Calls);
        Assert.Equal([false], asked);
        Assert.Equal(personalised, Lines.Contains("Partner ad network: sale of data permitted"));

        Lines.Clear();
        // Without the executor, nothing handed to the main thread can run any more. The line for
        // the started video still appears, so it is logged on the thread that reports; the close
        // adds no line.
        Scenes.Find<MainThreadExecutor>()!.Owner.Destroy();
        Step();
        var thread = new Thread(() =>
        {
            network.Report(AdSignal.RewardedStarted);
            network.Report(AdSignal.RewardedClosed);
        });
        thread.Start();
        thread.Join();

        Assert.Equal(["[Ads][IronSource] callback: RewardedVideoAdStartedEvent."], Lines);
    }
}
